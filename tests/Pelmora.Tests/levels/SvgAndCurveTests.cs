/*
 * Checks the SVG parser and the curve maths on small inputs with results worked out by hand. The
 * drawing tests pass a fragment to Parse, which wraps it in a full document, and then compare
 * points, sizes and paint, or the message of the FormatException. The curve tests drive
 * BezierSpline and SvgBSpline directly and allow a tolerance of 0.001 where floats are measured.
 * Expected y values have the opposite sign to the drawing's, because the parser turns the axis
 * over.
 */
namespace Pelmora.Tests;

public sealed class SvgAndCurveTests
{
    /// <summary>
    /// A middle point on a straight run is dropped (5,0 in the second row), and so is a start that
    /// the last point repeats (third row). The curve is 4 long, which at 0.5 points per unit gives
    /// two steps, with the middle at (10 + 3*11 + 3*13 + 14) / 8 = 12. Adding 0 turns a flipped -0
    /// into 0, which would otherwise print as "-0".
    /// </summary>
    [Theory]
    [InlineData("M 0 0 L 10 0 L 10 10 Z", "0,0 10,0 10,-10")]
    [InlineData("M 0 0 H 5 H 7 V 3", "0,0 7,0 7,-3")]
    [InlineData("M0,0L5 5L0 0", "5,-5 0,0")]
    [InlineData("M 0 0 l 5 5", "0,0")]
    [InlineData("M10-5C11-5 13-5 14-5", "10,5 12,5 14,5")]
    public void PathsBecomePoints(string path, string points) =>
        Assert.Equal(points, string.Join(' ', Parse($"""<path d="{path}"/>""").Paths[0].Points
            .Select(p => FormattableString.Invariant($"{p.X + 0},{p.Y + 0}"))));

    [Fact]
    public void ShapesKeepTheirSizesAndReadTheirPaint()
    {
        // Scaling moves positions, so (10, 20) becomes (20, -40), but radius, size and stroke
        // width stay as written. An alpha of 0.5 becomes hex 80, and a stroke without a width gets
        // 1.
        var data = Parse("""
            <clipPath><rect width="1" height="1"/>
            <circle cx="10" cy="20" r="3" style="fill:#ff0000;stroke:none;stroke-width:2px"/></clipPath>
            <rect id="wall" x="1" width="4" height="5" transform="rotate(-12.5 1 1)" fill="rgba(255, 0, 0, 0.5)"/>
            <ellipse cx="0" cy="0" rx="2" ry="1" stroke="blue"/>
            """, scaling: 2);

        var (circle, rect, ellipse) = (Assert.Single(data.Circles), Assert.Single(data.Rects), Assert.Single(data.Ellipses));
        Assert.Equal((new Vector2(20, -40), 3, "FF0000FF", 2, Color.Clear),
            (circle.Position, circle.Radius, circle.HTMLFillColor, circle.StrokeWidth, circle.StrokeColor));
        Assert.Equal(("wall", new Vector2(4, 5), -12.5f, "FF000080", false),
            (rect.Id, rect.Size, rect.Rotation, rect.HTMLFillColor, rect.HasStroke));
        Assert.Equal((false, true, 1), (ellipse.HasFill, ellipse.HasStroke, ellipse.StrokeWidth));
    }

    /// <summary>
    /// Each clue is a piece of the message that leads to the mistake. An exponent such as 1e5 is
    /// not read as a number, and the unclosed g breaks the XML because the wrapper's closing tag no
    /// longer matches.
    /// </summary>
    [Theory]
    [InlineData("<path/>", "\"d\"")]
    [InlineData("""<path d="H 3"/>""", "begin")]
    [InlineData("""<path d="m 1 1"/>""", "no points")]
    [InlineData("""<path d="M 0 0 L 1e5 2"/>""", "lacks numbers")]
    [InlineData("""<circle cx="0" cy="0" r="2px"/>""", "2px")]
    [InlineData("""<rect width="1" height="1" fill="rgb(300,0,0)"/>""", "not a colour")]
    [InlineData("<g>", "well-formed")]
    [InlineData("""<rect id="&secret;" width="1" height="1"/>""", "secret")]
    public void AMalformedDrawingSaysWhatIsWrong(string body, string clue) =>
        Assert.Contains(clue, Assert.Throws<FormatException>(() => Parse(body)).Message);

    [Theory]
    [InlineData(BezierControlPointMode.Free, 4, 1)]
    [InlineData(BezierControlPointMode.Mirrored, 5, 0)]
    [InlineData(BezierControlPointMode.Aligned, 4.414f, 0)]
    public void AJointsModeMovesTheHandleAcrossIt(BezierControlPointMode mode, float x, float y)
    {
        var spline = new BezierSpline();
        spline.AddCurve();
        spline.SetControlPointMode(3, mode);

        // The joint, point 3, lies at (3, 0, 0). Mirrored puts point 4 at 2*3 - 1 = 5. Aligned
        // turns it into line but keeps its own length, the root of 2 from (4, 1), hence 3 + 1.414.
        spline.SetControlPoint(2, new Vector3(1, 0, 0));

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), spline.GetControlPoint(4)), 0.001f);
        Assert.Equal(new Vector3(6, 0, 0), spline.GetLocalPoint(5));
    }

    [Fact]
    public void DistancesLeadBackToTheirParameter()
    {
        var spline = new BezierSpline();
        var segment = new SvgBSpline(Vector3.Zero, new(1, 1, 0), new(2, 1, 0), new(3, 0, 0));

        Assert.Equal(0.5f, spline.GetTForDistance(spline.SplineLength / 2), 0.001f);
        Assert.Equal(0.3f, segment.DistanceToProgress(segment.ProgressToDistance(0.3f)), 0.001f);
        // A distance beyond the end gives the last parameter, 1, and does not run past it.
        Assert.Equal((1, 1), (spline.GetTForDistance(99), segment.DistanceToProgress(99)));
    }

    /// <summary>
    /// The declared entity serves the malformed row that refers to it, and the fixed 0.5 points per
    /// unit sets how finely curves are split.
    /// </summary>
    private static SvgData Parse(string body, float scaling = 1) => SvgParser.Parse($"""
        <!DOCTYPE svg [<!ENTITY secret SYSTEM "file:///etc/hostname">]>
        <svg xmlns="http://www.w3.org/2000/svg" width="100%" height="50">{body}</svg>
        """, pointsPerUnit: 0.5f, scaling);
}
