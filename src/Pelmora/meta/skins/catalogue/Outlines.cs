/*
 * Supplies the flat outlines that SkinsContent turns into hole templates, using the name paired
 * with each in All as the start of the template's name. TreasureBlocks cuts its star and heart
 * blocks from the same figures, so reshaping either changes block and hole together.
 */
namespace Pelmora;

/// <summary>The openings of holes. Blocks of one outline share their holes.</summary>
internal static class Outlines
{
    private const float Radius = 0.43f;

    public static Figure Square => Figure.Rectangle(2 * Radius, 2 * Radius).Rounded(0.16f);
    public static Figure Round => Figure.Circle(Radius);
    public static Figure Octagon => Figure.Circle(Radius, sides: 8);
    public static Figure Star => Figure.Star(5, 0.48f, 0.29f).At(0, -0.03f).Rounded(0.11f, steps: 3);
    public static Figure Wedge => Figure.Of((-0.48f, -0.41f), (0.48f, -0.41f), (0, 0.54f)).Rounded(0.2f);
    /// <summary>
    /// The cosine's size repeats every 6 corners, so 36 corners make six petals: corner 0 reaches
    /// 0.43, corner 3 falls to 0.31.
    /// </summary>
    public static Figure Blossom => Figure.Radial(36, corner => 0.31f + 0.12f * MathF.Abs(float.CosPi(corner / 6f)));

    public static Figure Heart => Figure
        .Of((0, -0.47f), (0.43f, -0.02f), (0.43f, 0.39f), (0.1f, 0.39f), (0, 0.22f), (-0.1f, 0.39f), (-0.43f, 0.39f), (-0.43f, -0.02f))
        .Rounded(0.2f, steps: 3);

    public static (string Name, Figure Opening)[] All =>
    [
        (nameof(Square), Square), (nameof(Round), Round), (nameof(Octagon), Octagon), (nameof(Star), Star),
        (nameof(Wedge), Wedge), (nameof(Blossom), Blossom), (nameof(Heart), Heart),
    ];
}
