/*
 * Runs the real game up to where Play can be tapped, then checks what the services report and do
 * about a link to a level and a skin bought with coins.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>Where the services meet the real game.</summary>
public sealed class ServicesInTheGameTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public ServicesInTheGameTests() => _game.RunUntil(() => _game.CanTap("Play"));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("level=12&id=abc", 13, false)]
    [InlineData("level=x&id=abc", 1, true)]
    public void ALinkIsTrackedAndOpensItsLevel(string query, int level, bool sparesInterstitials)
    {
        _game.Tap("Play");
        _game.Drop("inbox/a.link", $"https://links.example/?{query}");
        _game.RunSeconds(3);

        // The number in a link counts from zero, so 12 starts level 13; x is no number and leaves
        // the player on level 1.
        Assert.StartsWith($"TrackLevelStart({level}, {level}, ", _game.Tracked("TrackLevelStart")[^1]);
        Assert.Equal(["TrackDeeplinkOpen - linkId: abc"], _game.Tracked("TrackDeeplinkOpen"));
        Assert.Equal(sparesInterstitials, _game.Contexts.app.areAdsBlocked);
    }

    [Fact]
    public void ASkinBoughtWithCoinsIsReportedAtThePriceThatWasPaid()
    {
        var game = _game.Contexts.game;
        var skin = game.GetGroup(GameMatcher.SkinData).Select(entity => entity.skinData.Value)
            .First(data => data.UnlockType == SkinUnlockType.Money);
        game.ReplaceCurrency(5);
        // The stored cost already includes the increase for the next skin, so the report has to
        // take ThemeCostIncrease off to arrive at 300.
        game.GetEntityWithSkinCost(skin.Type)!.ReplaceSkinCost(skin.Type, 300 + _game.Contexts.config.skin.ThemeCostIncrease);
        TrackingService.Instance.TrackSkinUnlocked(skin.Type, skin.Id, 0);

        Assert.EndsWith("method='random' balance=5 cost=300 version=1", _game.Journal("firebase")[^1]);
    }
}
