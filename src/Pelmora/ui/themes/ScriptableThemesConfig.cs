namespace Corvane.Ui;

/// <summary>The content of "Themes Config". One of its themes has the id "Default".</summary>
public sealed class ScriptableThemesConfig : SearchableDataAsset
{
    public required PrefabThemeConfig[] Themes { get; init; }
}
