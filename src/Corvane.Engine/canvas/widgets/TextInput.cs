/*
 * Edits one line of text held as a list of runes, with a caret index that marks the gap before the
 * rune of that number. Typed text, keys and the Text setter change the list, then ShowText copies
 * it to the label and raises Changed when the result differs. The keyboard's Focus alone decides
 * which input is active. Once a frame, OnLateFrame blinks the caret and shifts the label from the
 * glyphs' positions.
 */
using System.Text;

namespace Corvane.Engine;

/// <summary>
/// One line of text that the player edits. A press gives it the keyboard; Enter, the back key or a press elsewhere takes it away.
/// The label fills a clipping parent and is moved within it to keep the caret, its child, in view.
/// </summary>
public sealed class TextInput(Label label, Label placeholder, Graphic caret) : Behaviour, IHandlesPointerDown, ILateFrameStep
{
    private const float BlinkSeconds = 1.06f;

    private readonly List<Rune> _letters = [];
    private int _caretIndex;
    private double _lastEdit;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public Label Label => label;
    public Label Placeholder => placeholder;
    /// <summary>
    /// Counted in runes, so a surrogate pair is one. It is checked as letters come in; lowering it
    /// cuts nothing already there.
    /// </summary>
    public int MaxLength { get; set; } = 256;
    public bool IsReadOnly { get; set; }
    public bool TakesOnlyDigits { get; set; }
    public bool HasFocus => Host.Current.Keyboard.Focus == this;

    public string Text
    {
        get => label.Text;
        set
        {
            _letters.Clear();
            _caretIndex = 0;
            Insert(value);
        }
    }

    public void Focus()
    {
        if (IsReadOnly || !IsLive) return;
        Host.Current.Keyboard.Focus = this;
        MoveCaret(_letters.Count);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        var x = label.Rect.FromScreen(pointer.Position).X;
        // Passes each letter whose middle is left of the press, so pressing a letter's right half
        // puts the caret after it.
        var index = 0;
        while (index < _letters.Count && (CaretX(index) + CaretX(index + 1)) / 2 < x) index++;
        MoveCaret(index);
    }

    public void OnLateFrame()
    {
        caret.IsEnabled = HasFocus && (Time.UnscaledElapsed - _lastEdit) % BlinkSeconds < BlinkSeconds / 2;

        var x = HasFocus ? CaretX(_caretIndex) - label.Rect.Area.X : 0;
        var room = MathF.Max(0, label.Rect.Width - caret.Rect.Width);
        var hidden = MathF.Max(0, CaretX(_letters.Count) - label.Rect.Area.X - room);
        // Moves the label only as far as the caret needs, and leaves no gap after the text. With
        // room 100, caret at 130, text 150 wide and no shift yet, the clamp to -130..-30 gives
        // -30.
        label.Offset(MathF.Max(-hidden, Math.Clamp(label.Rect.AnchoredPosition.X, -x, room - x)), 0);
        caret.Offset(x, 0);
    }

    internal void Insert(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            var isWelcome = TakesOnlyDigits ? letter.Value is >= '0' and <= '9' : !Rune.IsControl(letter);
            if (isWelcome && _letters.Count < MaxLength) _letters.Insert(_caretIndex++, letter);
        }

        ShowText();
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Left: MoveCaret(_caretIndex - 1); break;
            case Key.Right: MoveCaret(_caretIndex + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(_letters.Count); break;
            case Key.Backspace when _caretIndex > 0: Remove(--_caretIndex); break;
            case Key.Delete when _caretIndex < _letters.Count: Remove(_caretIndex); break;
            case Key.Tab: FocusNext(); break;
            case Key.Back: DropFocus(); break;
            case Key.Enter:
                // Focus goes first, so a Submitted handler can focus an input again and keep it.
                DropFocus();
                Guard.Raise(Submitted, Text);
                break;
        }
    }

    protected override void OnDisable() => DropFocus();

    private void DropFocus()
    {
        if (HasFocus) Host.Current.Keyboard.Focus = null;
    }

    private void FocusNext()
    {
        var page = Object.FindInAncestors<Canvas>()?.Object ?? Object;
        var inputs = page.FindAll<TextInput>().Where(input => input.IsLive && !input.IsReadOnly).ToList();
        // Wraps from the last to the first. If this input is not in the list, IndexOf gives -1 and
        // the first is taken.
        if (inputs.Count > 0) inputs[(inputs.IndexOf(this) + 1) % inputs.Count].Focus();
    }

    /// <summary>
    /// Relies on the label having one glyph for each letter.
    /// </summary>
    private float CaretX(int index) =>
        index == 0 ? label.Rect.Area.X : label.Glyphs[index - 1].Origin.X + label.Glyphs[index - 1].Advance * label.ShownFontSize;

    private void MoveCaret(int index) => (_caretIndex, _lastEdit) = (Math.Clamp(index, 0, _letters.Count), Time.UnscaledElapsed);

    private void Remove(int index)
    {
        _letters.RemoveAt(index);
        ShowText();
    }

    private void ShowText()
    {
        MoveCaret(_caretIndex);
        var text = string.Concat(_letters);
        // Refused letters or an equal text end here, without raising Changed.
        if (text == label.Text) return;

        label.Text = text;
        placeholder.IsEnabled = text.Length == 0;
        Guard.Raise(Changed, text);
    }
}
