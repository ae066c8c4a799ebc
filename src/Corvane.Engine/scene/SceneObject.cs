using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// A named, placed node of a scene, with ordered children and behaviours. A new object is in no scene, so a template can build
/// a whole tree in peace: its behaviours wake, parents before children, when the tree is given a place with <see cref="SetParent"/>.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _isEnding;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public Scene? Scene { get; private set; }

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>A view of the children as they are now: copy it before moving or destroying any.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(_behaviours);

    public bool IsActive
    {
        get;
        set
        {
            if (field != value) OwnRect?.InvalidateLayout();
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene and active, as are all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The position among the parent's children; later ones are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            RectChangedOrder();
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.AttachTo(this);
        _behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Adds the behaviour and returns the object, for building trees in one expression.</summary>
    public SceneObject With(Behaviour behaviour) => Add(behaviour).Object;

    /// <summary>Makes an empty last child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Takes the object as the last child, with its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or with none a root of its scene (a new object: of the active scene).
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be placed inside itself.");
        MoveTo(parent, parent is null ? Scene ?? Scenes.Active : parent.Scene, keepWorldPlacement);
    }

    /// <summary>Makes this a root of the scene, where it stands.</summary>
    public void MoveToScene(Scene scene) => MoveTo(null, scene, keepWorldPlacement: true);

    /// <summary>Makes this a root that no scene load or unload destroys.</summary>
    public void KeepAcrossScenes() => MoveToScene(Host.Current.Scenes.Lasting);

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in _children) child.SetLayerWithChildren(layer);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Find<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found) return found;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such behaviour on this object or an ancestor.</summary>
    public T? FindInAncestors<T>() where T : class => Find<T>() ?? Parent?.FindInAncestors<T>();

    /// <summary>Every such behaviour on this object and beneath it, active or not, parents before children.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node._behaviours.OfType<T>());

    /// <summary>This object and all beneath it, parents before children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        // One stack for the walk, where nested iterators would make a few for every object.
        var left = new Stack<SceneObject>();
        left.Push(this);
        while (left.TryPop(out var node))
        {
            yield return node;
            for (var child = node._children.Count - 1; child >= 0; child--) left.Push(node._children[child]);
        }
    }

    /// <summary>Destroys the object and its children at the end of the frame, before it is drawn.</summary>
    public void Destroy() => Host.Current.Scenes.Doom(this);

    public void DestroyChildren()
    {
        foreach (var child in _children) child.Destroy();
    }

    /// <summary>Disables, then destroys, the object and its children. Reading or moving it afterwards is harmless.</summary>
    public void DestroyNow()
    {
        if (_isEnding) return;
        _isEnding = true;

        RefreshActivity();
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].End();
        foreach (var child in _children.ToArray()) child.DestroyNow();

        OwnRect?.InvalidateLayout();
        Siblings?.Remove(this);
        Parent = null;
        Enter(null);
        IsDestroyed = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPlacement)
    {
        if (_isEnding) return;
        if (parent is { _isEnding: true })
            throw new InvalidOperationException($"\"{Name}\" cannot be placed in the destroyed \"{parent.Name}\".");

        var kept = keepWorldPlacement && parent != Parent ? (Position, Rotation, Scale) : default((Vector3, Quaternion, Vector3)?);
        OwnRect?.InvalidateLayout();
        Siblings?.Remove(this);
        Parent = parent;
        Enter(scene);
        Siblings?.Add(this);

        InvalidatePlacement();
        RectChangedParent();
        if (kept is { } placement) (Position, Rotation, Scale) = placement;
        RefreshActivity();
    }

    private void Enter(Scene? scene)
    {
        if (Scene == scene) return;
        if (Scene is null || scene is null) Host.Current.ObjectCount += scene is null ? -1 : 1;

        Scene = scene;
        foreach (var child in _children) child.Enter(scene);
    }

    private void RefreshActivity()
    {
        if (SettleActivity()) RefreshBehaviours();
    }

    // The whole tree is settled before any behaviour runs, so that a waking parent finds its children active.
    private bool SettleActivity()
    {
        var active = IsActive && !_isEnding && (Parent?.IsActiveInHierarchy ?? Scene is not null);
        if (active == IsActiveInHierarchy) return false;

        IsActiveInHierarchy = active;
        foreach (var child in _children) child.SettleActivity();
        return true;
    }

    private void RefreshBehaviours()
    {
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].Refresh();

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshBehaviours();

            // A behaviour has moved or destroyed siblings: go over them again, which costs the settled ones nothing.
            if (i >= _children.Count || _children[i] != child) i = -1;
        }
    }
}
