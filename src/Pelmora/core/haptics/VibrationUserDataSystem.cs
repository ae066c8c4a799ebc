/*
 * Links the stored flag to the presence of the VibrationEnabled component. Switching vibration off
 * removes the component, so removal must trigger this as well as addition.
 */
namespace Corvane.Core;

/// <summary>Keeps the vibration setting between runs.</summary>
public sealed class VibrationUserDataSystem(Contexts contexts) : UserDataSystem<AppEntity, bool>(
    Stored.Flag("Corvane.Vibration.Enabled", defaultValue: true), contexts.app.WhenAddedOrRemoved(AppMatcher.VibrationEnabled))
{
    protected override bool Value { get => contexts.app.isVibrationEnabled; set => contexts.app.isVibrationEnabled = value; }
}
