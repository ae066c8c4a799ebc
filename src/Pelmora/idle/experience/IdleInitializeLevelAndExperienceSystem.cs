namespace Corvane.Idle;

/// <summary>Works out the idle level and its experience from what has been built, so that neither needs storing.</summary>
public sealed class IdleInitializeLevelAndExperienceSystem(Contexts contexts) : IInitializeSystem
{
    private readonly Group<GameEntity> _structures =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleStructureConfigs));

    public void Initialize()
    {
        var experience = _structures.Sum(EarnedBy);
        var level = 0;
        while (experience >= IdleService.GetRequiredExperienceForLevel(level))
            experience -= IdleService.GetRequiredExperienceForLevel(level++);

        contexts.game.ReplaceIdleLevel(level);
        contexts.game.ReplaceIdleExperience(experience);
    }

    private static int EarnedBy(GameEntity structure) =>
        structure.idleStructureConfigs.Value.Skip(1).Take(structure.idleStructureLevel.Value).Sum(record => record.Experience);
}
