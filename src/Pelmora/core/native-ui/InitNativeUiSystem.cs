namespace Corvane.Core;

public sealed class InitNativeUiSystem : IInitializeSystem
{
    public void Initialize() => NativeUiService.Instance = new NativeUiService();
}
