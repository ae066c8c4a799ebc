/*
 * Dresses a text in the theme's single world look, with entries by language that take precedence
 * for font and material. UpdateState publishes the chosen material in FontMaterial rather than
 * setting it on the label, and SetText renews only font and text.
 */
namespace Corvane.Ui;

/// <summary>A label that stands among the meshes of the world.</summary>
public sealed class WorldLabel(Label label, Material? initialMaterial = null) : BaseLabel(label)
{
    public WorldLabelStyle Style { get; set; }
    public Material? FontMaterial { get; private set; }

    private WorldLabelFontOverwrite? LanguageEntry => Array.Find(Theme.WorldFontOverwrite, entry => entry.Language == Language);

    /// <summary>
    /// A language's entry wins even on an unthemeable label.
    /// </summary>
    public Material? GetFontMaterial(Material? material) =>
        LanguageEntry is { } entry ? entry.Material : UiElement.IsThemeable ? material : initialMaterial;

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;

        var look = Theme.WorldText;
        FontMaterial = GetFontMaterial(look.Material);
        (Label.Font, Label.Color, Label.FontSize) = (GetFont(look.Font), look.Color, look.MaxSize);
    }

    protected override Font? FindLanguageFont() => LanguageEntry?.Font;

    protected override void SetText(string text) => (Label.Font, Label.Text) = (GetFont(Theme.WorldText.Font), text);
}
