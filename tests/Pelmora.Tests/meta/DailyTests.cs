/*
 * Plays the daily gift and the daily goals across dates by moving the clock of a HeadlessGame
 * through restarts and pauses. Claim takes a day's gift, Streak reads how many days are open, and
 * StoredClaims reads what was saved for the seven days. Several tests write to or read from the
 * preference store directly, to start from a chosen state or to tell a saved 0 from a missing key.
 */
using System.Globalization;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class DailyTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void OneMoreDayOpensOnEachDateAndPaysOnceUntilTheWeekStartsAgain()
    {
        using var game = new HeadlessGame();
        var gift = SkinService.GetLockedSkins(SkinUnlockType.Chest)[0].Id;
        Claim(game, day: 1);
        // Claim leaves the screen open, so the same day can be tapped again, and the balance of 25
        // shows that this pays nothing. The restart an hour later is still on the same date and
        // opens no second day.
        game.Tap("Day 1");
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal((1, 25), (Streak(game), game.Balance));

        for (var day = 2; day <= 7; day++)
        {
            // Three days away open one more day, not three, and do not break the streak.
            game.Restart(3 * Day);
            Assert.Equal(day, Streak(game));
            Claim(game, day);
        }

        // Six amounts for seven days: the seventh gives the chest skin picked at the start, not
        // coins.
        Assert.Equal(25 + 40 + 60 + 80 + 120 + 160, game.Balance);
        Assert.True(game.Shows(SkinScreenTemplate.Name));
        Assert.Equal((true, gift), (game.Skin(gift).isSkinUnlocked, game.Contexts.game.SelectedBlockSkin()?.Id));

        // The new week begins on resuming. The restart after it, with no time passed, must leave
        // the streak at 1.
        game.PauseAndResume(Day);
        game.Restart();
        Assert.Equal(1, Streak(game));
        Assert.DoesNotContain(game.Contexts.game.GetGroup(GameMatcher.DailyRewardId), day => day.isDailyRewardAwarded);
    }

    /// <summary>What the store holds once the seventh gift is taken: a whole week open, and every day of it paid.</summary>
    [Theory]
    [InlineData(false)] // the game is started on the next date
    [InlineData(true)]  // the game is brought back on the next date
    public void TheDateAfterAWholeWeekOpensTheFirstDayOfTheNext(bool isResumed)
    {
        var weekTaken = new PreferenceStore();
        for (var day = 0; day < 7; day++) weekTaken.SetInt($"Pelmora DailyReward.StreakBonusClaimed{day}", 1);
        weekTaken.SetInt("Pelmora DailyReward.Streak", 7);
        var start = new DateTime(2030, 3, 8, 9, 0, 0, DateTimeKind.Utc);
        // A resumed game last ran at 8:00 on the same date, so its start opens nothing and the
        // later pause of a day does. Otherwise the last session was a day earlier and the start
        // itself opens the new week.
        var lastSession = isResumed ? start.AddHours(-1) : start - Day;
        weekTaken.SetString("Corvane.Session.LastSession", lastSession.Ticks.ToString(CultureInfo.InvariantCulture));

        using var game = new HeadlessGame(new GameOptions { Preferences = weekTaken, StartTime = start });
        if (isResumed) game.PauseAndResume(Day);
        var before = game.Balance;

        Claim(game, day: 1);
        Assert.Equal(before + 25, game.Balance);
        // Claiming the first day of the new week must also clear the other six saved claims, or
        // days 2 to 7 would count as taken.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], StoredClaims(game));
        Assert.Equal(1, game.Preferences.GetInt("Pelmora DailyReward.Streak"));

        game.Restart(Day);
        Claim(game, day: 2);
        Assert.Equal(before + 25 + 40, game.Balance);
        Assert.Equal([1, 1, 0, 0, 0, 0, 0], StoredClaims(game));
    }

    [Fact]
    public void AGoalCountsWonLevelsPaysOnceAndResetsOnTheNextDate()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 12 });
        // A lost level must not count: after it, three wins show 3/5.
        game.LoseLevel();
        game.Restart();
        WinLevels(3);
        Assert.Contains("Win levels: 3/5", LookAtGoals());

        WinLevels(2);
        // Read before the first look, because the 60 coins are paid when the goals are viewed. The
        // second look must add nothing.
        var before = game.Balance;
        LookAtGoals();
        LookAtGoals();
        Assert.Equal(before + 60, game.Balance);
        // A listener left on a goal after the screen has closed would show up here.
        Assert.DoesNotContain(game.Contexts.game.GetGroup(GameMatcher.DailyGoalInfo), goal => goal.hasGameDestroyedListener);

        game.Restart(Day);
        LookAtGoals();
        // The default of -1 makes a missing key fail, so the reset has to have been saved as 0.
        Assert.Equal(0, game.Preferences.GetInt("DailyGoals.Info.CompleteLevels.CurrentAmount", -1));
        Assert.Equal(0, game.Preferences.GetInt("DailyGoals.Info.CompleteLevels.Completed", -1));

        void WinLevels(int count)
        {
            for (; count > 0; count--)
            {
                game.WinLevel();
                game.Restart();
            }
        }

        IReadOnlyList<string> LookAtGoals()
        {
            game.Tap("Daily");
            game.RunSeconds(3);
            // Taken while the screen is still open, since Back removes its texts.
            var texts = game.Texts;
            game.Tap("Back");
            game.RunSeconds(1);
            return texts;
        }
    }

    [Fact]
    public void LoadingTheGameAgainInOneSessionOpensNoDayAndKeepsTheGoals()
    {
        using var game = new HeadlessGame();
        game.Play();
        game.WinLevel();

        // The reload stays within one session, so the streak remains 1 and the goal keeps the one
        // win counted before it.
        game.ReloadGame();

        Assert.Equal((1, 1), (Streak(game), game.Contexts.game.GetEntityWithDailyGoalInfo(0)!.dailyGoalInfo.CurrentAmount));
    }

    [Fact]
    public void ADamagedStartTimeReadsAsAbsentAndCostsNoProgress()
    {
        using var game = new HeadlessGame();
        game.Quit();
        // Written after Quit, so the next start is what reads them. "soon" is no time, and the
        // goal falls back to today's date but keeps its 7 presses.
        game.Preferences.SetString("DailyGoals.Info.PressBtnCount.StartTime", "soon");
        game.Preferences.SetInt("DailyGoals.Info.PressBtnCount.CurrentAmount", 7);
        game.KillAndRestart();

        var goal = game.Contexts.game.GetEntityWithDailyGoalInfo(1)!.dailyGoalInfo;
        Assert.Equal((game.Clock.Now.Date, 7), (goal.StartTime, goal.CurrentAmount));
    }

    /// <summary>
    /// Opens the daily screen, taps the day and allows two seconds for the payout. The screen stays
    /// open afterwards.
    /// </summary>
    private static void Claim(HeadlessGame game, int day)
    {
        game.Tap("Daily");
        game.Tap($"Day {day}");
        game.RunSeconds(2);
    }

    private static int Streak(HeadlessGame game) => game.Contexts.gameState.dailyRewardStreak.Value;

    /// <summary>
    /// A day without a saved value reads as -1, so an expected 0 means that a 0 was really stored.
    /// </summary>
    private static int[] StoredClaims(HeadlessGame game) =>
        [.. Enumerable.Range(0, 7).Select(day => game.Preferences.GetInt($"Pelmora DailyReward.StreakBonusClaimed{day}", -1))];
}
