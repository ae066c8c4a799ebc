using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Tells the player what the game cannot show in its own window: why it cannot start, or that its progress may not be kept. It
/// goes to standard error, which a terminal shows. A program opened from the desktop of Windows or macOS has no terminal, so there it
/// also stands in a message box, and the call returns once the player has closed it.
/// </summary>
internal static unsafe class PlayerNotice
{
    public static void Error(AppIdentity app, string line) => Tell(app, SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, line);

    public static void Warning(AppIdentity app, string line) => Tell(app, SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, line);

    private static void Tell(AppIdentity app, SDL_MessageBoxFlags kind, string line)
    {
        Console.Error.WriteLine(line);

        // The Linux program stays a console program, whose standard error the tests read: a box there would wait for a click.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) SDL_ShowSimpleMessageBox(kind, app.ProductName, line, null);
    }
}
