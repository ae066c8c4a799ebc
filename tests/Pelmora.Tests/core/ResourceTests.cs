/*
 * Checks that the asset cache keeps its answer for a missing resource until it is cleared, and
 * that SceneFeature preloads the configured scenes once consent is given. The scene test drives
 * Initialize and Execute by hand, with host frames between the calls.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class ResourceTests
{
    [Fact]
    public void TheCacheRemembersEvenAMissingResourceUntilItIsCleared()
    {
        using var game = new HeadlessGame(BareApp.Options);
        Assert.Null(Assets.Load<TextResource>(cache: true, "Late"));
        Resources.Catalog.Add("Late", () => new TextResource("here"));

        Assert.NotNull(Assets.Load<TextResource>(cache: false, "Late"));
        Assert.Null(Assets.Load<TextResource>(cache: true, "Late"));
        Assets.ClearCaches();
        Assert.NotNull(Assets.Load<TextResource>(cache: true, "Late"));

        // The two warnings come from the first and the third load. The third still gets the
        // remembered null although the resource exists by then.
        Assert.Equal(2, game.Log.Messages.Count(line => line == "[WARN]  ResourcesAssetCache: Loaded Late but was null"));
    }

    [Fact]
    public void ScenesArePreloadedAfterConsent()
    {
        var catalog = new ResourceCatalog();
        foreach (var name in (string[])["Zero", "One", "Two", "Three"]) catalog.AddScene(name, () => []);
        catalog.Add("Scene Config", () => new ScriptableSceneConfig { StartIndex = 1, EndIndex = 3 });
        using var host = new HeadlessHost(new Platform { Resources = catalog });
        var contexts = new Contexts();
        var preloading = new SceneFeature(contexts);
        preloading.Initialize();

        contexts.app.isContinueWithGdprConsent = true;
        preloading.Execute();
        // The first Execute cannot finish the job: the host has to run frames before the next one
        // sees the scenes loaded.
        Assert.False(contexts.app.areAllScenesPreloaded);

        host.RunFrames();
        preloading.Execute();
        Assert.True(contexts.app.areAllScenesPreloaded);
        // StartIndex is included and EndIndex is not, so 1 to 3 gives scenes One and Two.
        Assert.Equal(["One", "Two"], contexts.app.GetGroup(AppMatcher.Scene).Select(load => load.scene.Value.Name));
    }
}
