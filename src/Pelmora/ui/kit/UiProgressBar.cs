namespace Corvane.Ui;

/// <summary>A pill that fills from the left.</summary>
public sealed class UiProgressBar(RoundedBox fill) : Behaviour
{
    public RoundedBox Fill => fill;

    /// <summary>From 0 to 1.</summary>
    public float Value { get => fill.FillAmount; set => fill.FillAmount = value; }
}
