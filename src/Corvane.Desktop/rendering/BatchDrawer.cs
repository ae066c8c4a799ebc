using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Sends batches of meshes to the device, to be drawn with whichever shaders are in use.</summary>
internal sealed class BatchDrawer(GL gl) : IDisposable
{
    private readonly DeviceCopies<Mesh, DeviceMesh> _meshes = new(mesh => new DeviceMesh(gl, mesh));
    private readonly uint _instances = gl.GenBuffer();

    /// <summary>Gives the device the copies that the calls drawn next place.</summary>
    public void Load(ReadOnlySpan<Instance> instances)
    {
        _meshes.FreeUnused();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Makes the device's copies of the batches' meshes, so that drawing them later takes no memory.</summary>
    public void Prepare(Batches batches)
    {
        foreach (ref readonly var batch in batches.Calls) _meshes.Of(batch.Mesh);
    }

    /// <summary>How many meshes have been given to the device so far, for <see cref="FreeMeshesSince"/>.</summary>
    public long MeshesMade => _meshes.Made;

    /// <summary>Takes back the meshes given since <see cref="MeshesMade"/> was <paramref name="made"/>: those of a drawing done once.</summary>
    public void FreeMeshesSince(long made) => _meshes.FreeMadeSince(made);

    /// <summary>Draws one of the batches that were loaded last.</summary>
    public void Draw(in Batch batch) => _meshes.Of(batch.Mesh).Draw(_instances, batch);

    public void Dispose()
    {
        _meshes.Dispose();
        gl.DeleteBuffer(_instances);
    }
}
