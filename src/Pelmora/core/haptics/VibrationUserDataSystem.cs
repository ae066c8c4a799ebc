namespace Corvane.Core;

public sealed class VibrationUserDataSystem(Contexts contexts) : UserDataSystem<AppEntity, bool>(
    Stored.Flag("Corvane.Vibration.Enabled", defaultValue: true), contexts.app.WhenAddedOrRemoved(AppMatcher.VibrationEnabled))
{
    protected override bool Value { get => contexts.app.isVibrationEnabled; set => contexts.app.isVibrationEnabled = value; }
}
