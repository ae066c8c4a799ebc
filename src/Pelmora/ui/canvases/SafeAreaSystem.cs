namespace Corvane.Ui;

/// <summary>Measures the screen's unsafe border, and works out how much canvas it takes.</summary>
public sealed class SafeAreaSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.SafeArea)), IInitializeSystem
{
    /// <summary>A larger one is no notch but a wrong report.</summary>
    private const int MaxTopInset = 300;

    public void Initialize()
    {
        var top = Screen.Height - (int)Screen.SafeArea.Max.Y;
        contexts.app.SetSafeArea(top > MaxTopInset ? 0 : top, (int)Screen.SafeArea.Y, 0, 0);
        UpdateFactors();
    }

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => UpdateFactors();

    private void UpdateFactors()
    {
        var area = contexts.app.safeArea;
        var border = new Vector2(area.Left + area.Right, area.Top + area.Bottom);
        var share = border / Screen.Size;
        var required = contexts.config.app.ReferenceResolution * (Vector2.One + share);
        contexts.app.ReplaceSafeAreaFactor(border, required * share, required);
    }
}
