using System.Runtime.InteropServices;

namespace Corvane.Engine;

// Models are composed from shapes: each of these returns a new mesh.
public sealed partial class Mesh
{
    /// <remarks>
    /// Each part is copied once, into arrays of the whole's size: a large model is merged from many parts, and lists that grew
    /// as they took them would leave their outgrown arrays to the collector, in the heap of large objects that it seldom compacts.
    /// </remarks>
    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        Mesh[] all = [.. parts];
        var (vertices, indices) = (new Vertex[all.Sum(part => part.Vertices.Length)], new int[all.Sum(part => part.Indices.Length)]);
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in all)
        {
            part.Vertices.CopyTo(vertices.AsSpan(vertexCount));
            foreach (var index in part.Indices) indices[indexCount++] = vertexCount + index;
            vertexCount += part.Vertices.Length;
        }

        return new Mesh(vertices, indices);
    }

    public static Mesh operator +(Mesh a, Mesh b) => Merge(a, b);

    public Mesh At(float x, float y, float z) => At(new Vector3(x, y, z));
    public Mesh At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moved by x and z, and up or down so that its lowest point rests at the height y.</summary>
    public Mesh On(float x, float y, float z) => At(x, y - Bounds.Min.Y, z);

    /// <summary>Turned about the origin; see <c>Quaternion.Euler</c>.</summary>
    public Mesh Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    public Mesh Scaled(float factor) => Scaled(factor, factor, factor);
    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Mesh Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var moved = Changed(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Itself, and its mirror image from west to east.</summary>
    public Mesh MirroredX() => this + Scaled(-1, 1, 1);

    /// <summary>Itself, and its mirror image from south to north.</summary>
    public Mesh MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies a step apart, with the middle of the row where the mesh was.</summary>
    public Mesh Row(int count, float x = 0, float y = 0, float z = 0) =>
        Merge(Enumerable.Range(0, count).Select(copy => At(new Vector3(x, y, z) * (copy - (count - 1) / 2f))));

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Mesh Around(int count) => Merge(Enumerable.Range(0, count).Select(copy => Turned(yaw: 360f * copy / count)));

    public Mesh Painted(uint rgb) => Painted(Color.Hex(rgb));
    public Mesh Painted(Color color) => Changed(vertex => vertex with { Color = color });
    public Mesh Painted(Func<Vertex, Color> colorOf) => Changed(vertex => vertex with { Color = colorOf(vertex) });

    /// <summary>Painted in a blend from its lowest point to its highest.</summary>
    public Mesh Painted(Color bottom, Color top) =>
        Painted(vertex => Color.Lerp(bottom, top, Maths.InverseLerp(Bounds.Min.Y, Bounds.Max.Y, vertex.Position.Y)));

    /// <summary>Keeps its paint whatever colour the material has, as the eyes of a coloured toy do.</summary>
    public Mesh Untinted() => Changed(vertex => vertex with { Tint = 0 });

    /// <summary>Shaded flat, triangle by triangle, for a low-poly look.</summary>
    public Mesh Faceted()
    {
        var corners = new Vertex[indices.Length];
        for (var i = 0; i < corners.Length; i++) corners[i] = vertices[indices[i]] with { Normal = FaceNormalAt(i) };
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Every point moved elsewhere: to taper, bend or roughen a shape.</summary>
    public Mesh Warped(Func<Vector3, Vector3> move)
    {
        const float step = 0.01f;
        return Changed(vertex =>
        {
            var side = Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
            var position = move(vertex.Position);
            Vector3 Along(Vector3 tangent) => (move(vertex.Position + tangent * step) - position) / step;

            var normal = Vector3.Cross(Along(side), Along(Vector3.Cross(vertex.Normal, side))).Normalized;
            return vertex with { Position = position, Normal = normal == Vector3.Zero ? vertex.Normal : normal };
        });
    }

    /// <summary>Seen from within: a solid becomes the walls and the floor of a pit.</summary>
    public Mesh InsideOut() => Changed(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    public Mesh TwoSided() => this + InsideOut();

    /// <summary>
    /// Made cheaper to draw, for a model without a texture that is only ever seen and lit within so many degrees of one direction:
    /// the triangles that then face away are left out, and corners that look alike become one.
    /// </summary>
    public Mesh TrimmedFor(Vector3 sight, float degrees)
    {
        var mostAway = MathF.Sin(degrees * Maths.DegreesToRadians);
        return Keeping(
            corner => Vector3.Dot(FaceNormalAt(corner), sight) <= mostAway,
            (vertex, _) => vertex with { Normal = Vector3.Round(vertex.Normal * 100), Uv = default });
    }

    /// <summary>
    /// Without the triangles whose three corners are all hidden, such as those of a sheet of water that run under the land: a
    /// device would only rasterise them to find them behind it. The caller makes sure that what lies between the corners is hidden too.
    /// </summary>
    public Mesh Without(Func<Vector3, bool> isHidden) => Keeping(
        corner => !isHidden(vertices[indices[corner]].Position) || !isHidden(vertices[indices[corner + 1]].Position) ||
            !isHidden(vertices[indices[corner + 2]].Position),
        (_, index) => index);

    /// <summary>
    /// Its triangles in the cells of a grid laid over its bounds from above, row by row, each triangle in the cell that holds its
    /// middle; a cell without one is an empty mesh. Drawn as one mesh a cell, a part of the picture drawn again sends only the
    /// cells whose bounds it meets.
    /// </summary>
    public Mesh[] InCells(int across, int deep)
    {
        var (low, size) = (new Vector2(Bounds.Min.X, Bounds.Min.Z), new Vector2(Bounds.Size.X, Bounds.Size.Z));
        var grid = new Vector2(across, deep) / Vector2.Max(size, new Vector2(float.Epsilon));
        var cells = new int[indices.Length / 3];
        for (var triangle = 0; triangle < cells.Length; triangle++)
        {
            var corners = indices.AsSpan(3 * triangle, 3);
            var middle = (vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position) / 3;
            var at = (new Vector2(middle.X, middle.Z) - low) * grid;
            cells[triangle] = Math.Clamp((int)at.X, 0, across - 1) + across * Math.Clamp((int)at.Y, 0, deep - 1);
        }

        var meshes = new Mesh[across * deep];
        for (var cell = 0; cell < meshes.Length; cell++)
            meshes[cell] = Keeping(first => cells[first / 3] == cell, (_, index) => index, corners: 3 * cells.Count(cell));
        return meshes;
    }

    /// <summary>The triangles that it keeps, given by their first corner, whose corners become one where their keys are the same.</summary>
    /// <param name="corners">How many corners the kept triangles have, if known: all of its own otherwise.</param>
    private Mesh Keeping<TKey>(Func<int, bool> keeps, Func<Vertex, int, TKey> keyOf, int? corners = null) where TKey : notnull
    {
        // Room for all from the start: the meshes trimmed are large, and grown step by step they would leave each smaller size
        // behind for the collector.
        var (room, roomForCorners) = (Math.Min(vertices.Length, corners ?? int.MaxValue), corners ?? indices.Length);
        var (kept, keptIndices, numbers) = (new List<Vertex>(room), new List<int>(roomForCorners), new Dictionary<TKey, int>(room));
        for (var first = 0; first < indices.Length; first += 3)
        {
            if (!keeps(first)) continue;

            for (var corner = first; corner < first + 3; corner++)
            {
                var (index, vertex) = (indices[corner], vertices[indices[corner]]);
                ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, keyOf(vertex, index), out var isKnown);
                if (!isKnown)
                {
                    number = kept.Count;
                    kept.Add(vertex);
                }

                keptIndices.Add(number);
            }
        }

        return new Mesh([.. kept], [.. keptIndices]);
    }

    private Mesh Changed(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);

    private Mesh Rewound() => new(vertices, [.. Enumerable.Reverse(indices)]);

    private Vector3 FaceNormalAt(int corner)
    {
        var triangle = Indices.Slice(corner / 3 * 3, 3);
        var (a, b, c) = (vertices[triangle[0]].Position, vertices[triangle[1]].Position, vertices[triangle[2]].Position);
        return Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
    }
}
