namespace Corvane.Idle;

/// <summary>
/// Where the badges of an island stand: each just above a building that earns what it shows, the one furthest back first, over
/// its middle where that is clear and else at its side, so that on the screen it covers no building, plot, hammer or other badge.
/// The island is seen as the camera sees it, along its tilt; leaving out the nearness hardly changes what covers what.
/// </summary>
public static class BadgePlaces
{
    /// <summary>How far a badge keeps from the building that earns it, above or beside it: room for the building's breathing.</summary>
    private const float Clearance = 0.4f;

    /// <summary>What is kept between a badge and what it must clear, in world units.</summary>
    private const float Gap = 0.15f;

    /// <summary>How many heights beside a building a badge tries, from level with its top down.</summary>
    private const int DropsBeside = 4;

    private static readonly Vector3 Up = IdleScene.Tilt.Rotate(Vector3.Up);

    // This runs in the frame that opens the idle world, in loops of its own: query operators over these values would each have
    // their code compiled then.
    public static void Arrange(IReadOnlyList<IdleAreaView> areas, float duration)
    {
        var taken = new List<Rect>();
        foreach (var area in areas)
        {
            foreach (var building in area.Buildings)
            {
                if (AtRest(building) is { } bounds) taken.Add(Flat(bounds));
                if (!Earns(building)) taken.Add(HammerOf(building));
            }
        }

        var places = new List<Vector3>();
        foreach (var area in areas)
        {
            places.Clear();
            AddPlaces(area, places);
            if (places.Count == 0) continue;

            var place = places[FirstClear(places, taken)];
            taken.Add(BadgeAt(place));
            area.PlaceBadge(place, duration);
        }
    }

    /// <summary>
    /// The points on which a badge's foot may stand, best first: over each earning building, above its corners, outwards first, and
    /// last beside its top, where the plots behind it would leave it no room above.
    /// </summary>
    private static void AddPlaces(IdleAreaView area, List<Vector3> places)
    {
        // The one furthest back first; those level with each other keep their order.
        var earning = new List<(IdleBuildingView Building, Bounds Bounds)>();
        foreach (var building in area.Buildings)
        {
            if (!Earns(building) || AtRest(building) is not { } bounds) continue;

            var at = earning.Count;
            while (at > 0 && earning[at - 1].Building.Object.Position.Z < building.Object.Position.Z) at--;
            earning.Insert(at, (building, bounds));
        }

        var badge = IdleHudTemplates.BadgeSize;
        for (var drop = -1; drop < DropsBeside; drop++)
        {
            foreach (var (building, bounds) in earning)
            {
                var (box, above) = (Flat(bounds), bounds.Max.Y * Vector3.UnitY + bounds.Max.Z * Vector3.UnitZ + Up * Clearance);
                var outwards = building.Object.Position.X < area.Object.Position.X ? -1 : 1;
                var aside = (box.Width + badge.X) / 2 + Clearance;
                if (drop < 0) places.Add(above + Vector3.UnitX * box.Center.X);

                // Beside it, the badge's top is level with the building's, and then lower, a quarter of its height at a time.
                var foot = drop < 0 ? above : above - Up * (Clearance + badge.Y * (1 + drop / 4f));
                places.Add(foot + Vector3.UnitX * (box.Center.X + outwards * aside));
                places.Add(foot + Vector3.UnitX * (box.Center.X - outwards * aside));
            }
        }
    }

    /// <summary>The first of the places at which a badge covers nothing taken, or else the first.</summary>
    private static int FirstClear(List<Vector3> places, List<Rect> taken)
    {
        for (var at = 0; at < places.Count; at++)
        {
            if (CoversNone(BadgeAt(places[at]), taken)) return at;
        }

        return 0;
    }

    private static bool CoversNone(Rect badge, List<Rect> taken)
    {
        foreach (var other in taken)
        {
            if (Overlaps(badge, other)) return false;
        }

        return true;
    }

    private static bool Earns(IdleBuildingView building) => building.IsLinked && building.LinkedEntity.idleStructureLevel.Value > 0;

    /// <summary>What a building fills as it stands when it is at rest, whatever it is in the middle of.</summary>
    private static Bounds? AtRest(IdleBuildingView building)
    {
        if (building.Visuals is not { } visual) return null;

        var before = (visual.IsActive, visual.LocalScale);
        (visual.IsActive, visual.LocalScale) = (true, Vector3.One);
        var bounds = visual.WorldBounds();
        (visual.IsActive, visual.LocalScale) = before;
        return bounds;
    }

    /// <summary>Across and up the screen, in world units.</summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, Vector3.Dot(point, Up));

    // Across is x itself, and up the screen a sum of a term for each axis: the corner lowest on the screen takes, on each axis, the
    // side whose term is least.
    private static Rect Flat(Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        var lowest = new Vector3(Up.X < 0 ? max.X : min.X, Up.Y < 0 ? max.Y : min.Y, Up.Z < 0 ? max.Z : min.Z);
        var highest = new Vector3(Up.X < 0 ? min.X : max.X, Up.Y < 0 ? min.Y : max.Y, Up.Z < 0 ? min.Z : max.Z);
        return Rect.Between(new Vector2(min.X, Flat(lowest).Y), new Vector2(max.X, Flat(highest).Y));
    }

    private static Rect BadgeAt(Vector3 foot)
    {
        var (size, at) = (IdleHudTemplates.BadgeSize, Flat(foot));
        return new Rect(at.X - size.X / 2, at.Y, size.X, size.Y);
    }

    private static Rect HammerOf(IdleBuildingView building)
    {
        var middle = Flat(building.Object.Position + Vector3.UnitY * IslandTemplate.HintHeight);
        var half = IslandTemplate.HintSide / 2;
        return new Rect(middle.X - half, middle.Y - half, 2 * half, 2 * half);
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.X < b.Max.X + Gap && b.X < a.Max.X + Gap && a.Y < b.Max.Y + Gap && b.Y < a.Max.Y + Gap;
}
