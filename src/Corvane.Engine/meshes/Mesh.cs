namespace Corvane.Engine;

/// <summary>A corner of a mesh. <paramref name="Tint"/> is 1 where the material's colours apply, and 0 where they do not.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Tint = 1)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv) : this(position, normal, uv, Color.White) { }
}

/// <summary>Triangles that never change, each wound clockwise as seen from its front.</summary>
public sealed partial class Mesh(Vertex[] vertices, int[] indices) : Resource
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Enclose(vertices);

    private static Bounds Enclose(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
