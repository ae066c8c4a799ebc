/*
 * Plays the menu and the screens around it in a headless game: the splash, settings, privacy, the
 * rating popup and the retry overlay. Each test builds its own HeadlessGame and disposes it at the
 * end, so no state passes from one test to another. Input goes in by object name through Tap, or
 * by position through Host, and the outcome is read from the contexts, from the shown objects or
 * from what the device recorded. Screens slide in and close over several frames, so frames must
 * run between an input and the check that depends on it.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// The first row stores plain states, which come back as they are. The second stores 7 and -1,
    /// which are neither 0 nor 1, and expects the defaults: sound on and vibration on.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, false)]
    [InlineData(7, -1, false, true)]
    public void TheSwitchesKeepTheirStatesAndADamagedOneReadsAsItsDefault(int muted, int vibration, bool isMuted, bool vibrates)
    {
        using var game = new HeadlessGame(
            new GameOptions().Storing(("Corvane.Audio.Muted", muted), ("Corvane.Vibration.Enabled", vibration)));

        Assert.Equal((isMuted, vibrates), (game.Contexts.audio.isMuted, game.Contexts.app.isVibrationEnabled));
    }

    [Fact]
    public void TheSplashGivesWayToAMenuThatOnlyPlayCloses()
    {
        // StartFrames = 1 hands the game over while the splash is still up, which the next
        // assertion needs.
        using var game = new HeadlessGame(new GameOptions { Country = "CH", StartFrames = 1 });
        Assert.True(game.Shows("SplashScreen"));

        game.RunUntil(() => !game.Shows("SplashScreen"), maxFrames: 60);
        Assert.True(game.CanTap("Play"));
        var play = game.All<MainMenuView>().Single().PlayButton.Object;
        // The order of these two waits proves that the button pulses. It must first reach nearly
        // its full size and only then drop below 0.96; without the first wait, a button that is
        // still growing could satisfy the second.
        game.RunUntil(() => play.LocalScale.X > 0.99f, maxFrames: 60);
        game.RunUntil(() => play.LocalScale.X < 0.96f, maxFrames: 60);

        // The back key and a tap on the first cell of the solution are both tried while the menu
        // is up. The level must not have ended after them, and the tap on Settings shows that the
        // menu is still there.
        game.PressBack();
        game.RunUntilAtRest();
        game.TapCell(game.Solution[0]);
        game.RunUntilAtRest();
        Assert.False(game.Contexts.game.HasLevelEnded);

        game.Tap("Settings");
        game.RunSeconds(1);
        Assert.False(game.Shows("Privacy"));

        // Back leaves the settings for the menu, and winning from there shows that the earlier
        // inputs did not spoil the level.
        game.PressBack();
        game.StartPlaying();
        game.WinLevel();
    }

    /// <summary>
    /// The frame that takes the splash's place is drawn whole, and nothing of it moves in after: the board stands on its cells, its
    /// blocks up, fitted and coloured. On this start the first board draws other colours than the plain skin's own, so a late
    /// recolouring would show. Also when the first level's file cannot be played, and the next one stands in for it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenuArrivesWholeInTheFrameThatItFirstShows(bool isFirstLevelBroken)
    {
        var options = new GameOptions { StartFrames = 0, StartTime = new DateTime(2027, 3, 1, 8, 0, 0) };
        // The broken case puts an empty JSON object in place of level 0 and declares the error
        // that this raises as expected. The level key checked below is then that of level 1.
        using var game = new HeadlessGame(isFirstLevelBroken ? options with
        {
            Content = catalog => catalog.Add(LevelFile.NameOf(0), () => new TextResource("{}")),
            ExpectedErrors = ["cannot be played"],
        } : options);
        // RunUntil stops at the first frame that has the menu, and no frame runs before the
        // assertions that follow, so they judge that very frame.
        game.RunUntil(() => game.All<MainMenuView>().Any(), maxFrames: 60);

        Assert.False(game.Shows("SplashScreen"));
        Assert.True(game.Host.IsFrameWhole);
        Assert.Equal(LevelFile.NameOf(isFirstLevelBroken ? 1 : 0), game.Contexts.game.levelData.LevelKey);
        var views = game.All<LevelObjectView>().ToArray();
        // Assert.All passes on an empty collection, so this first makes sure that the board has
        // views, a pushable one among them.
        Assert.Contains(views, view => view.LinkedEntity.isPushable);
        Assert.All(views, view => Assert.Equal((Vector3)view.LinkedEntity.position3Int.Value, view.Object.Position));
        Assert.All(views.OfType<PushableView>(), block => Assert.Equal(Vector3.One, block.Object.LocalScale));

        var board = game.Contexts.game;
        // Both values are taken in the menu's first frame and compared after two seconds, so a
        // camera that still glides or a colour that changes late fails the test.
        var (camera, colour) = (board.camera.Value!.Object.Position, board.pushableColor.Value);
        game.RunSeconds(2);
        Assert.Equal((camera, colour), (board.camera.Value!.Object.Position, board.pushableColor.Value));
    }

    [Fact]
    public void AsAPauseScreenItSlidesInAndPlayOnlyEndsThePause()
    {
        using var game = new HeadlessGame();
        game.StartPlaying();

        // The pause is set by hand and the menu is opened over a running level. Two frames later
        // it is still sliding in, so Play cannot be tapped yet.
        game.Contexts.gameState.isPause = true;
        game.Contexts.game.CreateGameScreen("Pelmora MainMenu", isPooled: true);
        game.RunFrames(2);
        Assert.False(game.CanTap("Play"));

        game.StartPlaying();
        Assert.False(game.Contexts.gameState.isPause);
    }

    /// <summary>After a short swipe that leaves the screen open: begun and ended in its slide, held past its end, and at rest.</summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(3, 40)]
    [InlineData(40, 0)]
    public void SoundAndVibrationToggleOnceAClickAndSurviveARestart(int framesBeforeTheSwipe, int framesHeld)
    {
        using var game = new HeadlessGame();
        game.Tap("Settings");
        game.RunFrames(framesBeforeTheSwipe);
        // The pointer travels 200 to the right in two halves, with the held frames between them.
        // In the row (3, 40) the swipe begins in frame 3 and is released after frame 43, so it
        // spans the end of the slide.
        game.Host.Press(new Vector2(800, 500));
        game.Host.MovePointer(new Vector2(900, 500));
        game.RunFrames(framesHeld);
        game.Host.MovePointer(new Vector2(1000, 500));
        game.Host.Release();
        game.RunSeconds(1);

        // One tap on each switch must track exactly two clicks; a listener added twice, or a swipe
        // counted as a click, would raise the number.
        game.Tap(["Sound", "Vibration"]);
        Assert.Equal(2, game.Tracked("TrackButtonClicked").Length);

        game.Restart();
        game.Tap("Settings");
        game.RunSeconds(1);
        // The flags are read after a restart, so they must have been stored. The sound switch
        // shows the opposite of isMuted: muted is true while both switches stand at off.
        Assert.Equal((true, false), (game.Contexts.audio.isMuted, game.Contexts.app.isVibrationEnabled));
        Assert.Equal([false, false], game.All<UiSwitch>().Select(indicator => indicator.IsToggled));

        // Clicking the middle of the switch itself, not its row by name, must turn vibration on
        // again and make the device vibrate.
        game.Host.Click(game.All<SettingsScreenView>().Single().VibrationSwitch.Rect.ScreenArea.Center);
        game.RunFrames();
        Assert.Equal([false, true], game.All<UiSwitch>().Select(indicator => indicator.IsToggled));
        Assert.NotEmpty(game.Device.Vibrations);
    }

    /// <summary>A swipe that begins while the screen is still sliding in is ignored.</summary>
    [Theory]
    [InlineData(60, 100, 700, false, true)]
    [InlineData(60, 100, 600, false, false)]
    [InlineData(60, 100, 300, true, true)]
    [InlineData(60, 900, 100, true, false)]
    [InlineData(3, 700, 1000, true, false)]
    public void ASwipeClosesTheSettingsPastHalfWayOrWithAFlickToTheRight(int framesShown, float from, float to, bool flick, bool closes)
    {
        using var game = new HeadlessGame();
        game.Tap("Settings");
        game.RunFrames(framesShown);

        // Without a flick, a way of 600 closes the screen and one of 500 does not. With a flick,
        // 200 to the right is enough, while 800 to the left does nothing. The last row flicks 300
        // to the right but starts after 3 frames, so it is ignored.
        game.Host.Drag(new Vector2(from, 500), new Vector2(to, 500), flick: flick);
        game.RunSeconds(1);

        Assert.Equal((closes, !closes), (game.CanTap("Play"), game.CanTap("Sound")));
        // While the settings stay open, the menu's Play button is not merely out of reach but not
        // shown at all.
        Assert.Equal(closes, game.Shows("Play"));
    }

    /// <summary>Each address is set alone, so that a button that looks at another one's address shows where it should not.</summary>
    [Theory]
    [InlineData(null, "shipped")]
    [InlineData("storePageUrl", "shipped")]
    [InlineData("socialPageUrl", "shipped")]
    [InlineData("gdprAccessDataUrl", "shipped")]
    [InlineData("gdprDeleteDataUrl", "shipped")]
    [InlineData("storePageUrl", "fetched")]
    [InlineData("socialPageUrl", "fetched")]
    [InlineData("gdprAccessDataUrl", "fetched")]
    [InlineData("gdprDeleteDataUrl", "fetched")]
    public void AButtonShowsOnlyWhereItsDestinationIsConfigured(string? address, string source)
    {
        const string SocialPage = "https://photos.example/pelmora";
        (string Name, string Value)[] destinations = address switch
        {
            "storePageUrl" => [(address, ServiceFixture.StorePage)],
            "socialPageUrl" => [(address, SocialPage)],
            "gdprAccessDataUrl" => [(address, "https://data.example/access")],
            "gdprDeleteDataUrl" => [(address, "https://data.example/delete")],
            _ => [],
        };
        var options = new GameOptions { Country = "US" };
        // Shipped values keep the address name as it is. Fetched ones are keyed by it with a
        // capital first letter after "App.", so "storePageUrl" becomes "App.StorePageUrl".
        using var game = new HeadlessGame(source == "shipped"
            ? options.ShippingApp(destinations)
            : options with
            {
                RemoteValues = destinations.ToDictionary(
                    pair => $"App.{char.ToUpperInvariant(pair.Name[0])}{pair.Name[1..]}", object? (pair) => pair.Value),
            });

        game.RunUntil(() => game.CanTap("Play"));
        Assert.Equal((address == "storePageUrl", address == "socialPageUrl"), (game.CanTap("Rate"), game.CanTap("Social")));
        // The store address expected here is built from the package id, while the social page must
        // open exactly as configured.
        string[] opened = address switch
        {
            "storePageUrl" => [ServiceFixture.StorePageOf(PelmoraApp.Identity.PackageId)],
            "socialPageUrl" => [SocialPage],
            _ => [],
        };
        foreach (var button in new[] { "Rate", "Social" }.Where(game.CanTap)) game.Tap(button);
        Assert.Equal(opened, game.Device.OpenedUrls);

        game.Tap("Settings");
        game.RunSeconds(1);
        Assert.Equal(address == "storePageUrl", game.CanTap("RateGame"));
        game.Tap("Privacy");
        game.RunSeconds(1);
        Assert.Equal(
            (address == "gdprAccessDataUrl", address == "gdprDeleteDataUrl"), (game.CanTap("AccessData"), game.CanTap("DeleteData")));
    }

    /// <summary>
    /// Decline marks the app as rated although the store is not opened, so only Later leaves the
    /// flag unset. The flag is read after a restart and must therefore be stored.
    /// </summary>
    [Theory]
    [InlineData("RateNow", true, 1)]
    [InlineData("Later", false, 0)]
    [InlineData("Decline", true, 0)]
    public void OnlyLaterLetsTheRatingPopupAskAgain(string answer, bool isRated, int storeVisits)
    {
        using var game = new HeadlessGame(new GameOptions().WithStore());
        game.Contexts.game.CreateGamePopup("AppRatingPopup", isPooled: false);

        game.Tap(answer);
        Assert.False(ModalService.Instance.HasPopup<AppRatingPopup>());

        game.Restart();
        Assert.Equal((isRated, storeVisits), (game.Contexts.app.isAppRated, game.Device.OpenedUrls.Count));
    }

    [Fact]
    public void ARetryShowsTheOverlayForASecondOrUntilThePopupCloses()
    {
        using var game = new HeadlessGame();
        var popup = game.Contexts.game.CreateModalPopup("ReachabilityPopup", isPooled: false);

        game.Tap("Retry");
        // RunUntil returns the number of frames it ran, and the range brackets one second at 60
        // frames.
        Assert.InRange(game.RunUntil(() => !game.Contexts.app.isAsyncLoading), 55, 62);

        game.Tap("Retry");
        // Destroying the popup must end the second overlay well before its second is over. The
        // lower bound of 1 demands that the overlay was still up when the wait began.
        popup.isDestroyed = true;
        Assert.InRange(game.RunUntil(() => !game.Contexts.app.isAsyncLoading), 1, 25);
    }
}
