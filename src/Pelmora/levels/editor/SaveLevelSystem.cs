namespace Corvane.Levels;

/// <summary>Writes the level on the board to the file that it was built from.</summary>
public sealed class SaveLevelSystem(Contexts contexts, LevelFolder folder)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SaveLevel))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        game.isSaveLevel = false;
        if (game is { hasLevelData: true, levelData.LevelData: { } level }) folder.Save(game.levelData.LevelKey, level);
    }
}
