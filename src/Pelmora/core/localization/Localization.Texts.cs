/*
 * Gives callers a member for each text, so that a misspelled name fails to compile where a
 * misspelled key would not. A plain text is a property that reads the class's indexer with a fixed
 * key. A text with values to insert is a method that hands Fill the key and pairs of placeholder
 * name and value. Nothing is stored here, so each read looks the text up again. A member's name is
 * its key without the dots. Values arrive as finished strings, which leaves the formatting of
 * numbers to the caller.
 */
namespace Corvane.Core;

// One accessor for each key, named after it.
public sealed partial class Localization
{
    /// <summary>
    /// With the table from DebugLanguages.Keys this text is its own key, AdsSample.Title. With the
    /// one from DoubleLength it is the base text twice with a space between, as no key used here
    /// starts with "Links.".
    /// </summary>
    public string AdsSampleTitle => this["AdsSample.Title"];
    public string AdsSampleShowBannerButton => this["AdsSample.ShowBannerButton"];
    public string AdsSampleRandomBannerColorButton => this["AdsSample.RandomBannerColorButton"];
    public string AdsSampleDestroyBannerButton => this["AdsSample.DestroyBannerButton"];
    public string AdsSampleShowInterstitialButton => this["AdsSample.ShowInterstitialButton"];
    /// <summary>
    /// The quoted names are what Fill receives. Renaming a parameter alone leaves the placeholder
    /// as it was, while renaming a quoted name calls for the same change in the text of each
    /// language.
    /// </summary>
    public string AdsSampleShowInterstitialButtonInfo(string skippedInterstitials, string lastInterstitial) => Fill(
        "AdsSample.ShowInterstitialButton.Info",
        ("skippedInterstitials", skippedInterstitials), ("lastInterstitial", lastInterstitial));
    public string AdsSampleForceShowInterstitialButton => this["AdsSample.ForceShowInterstitialButton"];
    public string AdsSampleShowRewardedVideoButton => this["AdsSample.ShowRewardedVideoButton"];
    public string AdsSampleMaxMediationDebuggerButton => this["AdsSample.MaxMediationDebuggerButton"];
    public string AdsSampleAdvertisingIdButton => this["AdsSample.AdvertisingIdButton"];

    public string PlaceholderAdTag => this["PlaceholderAd.Tag"];
    public string PlaceholderAdHeadline => this["PlaceholderAd.Headline"];
    public string PlaceholderAdText => this["PlaceholderAd.Text"];
    public string PlaceholderAdBackButton => this["PlaceholderAd.BackButton"];
    /// <summary>
    /// The caller rounds and formats the seconds, and has to call again for each new number,
    /// because a string once returned does not count down.
    /// </summary>
    public string PlaceholderAdCountdown(string seconds) => Fill("PlaceholderAd.Countdown", ("seconds", seconds));
    public string PlaceholderAdCollectButton => this["PlaceholderAd.CollectButton"];
    public string PlaceholderAdBannerText => this["PlaceholderAd.Banner.Text"];
    public string PlaceholderAdBannerTag => this["PlaceholderAd.Banner.Tag"];

    public string AllLevelsCompleteTile => this["AllLevelsComplete.Tile"];
    public string AllLevelsCompleteDescription => this["AllLevelsComplete.Description"];
    /// <summary>
    /// Continue texts have a key for each screen, as in Chests, Gdpr.Fail, LevelComplete, LevelFail
    /// and NoAdsAvailable, so rewording one leaves the others as they are.
    /// </summary>
    public string AllLevelsCompleteContinue => this["AllLevelsComplete.Continue"];

    public string AppRatingTitle => this["AppRating.Title"];
    public string AppRatingSubtitle => this["AppRating.Subtitle"];
    public string AppRatingRateButton => this["AppRating.RateButton"];
    public string AppRatingLaterButton => this["AppRating.LaterButton"];
    public string AppRatingDeclineButton => this["AppRating.DeclineButton"];

    public string BottomUiHint => this["BottomUi.Hint"];
    public string BottomUiSkip => this["BottomUi.Skip"];

    public string ChestsTitle => this["Chests.Title"];
    public string ChestsBestReward => this["Chests.BestReward"];
    public string ChestsOpenWithAdLabel => this["Chests.OpenWithAdLabel"];
    public string ChestsContinueLabel => this["Chests.ContinueLabel"];
    public string ChestsInfoLabel => this["Chests.InfoLabel"];

    public string CurrencyLevelCompleteBonusClaimed => this["Currency.LevelComplete.BonusClaimed"];
    /// <summary>
    /// The argument goes to Fill unchanged, with no sign or rounding added, so whatever surrounds
    /// the number must come from the text or from the caller.
    /// </summary>
    public string CurrencyMultiplier(string multiplier) => Fill("Currency.Multiplier", ("multiplier", multiplier));
    public string CurrencyName => this["Currency.Name"];

    public string DailyGoalsRewardLabel(string coins) => Fill("DailyGoals.RewardLabel", ("coins", coins));
    /// <summary>
    /// For 3 levels out of 5 the caller passes "3" and "5", and Fill gets current = 3 and goal = 5.
    /// Both parameters are strings, so swapped arguments compile and show the progress the wrong
    /// way round. The two methods below use the same placeholder names but keys of their own, so
    /// each kind of goal can be worded differently.
    /// </summary>
    public string DailyGoalsCompleteLevelsProgress(string current, string goal) =>
        Fill("DailyGoals.CompleteLevels.Progress", ("current", current), ("goal", goal));
    public string DailyGoalsPressCountProgress(string current, string goal) =>
        Fill("DailyGoals.PressCount.Progress", ("current", current), ("goal", goal));
    public string DailyGoalsConsumeCountProgress(string current, string goal) =>
        Fill("DailyGoals.ConsumeCount.Progress", ("current", current), ("goal", goal));

    public string DailyRewardTitle => this["DailyReward.Title"];
    public string DailyRewardSubtitle => this["DailyReward.Subtitle"];
    /// <summary>
    /// The placeholder is called i here, in the popup's title and in the label of its rewarded
    /// button, whereas the coin bonus uses amount. A translation must use the name that its own
    /// method passes.
    /// </summary>
    public string DailyRewardDayLabel(string i) => Fill("DailyReward.DayLabel", ("i", i));
    public string DailyRewardCoinBonusLabel(string amount) => Fill("DailyReward.CoinBonusLabel", ("amount", amount));
    public string DailyRewardClaimGift => this["DailyReward.ClaimGift"];
    public string DailyRewardPopupTitle(string i) => Fill("DailyReward.Popup.Title", ("i", i));
    public string DailyRewardPopupCollectButtonLabel => this["DailyReward.Popup.CollectButton.Label"];
    public string DailyRewardPopupCollectRewardedButtonLabel(string i) => Fill("DailyReward.Popup.CollectRewardedButton.Label", ("i", i));

    public string GameMenuLevel(string level) => Fill("GameMenu.Level", ("level", level));
    public string GameMenuRestart => this["GameMenu.Restart"];

    /// <summary>
    /// Gdpr.Advertising is a text in itself and also the beginning of Gdpr.Advertising.Title and
    /// Gdpr.Advertising.Partners. Keys are therefore flat names: a table nested at the dots would
    /// have no place for this text. Gdpr.Analytics is the same case.
    /// </summary>
    public string GdprAdvertising => this["Gdpr.Advertising"];
    public string GdprAnalytics => this["Gdpr.Analytics"];
    public string GdprAge => this["Gdpr.Age"];
    public string GdprSubtitle => this["Gdpr.Subtitle"];
    public string GdprAppPrivacyPolicyTitle => this["Gdpr.AppPrivacyPolicy.Title"];
    public string GdprAppPrivacyPolicyLoading => this["Gdpr.AppPrivacyPolicy.Loading"];
    public string GdprAppPrivacyPolicyTextPart1 => this["Gdpr.AppPrivacyPolicy.Text.Part1"];
    /// <summary>
    /// The caller supplies the requests: this method does not fetch the separate text
    /// Gdpr.AppPrivacyPolicy.Text.Requests by itself. Part1 takes no values, so only this piece has
    /// to be filled.
    /// </summary>
    public string GdprAppPrivacyPolicyTextPart2(string requests) =>
        Fill("Gdpr.AppPrivacyPolicy.Text.Part2", ("requests", requests));
    public string GdprAppPrivacyPolicyTextRequests => this["Gdpr.AppPrivacyPolicy.Text.Requests"];
    /// <summary>
    /// The product name is passed in here and in GdprTitle, so translations can hold a placeholder
    /// instead of the name.
    /// </summary>
    public string GdprDetailsTitle(string productName) => Fill("Gdpr.Details.Title", ("productName", productName));
    public string GdprDetailsText => this["Gdpr.Details.Text"];
    public string GdprDetailsTextStatistics => this["Gdpr.Details.Text.Statistics"];
    public string GdprDetailsTextAdvertising => this["Gdpr.Details.Text.Advertising"];
    public string GdprDetailsTextBugs => this["Gdpr.Details.Text.Bugs"];
    /// <summary>
    /// There is no dot before the 2, whereas the pieces of the policy text are Text.Part1 and
    /// Text.Part2. The member's name does not show where the dots fall, so look at the key itself
    /// when editing a table.
    /// </summary>
    public string GdprDetailsText2 => this["Gdpr.Details.Text2"];
    public string GdprDetailsTextBackButton => this["Gdpr.Details.Text.BackButton"];
    public string GdprAdvertisingTitle => this["Gdpr.Advertising.Title"];
    public string GdprAdvertisingPartners => this["Gdpr.Advertising.Partners"];
    public string GdprAnalyticsTitle => this["Gdpr.Analytics.Title"];
    public string GdprAnalyticsPartners => this["Gdpr.Analytics.Partners"];
    public string GdprPrivacyPolicy => this["Gdpr.PrivacyPolicy"];
    public string GdprTitle(string productName) => Fill("Gdpr.Title", ("productName", productName));
    public string GdprText => this["Gdpr.Text"];
    public string GdprStartButton => this["Gdpr.StartButton"];
    public string GdprDetailsButton => this["Gdpr.DetailsButton"];
    public string GdprOptOutTitle => this["Gdpr.OptOut.Title"];
    public string GdprOptOutSubtitle => this["Gdpr.OptOut.Subtitle"];
    public string GdprOptOutAccessDataButton => this["Gdpr.OptOut.AccessDataButton"];
    public string GdprOptOutDeleteDataButton => this["Gdpr.OptOut.DeleteDataButton"];
    public string GdprOptOutSaveButton => this["Gdpr.OptOut.SaveButton"];
    /// <summary>
    /// Access and Delete have a title and a subtitle each, but the labels and the send button below
    /// exist once, under keys that name neither. Rewording one of those changes it wherever it is
    /// used.
    /// </summary>
    public string GdprDataAccessTitle => this["Gdpr.Data.Access.Title"];
    public string GdprDataAccessSubtitle => this["Gdpr.Data.Access.Subtitle"];
    public string GdprDataDeleteTitle => this["Gdpr.Data.Delete.Title"];
    public string GdprDataDeleteSubtitle => this["Gdpr.Data.Delete.Subtitle"];
    public string GdprDataEmailLabel => this["Gdpr.Data.EmailLabel"];
    public string GdprDataEmailLabelPlaceholder => this["Gdpr.Data.EmailLabel.Placeholder"];
    public string GdprDataAdvertisingIdLabel => this["Gdpr.Data.AdvertisingIdLabel"];
    public string GdprDataAdvertisingIdLabelPlaceholder => this["Gdpr.Data.AdvertisingIdLabel.Placeholder"];
    public string GdprDataSendButton => this["Gdpr.Data.SendButton"];
    public string GdprFailTitle => this["Gdpr.Fail.Title"];
    public string GdprFailSubtitle => this["Gdpr.Fail.Subtitle"];
    public string GdprFailContinueButton => this["Gdpr.Fail.ContinueButton"];
    public string GdprOptOutConfirmationTitle => this["Gdpr.OptOut.Confirmation.Title"];
    public string GdprOptOutConfirmationText => this["Gdpr.OptOut.Confirmation.Text"];
    public string GdprOptOutConfirmationGoBackButton => this["Gdpr.OptOut.Confirmation.GoBackButton"];
    public string GdprOptOutConfirmationConfirmButton => this["Gdpr.OptOut.Confirmation.ConfirmButton"];
    public string GdprOptOutBannerButton => this["Gdpr.OptOut.BannerButton"];
    public string GdprReminderButton => this["Gdpr.Reminder.Button"];

    public string IdleDecorations => this["Idle.Decorations"];
    public string IdleStructureBuildHint => this["Idle.Structure.BuildHint"];
    /// <summary>
    /// A structure at level 2 of 10 is passed as "2" and "10". The method does not switch to
    /// IdleStructureMaxLevel when the two are equal, so the choice between the texts is the
    /// caller's.
    /// </summary>
    public string IdleStructureLevel(string level, string maxLevel) =>
        Fill("Idle.Structure.Level", ("level", level), ("maxLevel", maxLevel));
    public string IdleStructureMaxLevel => this["Idle.Structure.MaxLevel"];
    public string IdleStructureOwned => this["Idle.Structure.Owned"];
    public string IdleStructureDecorationAdButton => this["Idle.Structure.Decoration.AdButton"];
    public string IdleStructureRequiredLevel => this["Idle.Structure.RequiredLevel"];
    public string IdleNotificationTitle => this["Idle.Notification.Title"];
    public string IdleNotificationDescription => this["Idle.Notification.Description"];
    public string IdleIslandLevels => this["Idle.Island.Levels"];
    /// <summary>
    /// The group is Idle.IslandUnlock here, but Idle.Island in the key just above. Because names
    /// drop the dots, a property for a key Idle.Island.UnlockLevels would get this same name and
    /// not compile, so new keys must differ in more than their dots.
    /// </summary>
    public string IdleIslandUnlockLevels(string current, string target) =>
        Fill("Idle.IslandUnlock.Levels", ("current", current), ("target", target));
    public string IdleIslandUnlockComingSoon => this["Idle.IslandUnlock.ComingSoon"];
    /// <summary>
    /// An entry apart from Idle.IslandUnlock.ComingSoon, so a change to one wording has to be
    /// repeated in the other if they are to match.
    /// </summary>
    public string IdleComingSoon => this["Idle.ComingSoon"];
    /// <summary>
    /// Shares the placeholder name multiplier with Currency.Multiplier but does not build on that
    /// text, so the two are formatted independently.
    /// </summary>
    public string IdleCollectAll(string multiplier) => Fill("Idle.CollectAll", ("multiplier", multiplier));

    public string LevelCompletePerfect => this["LevelComplete.Perfect"];
    public string LevelCompleteTitle => this["LevelComplete.Title"];
    public string LevelCompleteTutorialSuccess => this["LevelComplete.TutorialSuccess"];
    public string LevelCompleteText => this["LevelComplete.Text"];
    public string LevelCompleteContinue => this["LevelComplete.Continue"];

    public string LevelFailTitle => this["LevelFail.Title"];
    public string LevelFailText => this["LevelFail.Text"];
    public string LevelFailContinue => this["LevelFail.Continue"];


    public string MainMenuPlayButton => this["MainMenu.PlayButton"];
    public string MainMenuXpromoButton => this["MainMenu.Xpromo.Button"];

    public string NoAdsAvailableTitle => this["NoAdsAvailable.Title"];
    public string NoAdsAvailableSubtitle => this["NoAdsAvailable.Subtitle"];
    public string NoAdsAvailableContinueButton => this["NoAdsAvailable.ContinueButton"];

    public string NoInternetTitle => this["NoInternet.Title"];
    public string NoInternetDescription => this["NoInternet.Description"];
    public string NoInternetOkButton => this["NoInternet.OkButton"];

    public string ReachabilityTitle => this["Reachability.Title"];
    public string ReachabilityCopy => this["Reachability.Copy"];
    public string ReachabilityRetryButton => this["Reachability.RetryButton"];

    public string SaveFailedTitle => this["SaveFailed.Title"];
    public string SaveFailedDescription => this["SaveFailed.Description"];

    /// <summary>
    /// A string already copied into a label is not refreshed from here. After a change of language
    /// the property has to be read again.
    /// </summary>
    public string SettingsTitle => this["Settings.Title"];
    public string SettingsSoundButton => this["Settings.SoundButton"];
    public string SettingsVibrationButton => this["Settings.VibrationButton"];
    public string SettingsDarkThemeButton => this["Settings.DarkThemeButton"];
    public string SettingsRateButton => this["Settings.RateButton"];
    public string SettingsGdprOptOutButton => this["Settings.GdprOptOutButton"];

    public string SkinProgressLoseButton => this["SkinProgress.LoseButton"];
    /// <summary>
    /// The skin's name is inserted as given, so a name that should appear translated must be
    /// translated before the call.
    /// </summary>
    public string SkinProgressGetSkinButton(string skinName) => Fill("SkinProgress.GetSkinButton", ("skinName", skinName));
    /// <summary>
    /// Takes the finished figure: a caller that holds 0.5 must turn it into "50" or "50%" itself,
    /// to suit what the text has around the placeholder.
    /// </summary>
    public string SkinProgressProgressLabel(string progress) => Fill("SkinProgress.ProgressLabel", ("progress", progress));
    public string SkinProgressUnlockedLabel => this["SkinProgress.UnlockedLabel"];
    public string SkinProgressLostLabel => this["SkinProgress.LostLabel"];

    public string SkinSelectorGetMoneyThroughAdsButton => this["SkinSelector.GetMoneyThroughAdsButton"];
    public string SkinSelectorUnlockRandomButton => this["SkinSelector.UnlockRandomButton"];
    /// <summary>
    /// The second placeholder is total, where the daily goals have goal and the island unlock has
    /// target. The names are not interchangeable: a text copied from one of those would ask for a
    /// value that this call does not pass.
    /// </summary>
    public string SkinSelectorSkinButtonLevelLock(string current, string total) =>
        Fill("SkinSelector.SkinButton.LevelLock", ("current", current), ("total", total));
    public string SkinSelectorSkinButtonInstagramLock => this["SkinSelector.SkinButton.InstagramLock"];
}
