using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>
/// The game may be killed after any frame, and finds the store as the desktop saved it then. Each action here is recorded as the
/// stores of all its frames; the game is started again from each of them, and does what is still on offer. That must come to what
/// the player earns when nothing is killed: nothing is paid twice, and nothing that was paid for, or whose cause was stored, is lost.
/// </summary>
public sealed class KilledInAnyFrameTests
{
    private const int FirstBuildingCost = 20;
    private const int RandomSkinCost = 200;
    private const int ChestCoins = 25;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static readonly Dictionary<string, Action> Actions = new()
    {
        ["a win"] = () => EveryFrameCanBeTheLast(
            new Scene(FinishLevels(1)) { Act = game => game.WinAndWaitForThePopup() }),
        ["Continue"] = () => EveryFrameCanBeTheLast(
            new Scene(FinishLevels(1)) { Prepare = game => game.WinAndWaitForThePopup(), Act = game => game.ContinueToNextBoard() }),
        ["the ×3 video"] = () => EveryFrameCanBeTheLast(new Scene(FinishLevels(3, multiply: true))
        {
            CompletedLevels = 2,
            Prepare = game => game.WinAndWaitForThePopup(),
            Act = game =>
            {
                game.WatchVideo("Multiply");
                game.ContinueToNextBoard();
            },

            // Until the video's coins are stored, a kill leaves the plain amount, as if the video had never been watched.
            Leeway = game => (game.Contexts.config.currency.CurrencyMultiplier - 1) * game.Contexts.game.levelEndCurrency.Value,
        }),
        ["the chests"] = () => EveryFrameCanBeTheLast(new Scene(FinishLevels(5))
        {
            CompletedLevels = 4,
            Prepare = game =>
            {
                OwnEveryChestSkin(game);
                game.WinAndWaitForThePopup();
            },
            Act = game => game.ContinueToNextBoard(),
        }),
        ["a daily gift"] = () => EveryFrameCanBeTheLast(new Scene(ClaimEveryOpenDay) { Prepare = _ => { }, Act = ClaimEveryOpenDay }),
        ["a new week"] = () => EveryFrameCanBeTheLast(new Scene(ClaimEveryOpenDay)
        {
            Prepare = game =>
            {
                game.Quit();
                for (var day = 0; day < 7; day++) game.Preferences.SetInt($"Pelmora DailyReward.StreakBonusClaimed{day}", 1);
                game.Preferences.SetInt("Pelmora DailyReward.Streak", 7);
                game.Clock.Advance(Day);
            },
            Act = game => game.KillAndRestart(),
        }),
        ["a skin bought"] = () => EveryFrameCanBeTheLast(new Scene(_ => { })
        {
            CompletedLevels = 7,
            Prepare = game =>
            {
                game.OpenSkins(page: 1);
                game.Contexts.game.ReplaceCurrency(RandomSkinCost);
                game.RunFrames();
            },
            Act = game =>
            {
                game.Tap("UnlockRandom");
                game.RunSeconds(4);
            },
            Worth = game => Stored(game, "Game.Currency") + RandomSkinCost * OwnedSkins(game),
        }),
        ["an idle purchase"] = () => EveryFrameCanBeTheLast(new Scene(_ => { })
        {
            CompletedLevels = 3,
            Prepare = game =>
            {
                game.OpenIdleWorld();
                game.Contexts.game.ReplaceCurrency(FirstBuildingCost);
                game.RunSeconds(4);
            },
            Act = game =>
            {
                game.Tap(["Build", "Buy"]);
                game.RunSeconds(4);
            },
            Worth = game => Stored(game, "Game.Currency") + FirstBuildingCost * BuildingLevels(game),
        }),
        ["an idle collection"] = () => EveryFrameCanBeTheLast(new Scene(CollectTheFirstArea)
        {
            CompletedLevels = 3,
            Prepare = game =>
            {
                game.OpenIdleWorld();
                game.Contexts.game.GetEntityWithIdleBuilding(0, 0, 0)!.ReplaceIdleStructureLevel(1);
                game.Restart(TimeSpan.FromMinutes(10));
                game.OpenIdleWorld();
            },
            Act = CollectTheFirstArea,
        }),
    };

    public static TheoryData<string> Names => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void NoFrameOfAnActionPaysTwiceOrLosesAPayment(string action) => Actions[action]();

    private static void EveryFrameCanBeTheLast(Scene scene)
    {
        var (stores, leeway, expected) = Record(scene);
        foreach (var (index, (store, time)) in stores.Index())
        {
            using var game = new HeadlessGame(new GameOptions { Preferences = store, StartTime = time, RemoteValues = scene.RemoteValues });
            scene.Finish(game);
            game.Quit();

            var worth = scene.Worth(game);
            Assert.True(worth <= expected && worth >= expected - leeway,
                $"Killed after frame {index + 1} of {stores.Count}, the player comes to {worth} and not {expected}.");
        }
    }

    /// <summary>The stores of the action's frames, from the one before it; and what is worth when the action goes on unkilled.</summary>
    private static (List<(PreferenceStore, DateTime)> Stores, int Leeway, int Expected) Record(Scene scene)
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = scene.CompletedLevels, RemoteValues = scene.RemoteValues });
        scene.Prepare(game);
        var leeway = scene.Leeway(game);

        var stores = new List<(PreferenceStore, DateTime)> { (game.Preferences.Copy(), game.Clock.UtcNow) };
        game.FrameEnded += KeepANewStore;
        scene.Act(game);
        game.FrameEnded -= KeepANewStore;

        scene.Finish(game);
        game.Quit();
        return (stores, leeway, scene.Worth(game));

        void KeepANewStore()
        {
            if (game.Preferences.Revision != stores[^1].Item1.Revision) stores.Add((game.Preferences.Copy(), game.Clock.UtcNow));
        }
    }

    private static Action<HeadlessGame> FinishLevels(int completedLevels, bool multiply = false) => game =>
    {
        if (game.CanTap("Play")) game.StartPlaying();
        while (LevelService.CompletedLevels < completedLevels)
        {
            game.WinAndWaitForThePopup();
            if (multiply && game.CanTap("Multiply")) game.WatchVideo("Multiply");
            game.ContinueToNextBoard();
        }
    };

    private static void ClaimEveryOpenDay(HeadlessGame game)
    {
        if (!game.All<DailyScreenView>().Any()) game.Tap("Daily");
        game.RunSeconds(3);
        for (var day = 1; day <= 7; day++)
        {
            if (!game.CanTap($"Day {day}")) continue;
            game.Tap($"Day {day}");
            game.RunSeconds(2);
        }
    }

    private static void CollectTheFirstArea(HeadlessGame game)
    {
        if (!game.CanTap("Area Badge")) game.OpenIdleWorld();
        game.Tap("Area Badge");
        game.RunSeconds(3);
    }

    private static void OwnEveryChestSkin(HeadlessGame game)
    {
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Chest)) game.Contexts.game.EntityOf(skin).isSkinUnlocked = true;
        game.RunFrames();
    }

    private static int BuildingLevels(HeadlessGame game) => game.Preferences.Keys
        .Where(key => key.StartsWith("Game.Idle.Building.", StringComparison.Ordinal)).Sum(key => game.Preferences.GetInt(key));

    private static int OwnedSkins(HeadlessGame game) => game.Preferences.Keys
        .Where(key => key.EndsWith(".Skin.Unlocked", StringComparison.Ordinal))
        .Sum(key => game.Preferences.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries).Length);

    private static int Stored(HeadlessGame game, string key) => game.Preferences.GetInt(key);

    /// <param name="Finish">Does what is still on offer after a start, whatever frame the last one ended in.</param>
    private sealed record Scene(Action<HeadlessGame> Finish)
    {
        public int CompletedLevels { get; init; }
        public Dictionary<string, object?> RemoteValues { get; } = new()
        {
            ["Skin.ChestMinCurrency"] = ChestCoins,
            ["Skin.ChestMaxCurrency"] = ChestCoins,
        };

        public Action<HeadlessGame> Prepare { get; init; } = game => game.StartPlaying();
        public required Action<HeadlessGame> Act { get; init; }

        /// <summary>How much less than an unkilled action a kill may leave, for coins whose cause is not stored yet.</summary>
        public Func<HeadlessGame, int> Leeway { get; init; } = _ => 0;

        /// <summary>What the player has, by the store: by default every coin, spent or not.</summary>
        public Func<HeadlessGame, int> Worth { get; init; } = game => Stored(game, "Game.Currency") + Stored(game, "Game.CurrencySpent");
    }
}

file static class Steps
{
    public static void WinAndWaitForThePopup(this HeadlessGame game)
    {
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue") || game.CanTap("Chest1"));
    }
}
