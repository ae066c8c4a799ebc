namespace Pelmora;

/// <summary>The framework's level flow, with this game's tuning values and bottom bar.</summary>
public sealed class LevelFeature : Feature
{
    public LevelFeature(Contexts contexts)
    {
        Add(new InitializeLevelFeatureSystem(contexts));
        Add(new Corvane.Levels.LevelFeature(contexts));
    }
}
