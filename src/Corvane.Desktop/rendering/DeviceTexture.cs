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

    public void Replace(RasterImage image)
    {
        var (width, height, pixels) = image;
        var fromBottom = new byte[pixels.Length];
        for (var row = 0; row < height; row++) Array.Copy(pixels, 4 * width * row, fromBottom, 4 * width * (height - 1 - row), 4 * width);

        Size = new Vector2Int(width, height);
        _gl.BindTexture(TextureTarget.Texture2D, Id);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, fromBottom);
        FinishChange();

        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        if (!colors.ContainsAnyExcept(colors[0])) OnlyColor = new Vector4(pixels[0], pixels[1], pixels[2], pixels[3]) / byte.MaxValue;
    }

    /// <summary>To be called after drawing into it.</summary>
    public void FinishChange()
    {
        Revision++;
        OnlyColor = null;
        _gl.BindTexture(TextureTarget.Texture2D, Id);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Id);
    }
}
