namespace Pelmora;

/// <summary>Builds the game's levels from their files.</summary>
public sealed class CustomLevelProvider(Contexts contexts) : AbstractDefaultSkinLevelProvider(contexts)
{
    public override void Initialize() => Contexts.game.ReplaceLevelCount(Contexts.config.pelmora.LevelCount);

    public override bool CreateLevel(int level)
    {
        // The board is built later in the frame. A file that cannot be read or played is found out now, while the level can still be
        // passed over.
        var name = LevelFile.NameOf(level);
        if (!LevelFile.CanPlay(name, Contexts.config.pelmora.gridSize)) return false;

        Log.Info($"Create Level {level}");
        Contexts.game.ReplaceCreateGrid(name);
        Contexts.RecolourHalfwayThroughTransition();
        return true;
    }

    public override void OnLevelStart(int level)
    {
        Contexts.RecolourHalfwayThroughTransition();
        Contexts.game.isClearGrid = true;
        base.OnLevelStart(level);
    }
}
