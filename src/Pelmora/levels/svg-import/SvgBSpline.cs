/*
 * Describes a cubic curve that can be addressed by distance as well as by parameter. Equal
 * parameter steps are not equal distances, so the curve is sampled, the straight lines between
 * neighbouring samples are added up, and two parallel tables are read in either direction. They
 * are built on first need and then kept.
 */
namespace Corvane.Levels;

/// <summary>A point of a curve and the derivative there.</summary>
public readonly record struct SplineResult(Vector3 Position, Vector3 Tangent);

/// <summary>One cubic segment of a path, with tables between its parameter and the way along it.</summary>
public sealed class SvgBSpline(Vector3 p1, Vector3 c1, Vector3 c2, Vector3 p2)
{
    private (float[] Distances, float[] Progresses)? _tables;

    /// <summary>
    /// Counts samples, not gaps: 100 samples give 99 straight pieces. A length needs at least 2.
    /// </summary>
    public int Iterations { get; init; } = 100;
    public float Length => Tables.Distances[^1];

    public bool EnableDistanceMap
    {
        get => _tables is not null;
        // Setting true rebuilds the tables even if they exist; after false, the next look-up
        // builds them again.
        set => _tables = value ? InitializeDistanceMap() : null;
    }

    private (float[] Distances, float[] Progresses) Tables => _tables ??= InitializeDistanceMap();

    public Vector3 EvaluatePosition(float t) => Bezier.GetPoint(p1, c1, c2, p2, t);
    public Vector3 EvaluateTangent(float t) => Bezier.GetTangent(p1, c1, c2, p2, t);
    public SplineResult Evaluate(float t) => new(EvaluatePosition(t), EvaluateTangent(t));
    public Vector3 EvaluatePositionFromDistance(float distance) => EvaluatePosition(DistanceToProgress(distance));
    public SplineResult EvaluateFromDistance(float distance) => Evaluate(DistanceToProgress(distance));
    public float DistanceToProgress(float distance) => LookUp(Tables.Distances, Tables.Progresses, distance);
    public float ProgressToDistance(float progress) => LookUp(Tables.Progresses, Tables.Distances, progress);
    public Bounds GetBounds() => Sample(Iterations).GetBounds();

    /// <summary>Fills the array with points at equal steps of the parameter, from the start to the end.</summary>
    public void EvaluatePositions(Vector3[] positions)
    {
        for (var i = 0; i < positions.Length; i++) positions[i] = EvaluatePosition(ProgressAt(i, positions.Length));
    }

    internal Vector3[] Sample(int count)
    {
        var positions = new Vector3[count];
        EvaluatePositions(positions);
        return positions;
    }

    /// <summary>
    /// Dividing by the gaps puts the last sample at 1: five samples give 0, 0.25, 0.5, 0.75 and 1.
    /// A single sample gets 0.
    /// </summary>
    private static float ProgressAt(int sample, int count) => (float)sample / Math.Max(1, count - 1);

    /// <summary>
    /// Keys must not fall. With keys 0, 2, 6 and values 0, 0.5, 1, key 3 lies a quarter of the way
    /// from 2 to 6 and gives 0.625. Keys beyond either end get the end value.
    /// </summary>
    private static float LookUp(float[] keys, float[] values, float key) => Array.FindIndex(keys, candidate => candidate >= key) switch
    {
        < 0 => values[^1],
        0 => values[0],
        var next => float.Lerp(values[next - 1], values[next], Maths.InverseLerp(keys[next - 1], keys[next], key)),
    };

    private (float[], float[]) InitializeDistanceMap()
    {
        var samples = Sample(Iterations);
        var distances = new float[Iterations];
        for (var i = 1; i < Iterations; i++) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        return (distances, [.. Enumerable.Range(0, Iterations).Select(sample => ProgressAt(sample, Iterations))]);
    }
}
