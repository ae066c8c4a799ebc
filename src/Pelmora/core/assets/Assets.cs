namespace Corvane.Core;

/// <summary>Loads resources by name. With <c>cache</c> set, one is kept until the active game is switched away.</summary>
public static class Assets
{
    private static Dictionary<Type, IAssetCache> AssetCaches => Shared.GetOrCreate<Dictionary<Type, IAssetCache>>();

    /// <summary>The resource, or none and a warning.</summary>
    public static T? Load<T>(bool cache, string name) where T : Resource
    {
        if (!AssetCaches.TryGetValue(typeof(T), out var assetCache)) AssetCaches[typeof(T)] = assetCache = new ResourcesAssetCache<T>();
        return (T?)assetCache.Load(cache, name);
    }

    /// <summary>A resource that the app cannot do without.</summary>
    public static T Require<T>(bool cache, string name) where T : Resource =>
        Load<T>(cache, name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    public static SceneObject Instantiate(bool cache, string name, SceneObject? parent = null) =>
        Require<ObjectTemplate>(cache, name).Instantiate(parent);

    /// <summary>Instantiates a template and returns the <typeparamref name="T"/> on its root.</summary>
    public static T Instantiate<T>(bool cache, string name, SceneObject? parent = null) where T : class =>
        Instantiate(cache, name, parent).Get<T>();

    public static void ClearCaches()
    {
        foreach (var assetCache in AssetCaches.Values) assetCache.Clear();
        AssetCaches.Clear();
    }
}
