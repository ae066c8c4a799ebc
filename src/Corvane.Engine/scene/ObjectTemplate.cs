namespace Corvane.Engine;

/// <summary>A recipe for a tree of scene objects: a factory that builds a new one for every instance.</summary>
public sealed class ObjectTemplate(Func<SceneObject> build) : Resource
{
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
