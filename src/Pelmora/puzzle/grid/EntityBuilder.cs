namespace Pelmora;

/// <summary>The one place where blocks are made, for a new level and by dispensers.</summary>
public static class EntityBuilder
{
    public static GameEntity CreateBox(Vector3Int pos)
    {
        var game = Contexts.sharedInstance.game;
        var block = game.CreateEntity();
        block.AddPosition3Int(pos);
        block.AddSpawnPos(pos);
        block.isPushable = true;
        block.isConsumable = true;
        block.isPooled = true;
        block.AddPosition3(pos);
        block.AddLevelEntity(game.hasCurrentLevel ? game.currentLevel.Value : -1);
        block.AddAsset(BlockTemplates.Block);
        return block;
    }
}
