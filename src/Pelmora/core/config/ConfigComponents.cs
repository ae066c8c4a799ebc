namespace Corvane.Core;

[Config, Unique] public sealed class AppConfigComponent : IComponent { public required IAppConfig value; }
[Config, Unique] public sealed class ServiceConfigComponent : IComponent { public required IServiceConfig value; }
[Config, Unique] public sealed class GameConfigComponent : IComponent { public required IGameConfig value; }

/// <summary>The remote values by their dotted keys; none when what arrived was no JSON object.</summary>
[Config, Unique, Events(Notify.Any)]
public sealed class RemoteConfigComponent : IComponent { public IReadOnlyDictionary<string, object?>? Value; }

public sealed partial class ConfigContext
{
    public IAppConfig app => appConfig.value;
    public IServiceConfig service => serviceConfig.value;
    public IGameConfig game => gameConfig.value;
}
