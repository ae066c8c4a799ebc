/*
 * Reacts to the experience being set, and sends its value as text to the log and to a user
 * property. The value drops when a level is passed.
 */
namespace Corvane.Idle;

/// <summary>Tells analytics of the experience within the current idle level.</summary>
public sealed class IdleUserPropertySystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleExperience))
{
    protected override void Execute(GameEntity entity)
    {
        var experience = entity.idleExperience.Value.AsText();
        Log.Info($"The idle experience within its level is {experience}.");
        OutsideServices.Instance.Firebase.Analytics.SetUserProperty("idle_xp", experience);
    }
}
