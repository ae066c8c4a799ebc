using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class XpromoTests
{
    private const string AnyAppId = "\"googlePlayAppId\": \"\"";

    private static GameOptions Returning => ServiceFixture.Options.Storing(("Corvane.Session.FirstSession", 0)).WithStore();

    [Fact]
    public void TheCardPlaysItsEntriesInTurnAndWithoutAClickLinkATapOnlyTracksAndOpensTheStore()
    {
        using var game = StartWithCard(Returning.Configuring((AnyAppId, "\"googlePlayAppId\": \"a&b\"")));
        game.RunUntil(() => game.Shows("Kitewhirl"));
        game.RunUntil(() => game.Shows("Finnabub"));
        game.Tap("XpromoCard");

        Assert.Equal(["TrackXpromo Finnabub"], game.Tracked("TrackXpromo"));
        Assert.Empty(game.Http.Requests);
        Assert.Equal([ServiceFixture.StorePageOf("a&b")], game.Device.OpenedUrls);
    }

    [Fact]
    public void ATapCallsTheEscapedClickLinkAndOpensTheStoreEvenWhenThatFails()
    {
        using var game = StartWithCard(Returning.Configuring(
            ("\"adjustClickEndpoint\": \"\"", "\"adjustClickEndpoint\": \"https://click.example\""),
            (AnyAppId, "\"googlePlayAppId\": \"a&b\""),
            ("kitewhirl-token", "t/1?"),
            ("finnabub-token", "t/1?")));
        game.Contexts.game.ReplaceCompletedLevels(7);
        game.Tap("XpromoCard");
        game.RunFrames(2);

        var link = "https://click.example/t%2F1%3F?campaign=xpromo&adgroup=com.moskeld.pelmora_1.0.0&creative=7&gps_adid=";
        Assert.Equal(link + AdService.Instance.AdvertisingId, Assert.Single(game.Http.Requests).Url);
        Assert.Equal([ServiceFixture.StorePageOf("a&b")], game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("first session")]
    [InlineData("ads disabled")]
    [InlineData("only this app")]
    [InlineData("not for Europe")]
    [InlineData("no store page")]
    [InlineData("no store")]
    public void AHiddenCardTakesNoTaps(string reason)
    {
        var storePages = (AnyAppId, "\"googlePlayAppId\": \"x\"");
        using var game = StartWithCard(reason switch
        {
            "first session" => ServiceFixture.Options.WithStore().Configuring(storePages),
            "ads disabled" => Returning.Storing(("Corvane.Session.FirstSession", 0), ("Corvane.Ads.AreAdsDisabled", 1))
                .Configuring(storePages),
            "only this app" => Returning.Configuring((AnyAppId, "\"googlePlayAppId\": \"com.moskeld.pelmora\"")),
            "not for Europe" => Returning.Storing(("Corvane.Session.FirstSession", 0), (GdprAgeUserDataSystem.Key, (int)GdprStatus.OptIn))
                .Configuring((AnyAppId, "\"nonEuOnly\": true, \"googlePlayAppId\": \"x\"")) with
            { Country = "DE" },
            "no store page" => Returning,
            _ => ServiceFixture.Options.Storing(("Corvane.Session.FirstSession", 0)).Configuring(storePages),
        });

        Assert.False(game.CanTap("XpromoCard"));
    }

    // Far enough to the upper left for the card's starting place to be on the screen too.
    private static HeadlessGame StartWithCard(GameOptions options)
    {
        var game = ServiceFixture.Start(options);
        var screen = new SceneObject("Screen").With(new Canvas(order: 20000));
        screen.AddChild(XpromoTemplate.Build()).At(Anchor.TopLeft, 48, -48);
        screen.SetParent(null);
        game.RunSeconds(2);
        return game;
    }
}
