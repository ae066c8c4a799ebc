/*
 * Fills the shared slot that NativeUiService.Instance reads.
 */
namespace Corvane.Core;

/// <summary>Sets up <see cref="NativeUiService"/>.</summary>
public sealed class InitNativeUiSystem : IInitializeSystem
{
    public void Initialize() => NativeUiService.Instance = new NativeUiService();
}
