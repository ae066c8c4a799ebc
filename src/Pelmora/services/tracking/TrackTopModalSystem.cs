/*
 * Works out a screen name when the modal history is set or an ad appears or goes, and sends it
 * with the active game's name.
 */
namespace Corvane.Services;

/// <summary>Reports what the player is looking at: an ad, the top modal or the game. "Pelmora MainMenu" is the screen "main".</summary>
public sealed class TrackTopModalSystem(Contexts contexts)
    : ReactiveSystem<Entity>(contexts.game.WhenAdded(GameMatcher.ModalHistory), contexts.app.WhenAddedOrRemoved(AppMatcher.ShowingAd))
{
    private static readonly string[] ScreenNameFilters = ["popup", "menu", "screen"];

    protected override bool Filter(Entity entity) => true;

    protected override void Execute(ReadOnlySpan<Entity> entities)
    {
        var game = contexts.app.activeGameEntity?.game.GameName;
        var screen = NameOfTopView().Replace(" ", "");
        // The view's name is already in lower case, so the game's must be too: for "Pelmora",
        // "pelmoramainmenu" becomes "mainmenu".
        if (game is not null) screen = screen.Replace(game.ToLowerInvariant(), "");
        foreach (var word in ScreenNameFilters) screen = screen.Replace(word, "");

        TrackingService.Instance.TrackScreen(game, screen);
    }

    private string NameOfTopView()
    {
        if (contexts.app.isShowingAd) return "ad";

        var history = contexts.game.modalHistoryEntity?.modalHistory.Value;
        // The last entry is the top; a missing or empty history counts as the game.
        return history is [.., { hasAsset: true } top] ? top.asset.Value.ToLowerInvariant() : "game";
    }
}
