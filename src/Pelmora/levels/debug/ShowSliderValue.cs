/*
 * Compares the slider with the value last shown and rewrites the label only on a change; the first
 * frame always writes.
 */
using System.Globalization;

namespace Corvane.Levels;

/// <summary>Keeps a slider's value in a label.</summary>
public sealed class ShowSliderValue(Slider slider, Label text) : Behaviour, IFrameStep
{
    private float? _shown;

    public void OnFrame()
    {
        if (_shown == slider.Value) return;

        _shown = slider.Value;
        text.Text = slider.Value.ToString(CultureInfo.InvariantCulture);
    }
}
