/*
 * Draws into a multisampled target through a sample mask, copies it to a texture and reads that
 * texture back. The target must be started before the draw, and the draw must end before the copy,
 * which averages the samples. Pixels inside and outside the copied rectangle are both compared, so
 * a copy that is shifted or too large fails too.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Tests;

public sealed class SampledTargetTests
{
    private static readonly Vector2Int TextureSize = new(8, 8);

    [Fact]
    public void ACopyAveragesEachPixelsSamplesAndLandsAtTheCornerAsked()
    {
        using var window = GlWindow.Offscreen(TextureSize.X, TextureSize.Y);
        var gl = window.Gl;
        using var copy = new SampleCopy(gl, SampledTarget.Samples);
        using var buffers = new SampleBuffers(gl);
        using var target = new SampledTarget(gl, copy, buffers);
        using var texture = new DeviceTexture(gl, TextureSize);
        // Vertices 0, 1 and 2 land at (-1, -1), (3, -1) and (-1, 3): one triangle that covers the
        // whole view without vertex data.
        const string Cover = "void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0); }";
        using var white = new ShaderProgram(gl, Cover, "out vec4 color; void main() { color = vec4(1.0); }");

        // A black picture of 3×2 pixels, with one of the four samples of each pixel white.
        target.Start(new Vector2Int(3, 2), Color.Black);
        gl.Enable(EnableCap.SampleMask);
        // Lets only sample 0 be written, so the average is 255 / 4 = 63.75, read back as 64.
        gl.SampleMask(0, 0b0001);
        white.Use();
        var vertices = gl.GenVertexArray();
        gl.BindVertexArray(vertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DeleteVertexArray(vertices);
        gl.Disable(EnableCap.SampleMask);

        target.CopyTo(texture.Framebuffer, corner: new Vector2Int(4, 5));

        var pixels = new byte[4 * TextureSize.X * TextureSize.Y];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, texture.Framebuffer);
        gl.ReadPixels<byte>(0, 0, (uint)TextureSize.X, (uint)TextureSize.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        for (var y = 0; y < TextureSize.Y; y++)
        {
            for (var x = 0; x < TextureSize.X; x++)
            {
                // A quarter of white over black, and opaque; the rest of the texture stays transparent.
                byte[] expected = x is >= 4 and < 7 && y is >= 5 and < 7 ? [64, 64, 64, 255] : [0, 0, 0, 0];
                // Rows are packed without gaps: pixel (4, 5) starts at byte 4 * (8 * 5 + 4) = 176.
                Assert.True(expected.AsSpan().SequenceEqual(pixels.AsSpan(4 * (TextureSize.X * y + x), 4)), $"The pixel at {x}, {y}.");
            }
        }
    }
}
