using System.Text.Json;
using System.Text.Json.Nodes;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>
/// The game may be killed after any frame, and finds the store as the desktop saved it then. Each action here is recorded as the
/// stores of all its frames; the game is started again from each of them, and does what is still on offer. That must come to what
/// the rules pay when nothing is killed: nothing is paid twice, and nothing that was paid for, or whose cause was stored, is lost.
/// Every scene starts from a new player, so that what the player comes to is what its action pays.
/// </summary>
public sealed class KilledInAnyFrameTests
{
    /// <summary>What every won level pays here: the shipped least amount, made the only one, so that no draw decides it.</summary>
    private const int LevelCoins = 20;

    // The shipped tuning: the video's multiplier, the first day's gift, the first skin bought, and the first building's first level.
    private const int VideoMultiplier = 3;
    private const int FirstDayCoins = 25;
    private const int RandomSkinCost = 200;
    private const int FirstBuildingCost = 20;
    private const int FirstBuildingEarns = 2;

    /// <summary>What every chest pays here, set remotely as its least and most.</summary>
    private const int ChestCoins = 25;

    /// <summary>The shipped skins that every player owns from the first start, a block and a background.</summary>
    private const int SkinsOwnedAtFirst = 2;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static readonly Dictionary<string, Action> Actions = new()
    {
        ["a win"] = () => EveryFrameCanBeTheLast(
            new Scene(FinishLevels(1)) { Act = game => game.WinAndWaitForThePopup(), ComesTo = LevelCoins }),
        ["Continue"] = () => EveryFrameCanBeTheLast(new Scene(FinishLevels(1))
        {
            Prepare = game => game.WinAndWaitForThePopup(),
            Act = game => game.ContinueToNextBoard(),
            ComesTo = LevelCoins,
        }),
        ["the ×3 video"] = () => EveryFrameCanBeTheLast(new Scene(FinishLevels(3, multiply: true))
        {
            CompletedLevels = 2,
            Prepare = game => game.WinAndWaitForThePopup(),
            Act = game =>
            {
                game.WatchVideo("Multiply");
                game.ContinueToNextBoard();
            },
            ComesTo = VideoMultiplier * LevelCoins,

            // A kill before the video has rewarded the player leaves the plain amount, as if it had never been watched.
            Owing = (game => game.Contexts.app.totalRewardedVideos.Value == 0, LevelCoins),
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
            ComesTo = ChestCoins + LevelCoins,
        }),
        ["a daily gift"] = () => EveryFrameCanBeTheLast(
            new Scene(ClaimEveryOpenDay) { Prepare = _ => { }, Act = ClaimEveryOpenDay, ComesTo = FirstDayCoins }),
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
            ComesTo = FirstDayCoins,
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
            Worth = store => Stored(store, "Game.Currency") + RandomSkinCost * (OwnedSkins(store) - SkinsOwnedAtFirst),
            ComesTo = RandomSkinCost,
            Spends = RandomSkinCost,
        }),
        ["a skin won by video"] = () => EveryFrameCanBeTheLast(new Scene(_ => { })
        {
            CompletedLevels = 7,
            Prepare = game => game.OpenSkins(page: 2),
            Act = game =>
            {
                game.WatchVideo("UnlockRandomByVideo");
                game.RunSeconds(4);
            },

            // The skin, or the video still to be watched for it: once the video is stored as watched, its skin must be stored too.
            Worth = store => OwnedSkins(store) - SkinsOwnedAtFirst + 1 - Stored(store, "Corvane.Ads.TotalRewardedVideos"),
            ComesTo = 1,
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
            Worth = store => Stored(store, "Game.Currency") + FirstBuildingCost * BuildingLevels(store),
            ComesTo = FirstBuildingCost,
            Spends = FirstBuildingCost,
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
            ComesTo = FirstBuildingEarns,
        }),
    };

    public static TheoryData<string> Names => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void NoFrameOfAnActionPaysTwiceOrLosesAPayment(string action) => Actions[action]();

    private static void EveryFrameCanBeTheLast(Scene scene)
    {
        var (stores, unkilled) = Record(scene);
        Assert.Equal((scene.ComesTo, scene.Spends), (scene.Worth(unkilled), Stored(unkilled, "Game.CurrencySpent")));

        foreach (var (index, (store, time, isOwing)) in stores.Index())
        {
            using var game = scene.Start(new GameOptions { Preferences = store, StartTime = time });
            scene.Finish(game);
            game.Quit();

            var comesTo = isOwing ? scene.Owing!.Value.ComesTo : scene.ComesTo;
            var worth = scene.Worth(game.Preferences);
            Assert.True(
                worth == comesTo, $"Killed after frame {index + 1} of {stores.Count}, the player comes to {worth} and not {comesTo}.");
        }
    }

    /// <summary>
    /// The stores of the action's frames, from the one before it, each with whether the game still owed a late cause of coins as
    /// that frame began; and the store that the action leaves when nothing is killed.
    /// </summary>
    private static (List<(PreferenceStore, DateTime, bool IsOwing)> Stores, PreferenceStore Unkilled) Record(Scene scene)
    {
        using var game = scene.Start(new GameOptions { CompletedLevels = scene.CompletedLevels });
        scene.Prepare(game);

        var isOwing = IsOwing();
        var stores = new List<(PreferenceStore, DateTime, bool IsOwing)> { (game.Preferences.Copy(), game.Clock.UtcNow, isOwing) };
        game.FrameEnded += KeepANewStore;
        scene.Act(game);
        game.FrameEnded -= KeepANewStore;

        scene.Finish(game);
        game.Quit();
        return (stores, game.Preferences);

        // A frame that stores nothing new is kept too once the cause was given before it began, as a kill after it must keep the coins.
        void KeepANewStore()
        {
            var wasOwing = isOwing;
            isOwing = IsOwing();
            if (game.Preferences.Revision != stores[^1].Item1.Revision || wasOwing != stores[^1].IsOwing)
                stores.Add((game.Preferences.Copy(), game.Clock.UtcNow, wasOwing));
        }

        bool IsOwing() => scene.Owing?.IsOwing(game) ?? false;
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

    private static int BuildingLevels(PreferenceStore store) => store.Keys
        .Where(key => key.StartsWith("Game.Idle.Building.", StringComparison.Ordinal)).Sum(key => store.GetInt(key));

    private static int OwnedSkins(PreferenceStore store) => store.Keys
        .Where(key => key.EndsWith(".Skin.Unlocked", StringComparison.Ordinal))
        .Sum(key => store.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries).Length);

    private static int Stored(PreferenceStore store, string key) => store.GetInt(key);

    /// <param name="Finish">Does what is still on offer after a start, whatever frame the last one ended in.</param>
    private sealed record Scene(Action<HeadlessGame> Finish)
    {
        public int CompletedLevels { get; init; }

        public Action<HeadlessGame> Prepare { get; init; } = game => game.StartPlaying();
        public required Action<HeadlessGame> Act { get; init; }

        /// <summary>What the player comes to when nothing is killed, as the rules pay it.</summary>
        public required int ComesTo { get; init; }

        /// <summary>The coins that the action spends when nothing is killed.</summary>
        public int Spends { get; init; }

        /// <summary>
        /// For coins whose cause comes late in the action: whether the running game has yet to give it, and what the player comes to
        /// when killed before it has. A cause given by a routine or a tween, which run after the frame's systems, is stored by the
        /// next frame's; so from the first frame that begins once it is given, a kill leaves <see cref="ComesTo"/>.
        /// </summary>
        public (Func<HeadlessGame, bool> IsOwing, int ComesTo)? Owing { get; init; }

        /// <summary>What the player has, by the store: by default every coin, spent or not.</summary>
        public Func<PreferenceStore, int> Worth { get; init; } =
            store => Stored(store, "Game.Currency") + Stored(store, "Game.CurrencySpent");

        public HeadlessGame Start(GameOptions options) => new(options with
        {
            RemoteValues = new() { ["Skin.ChestMinCurrency"] = ChestCoins, ["Skin.ChestMaxCurrency"] = ChestCoins },
            Content = OneAmountForEveryWin,
        });

        private static void OneAmountForEveryWin(ResourceCatalog catalog) => catalog.Add("Pelmora CurrencyConfig", () =>
        {
            var config = JsonNode.Parse(catalog.Get<TextResource>("Pelmora CurrencyConfig").Text)!;
            (config["CurrencyFromLevelCompleteMin"], config["CurrencyFromLevelCompleteMax"]) = (LevelCoins, LevelCoins);
            return config.Deserialize<PrefabCurrencyConfig>(ResourceJson.Options)!;
        });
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
