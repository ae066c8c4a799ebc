namespace Corvane.Engine;

/// <summary>
/// Takes what the devices report and hands it to the app at the start of a frame. A frame gets at most one press or release,
/// because a tap often arrives whole between two frames, and code that polls the pointer must see both of its halves.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Report> _reports = [];
    private readonly PointerRouter _pointer;
    private readonly KeyboardState _keyboard;

    internal InputQueue(PointerRouter pointer, KeyboardState keyboard) => (_pointer, _keyboard) = (pointer, keyboard);

    private enum Kind { Move, Press, Release, Wheel, Key, Text }

    /// <summary>Whether a text input has the keyboard.</summary>
    public bool WantsText => _keyboard.Focus is not null;

    public bool IsEmpty => _reports.Count == 0;

    public void MovePointer(Vector2 screenPoint) => _reports.Enqueue(new Report(Kind.Move, Point: screenPoint));
    public void Press(PointerButton button = PointerButton.Primary) => _reports.Enqueue(new Report(Kind.Press, Button: button));
    public void Release(PointerButton button = PointerButton.Primary) => _reports.Enqueue(new Report(Kind.Release, Button: button));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => _reports.Enqueue(new Report(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => _reports.Enqueue(new Report(Kind.Key, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => _reports.Enqueue(new Report(Kind.Text, Text: text));

    internal void Deliver()
    {
        _pointer.BeginFrame();
        _keyboard.BeginFrame();
        while (_reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case Kind.Move: _pointer.MoveTo(report.Point); break;
                case Kind.Press or Kind.Release: _pointer.SetButton(report.Button, isDown: report.Kind == Kind.Press); break;
                case Kind.Wheel: _pointer.Wheel += report.Notches; break;
                case Kind.Key: _keyboard.Press(report.Key); break;
                case Kind.Text: _keyboard.Focus?.Insert(report.Text); break;
            }

            if (report is { Kind: Kind.Press or Kind.Release } or { Kind: Kind.Key, Key: Key.Back or Key.F12 }) break;
        }

        _pointer.RaiseEvents();
    }

    private readonly record struct Report(
        Kind Kind, Vector2 Point = default, PointerButton Button = default, float Notches = 0, Key Key = default, string Text = "");
}
