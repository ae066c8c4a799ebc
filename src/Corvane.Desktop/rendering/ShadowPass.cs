using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Draws the depth of the shadow casters as the sun sees them. The map is kept until a caster, the sun or the part of the world
/// that it covers moves: a pass of its own costs the driver as much as many meshes do.
/// </summary>
internal sealed class ShadowPass(GL gl, BatchDrawer drawer) : IDisposable
{
    public const int Unit = 1;

    private readonly ShaderProgram _program = new(gl, ShaderProgram.ReadSource("Caster.vert"), "void main() { }");
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _map = gl.GenTexture();
    private readonly List<Batch> _drawnCalls = [];
    private readonly List<Instance> _drawnInstances = [];
    private ShadowFit? _drawnFit;

    public Vector2Int MapSize { get; private set; }

    /// <summary>Leaves the map bound to its texture <see cref="Unit"/>.</summary>
    public void Draw(Batches casters, ShadowFit fit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindSampler(Unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, _map);
        var isDrawn = fit == _drawnFit;
        isDrawn &= !PictureMemory.Update(_drawnCalls, casters.Calls);
        isDrawn &= !PictureMemory.Update(_drawnInstances, casters.Instances);
        _drawnFit = fit;
        if (isDrawn)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Resize(fit.MapSize);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.Viewport(0, 0, (uint)MapSize.X, (uint)MapSize.Y);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // All that lies beyond the map takes the value of its outermost texels, so those stay empty.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)MapSize.X - 2, (uint)MapSize.Y - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 4);

        _program.Use();
        var toClip = Matrix4x4.CreateScale(2f / MapSize.X, 2f / MapSize.Y, 2) * Matrix4x4.CreateTranslation(-Vector3.One);
        _program.Set("worldToClip", fit.WorldToMap * toClip);
        drawer.Load(casters);
        foreach (ref readonly var batch in casters.Calls) drawer.Draw(batch);

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _program.Dispose();
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_map);
    }

    private unsafe void Resize(Vector2Int size)
    {
        if (size == MapSize) return;
        MapSize = size;

        const TextureTarget target = TextureTarget.Texture2D;
        gl.TexImage2D(
            target, 0, InternalFormat.DepthComponent32f, (uint)size.X, (uint)size.Y, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, _map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
