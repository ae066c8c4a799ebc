/*
 * Takes the level's requirement off the experience until less than that remains, so one gain can
 * pass several levels.
 */
namespace Corvane.Idle;

/// <summary>Turns experience into idle levels, and reports each one passed.</summary>
public sealed class IdleLevelUpSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleExperience))
{
    private int Required => IdleService.GetRequiredExperienceForLevel(contexts.game.idleLevel.Value);

    protected override void Execute(ReadOnlySpan<GameEntity> changed)
    {
        var game = contexts.game;
        while (game.idleExperience.Value >= Required)
        {
            // Lowered before the level rises, because Required follows the level: 250 against 100
            // and then 120 leaves 30.
            game.ReplaceIdleExperience(game.idleExperience.Value - Required);
            game.ReplaceIdleLevel(game.idleLevel.Value + 1);
            TrackingService.Instance.TrackIdleLevelUp(game.idleLevel.Value);
        }
    }
}
