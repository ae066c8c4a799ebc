/*
 * Keeps a chain of cubic curves as one flat list of points, in which neighbouring curves share
 * their joint, and measures the chain for movement at even spacing. A t from 0 to 1 spans the
 * whole chain; OnCurveAt turns it into a curve and a place on it for points and tangents alike.
 * Edits move points and then let EnforceMode put the opposite handle right. They leave the
 * measured lengths as they were, so after an edit CalculateSplineLength has to run first and
 * CalculateVertexPath after it.
 */
namespace Corvane.Levels;

/// <summary>How the two handles of a joint follow one another.</summary>
public enum BezierControlPointMode { Free, Aligned, Mirrored }

/// <summary>A chain of cubic curves in its object's own space. Every third point is a joint. Lengths count x and y only.</summary>
public sealed class BezierSpline : Behaviour
{
    private static readonly Vector3[] NewCurve = [new(1, 1, 0), new(2, 1, 0), new(3, 0, 0)];

    private readonly List<Vector3> _points = [];
    private float[] _distances = [];

    public BezierSpline() => Reset();

    public int StepsPerCurve { get; set; } = 10;
    public float VertexPathMinDistance { get; set; } = 0.1f;

    /// <summary>One for each joint.</summary>
    public List<BezierControlPointMode> Modes { get; } = [];

    /// <summary>
    /// The first curve takes four points and each further one three, so 7 points make 2 curves.
    /// </summary>
    public int CurveCount => (_points.Count - 1) / 3;
    public int ControlPointCount => _points.Count;

    /// <summary>As <see cref="CalculateSplineLength"/> last found it.</summary>
    public float SplineLength { get; private set; }

    /// <summary>
    /// Entry n is the way travelled over the first n points that lie VertexPathMinDistance apart
    /// along the spline.
    /// </summary>
    public float[] QuantizedDistances { get; private set; } = [];

    public static Vector3 GetNormal(Vector3 tangent) => Quaternion.Facing(tangent).Rotate(Vector3.Up);
    public static Vector3 GetBinormal(Vector3 tangent, Vector3 normal) => Vector3.Cross(normal, tangent);

    public Vector3 GetControlPoint(int index) => _points[index];
    public BezierControlPointMode GetControlPointMode(int index) => Modes[JointOf(index)];

    /// <summary>A joint takes its handles along.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % 3 == 0)
        {
            // Both handles shift by the same amount, which keeps the shape around the joint; the
            // ends of the chain have only one handle.
            var delta = point - _points[index];
            if (index > 0) _points[index - 1] += delta;
            if (index + 1 < _points.Count) _points[index + 1] += delta;
        }

        _points[index] = point;
        EnforceMode(index);
    }

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        Modes[JointOf(index)] = mode;
        EnforceMode(index);
    }

    public Vector3 GetLocalPoint(float t) => OnCurveAt(t, Bezier.GetPoint);
    public Vector3 GetGlobalPoint(float t) => Object.ToWorld(GetLocalPoint(t));
    /// <summary>
    /// ToWorld also adds the object's position, which a direction must not contain, so it is taken
    /// off again.
    /// </summary>
    public Vector3 GetTangent(float t) => Object.ToWorld(OnCurveAt(t, Bezier.GetTangent)) - Object.Position;

    public void AddCurve()
    {
        var end = _points[^1];
        _points.AddRange(NewCurve.Select(offset => end + offset));
        Modes.Add(Modes[^1]);
        // The old end has become an inner joint and may now have to align its handles. After
        // growing from 4 points to 7 this is index 3, whose incoming handle 2 is kept while the
        // new handle 4 is adjusted.
        EnforceMode(_points.Count - 4);
    }

    /// <summary>The only curve stays: a spline without one has no points to give.</summary>
    public void RemoveCurve()
    {
        if (CurveCount == 1) return;

        _points.RemoveRange(_points.Count - 3, 3);
        Modes.RemoveAt(Modes.Count - 1);
    }

    public void Reset()
    {
        _points.Clear();
        _points.AddRange([Vector3.Zero, .. NewCurve]);
        Modes.Clear();
        Modes.AddRange([BezierControlPointMode.Free, BezierControlPointMode.Free]);
        // The length comes first, because Quantize divides it to find its number of steps.
        CalculateSplineLength(StepsPerCurve);
        CalculateVertexPath();
    }

    public void CalculateSplineLength(int stepsPerCurve) => SplineLength = DistancesInSteps(CurveCount * stepsPerCurve)[^1];

    public void CalculateVertexPath()
    {
        CalculateDistancesLookup();
        Quantize();
    }

    public void CalculateDistancesLookup() => _distances = DistancesInSteps(CurveCount * StepsPerCurve);

    /// <summary>
    /// Needs both SplineLength and the lookup table to be current: the first sets how many steps
    /// there are, the second where they fall.
    /// </summary>
    public void Quantize() =>
        QuantizedDistances = Distances((int)(SplineLength / VertexPathMinDistance), step => GetTForDistance(VertexPathMinDistance * step));

    /// <summary>
    /// Finds the step that contains the distance and interpolates within it. With a table of 0, 2
    /// and 4, a distance of 3 lies halfway through the second step, so t is (1 + 0.5) / 2 = 0.75. A
    /// distance past the end gives 1.
    /// </summary>
    public float GetTForDistance(float distance)
    {
        for (var i = 0; i + 1 < _distances.Length; i++)
        {
            if (_distances[i + 1] < distance) continue;

            var stride = _distances[i + 1] - _distances[i];
            return (i + (stride > 0 ? (distance - _distances[i]) / stride : 0)) / (_distances.Length - 1);
        }

        return 1;
    }

    /// <summary>
    /// A joint and its two handles share a number: points 2, 3 and 4 belong to joint 1.
    /// </summary>
    private static int JointOf(int index) => (index + 1) / 3;

    private Vector3 OnCurveAt(float t, Func<Vector3, Vector3, Vector3, Vector3, float, Vector3> evaluate)
    {
        var along = Maths.Clamp01(t) * CurveCount;
        // At t = 1 the whole part equals CurveCount, so it is held to the last curve, which is
        // then evaluated at its own end. With two curves, t = 0.75 gives 1.5: curve 1 at 0.5.
        var curve = Math.Min((int)along, CurveCount - 1);
        return evaluate(_points[3 * curve], _points[3 * curve + 1], _points[3 * curve + 2], _points[3 * curve + 3], along - curve);
    }

    private float[] DistancesInSteps(int steps) => Distances(steps, step => (float)step / steps);

    /// <summary>The way travelled from the start to the end of each step.</summary>
    private float[] Distances(int steps, Func<int, float> tAtStep)
    {
        // There is one entry even for no steps, so that reading the last one gives 0 instead of
        // failing.
        var distances = new float[Math.Max(0, steps) + 1];
        var previous = GetLocalPoint(0).XY;
        for (var step = 1; step <= steps; step++)
        {
            var point = GetLocalPoint(tAtStep(step)).XY;
            distances[step] = distances[step - 1] + Vector2.Distance(previous, point);
            previous = point;
        }

        return distances;
    }

    /// <summary>Keeps the handle that was touched, and adjusts the one across the joint.</summary>
    private void EnforceMode(int index)
    {
        var joint = JointOf(index);
        if (Modes[joint] == BezierControlPointMode.Free || joint == 0 || joint == Modes.Count - 1) return;

        var middle = 3 * joint;
        // Touching the joint itself counts as touching the incoming handle.
        var (kept, adjusted) = index <= middle ? (middle - 1, middle + 1) : (middle + 1, middle - 1);
        var tangent = _points[middle] - _points[kept];
        if (Modes[joint] == BezierControlPointMode.Aligned)
            tangent = tangent.Normalized * Vector3.Distance(_points[middle], _points[adjusted]);
        // With the joint at (3, 0) and the kept handle at (2, 1), a mirrored handle lands at (4,
        // -1). An aligned one takes the same direction but keeps its own distance from the joint.
        _points[adjusted] = _points[middle] + tangent;
    }
}
