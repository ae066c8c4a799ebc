namespace Corvane.Core;

/// <summary>The place for dialogs of the device's own. The app uses none.</summary>
public sealed class NativeUiService
{
    public static NativeUiService Instance { get => Shared.Get<NativeUiService>(); set => Shared.Set(value); }
}
