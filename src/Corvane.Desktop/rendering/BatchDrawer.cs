using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Sends batches of meshes to the device, to be drawn with whichever shaders are in use.</summary>
internal sealed class BatchDrawer : IDisposable
{
    private readonly GL _gl;
    private readonly DeviceCopies<Mesh, DeviceMesh> _meshes;
    private readonly uint _instances;

    public BatchDrawer(GL gl)
    {
        (_gl, _instances) = (gl, gl.GenBuffer());
        var startsAtACopy = StartsAtACopy(gl);
        _meshes = new DeviceCopies<Mesh, DeviceMesh>(mesh => new DeviceMesh(gl, mesh, _instances, startsAtACopy));
    }

    /// <summary>Gives the device the copies that the calls drawn next place.</summary>
    public void Load(ReadOnlySpan<Instance> instances)
    {
        _meshes.FreeUnused();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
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
    public void Draw(in Batch batch) => _meshes.Of(batch.Mesh).Draw(batch);

    /// <summary>Whether the context can start a call's copies at one of them, which every version from 4.2 can.</summary>
    private static bool StartsAtACopy(GL gl) =>
        gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42 ||
        gl.IsExtensionPresent("GL_ARB_base_instance");

    public void Dispose()
    {
        _meshes.Dispose();
        _gl.DeleteBuffer(_instances);
    }
}
