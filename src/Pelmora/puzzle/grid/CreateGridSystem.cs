/*
 * Answers a CreateGrid request by loading the named level and making entities for its blocks,
 * buttons, belts and ground. Blocks come from EntityBuilder, while the rest go through Create,
 * which gives them their cell and level. A button becomes one visible entity and a number of
 * parts, and the parts point back to it by its creation index.
 */
namespace Pelmora;

/// <summary>Turns a level file into the entities of its board.</summary>
public sealed class CreateGridSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CreateGrid))
{
    private readonly GameContext _game = contexts.game;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var name = _game.createGrid.LevelName;
        var gridSize = contexts.config.pelmora.gridSize;

        // Only the editor builds a level that is still being drawn; whatever else asks for a board gets one that can be played.
        if (!LevelFile.TryLoad(name, gridSize, isToPlay: !_game.isEditingLevel, out var level)) return;

        // The level can be null even after a successful load. Its name is recorded all the same,
        // but nothing is built and the daily counts below keep their values.
        _game.ReplaceLevelData(level, name);
        if (level is null) return;

        level.PushablesData.ForEach(CreateBlock);
        level.ButtonData.ForEach(CreateButton);
        level.BeltData.ForEach(CreateBelt);
        CreateGround(level.ConsumerData, gridSize);

        _game.isCreateTutorial = true;
        _game.ReplaceDailyGoal_pushedCount(0);
        _game.ReplaceDailyGoal_pressButtonCount(0);
        _game.ReplaceDailyGoal_consumedCount(0);
    }

    private static void CreateBlock(PushableData data)
    {
        var block = EntityBuilder.CreateBox(data.Position);
        block.AddMovementAnimation(Vector3Int.Zero, MovementAnimation.Spawn);
        block.isLevelEnterTransition = true;
    }

    private void CreateButton(ButtonData data)
    {
        switch (data.GetButtonType())
        {
            case ButtonType.Pusher:
                var pusher = CreateButton(data, ButtonTemplates.NameOf(data.Pushers.GetPusherType()));
                pusher.AddPushers(data.Pushers);
                pusher.isTweening = true;
                // Kept as a list because it is used twice: to make the arms, and to look up which
                // cells they cover.
                var arms = data.Pushers.WithoutInnerPushers(data.Position).ToList();
                foreach (var arm in arms) CreatePart(pusher, arm.Position).AddPusher(arm);

                // A cell of a two-cell button on which no arm stands holds blocks off all the same.
                foreach (var cell in data.Pushers.Select(arm => arm.Position).Append(data.Position).Distinct())
                {
                    // The cells come from the level's full list of pushers, so one whose arms were
                    // all filtered out is still covered, as is the button's own. With arms left
                    // only on (3, 1, 3) and the button on (2, 1, 3), the second cell gets a bare
                    // blocker.
                    if (!arms.Exists(arm => arm.Position == cell)) CreatePart(pusher, cell);
                }

                break;

            case ButtonType.Dispenser:
                var dispenser = CreateButton(data, ButtonTemplates.Dispenser);
                // Each outlet is a part of its own on the button's cell, so two outlets put two
                // blockers there. Board asks only whether any stands on a cell, so the doubling
                // does not matter to it.
                foreach (var outlet in data.Dispensers) CreatePart(dispenser, data.Position).AddDispenser(outlet);
                break;
        }
    }

    private GameEntity CreateButton(ButtonData data, string asset)
    {
        var button = CreateShown(data.Position, asset);
        button.isButton = true;
        button.AddCharges(data.Charges);
        // This is the number that CreatePart stores as the ButtonId, so a button and its parts can
        // be matched by value.
        button.AddCreationId(button.creationIndex);
        return button;
    }

    /// <summary>
    /// The part, not the button's entity, is what blocks the cell. It gets no asset here, and
    /// without a view ClearGridSystem destroys it at once instead of sliding it out.
    /// </summary>
    private GameEntity CreatePart(GameEntity button, Vector3Int cell)
    {
        var part = Create(cell);
        part.AddButtonId(button.creationIndex);
        part.isPooled = true;
        part.isBlocker = true;
        return part;
    }

    private void CreateBelt(BeltData data) => CreateShown(data.Position, BeltTemplates.Belt).AddConveyorBelt(data.Direction);

    private void CreateGround(List<ConsumerData> consumers, Vector3Int gridSize)
    {
        for (var x = 0; x < gridSize.X; x++)
        {
            for (var z = 0; z < gridSize.Z; z++)
            {
                var cell = new Vector3Int(x, 0, z);
                // Only a hole on layer 0 within the grid is found. If two records name the same
                // cell, the last one decides the amount.
                var consumer = consumers.FindLast(candidate => candidate.Position == cell);
                var ground = CreateShown(cell, consumer is null ? FloorTemplates.Tile : ConsumerTemplates.Hole);
                ground.isPooled = true;
                if (consumer is null) ground.isFloor = true;
                else ground.AddConsumer(consumer.Amount);
            }
        }
    }

    private GameEntity CreateShown(Vector3Int cell, string asset)
    {
        var entity = Create(cell);
        entity.AddAsset(asset);
        entity.isLevelEnterTransition = true;
        return entity;
    }

    private GameEntity Create(Vector3Int cell)
    {
        var entity = _game.CreateEntity();
        entity.AddPosition3Int(cell);
        // Blocks take their level from currentLevel in EntityBuilder, but everything made here
        // takes it from the pending request, or -1 if there is none.
        entity.AddLevelEntity(_game.hasLevelRequest ? _game.levelRequest.index : -1);
        return entity;
    }
}
