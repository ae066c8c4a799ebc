namespace Corvane.Idle;

/// <summary>A decoration's card: paid for one watched video at a time.</summary>
public sealed class IdleDecorationUiView(CardParts parts)
    : IdleStructureUiView(parts), IIdleStructureAdsWatchedListener, IIdleAdCostsListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureAdsWatchedListener(this);
        entity.AddIdleAdCostsListener(this);
    }

    public void OnIdleStructureAdsWatched(GameEntity entity, int value) => UpdateProgress();
    public void OnIdleAdCosts(GameEntity entity, int value) => UpdateProgress();

    protected override void UpdateProgress() =>
        ShowProgress(Parts.Level, Parts.LevelProgress, LinkedEntity.idleStructureAdsWatched.Value, LinkedEntity.idleAdCosts.Value);

    // The card may be gone by the time the video ends, so the result goes to the decoration itself.
    protected override void OnBuy()
    {
        var (decoration, at) = (LinkedEntity, Address);
        AdService.Instance.ShowRewardedVideo($"idle_decoration_{at.Island}_{at.Area}_{at.Item}", rewarded =>
        {
            if (rewarded && decoration.hasIdleDecoration)
                decoration.ReplaceIdleStructureAdsWatched(decoration.idleStructureAdsWatched.Value + 1);
        }, null);
    }

    protected override void RemoveListeners()
    {
        LinkedEntity.RemoveIdleStructureAdsWatchedListener(this);
        LinkedEntity.RemoveIdleAdCostsListener(this);
        base.RemoveListeners();
    }
}
