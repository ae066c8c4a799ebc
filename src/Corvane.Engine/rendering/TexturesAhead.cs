namespace Corvane.Engine;

/// <summary>
/// Textures that a screen still to come will show, such as the pictures of models on its cards, in the order in which they will
/// be wanted. The renderer loads them one at a time in quiet frames, so that the frame that first shows one does not take it.
/// A view stands for the views of its size: what the renderer makes for it ahead serves the first of them that a camera draws.
/// </summary>
public sealed class TexturesAhead
{
    private readonly Queue<Texture> _wanted = new();

    internal TexturesAhead() { }

    /// <summary>How many are still to be loaded.</summary>
    public int Count => _wanted.Count;

    /// <summary>Asks for the sprite's texture, if it has one; a sprite that is a drawing is painted as it is shown.</summary>
    public void Add(Sprite? sprite)
    {
        if (sprite?.Texture is { } texture) _wanted.Enqueue(texture);
    }

    /// <summary>Asks for what a camera's view of that size is drawn into, for a view that a screen still to come will make.</summary>
    public void Add(RenderTexture view) => _wanted.Enqueue(view);

    /// <summary>The next one to load, let go of here: the device keeps its copy for as long as the texture lives.</summary>
    public bool TryTake(out Texture texture) => _wanted.TryDequeue(out texture!);
}
