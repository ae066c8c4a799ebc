using System.Reflection;

namespace Corvane.Core;

/// <summary>
/// A configuration whose <see cref="RemoteConfigValueAttribute"/> properties follow the remote values, in memory only.
/// A value that is missing, of another type or outside its range is reported in one line, and its property stays as it was.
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
    internal static IEnumerable<(RemoteConfigValueAttribute Rule, PropertyInfo Property)> RemotePropertiesOf(Type config) =>
        from property in config.GetProperties()
        let rule = property.GetCustomAttribute<RemoteConfigValueAttribute>()
        where rule is not null
        orderby property.MetadataToken
        select (rule, property);

    private void Apply(IReadOnlyDictionary<string, object?>? values)
    {
        var remote = RemotePropertiesOf(GetType()).ToArray();
        var before = remote.ToDictionary(entry => entry.Property.Name, entry => entry.Property.GetValue(this));

        foreach (var (rule, property) in remote)
        {
            if (values is null || !values.TryGetValue(rule.Key, out var value) || !Fits(property, value))
            {
                var field = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];
                Log.Error($"{field} could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?");
            }
            else if (value is long whole && (whole < rule.Min || whole > rule.Max))
            {
                Log.Error($"{rule.Key} ({whole}) is outside its range ({rule.Min} to {rule.Max}). It stays {property.GetValue(this)}.");
            }
            else
            {
                property.SetValue(this, value is long inRange ? (int)inRange : value);
            }
        }

        foreach (var (rule, property) in remote.Where(entry => entry.Rule.NotAbove is not null)) KeepInOrder(rule, property, before);
    }

    /// <summary>Whether the value is of the property's type, a whole number counting as an int's.</summary>
    private static bool Fits(PropertyInfo property, object? value) => value switch
    {
        null => new NullabilityInfoContext().Create(property).WriteState == NullabilityState.Nullable,
        long => property.PropertyType == typeof(int),
        _ => value.GetType() == property.PropertyType,
    };

    /// <summary>A range whose bottom has come above its top goes back to what it was, as a whole.</summary>
    private void KeepInOrder(RemoteConfigValueAttribute rule, PropertyInfo bottom, Dictionary<string, object?> before)
    {
        var top = GetType().GetProperty(rule.NotAbove!)!;
        var (min, max) = ((int)bottom.GetValue(this)!, (int)top.GetValue(this)!);
        if (min <= max) return;

        var (previousMin, previousMax) = (before[bottom.Name], before[top.Name]);
        Log.Error($"{rule.Key} ({min}) is above its maximum ({max}). The range stays {previousMin} to {previousMax}.");
        bottom.SetValue(this, previousMin);
        top.SetValue(this, previousMax);
    }
}
