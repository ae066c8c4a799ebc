using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Tells a driver that draws on the processor's cores from a graphics card's. It compiles a program for every way of drawing that
/// it meets, slowly, and pays for every pixel that it shades, where a card compiles in a moment and shades almost for free.
/// </summary>
internal static class SoftwareDriver
{
    /// <summary>The words by which such drivers name themselves in the context's renderer.</summary>
    private static readonly string[] Names = ["llvmpipe", "softpipe", "swrast", "software"];

    /// <summary>Whether the current context's driver is one; to be asked on the thread whose context it is.</summary>
    public static bool Draws(GL gl) => IsNamed(gl.GetStringS(StringName.Renderer) ?? "");

    /// <summary>Whether the renderer that a context names is such a driver.</summary>
    public static bool IsNamed(string renderer) => Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
