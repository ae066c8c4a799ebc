/*
 * Plays the headless game by tapping its controls, and books each coin gained or spent apart from
 * the game's own balance, so that a test can compare Receipts less Spending with it. The public
 * methods are each one errand, and all but SleepOnIt's visits to the daily screen end by finding
 * the way back to the board, from which the next errand starts. Deeds records what really
 * happened, not what was tried.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>A keen player who uses nothing but the pointer, and keeps their own account of the coins that come and go.</summary>
internal sealed class ScriptedPlayer(HeadlessGame game)
{
    /// <summary>
    /// In order of preference: TakeAnOffer takes the first of these that can be tapped.
    /// </summary>
    private static readonly string[] VideoOffers = ["GetSkin", "Multiply", "OpenChest2"];

    private int _goalCoins;
    private int _giftCoins;

    /// <summary>How often each thing has been done.</summary>
    public Dictionary<string, int> Deeds { get; } = [];

    /// <summary>The prices of all that has been bought, as the game showed them.</summary>
    public int Spending { get; private set; }

    /// <summary>What the trackers have been told of, and the daily coins, of which they are not told.</summary>
    public int Receipts => _goalCoins + _giftCoins + game.Log.Messages
        .Where(line => line.Contains("DebugTracker: TrackCurrencyReceived"))
        .Sum(line => int.Parse(line[(line.LastIndexOf(' ') + 1)..]));

    private GameContext Game => game.Contexts.game;

    public void Win(bool takesOffers)
    {
        game.WinLevel();
        if (takesOffers) TakeAnOffer();
        game.FindTheWayToTheBoard();
    }

    public void TryToLose()
    {
        // Seeded with the number of completed levels, so the same level gets the same random taps
        // in every run.
        var random = new RandomService(LevelService.CompletedLevels);
        game.Play(Enumerable.Range(0, 12).Select(_ => random.Element(game.Buttons).position3Int.Value));
        if (Game.isLevelFailed) Did("loss");
        // Twelve taps may lose the level, win it or leave it open. Only an open one needs a
        // restart.
        if (!Game.HasLevelEnded) game.Tap("Restart");
        game.FindTheWayToTheBoard();
    }

    /// <summary>Hint and skip come with a level's second attempt.</summary>
    public void AskForHelp(string button)
    {
        game.Tap("Restart");
        game.FindTheWayToTheBoard();
        game.WatchVideo(button);
        Assert.True(button == "Hint" ? Game.hasLevelHint : Game.isLevelComplete);
        Did(button);
        game.FindTheWayToTheBoard();
    }

    public void ShopForASkin()
    {
        game.Tap(["Skins", "Tab1"]);
        game.RunSeconds(1);
        // Both are read before the tap: the price because the button may show another afterwards,
        // the count to tell whether a skin was unlocked.
        var (price, owned) = (PriceOn(Control("UnlockRandom")), Game.GetGroup(GameMatcher.SkinUnlocked).Count);
        game.Tap(Control("UnlockRandom"));
        game.RunSeconds(5);
        // A tap that unlocks nothing, for want of coins for example, is not booked.
        if (Game.GetGroup(GameMatcher.SkinUnlocked).Count > owned) Bought("skin", price);

        game.FindTheWayToTheBoard();
    }

    public void VisitTheIslands()
    {
        game.OpenIdleWorld();
        game.RunSeconds(5);
        if (game.CanTap("Collect All"))
        {
            game.WatchVideo("Collect All");
            Did("harvest");
        }

        game.Tap("Build");
        game.RunSeconds(1.5f);
        var offers = game.All<IdleBuildingUiView>().SelectMany(card => Within(card.Object, "Buy")).Where(buy => game.Host.CanReach(buy));
        // A card without a number has the price int.MaxValue and so is passed over. With nothing
        // affordable, the visit ends without a purchase.
        if (offers.FirstOrDefault(buy => PriceOn(buy) <= Game.currency.Value) is { } offer)
        {
            // Booked before the tap, while the button still shows the price that is paid.
            Bought("building", PriceOn(offer));
            game.Tap(offer);
            game.RunSeconds(4);
        }

        game.FindTheWayToTheBoard();
    }

    /// <summary>Sees to the day's goals, ends the game, and comes back the next day for its gift.</summary>
    public void SleepOnIt(bool isKilled)
    {
        game.Tap("Pause");
        VisitTheDailyScreen();
        game.RunSeconds(1);
        // KillAndRestart follows in both cases; quitting first is what sets an orderly end apart
        // from a kill.
        if (!isKilled) game.Quit();
        game.KillAndRestart(TimeSpan.FromDays(1));
        VisitTheDailyScreen();
        game.FindTheWayToTheBoard();
    }

    private void VisitTheDailyScreen()
    {
        game.RunUntil(() => game.CanTap("Daily"));
        // Gathered before the screen is opened, while the goals are still claimable. Their coins
        // are added here because the trackers do not report them.
        var goals = Game.GetGroup(GameMatcher.DailyGoalInfo).Where(goal => goal.IsClaimable()).ToArray();
        _goalCoins += goals.Sum(goal => game.Contexts.config.pelmora.DailyGoals[goal.dailyGoalInfo.GoalIndex].Coins);
        if (goals.Length > 0) Did("goal");

        game.Tap("Daily");
        game.RunSeconds(3);
        if (game.All<DailyRewardButtonBaseView>().FirstOrDefault(day => day.LinkedEntity.IsCollectable()) is { } today)
        {
            // A reward that is not a CoinReward adds nothing, but still counts as a gift.
            _giftCoins += (game.Contexts.config.dailyRewards.Rewards[today.DayOffset] as CoinReward)?.Amount ?? 0;
            game.Tap(Within(today.Object, "Button").Single());
            game.RunSeconds(3);
            Did("gift");
        }
    }

    private void TakeAnOffer()
    {
        // Waits for whichever of these the end of the level brings. A chest comes first, as its
        // offer shows only once it has been opened.
        game.RunUntil(() => game.CanTap("Chest1") || game.CanTap("Continue") || game.CanTap("LoseSkin") || game.CanTap("Later"));
        if (game.CanTap("Chest1"))
        {
            game.Tap("Chest1");
            game.RunUntil(() => game.CanTap("Continue"));
        }

        if (VideoOffers.FirstOrDefault(game.CanTap) is not { } offer) return;
        game.WatchVideo(offer);
        Did(offer);
    }

    private static IEnumerable<SceneObject> Within(SceneObject parent, string name) =>
        Scenes.AllObjects.Where(node => node.Name == name && node.IsActiveInHierarchy && node.IsWithin(parent));

    /// <summary>
    /// Single throws if two active objects share the name, rather than tapping the wrong one.
    /// </summary>
    private static SceneObject Control(string name) => Scenes.AllObjects.Single(node => node.Name == name && node.IsActiveInHierarchy);

    /// <summary>
    /// The lowest number on any label within the button. Text that is no whole number counts as
    /// int.MaxValue, so labels "Buy" and "250" give 250. A button without labels throws, as Min has
    /// nothing to compare.
    /// </summary>
    private int PriceOn(SceneObject button) => game.All<Label>()
        .Where(label => label.Object.IsWithin(button))
        .Min(label => int.TryParse(label.Text, out var price) ? price : int.MaxValue);

    private void Bought(string thing, int price)
    {
        Spending += price;
        Did(thing);
    }

    /// <summary>
    /// A deed not yet in the table counts from 0, so its first time stores 1.
    /// </summary>
    private void Did(string deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
}
