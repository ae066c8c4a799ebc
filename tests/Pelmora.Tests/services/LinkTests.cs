/*
 * Follows links and notifications from where they come in to where they are handled: query
 * parsing, files dropped into inbox/, and links received through Firebase. The game under test has
 * one system, which passes a link to Recorder when the link carries a word; Recorder adds the word
 * to the shared list Handled, which the tests read. Files are picked up while the game runs, so a
 * test drops them first and then lets some seconds go by.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly HeadlessGame _game = ServiceFixture.Start(ServiceFixture.Options with
    {
        Games = () => [new ServiceFixture.QuietGame(contexts => new RegisterDynamicLinkProcessorSystem<Recorder>(contexts))],
    });

    private static List<string> Handled => Shared.GetOrCreate<List<string>>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Values are percent-decoded, but a plus stays a plus. A pair needs exactly one equals sign,
    /// so a and b=1=2 are dropped while c= is kept with an empty value; of two equal keys the first
    /// wins.
    /// </summary>
    [Theory]
    [InlineData("?level=%31%32&id=a+b", "level:12 id:a+b")]
    [InlineData("?a&b=1=2&c=", "c:")]
    [InlineData("?a=1&a=2", "a:1")]
    [InlineData("", "")]
    public void QueriesKeepWellFormedPairs(string query, string expected)
    {
        var values = HttpUtility.ParseQueryString(new Uri("https://a.example/" + query));
        Assert.Equal(expected, string.Join(' ', values.Select(pair => $"{pair.Key}:{pair.Value}")));
    }

    [Fact]
    public void TheInboxDeliversEachFileOnceAndSetsBadOnesAside()
    {
        _game.Drop("inbox/1.link", "https://a.example/?word=hello&id=abc\n");
        _game.Drop("inbox/2.link", "not a link");
        _game.Drop("inbox/3.link", "https://a.example/?id=" + new string('x', 100_000));
        _game.Drop("inbox/4.link", "https://a.example/?other=1");
        _game.Drop("inbox/1.json", """{ "id": "news" }""");
        _game.Drop("inbox/2.json", "[1]");
        _game.Drop("inbox/3.json", """{ "id": "news" }""");
        _game.RunSeconds(8);

        Assert.Equal(["hello"], Handled);
        Assert.Equal("?other=1", _game.Contexts.app.dynamicLink.Value.Query);
        // The link without a word is still tracked, with an empty id, though Recorder does not
        // take it.
        Assert.Equal(["TrackDeeplinkOpen - linkId: abc", "TrackDeeplinkOpen - linkId: "], _game.Tracked("TrackDeeplinkOpen"));
        Assert.Equal(2, _game.Tracked("TrackNotificationOpen - messageId: news").Length);
        Assert.Empty(FilesIn("inbox"));
        Assert.Equal(["2.json", "2.link", "3.link"], FilesIn("inbox/rejected"));
    }

    /// <summary>A file in the place of inbox/rejected/ keeps the bad files where they are; the later ones come all the same.</summary>
    [Fact]
    public void ABadFileThatCannotBeSetAsideIsPassedOverAndTheFilesAfterItStillArrive()
    {
        _game.Drop("inbox/rejected", "in the way");
        _game.Drop("inbox/a.link", "not a link");
        _game.Drop("inbox/a.json", "[1]");
        _game.Drop("inbox/b.link", "https://a.example/?word=first");
        _game.Drop("inbox/b.json", """{ "id": "news" }""");
        _game.RunSeconds(8);
        // This file comes while the bad ones still lie in the inbox, so the inbox must go on being
        // read past them.
        _game.Drop("inbox/c.link", "https://a.example/?word=second");
        _game.RunSeconds(4);

        Assert.Equal(["first", "second"], Handled);
        Assert.Single(_game.Tracked("TrackNotificationOpen - messageId: news"));
        Assert.Equal(["a.json", "a.link", "rejected"], FilesIn("inbox"));
        Assert.Equal(["inbox/a.json is passed over", "inbox/a.link is passed over"], _game.Log.Warnings
            .Select(line => line.Split(':')[0]).Where(line => line.StartsWith("inbox/", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void ALinkIsHandledOnceAndOnlyWhileItsGameIsActive()
    {
        foreach (var (game, word) in new[] { ("", "away"), ("Quiet", "back") })
        {
            _game.Contexts.app.ReplaceRequestGameSwitch(game);
            _game.RunFrames(3);
            _game.StandIns.Firebase.ReceiveLink(new Uri($"https://a.example/?word={word}"));
            _game.RunFrames(3);
            Assert.Equal(game != "", _game.Shows("HouseBanner"));
        }

        // The word away is not held back for later: it is still missing after the game is active
        // again.
        Assert.Equal(["back"], Handled);
    }

    /// <summary>
    /// GetFiles leaves out folders, so the inbox counts as empty while inbox/rejected is in it.
    /// </summary>
    private IEnumerable<string> FilesIn(string folder) =>
        new DirectoryInfo(Path.Combine(_game.DataFolder, folder)).GetFiles().Select(file => file.Name).Order();

    private sealed class Recorder : AbstractDynamicLinkProcessor
    {
        protected override IReadOnlyList<string> RequiredKeys => ["word"];

        protected override void Execute(Contexts contexts) => Handled.Add(Data["word"]);
    }
}
