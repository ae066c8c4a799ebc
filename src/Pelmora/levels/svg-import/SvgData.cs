namespace Corvane.Levels;

/// <summary>The shapes of a drawing, with y pointing up.</summary>
public sealed class SvgData
{
    public List<SvgPath> Paths { get; } = [];
    public List<SvgCircle> Circles { get; } = [];
    public List<SvgEllipse> Ellipses { get; } = [];
    public List<SvgRect> Rects { get; } = [];
    public float Width { get; set; }
    public float Height { get; set; }
}

/// <summary>How a shape is painted.</summary>
public abstract class SvgShape
{
    /// <summary>The fill colour as RRGGBBAA.</summary>
    public string HTMLFillColor => FillColor.ToString()[1..];

    public string Id { get; set; } = "";
    public bool HasStroke { get; set; }
    public float StrokeWidth { get; set; }
    public bool HasFill { get; set; }
    public Color FillColor { get; set; }
    public Color StrokeColor { get; set; }
}

/// <summary>A path, flattened into points.</summary>
public sealed class SvgPath : SvgShape
{
    public List<Vector2> Points { get; } = [];
    public bool IsClosed { get; set; }
}

/// <summary>A rectangle, placed by its corner. The rotation is in degrees, as the drawing gives it.</summary>
public sealed class SvgRect : SvgShape
{
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }
    public float Rotation { get; set; }
}

/// <summary>A circle, placed by its centre.</summary>
public sealed class SvgCircle : SvgShape
{
    public Vector2 Position { get; set; }
    public float Radius { get; set; }
}

/// <summary>An ellipse, placed by its centre.</summary>
public sealed class SvgEllipse : SvgShape
{
    public Vector2 Position { get; set; }
    public float RadiusX { get; set; }
    public float RadiusY { get; set; }
}
