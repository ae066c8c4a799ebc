/*
 * Works through the skin screen: draws for coins or a video, cells with a price, a level, a timer
 * or a visit, the turning of pages, and the moment at which it is built. Open starts a game with
 * seven levels won, goes to a page and sets the coins, and Worn tells which block skin is
 * selected. A draw runs for about three seconds, and many checks depend on stopping before or
 * after its end. What must last is read again after a restart.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SkinSelectorTests
{
    /// <summary>
    /// Pages are counted from 1, as in the names of the tabs, where Tab4 leads to the floors.
    /// </summary>
    private const int Shop = 1;
    private const int Snacks = 2;
    private const int Prizes = 3;
    private const int Floors = 4;

    [Fact]
    public void ACoinDrawEndsOnTheNextSkinTakesItsPriceAndDressesTheBoard()
    {
        using var game = Open(Shop, coins: 200);

        game.Tap("UnlockRandom");
        // Still within the draw: one cell is highlighted, nothing has been paid and Back is
        // blocked.
        game.RunSeconds(2);
        Assert.Single(game.All<SkinSelectionBase>(), cell => cell.Object.FindAll<RoundedBox>().Any(IsHighlight));
        Assert.Equal((200, false), (game.Balance, game.CanTap("Back")));

        // Now 3.2 seconds in, the draw has ended. The price is taken only at this point, together
        // with the new skin.
        game.RunSeconds(1.2f);
        Assert.Equal((0, "ToyBrick"), (game.Balance, Worn(game)));
        // The next draw costs more, 250, and with 0 coins its button is off.
        Assert.True(game.Shows("250"));
        Assert.False(game.CanTap("UnlockRandom"));

        game.Tap("Back");
        game.RunSeconds(1);
        Assert.True(game.Shows("Block ToyBrick"));
        Assert.False(game.Shows("Block Classic"));

        static bool IsHighlight(RoundedBox box) => box is { Object.Name: "UnlockBorder", IsLive: true };
    }

    [Fact]
    public void TheScreenMadeAheadShowsNothingUntilOpenedAndThenWorksAsAnyWould()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 7 });
        game.RunFrames(2);
        // Runs the queue dry, so the screen lies in its pool before anyone asks for it.
        while (game.Host.WorkAhead.TryDoNext()) { }
        game.RunFrames();
        var pool = game.Contexts.game.GetEntityWithObjectPool(SkinScreenTemplate.Name)!.objectPool.Value;
        Assert.Equal(1, pool.Count);
        Assert.Empty(game.All<SkinScreenView>());

        var madeAhead = pool.Drain().Single();
        // Put back so that opening the screen can take this very one.
        pool.Push(madeAhead);
        game.OpenSkins(Shop);
        Assert.Same(madeAhead, game.All<SkinScreenView>().Single());

        game.Contexts.game.ReplaceCurrency(200);
        game.Tap("UnlockRandom");
        game.RunSeconds(3.2f);
        Assert.Equal((0, "ToyBrick"), (game.Balance, Worn(game)));
    }

    [Theory]
    [InlineData(Shop, "BlockSkin1")]
    [InlineData(Snacks, "Cookie")]
    public void ClosingDuringADrawCancelsOneForCoinsAndCompletesOneForAVideo(int page, string worn)
    {
        using var game = Open(page, coins: 200);
        if (page == Shop) game.Tap("UnlockRandom");
        else game.WatchVideo("UnlockRandomByVideo");
        // Half a second is well inside the draw.
        game.RunSeconds(0.5f);

        game.PressBack();
        game.RunSeconds(4);

        // Both rows keep 200 coins, for different reasons: the coin draw is cancelled before its
        // price is taken, while the draw by video costs none and still delivers its skin.
        Assert.Equal((200, worn), (game.Balance, Worn(game)));
        // The screen must open and close again after being shut in the middle of a draw.
        game.Tap(["Skins", "Back"]);
    }

    [Fact]
    public void AWatchedVideoKeepsItsSkinWhenTheGameIsKilledDuringTheDraw()
    {
        using var game = Open(Snacks, coins: 0);
        game.WatchVideo("UnlockRandomByVideo");
        game.RunSeconds(1.2f);
        // The draw is still running, so the skin is not unlocked yet. The watched video must
        // nevertheless be on record, as the kill leaves no time for the draw to end.
        Assert.False(game.Skin("Cookie").isSkinUnlocked);

        game.KillAndRestart();

        // Unseen, because the player never saw the draw land on it.
        Assert.True(game.Skin("Cookie") is { isSkinUnlocked: true, isSkinSeen: false });
    }

    [Fact]
    public void AVideoPaysCoinsOnlyWhenWatched()
    {
        using var game = Open(Shop, coins: 100);
        // Closing early leaves 100 coins, short of the price of 200. The watched video adds 100,
        // which is just enough to switch the draw on.
        game.AbandonVideo("GetMoney");
        Assert.Equal((100, false), (game.Balance, game.CanTap("UnlockRandom")));

        game.WatchVideo("GetMoney");
        Assert.Equal((200, true), (game.Balance, game.CanTap("UnlockRandom")));
    }

    [Theory]
    [InlineData(499, 499, "BlockSkin1")]
    [InlineData(500, 0, "Heart")]
    public void APricedCellBuysOnceAndOnlyWithEnoughCoins(int coins, int left, string worn)
    {
        using var game = Open(Prizes, coins);
        // At 500 coins the first tap buys the skin and the second must not charge again. At 499
        // neither does anything.
        game.Tap(["Skin Heart", "Skin Heart"]);
        Assert.Equal((left, worn), (game.Balance, Worn(game)));
    }

    // However a price comes to be below 0, neither the coin draw nor a priced cell pays it to the player.
    [Fact]
    public void APriceBelowZeroIsNeverPaid()
    {
        // The block ends the first game before the second one starts.
        using (var shop = Open(Shop, coins: 100))
        {
            shop.Contexts.game.GetEntityWithSkinCost(SkinType.Blocks)!.ReplaceSkinCost(SkinType.Blocks, -1000);
            shop.RunFrames();
            Assert.Equal((100, false), (shop.Balance, shop.CanTap("UnlockRandom")));
        }

        using var prizes = Open(Prizes, coins: 100);
        // For a cell with a price, the unlock order holds that price.
        prizes.Skin("Heart").ReplaceSkinUnlockOrder(-1000);
        prizes.RunFrames();
        prizes.Tap(["Skin Heart", "Skin Heart"]);
        Assert.Equal((100, "BlockSkin1"), (prizes.Balance, Worn(prizes)));
    }

    [Fact]
    public void ALevelCellCountsWinsAndUnlocksWithTheTenth()
    {
        using var game = Open(Prizes);
        // Open starts with seven levels won, so three more are needed.
        Assert.True(game.Shows("7/10"));
        game.Tap("Back");

        while (LevelService.CompletedLevels < 10)
        {
            // Checked with 7, 8 and 9 levels won, so the skin cannot come a level early.
            Assert.False(game.Skin("Robot").isSkinUnlocked);
            game.WinAtOnce();
            game.ContinueToNextBoard();
        }

        Assert.True(game.Skin("Robot").isSkinUnlocked);
        // The unlock happens away from the skin screen, so a mark on the button that leads there
        // has to announce it.
        Assert.Contains(game.All<UiNotification>(), mark => mark.Active && mark.Object.FindInAncestors<SkinButton>() is not null);
    }

    [Fact]
    public void ATimedCellCountsDownAcrossARestartAndUnlocksInView()
    {
        using var game = Open(Prizes);
        Assert.True(game.Shows("23h 59m"));

        // Being away for all but 30 seconds of the day must count towards the wait, which leaves
        // less than half a minute to run.
        game.Restart(away: TimeSpan.FromDays(1) - TimeSpan.FromSeconds(30));
        game.OpenSkins(Prizes);
        game.RunUntil(() => game.Shows("3s"));
        Assert.False(game.Skin("Clock").isSkinUnlocked);

        // Passes the last seconds with the screen open, so the cell must unlock without being
        // opened anew.
        game.RunSeconds(4.1f);
        game.Tap("Skin Clock");
        Assert.Equal("Clock", Worn(game));
    }

    [Fact]
    public void CellsUnlockByVideoOrVisitAndOnlyTheLastChoiceIsReported()
    {
        using var game = Open(Prizes);
        // Neither cell can be unlocked yet, so the taps must change no skin and bring up no video.
        game.Tap(["Skin Cat", "Skin Gift"]);
        game.RunSeconds(1);
        Assert.Equal(("BlockSkin1", false), (Worn(game), game.Shows("HouseAd")));

        // This flag is what lets the cell of a progress skin offer its video. Unlocking the skin
        // clears it.
        game.Skin("Cat").isSkinUnlockable = true;
        game.WatchVideo("Skin Cat");
        Assert.Equal(("Cat", false), (Worn(game), game.Skin("Cat").isSkinUnlockable));

        // The next video has to be loaded before it can be watched.
        game.RunUntil(() => game.StandIns.Mediation.RewardedVideos.State == LocalServices.AdState.Ready);
        game.WatchVideo("Skin Flower");
        Assert.Equal("Flower", Worn(game));

        // The visit opens the address that Open puts in the settings, and this alone unlocks the
        // skin.
        game.Tap("Skin Camera");
        game.RunSeconds(0.6f);
        Assert.Equal(["https://photos.example/pelmora"], game.Device.OpenedUrls);

        game.Tap("Back");
        game.RunFrames(3);
        // Cat, Flower and Camera were unlocked one by one and count three times, but the selection
        // is reported once, after the screen is left, with the last skin.
        Assert.Equal(3, game.Tracked("TrackSkinUnlocked").Length);
        Assert.Contains("Camera", Assert.Single(game.Tracked("TrackSkinSelected")));
    }

    [Fact]
    public void PagesTurnByArrowTabAndFlickAndScrollByWheel()
    {
        using var game = Open(Shop);
        var (left, right) = (new Vector2(200, 1000), new Vector2(880, 1000));

        // There is no page before the first, so this flick stays put. The slow drag after it
        // covers the same way as the flick that does turn the page, which shows that speed
        // decides.
        Expect("Blocks", () => game.Host.Drag(left, right, flick: true));
        Expect("Blocks", () => game.Host.Drag(right, left, frames: 60));
        Expect("Snacks", () => game.Host.Drag(right, left, flick: true));
        Expect("Floors", () => game.Tap("Tab4"));
        Expect("Floors", () => game.Tap("Tab4"));
        Assert.False(game.Shows("NextPage"));
        Expect("Prizes", () => game.Tap("PreviousPage"));
        Assert.False(game.Shows("Offers") || game.CanTap("Skin Toadstool"));
        // Toadstool lies below the visible part of the page, and only scrolling brings it within
        // reach.
        Expect("Prizes", () => game.Host.TurnWheel(left, -10));
        Assert.True(game.CanTap("Skin Toadstool"));

        // Allows a second for the page to settle, then checks its title and that no neighbouring
        // page is still in view.
        void Expect(string title, Action after)
        {
            after();
            game.RunSeconds(1);
            Assert.True(game.Shows(title));
            Assert.Single(game.All<SkinScreenPageView>());
        }
    }

    [Fact]
    public void TheFrameThatOpensTheScreenBuildsTheFirstPagesCellsAndTheNextFramesOnePageEach()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 7 });
        game.StartPlaying();
        game.Tap("Skins");
        game.RunUntil(() => game.All<SkinScreenView>().Any());

        var pages = game.All<SkinScreenView>().Single().Object.FindAll<SkinScreenPageView>().ToArray();
        // In the frame that opens the screen one page has its cells, and each further frame adds
        // the next in order. Building all of them at once would put the whole cost into that
        // single frame.
        for (var built = 1; built <= pages.Length; built++)
        {
            Assert.Equal(built, pages.Count(page => page.Object.FindAll<SkinSelectionBase>().Any()));
            Assert.NotEmpty(pages[built - 1].Object.FindAll<SkinSelectionBase>());
            game.RunFrames();
        }

        game.RunSeconds(1);
        Assert.True(game.CanTap("Tab4"));
    }

    [Fact]
    public void AChosenBackgroundIsOnTheFloorAlsoAfterARestart()
    {
        using var game = Open(Floors, coins: 200);
        game.Tap("UnlockRandom");
        game.RunSeconds(3.2f);
        Assert.Equal("Floor Picnic", Floor());

        game.Restart();
        // The floor is painted shortly after the start, so it needs these frames before it can be
        // read.
        game.RunFrames(2);
        Assert.Equal("Floor Picnic", Floor());

        // Reads the texture on the floor's material, which is what the player sees, and not merely
        // the saved choice.
        static string? Floor() => Resources.Get<Material>(FloorTemplates.Paint).BaseMap?.Name;
    }

    [Fact]
    public void TheButtonComesWithTheThirdLevel()
    {
        using var game = Rewards.StartAt(level: 2);
        Assert.False(game.Shows("Skins"));

        // Winning level 2 leads to the third board, the first one with the button.
        game.WinAtOnce();
        game.ContinueToNextBoard();
        Assert.True(game.CanTap("Skins"));
    }

    private static string? Worn(HeadlessGame game) => game.Contexts.game.SelectedBlockSkin()?.Id;

    /// <summary>
    /// The coins are set after the screen is open and replace whatever the game held. The frame
    /// that follows lets prices and buttons react before a test looks at them.
    /// </summary>
    private static HeadlessGame Open(int page, int coins = 0)
    {
        var options = new GameOptions { CompletedLevels = 7 }.ShippingApp(("socialPageUrl", "https://photos.example/pelmora"));
        var game = new HeadlessGame(options);
        game.OpenSkins(page);
        game.Contexts.game.ReplaceCurrency(coins);
        game.RunFrames();
        return game;
    }
}
