namespace Corvane.Engine;

/// <summary>A picture for materials and images. Texture coordinates start at its bottom-left corner.</summary>
public abstract class Texture : Resource;

/// <summary>The drawing of an .svg file, at the size in pixels that the file states.</summary>
public sealed class SvgTexture(string svg) : Texture
{
    public string Svg => svg;
}

/// <summary>A picture given as the colour at each texture coordinate, worked out when it is first drawn.</summary>
public sealed class PatternTexture(int width, int height, Func<Vector2, Color> colorAt) : Texture
{
    public Vector2Int Size => new(width, height);

    public Color PixelAt(int x, int y) => colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
}

/// <summary>What a camera sees, drawn anew in every frame in which it is that camera's <see cref="Camera.Target"/>.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public Vector2Int Size => new(width, height);
}
