using System.Globalization;

namespace Corvane.Levels;

/// <summary>Shows a number except while it is being edited. Enter sets it; one that is out of range is refused.</summary>
public sealed class DebugNumberField(DebugNumber number, TextInput input) : Behaviour, IFrameStep
{
    private int? _shown;

    public void OnFrame()
    {
        if (!input.HasFocus) Show(number.Read());
        else if (_shown is not null) BeginEdit();
    }

    protected override void OnWake() => input.Submitted += Submit;

    private void BeginEdit() => (input.Placeholder.Text, input.Text, _shown) = (input.Text, "", null);

    private void Show(int value)
    {
        if (_shown != value) (input.Text, _shown) = (value.AsText(), value);
    }

    private void Submit(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value is >= DebugNumber.Least and <= DebugNumber.Most)
            number.Write(value);
        else
            Log.Warning($"{number.Name} takes a whole number from {DebugNumber.Least} to {DebugNumber.Most}.");
    }
}
