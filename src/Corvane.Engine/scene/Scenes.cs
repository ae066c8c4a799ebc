namespace Corvane.Engine;

/// <summary>The current host's scenes.</summary>
public static class Scenes
{
    public static event Action<Scene> Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    /// <summary>Raised after the scene's objects have been destroyed.</summary>
    public static event Action<Scene> Unloaded
    {
        add => Director.Unloaded += value;
        remove => Director.Unloaded -= value;
    }

    /// <summary>The scene that takes new root objects.</summary>
    public static Scene Active
    {
        get => Director.Active;
        set => Director.Active = Director.Scenes.Contains(value) ? value : throw new ArgumentException($"\"{value.Name}\" is not loaded.");
    }

    /// <summary>Every object in every scene, parents before children. For tests and tools: it is no quick way to find one.</summary>
    public static IEnumerable<SceneObject> AllObjects =>
        Director.Scenes.Append(Director.Lasting).SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    private static SceneDirector Director => Host.Current.Scenes;

    /// <summary>The loaded scene of that name, or none.</summary>
    public static Scene? Find(string name) => Director.Find(name);

    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Additive) =>
        Director.Load(Resources.Get<SceneTemplate>(name), mode);

    public static SceneOperation Unload(string name) => Director.Unload(name);
}
