namespace Corvane.Services;

/// <summary>Has the banner come and go with the active game.</summary>
public sealed class EnableBannerSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAddedOrRemoved(AppMatcher.ActiveGame))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        if (contexts.app.isActiveGame) AdService.Instance.ShowBanner();
        else AdService.Instance.DestroyBanner();
    }
}
