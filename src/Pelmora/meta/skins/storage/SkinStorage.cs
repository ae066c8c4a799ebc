/*
 * Maps each stored skin value to a preference key that starts with the owner's name. Migration
 * compares two instances, the old one and the active game's, while the user data systems use the
 * latter. Changing a name here cuts players off from what they have stored.
 */
namespace Corvane.Meta;

/// <summary>The settings in which a game keeps its skins.</summary>
/// <param name="Owner">What their keys begin with.</param>
public readonly record struct SkinStorage(string Owner)
{
    /// <summary>Where skins were kept before each game had keys of its own.</summary>
    public static SkinStorage Old => new("Game");

    public StoredSetting<string[]> Seen => IdList("Seen");
    public StoredSetting<string[]> Unlocked => IdList("Unlocked");
    public StoredSetting<string[]> Unlockable => IdList("Unlockable");
    public StoredSetting<int> Progress => Stored.Count(Key("Progress"));
    public StoredSetting<string> ProgressCurrentSkin => Stored.Text(Key("Progress.CurrentSkin"));
    public StoredSetting<string> ProgressPreviousSkin => Stored.Text(Key("Progress.PreviousSkin"));

    /// <summary>
    /// The active game's name is read once, at this call; a later change does not reach the result.
    /// </summary>
    public static SkinStorage Of(Contexts contexts) => new(contexts.app.ActiveGameName);

    public StoredSetting<string> Selected(string skinType) => Stored.Text(Key($"Selected.{skinType}"));
    public StoredSetting<string> PreviousSelected(string skinType) => Stored.Text(Key($"PreviousSelected.{skinType}"));
    public StoredSetting<DateTime> UnlockTime(string skinId) => Stored.Time(Key($"UnlockTime.{skinId}"));

    /// <summary>
    /// For the owner "Game" and the name "Seen" this gives "Game.Skin.Seen".
    /// </summary>
    private string Key(string name) => $"{Owner}.Skin.{name}";

    /// <summary>
    /// Ids are joined by commas, so none may contain one: "a,b" would be read back as two ids.
    /// </summary>
    private StoredSetting<string[]> IdList(string name) => new(
        Key(name),
        [],
        (key, _) => Preferences.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        (key, ids) => Preferences.SetString(key, string.Join(", ", ids.Select(id => id.Trim()).Where(id => id.Length > 0))));
}
