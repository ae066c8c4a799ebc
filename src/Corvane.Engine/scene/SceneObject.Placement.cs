/*
 * Stores an object's placement as local values and derives the world ones from them and the
 * parent. Setting a local value marks the cached matrix unknown here and beneath, and the next
 * read of LocalToWorld rebuilds it. World setters convert to local values against the parent's
 * present placement, so a later move of the parent carries the object along. MoveTo must
 * invalidate after it changes Parent, as the cached matrix includes the old one.
 */
namespace Corvane.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private bool _isPlacementKnown;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Undoes the getter's product: the parent's inverse on the left cancels the parent's
        // rotation.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales up the tree: exact unless a stretched ancestor skews the object.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            // Under an inherited (2, 2, 2), a value of (4, 4, 4) is stored as (2, 2, 2). One zero
            // axis would mean dividing by zero, so the whole value is then stored undivided.
            LocalScale = Vector3.EqualsAny(inherited, Vector3.Zero) ? value : value / inherited;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isPlacementKnown) return ref _localToWorld;

            // The left factor applies first: scale, then rotation, then the parent's matrix. The
            // translation is set after the product, so the object's own scale and rotation leave
            // it alone.
            _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            _localToWorld.Translation = LocalPosition;
            // Reading the parent's matrix also makes it known, which InvalidatePlacement relies on
            // when it stops early.
            if (Parent is not null) _localToWorld *= Parent.LocalToWorld;
            _isPlacementKnown = true;
            return ref _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An object scaled to nothing has no inside: every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Facing(worldPoint - Position);

    // A child's placement is only ever known when its parent's is, so an unknown one ends the descent.
    private void InvalidatePlacement()
    {
        if (!_isPlacementKnown) return;

        _isPlacementKnown = false;
        foreach (var child in _children) child.InvalidatePlacement();
    }
}
