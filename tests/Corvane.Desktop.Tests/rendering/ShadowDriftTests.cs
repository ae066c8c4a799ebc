/*
 * Checks when a shadow already drawn may stay in use although its caster has moved. A table pairs
 * each move with the expected answer; the theory places a rod as drawn and as moved, and asks a
 * new ShadowDrift to compare the two. A second test covers lists of copies that differ in length.
 */
namespace Corvane.Desktop.Tests;

public sealed class ShadowDriftTests
{
    private const float Texel = 0.5f;

    /// <summary>A long box that stands on the ground at the origin, as a sun straight above sees it, 20 units deep.</summary>
    private static readonly Mesh Rod = Shapes.Box(4, 1, 1).On(0, 0, 0);

    /// <summary>
    /// With row vectors this maps x to 2x and z to 2z, in texels, and height y to the depth 0.5 - y
    /// / 20, so what is nearer the sun has the smaller depth.
    /// </summary>
    private static readonly ShadowFit FromAbove = new(
        new Matrix4x4(1 / Texel, 0, 0, 0, 0, 0, -1 / 20f, 0, 0, 1 / Texel, 0, 0, 0, 0, 0.5f, 1), new Vector2Int(64, 64), Texel, Texel / 20);

    /// <summary>
    /// Half a texel is 0.25 units, and the rod's ends lie 2 units from its middle. The turn of 0.15
    /// radians swings them by about 0.3 units and the growth pushes them out by 0.3, while the
    /// breath moves them by 0.03 and the top by 0.035. Comparisons with NaN are false, so the last
    /// case fails a check that only asks whether the drift is too large.
    /// </summary>
    private static readonly Dictionary<string, (Matrix4x4 Placement, bool Keeps)> Moves = new()
    {
        ["standing still"] = (Matrix4x4.Identity, true),
        ["a step across of less than half a texel"] = (Matrix4x4.CreateTranslation(0.4f * Texel, 0, 0), true),
        ["a step across of more"] = (Matrix4x4.CreateTranslation(0.6f * Texel, 0, 0), false),
        ["a step along the map's other side"] = (Matrix4x4.CreateTranslation(0, 0, -0.6f * Texel), false),
        ["a rise towards the sun of less than half a texel"] = (Matrix4x4.CreateTranslation(0, 0.4f * Texel, 0), true),
        ["a rise of more"] = (Matrix4x4.CreateTranslation(0, 0.6f * Texel, 0), false),
        ["a breath, 3.5% taller and 1.5% narrower"] = (Matrix4x4.CreateScale(0.985f, 1.035f, 0.985f), true),
        ["a turn that swings the ends by more, round the middle"] = (Matrix4x4.CreateRotationY(0.3f * Texel), false),
        ["a growth that pushes the ends out by more"] = (Matrix4x4.CreateScale(1 + 0.3f * Texel, 1, 1), false),
        ["a placement that is not a number"] = (Matrix4x4.CreateTranslation(float.NaN, 0, 0), false),
    };

    public static TheoryData<string> MoveNames => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void AShadowThatStraysLessThanHalfATexelAnyWayFromWhereItWasDrawnIsKept(string name)
    {
        var (placement, keeps) = Moves[name];
        var drawn = Placed(Matrix4x4.CreateTranslation(3, 0, 2));
        // The move comes first, so that turns and scales act round the rod's own middle and not
        // round the world's origin, 3 units away.
        var now = Placed(placement * Matrix4x4.CreateTranslation(3, 0, 2));
        Assert.Equal(keeps, new ShadowDrift(FromAbove).Keeps(Rod, [now], [drawn]));
    }

    [Fact]
    public void CopiesThatCameOrWentAreNeverKept()
    {
        var copy = Placed(Matrix4x4.Identity);
        var drift = new ShadowDrift(FromAbove);
        // The copies share one place, so only their count can tell the lists apart.
        Assert.False(drift.Keeps(Rod, [copy, copy], [copy]));
        Assert.False(drift.Keeps(Rod, [copy], [copy, copy]));
    }

    private static Instance Placed(Matrix4x4 placement)
    {
        // Matrix4x4 keeps the translation in its fourth row; transposed, it ends up in the W of
        // the first three. A move by (3, 0, 2) gives (1, 0, 0, 3), (0, 1, 0, 0) and (0, 0, 1, 2).
        var columns = Matrix4x4.Transpose(placement);
        return new Instance(columns.X, columns.Y, columns.Z, Color.White, Vector3.Zero);
    }
}
