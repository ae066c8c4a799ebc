namespace Corvane.Engine;

/// <summary>
/// Work that a screen still to come would otherwise do in the frame that opens it, such as making the objects of a popup, in the
/// order in which it will be wanted. The app's window does one piece in a quiet frame, once the textures ahead are loaded; where no
/// window draws the frames, nothing does, and the screen does it as it opens.
/// </summary>
public sealed class WorkAhead
{
    private readonly Queue<Action> _wanted = new();

    internal WorkAhead() { }

    /// <summary>How many pieces are still to be done.</summary>
    public int Count => _wanted.Count;

    /// <summary>Asks for a piece to be done on the main thread between two frames. It must leave nothing showing that was not.</summary>
    public void Add(Action work) => _wanted.Enqueue(work);

    /// <summary>Does the next piece, if there is one: one that fails is logged and left, as the screen does it again anyway.</summary>
    /// <returns>Whether there was one.</returns>
    public bool TryDoNext()
    {
        if (!_wanted.TryDequeue(out var work)) return false;

        Guard.Run(work, static work => work());
        return true;
    }
}
