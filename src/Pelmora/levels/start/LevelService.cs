namespace Corvane.Levels;

/// <summary>
/// The player's way through the levels. Every change of level is asked for here, and carried out by <see cref="StartLevelSystem"/>
/// in the next pass of the systems.
/// </summary>
public static class LevelService
{
    private static readonly Logger Logger = new(nameof(LevelService));

    /// <summary>Also the sequential number, counted from 0, of the level to play.</summary>
    public static int CompletedLevels => Game.completedLevels.Value;

    /// <summary>The index of the level file being played.</summary>
    public static int CurrentLevel => Game.currentLevel.Value;

    public static int HighestLevel => Game.highestLevel.Value;
    public static int LevelCount => Game.levelCount.Value;
    public static bool IsAtLevelCap => HighestLevel >= LevelCount - 1;
    public static int RemovedLowerLevels => (int)(Config.level.RemovedLowerLevels * LevelCount);
    public static int RepeatingLevelCount => Math.Max(LevelCount - RemovedLowerLevels, 1);

    /// <summary>How many levels come in teaching order. At least one is left to shuffle, whatever the remote value says.</summary>
    public static int OrderedLevelCount => Math.Clamp(Config.service.RandomLevelsStart, 1, LevelCount) - 1;

    /// <summary>How a level is chosen when its request does not say.</summary>
    public static LevelLogic DefaultLogic => Config.service.UseLevelOptimization ? LevelLogic.Model : LevelLogic.Random;

    private static GameContext Game => Contexts.sharedInstance.game;
    private static ConfigContext Config => Contexts.sharedInstance.config;

    /// <summary>Counts the running level as completed and moves on, to the level of a link if one came meanwhile.</summary>
    public static void StartNextLevel()
    {
        MarkLevelPlayed();
        Game.ReplaceCompletedLevels(CompletedLevels + 1);

        if (TryJumpToLinkedLevel()) return;
        if (DefaultLogic == LevelLogic.Model && CompletedLevels >= OrderedLevelCount) StartPredictedLevel();
        else StartSequentialLevel(DefaultLogic);
    }

    /// <summary>Starts the running level again, or the stored one when the game has just begun, or the level of a link that came.</summary>
    public static void StartCurrentLevel()
    {
        if (TryJumpToLinkedLevel()) return;

        var logic = Game.hasCurrentLevelMetaData ? Game.Attempt.LevelLogic : DefaultLogic;
        if (logic == LevelLogic.Model && Game.hasCurrentLevel)
        {
            Logger.Trace($"### StartCurrentLevel model{CurrentLevel}");
            Request(CurrentLevel).AddLevelLogic(logic);
        }
        else
        {
            Logger.Trace($"### StartCurrentLevel normal {CompletedLevels}");
            Request(CompletedLevels).AddLevelLogic(logic);
        }
    }

    /// <summary>Jumps to a sequential number, as if every level before it had been completed.</summary>
    public static void StartLevel(int level)
    {
        level = Math.Max(level, 0);
        Game.ReplaceHighestLevel(Math.Min(level, LevelCount));
        Game.ReplaceCompletedLevels(level);
        Request(level);
    }

    /// <summary>
    /// Plays the level that a link names, which may be one that the player has passed, but never lowers the highest level reached.
    /// On a level that has ended, the jump waits for the player to go on, so that nothing of the end is lost.
    /// </summary>
    public static void StartLinkedLevel(int level)
    {
        if (Game.HasLevelEnded) Game.ReplaceLinkedLevel(level);
        else JumpTo(level);
    }

    public static void StartPreviousLevel()
    {
        Game.ReplaceCompletedLevels(Math.Max(CompletedLevels - 1, 0));
        Request(HighestLevel > CompletedLevels ? HighestLevel - 1 : CompletedLevels);
    }

    /// <summary>Keeps the model from choosing the running level again in this playthrough.</summary>
    public static void MarkLevelPlayed()
    {
        var played = Game.playedLevels.Value;
        if (Game.hasCurrentLevel && played.Add(CurrentLevel)) Game.ReplacePlayedLevels(played);
    }

    /// <summary>Ends the running level, to make way for another.</summary>
    public static void CleanUp()
    {
        Game.ClearLevelFlags();
        Game.levelProvider.Value.CleanUp();
    }

    private static bool TryJumpToLinkedLevel()
    {
        if (!Game.hasLinkedLevel) return false;

        var level = Game.linkedLevel.Value;
        Game.RemoveLinkedLevel();
        JumpTo(level);
        return true;
    }

    private static void JumpTo(int level)
    {
        Game.ReplaceHighestLevel(Math.Max(HighestLevel, Math.Min(level, LevelCount)));
        Game.ReplaceCompletedLevels(level);
        Request(level);
    }

    private static void StartPredictedLevel()
    {
        try
        {
            var level = FirebaseModelService.Instance.PredictNextLevel();
            Logger.Trace($"### Predict level: {level}");
            Request(level).AddLevelLogic(LevelLogic.Model);
        }
        catch (Exception failure)
        {
            // Whatever is wrong with the model, the player gets a level.
            Logger.Trace($"### Predict level failed: {CompletedLevels} Message: {failure.Message}");
            StartSequentialLevel(LevelLogic.ModelFailed);
        }
    }

    private static void StartSequentialLevel(LevelLogic logic)
    {
        Logger.Trace($"### Normal start level: {CompletedLevels}");
        Request(CompletedLevels).AddLevelLogic(logic);
    }

    private static GameEntity Request(int level)
    {
        var request = Game.CreateEntity();
        request.AddStartLevel(level);
        return request;
    }
}
