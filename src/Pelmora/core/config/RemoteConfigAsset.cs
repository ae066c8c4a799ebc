using System.Reflection;

namespace Corvane.Core;

/// <summary>
/// A configuration whose <see cref="RemoteConfigValueAttribute"/> properties follow the remote values, in memory only.
/// A value that is missing or of another type is reported, and its property stays as it was.
/// </summary>
public abstract class RemoteConfigAsset : SearchableDataAsset, IRemoteConfig, IAnyRemoteConfigListener
{
    private Contexts? _contexts;

    public void Init(Contexts contexts)
    {
        _contexts = contexts;
        contexts.config.CreateListenerEntity(this).AddAnyRemoteConfigListener(this);
    }

    public void Update() => Apply(_contexts?.config.remoteConfigEntity?.remoteConfig.Value);

    public void OnAnyRemoteConfig(ConfigEntity entity, IReadOnlyDictionary<string, object?>? value) => Update();

    /// <summary>The properties that remote values override, in the order of their declaration.</summary>
    internal static IEnumerable<(string Key, PropertyInfo Property)> RemotePropertiesOf(Type config) =>
        from property in config.GetProperties()
        let key = property.GetCustomAttribute<RemoteConfigValueAttribute>()?.Key
        where key is not null
        orderby property.MetadataToken
        select (key, property);

    protected virtual void Apply(IReadOnlyDictionary<string, object?>? values)
    {
        foreach (var (key, property) in RemotePropertiesOf(GetType()))
        {
            if (values is not null && values.TryGetValue(key, out var value) && TrySet(property, value)) continue;

            var field = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];
            Log.Error($"{field} could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?");
        }
    }

    private bool TrySet(PropertyInfo property, object? value)
    {
        if (value is long whole) value = unchecked((int)whole);

        var fits = value is null
            ? new NullabilityInfoContext().Create(property).WriteState == NullabilityState.Nullable
            : value.GetType() == property.PropertyType;
        if (fits) property.SetValue(this, value);
        return fits;
    }
}
