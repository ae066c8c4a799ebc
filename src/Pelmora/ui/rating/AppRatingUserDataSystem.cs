namespace Corvane.Ui;

/// <summary>Remembers that the player need not be asked for a rating again.</summary>
public sealed class AppRatingUserDataSystem(Contexts contexts)
    : UserDataSystem<AppEntity, bool>(Stored.Flag("Corvane.AppRating.IsAppRated"), contexts.app.WhenAddedOrRemoved(AppMatcher.AppRated))
{
    protected override bool Value { get => contexts.app.isAppRated; set => contexts.app.isAppRated = value; }
}
