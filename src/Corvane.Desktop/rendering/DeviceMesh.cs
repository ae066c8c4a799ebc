using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A mesh in the graphics device's memory.</summary>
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

    public DeviceMesh(GL gl, Mesh mesh)
    {
        (_gl, _indexCount) = (gl, (uint)mesh.Indices.Length);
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
    }

    public void Draw(uint instanceBuffer, in Batch batch)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        PointAt<Instance>(InstanceLayout, (uint)VertexLayout.Length, batch.First);
        _gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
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
