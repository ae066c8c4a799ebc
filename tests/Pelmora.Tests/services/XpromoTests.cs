/*
 * Checks the promotion card: which entries it plays, what a tap on it calls and opens, and when it
 * stays away. Each test alters the shipped settings by replacing text in them, then starts a game
 * through StartWithCard, which puts the card on a canvas of its own. The replacements depend on
 * the exact spelling of the settings and on their order. StartUpTests uses StartWithCard as well.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class XpromoTests
{
    /// <summary>
    /// Matches the app id of any entry that is still empty, so one replacement gives a store page
    /// to each entry not filled in before.
    /// </summary>
    private const string AnyAppId = "\"googlePlayAppId\": \"\"";

    private static GameOptions Returning => ServiceFixture.Options.Storing(("Corvane.Session.FirstSession", 0)).WithStore();

    [Fact]
    public void TheCardPlaysItsEntriesInTurnAndWithoutAClickLinkATapOnlyTracksAndOpensTheStore()
    {
        using var game = StartWithCard(Returning.Configuring((AnyAppId, "\"googlePlayAppId\": \"a&b\"")));
        // Waiting for one title and then the other shows that the card moves on, and makes the tap
        // below land on Finnabub.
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
        // Both entries get the same token, so the expected link is the same whichever of them is
        // showing. "t/1?" must arrive as t%2F1%3F.
        using var game = StartWithCard(Returning.Configuring(
            ("\"adjustClickEndpoint\": \"\"", "\"adjustClickEndpoint\": \"https://click.example\""),
            (AnyAppId, "\"googlePlayAppId\": \"a&b\""),
            ("kitewhirl-token", "t/1?"),
            ("finnabub-token", "t/1?")));
        // The link carries the number of completed levels as its creative parameter, hence
        // creative=7 below.
        game.Contexts.game.ReplaceCompletedLevels(7);
        game.Tap("XpromoCard");
        game.RunFrames(2);

        var link = "https://click.example/t%2F1%3F?campaign=xpromo&adgroup=com.moskeld.pelmora_1.0.0&creative=7&gps_adid=";
        Assert.Equal(link + AdService.Instance.AdvertisingId, Assert.Single(game.Http.Requests).Url);
        Assert.Equal([ServiceFixture.StorePageOf("a&b")], game.Device.OpenedUrls);
    }

    /// <summary>The card leaves out the entries it may not show, and shows no card at all when none is left or when ads are off.</summary>
    [Theory]
    [InlineData("first session", "")]
    [InlineData("ads disabled", "")]
    [InlineData("no store page", "")]
    [InlineData("no store", "")]
    [InlineData("another app", "Finnabub Kitewhirl")]
    [InlineData("only this app", "Finnabub")]
    [InlineData("not for Europe, in Europe", "Finnabub")]
    [InlineData("not for Europe, in America", "Finnabub Kitewhirl")]
    public void TheCardPlaysOnlyTheEntriesItMayShow(string reason, string entries)
    {
        var storePages = (AnyAppId, "\"googlePlayAppId\": \"x\"");
        // Spans two lines of the settings, to reach the id of this entry and no other. In the rows
        // below it must be replaced before storePages, which fills the empty id and would leave
        // nothing to match.
        var kitewhirl = "\"name\": \"Kitewhirl\",\n      \"googlePlayAppId\": \"\"";
        var notForEurope = (kitewhirl, kitewhirl + ", \"nonEuOnly\": true");
        var european = Returning.Storing(("Corvane.Session.FirstSession", 0), (GdprAgeUserDataSystem.Key, (int)GdprStatus.OptIn));
        using var game = StartWithCard(reason switch
        {
            "first session" => ServiceFixture.Options.WithStore().Configuring(storePages),
            "ads disabled" => Returning.Storing(("Corvane.Session.FirstSession", 0), ("Corvane.Ads.AreAdsDisabled", 1))
                .Configuring(storePages),
            "no store page" => Returning,
            "no store" => ServiceFixture.Options.Storing(("Corvane.Session.FirstSession", 0)).Configuring(storePages),
            "another app" => Returning.Configuring((kitewhirl, kitewhirl.Replace("\"\"", "\"com.moskeld.other\"")), storePages),
            "only this app" => Returning.Configuring((kitewhirl, kitewhirl.Replace("\"\"", "\"com.moskeld.pelmora\"")), storePages),
            "not for Europe, in Europe" => european.Configuring(notForEurope, storePages) with { Country = "DE" },
            _ => Returning.Configuring(notForEurope, storePages) with { Country = "US" },
        });

        var shown = new SortedSet<string>();
        // Looks once a second for long enough that both entries get their turn. The set sorts the
        // names, so the order of play does not matter, and with no card it stays empty and joins
        // to "".
        for (var second = 0; second < 14; second++)
        {
            // Title needs exactly one card in the scene and throws otherwise, so it is read only
            // while the card can be tapped.
            if (game.CanTap("XpromoCard")) shown.Add(Title(game));
            game.RunSeconds(1);
        }

        Assert.Equal(entries, string.Join(' ', shown));
    }

    private static string Title(HeadlessGame game) =>
        game.All<XpromoView>().Single().Object.FindAll<Label>().Single(label => label.Object.Name == "Title").Text;

    // Far enough to the upper left for the card's starting place to be on the screen too.
    internal static HeadlessGame StartWithCard(GameOptions options)
    {
        // The game has to run before the scene objects are built. The caller owns the returned
        // game and disposes it.
        var game = ServiceFixture.Start(options);
        // The high order is meant to draw this canvas over the game's own screens, so that they do
        // not cover the card.
        var screen = new SceneObject("Screen").With(new Canvas(order: 20000));
        screen.AddChild(XpromoTemplate.Build()).At(Anchor.TopLeft, 48, -48);
        screen.SetParent(null);
        game.RunSeconds(2);
        return game;
    }
}
