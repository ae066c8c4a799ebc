/*
 * Reports events to Firebase and completes them with values looked up in the game's state, such as
 * prices, the balance and the start time of the level. The operations therefore depend on when
 * they are called: they read the state as it is at that moment, and a skin or structure that
 * cannot be found makes them throw. Ads, upgrades and level ends each have a helper that fixes
 * their parameters, and all events leave through the last Send, which adds the schema version.
 * Running ad totals and the network status are stored as user properties.
 */
using static Corvane.Services.TrackerValues;
using static Corvane.Services.TrackingEvents;

namespace Corvane.Services;

/// <summary>Reports to Firebase analytics, adding prices and balances from the game's state and the schema version of each event.</summary>
public sealed class FirebaseTracker(Contexts contexts, IFirebaseAnalytics analytics) : ITracker
{
    private const string Interstitial = "interstitial";
    private const string Rewarded = "rewarded";

    private GameContext Game => contexts.game;
    /// <summary>
    /// Read afresh on each use, so an event carries the currency held when it is sent, not when the
    /// tracker was created.
    /// </summary>
    private EventParameter Balance => (IdleBalance, Game.currency.Value);
    private EventParameter Progression => (LevelParamProgression, Game.levelType.Value);

    /// <summary>
    /// The balance is the one passed in by the caller, not the one in the game's state that other
    /// events use.
    /// </summary>
    void ITracker.TrackCurrencyReceived(string trigger, int amount, int balance) =>
        Send(CurrencyReceive, (ParameterCurrencyTrigger, trigger), (ParameterCurrencyAmount, amount), (ParameterCurrencyBalance, balance));

    /// <summary>
    /// The building's index serves only to find its entity, from which the cost is read. Neither
    /// the index nor the level is sent.
    /// </summary>
    void ITracker.TrackIdleUpgradeBuilding(int island, int area, int building, int level) =>
        SendUpgrade(Game.GetEntityWithIdleBuilding(island, area, building), TrackedStructure.Building, island, area);

    void ITracker.TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) =>
        SendUpgrade(Game.GetEntityWithIdleDecoration(island, area, decoration), TrackedStructure.Decoration, island, area);

    void ITracker.TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) =>
        SendUpgrade(Game.GetEntityWithIdleIslandUpgrade(island, area, islandUpgrade), TrackedStructure.IslandUpgrade, island, area);

    void ITracker.TrackCompleteAllLevels(int level, bool reused) =>
        Send(LevelAllComplete, (LevelParamLevel, level), (LevelParamReused, reused.AsText()));

    /// <summary>
    /// Duration, efforts and logic come from the previous attempt, while the level numbers and the
    /// progression belong to the level now starting. The duration is sent as a number here, unlike
    /// in the trackers that send it as formatted text.
    /// </summary>
    void ITracker.TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previous, int previousLevel) =>
        Send(LevelStart, version: 2,
        [
            (LevelParamLevel, level), .. Shown(shownLevel, reused), (LevelParamPreviousLevel, previousLevel),
            (LevelParamDuration, (double)previous.Duration), .. Efforts(previous), Logic(previous), Progression,
        ]);

    void ITracker.TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevelEnd(level, shownLevel, reused, attempt, "complete");

    void ITracker.TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevelEnd(level, shownLevel, reused, attempt, "retry");

    void ITracker.TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevelEnd(level, shownLevel, reused, attempt, "fail");

    void ITracker.TrackLevelHint(int level, int shownLevel, bool reused) =>
        Send(LevelHint, [(LevelParamLevel, level), .. Shown(shownLevel, reused)]);

    /// <summary>
    /// Must be called after the purchase has been applied, because the cost is worked back from the
    /// price already raised for the next skin. Throws if the skin has no entity, or if it was
    /// bought with money and its type has no price entity. The level is not sent.
    /// </summary>
    void ITracker.TrackSkinUnlocked(string skinType, string skinId, int level)
    {
        var skin = Require(Game.GetEntityWithSkinId(skinId), $"skin {skinId}").skinData.Value;
        // These unlock types are reported as "random", and every other one as "specific".
        var isRandom = skin.UnlockType is SkinUnlockType.Money or SkinUnlockType.Progress or SkinUnlockType.Chest;
        // With a next price of 1500 and an increase of 500, a Money unlock reports 1000. A Buy
        // unlock reports its unlock order as the cost, and the remaining types report 0.
        var cost = skin.UnlockType switch
        {
            // The purchase has already raised the price for the next one.
            SkinUnlockType.Money => Require(Game.GetEntityWithSkinCost(skin.Type), $"price of {skin.Type}").skinCost.Value
                - contexts.config.skin.ThemeCostIncrease,
            SkinUnlockType.Buy => skin.UnlockOrder,
            _ => 0,
        };

        Send(SkinUnlocked,
        [
            .. Skin(skinType, skinId), (IdlePurchaseType, skin.UnlockType.ToString()), ("unlock_value", skin.UnlockOrder),
            ("method", isRandom ? "random" : "specific"), Balance, (IdleCost, cost),
        ]);
    }

    void ITracker.TrackSkinSelected(string skinType, string skinId, int level) => Send(SkinSelected, Skin(skinType, skinId));

    /// <summary>
    /// The user property is set first because Firebase attaches user properties to the events
    /// logged after them; in the other order this event would still carry the old total.
    /// </summary>
    void ITracker.TrackInterstitialShow(string trigger, int total, string funnel)
    {
        analytics.SetUserProperty(UserPropertyTotalInterstitials, total.AsText());
        SendAd(AdShow, Interstitial, trigger, funnel);
    }

    void ITracker.TrackInterstitialClick(string trigger, string funnel) => SendAd(AdClick, Interstitial, trigger, funnel);
    void ITracker.TrackInterstitialFail(string trigger, string errorCode, string funnel) => SendAd(AdFail, Interstitial, trigger, funnel);
    void ITracker.TrackBannerClick(string trigger, string funnel) => SendAd(AdClick, "banner", trigger, funnel);
    void ITracker.TrackRewardedVideoShow(string trigger, string funnel) => SendAd(AdShow, Rewarded, trigger, funnel);

    /// <summary>
    /// As with interstitials, the total is set before the event so that the event carries it.
    /// Rewarded videos are counted on completion, not when shown.
    /// </summary>
    void ITracker.TrackRewardedVideoComplete(string trigger, int total, string funnel)
    {
        analytics.SetUserProperty(UserPropertyTotalRewarded, total.AsText());
        SendAd(AdComplete, Rewarded, trigger, funnel);
    }

    void ITracker.TrackRewardedVideoClick(string trigger, string funnel) => SendAd(AdClick, Rewarded, trigger, funnel);
    void ITracker.TrackRewardedVideoFail(string trigger, string errorCode, string funnel) => SendAd(AdFail, Rewarded, trigger, funnel);

    void ITracker.TrackRate() => Send(Rate);
    void ITracker.TrackDeeplinkOpen(string linkId) => Send(DeeplinkOpen, (ParameterDeeplinkId, linkId));
    void ITracker.TrackNotificationOpen(string messageId) => Send(NotificationOpen, (ParameterMessageId, messageId));

    /// <summary>
    /// Within this method the name analytics means the player's choice and hides the service of the
    /// same name, which is why the event has to go through Send.
    /// </summary>
    void ITracker.TrackGdprOptOut(bool advertising, bool analytics) => Send(GdprOptOut, OptOut(advertising, analytics));

    /// <summary>
    /// The screen class holds the game, which may be null for a screen outside any game.
    /// </summary>
    void ITracker.TrackScreen(string? game, string screen) => Send(
        IFirebaseAnalytics.EventScreenView,
        (IFirebaseAnalytics.ParameterScreenName, screen),
        (IFirebaseAnalytics.ParameterScreenClass, game));

    void ITracker.TrackNotificationPermission(bool granted) =>
        Send(NotificationPermission, (NotificationPermissionParamGranted, granted.AsText()));

    /// <summary>
    /// Sets a lasting property instead of logging an event, so later events can be split by
    /// connection. A kind not listed here is stored as an empty text.
    /// </summary>
    void ITracker.TrackNetworkStatus(NetworkKind status) => analytics.SetUserProperty(UserPropertyNetworkStatus, status switch
    {
        NetworkKind.NotReachable => "offline",
        NetworkKind.CarrierData => "data",
        NetworkKind.LocalArea => "wifi",
        _ => "",
    });

    /// <summary>
    /// A session start is logged as Firebase's predefined login event, so it has to be looked for
    /// under that name.
    /// </summary>
    void ITracker.TrackSessionStart() => Send(IFirebaseAnalytics.EventLogin);
    void ITracker.TrackSessionEnd(int duration) => Send(SessionEnd, (IFirebaseAnalytics.ParameterValue, duration));
    void ITracker.TrackBundleMismatch() => Send(BundleMismatch);

    /// <summary>
    /// Without a value the parameter is left out altogether, rather than sent as null.
    /// </summary>
    void ITracker.TrackButtonClicked(string button, string? value)
    {
        if (value is null) Send(GuiInteraction, (ParameterGuiElement, button));
        else Send(GuiInteraction, (ParameterGuiElement, button), (ParameterGuiElementValue, value));
    }

    void ITracker.TrackXpromo(XpromoEntry entry) =>
        Send(IFirebaseAnalytics.EventAddToWishlist, (IFirebaseAnalytics.ParameterContentType, entry.Name));

    private static EventParameter[] Shown(int shownLevel, bool reused) =>
        [(LevelParamShownLevel, shownLevel), (LevelParamReused, reused.AsText())];

    /// <summary>
    /// The id joins both parts, so type hat with id 7 gives "hat_7" and stays distinct from id 7 of
    /// another type.
    /// </summary>
    private static EventParameter[] Skin(string skinType, string skinId) =>
        [("id", $"{skinType}_{skinId}"), ("skin_type", skinType), ("skinId", skinId)];

    /// <summary>
    /// Stops with an exception rather than report invented values. The text completes the message,
    /// as in "There is no skin 7 to report."
    /// </summary>
    private static GameEntity Require(GameEntity? entity, string what) =>
        entity ?? throw new InvalidOperationException($"There is no {what} to report.");

    /// <summary>
    /// The id is made of island, area and type number: a decoration in area 1 of island 2 gives
    /// "2_1_1". The cost component is read only if the structure has one; without it the upgrade
    /// counts as paid by an ad and costs 0.
    /// </summary>
    private void SendUpgrade(GameEntity? found, TrackedStructure type, int island, int area)
    {
        var structure = Require(found, $"{type} in area {area} of island {island}");
        Send(
            IdleUpgrade,
            (IdleId, Joined(island, area, (int)type)),
            (IdleIsland, island),
            (IdleArea, area),
            (IdleType, (int)type),
            (IdlePurchaseType, structure.hasIdleCurrencyCosts ? "coins" : "ad"),
            (IdleCost, structure.hasIdleCurrencyCosts ? structure.idleCurrencyCosts.Value : 0),
            Balance);
    }

    /// <summary>
    /// Completion, retry and failure share one event and differ only in the result text. The start
    /// time is sent as whole seconds since the Unix epoch, with fractions cut off. Subtracting
    /// dates does not convert time zones, so the count is right only if the stored start time is in
    /// UTC.
    /// </summary>
    private void SendLevelEnd(int level, int shownLevel, bool reused, LevelMetaData attempt, string result) =>
        Send(IFirebaseAnalytics.EventLevelEnd, version: 2,
        [
            (LevelParamLevel, level), (LevelParamLevelId, level), .. Shown(shownLevel, reused),
            (LevelParamDuration, (double)attempt.Duration), .. Efforts(attempt), Progression, Logic(attempt),
            (LevelParamStartTimestamp, (long)(Game.levelStartTimestamp.Value - DateTime.UnixEpoch).TotalSeconds),
            (LevelParamEndResult, result),
        ]);

    /// <summary>
    /// The trigger is sent as the ad's location. Failures pass through here too, without their
    /// error code.
    /// </summary>
    private void SendAd(string name, string type, string trigger, string funnel) =>
        Send(name, (ParameterAdType, type), (ParameterAdFunnel, funnel), (ParameterAdLocation, trigger));

    /// <summary>
    /// Events have schema version 1 unless the caller names another. When the parameters of an
    /// event change, pass a higher version through the other overload, as level start and level end
    /// do with 2.
    /// </summary>
    private void Send(string name, params EventParameter[] parameters) => Send(name, version: 1, parameters);

    /// <summary>
    /// Appends the version to a new array, so the caller's array stays unchanged. No caller should
    /// add a parameter named version itself.
    /// </summary>
    private void Send(string name, int version, EventParameter[] parameters) =>
        analytics.LogEvent(name, [.. parameters, ("version", version)]);
}
