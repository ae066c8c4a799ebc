/*
 * Opens the daily screen by tapping its button, once on an untouched game and once after writing a
 * week's progress into the game's entities.
 */
namespace Pelmora.Tools;

/// <summary>The daily screen on the first day, and in the middle of a week.</summary>
public sealed class DailyScenes : ISceneList
{
    public IEnumerable<StagedScene> Scenes =>
    [
        new("daily-first", game => game.Tap("Daily")) { SecondsToSettle = 2 },
        new("daily-midweek", game =>
        {
            var entities = game.Contexts.game;
            game.Contexts.gameState.ReplaceDailyRewardStreak(4);
            // Ids below 3 count as awarded, the rest do not. This happens before the tap, so the
            // screen opens on the finished state.
            foreach (var day in entities.GetGroup(GameMatcher.DailyRewardId)) day.isDailyRewardAwarded = day.dailyRewardId.Value < 3;
            foreach (var goal in entities.GetGroup(GameMatcher.DailyGoalInfo)) goal.SetProgress(game.Clock.UtcNow, 12);
            game.Tap("Daily");
        }) { SecondsToSettle = 4 },
    ];
}
