/*
 * Moves skin data from the old shared keys to those of the active game. Lists are united, progress
 * takes the higher value, and single ids fill only gaps. Systems that load these settings must run
 * afterwards, or they miss what was merged.
 */
namespace Corvane.Meta;

/// <summary>Merges the skins kept under the old keys into the game's own, losing nothing from either.</summary>
public sealed class SkinUserDataMigrationSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (!contexts.app.isActiveGame) return;

        var (old, current) = (SkinStorage.Old, SkinStorage.Of(contexts));
        // Read before the merge, which deletes the old setting and would make this false.
        var hadProgressSkins = old.Unlockable.Exists;
        Merge(old.Unlockable, current.Unlockable, Union);
        Merge(old.Unlocked, current.Unlocked, Union);
        Merge(old.Seen, current.Seen, Union);
        Merge(old.Progress, current.Progress, Math.Max);

        if (hadProgressSkins)
        {
            // Unlocked is already merged here, so skins owned under either key count as owned.
            MoveUnlessOwned(old.ProgressPreviousSkin, current.ProgressPreviousSkin, current.Unlocked.Read());
            MoveUnlessOwned(old.ProgressCurrentSkin, current.ProgressCurrentSkin, current.Unlocked.Read());
        }

        foreach (var type in SkinService.GetSkinTypes())
        {
            // The old selections are copied but not deleted, unlike the merged settings.
            CopyIfMissing(old.PreviousSelected(type), current.PreviousSelected(type));
            CopyIfMissing(old.Selected(type), current.Selected(type));
        }
    }

    private static string[] Union(string[] old, string[] current) => [.. old.Union(current)];

    private static void Merge<T>(StoredSetting<T> old, StoredSetting<T> current, Func<T, T, T> merge)
    {
        if (!old.Exists) return;

        // Without a current value the old one is merged with itself, which leaves a maximum or a
        // set of ids unchanged.
        current.Write(merge(old.Read(), current.Exists ? current.Read() : old.Read()));
        old.Delete();
    }

    private static void MoveUnlessOwned(StoredSetting<string> old, StoredSetting<string> current, string[] ownedIds)
    {
        CopyIfMissing(old, current);
        old.Delete();
        if (ownedIds.Contains(current.Read())) current.Delete();
    }

    private static void CopyIfMissing(StoredSetting<string> old, StoredSetting<string> current)
    {
        if (old.Exists && !current.Exists) current.Write(old.Read());
    }
}
