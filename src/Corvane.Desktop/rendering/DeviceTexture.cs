using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A picture in the graphics device's memory: premultiplied RGBA, bottom row first. It may also be drawn into.</summary>
internal sealed class DeviceTexture : IDisposable
{
    private readonly GL _gl;
    private uint _framebuffer;

    public DeviceTexture(GL gl, RasterImage image)
    {
        (_gl, Id) = (gl, gl.GenTexture());
        Replace(image);
    }

    /// <summary>A transparent one.</summary>
    public DeviceTexture(GL gl, Vector2Int size) : this(gl, RasterImage.Clear(size)) { }

    public DeviceTexture(GL gl) : this(gl, new Vector2Int(1, 1)) { }

    public uint Id { get; }
    public Vector2Int Size { get; private set; }

    /// <summary>The colour of a picture that is all of one colour, and so need not be looked up.</summary>
    public Vector4? OnlyColor { get; private set; }

    /// <summary>Whether it has smaller sizes of its picture, which a camera's view has not: the driver samples each in its own way.</summary>
    public bool HasSmallerSizes { get; private set; }

    /// <summary>How often its pixels have changed.</summary>
    public int Revision { get; private set; }

    public uint Framebuffer
    {
        get
        {
            if (_framebuffer != 0) return _framebuffer;

            _framebuffer = _gl.GenFramebuffer();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Id, 0);
            return _framebuffer;
        }
    }

    /// <summary>Takes new pixels.</summary>
    public void Replace(RasterImage image)
    {
        var (width, height, pixels) = image;
        Size = new Vector2Int(width, height);
        using var levels = new MipChain(Size);
        var rowLength = 4 * width;
        for (var row = 0; row < height; row++) pixels.AsSpan(rowLength * row, rowLength).CopyTo(levels[0][(rowLength * (height - 1 - row))..]);

        Upload(levels, firstLevel: 0);
        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        OnlyColor = colors.ContainsAnyExcept(colors[0]) ? null : new Vector4(pixels[0], pixels[1], pixels[2], pixels[3]) / byte.MaxValue;
    }

    /// <summary>Makes it of that size, as a target to draw into. What it holds is undefined until it has been drawn into.</summary>
    public unsafe void Resize(Vector2Int size)
    {
        if (size == Size) return;
        Size = size;
        Revision++;
        OnlyColor = null;
        _gl.BindTexture(TextureTarget.Texture2D, Id);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        HasSmallerSizes = false;
    }

    /// <summary>To be called after drawing into it.</summary>
    /// <param name="isView">
    /// Whether it is a camera's view, drawn into again whenever what the camera sees changes. A view is drawn at as many pixels
    /// as its size covers on the screen, and so is shown at about that size: it is given no smaller sizes, which would have the
    /// device's work waited for and read back in every frame that it changes.
    /// </param>
    public void FinishChange(bool isView)
    {
        OnlyColor = null;
        if (isView)
        {
            Revision++;
            return;
        }

        // The mipmaps are made from a copy here: a software driver would compile a program for each new shape of picture,
        // in the frame that first shows one.
        using var levels = new MipChain(Size);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        _gl.ReadPixels<byte>(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, levels[0]);
        Upload(levels, firstLevel: 1);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Id);
    }

    /// <summary>Makes the smaller sizes from the largest, and gives the device those from the first level on.</summary>
    private void Upload(MipChain levels, int firstLevel)
    {
        levels.Reduce();
        Revision++;
        _gl.BindTexture(TextureTarget.Texture2D, Id);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        for (var level = firstLevel; level < levels.Count; level++)
        {
            var size = levels.SizeOf(level);
            _gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (ReadOnlySpan<byte>)levels[level]);
        }

        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels.Count - 1);
        HasSmallerSizes = levels.Count > 1;
    }
}
