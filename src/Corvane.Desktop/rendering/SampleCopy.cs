using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Copies a picture out of its samples by a program of our own, which a driver keeps in its cache on disk like the others; a
/// software driver compiles its own way of copying anew in every run. Each pixel is the average of its samples, as a graphics
/// card's own copy makes it.
/// </summary>
internal sealed class SampleCopy : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _noVertices;

    public SampleCopy(GL gl, int samples)
    {
        (_gl, _noVertices) = (gl, gl.GenVertexArray());
        var source = $"#define SAMPLES {samples}\n{ShaderProgram.ReadSource("SampleCopy.glsl")}";
        _program = new ShaderProgram(gl, $"#define VERTEX\n{source}", source);
        _program.Use();
        _program.Set("picture", 0);
    }

    /// <summary>
    /// Draws the picture's pixels from its origin on into the framebuffer, with their origin at the corner, and leaves that
    /// framebuffer bound. It changes the viewport and the blending function, and leaves blending, depth, culling and the scissor off.
    /// </summary>
    /// <param name="picture">A multisampled texture at least as large as the size.</param>
    /// <param name="isUnder">Whether to draw it under what the framebuffer holds: premultiplied pixels, which then lie over it as
    /// if they had been blended onto it. The driver compiles this way of copying apart from the other.</param>
    public void Draw(uint picture, uint framebuffer, Vector2Int corner, Vector2Int size, bool isUnder = false)
    {
        if (KindsDrawn.AreRecorded)
        {
            var target = framebuffer == 0 ? "the window" : "a texture";
            KindsDrawn.Note($"copy out of samples into {target}{(isUnder ? ", under" : "")}");
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(corner.X, corner.Y, (uint)size.X, (uint)size.Y);
        if (isUnder)
        {
            _gl.Enable(EnableCap.Blend);
            _gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        }
        else _gl.Disable(EnableCap.Blend);

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);

        _program.Use();
        _program.Set("corner", (Vector2)corner);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2DMultisample, picture);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.BindVertexArray(0);
        _gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
        if (isUnder) _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_noVertices);
    }
}
