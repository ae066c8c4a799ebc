namespace Corvane.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;
    public Atmosphere Atmosphere { get; } = new();

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>A recipe for a scene: a factory of its root objects.</summary>
public sealed class SceneTemplate(Func<IEnumerable<SceneObject>> buildRoots) : Resource
{
    internal SceneObject[] BuildRoots() => [.. buildRoots()];
}

public enum SceneLoadMode { Single, Additive }

/// <summary>A load or unload, which is carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation() { }

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;
}
