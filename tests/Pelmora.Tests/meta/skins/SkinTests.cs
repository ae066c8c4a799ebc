/*
 * Drives skins through a headless game and checks which state, prices and preferences follow from
 * the stored keys and remote values it starts with. Start writes the stored keys before the game
 * is made and then runs two frames; tests that need remote values or completed levels set the game
 * up in other ways. Several tests then restart or pause the same game, to see what its preferences
 * carry over and how a moved clock is treated.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SkinTests
{
    [Fact]
    public void EverySkinIsOnOnePageAndHasANameAndEveryBlockFitsItsCell()
    {
        using var game = Start();
        var catalogue = game.Contexts.config.skinsConfig.value;

        // Both sides are sorted lists of type and id, so a skin that is on no page, on two pages,
        // or on a page of another type makes them differ.
        Assert.Equal(
            catalogue.GetSkins().Select(skin => (skin.Type, skin.Id)).Order(),
            catalogue.SkinPages.SelectMany(page => page.Skins.SkinIds.Select(id => (page.Type, id))).Order());
        // A name that comes back from the localization as its own key counts as missing.
        Assert.All(
            catalogue.GetSkins(), skin => Assert.NotEqual(skin.LocalizedName, game.Contexts.app.localization.value[skin.LocalizedName]));
        Assert.All(catalogue.GetSkins().OfType<BlockSkinData>(), skin =>
        {
            var bounds = skin.Prefab.Build().Get<MeshRenderer>().Mesh.Bounds;
            // The farther of the two ends on each axis, measured from the origin: a mesh from -0.4
            // to 0.3 reaches 0.4. The block is centred on its cell, so a reach below 0.45 leaves a
            // gap between neighbours one unit apart.
            var reach = Vector3.Max(-bounds.Min, bounds.Max);
            Assert.True(
                reach is { X: < 0.45f, Y: < 0.65f, Z: < 0.45f } && bounds.Min.Y > -0.01f, $"{skin.Id}: {bounds.Min} to {bounds.Max}");
            // Building is the whole check here: a hole that cannot be built throws, and so fails
            // its skin.
            Assert.All(skin.HolePrefabs, hole => hole.Build());
        });
    }

    /// <summary>
    /// A hole's meshes are made when it is first shown: in the frame in which a board comes in, or in which a skin is put on under the
    /// popup that gives it. The work ahead makes those of the worn skin, at the start and when another is selected, and at each win
    /// those of the skins that a level's end may offer, the chests' prize and the bar's, so that a hole then costs far less than its
    /// meshes' vertices.
    /// </summary>
    [Theory]
    [InlineData("worn", "BlockSkin1", "BlockSkin1")]
    [InlineData("selected", "BlockSkin1", "Gem")]
    [InlineData("in the chests", "Doughnut", "Gift")]
    [InlineData("on a full bar", "Doughnut", "Cat")]
    public void TheHolesOfASkinWornOrOfferedAreMadeAheadOfTheFramesThatShowThem(string how, string worn, string shown)
    {
        // The level's end at the fifth offers chests; the bar fills at once from the third.
        var preferences = new PreferenceStore();
        preferences.SetString("Pelmora.Skin.Selected.Blocks", worn);
        using var game = new HeadlessGame(new GameOptions
        {
            Preferences = preferences,
            CompletedLevels = how == "in the chests" ? 4 : 2,
            RemoteValues = how == "on a full bar" ? new() { ["Skin.MinProgress"] = 100, ["Skin.MaxProgress"] = 100 } : [],
        });
        game.StartPlaying();
        var (state, skin) = (game.Contexts.game, (BlockSkinData)game.Skin(shown).skinData.Value);

        // The chests' first skin has square holes, as the bar's has: owned, it leaves the next, an octagon, in them.
        if (how == "on a full bar") game.Skin("Gift").isSkinUnlocked = true;
        // Guards the premise of each case. Only in the "worn" case may the two skins share their
        // first hole; otherwise the meshes made for the worn skin would hide that those of the
        // shown skin were not made ahead.
        Assert.Equal(how == "worn", skin.HolePrefabs[0] == state.SelectedBlockSkin()!.HolePrefabs[0]);
        // Empties the queue left by the start, so that what is made below comes from the selection
        // or the win alone.
        while (game.Host.WorkAhead.TryDoNext()) { }

        if (how == "selected") state.SelectSkin(skin);
        if (how == "in the chests") game.WinLevel();
        if (how == "on a full bar") game.WinAtOnce();
        // The frame lets the game answer the selection or the win by queueing its work; the second
        // drain then does that work before anything is measured.
        game.RunFrames(1);
        while (game.Host.WorkAhead.TryDoNext()) { }

        // The counter covers this thread only, so the hole has to be built on it, with nothing
        // else between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var hole = skin.HolePrefabs[^1].Build();
        var built = GC.GetAllocatedBytesForCurrentThread() - before;

        // A build that had to make its meshes would allocate at least their vertex arrays, so
        // staying below the size of those arrays shows that the meshes were there already.
        var vertexBytes = hole.FindAll<MeshRenderer>().Sum(part => part.Mesh.Vertices.Length * Unsafe.SizeOf<Vertex>());
        Assert.True(built < vertexBytes, $"{built} bytes to build a hole whose meshes hold {vertexBytes} bytes of vertices");
    }

    /// <summary>
    /// Cat is put on again, while Picnic and Gone, which do not pass as block skins, leave the
    /// plain BlockSkin1 in place.
    /// </summary>
    [Theory]
    [InlineData("Cat", "Cat")]
    [InlineData("Picnic", "BlockSkin1")]
    [InlineData("Gone", "BlockSkin1")]
    public void AStoredSelectionIsRestoredIfItIsASkinOfItsType(string stored, string worn)
    {
        using var game = Start(("Pelmora.Skin.Selected.Blocks", stored));
        Assert.Equal(worn, game.Contexts.game.SelectedBlockSkin()?.Id);
    }

    /// <summary>
    /// The first value is no number and the second is negative. The third fits a long but lies
    /// beyond the largest tick count of a DateTime, about 3.16e18, so it would throw if it were
    /// made into a date unchecked.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("9000000000000000000")]
    public void ADamagedUnlockTimeHasPassed(string stored)
    {
        using var game = Start(("Pelmora.Skin.UnlockTime.Clock", stored));
        Assert.True(game.Skin("Clock").isSkinUnlocked);
    }

    /// <summary>
    /// The clock skin comes a day (86,400 s in the shipped catalogue) after it is first known. A clock set back five days, while the
    /// game is away or paused, waits that day and no longer.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATimedSkinWaitsNoLongerThanItsWaitWhenTheClockIsSetBack(bool isColdStart)
    {
        var wait = TimeSpan.FromSeconds(86_400);
        using var game = Start();
        var back = -TimeSpan.FromDays(5);
        // The clock goes back either across a restart, where the unlock time is read from the
        // preferences again, or across a pause, where the running game has to notice.
        if (isColdStart) game.Restart(back);
        else game.PauseAndResume(back);
        game.RunFrames(2);

        // The unlock time is stored as a count of ticks.
        var stored = new DateTime(long.Parse(game.Preferences.GetString("Pelmora.Skin.UnlockTime.Clock"), CultureInfo.InvariantCulture));
        // Left as it was, the unlock time would now be six days off: the day's wait and the five
        // days the clock lost. It has to be brought back to one day from the new time, less the
        // moment that the two frames take.
        Assert.InRange(stored - game.Clock.UtcNow, wait - TimeSpan.FromSeconds(1), wait);

        // Moves the clock on by exactly one wait, which must be enough to unlock the skin.
        game.PauseAndResume(wait);
        game.RunFrames(2);
        Assert.True(game.Skin("Clock").isSkinUnlocked);
    }

    [Fact]
    public void OwnedSkinsAreKeptWithUnknownIdsAndALastMomentUnlockAndAreNotReportedAgain()
    {
        using var game = Start(("Pelmora.Skin.Unlocked", " Dice ,, Gone"));
        Assert.Equal(250, game.Contexts.game.GetEntityWithSkinCost(SkinType.Blocks)?.skinCost.Value);
        // Skins read from the preferences are not reported as newly unlocked.
        Assert.Empty(game.Tracked("TrackSkinUnlocked"));

        // No frame runs between this unlock and the restart, so the skin is kept only if the
        // shutdown or the next start saves it.
        game.Skin("Gem").isSkinUnlocked = true;
        game.Restart();

        // The stored ids come first, without their stray spaces and the empty entry, and Gone is
        // kept. BlockSkin1 and Lavender were not stored, and Gem is the late unlock.
        Assert.Equal("Dice, Gone, BlockSkin1, Lavender, Gem", game.Preferences.GetString("Pelmora.Skin.Unlocked"));
    }

    /// <summary>
    /// With three owned skins stored, the price is the base and two increases: 200 + 2 × 50 = 300.
    /// In the last row 2147483000 + 2 × 1000 passes the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData(200, 50, 300)]
    [InlineData(int.MaxValue, 50, int.MaxValue)]   // stops at the largest int rather than wrap below 0
    [InlineData(2147483000, 1000, int.MaxValue)]
    public void ACoinSkinCostsMoreForEachOwnedUpToTheLargestInt(int baseCost, int increase, int price)
    {
        var preferences = new PreferenceStore();
        preferences.SetString("Pelmora.Skin.Unlocked", "BlockSkin1, ToyBrick, Dice");
        using var game = new HeadlessGame(new GameOptions
        {
            Preferences = preferences,
            RemoteValues = new() { ["Skin.BaseThemeCost"] = baseCost, ["Skin.ThemeCostIncrease"] = increase },
        });
        game.RunFrames(2);

        Assert.Equal(price, game.Contexts.game.GetEntityWithSkinCost(SkinType.Blocks)?.skinCost.Value);
    }

    [Fact]
    public void OldKeysAreMergedIntoTheGamesOwn()
    {
        using var game = Start(
            ("Game.Skin.Unlocked", "Cat, Dice"), ("Pelmora.Skin.Unlocked", "Dice, Gem"), ("Game.Skin.Unlockable", "Frog"),
            ("Game.Skin.Progress", 40), ("Pelmora.Skin.Progress", 25),
            ("Game.Skin.Progress.CurrentSkin", "Cat"), ("Game.Skin.Progress.PreviousSkin", "Frog"),
            ("Game.Skin.Selected.Blocks", "Cat"), ("Pelmora.Skin.Selected.Blocks", "Gem"), ("Game.Skin.Selected.Backgrounds", "Peach"));
        var state = game.Contexts.game;

        // The lists are joined with the old key's ids first and Dice only once. Only the start is
        // compared, since skins owned from the outset may follow.
        Assert.StartsWith("Cat, Dice, Gem", game.Preferences.GetString("Pelmora.Skin.Unlocked"));
        Assert.True(game.Skin("Frog").isSkinUnlockable);
        // The progress of 40 wins over 25. Cat, which the joined list owns, is no longer the skin
        // in progress, while Frog stays the previous one.
        Assert.Equal(
            (40, false, "Frog"), (state.skinProgress.Value, state.hasSkinProgressCurrentSkin, state.skinProgressPreviousSkin.Value));
        // For the blocks the game's own key wins over the old one; the background has only the old
        // key, which is therefore used.
        Assert.Equal(("Gem", "Peach"), (state.SelectedBlockSkin()?.Id, state.SelectedBackground()?.Id));
        // Of the old keys just the two selections are left; those for unlocks and progress are
        // gone after the merge.
        Assert.Equal(
            ["Game.Skin.Selected.Backgrounds", "Game.Skin.Selected.Blocks"],
            game.Preferences.Keys.Where(key => key.StartsWith("Game.Skin.")).Order());
    }

    [Fact]
    public void ARemoteOrderGivesItsSkinsTheirPlacesInIt()
    {
        using var game = Rewards.StartAt(level: 1, ("Skin.SkinUnlockOrder", "Drum,,Heart, Cog"));

        Assert.Equal("Drum", SkinService.GetLockedSkins(SkinType.Blocks, SkinUnlockType.Money)[0].Id);
        // Heart has its place from the remote list. Cog is named there too, but ends at 25, which
        // is no place in a list of four entries.
        Assert.Equal((2, 25), (game.Skin("Heart").skinUnlockOrder.Value, game.Skin("Cog").skinUnlockOrder.Value));
    }

    [Theory]
    [InlineData("BlockSkin1", true)]
    [InlineData("Gem", false)]
    public void OnlyThePlainSkinChangesColourWithEveryLevel(string skin, bool changes)
    {
        using var game = Start(("Pelmora.Skin.Selected.Blocks", skin));
        // The material is shared, so this one reference shows the colour of each level in turn.
        var paint = Resources.Get<Material>(BlockTemplates.Paint);
        game.RunSeconds(1);

        // The colour is compared with that of the level just before, so the plain skin may not
        // show the same colour twice running in twenty changes.
        for (var level = 0; level < 20; level++)
        {
            var before = paint.BaseColor;
            LevelService.StartNextLevel();
            game.RunSeconds(1);
            Assert.Equal(changes, paint.BaseColor != before);
        }
    }

    /// <summary>
    /// An int is stored as an int, and any other value is cast to a string, so a value of a third
    /// type throws. The caller has to dispose of the game.
    /// </summary>
    private static HeadlessGame Start(params (string Key, object Value)[] stored)
    {
        var preferences = new PreferenceStore();
        foreach (var (key, value) in stored)
        {
            if (value is int number) preferences.SetInt(key, number);
            else preferences.SetString(key, (string)value);
        }

        var game = new HeadlessGame(new GameOptions { Preferences = preferences });
        game.RunFrames(2);
        return game;
    }
}
