namespace Corvane.Levels;

/// <summary>One straight segment in its object's own space.</summary>
public sealed class Line : Behaviour
{
    public Line() => Reset();

    public Vector3 P0 { get; set; }
    public Vector3 P1 { get; set; }

    public void Reset() => (P0, P1) = (Vector3.Zero, new Vector3(1, 1, 0));
}
