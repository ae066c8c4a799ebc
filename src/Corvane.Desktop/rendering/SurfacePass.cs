using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>
/// Shades what is in view. A surface pays only for the features that it uses: each set has its own shaders, made on first use.
/// </summary>
internal sealed class SurfacePass : IDisposable
{
    /// <summary>How far, in texels of the shadow map, a point is lifted off its surface so that this does not shade itself.</summary>
    private const float ShadowLift = 0.8f;

    /// <summary>
    /// A software driver shades a picture on its other threads only once it is handed over, and sends the triangles on this one.
    /// So a picture of many triangles is handed over in pieces of at least this many, and those threads shade the first while the
    /// rest are sent.
    /// </summary>
    private const int PieceTriangles = 2500;

    /// <summary>
    /// Each piece still to be shaded holds memory of its own in the driver: pieces without a bound raised the game's peak by over
    /// 10 MB.
    /// </summary>
    private const int MostPieces = 3;

    private readonly GL _gl;
    private readonly DeviceWork _work;
    private readonly BatchDrawer _drawer;
    private readonly Func<Texture, DeviceTexture> _textureOf;
    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    private readonly uint _mapSampler;
    private readonly bool _isSoftware;

    public SurfacePass(GL gl, BatchDrawer drawer, Func<Texture, DeviceTexture> textureOf, DeviceWork work)
    {
        (_gl, _drawer, _textureOf, _work, _mapSampler) = (gl, drawer, textureOf, work, gl.GenSampler());
        _isSoftware = SoftwareDriver.Draws(gl);

        // Blending between two sizes of a map doubles its cost, which only a graphics card can spare.
        var reduction = _isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.SamplerParameter(_mapSampler, SamplerParameterI.MinFilter, (int)reduction);
    }

    [Flags]
    private enum Features { Shadows = 1, Gloss = 2, Map = 4, Waves = 8, Fog = 16 }

    /// <summary>
    /// Draws the parts of the target again: each is cleared and has the calls that meet it drawn, with the scissor test on. The
    /// copies go to the device once for all of them.
    /// </summary>
    /// <param name="instances">Where the copies of the list's calls are drawn: where the picture shows them.</param>
    /// <param name="shadowMapSize">The size of the shadow map's texture.</param>
    /// <param name="wavesTime">The game's time at which the waves are drawn.</param>
    /// <param name="parts">The pixels drawn again, of a picture of that <paramref name="size"/>: what lies wholly beyond a part
    /// is passed over in it, since the driver would otherwise shade its corners and sides before it found them cut away.</param>
    public void Draw(
        DrawList list, ReadOnlySpan<Instance> instances, Vector2Int shadowMapSize, double wavesTime, SampledTarget target,
        ReadOnlySpan<PixelBox> parts, Vector2Int size)
    {
        _gl.BindSampler(0, _mapSampler);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.Enable(EnableCap.ScissorTest);
        _drawer.Load(instances);

        var onScreen = new Footprint(list.Viewpoint.WorldToClip, size);
        ShaderProgram? inUse = null;
        var (unsent, piece) = (0, _isSoftware ? PieceSize(list.Visible.Calls) : int.MaxValue);
        foreach (ref readonly var part in parts)
        {
            _gl.Scissor(part.Min.X, part.Min.Y, (uint)part.Size.X, (uint)part.Size.Y);
            target.Start(size, list.Background);
            var isWhole = part == PixelBox.Of(size);
            foreach (ref readonly var batch in list.Visible.Calls)
            {
                if (!isWhole && !onScreen.Meets(part, batch, instances)) continue;

                var features = FeaturesOf(batch.Surface, list);
                if (KindsDrawn.AreRecorded) Note(features, batch.Surface, shadowMapSize);
                var program = ProgramFor(features);
                if (program != inUse) Use(inUse = program, list, shadowMapSize);
                SetSurface(program, batch.Surface, wavesTime);
                program.Set("handedness", batch.IsMirrored ? -1f : 1f);
                _drawer.Draw(batch);
                if ((unsent += Triangles(batch)) < piece) continue;

                _gl.Flush();
                unsent = 0;
            }
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindSampler(0, 0);
    }

    /// <summary>Makes the programs that the list needs, so that drawing it later takes no memory.</summary>
    public void Prepare(DrawList list)
    {
        foreach (ref readonly var batch in list.Visible.Calls) ProgramFor(FeaturesOf(batch.Surface, list));
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values) program.Dispose();
        _gl.DeleteSampler(_mapSampler);
    }

    private static int PieceSize(ReadOnlySpan<Batch> calls)
    {
        var all = 0;
        foreach (ref readonly var call in calls) all += Triangles(call);
        return Math.Max(PieceTriangles, all / MostPieces);
    }

    private static int Triangles(in Batch call) => call.Mesh.Indices.Length / 3 * call.Count;

    private Features FeaturesOf(in Surface surface, DrawList list) =>
        (surface.ReceivesShadows && list.Shadows is not null ? Features.Shadows : 0) |
        (surface.Gloss > 0 ? Features.Gloss : 0) |
        (surface.Map is { } map && _textureOf(map).OnlyColor is null ? Features.Map : 0) |
        (surface.Waves is { Height: > 0, Length: > 0 } ? Features.Waves : 0) |
        (list.Lighting.Fog is not null ? Features.Fog : 0);

    // The driver sees additive blending as it sees transparency: it differs only in a value that the shaders are given.
    private void Note(Features features, in Surface surface, Vector2Int shadowMapSize)
    {
        var blending = surface.Blending == Blending.Additive ? Blending.Transparent : surface.Blending;
        var texture = features.HasFlag(Features.Map) ? _textureOf(surface.Map!) : null;
        var map = texture is null ? "" : $", a map of sides {KindsDrawn.Sides(texture.Size)}{(texture.HasSmallerSizes ? "" : ", of one size")}";
        var shadows = features.HasFlag(Features.Shadows) ? $", a shadow map of sides {KindsDrawn.Sides(shadowMapSize)}" : "";
        KindsDrawn.Note($"surface of {features}, {blending}{map}{shadows}");
    }

    private static void Use(ShaderProgram program, DrawList list, Vector2Int shadowMapSize)
    {
        var (viewpoint, lighting) = (list.Viewpoint, list.Lighting);
        program.Use();
        program.Set("worldToClip", viewpoint.WorldToClip);
        program.Set("eye", viewpoint.Position);
        program.Set("forward", viewpoint.Forward);
        program.Set("toSun", lighting.ToSun);
        program.Set("sun", lighting.Sun);
        program.Set("ambient", lighting.Ambient);
        program.Set("fogColor", lighting.Fog.GetValueOrDefault().Color);
        program.Set("fogGrowth", lighting.Fog.GetValueOrDefault().Growth);

        // Tipped away from the true reflection, so that the shine sits on rounded edges and never washes out a flat top.
        program.Set("shinyNormal", (0.8f * lighting.ToSun - 1.5f * viewpoint.Forward + 0.5f * Vector3.Down).Normalized);
        if (list.Shadows is not { } shadows) return;

        program.Set("shadowMap", ShadowPass.Unit);
        program.Set("worldToShadowMap", shadows.WorldToMap);
        program.Set("shadowTexel", Vector2.One / shadowMapSize);
        program.Set("shadowLift", ShadowLift * shadows.TexelSize);
        program.Set("shadowStrength", lighting.ShadowStrength);
    }

    private void SetSurface(ShaderProgram program, in Surface surface, double elapsed)
    {
        var isOpaque = surface.Blending == Blending.Opaque;
        if (isOpaque) _gl.Disable(EnableCap.Blend);
        else _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(isOpaque || surface.Blending == Blending.Mask);
        _gl.BlendFunc(surface.Blending == Blending.Mask ? BlendingFactor.Zero : BlendingFactor.One,
            surface.Blending == Blending.Mask ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);

        program.Set("isLit", surface.IsLit);
        program.Set("gloss", surface.Gloss);
        program.Set("coverage", surface.Blending != Blending.Additive);
        program.Set("leastAlpha", isOpaque);
        if (surface.Waves is { Length: > 0 } waves)
        {
            // The shader's three waves all come round after four periods of the longest; wrapping there keeps the phase exact.
            var periods = elapsed * waves.Speed / waves.Length % 4;
            program.Set("waves", new Vector3(waves.Height, MathF.Tau / waves.Length, (float)periods * MathF.Tau));
        }

        var map = surface.Map is null ? null : _textureOf(surface.Map);
        program.Set("plainMap", map?.OnlyColor ?? Vector4.One);
        if (map is null) return;

        _gl.BindTexture(TextureTarget.Texture2D, map.Id);
        program.Set("mapPlacement", surface.MapPlacement);
        program.Set("isMappedFromAbove", surface.IsMappedFromAbove);
    }

    private ShaderProgram ProgramFor(Features features) =>
        _programs.TryGetValue(features, out var program) ? program : _programs[features] = Compile(features);

    private ShaderProgram Compile(Features features)
    {
        var started = Stopwatch.GetTimestamp();
        var defines = Enum.GetValues<Features>()
            .Where(one => features.HasFlag(one))
            .Select(one => $"#define {one.ToString().ToUpperInvariant()}\n");
        var shared = string.Concat(defines) + (_isSoftware ? "#define SOFTWARE\n" : "") + ShaderProgram.ReadSource("Surface.glsl");
        var program = new ShaderProgram(
            _gl,
            "#define PASSED out\n" + shared + ShaderProgram.ReadSource("Surface.vert"),
            "#define PASSED in\n" + shared + ShaderProgram.ReadSource("Surface.frag"));
        _work.Report($"compiling the surface shaders for {features}", started);
        return program;
    }
}
