using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Turns a window's mouse, touch and keyboard events into the engine's input. SDL reports a touch as the mouse.</summary>
internal sealed unsafe class WindowInput(GlWindow window, InputQueue input)
{
    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(report.motion.x, report.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(report.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(report.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(report.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Asks the system for text only while it is wanted, since that may bring up an input method or a keyboard.</summary>
    public void FollowTextFocus()
    {
        if (input.WantsText == SDL_TextInputActive(window.Handle)) return;
        if (input.WantsText) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_F12 when !press.repeat => Key.F12,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    // With Alt as well it is AltGr, which types a character.
    private static bool IsPaste(SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V
        && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
        && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private void MovePointer(float x, float y) =>
        input.MovePointer(new Letterbox(window.PixelSize).ToScreen(new Vector2(x, y) * window.PixelDensity));

    private void HandleButton(SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)) return;

        // The window may have changed its size under a pointer that has not moved.
        MovePointer(click.x, click.y);
        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        if (click.down) input.Press(button);
        else input.Release(button);
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
        if (KeyOf(press) is { } key) input.PressKey(key);
        else if (input.WantsText && IsPaste(press)) input.Type(SDL_GetClipboardText() ?? "");
    }
}
