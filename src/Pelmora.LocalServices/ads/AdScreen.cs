/*
 * Covers the app with a placeholder ad and lets its opener find out whether a reward was earned.
 * Open builds the layer, then starts the countdown of a rewarded video or, for an interstitial,
 * offers the leave button at once. The corner button and the action button both end in Close,
 * which destroys the layer and uncovers the host. The opener waits until the returned screen is
 * destroyed, and then reads HasEarnedReward.
 */
using System.Globalization;

namespace Pelmora.LocalServices;

/// <summary>The placeholder for an interstitial or a rewarded video. It covers and pauses the app until the player closes it.</summary>
internal sealed class AdScreen : Behaviour
{
    private const float VideoSeconds = 3;

    /// <summary>
    /// Stays false until the countdown has run out. The corner button works from the start, so a
    /// rewarded video can be left without a reward.
    /// </summary>
    public bool HasEarnedReward { get; private set; }

    public static AdScreen Open(bool isRewarded, Action onClick)
    {
        var root = HouseLook.CreateLayer("HouseAd", HouseLayer.FullScreenAd);
        var screen = root.Add(new AdScreen());
        var backdrop = root.AddBackdrop();
        var texts = HouseLook.Texts;
        backdrop.AddPill("Tag", texts.PlaceholderAdTag, 36, HouseLook.Night, HouseLook.Paper).Sized(420, 84).At(Anchor.TopLeft, 72, -66);
        backdrop.AddCloseButton("CloseAd", screen.Close);

        var card = backdrop.AddCard(spacing: 36);
        // A tap on the stage only reports the click; the ad stays open.
        AddStage(card).And(new Tappable(onClick, pressedScale: 0.98f));
        card.AddText("Headline", texts.PlaceholderAdHeadline, 66, HouseLook.Ink, Font.ExtraBold).OnOneLine().ShrinkingTo(30).High(96);
        card.AddText("Body", texts.PlaceholderAdText, 44, HouseLook.SoftInk).ShrinkingTo(26).High(120);

        // This area keeps its height while the countdown gives way to the button, so the card
        // around it does not change size.
        var action = card.AddRect("Action").High(156);
        root.KeepAcrossScenes();
        if (isRewarded) screen.StartRoutine(screen.PlayVideo(action));
        else action.AddButton("LeaveAd", texts.PlaceholderAdBackButton, HouseLook.Violet, screen.Close);

        // Close is what takes this back, so every way out of the ad has to go through it.
        Host.Current.IsCovered = true;
        return screen;
    }

    private static RoundedBox AddStage(ISceneNode card)
    {
        var stage = card.AddBox("AdLink", Color.Hex(0xDDEFFF), radius: 36).WithGradient(HouseLook.Mist).High(540).Clipping(radius: 36);
        stage.AddBox("Sun", Color.Hex(0xFFF3C4), RoundedBox.Pill).Sized(132).At(Anchor.TopRight, -60, -48);
        stage.AddBox("Cloud", HouseLook.Paper, RoundedBox.Pill).Sized(204, 60).At(Anchor.TopLeft, 60, -96);
        stage.AddBox("Cloud", HouseLook.Paper, RoundedBox.Pill).Sized(96).At(Anchor.TopLeft, 108, -60);
        stage.AddBox("Ground", Color.Hex(0xD5D0F6)).AlongBottom(132);

        Color[] colors = [HouseLook.Coral, HouseLook.Sun, HouseLook.Mint];
        for (var i = 0; i < colors.Length; i++)
        {
            // The three spots stand at -240, 0 and 240 from the middle.
            var spot = stage.AddRect("Spot").Sized(180).At(Anchor.Bottom, (i - 1) * 240, 96);
            spot.AddBox("Shadow", HouseLook.Ink.WithA(0.14f), RoundedBox.Pill).Sized(204, 36).At(Anchor.Bottom, 0, -30);
            // The lags are 0, 0.16 and 0.32 of a hop, so the mascots rise one after another. The
            // shadow belongs to the spot and stays on the ground.
            spot.AddMascot(colors[i], 180).At(Anchor.Bottom).And(new Hopping(lag: i * 0.16f));
        }

        return stage;
    }

    private IEnumerable<Wait> PlayVideo(SceneObject action)
    {
        var countdown = action.AddRect("Countdown");
        var caption = countdown.AddText("Caption", "", 48, HouseLook.Violet, Font.ExtraBold).OnOneLine().ShrinkingTo(24).AlongTop(84);
        var bar = countdown.AddBox("Track", HouseLook.Mist, RoundedBox.Pill).Sized(600, 36).At(Anchor.Bottom, 0, 24)
            .AddBox("Bar", HouseLook.Violet, RoundedBox.Pill);

        // Both tell the wait that is left: the number in whole seconds, the bar as it shrinks towards the reward.
        for (var left = VideoSeconds; left > 0; left -= Time.UnscaledDelta)
        {
            // Rounding up shows 3 for 2.1 seconds left and 1 for 0.4, so the caption never reads
            // 0.
            caption.Text = HouseLook.Texts.PlaceholderAdCountdown(((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture));
            bar.FillAmount = left / VideoSeconds;
            yield return Wait.NextFrame;
        }

        // Set before the button appears, so from here on either way of closing brings the reward.
        HasEarnedReward = true;
        countdown.Destroy();
        action.AddButton("CollectReward", HouseLook.Texts.PlaceholderAdCollectButton, HouseLook.Green, Close);
    }

    private void Close()
    {
        // Open added this screen to the layer's root, so the backdrop and the card go with it.
        Object.DestroyNow();
        Host.Current.IsCovered = false;
    }
}
