using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// One copy of a mesh, laid out as a device reads it. X, Y and Z each give that world coordinate of a point (x, y, z, 1).
/// </summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, Vector3 Glow);

/// <summary>One draw call: a run of instances of a mesh. Mirrored ones are wound the other way.</summary>
public readonly record struct Batch(Mesh Mesh, Surface Surface, bool IsMirrored, int First, int Count)
{
    /// <summary>Whether the other draws the same mesh with the same surface, wound the same way, whichever copies it draws.</summary>
    public bool IsSameKind(in Batch other) => Mesh == other.Mesh && Surface == other.Surface && IsMirrored == other.IsMirrored;
}

/// <summary>Meshes put in order, and gathered into as few draw calls as that order allows.</summary>
public sealed class Batches
{
    private readonly Dictionary<Batch, int> _kindNumbers = [];
    private readonly List<Batch> _kinds = [];
    private readonly List<Instance> _added = [];
    private readonly List<(int Layer, float Rank, int Kind, int Added)> _order = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _calls = [];

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);
    public ReadOnlySpan<Batch> Calls => CollectionsMarshal.AsSpan(_calls);

    internal void Clear()
    {
        _kindNumbers.Clear();
        _kinds.Clear();
        _added.Clear();
        _order.Clear();
        _instances.Clear();
        _calls.Clear();
    }

    /// <summary>Lower layers are drawn first, and within a layer lower ranks.</summary>
    /// <returns>The number of the mesh among those added, for <see cref="Unshade"/>.</returns>
    internal int Add(Mesh mesh, in Matrix4x4 placement, in Look look, int layer, float rank)
    {
        var kind = new Batch(mesh, look.Surface, placement.GetDeterminant() < 0, 0, 0);
        if (_kindNumbers.TryAdd(kind, _kinds.Count)) _kinds.Add(kind);

        var columns = Matrix4x4.Transpose(placement);
        _order.Add((layer, rank, _kindNumbers[kind], _added.Count));
        _added.Add(new Instance(columns.X, columns.Y, columns.Z, look.Color, look.Glow));
        return _added.Count - 1;
    }

    /// <summary>Draws an added mesh as one that no shadow falls on, before <see cref="Gather"/>.</summary>
    internal void Unshade(int added)
    {
        var (layer, rank, kind, _) = _order[added];
        var unshaded = _kinds[kind] with { Surface = _kinds[kind].Surface with { ReceivesShadows = false } };
        if (_kindNumbers.TryAdd(unshaded, _kinds.Count)) _kinds.Add(unshaded);
        _order[added] = (layer, rank, _kindNumbers[unshaded], added);
    }

    internal void Gather()
    {
        _order.Sort();
        for (var i = 0; i < _order.Count; i++)
        {
            _instances.Add(_added[_order[i].Added]);
            if (i > 0 && _order[i].Kind == _order[i - 1].Kind) _calls[^1] = _calls[^1] with { Count = _calls[^1].Count + 1 };
            else _calls.Add(_kinds[_order[i].Kind] with { First = i, Count = 1 });
        }
    }
}
