namespace Corvane.Desktop;

/// <summary>
/// The window's painter, made on another core from the moment the window opens, while this thread reads the player's preferences
/// and starts the game: making it compiles the driver's first programs, which takes as long as all of that.
/// </summary>
internal sealed class PainterAside : IDisposable
{
    private readonly Task<FramePainter> _making;

    public PainterAside(GlWindow window, Rehearsal rehearsal)
    {
        // While this thread still holds the context, which the swap interval belongs to.
        IsSyncedToDisplay = GlWindow.SyncToDisplay();
        _making = FramePainter.MakeAside(window, rehearsal);
    }

    /// <summary>Whether presenting a frame waits for the display.</summary>
    public bool IsSyncedToDisplay { get; }

    /// <summary>Waits for the painter, the first time; a fault in making it comes out here.</summary>
    public FramePainter Painter => _making.GetAwaiter().GetResult();

    /// <summary>
    /// Lends the driver to the painter's warm-up while the host's logic steps. A painter still being made needs no waiting for: it
    /// lends it from the moment it is made, so that the host takes its first step meanwhile.
    /// </summary>
    public void LendDuringLogic(Host host)
    {
        if (_making.IsCompleted) Painter.LendDuringLogic(host);
    }

    public void Dispose()
    {
        try
        {
            Painter.Dispose();
        }
        catch (Exception) when (_making.IsFaulted)
        {
            // It could not be made, and let go of the context. That has ended the run already, unless another fault did first.
        }
    }
}
