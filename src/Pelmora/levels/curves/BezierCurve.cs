namespace Corvane.Levels;

/// <summary>One cubic curve in its object's own space.</summary>
public sealed class BezierCurve : Behaviour
{
    public BezierCurve() => Reset();

    public int LineSteps { get; set; } = 10;

    /// <summary>The start, two controls and the end.</summary>
    public Vector3[] Points { get; set; } = [];

    public Vector3 GetPoint(float t) => Object.ToWorld(Bezier.GetPoint(Points[0], Points[1], Points[2], Points[3], t));
    public Vector3 GetTangent(float t) =>
        Object.ToWorld(Bezier.GetTangent(Points[0], Points[1], Points[2], Points[3], t)) - Object.Position;

    public void Reset() => Points = [Vector3.Zero, new(1, 1, 0), new(2, 1, 0), new(3, 0, 0)];
}
