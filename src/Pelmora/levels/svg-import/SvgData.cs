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

public sealed class SvgPath : SvgShape
{
    public List<Vector2> Points { get; } = [];
    public bool IsClosed { get; set; }
}

public sealed class SvgRect : SvgShape
{
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }
    public float Rotation { get; set; }
}

public sealed class SvgCircle : SvgShape
{
    public Vector2 Position { get; set; }
    public float Radius { get; set; }
}

public sealed class SvgEllipse : SvgShape
{
    public Vector2 Position { get; set; }
    public float RadiusX { get; set; }
    public float RadiusY { get; set; }
}
