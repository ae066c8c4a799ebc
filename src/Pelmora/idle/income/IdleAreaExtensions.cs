namespace Corvane.Idle;

/// <summary>Questions about an area's income.</summary>
public static class IdleAreaExtensions
{
    public static bool Pays(this GameEntity area) => area.hasIdleAreaCurrencyGain && area.idleAreaCurrencyGain.Value > 0;
}
