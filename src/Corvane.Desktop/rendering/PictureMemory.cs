using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>What a target was last drawn from, so that a world at rest is not drawn again.</summary>
internal sealed class PictureMemory
{
    private readonly List<Batch> _calls = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _casterCalls = [];
    private readonly List<Instance> _casterInstances = [];
    private (Viewpoint, Lighting, Color, ShadowFit?, Vector2Int, double) _setting;

    /// <summary>Remembers the list, and tells whether it differs from the last one.</summary>
    /// <param name="surfaceAge">Changes when a surface does so by itself: when its map is repainted or its waves roll on.</param>
    public bool Update(DrawList list, Vector2Int size, double surfaceAge)
    {
        var setting = (list.Viewpoint, list.Lighting, list.Background, list.Shadows, size, surfaceAge);
        var hasChanged = setting != _setting;
        _setting = setting;
        return hasChanged
            | Update(_calls, list.Visible.Calls) | Update(_instances, list.Visible.Instances)
            | Update(_casterCalls, list.Casters.Calls) | Update(_casterInstances, list.Casters.Instances);
    }

    /// <summary>Keeps a copy of the present items, and tells whether they differ from those kept before.</summary>
    internal static bool Update<T>(List<T> remembered, ReadOnlySpan<T> present) where T : IEquatable<T>
    {
        if (present.SequenceEqual(CollectionsMarshal.AsSpan(remembered))) return false;

        remembered.Clear();
        remembered.AddRange(present);
        return true;
    }
}
