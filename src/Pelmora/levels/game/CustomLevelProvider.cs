namespace Pelmora;

/// <summary>Builds the game's levels from their files.</summary>
public sealed class CustomLevelProvider(Contexts contexts) : AbstractDefaultSkinLevelProvider(contexts)
{
    public override void Initialize() => Contexts.game.ReplaceLevelCount(Contexts.config.pelmora.LevelCount);

    public override void CreateLevel(int level)
    {
        Log.Info($"Create Level {level}");
        Contexts.game.ReplaceCreateGrid(LevelFile.NameOf(level));
        Contexts.RecolourHalfwayThroughTransition();
    }

    public override void OnLevelStart(int level)
    {
        Contexts.RecolourHalfwayThroughTransition();
        Contexts.game.isClearGrid = true;
        base.OnLevelStart(level);
    }
}
