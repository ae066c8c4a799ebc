namespace Corvane.Levels;

/// <summary>Keeps a bought hint for as long as its level lasts, and the counts of hints, skips and restarts.</summary>
public sealed class LevelHintFeature : Feature
{
    public LevelHintFeature(Contexts contexts)
    {
        Add(new LevelHintUserDataSystem(contexts));
        Add(new TotalLevelHintsUserDataSystem(contexts));
        Add(new TotalLevelSkipsUserDataSystem(contexts));
        Add(new TotalLevelRetriesUserDataSystem(contexts));
        Add(new RemoveLevelHintSystem(contexts));
        Add(new LevelHintsPerSessionSystem(contexts));
        Add(new LevelHintsSystem(contexts));
    }
}
