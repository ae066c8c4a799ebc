/*
 * Fixes the order in which the skin systems are added, and so the order in which they run. The
 * skins' entities come first, then the systems for stored user data, then those that work on the
 * restored state, such as costs and unseen marks. A new system belongs after those whose results
 * it reads.
 */
namespace Corvane.Meta;

/// <summary>Makes the skins' entities, restores what the player owns and wears, and then keeps prices and marks current.</summary>
public sealed class SkinFeature : Feature
{
    public SkinFeature(Contexts contexts)
    {
        // Gives the entities only the catalogue's defaults, with a skin that is unlocked by
        // default marked as both unlocked and seen. Stored state has to come after it.
        Add(new SkinInitializeSystem(contexts));
        Add(new SkinUserDataMigrationSystem(contexts));
        Add(new SkinSeenUserDataSystem(contexts));
        Add(new SkinUnlockedUserDataSystem(contexts));
        Add(new SelectedSkinUserDataSystem(contexts));
        Add(new SkinUnlockableUserDataSystem(contexts));
        Add(new SkinTimeUnlockUserDataSystem(contexts));
        Add(new SkinProgressPreviousSkinUserDataSystem(contexts));
        Add(new SkinProgressCurrentSkinUserDataSystem(contexts));
        Add(new SkinProgressUserDataSystem(contexts));

        Add(new ChestsFeature(contexts));
        Add(new SkinLevelUnlockSystem(contexts));
        Add(new SkinDrawSystem(contexts));
        Add(new PreviousSelectedSkinUserDataSystem(contexts));
        Add(new SkinCostSystem(contexts));
        Add(new UnseenSkinsSystem(contexts));
        Add(new SkinCanPurchaseSystem(contexts));
        Add(new SkinTimeUnlockSystem(contexts));
        Add(new TrackSkinSelectedSystem(contexts));
        Add(new TrackSkinUnlockedSystem(contexts));
    }
}
