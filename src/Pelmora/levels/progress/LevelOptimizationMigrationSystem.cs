namespace Corvane.Levels;

/// <summary>Gives a player whose progress is older than the level statistics a typical count of losses, once.</summary>
public sealed class LevelOptimizationMigrationSystem(Contexts contexts) : IInitializeSystem
{
    public const string MarkerKey = "Game.Level.LevelOptimization.MigrationComplete";

    public void Initialize()
    {
        var marker = Stored.Flag(MarkerKey);
        if (marker.Exists) return;

        if (LevelService.CompletedLevels != 0) SeedLosses();
        marker.Write(true);
    }

    private void SeedLosses()
    {
        Log.Info("Level Optimization Migration");
        if (LevelOptimizationDefaults.FromRemoteConfig() is { } defaults)
            contexts.game.ReplaceTotalLevelsFailed((int)MathF.Round(defaults.FAILS_TOTAL));
    }
}
