namespace Corvane.Engine;

/// <summary>
/// All that a device needs to draw one picture: what is in view, in order and in batches, and what casts shadows on it.
/// It is filled anew for each picture and allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private const int OpaqueLayer = int.MinValue / 2;

    private readonly Plane[] _viewPlanes = new Plane[6];
    private readonly List<(Mesh Mesh, Matrix4x4 Placement)> _casters = [];
    private readonly List<(int Added, Bounds Bounds)> _shaded = [];
    private Bounds? _receivers;

    public Viewpoint Viewpoint { get; private set; }
    public Lighting Lighting { get; private set; }
    public Color Background { get; private set; }
    public Batches Visible { get; } = new();
    public Batches Casters { get; } = new();

    /// <summary>None when no shadow falls on anything in view.</summary>
    public ShadowFit? Shadows { get; private set; }

    /// <summary>Starts the list with what the camera sees of the live renderers. More may be added before <see cref="Finish"/>.</summary>
    public void Start(Stage stage, Camera camera)
    {
        var light = camera.Light ?? stage.Light;
        var lighting = new Lighting(light, light?.Object.Rotation ?? Quaternion.Identity, Atmosphere.Current);
        Start(camera.Viewpoint, lighting, camera.BackgroundColor);
        foreach (var renderer in stage.Renderers)
        {
            if (camera.Layers.Contains(renderer.Object.Layer)) renderer.AddTo(this);
        }
    }

    /// <param name="sortingPoint">Where a mesh that is not opaque counts as being when it is put in order; by default its centre.</param>
    public void Add(Mesh mesh, in Matrix4x4 placement, in Look look, Vector3? sortingPoint = null)
    {
        var isOpaque = look.Surface.Blending is Blending.Opaque or Blending.Mask;
        var bounds = mesh.Bounds.Transformed(placement);
        if (!(bounds.Size.LengthSquared() > 0) || (!isOpaque && look.Color.A <= 0)) return;

        if (look.CastsShadows && isOpaque) _casters.Add((mesh, placement));
        bounds = look.Surface.Waves.Around(bounds);
        if (!IsInView(bounds)) return;

        // Opaque meshes go from tall to flat, so that no time is spent shading the parts of floors and seas that they hide.
        var added = isOpaque
            ? Visible.Add(mesh, placement, look, OpaqueLayer + look.Order, -mesh.Bounds.Size.Y / mesh.Bounds.Size.Length())
            : Visible.Add(mesh, placement, look, look.Order, -Viewpoint.DepthOf(sortingPoint ?? bounds.Center));
        if (!look.Surface.ReceivesShadows) return;

        _receivers = _receivers?.Including(bounds) ?? bounds;
        _shaded.Add((added, bounds));
    }

    public void Finish(RenderSettings settings)
    {
        Shadows = Lighting.ShadowStrength > 0 && settings.ShadowDistance > 0 ? FitShadows(settings) : null;

        // Looking a shadow up is the dearest part of shading a pixel, and where the map cannot reach, it finds none.
        foreach (var (added, bounds) in _shaded)
        {
            if (Shadows is { } fit && !fit.Reaches(bounds)) Visible.Unshade(added);
        }

        Visible.Gather();
        Casters.Gather();
    }

    /// <summary>
    /// The lowest point of the things in view that shadows fall on and that lie under the box along the sun's rays, so that a
    /// caster there may shade them; none when nothing does. Bounds where a caster's shadow can fall.
    /// </summary>
    public float? LowestReceiverUnder(in Bounds caster)
    {
        var toSunSpace = ShadowFit.SunSpace(Lighting.ToSun);
        var column = caster.Transformed(toSunSpace);

        // How far a point's place across the rays moves back for each unit of its height.
        var drift = -new Vector2(toSunSpace.M21, toSunSpace.M22);
        float? lowest = null;
        foreach (var (_, bounds) in _shaded)
        {
            // Across the rays, a slice of the receiver at height y lies where its x and z do, less y times the drift; find the
            // heights at which that slice meets the column below the caster.
            var (low, high) = (bounds.Min.Y, MathF.Min(bounds.Max.Y, caster.Max.Y));
            for (var axis = 0; axis < 2 && low <= high; axis++)
            {
                var (min, max) = axis == 0 ? (bounds.Min.X, bounds.Max.X) : (bounds.Min.Z, bounds.Max.Z);
                var (columnMin, columnMax, slope) = (column.Min.XY[axis], column.Max.XY[axis], drift[axis]);
                if (slope == 0)
                {
                    if (min > columnMax || max < columnMin) high = float.NegativeInfinity;
                    continue;
                }

                var (near, far) = ((min - columnMax) / slope, (max - columnMin) / slope);
                (low, high) = (MathF.Max(low, MathF.Min(near, far)), MathF.Min(high, MathF.Max(near, far)));
            }

            if (low <= high && (lowest is null || low < lowest)) lowest = low;
        }

        return lowest;
    }

    public bool IsInView(Bounds bounds)
    {
        foreach (var plane in _viewPlanes)
        {
            if (Plane.DotCoordinate(plane, bounds.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents) < 0) return false;
        }

        return true;
    }

    /// <summary>Starts an empty list, for a picture that is not of a stage.</summary>
    public void Start(Viewpoint viewpoint, Lighting lighting, Color background)
    {
        (Viewpoint, Lighting, Background, _receivers) = (viewpoint, lighting, background, null);
        Visible.Clear();
        Casters.Clear();
        _casters.Clear();
        _shaded.Clear();

        var clip = Matrix4x4.Transpose(viewpoint.WorldToClip);
        ReadOnlySpan<Vector4> sides = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        for (var side = 0; side < sides.Length; side++) _viewPlanes[side] = new Plane(sides[side]);
    }

    private ShadowFit? FitShadows(RenderSettings settings)
    {
        var toSunSpace = ShadowFit.SunSpace(Lighting.ToSun);
        if (_receivers is not { } receivers) return null;
        if (ShadowFit.SeenRegion(Viewpoint, settings.ShadowDistance, receivers.Min.Y, receivers.Max.Y, toSunSpace) is not { } seen)
            return null;

        Bounds? casters = null;
        foreach (var (mesh, placement) in _casters)
        {
            var bounds = mesh.Bounds.Transformed(placement * toSunSpace);
            var isBeside = Vector2.GreaterThanAny(bounds.Min.XY, seen.Max.XY) || Vector2.LessThanAny(bounds.Max.XY, seen.Min.XY);
            if (isBeside || bounds.Min.Z > seen.Max.Z) continue;

            casters = casters?.Including(bounds) ?? bounds;
            Casters.Add(mesh, placement, default, 0, 0);
        }

        return casters is null ? null : ShadowFit.Covering(casters.Value, seen, toSunSpace, settings.ShadowSoftness);
    }
}
