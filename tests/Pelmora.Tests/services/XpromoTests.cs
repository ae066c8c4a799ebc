using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class XpromoTests
{
    private static GameOptions Returning => ServiceFixture.Options.Storing(("Corvane.Session.FirstSession", 0));

    [Fact]
    public void TheCardPlaysItsEntriesInTurnAndWithoutAddressesATapOnlyTracks()
    {
        using var game = StartWithCard(Returning);
        game.RunUntil(() => game.Shows("Kitewhirl"));
        game.RunUntil(() => game.Shows("Finnabub"));
        game.Tap("XpromoCard");

        Assert.Equal(["TrackXpromo Finnabub"], game.Tracked("TrackXpromo"));
        Assert.Empty(game.Http.Requests);
        Assert.Empty(game.Device.OpenedStorePages);
    }

    [Fact]
    public void ATapCallsTheEscapedClickLinkAndOpensTheStoreEvenWhenThatFails()
    {
        using var game = StartWithCard(Returning.Configuring(
            ("\"adjustClickEndpoint\": \"\"", "\"adjustClickEndpoint\": \"https://click.example\""),
            ("\"googlePlayAppId\": \"\"", "\"googlePlayAppId\": \"a&b\""),
            ("kitewhirl-token", "t/1?"),
            ("finnabub-token", "t/1?")));
        game.Contexts.game.ReplaceCompletedLevels(7);
        game.Tap("XpromoCard");
        game.RunFrames(2);

        var link = "https://click.example/t%2F1%3F?campaign=xpromo&adgroup=com.moskeld.pelmora_1.0.0&creative=7&gps_adid=";
        Assert.Equal(link + AdService.Instance.AdvertisingId, Assert.Single(game.Http.Requests).Url);
        Assert.Equal(["a&b"], game.Device.OpenedStorePages);
    }

    [Theory]
    [InlineData("first session")]
    [InlineData("ads disabled")]
    [InlineData("only this app")]
    [InlineData("not for Europe")]
    public void AHiddenCardTakesNoTaps(string reason)
    {
        using var game = StartWithCard(reason switch
        {
            "first session" => ServiceFixture.Options,
            "ads disabled" => Returning.Storing(("Corvane.Session.FirstSession", 0), ("Corvane.Ads.AreAdsDisabled", 1)),
            "only this app" => Returning.Configuring(("\"googlePlayAppId\": \"\"", "\"googlePlayAppId\": \"com.moskeld.pelmora\"")),
            _ => Returning.Storing(("Corvane.Session.FirstSession", 0), (GdprAgeUserDataSystem.Key, (int)GdprStatus.OptIn))
                .Configuring(("\"googlePlayAppId\"", "\"nonEuOnly\": true, \"googlePlayAppId\"")) with
            { Country = "DE" },
        });

        Assert.False(game.CanTap("XpromoCard"));
    }

    // Far enough to the upper left for the card's starting place to be on the screen too.
    internal static HeadlessGame StartWithCard(GameOptions options)
    {
        var game = ServiceFixture.Start(options);
        var screen = new SceneObject("Screen").With(new Canvas(order: 20000));
        screen.AddChild(XpromoTemplate.Build()).At(Anchor.TopLeft, 48, -48);
        screen.SetParent(null);
        game.RunSeconds(2);
        return game;
    }
}
