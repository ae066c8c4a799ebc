namespace Corvane.Engine;

/// <summary>Gathers the vertices and triangles of a shape that the kit does not have.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Adds a sheet of quads. Seen from its front, columns run to the right and rows upwards.</summary>
    public MeshBuilder AddSheet(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = _vertices.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                _vertices.Add(vertexAt(column, row));
                if (row == 0 || column == 0) continue;

                var topRight = first + row * columns + column;
                AddTriangle(topRight - columns - 1, topRight - 1, topRight);
                AddTriangle(topRight - columns - 1, topRight, topRight - columns);
            }
        }

        return this;
    }

    /// <summary>
    /// Adds a level face at a height, looking up or down. The edge runs anticlockwise seen from above, and the holes clockwise.
    /// </summary>
    internal MeshBuilder AddLevelFace(IEnumerable<Vector2> edge, IEnumerable<IEnumerable<Vector2>> holes, float height, Vector3 normal)
    {
        var points = Triangulation.JoinHoles(edge, holes);
        var first = _vertices.Count;
        _vertices.AddRange(points.Select(point => new Vertex(new Vector3(point.X, height, point.Y), normal, point + new Vector2(0.5f))));
        foreach (var (a, b, c) in Triangulation.Of(points))
        {
            if (normal.Y > 0) AddTriangle(first + a, first + c, first + b);
            else AddTriangle(first + a, first + b, first + c);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    // Sheets pinch at poles and fold at creases; the triangles there have no area, and are left out.
    private void AddTriangle(int a, int b, int c)
    {
        var origin = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin).Length() > 1e-7f) _indices.AddRange(a, b, c);
    }
}
