namespace Corvane.Idle;

/// <summary>The water round the row of islands, in one stretch for each so that only those in view are drawn.</summary>
public static class Sea
{
    public const float Level = -1;

    private const int OpenStretches = 2;
    private const float Cell = 1.75f;
    private const int Rows = 54;

    /// <summary>The camera sees farther to the north than to the south.</summary>
    private const int RowsNorthward = 6;

    private const float ShallowsWidth = 7.5f;

    /// <summary>
    /// How far inland every corner of a triangle of water lies where it is left out. The land and its beach stand above the
    /// highest wave there, and some way beyond the coast too, and the camera looks down on them, so they hide the water beneath
    /// from every view, between the corners as well.
    /// </summary>
    private const float HiddenInland = 1;

    public static Color Deep { get; } = Color.Hex(0x35AEE2);

    public static void Register(ResourceCatalog catalog)
    {
        for (var stretch = -1; stretch < IslandPlan.Count; stretch++)
        {
            var island = stretch;
            catalog.AddAhead(NameOf(island), () => Stretch(island));
        }
    }

    public static SceneObject Build()
    {
        var water = Material.Lit(Color.White, gloss: 0);
        water.Waves = new Waves(Height: 0.13f, Length: 9, Speed: 1.3f);

        var sea = new SceneObject("Sea");
        for (var stretch = -OpenStretches; stretch < IslandPlan.Count + OpenStretches; stretch++)
        {
            var mesh = Resources.Get<Mesh>(NameOf(stretch is >= 0 and < IslandPlan.Count ? stretch : -1));
            var renderer = sea.AddMesh("Water", mesh, water, IslandPlan.PositionOf(stretch).WithY(Level));
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        }

        // Whatever else a press misses, it lands here and so reaches the world's view.
        return sea.With(new BoxCollider(new Vector3(1000, 1, 400), new Vector3(0, Level - 0.5f, 0)));
    }

    private static string NameOf(int island) => island < 0 ? "Sea/Open" : $"Sea/Island-{island + 1}";

    private static Mesh Stretch(int island)
    {
        // The swell is worked out from a corner's position, so neighbouring stretches must agree on it to the last bit.
        var sheet = Shapes.Ground(IslandPlan.Spacing, Rows * Cell, (int)(IslandPlan.Spacing / Cell), Rows)
            .Warped(point => new Vector3(MathF.Round(point.X / Cell), 0, MathF.Round(point.Z / Cell) + RowsNorthward) * Cell)
            .Painted(Deep);
        if (island < 0) return sheet;

        var (shallows, coasts) = (Color.Hex(IslandPlan.ThemeOf(island).Shallows), IslandPlan.CoastsOf(island));
        float Offshore(Vector3 point) => coasts.Min(coast => coast.DistanceTo(point * IslandPlan.MirrorOf(island)));

        // Water under the land would cost as much to draw as water in view, only to fail the depth test.
        return sheet
            .Painted(vertex => Color.Lerp(shallows, Deep, Maths.InverseLerp(2, ShallowsWidth, Offshore(vertex.Position))))
            .Without(point => Offshore(point) < -HiddenInland);
    }
}
