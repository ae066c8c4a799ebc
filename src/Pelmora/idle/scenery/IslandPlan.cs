namespace Corvane.Idle;

/// <summary>A place on an area, from its centre, and the way that what stands there is turned.</summary>
public readonly record struct Site(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);
}

/// <summary>Where an area lies on its island, and where its structures stand.</summary>
public sealed record AreaPlan(string Name, Vector3 Centre, Site[] Buildings, Site Decoration, params Site[] IslandUpgrades)
{
    /// <summary>
    /// What the camera closes in on. That point keeps its height on the screen, so a southern area needs one well south of it
    /// to rise clear of the cards.
    /// </summary>
    public Vector3 Focus => new(Centre.X, 0, Centre.Z < 0 ? Centre.Z - 15 : Centre.Z + 2);

    public IEnumerable<Site> Sites => [.. Buildings, Decoration, .. IslandUpgrades];

    /// <summary>Where the coin badge waits, behind the back row, until a building of the area earns and it moves to stand by that.</summary>
    public required Site Badge { get; init; }
}

/// <summary>
/// The ground plan that the islands share: harbour and village in the south, market and hilltop in the north, and the railway between.
/// A whole island fits the screen, and north is up.
/// </summary>
public static class IslandPlan
{
    /// <summary>The themed islands and the sandbank.</summary>
    public const int Count = 4;

    public const float Spacing = 42;
    public const float HillHeight = 1.3f;

    /// <summary>How far the two tunnels of the railway lie from the middle of the island.</summary>
    public const float TunnelDistance = 10.6f;

    public static Vector3 Barrier { get; } = new(Spacing / 2, Sea.Level, 0);

    public static IReadOnlyList<AreaPlan> Areas { get; } =
    [
        new("Harbour", new(-5.6f, 0, -11), [new(-1.4f, -3.4f, 12), new(2.5f, 2.6f, 14), new(-2.9f, 3.6f, -14)],
            Decoration: new(5.6f, -12, Y: Sea.Level), new Site(-3.6f, -11.4f)) { Badge = new(2.5f, 6) },
        new("Village", new(5.8f, 0, -10), [new(-2.7f, -3.6f, -14), new(2.9f, 3.2f, 16), new(-2.4f, 3.2f, -10)],
            Decoration: new(2.4f, -2.8f)) { Badge = new(0, 7) },
        new("Market", new(-5.8f, 0, 9), [new(-3, -3.2f, -16), new(-3, 3.2f, -16), new(1.7f, 5.8f, 8)],
            Decoration: new(2.2f, -1.8f), new Site(5.8f, -9)) { Badge = new(-3.5f, 6) },
        new("Hilltop", new(6.2f, HillHeight, 10.6f), [new(-2.3f, -2.9f, -12), new(2.7f, 2.2f, 16), new(-1.8f, 4, 10)],
            Decoration: new(2.6f, -3.4f)) { Badge = new(0, 7.5f) },
    ];

    public static Vector3 PositionOf(int island) => new(island * Spacing, 0, 0);

    /// <summary>Every other island is the plan's mirror image. This is what its places are multiplied by.</summary>
    public static Vector3 MirrorOf(int island) => new(island % 2 == 0 ? 1 : -1, 1, 1);

    public static bool IsSandbank(int island) => island >= IslandTheme.All.Count;

    public static IslandTheme ThemeOf(int island) => IsSandbank(island) ? IslandTheme.Sandbank : IslandTheme.All[island];

    public static Coast HillOf(int island) => new(Areas[^1].Centre, 5.7f, 7.4f, Seed: island, Squareness: 3.2f);

    /// <summary>The main land first, and then its islets. The sandbank lies near its barrier, to be seen from there.</summary>
    public static Coast[] CoastsOf(int island) => IsSandbank(island)
        ? [new(new(8, 0, 0), 5.5f, 11, Seed: 1), new(new(11, 0, 21), 2, 1.6f, Seed: 2), new(new(11.5f, 0, -19), 1.6f, 1.4f, Seed: 3)]
        :
        [
            new(new(0, 0, 1.5f), 12.3f, 19.5f, Seed: 1 + 2.2f * island, Squareness: 3.4f),
            new(Areas[0].Centre + Areas[0].IslandUpgrades[0].Position, 1.7f, 1.7f, Seed: island),
            new(new(9 - 8 * island, 0, 33), 2.6f, 2, Seed: island + 3),
        ];
}
