namespace Corvane.Engine;

/// <summary>Meshes for particles: one unit wide, and facing a camera that looks north.</summary>
public static class ParticleShapes
{
    public static Mesh SoftDot { get; } = Shapes.SoftDisc(0.5f, sides: 10).Turned(pitch: -90);
    public static Mesh Disc { get; } = Upright(Figure.Circle(0.5f, sides: 14));
    public static Mesh Star { get; } = Upright(Figure.Star(5, 0.5f, 0.24f));
    public static Mesh Sparkle { get; } = Upright(Figure.Star(4, 0.5f, 0.14f));

    /// <summary>A slip of paper that is darker on its back, so that it flickers as it tumbles.</summary>
    public static Mesh Confetti { get; } = Shapes.Quad(1, 0.6f) + Shapes.Quad(1, 0.6f).InsideOut().Painted(0xD0D0D0);

    private static Mesh Upright(Figure figure) => Shapes.Flat(figure).Turned(pitch: -90).TwoSided();
}
