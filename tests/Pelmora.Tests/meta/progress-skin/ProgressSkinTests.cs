/*
 * Follows the bar that fills with each win and offers a skin when full, from its first step to
 * what happens when no skins are left. The local StartAt sets both limits of the step to one
 * value, so that progress can be foretold, and puts the chests out of reach. The tests win levels
 * through Rewards and read the current skin, its flags and the progress from the game context, in
 * places after a restart to show that they were saved.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class ProgressSkinTests
{
    /// <summary>
    /// The order matters: the tests expect the bar to offer these skins from the first on.
    /// </summary>
    private static string[] LockedSkins => [.. SkinService.GetLockedSkins(SkinUnlockType.Progress).Select(skin => skin.Id)];

    [Fact]
    public void WinsFromTheThirdLevelFillTheBarAndAVideoTakesTheSkin()
    {
        using var game = StartAt(level: 2, step: 40);
        var skin = LockedSkins[0];
        // The win of level 2 adds nothing, those of levels 3 and 4 add 40 each. The next makes
        // 120, which shows as 100%.
        foreach (var progress in (int[])[0, 40, 80])
        {
            game.WinAtOnce();
            game.ContinueToNextBoard();
            game.Restart();
            game.StartPlaying();
            // Read after a restart, so this is the saved progress.
            Assert.Equal(progress, game.Contexts.game.skinProgress.Value);
        }

        game.WinAtOnce();
        game.MissVideo("GetSkin");
        game.AbandonVideo("GetSkin");
        Assert.True(game.Shows("100%"));
        // With a full bar, neither a failed nor an abandoned video gives the skin, and Continue is
        // not yet on offer.
        Assert.False(game.CanTap("Continue") || game.Skin(skin).isSkinUnlocked);
        // Already saved as open to unlocking before the video is watched. Taking the skin clears
        // that mark.
        Assert.Equal(skin, game.Preferences.GetString("Pelmora.Skin.Unlockable"));

        game.WatchVideo("GetSkin");
        game.ContinueToNextBoard();
        game.Restart();
        Assert.Equal((skin, 0), (game.Contexts.game.SelectedBlockSkin()?.Id, game.Contexts.game.skinProgress.Value));
        Assert.True(game.Skin(skin) is { isSkinUnlocked: true, isSkinUnlockable: false });
    }

    [Fact]
    public void SkinsThatWereLetGoComeBackInTurnOnceNoNewOneIsLeft()
    {
        using var game = StartAt(level: 3, step: 100);
        // Leaves two skins to win. With a step of 100 each win fills the bar, so the third one has
        // to return to the first skin.
        foreach (var owned in LockedSkins[2..]) game.Skin(owned).isSkinUnlocked = true;
        var (first, second) = (LockedSkins[0], LockedSkins[1]);

        foreach (var expected in (string[])[first, second, first])
        {
            game.WinAtOnce();
            Assert.Equal(expected, game.Contexts.game.skinProgressCurrentSkin.Value);
            game.ContinueToNextBoard();
            // Moving on without the video lets the skin go: it can still be unlocked but is not
            // owned, and the bar starts again at 0.
            Assert.True(game.Skin(expected) is { isSkinUnlockable: true, isSkinUnlocked: false });
            Assert.Equal(0, game.Contexts.game.skinProgress.Value);
        }
    }

    [Fact]
    public void AnOwnedSkinIsPassedOverAndWithNoneLeftThePopupGoesStraightOn()
    {
        using var game = StartAt(level: 3, step: 10);
        var skins = LockedSkins;
        // Puts an owned skin on the bar, which the next win must replace with the one after it.
        game.Contexts.game.ReplaceSkinProgressCurrentSkin(skins[0]);
        game.Skin(skins[0]).isSkinUnlocked = true;
        game.WinAtOnce();
        Assert.Equal(skins[1], game.Contexts.game.skinProgressCurrentSkin.Value);
        game.ContinueToNextBoard();

        // The last skins are won after the popup has been chosen.
        game.Contexts.game.isLevelComplete = true;
        // Two frames are enough for the kind of popup to be settled but not yet for the bar to be
        // shown. The skins then vanish in between, and the popup has to do without its bar.
        game.RunFrames(2);
        game.Contexts.game.ReplaceSkinProgressPreviousSkin(skins[0]);
        foreach (var skin in skins) game.Skin(skin).isSkinUnlocked = true;
        game.RunUntil(() => game.CanTap("Continue"));
        Assert.True(game.Shows(SkinPopupTemplate.Name));
        Assert.Empty(game.All<SkinProgressView>());

        game.ContinueToNextBoard();
        game.WinAtOnce();
        Assert.True(game.Shows(CoinPopupTemplate.Name));
    }

    [Fact]
    public void ContinueActsOnceThoughItIsTappedAgainWhileAnAdComesUp()
    {
        using var game = StartAt(level: 12, step: 10);
        var coins = game.WinAtOnce();
        game.RunUntil(() => game.CanTap("Continue"));
        // An hour without an ad makes one due, so Continue has to wait for it to come up.
        game.Clock.Advance(TimeSpan.FromHours(1));

        var button = game.All<LevelCompleteSkinPopupView>().Single().Parts.ContinueButton;
        // Clicks the button directly, twice with no frame between, to hit it before the ad can
        // cover it. Acting twice would pay or count the level twice.
        button.OnPointerClick(default);
        button.OnPointerClick(default);
        game.RunUntil(() => game.Shows("HouseAd"));
        game.ContinueToNextBoard();
        Assert.Equal((12, coins), (LevelService.CompletedLevels, game.Balance));
    }

    [Fact]
    public void ThePictureOnTheBarIsTheFirstThatIsTakenAhead()
    {
        using var game = StartAt(level: 3, step: 10);
        // Empties the queue before the win and keeps its order, so the first entry is the texture
        // to be loaded soonest.
        var ahead = new List<Texture>();
        while (game.Host.TexturesAhead.TryTake(out var texture)) ahead.Add(texture);

        game.WinAtOnce();
        var icon = game.All<SkinProgressView>().Single().Icon.Sprite?.Texture;
        Assert.Equal(ahead[0], icon);
    }

    private static HeadlessGame StartAt(int level, int step) =>
        Rewards.StartAt(level, ("Skin.MinProgress", step), ("Skin.MaxProgress", step), ("Skin.ChestLevelStart", 99));
}
