namespace Corvane.Idle;

/// <summary>The idle world's formulas, for its systems and its views alike.</summary>
public static class IdleService
{
    private static IIdleConfig Config => Contexts.sharedInstance.config.idle;

    public static int GetCollectCooldownSeconds() => Config.IdleCooldownInSeconds;

    /// <summary>The experience that takes the player from this idle level to the next.</summary>
    public static int GetRequiredExperienceForLevel(int level) => Config.ExperienceBase + level * level * Config.ExperienceIncrease;
}
