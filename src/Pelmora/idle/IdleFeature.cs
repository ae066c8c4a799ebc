/*
 * Builds the idle world's systems on one shared Contexts and adds them in a fixed sequence; the
 * constructor does nothing else. The systems get no reference to each other here, so what one
 * leaves for the next passes through the contexts. That makes the position of each Add call part
 * of the behaviour: a system moved ahead of one whose result it reads would work with older state.
 * A new system belongs after those that produce its input and before those that use its output.
 */
namespace Corvane.Idle;

/// <summary>
/// The idle world. The order carries a purchase through in one frame: payment, level, records and prices, payout,
/// experience, and last the flags that depend on all of those.
/// </summary>
public sealed class IdleFeature : Feature
{
    public IdleFeature(Contexts contexts)
    {
        Add(new IdleInitializeConfigSystem(contexts));
        Add(new IdleInitializeIslandsSystem(contexts));
        Add(new IdleInitializeButtonBlockersSystem(contexts));

        Add(new IdleIslandUnlockedUserDataSystem(contexts));
        Add(new IdleIslandUnlockSeenUserDataSystem(contexts));
        Add(new IdleAreaLastCollectedUserDataSystem(contexts));
        Add(new IdleBuildingLevelUserDataSystem(contexts));
        Add(new IdleDecorationLevelUserDataSystem(contexts));
        Add(new IdleIslandUpgradeLevelUserDataSystem(contexts));
        Add(new IdleDecorationAdsWatchedUserDataSystem(contexts));
        Add(new IdleInitializeLevelAndExperienceSystem(contexts));

        Add(new IdleUpgradeStructureWithCurrencySystem(contexts));
        Add(new IdleUpgradeStructureWithAdsSystem(contexts));
        Add(new IdleUpgradeStructureWithLevelsSystem(contexts));
        Add(new IdleUpgradeStructureSystem(contexts));

        Add(new IdleStructureConfigSystem(contexts));
        Add(new IdleStructureCurrencyCostsSystem(contexts));
        Add(new IdleStructureLevelCostsSystem(contexts));
        Add(new IdleStructureCurrencyGainSystem(contexts));
        Add(new IdleStructureAdCostsSystem(contexts));
        Add(new IdleAreaCurrencyGainSystem(contexts));
        Add(new IdleStructureAffordableSystem(contexts));
        Add(new IdleStructureUnlockableSystem(contexts));

        Add(new IdleAreaCollectSystem(contexts));
        Add(new IdleCooldownStartSystem(contexts));
        Add(new IdleCollectTimeSystem(contexts));
        Add(new IdleReadyToCollectSystem(contexts));
        Add(new IdleExperienceFromUpgradeSystem(contexts));
        Add(new IdleReadyToCollectNotificationsSystem(contexts));
        Add(new IdleGainExperienceSystem(contexts));
        Add(new IdleLevelUpSystem(contexts));

        Add(new IdleStructureLockedSystem(contexts));
        Add(new IdleStructureMaxedSystem(contexts));
        Add(new IdleStructureUpgradableSystem(contexts));

        Add(new IdleOpenWorldSystem(contexts));
        Add(new IdleCloseWorldSystem(contexts));
        Add(new IdleIslandLoadSystem(contexts));
        Add(new IdleArrivalSystem(contexts));
        Add(new IdleIslandUnloadSystem(contexts));
        Add(new IdleIslandLevelUnlockSystem(contexts));
        Add(new IdleIslandCameraLineSystem(contexts));
        Add(new IdleUserPropertySystem(contexts));
        // Does its work in its first Execute and returns at once from then on. It loads card
        // pictures for the area that the build button selects and passes over structures without a
        // level, so the levels have to be in place by then; it does not look again.
        Add(new IdleCardPicturesAheadSystem(contexts));
    }
}
