/*
 * Checks that a remote minimum above the configured maximum is logged as an error and dropped,
 * while a valid remote pair from the same set still reaches the skin config.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SkinConfigTests
{
    [Fact]
    public void ARemoteRangeThatIsUpsideDownIsReportedAndLeftOut()
    {
        using var game = new HeadlessGame(BareApp.Options with
        {
            RemoteValues = new() { ["Skin.MinProgress"] = 50, ["Skin.ChestMinCurrency"] = 60, ["Skin.ChestMaxCurrency"] = 70 },
            ExpectedErrors = ["Skin.MinProgress (50) is above its maximum"],
        });
        game.RunSeconds(1);
        var material = Material.Lit(Color.White);
        var config = new PrefabSkinConfig
        {
            MinProgress = 1,
            MaxProgress = 2,
            SkinProgressLockedIcon = material,
            SkinProgressUnlockedIcon = material,
            SkinProgressUnlockableIcon = material,
            SkinFull = Resources.Get<AudioClip>("SkinFull"),
        };

        game.Contexts.config.ReplaceSkinConfig(config);
        game.RunFrames();

        // The remote minimum of 50 exceeds the maximum of 2, so that pair stays (1, 2); 60 and 70
        // are in order and replace the chest's values.
        Assert.Equal((1, 2, 60, 70), (config.MinProgress, config.MaxProgress, config.ChestMinCurrency, config.ChestMaxCurrency));
        Assert.Single(game.Log.Errors);
    }
}
