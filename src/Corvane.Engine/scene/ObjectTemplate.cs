namespace Corvane.Engine;

/// <summary>A recipe for a tree of scene objects: a factory that builds a new one for every instance.</summary>
/// <param name="makeShared">Makes what all instances share and the first one would otherwise make, such as their meshes.</param>
public sealed class ObjectTemplate(Func<SceneObject> build, Action? makeShared = null) : Resource
{
    /// <summary>
    /// Makes what all instances share, if it is not made yet, so that the first one costs no more to build than the others: for
    /// work ahead, before a screen shows one.
    /// </summary>
    public void MakeShared() => makeShared?.Invoke();

    /// <summary>Builds the tree without placing it, as a part of another template or to adjust it before it wakes.</summary>
    public SceneObject Build()
    {
        var root = build();
        if (Name.Length > 0) root.Name = Name;
        return root;
    }

    /// <summary>Builds the tree under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = Build();
        root.SetParent(parent);
        return root;
    }
}
