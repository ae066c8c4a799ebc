namespace Corvane.Engine;

/// <summary>The current host's keys.</summary>
public static class Keyboard
{
    /// <summary>Whether the key went down in this frame. A text input that has the keyboard keeps all keys but F12 to itself.</summary>
    public static bool WasPressed(Key key) => Host.Current.Keyboard.WasPressed(key);
}

internal sealed class KeyboardState
{
    private int _pressed;

    public TextInput? Focus { get; set; }

    public bool WasPressed(Key key) => (_pressed & 1 << (int)key) != 0;

    public void BeginFrame() => _pressed = 0;

    public void Press(Key key)
    {
        if (Focus is not null && key != Key.F12) Focus.Press(key);
        else _pressed |= 1 << (int)key;
    }
}
