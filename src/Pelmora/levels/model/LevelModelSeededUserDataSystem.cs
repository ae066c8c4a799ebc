namespace Corvane.Levels;

/// <summary>Remembers that the level model's statistics have been seeded, together with the totals that the seeding gave.</summary>
public sealed class LevelModelSeededUserDataSystem(Contexts contexts) : UserDataSystem<GameEntity, bool>(
    Stored.Flag(FirebaseModelService.MigrationMarkerKey), contexts.game.WhenAddedOrRemoved(GameMatcher.LevelModelSeeded))
{
    protected override bool Value { get => contexts.game.isLevelModelSeeded; set => contexts.game.isLevelModelSeeded = value; }
}
