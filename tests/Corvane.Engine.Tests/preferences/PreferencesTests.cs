/*
 * Checks that preferences keep the kind of value they were given and survive a restart, played by
 * two hosts that share one platform, and that a store's revision moves only on a real change.
 */
namespace Corvane.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesKeepTheirKindAndOutliveTheHost()
    {
        var platform = new Platform();
        using (new HeadlessHost(platform))
        {
            Preferences.SetString("coins", "many");
            Preferences.SetInt("coins", 0);
            Preferences.SetString("name", "");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using var restarted = new HeadlessHost(platform);
        // The later SetInt replaced the string, so asking for a string falls back to "none". A
        // stored 0 or empty string counts as present and beats the fallback.
        Assert.Equal((0, "none"), (Preferences.GetInt("coins", 7), Preferences.GetString("coins", "none")));
        Assert.Equal((7, ""), (Preferences.GetInt("name", 7), Preferences.GetString("name", "none")));
        Assert.False(Preferences.Has("gone"));

        Preferences.DeleteAll();
        Assert.False(Preferences.Has("coins"));
    }

    [Fact]
    public void SettingWhatIsAlreadyThereIsNothingToSave()
    {
        var store = new PreferenceStore();
        store.SetInt("coins", 5);
        var revision = store.Revision;

        store.SetInt("coins", 5);
        store.Delete("absent");

        Assert.Equal(revision, store.Revision);
    }
}
