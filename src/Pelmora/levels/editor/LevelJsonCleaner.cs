namespace Corvane.Levels;

/// <summary>Removes the buttons that neither push nor dispense from the first 200 level files. Other files are left as they are.</summary>
public sealed class LevelJsonCleaner(LevelFolder folder) : Behaviour
{
    private const int LevelCount = 200;

    /// <returns>How many files it has changed.</returns>
    public int Clean()
    {
        var changed = 0;
        foreach (var name in Enumerable.Range(0, LevelCount).Select(LevelFile.NameOf).TakeWhile(folder.Has))
        {
            folder.Open(name);
            if (!LevelFile.TryLoad(name, Contexts.sharedInstance.config.pelmora.gridSize, isToPlay: false, out var level)) continue;
            if (level?.ButtonData.RemoveAll(button => button.GetButtonType() == ButtonType.None) is not > 0) continue;

            folder.Save(name, level);
            changed++;
        }

        return changed;
    }

    protected override void OnStart() => Clean();
}
