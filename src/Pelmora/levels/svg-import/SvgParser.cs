/*
 * Parse loads the XML, walks it once for each kind of shape and gathers the results in one
 * SvgData. Each shape gets its geometry first, then its paint and id in ReadShapeData. A path goes
 * through GeneratePath, which cuts it into commands and turns them into points with PointsOf. All
 * of that happens in the drawing's own coordinates, and only at the end does Place flip y and
 * scale. Bad numbers, missing attributes and malformed XML surface as FormatException, so a caller
 * has one kind of failure to handle.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Corvane.Levels;

/// <summary>Reads the paths, rectangles, circles and ellipses of a drawing. Paths may use the commands M, L, H, V, C and Z.</summary>
public static partial class SvgParser
{
    /// <summary>
    /// A curve that needs more samples than this is refused, which bounds the memory that one
    /// command can claim.
    /// </summary>
    private const int MostSamplesOfACurve = 1_000_000;
    /// <summary>
    /// A squared distance, so points less than 0.00001 apart count as one. It is compared after
    /// scaling.
    /// </summary>
    private const float SameSpotSquared = 1e-10f;

    /// <param name="pointsPerUnit">How densely curves are sampled.</param>
    /// <param name="scaling">Multiplies positions, but neither sizes nor radii.</param>
    /// <exception cref="FormatException">The drawing cannot be read; the message says why.</exception>
    public static SvgData Parse(string svg, float pointsPerUnit, float scaling)
    {
        var root = ReadXml(svg);
        // The extents stay in the drawing's units and are not scaled.
        var data = new SvgData { Width = Extent("width"), Height = Extent("height") };

        // Shapes is lazy. AddRange runs it here, so a faulty element throws from within Parse and
        // not later in the caller.
        data.Paths.AddRange(Shapes("path", element => GeneratePath(Required(element, "d"), pointsPerUnit, scaling)));
        // A missing x or y counts as 0, but width and height must be there. Of a transform only
        // the first number of rotate( is used: "rotate(-45 10 10)" gives -45, and no rotate gives
        // 0.
        data.Rects.AddRange(Shapes("rect", element => new SvgRect
        {
            Position = Place(new Vector2(Number(Optional(element, "x") ?? "0"), Number(Optional(element, "y") ?? "0")), scaling),
            Size = Pair(element, "width", "height"),
            Rotation = RotateAngle().Match(Optional(element, "transform") ?? "") is { Success: true } angle ? Number(angle.Value) : 0,
        }));
        data.Circles.AddRange(Shapes("circle", element => new SvgCircle
        {
            Radius = Number(Required(element, "r")),
            Position = Place(Pair(element, "cx", "cy"), scaling),
        }));
        data.Ellipses.AddRange(Shapes("ellipse", element => new SvgEllipse
        {
            RadiusX = Number(Required(element, "rx")),
            RadiusY = Number(Required(element, "ry")),
            Position = Place(Pair(element, "cx", "cy"), scaling),
        }));
        return data;

        // Any percentage counts as 100, whatever its number: "50%" gives 100 too.
        float Extent(string name) => Required(root, name) is var text && text.Contains('%') ? 100 : Number(text);

        // Elements are matched by local name, so the drawing's XML namespace does not matter. A
        // rect directly inside a clipPath is a mask and not a shape to be seen, so it is left out.
        IEnumerable<T> Shapes<T>(string name, Func<XElement, T> read) where T : SvgShape => root.Descendants()
            .Where(element => element.Name.LocalName == name && !(name == "rect" && element.Parent?.Name.LocalName == "clipPath"))
            .Select(element => ReadShapeData(read(element), element));
    }

    internal static float Number(string text) =>
        TryNumber(text, out var number) ? number : throw new FormatException($"\"{text}\" in the drawing is not a number.");

    /// <summary>
    /// The invariant culture keeps "1.5" the same number on every machine. The finite check turns
    /// away NaN and infinity, which would otherwise spread through the points.
    /// </summary>
    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private static XElement ReadXml(string svg)
    {
        try
        {
            // Drawing programs often write a document type. It is skipped, so nothing that it names is ever fetched or expanded.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(svg), settings);
            return XElement.Load(reader);
        }
        catch (XmlException fault)
        {
            throw new FormatException($"The drawing is not well-formed XML. {fault.Message}", fault);
        }
    }

    /// <summary>
    /// The list of points doubles as the pen: PointsOf reads its last entry as the current
    /// position. It must therefore stay unscaled and unflipped until every command has been read.
    /// </summary>
    private static SvgPath GeneratePath(string pathString, float pointsPerUnit, float scaling)
    {
        var commands = BeforeLetters().Split(pathString)
            .Where(piece => !string.IsNullOrWhiteSpace(piece)).Select(SvgCommand.Parse).ToArray();
        var path = new SvgPath();
        List<Vector2> points = [];
        foreach (var (index, command) in commands.Index())
        {
            // In a run of H, or of V, only the last command yields a point: "H5 H9" gives just x =
            // 9. Both are absolute, so the pen ends on the same spot. After the last command there
            // is no next one, and the lookup gives null.
            var isOverruled = command.Command is 'H' or 'V' && commands.ElementAtOrDefault(index + 1)?.Command == command.Command;
            if (command.Command == 'Z') path.IsClosed = true;
            else if (!isOverruled) points.AddRange(PointsOf(command, points, pointsPerUnit));
        }

        if (points.Count == 0) throw new FormatException($"The path \"{pathString}\" has no points.");

        // Each point is compared with the one before it, and the first with the last. Of a path that stays on one spot, that spot is kept.
        points = points.ConvertAll(point => Place(point, scaling));
        // A path that returns to its start loses its first point, not its last: (0,0) (4,0) (4,3)
        // (0,0) becomes (4,0) (4,3) (0,0).
        var moves = points.Where((point, i) => Vector2.DistanceSquared(point, points[i > 0 ? i - 1 : ^1]) >= SameSpotSquared);
        path.Points.AddRange(moves.DefaultIfEmpty(points[0]));
        return path;
    }

    /// <summary>
    /// This must read the last point before the caller appends to the same list, and it does,
    /// because only the sampling of the curve may be put off.
    /// </summary>
    private static IEnumerable<Vector2> PointsOf(SvgCommand command, List<Vector2> before, float pointsPerUnit)
    {
        switch (command.Command)
        {
            case 'M' or 'L': return [Point(0)];
            case 'H': return [Last().WithX(Argument(0))];
            case 'V': return [Last().WithY(Argument(0))];
            case 'C':
                // The curve runs from the pen to the third pair of numbers, with the first two
                // pairs as its control points.
                var curve = new SvgBSpline(new(Last(), 0), new(Point(0), 0), new(Point(2), 0), new(Point(4), 0));
                // The length is measured before scaling, so the density is per unit of the
                // drawing. At 0.5 points per unit, a length of 10 asks for 5 samples, while a
                // length of 2 asks for 1 and is raised to 3.
                var samples = Maths.RoundToInt(curve.Length * pointsPerUnit);
                return samples <= MostSamplesOfACurve
                    ? curve.Sample(Math.Max(3, samples)).Select(sample => sample.XY)
                    : throw new FormatException($"A curve is too long to be sampled. {command}");
            // Other letters add no points here. Z does not come this far, as GeneratePath handles
            // it.
            default: return [];
        }

        float Argument(int index) => index < command.Arguments.Length
            ? command.Arguments[index]
            : throw new FormatException($"A path's command lacks numbers. {command}");

        Vector2 Point(int index) => new(Argument(index), Argument(index + 1));

        // H, V and C build on the pen's position, so a path that opens with one of them is
        // refused.
        Vector2 Last() => before.Count > 0 ? before[^1] : throw new FormatException($"A path must begin at a point. {command}");
    }

    private static T ReadShapeData<T>(T shape, XElement element) where T : SvgShape
    {
        string fill, stroke, width;
        // A style attribute replaces the separate attributes altogether: with a style, fill="red"
        // beside it is not looked at. A key that the style lacks reads as empty text, so a style
        // without stroke-width means no stroke. Cutting at p, x or ; turns "2px" into "2".
        if (Optional(element, "style") is { } style)
        {
            (fill, stroke, width) = (After(style, "fill:", ";"), After(style, "stroke:", ";"), After(style, "stroke-width:", "px;"));
        }
        else
        {
            (fill, stroke) = (Optional(element, "fill") ?? "", Optional(element, "stroke") ?? "");
            // A stroke that is named without a width is 1 wide.
            width = Optional(element, "stroke-width") ?? (SvgColors.IsNone(stroke) ? "0" : "1");
        }

        shape.HasFill = SvgColors.TryParseColor(fill, out var fillColor);
        // The width alone decides whether there is a stroke, not whether its colour could be read.
        shape.HasStroke = TryNumber(width, out var strokeWidth) && strokeWidth > 0;
        SvgColors.TryParseColor(stroke, out var strokeColor);
        (shape.FillColor, shape.StrokeColor, shape.StrokeWidth) = (fillColor, strokeColor, strokeWidth);
        shape.Id = Optional(element, "id") ?? "";
        return shape;
    }

    /// <summary>What follows the key, up to the first of the end marks.</summary>
    private static string After(string style, string key, string endMarks) =>
        style.Split(key, 2) is [_, var rest] ? rest.Split(endMarks.ToCharArray())[0].Trim() : "";

    /// <summary>
    /// Drawings count y downwards and the level counts it upwards: (3, 4) at a scaling of 2 becomes
    /// (6, -8).
    /// </summary>
    private static Vector2 Place(Vector2 point, float scaling) => new Vector2(point.X, -point.Y) * scaling;

    private static Vector2 Pair(XElement element, string x, string y) => new(Number(Required(element, x)), Number(Required(element, y)));

    private static string? Optional(XElement element, string name) => element.Attribute(name)?.Value;

    private static string Required(XElement element, string name) =>
        Optional(element, name) ?? throw new FormatException($"A <{element.Name.LocalName}> of the drawing has no \"{name}\".");

    /// <summary>
    /// The match has no width, so each letter stays at the head of its piece: "M0 0L5 5" splits
    /// into "M0 0" and "L5 5".
    /// </summary>
    [GeneratedRegex("(?=[A-Za-z])")]
    private static partial Regex BeforeLetters();

    [GeneratedRegex(@"(?<=rotate\()[-+]?\d+(\.\d+)?")]
    private static partial Regex RotateAngle();
}
