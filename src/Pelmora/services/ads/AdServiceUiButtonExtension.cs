namespace Corvane.Services;

/// <summary>Asks for an ad on a button's behalf, and keeps the button from being used until the ad has ended.</summary>
public static class AdServiceUiButtonExtension
{
    /// <summary>A video that is closed early calls neither callback.</summary>
    public static void ShowRewardedVideo(this UiButtonBase button, string trigger, Action? onReward, Action? onRewardedVideoFailed = null)
    {
        button.IsInteractable = false;
        AdService.Instance.ShowRewardedVideo(
            trigger, rewarded => Release(button, rewarded ? onReward : null), () => Release(button, onRewardedVideoFailed));
    }

    public static void ShowInterstitial(this UiButtonBase button, string trigger, Action? onComplete)
    {
        button.IsInteractable = false;
        AdService.Instance.ShowInterstitial(trigger, () => Release(button, onComplete));
    }

    private static void Release(UiButtonBase button, Action? then)
    {
        button.IsInteractable = true;
        then?.Invoke();
    }
}
