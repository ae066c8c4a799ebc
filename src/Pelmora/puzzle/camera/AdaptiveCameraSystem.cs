namespace Pelmora;

/// <summary>Works out the box around a new level's objects, for the camera to fit.</summary>
public sealed class AdaptiveCameraSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CreateGrid))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        if (game.isEditingLevel)
        {
            // Every cell can be drawn on, and the camera must not move between two clicks.
            game.ReplaceLevelBounds(Bounds.Between(Vector3.Zero, (contexts.config.pelmora.gridSize - Vector3Int.One) with { Y = 1 }));
            return;
        }

        // The grid build has read the file earlier in this frame, and has logged it if it could not.
        if (!game.hasLevelData || game.levelData.LevelKey != game.createGrid.LevelName || game.levelData.LevelData is not { } level) return;

        LevelObjectData[] objects = [.. level.BeltData, .. level.ButtonData, .. level.ConsumerData, .. level.PushablesData];
        if (objects.Length > 0) game.ReplaceLevelBounds(objects.Select(data => (Vector3)data.Position).GetBounds());
    }
}
