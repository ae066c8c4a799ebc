/*
 * Builds the two meshes of a bare island from the shared ground plan: Ground joins coasts, hill
 * and paths, and Scenery adds rocks, crags, steps, a pier, lamps and plants. The sandbank takes a
 * shorter branch in both. Places are in plan coordinates, and no mirroring is applied here. The
 * random parts of Scenery draw from one seeded generator in the order in which they are called, so
 * a change in that order, or a second call on the same instance, gives another layout.
 */
using static Corvane.Idle.Kit;

namespace Corvane.Idle;

/// <summary>An island as it is before anything is built. The ground casts no shadow, so it is kept apart from the scenery.</summary>
public sealed class Landscape(int island)
{
    private const float PathWidth = 1.1f;

    /// <summary>
    /// Corners are X and Z on the plan. The paths meet at corners that they share, (-0.6, -11.2),
    /// (-0.8, 2.5) and (-4.2, 11.6), so both copies of such a corner have to move together.
    /// </summary>
    private static readonly (float X, float Z)[][] Paths =
    [
        [(-3.6f, -17), (-3.2f, -14), (-0.6f, -11.2f), (0.2f, -7), (-0.2f, -2), (-0.8f, 2.5f), (-0.6f, 6), (-1.4f, 10.4f), (-4.2f, 11.6f)],
        [(-9, -10.4f), (-6, -11), (-3.2f, -11.3f), (-0.6f, -11.2f), (2.5f, -9.9f), (6, -9.6f), (8.6f, -9.4f)],
        [(-4.2f, 11.6f), (-6.2f, 9.6f), (-6.4f, 6), (-5.4f, 3.6f), (-0.8f, 2.5f), (3, 1.9f), (6.4f, 2)],
    ];

    /// <summary>
    /// Kept apart from Paths because Ground lifts its paving by HillHeight. It begins just beyond
    /// the steps that Scenery builds.
    /// </summary>
    private static readonly (float X, float Z)[] HillPath = [(6.4f, 3.9f), (6.6f, 7), (6.1f, 10.2f), (4.6f, 12.2f)];

    /// <summary>The two that hide the ends of the railway, and the peaks in the north.</summary>
    private static readonly (Vector3 Foot, float Radius, float Height)[] Crags =
    [
        (new(-IslandPlan.TunnelDistance, 0, 0.3f), 2.7f, 2.7f),
        (new(IslandPlan.TunnelDistance, 0, 0.3f), 2.7f, 2.7f),
        (new(-2, 0, 20), 3, 3.8f),
        (new(-6, 0, 19.4f), 2.2f, 2.4f),
    ];

    private readonly IslandTheme _theme = IslandPlan.ThemeOf(island);
    private readonly Coast[] _coasts = IslandPlan.CoastsOf(island);
    private readonly Coast _hill = IslandPlan.HillOf(island);
    /// <summary>
    /// The seed depends on the island number alone, so an island looks the same each time it is
    /// built afresh.
    /// </summary>
    private readonly RandomService _random = new(seed: 11 + island);

    public Mesh Ground()
    {
        var land = Mesh.Merge(_coasts.Select(coast => Plateau(coast, 0.6f) + Beach(coast)));
        return IslandPlan.IsSandbank(island)
            ? land
            : land + Plateau(_hill, IslandPlan.HillHeight + 0.1f) + Mesh.Merge(Paths.Select(Paving)) +
                Paving(HillPath).Up(IslandPlan.HillHeight);
    }

    /// <summary>
    /// The five blocks form the stair to the hill: they rise by a fifth of HillHeight each, from
    /// 0.26 to 1.3, so the last is level with the hilltop.
    /// </summary>
    public Mesh Scenery() => IslandPlan.IsSandbank(island)
        ? Mesh.Merge(
            ShoreRocks(),
            Nature.Palm().Scaled(1.3f).AtEach((11, 5), (9.5f, 7), (10.5f, -6), (5, 2), (11, 21), (11.5f, -19)),
            Crate(0.8f).AtEach((12, -2), (11, -2.4f)),
            Flag(3).At(12, 1))
        : Mesh.Merge(
            ShoreRocks(),
            Mesh.Merge(Crags.Select(crag => Nature.Crag(_theme, crag.Radius, crag.Height).At(crag.Foot))),
            Many(5, step => Block(1.3f, IslandPlan.HillHeight * (step + 1) / 5, 0.8f).At(6.4f, 2.5f + 0.25f * step)).In(Stone),
            Pier(10).At(-3.7f, -16.8f),
            Lamp().AtEach((1, -9), (-1.6f, 1.6f), (-5.6f, -10.2f)),
            Scatter(Nature.TreesOf(_theme.Climate), tries: 1200, most: 40, room: 1.5f, clearance: 3.1f, height: 2),
            Scatter(Nature.UndergrowthOf(_theme), tries: 500, most: 44, room: 1.2f, clearance: 2.7f, height: 0));

    private static bool IsByTheRailway(Vector3 point) => point.Z is > -3.4f and < 2.6f;

    /// <summary>The path with its corners cut off.</summary>
    private static Vector3[] Winding((float X, float Z)[] path)
    {
        // Each leg gives its points at a quarter and three quarters, and only the two ends of the
        // path are kept as they are. Four corners thus become eight points.
        var corners = Array.ConvertAll(path, corner => new Vector3(corner.X, 0, corner.Z));
        var between = corners.Zip(corners.Skip(1))
            .SelectMany(leg => (Vector3[])[Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f)]);
        return [corners[0], .. between, corners[^1]];
    }

    private Mesh Plateau(Coast coast, float height) => Mesh.Merge(
        coast.Top(_theme.Ground, _theme.Patches),
        coast.Band((0, 0), (0.18f, 0.2f), _theme.Patches),
        coast.Band((0.18f, 0.2f), (0.2f + height / 4, height), _theme.Cliff));

    // The swell washes up and down the white band, which makes the surf.
    private Mesh Beach(Coast coast)
    {
        // Small islets get a narrower beach: a half width of 1.7 gives 0.925, and from 4.8 upwards
        // the width stays at 1.7.
        var width = MathF.Min(1.7f, 0.5f + coast.HalfWidth / 4);
        return coast.Band((0.2f, 0.5f), (width, 0.82f), _theme.Sand) + coast.Band((width, 0.82f), (width + 0.9f, 1.2f), White);
    }

    private Mesh Paving((float X, float Z)[] path)
    {
        // Each leg is a straight strip laid at its midpoint. The discs at the points round off the
        // ends and fill the gaps that strips leave at a bend, and the small lift keeps the paving
        // clear of the ground.
        var points = Winding(path);
        var legs = points.Zip(points.Skip(1), (from, to) => Shapes.Ground(PathWidth, Vector3.Distance(from, to))
            .Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to - from))).At((from + to) / 2));
        return Mesh.Merge(legs.Concat(points.Select(Disc(PathWidth / 2, 10).At))).Up(0.02f).In(_theme.Path);
    }

    /// <summary>
    /// DistanceTo is negative on land, so this range is a ring in the water round the nearest
    /// coast. If fewer than 14 of the 500 points fall in it, there are fewer rocks.
    /// </summary>
    private Mesh ShoreRocks() => Mesh.Merge(RandomPoints(500)
        .Where(point => point.Z > -14 && _coasts.Min(coast => coast.DistanceTo(point)) is > 1 and < 2.8f)
        .Take(14)
        .Select(point => Varied(Nature.Rock(_theme.Rock), 0.8f, 1.7f).At(point.WithY(Sea.Level + 0.1f))));

    /// <param name="room">The least distance between two of them.</param>
    /// <param name="clearance">The least distance to the middle of a structure.</param>
    /// <param name="height">About as far as it hides the ground behind it, where no structure may stand either.</param>
    private Mesh Scatter(Mesh[] kinds, int tries, int most, float room, float clearance, float height)
    {
        // Heights are flattened because Vector3.Distance would count them, and the points tested
        // against these sites lie at zero.
        var sites = IslandPlan.Areas
            .SelectMany(area => area.Sites.Select(site => (area.Centre + site.Position).WithY(0)))
            .ToList();
        var paths = Paths.Append(HillPath).SelectMany(Winding).ToList();
        var taken = new List<Vector3>();

        bool IsClear(Vector3 point) => sites.All(site => Vector3.Distance(site, point) > clearance);

        // Staying 0.6 away from the hill's edge on both sides keeps a piece from straddling the
        // cliff.
        bool IsFree(Vector3 point) =>
            _coasts.Any(coast => coast.DistanceTo(point) < -0.4f) && MathF.Abs(_hill.DistanceTo(point)) > 0.6f &&
            !IsByTheRailway(point) && Crags.All(crag => Vector3.Distance(crag.Foot, point) > crag.Radius + 0.3f) &&
            IsClear(point) && IsClear(point + Vector3.Forward * height) &&
            paths.All(stone => Vector3.Distance(stone, point) > PathWidth + room / 4) &&
            taken.All(other => Vector3.Distance(other, point) > room);

        // The islets' centres come first, so that the limit cannot be used up before them. The
        // harbour's islet still stays bare, for its centre is the site of an island upgrade and
        // fails IsClear.
        var candidates = _coasts.Skip(1).Select(islet => islet.Centre).Concat(RandomPoints(tries));
        // Where runs lazily, so each point is tested against those already taken. Collecting the
        // free points into a list before the loop would lose the distance between them.
        foreach (var point in candidates.Where(IsFree).Take(most)) taken.Add(point);
        return Mesh.Merge(taken.Select(point =>
            Varied(_random.Element(kinds), 0.8f, 1.2f).At(point.WithY(_hill.DistanceTo(point) < 0 ? IslandPlan.HillHeight : 0))));
    }

    /// <summary>
    /// Points are drawn only as the caller asks for them, so Take also decides how far the
    /// generator advances.
    /// </summary>
    private IEnumerable<Vector3> RandomPoints(int count) =>
        Enumerable.Range(0, count).Select(_ => _random.Vector3(new Vector3(-16, 0, -28), new Vector3(16, 0, 36)));

    private Mesh Varied(Mesh mesh, float least, float most) => mesh.Turned(yaw: _random.Float(0, 360)).Scaled(_random.Float(least, most));
}
