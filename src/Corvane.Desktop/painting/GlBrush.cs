using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Paints with OpenGL. It has six small programs. A software driver compiles each anew for every way of drawing with it that it
/// meets, which would stall whichever screen first needs one: the warm-up (<see cref="StrokeKinds"/>) tries each way once. Strokes are queued and
/// drawn together until the way of drawing them changes: such a driver keeps a copy of its state for every draw.
/// </summary>
internal sealed unsafe class GlBrush : IBrush, IDisposable
{
    /// <summary>From this many pixels on, a shape's plain middle is worth a stroke of its own.</summary>
    private const float LargeMiddle = 4000;

    /// <summary>The strokes that one draw takes: their block fits in the 16 KB that every driver must allow.</summary>
    private const int QueueLength = 64;

    private static readonly Vector4 Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);
    private static readonly Vector4 Nowhere = new(1e6f);

    private readonly GL _gl;
    private readonly Func<Engine.Texture, uint> _textureOf;
    private readonly ShaderProgram[] _programs;
    private readonly uint _noVertices;
    private readonly uint _pictureSampler;
    private readonly uint _textureSampler;
    private readonly uint _strokeBuffer;
    private readonly Stroke[] _queue = new Stroke[QueueLength];
    private int _queued;
    private Setting _setting;
    private Stroke _stroke;
    private Vector2 _targetSize;
    private Rect _scissor;
    private (uint Texture, uint Sampler) _picture;
    private bool _isCut;

    /// <param name="textureOf">Gives a texture's name in the context: premultiplied, with its origin at the bottom left.</param>
    public GlBrush(GL gl, Func<Engine.Texture, uint> textureOf)
    {
        (_gl, _textureOf, _noVertices) = (gl, textureOf, gl.GenVertexArray());
        (_pictureSampler, _textureSampler) = (MakeSampler(GLEnum.Linear), MakeSampler(GLEnum.LinearMipmapLinear));

        var source = ShaderProgram.ReadSource("Brush.glsl");
        _programs =
        [
            .. from ink in Enum.GetNames<Ink>()
               from cut in (string[])["WHOLE", "CUT"]
               let variant = $"#define {ink.ToUpperInvariant()}\n#define {cut}\n#define STROKES {QueueLength}\n{source}"
               select new ShaderProgram(gl, $"#define VERTEX\n{variant}", variant),
        ];
        foreach (var program in _programs) program.Bind("Strokes", point: 0);
        _strokeBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.UniformBuffer, _strokeBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(QueueLength * sizeof(Stroke)), null, BufferUsageARB.StreamDraw);
    }

    private enum Ink { Flat, Shape, Picture }

    public void Begin(uint framebuffer, Vector2Int size)
    {
        _targetSize = size;
        _scissor = new Rect(0, 0, size.X, size.Y);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);

        // Premultiplied "over", or no blending at all: only then may the world be copied under the canvases once they are painted.
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindVertexArray(_noVertices);
    }

    public void End()
    {
        Flush();
        _gl.BindSampler(0, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
    }

    public void LimitTo(Rect pixels) => _scissor = pixels;

    /// <summary>Sets the space of the strokes that follow, and what is cut from them: a mask lies in a space of its own.</summary>
    public void Aim(in Matrix4x4 toPixels, FillShape? fill = null, (RoundRect Shape, Matrix4x4 ToMask)? mask = null)
    {
        var m = toPixels * Matrix4x4.CreateScale(2 / _targetSize.X, 2 / _targetSize.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        var sharpness = (toPixels.PixelsPerUnit.X + toPixels.PixelsPerUnit.Y) / 2;
        _stroke.ToClipX = new Vector4(m.M11, m.M21, m.M41, 0);
        _stroke.ToClipY = new Vector4(m.M12, m.M22, m.M42, 0);
        _stroke.ToClipW = new Vector4(m.M14, m.M24, m.M44, sharpness);

        _isCut = fill is not null || mask is not null;
        var toMask = mask?.ToMask ?? Matrix4x4.Identity;
        _stroke.Kept = Edges(fill?.Rect) ?? Everywhere;
        _stroke.Cut = new Vector4(fill?.Turns ?? 1, mask?.Shape.Radius ?? 0, sharpness / toMask.PixelsPerUnit.X, 0);
        _stroke.Mask = Edges(mask?.Shape.Rect) ?? Everywhere;
        _stroke.ToMaskX = new Vector4(toMask.M11, toMask.M21, toMask.M41, 0);
        _stroke.ToMaskY = new Vector4(toMask.M12, toMask.M22, toMask.M42, 0);
    }

    public void Fill(in Blot blot)
    {
        if (blot.Shape.Rect is not { Width: > 0, Height: > 0 }) return;

        var sharpness = _stroke.ToClipW.W;
        var edge = MathF.Max(1 / sharpness, 2.5f * blot.Blur);
        var hole = blot.Hole is { Rect: { Width: > 0, Height: > 0 } } ? blot.Hole : null;
        var outer = new Insets(edge / 2).Grow(blot.Shape.Rect);
        (_stroke.Top, _stroke.Foot) = (Premultiplied(blot.Top), Premultiplied(blot.Bottom));
        (_stroke.Shape, _stroke.Hole) = (Edges(blot.Shape.Rect), Edges(hole?.Rect) ?? Nowhere);
        _stroke.Rounding = new Vector4(blot.Shape.Radius, hole?.Radius ?? 0, 1 / edge, 0);

        var middle = hole?.Core(1 / sharpness) ?? blot.Shape.Core(edge);
        if (middle.Width <= 0 || middle.Width * middle.Height * sharpness * sharpness < LargeMiddle)
        {
            Draw(Ink.Shape, outer);
            return;
        }

        Draw(Ink.Shape, outer, middle);
        if (hole is not null) return;

        // Not reading what lies beneath saves a software driver most of the work on a panel.
        Draw(Ink.Flat, middle, isOpaque: blot is { Top.A: 1, Bottom.A: 1 } && !_isCut);
    }

    public void Copy(Picture picture, Rect crop, Rect target, Tint tint) =>
        Copy(Load(picture), _pictureSampler, crop with { Y = 1 - crop.Y, Height = -crop.Height }, target, tint);

    public void Copy(Engine.Texture texture, Rect crop, Rect target, Tint tint) =>
        Copy(_textureOf(texture), _textureSampler, crop, target, tint);

    /// <summary>Copies a texture of the context's own, sampled as an image's texture is.</summary>
    public void Copy(DeviceTexture texture, Rect crop, Rect target, Tint tint) => Copy(texture.Id, _textureSampler, crop, target, tint);

    /// <summary>Hands the picture to the driver, unless it has been: its first copy does so otherwise.</summary>
    /// <returns>Its texture's name in the context.</returns>
    public uint Load(Picture picture)
    {
        if (picture.Upload is not Upload upload) picture.MoveTo(upload = new Upload(_gl, picture.Image));
        return upload.Id;
    }

    public void Dispose()
    {
        foreach (var program in _programs) program.Dispose();
        _gl.DeleteSamplers([_pictureSampler, _textureSampler]);
        _gl.DeleteBuffer(_strokeBuffer);
        _gl.DeleteVertexArray(_noVertices);
    }

    private static Vector4 Edges(Rect rect) => new(rect.Min, rect.Max.X, rect.Max.Y);
    private static Vector4? Edges(Rect? rect) => rect is { } given ? Edges(given) : null;
    private static Vector4 Premultiplied(Color color) => color.WithAlpha(1).ToVector() * color.A;

    private uint MakeSampler(GLEnum reduction)
    {
        var sampler = _gl.GenSampler();
        _gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)reduction);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    private void Copy(uint texture, uint sampler, Rect crop, Rect target, Tint tint)
    {
        if (target is not { Width: > 0, Height: > 0 }) return;

        _picture = (texture, sampler);
        if (KindsDrawn.AreRecorded) NotePicture(texture, sampler);
        _stroke.Top = _stroke.Foot = Premultiplied(tint.Factor);
        _stroke.Rounding = tint.Glow.ToVector();
        (_stroke.Shape, _stroke.Hole) = (Edges(target), Edges(crop));
        Draw(Ink.Picture, target);
    }

    // Binding the texture here changes nothing that a draw relies on: a stroke of a picture binds its own as it is drawn.
    private void NotePicture(uint texture, uint sampler)
    {
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        _gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
        _gl.GetTexParameter(TextureTarget.Texture2D, (GetTextureParameter)GLEnum.TextureMaxLevel, out int smallest);

        // The driver samples a texture without smaller sizes, such as a camera's view, in a way of its own.
        var kind = sampler == _pictureSampler ? "picture" : smallest == 0 ? "view" : "texture";
        KindsDrawn.Note($"stroke of a {kind}{(_isCut ? ", cut" : "")}, of sides {KindsDrawn.Sides(new Vector2Int(width, height))}");
    }

    /// <summary>Queues the stroke, after drawing those queued in another way.</summary>
    /// <param name="inner">Where the stroke covers only the frame round it.</param>
    private void Draw(Ink ink, Rect outer, Rect? inner = null, bool isOpaque = false)
    {
        var program = _programs[2 * (int)ink + (_isCut ? 1 : 0)];
        var setting = new Setting(program, !isOpaque, _scissor, ink == Ink.Picture ? _picture : default);
        if (KindsDrawn.AreRecorded && ink != Ink.Picture)
            KindsDrawn.Note($"stroke of {ink}{(_isCut ? ", cut" : "")}{(isOpaque ? ", opaque" : "")}");
        if (setting != _setting) Flush();
        _setting = setting;

        (_stroke.Outer, _stroke.Inner) = (Edges(outer), Edges(inner) ?? default);
        _stroke.ToClipX.W = inner is null ? 0 : 1;
        _queue[_queued++] = _stroke;
        if (_queued == QueueLength) Flush();
    }

    /// <summary>Draws the queued strokes, each as a strip of ten vertices, in one go.</summary>
    private void Flush()
    {
        if (_queued == 0) return;

        var (program, blends, scissor, (texture, sampler)) = _setting;
        program.Use();
        _gl.Scissor((int)scissor.X, (int)scissor.Y, (uint)scissor.Width, (uint)scissor.Height);
        if (blends) _gl.Enable(EnableCap.Blend);
        else _gl.Disable(EnableCap.Blend);
        if (texture != 0)
        {
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            _gl.BindSampler(0, sampler);
        }

        // Only the queued strokes are handed over, so that the driver copies no more than those; the block is declared for a full
        // queue, but no instance reads past its own stroke.
        var size = (nuint)(_queued * sizeof(Stroke));
        _gl.BindBuffer(BufferTargetARB.UniformBuffer, _strokeBuffer);
        fixed (Stroke* strokes = _queue) _gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, size, strokes);
        _gl.BindBufferRange(BufferTargetARB.UniformBuffer, 0, _strokeBuffer, 0, size);
        _gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 10, (uint)_queued);
        _queued = 0;
    }

    /// <summary>What the strokes that are drawn together share.</summary>
    private readonly record struct Setting(ShaderProgram Program, bool Blends, Rect Scissor, (uint Texture, uint Sampler) Picture);

    /// <summary>One element of the uniform block of Brush.glsl, in its order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Stroke
    {
        public Vector4 ToClipX, ToClipY, ToClipW, Outer, Inner, Top, Foot, Shape, Hole, Rounding, Kept, Cut, Mask, ToMaskX, ToMaskY;
    }

    private sealed class Upload : IDisposable
    {
        private readonly GL _gl;

        public Upload(GL gl, SKImage image)
        {
            using var pixels = image.PeekPixels();
            (_gl, Id) = (gl, gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, Id);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        }

        public uint Id { get; }

        public void Dispose() => _gl.DeleteTexture(Id);
    }
}
