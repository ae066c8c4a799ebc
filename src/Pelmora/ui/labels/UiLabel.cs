namespace Corvane.Ui;

/// <summary>A label on a canvas.</summary>
public sealed class UiLabel(Label label) : BaseLabel(label)
{
    /// <summary>Shows at the next restyle.</summary>
    public UiLabelStyle Style { get; set; }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;

        var look = Theme.Get(Style);
        (Label.Font, Label.Color, Label.FontSize) = (GetFont(look.Font), look.Color, look.MaxSize);
    }

    /// <summary>Keeps white letters readable on a bright colour with a dark rim of that colour. Other letters need none.</summary>
    public void OutlineAgainst(Color ground)
    {
        var (rim, isWhite) = (ground.Shaded(0.55f), Color == Color.White);
        Label.Outline = isWhite ? new Outline(rim, Label.FontSize / 14) : null;
        Label.Shadow = isWhite ? new Shadow(rim, Label.FontSize / 16) : null;
    }

    protected override Font? FindLanguageFont() => Array.Find(Theme.FontOverwrite, entry => entry.Language == Language)?.Font;

    protected override void SetText(string text) => (Label.Font, Label.Text) = (GetFont(Theme.Get(Style).Font), text);
}
