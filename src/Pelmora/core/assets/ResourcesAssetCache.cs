namespace Corvane.Core;

/// <summary>Loads from the app's resources. That a name has no resource is remembered too.</summary>
public sealed class ResourcesAssetCache<T> : IAssetCache where T : Resource
{
    private readonly Logger _logger = new("ResourcesAssetCache");
    private readonly Dictionary<string, T?> _assets = [];

    public Resource? Load(bool cache, string name)
    {
        if (!cache || !_assets.TryGetValue(name, out var asset))
        {
            asset = Resources.Find<T>(name);
            if (cache) _assets[name] = asset;
        }

        if (asset is null) _logger.Warn($"Loaded {name} but was null");
        return asset;
    }

    public void Clear() => _assets.Clear();
}
