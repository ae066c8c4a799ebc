using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>Draws a host's 3D world with OpenGL 3.3. The canvas painter shares the context, so it takes no state for granted.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>
    /// Copying a picture out of its samples has the driver compile a program for each kind of target, a texture and the window,
    /// and for each blending: into the window both plainly and under the canvases. The samples' own shape is always the same
    /// (<see cref="SampledTarget"/>), so one small copy of each warms them up.
    /// </summary>
    private static readonly Vector2Int ShapeToCopy = new(3, 3);

    private readonly GL _gl;
    private readonly DeviceWork _work;
    private readonly DrawList _list = new();
    private readonly List<int> _mapRevisions = [];
    private readonly BatchDrawer _drawer;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly WorldGraphics _graphics;
    private readonly SampleCopy _copy;
    private readonly SampleBuffers _sampleBuffers;
    private readonly SampledTarget _screenTarget;
    private readonly SampledTarget _modelTarget;
    private readonly DeviceCopies<RenderTexture, SampledTarget> _textureTargets;
    private readonly DeviceCopies<Texture, DeviceTexture> _textures;
    private readonly SampledTarget _warmUpTarget;
    private readonly DeviceTexture _warmUpPicture;
    private double _elapsed;
    private bool _showsScreen;

    // A small window shows pictures and views small, so they are drawn no finer than that: pixels to one of the screen's.
    private float _scale = 1;
    private float _pictureScale;

    /// <summary>Pictures of models are taken again, sharper, once the window has grown by more than this since they were taken.</summary>
    private const float MostEnlargement = 1.25f;

    public WorldRenderer(GL gl, DeviceWork work)
    {
        (_gl, _work) = (gl, work);
        _drawer = new BatchDrawer(gl);
        _textures = new DeviceCopies<Texture, DeviceTexture>(LoadOrBlank);
        (_copy, _sampleBuffers) = (new SampleCopy(gl, SampledTarget.Samples), new SampleBuffers(gl));
        _textureTargets = new DeviceCopies<RenderTexture, SampledTarget>(_ => new SampledTarget(gl, _copy, _sampleBuffers));
        (_screenTarget, _modelTarget) = (new SampledTarget(gl, _copy, _sampleBuffers), new SampledTarget(gl, _copy, _sampleBuffers));
        _shadows = new ShadowPass(gl, _drawer);
        _surfaces = new SurfacePass(gl, _drawer, _textures.Of, work);
        _graphics = new WorldGraphics(_textures.Of);

        (_warmUpTarget, _warmUpPicture) = (new SampledTarget(gl, _copy, _sampleBuffers), new DeviceTexture(gl));
    }

    /// <summary>
    /// Draws every camera that has a target, and the screen's camera at the viewport's size, which is in whole pixels, for
    /// <see cref="Show"/>. This touches no window: the driver takes each framebuffer up in turn, and going back to one costs it a pass.
    /// </summary>
    /// <param name="waitsUntil">The <see cref="Stopwatch"/> timestamp until which the frame waits for pictures of graphics that are
    /// being made on other cores; <see cref="long.MaxValue"/> waits for all.</param>
    /// <returns>Whether the world on the screen stood still, and so the frame was a quiet one.</returns>
    public bool Draw(Host host, Rect viewport, long waitsUntil = long.MaxValue)
    {
        _elapsed = Time.Elapsed;
        _graphics.WaitsUntil = waitsUntil;
        _textures.FreeUnused();
        _textureTargets.FreeUnused();
        Rescale(MathF.Min(1, viewport.Height / Screen.Height));
        foreach (var camera in host.Stage.Cameras)
        {
            if (camera.Target is { } target) DrawView(host, camera, target);
        }

        var screenCamera = host.Canvases.HidesWorld ? null : host.Stage.ScreenCamera;
        _showsScreen = screenCamera is not null;
        if (screenCamera is null) return false;

        // The samples keep the picture while the world stands still, and each frame they are copied straight into the window.
        var size = new Vector2Int((int)viewport.Width, (int)viewport.Height);
        return !Draw(Compose(host, screenCamera, size), _screenTarget, size);
    }

    /// <summary>Whether the last <see cref="Draw"/> drew the screen's camera, and so <see cref="Show"/> copies anything.</summary>
    public bool ShowsScreen => _showsScreen;

    /// <summary>Copies the screen's camera, as last drawn, into the framebuffer at the viewport's corner.</summary>
    /// <param name="isUnder">Whether to copy it under the premultiplied pixels that the viewport holds.</param>
    public void Show(uint framebuffer, Rect viewport, bool isUnder = false)
    {
        if (_showsScreen) _screenTarget.CopyTo(framebuffer, new Vector2Int((int)viewport.X, (int)viewport.Y), isUnder);
    }

    /// <summary>
    /// A premultiplied RGBA texture with its origin at the bottom left, which lasts as long as <paramref name="texture"/> does.
    /// The first call for each changes the context's state.
    /// </summary>
    public uint TextureOf(Texture texture) => _textures.Of(texture).Id;

    /// <summary>
    /// Makes ahead what the texture needs when a screen still to come first shows it: a texture loaded, or samples of a view's size,
    /// which the first view of that size then takes. The first call for each changes the context's state.
    /// </summary>
    /// <returns>Whether that was still to be done.</returns>
    public bool MakeAhead(Texture texture)
    {
        if (texture is RenderTexture view) return _sampleBuffers.MakeSpare(SampledTarget.Stored(SizeOf(view)));
        if (_textures.Has(texture)) return false;

        _textures.Of(texture);
        return true;
    }

    public bool HasLoaded(Texture texture) => _textures.Has(texture);

    public void Dispose()
    {
        IDisposable[] parts =
        [
            _surfaces, _shadows, _screenTarget, _modelTarget, _warmUpTarget, _warmUpPicture, _textureTargets, _sampleBuffers, _copy,
            _textures, _drawer,
        ];
        foreach (var part in parts) part.Dispose();
    }

    private DrawList Compose(Host host, Camera camera, Vector2Int size)
    {
        _list.Start(host.Stage, camera);
        _graphics.AddTo(_list, host.Canvases.WorldGraphics, camera.Layers, size.Y);
        _list.Finish(RenderSettings.Current);
        return _list;
    }

    // Pictures taken for a smaller window would look blurred in a larger one. They are taken again in steps, not in each frame
    // of a window that is being dragged larger, since each one leaves a gap until it is.
    private void Rescale(float scale)
    {
        _scale = scale;
        if (scale <= _pictureScale * MostEnlargement) return;

        _textures.Free(static texture => texture is ModelPicture);
        _pictureScale = scale;
    }

    private void DrawView(Host host, Camera camera, RenderTexture view)
    {
        var (texture, size) = (_textures.Of(view), SizeOf(view));
        texture.Resize(size);
        DrawInto(texture, Compose(host, camera, size), _textureTargets.Of(view), isView: true);
    }

    private Vector2Int SizeOf(RenderTexture view) => Rasteriser.WholePixels((Vector2)view.Size * _scale);

    /// <summary>
    /// For the warm-up: copies as a model's picture is copied out of its samples into a texture, and the screen's into the window
    /// or under it, into the corner of the window's framebuffer where the frame's clearing wipes it out.
    /// </summary>
    public void TryCopyingOutOfSamples()
    {
        _warmUpPicture.Resize(ShapeToCopy);
        _warmUpTarget.Start(ShapeToCopy, Color.Clear);
        _warmUpTarget.CopyTo(_warmUpPicture.Framebuffer, default);
        _warmUpTarget.CopyTo(framebuffer: 0, default);
        _warmUpTarget.CopyTo(framebuffer: 0, default, isUnder: true);
    }

    /// <summary>
    /// For the warm-up: makes, without drawing, the program, meshes and map that <see cref="TryDrawing"/> will draw the list
    /// with, so that drawing it then allocates nothing: a few milliseconds each, which together would make one long frame.
    /// </summary>
    public void Prepare(DrawList list, Texture? map)
    {
        if (map is not null) _textures.Of(map);
        _surfaces.Prepare(list);
        _shadows.Prepare(list.Casters);
        _drawer.Prepare(list.Visible);
    }

    /// <summary>For the warm-up: draws the list, with its shadows, out of sight, in a target of its own of the size given.</summary>
    public void TryDrawing(DrawList list, Vector2Int size)
    {
        ResetState();
        DrawShadows(list, isExact: false);
        Render(list, list.Visible.Instances, _elapsed, _warmUpTarget, size, [PixelBox.Of(size)]);
    }

    /// <param name="isView">Whether the texture is a camera's view: drawn into again and again, and only by that target, so that
    /// it still holds what the target last drew.</param>
    private void DrawInto(DeviceTexture texture, DrawList list, SampledTarget target, bool isView)
    {
        if (!Draw(list, target, texture.Size) && isView) return;

        target.CopyTo(texture.Framebuffer, default);
        texture.FinishChange(isView);
    }

    /// <returns>Whether the target has been drawn anew, rather than kept as it was.</returns>
    private bool Draw(DrawList list, SampledTarget target, Vector2Int size)
    {
        // Maps are loaded first: that may mean taking a model's picture, which cannot be done in the middle of this one.
        _mapRevisions.Clear();
        foreach (ref readonly var batch in list.Visible.Calls)
        {
            _mapRevisions.Add(batch.Surface.Map is { } map ? _textures.Of(map).Revision : 0);
        }

        ResetState();
        var memory = target.Memory;
        memory.Update(list, size, CollectionsMarshal.AsSpan(_mapRevisions), _elapsed);
        if (memory.NeedsShadowMap(list))
        {
            DrawShadows(list, memory.IsSettling);
            memory.IncludeShades(list, _shadows.CallsShown, _shadows.InstancesShown);
        }

        if (!memory.Finish()) return false;

        Render(list, memory.Instances, memory.WavesTime, target, size, memory.Changed);
        return true;
    }

    /// <summary>Makes the shadow map as the list needs it, if it has shadows, and leaves it bound for drawing the surfaces.</summary>
    /// <param name="isExact">Whether the world has come to rest, so that shadows must lie exactly where their casters do.</param>
    private void DrawShadows(DrawList list, bool isExact)
    {
        if (list.Shadows is not { } fit) return;

        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _shadows.Draw(list.Casters, fit, isExact);
    }

    /// <param name="instances">Where the copies of the list's visible calls are drawn.</param>
    /// <param name="wavesTime">The game's time at which the waves are drawn.</param>
    /// <param name="parts">What of the target to draw again; all of it but these keeps what it holds.</param>
    private void Render(
        DrawList list, ReadOnlySpan<Instance> instances, double wavesTime, SampledTarget target, Vector2Int size,
        ReadOnlySpan<PixelBox> parts)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _surfaces.Draw(list, instances, _shadows.TextureSize, wavesTime, target, parts, size);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(0);
    }

    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.CullFace(TriangleFace.Back);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.ColorMask(true, true, true, true);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    // Textures run the app's code and read its files: a faulty one is reported once and shows as nothing.
    private DeviceTexture LoadOrBlank(Texture texture)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            var loaded = Load(texture);
            _work.Report(new LoadedTexture(texture, loaded.Size), started);
            return loaded;
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return new DeviceTexture(_gl);
        }
    }

    private DeviceTexture Load(Texture texture) => texture switch
    {
        ModelPicture picture => Photograph(picture),
        PatternTexture pattern => new DeviceTexture(_gl, PixelsOf(pattern)),
        SvgTexture drawing => new DeviceTexture(_gl, PixelsOf(new Sprite(drawing.Svg) { Name = drawing.Name })),
        RenderTexture or GraphicPicture => new DeviceTexture(_gl),
        _ => throw new NotSupportedException($"{texture} cannot be drawn."),
    };

    private DeviceTexture Photograph(ModelPicture picture)
    {
        var list = new DrawList();
        picture.Compose(list);

        var texture = new DeviceTexture(_gl);
        texture.Resize(Rasteriser.WholePixels((Vector2)picture.Size * _pictureScale));

        // A model that is only pictured need not stay on the device: its meshes are often large, and often resources, kept for good.
        var meshesMade = _drawer.MeshesMade;
        DrawInto(texture, list, _modelTarget, isView: false);
        _drawer.FreeMeshesSince(meshesMade);
        return texture;
    }

    private static RasterImage PixelsOf(Sprite sprite)
    {
        var size = Rasteriser.WholePixels(sprite.Size);
        return Rasteriser.Rasterise(sprite, size.X, size.Y);
    }

    private static RasterImage PixelsOf(PatternTexture pattern)
    {
        var (width, height) = pattern.Size;
        var pixels = new byte[4 * width * height];
        for (var at = 0; at < pixels.Length / 4; at++)
        {
            var color = Vector4.Clamp(pattern.PixelAt(at % width, height - 1 - at / width).ToVector(), Vector4.Zero, Vector4.One);
            var premultiplied = new Vector4(color.AsVector3(), 1) * color.W;
            for (var channel = 0; channel < 4; channel++) pixels[4 * at + channel] = (byte)MathF.Round(255 * premultiplied[channel]);
        }

        return new RasterImage(width, height, pixels);
    }

    private readonly record struct LoadedTexture(Texture Texture, Vector2Int Size)
    {
        public override string ToString() => $"loading {(Texture.Name is "" ? Texture.GetType().Name : Texture.Name)}, {Size.X}×{Size.Y}";
    }
}
