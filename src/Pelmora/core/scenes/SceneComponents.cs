namespace Corvane.Core;

/// <summary>A scene's position in the app's scene list, which is the order of their registration.</summary>
[App] public sealed class SceneBuildIndexComponent : IComponent { public int Value; }

[App, Events(Notify.Any)] public sealed class ProgressComponent : IComponent { public float Value; }
[App] public sealed class AsyncOperationComponent : IComponent { public required SceneOperation Value; }
[App] public sealed class SceneComponent : IComponent { public required Scene Value; }
[App] public sealed class PreloadingComponent : IComponent;
[Config, Unique] public sealed class SceneConfigComponent : IComponent { public required ISceneConfig value; }

public sealed partial class ConfigContext
{
    public ISceneConfig scene => sceneConfig.value;
}
