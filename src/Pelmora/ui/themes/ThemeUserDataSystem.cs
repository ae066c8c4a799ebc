/*
 * Translates between the live theme in the config context and the id kept in a stored setting:
 * reading the value gives the current theme's id, and writing it looks up the theme and replaces
 * the config's one, which the enabled elements listen for.
 */
namespace Corvane.Ui;

/// <summary>Keeps the choice of theme. One that no longer exists gives way to the default.</summary>
public sealed class ThemeUserDataSystem(Contexts contexts)
    : UserDataSystem<ConfigEntity, string>(ThemeId, contexts.config.WhenAdded(ConfigMatcher.ThemeConfig))
{
    private const string DefaultId = "Default";

    public static string CurrentThemeId => ThemeId.Read();

    protected override string Value
    {
        get => contexts.config.theme.Id;
        // With "Dark" stored but no such theme left, the first lookup gives null and the second
        // finds "Default"; it throws only if that is missing too.
        set => contexts.config.ReplaceThemeConfig(
            (contexts.app.GetEntityWithTheme(value) ?? contexts.app.GetEntityWithTheme(DefaultId))?.theme.Value
            ?? throw new InvalidDataException($"\"Themes Config\" has no theme with the id \"{DefaultId}\"."));
    }

    private static StoredSetting<string> ThemeId => Stored.Text("Corvane.Theme.Id", DefaultId);
}
