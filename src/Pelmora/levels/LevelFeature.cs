namespace Corvane.Levels;

/// <summary>The flow of a level-based game: stored progress first, then the start of a level, its end, and the statistics.</summary>
public sealed class LevelFeature : Feature
{
    public LevelFeature(Contexts contexts)
    {
        Add(new LevelUserDataMigrationSystem(contexts));
        Add(new CurrentLevelMetaDataMigrationSystem(contexts));
        Add(new SwitchLevelProviderSystem(contexts));

        // These are torn down before the provider clears the flag by which they know that the level is won.
        Add(new HighestLevelUserDataSystem(contexts));
        Add(new CompletedLevelsUserDataSystem(contexts));
        Add(new CurrentLevelMetaDataUserDataSystem(contexts));
        Add(new CurrentLevelUserDataSystem(contexts));
        Add(new PlayedLevelsUserDataSystem(contexts));
        Add(new RandomLevelSeedUserDataSystem(contexts));

        // A won level's next choice can seed the model's statistics while the level is being stored, so these come after it.
        Add(new LevelModelSeededUserDataSystem(contexts));
        Add(new TotalLevelsFailedUserDataSystem(contexts));
        Add(new LevelOptimizationMigrationSystem(contexts));
        Add(new InitializeLevelProviderSystem(contexts));

        Add(new LevelCurrencyFeature(contexts));
        Add(new LevelHintFeature(contexts));
        Add(new LevelTimerSystem(contexts));

        // Retries are counted from the record of the attempt that has ended, which the start replaces.
        Add(new LevelRetriesSystem(contexts));
        Add(new StartLevelSystem(contexts));
        Add(new HighestLevelSystem(contexts));
        Add(new LevelBlockAdsSystem(contexts));
        Add(new LevelFailedSystem(contexts));
        Add(new LevelCompleteSystem(contexts));

        Add(new TotalLevelUserDataSystem(contexts));
        Add(new LevelsCompletedPerSessionSystem(contexts));
        Add(new LevelFailedPerSessionSystem(contexts));
        Add(new LevelSkipsPerSessionSystem(contexts));
        Add(new LevelSkipsSystem(contexts));
        Add(new LevelRetriesPerSessionSystem(contexts));

        Add(new RegisterDynamicLinkProcessorSystem<LevelDynamicLinkProcessor>(contexts));
    }
}
