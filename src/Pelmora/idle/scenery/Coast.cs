namespace Corvane.Idle;

/// <summary>The edge of a piece of land: a rounded oblong with a ripple of bays and capes.</summary>
public sealed record Coast(Vector3 Centre, float HalfWidth, float HalfDepth, float Seed, float Squareness = 2)
{
    /// <summary>How far outside the edge a point lies; negative inland.</summary>
    public float DistanceTo(Vector3 point)
    {
        var offset = (point - Centre).WithY(0);
        return offset.Length() - Reach(offset.Normalized);
    }

    /// <summary>The level top, in facets of two shades.</summary>
    public Mesh Top(uint color, uint patches)
    {
        var rings = (int)MathF.Ceiling(HalfWidth / 2.5f);
        return Spun([.. Enumerable.Range(0, rings + 1).Select(ring => (1 - (float)ring / rings, 0f))]).Mottled(color, patches);
    }

    /// <summary>A slope all round the edge, between two lines that each lie so far out and so far down.</summary>
    public Mesh Band((float Out, float Down) upper, (float Out, float Down) lower, uint color) =>
        Spun((1 + lower.Out, -lower.Down), (1 + upper.Out, -upper.Down)).In(color);

    private float Reach(Vector3 heading)
    {
        if (heading == Vector3.Zero) return HalfWidth;

        var angle = MathF.Atan2(heading.Z, heading.X);
        var sum = MathF.Pow(MathF.Abs(heading.X) / HalfWidth, Squareness) + MathF.Pow(MathF.Abs(heading.Z) / HalfDepth, Squareness);
        var ripple = 0.035f * MathF.Sin(5 * angle + Seed) + 0.025f * MathF.Sin(9 * angle + 2 * Seed) + 0.012f * MathF.Sin(17 * angle);
        return MathF.Pow(sum, -1 / Squareness) * (1 + ripple);
    }

    // A radius of up to 1 is a share of the way to the edge, and what is over 1 is a distance beyond it.
    private Mesh Spun(params (float Radius, float Y)[] profile) => Shapes.Lathe(8 + (int)(HalfWidth * 3), profile)
        .Warped(point =>
        {
            var (heading, radius) = (point.WithY(0).Normalized, point.WithY(0).Length());
            var beyond = MathF.Max(0, radius - 1) * (1 + 0.3f * MathF.Sin(4 * heading.X + Seed) * MathF.Cos(5 * heading.Z));
            var place = heading * (Reach(heading) * MathF.Min(radius, 1) + beyond);
            return Centre + place.WithY(point.Y - 0.02f * (1 + MathF.Sin(place.X * 2.1f + place.Z * 1.3f)));
        })
        .Faceted();
}
