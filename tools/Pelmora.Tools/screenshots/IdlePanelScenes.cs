/*
 * Pictures the idle world's panel for a player with 60 coins and 3 completed levels. The card
 * scenes share OpenCards, which leaves the card list on screen and returns it for scrolling.
 */
namespace Pelmora.Tools;

/// <summary>What lies over the idle world: its buttons, the cards in their states, and the badges.</summary>
public sealed class IdlePanelScenes : ISceneList
{
    public IEnumerable<StagedScene> Scenes =>
    [
        new("idle-panel-arrival", game => game.OpenIdleWorld(), Player(coins: 60)) { SecondsToSettle = 4 },
        new("idle-panel-cards", game => OpenCards(game), Player(coins: 60)),
        new("idle-panel-more-cards", game => OpenCards(game).NormalizedPosition = Vector2.One, Player(coins: 60)),
        new("idle-panel-badges", game =>
        {
            game.OpenIdleWorld();
            game.RunSeconds(4);
            for (var area = 0; area < 4; area++)
            {
                // The pause falls between the second and third upgrade. With the 4 minutes after
                // the loop, areas 0 and 1 have had about 11 minutes since their upgrade, areas 2
                // and 3 about 4.
                if (area == 2) game.PauseAndResume(TimeSpan.FromMinutes(7));
                game.Contexts.game.GetEntityWithIdleBuilding(0, area, 0)!.doIdleStructureUpgrade = true;
                game.RunSeconds(4);
            }

            game.PauseAndResume(TimeSpan.FromMinutes(4));
        }, Player(coins: 60)) { SecondsToSettle = 2 },
    ];

    private static ScrollList OpenCards(HeadlessGame game)
    {
        game.OpenIdleWorld();
        game.RunSeconds(4);
        game.Tap("Build");
        game.RunSeconds(1);
        // Throws unless exactly one list is on screen.
        return game.All<ScrollList>().Single();
    }

    private static GameOptions Player(int coins)
    {
        var preferences = new PreferenceStore();
        preferences.SetInt("Game.Currency", coins);
        return new GameOptions { CompletedLevels = 3, Preferences = preferences };
    }
}
