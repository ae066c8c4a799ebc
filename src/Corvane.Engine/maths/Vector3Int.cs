/*
 * Whole-number coordinates compared by value, with arithmetic done axis by axis; they turn into a
 * Vector3 implicitly, while the way back takes a call to Round.
 */
using System.Text.Json.Serialization;

namespace Corvane.Engine;

/// <summary>A cell of a 3D grid, or a step between cells.</summary>
public readonly record struct Vector3Int(
    [property: JsonPropertyName("x")] int X,
    [property: JsonPropertyName("y")] int Y,
    [property: JsonPropertyName("z")] int Z)
{
    public static Vector3Int Zero => default;
    public static Vector3Int One => new(1, 1, 1);
    public static Vector3Int Up => new(0, 1, 0);
    public static Vector3Int Down => new(0, -1, 0);

    /// <summary>
    /// Halves go to the even neighbour on each axis, so (0.5, 1.5, 2.5) gives (0, 2, 2).
    /// </summary>
    public static Vector3Int Round(Vector3 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));
    /// <summary>
    /// Taken axis by axis, so the result may be neither argument: (1, 5, 0) and (3, 2, 0) give (1,
    /// 2, 0).
    /// </summary>
    public static Vector3Int Min(Vector3Int a, Vector3Int b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));
    public static Vector3Int Max(Vector3Int a, Vector3Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3Int operator -(Vector3Int v) => new(-v.X, -v.Y, -v.Z);
    public static Vector3Int operator *(Vector3Int v, int factor) => new(v.X * factor, v.Y * factor, v.Z * factor);
    /// <summary>
    /// Exact up to 16,777,216 either side of zero; beyond that a float may round the component.
    /// </summary>
    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
