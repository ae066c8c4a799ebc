using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A mesh in the graphics device's memory.</summary>
/// <remarks>
/// Each call reads its copies from the instance buffer from its first copy on. Where the context can start a call's copies at
/// one of them, the mesh points at the buffer once, from its start: a software driver lays out the members of the copies by the
/// offsets that they are pointed at, and compiles a vertex program for each layout that it meets, so that offsets that changed
/// from call to call had it compile a second program for every surface in the frame of a board's first draw.
/// </remarks>
internal sealed unsafe class DeviceMesh : IDisposable
{
    // The floats in each member of Vertex and of Instance, which the shaders take in this order.
    private static readonly int[] VertexLayout = [3, 3, 2, 4, 1];
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 3];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    /// <summary>The buffer of the copies.</summary>
    private readonly uint _instances;

    /// <summary>Whether the mesh points at the copies once, and each call names its first; else each call points at its own.</summary>
    private readonly bool _startsAtACopy;

    /// <param name="instances">The buffer of the copies.</param>
    /// <param name="startsAtACopy">Whether the context can start a call's copies at one of them.</param>
    public DeviceMesh(GL gl, Mesh mesh, uint instances, bool startsAtACopy)
    {
        (_gl, _indexCount, _instances, _startsAtACopy) = (gl, (uint)mesh.Indices.Length, instances, startsAtACopy);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        PointAt<Vertex>(VertexLayout, firstAttribute: 0, firstElement: 0);

        for (var attribute = 0u; attribute < VertexLayout.Length + InstanceLayout.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < VertexLayout.Length ? 0u : 1u);
        }

        if (!startsAtACopy) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        PointAt<Instance>(InstanceLayout, (uint)VertexLayout.Length, firstElement: 0);
    }

    public void Draw(in Batch batch)
    {
        _gl.BindVertexArray(_array);
        _gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (_startsAtACopy)
        {
            _gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)batch.Count, (uint)batch.First);
            return;
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        PointAt<Instance>(InstanceLayout, (uint)VertexLayout.Length, batch.First);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)batch.Count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void PointAt<T>(int[] layout, uint firstAttribute, int firstElement) where T : unmanaged
    {
        var member = (float*)((T*)null + firstElement);
        foreach (var floats in layout)
        {
            _gl.VertexAttribPointer(firstAttribute++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), member);
            member += floats;
        }
    }
}
