/*
 * Adds the amounts one request at a time, so several in a frame add up. The total may exceed what
 * the level takes; IdleLevelUpSystem settles that.
 */
namespace Corvane.Idle;

/// <summary>Books requests for experience, and starts their particles.</summary>
public sealed class IdleGainExperienceSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleGainExperience))
{
    protected override void Execute(GameEntity request)
    {
        var amount = request.idleGainExperience.Value;
        contexts.game.ReplaceIdleExperience(contexts.game.idleExperience.Value + amount);
        contexts.StartFlight(request, FlyingParticleType.Experience, amount);
    }
}
