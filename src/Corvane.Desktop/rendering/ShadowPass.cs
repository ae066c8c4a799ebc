using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Draws the depth of the shadow casters as the sun sees them. The map is kept until a caster's shadow strays from where the map
/// shows it by more than a small part of a texel (<see cref="ShadowDrift"/>), a caster comes, goes or changes, or the sun or the
/// part of the world that the map covers moves: a pass of its own costs the driver as much as many meshes do. While only some
/// casters move, the depth of the others is kept in a map of its own and copied, and only the moving ones are drawn over it.
/// </summary>
internal sealed class ShadowPass(GL gl, BatchDrawer drawer) : IDisposable
{
    public const int Unit = 1;

    private readonly ShaderProgram _program = new(gl, ShaderProgram.ReadSource("Caster.vert"), "void main() { }");
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _map = gl.GenTexture();
    private readonly uint _stillFramebuffer = gl.GenFramebuffer();
    private readonly uint _stillMap = gl.GenTexture();
    private readonly StillCasters _still = new();
    private readonly List<Batch> _drawnCalls = [];
    private readonly List<Instance> _drawnInstances = [];
    private ShadowFit? _drawnFit;
    private Vector2Int _stillMapSize;

    /// <summary>The texels that the casters are drawn into, from the corner of the map's texture.</summary>
    public Vector2Int MapSize { get; private set; }

    /// <summary>
    /// The size of the map's texture. A software driver compiles a program for a texture with a side that is a power of two and
    /// another for one without, and a map's size changes from board to board; no texture's side is one, so that a way of shading
    /// with shadows serves every size, as the warm-up compiles it.
    /// </summary>
    public Vector2Int TextureSize => SampledTarget.Stored(MapSize);

    /// <summary>The casters as the map shows them: each where it was drawn, or where its depth was kept.</summary>
    public ReadOnlySpan<Batch> CallsShown => CollectionsMarshal.AsSpan(_drawnCalls);

    /// <inheritdoc cref="CallsShown"/>
    public ReadOnlySpan<Instance> InstancesShown => CollectionsMarshal.AsSpan(_drawnInstances);

    /// <summary>Leaves the map bound to its texture <see cref="Unit"/>.</summary>
    /// <param name="isExact">Whether the map must show each caster exactly where it is: once the world has come to rest.</param>
    public void Draw(Batches casters, ShadowFit fit, bool isExact)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindSampler(Unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, _map);
        ReadOnlySpan<Batch> drawnCalls = CollectionsMarshal.AsSpan(_drawnCalls);
        ReadOnlySpan<Instance> drawnInstances = CollectionsMarshal.AsSpan(_drawnInstances);
        var drift = new ShadowDrift(fit, isExact);
        var isSameFit = fit == _drawnFit;
        _drawnFit = fit;
        if (isSameFit && drift.Keeps(casters.Calls, casters.Instances, drawnCalls, drawnInstances))
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            return;
        }

        // Against the casters that the map shows, before these take their place.
        _still.Sort(casters, isSameFit ? drawnCalls : [], drawnInstances, drift);
        PictureMemory.Update(_drawnCalls, casters.Calls);
        PictureMemory.Update(_drawnInstances, casters.Instances);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Resize(fit.MapSize);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.Viewport(0, 0, (uint)MapSize.X, (uint)MapSize.Y);
        gl.DepthMask(true);
        _program.Use();
        var toClip = Matrix4x4.CreateScale(2f / MapSize.X, 2f / MapSize.Y, 2) * Matrix4x4.CreateTranslation(-Vector3.One);
        _program.Set("worldToClip", fit.WorldToMap * toClip);
        drawer.Load(casters.Instances);

        // Once the view or the sun moves, nothing stands still, so that a camera that pans pays for no copy.
        if (!_still.Any)
        {
            _still.Forget();
            DrawCasters(casters, isStill: null);
            return;
        }

        if (_still.HaveChanged(drift))
        {
            PrepareStillMap();
            DrawCasters(casters, isStill: true);
            _still.Keep();
        }

        _still.PlaceAsKept(casters.Calls, CollectionsMarshal.AsSpan(_drawnInstances));

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _framebuffer);
        var (width, height) = (TextureSize.X, TextureSize.Y);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        DrawCasters(casters, isStill: false);
    }

    /// <summary>Makes room for telling such casters apart, so that drawing them later takes no memory.</summary>
    public void Prepare(Batches casters) => _still.Prepare(casters);

    public void Dispose()
    {
        _program.Dispose();
        gl.DeleteFramebuffers([_framebuffer, _stillFramebuffer]);
        gl.DeleteTextures([_map, _stillMap]);
    }

    /// <param name="isStill">Which casters to draw: the still ones, the moving ones over the still ones' copy, or all of them.</param>
    private void DrawCasters(Batches casters, bool? isStill)
    {
        if (isStill != false) gl.Clear(ClearBufferMask.DepthBufferBit);

        // All that lies beyond the map takes the value of its outermost texels, so those stay empty.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)MapSize.X - 2, (uint)MapSize.Y - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 4);

        var calls = casters.Calls;
        for (var call = 0; call < calls.Length; call++)
        {
            if (isStill is not { } wanted || _still.IsStill(call) == wanted) drawer.Draw(calls[call]);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Binds the map of the still casters, made as large as the map when first drawn and whenever that changes size.</summary>
    private void PrepareStillMap()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _stillFramebuffer);
        if (_stillMapSize == MapSize) return;

        _stillMapSize = MapSize;
        gl.BindTexture(TextureTarget.Texture2D, _stillMap);
        Allocate(_stillMap, MapSize);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    private void Resize(Vector2Int size)
    {
        if (size == MapSize) return;
        MapSize = size;
        Allocate(_map, size);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    /// <summary>Gives the texture bound to the framebuffer bound room for the depth of a map of that size.</summary>
    private unsafe void Allocate(uint map, Vector2Int size)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        // The texels beyond the size are cleared, or copied from the still casters' map, and never drawn into: empty, as those at
        // the map's edge are.
        var texture = SampledTarget.Stored(size);
        gl.TexImage2D(
            target, 0, InternalFormat.DepthComponent32f, (uint)texture.X, (uint)texture.Y, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
