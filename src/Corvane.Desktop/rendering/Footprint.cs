namespace Corvane.Desktop;

/// <summary>Where boxes of the world fall on a picture, in its pixels.</summary>
internal readonly struct Footprint
{
    /// <summary>How near the eye's plane a corner may come before the box is taken to fall anywhere.</summary>
    private const float NearestDepth = 1e-3f;

    private readonly Matrix4x4 _worldToPixels;

    public Footprint(in Matrix4x4 worldToClip, Vector2Int size)
    {
        // Takes x and y from −w..w to 0..size·w, so that dividing by w gives pixels.
        var (halfWidth, halfHeight) = (size.X / 2f, size.Y / 2f);
        var toPixels = new Matrix4x4(halfWidth, 0, 0, 0, 0, halfHeight, 0, 0, 0, 0, 1, 0, halfWidth, halfHeight, 0, 1);
        _worldToPixels = worldToClip * toPixels;
    }

    /// <summary>The box that a copy of a call's mesh lies in, in the world, with the crests and troughs of its waves.</summary>
    public static Bounds Of(in Batch call, in Instance instance) => call.Surface.Waves.Around(
        call.Mesh.Bounds.Transformed(Matrix4x4.Transpose(Matrix4x4.Create(instance.X, instance.Y, instance.Z, Vector4.UnitW))));

    /// <summary>Grows the pixels to hold those that the box covers.</summary>
    /// <returns>False when part of the box lies behind the eye, so that it may cover any pixel.</returns>
    public bool TryInclude(ref PixelBox pixels, in Bounds box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var share = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            var point = Vector4.Transform(box.Min + box.Size * share, _worldToPixels);
            if (!(point.W > NearestDepth)) return false;

            var pixel = new Vector2(point.X, point.Y) / point.W;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        pixels = pixels.Including(low, high);
        return true;
    }

    /// <summary>Where a point of the world falls on the picture, in pixels.</summary>
    /// <returns>False when it lies behind the eye, or so near its plane that it may fall anywhere.</returns>
    public bool TryProject(Vector3 point, out Vector2 pixel)
    {
        var projected = Vector4.Transform(point, _worldToPixels);
        pixel = new Vector2(projected.X, projected.Y) / projected.W;
        return projected.W > NearestDepth;
    }

    /// <summary>
    /// How far, in pixels, a corner of a mesh's bounds has moved on the picture between two placements; infinite when some corner
    /// lies behind the eye. No point of the mesh moves much farther, since a change of placement moves points in proportion.
    /// </summary>
    public float Shift(in Bounds bounds, in Instance now, in Instance then)
    {
        var most = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var share = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            var point = new Vector4(bounds.Min + bounds.Size * share, 1);
            if (!TryProject(Placed(now, point), out var there) || !TryProject(Placed(then, point), out var here))
                return float.PositiveInfinity;
            most = MathF.Max(most, Vector2.Distance(there, here));
        }

        return most;

        static Vector3 Placed(in Instance instance, Vector4 point) =>
            new(Vector4.Dot(instance.X, point), Vector4.Dot(instance.Y, point), Vector4.Dot(instance.Z, point));
    }

    /// <summary>Whether any copy in a call may cover a pixel of the box.</summary>
    public bool Meets(in PixelBox pixels, in Batch call, ReadOnlySpan<Instance> instances)
    {
        foreach (ref readonly var instance in instances.Slice(call.First, call.Count))
        {
            var covered = PixelBox.None;
            if (!TryInclude(ref covered, Of(call, instance)) || covered.Meets(pixels)) return true;
        }

        return false;
    }
}
