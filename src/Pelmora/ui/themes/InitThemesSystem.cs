/*
 * Loads the themes config once at the start, uncached, and stores each theme beside its Id.
 */
namespace Corvane.Ui;

/// <summary>Makes an entity of every theme.</summary>
public sealed class InitThemesSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var theme in Assets.Require<ScriptableThemesConfig>(cache: false, "Themes Config").Themes)
            contexts.app.CreateEntity().AddTheme(theme.Id, theme);
    }
}
