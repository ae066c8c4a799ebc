/*
 * Checks how preferences survive on disk when they are saved in the background, damaged, locked,
 * refused or cut off by a kill. A test changes values through a PreferenceFile, or through the
 * sample app in its own process, and reads them back through OnDisk. That opens the path anew, so
 * a value held only in memory cannot pass for a saved one. The constructor makes the memory log
 * the sink in which warnings and errors are counted.
 */
namespace Corvane.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly MemoryLog _log = new();

    public PreferenceFileTests() => Log.Sink = _log;

    private string FilePath => _folder["preferences.json"];
    private PreferenceStore OnDisk => new PreferenceFile(FilePath).Store;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ChangesReachTheDiskWithoutAFlush()
    {
        const string Awkward = "\"Zoë\"\n\\ 🧱\0";
        using var file = new PreferenceFile(FilePath);
        file.Store.SetInt("least", int.MinValue);
        file.Store.SetString(Awkward, Awkward);
        file.Store.SetString("digits", "12");

        // Nothing has flushed or disposed of the file yet, so a background save must have written
        // this. All three values are set before the first save is asked for, so one key can stand
        // for them.
        SaveUntil(file, () => OnDisk.Has("least"));

        Assert.Equal((int.MinValue, Awkward, "12"), (OnDisk.GetInt("least"), OnDisk.GetString(Awkward), OnDisk.GetString("digits")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[2]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // Each call saves as it disposes of its file, and the second save makes the first the last
        // good copy: damage falls back to 1, not to 2.
        SaveCoins(1);
        SaveCoins(2);

        // The second round shows that the damage has not become the last good copy.
        foreach (var round in new[] { 1, 2 })
        {
            File.WriteAllText(FilePath, damage);
            using (var file = new PreferenceFile(FilePath)) Assert.Equal(1, file.Store.GetInt("coins"));

            Assert.Equal(damage, File.ReadAllText($"{FilePath}.damaged-{round}"));
            Assert.Equal(1, OnDisk.GetInt("coins"));
            // OnDisk has just opened the file again, so a count equal to the round means one
            // warning for each damage and none for the file put right.
            Assert.Equal(round, _log.Warnings.Count);
        }
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftAlone()
    {
        SaveCoins(5);

        // A locked file is neither missing nor damaged; were it taken for either, 0 could be saved
        // over the 5.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None)) Assert.Throws<StartupException>(() => SaveCoins(0));

        Assert.Equal(5, OnDisk.GetInt("coins"));
    }

    [Fact]
    public void ASaveThatTheDiskRefusesIsLoggedOnceRetriedAndReportedWhenItKeepsFailing()
    {
        SaveCoins(1);
        using var file = new PreferenceFile(FilePath);
        file.Store.SetInt("coins", 2);
        var away = _folder.Root + "-away";
        Directory.Move(_folder.Root, away);
        File.WriteAllText(_folder.Root, "A file where the folder was");

        file.Flush();
        file.Flush();
        Assert.False(file.Store.IsFailingToSave);
        file.Flush();
        Assert.True(file.Store.IsFailingToSave);

        File.Delete(_folder.Root);
        Directory.Move(away, _folder.Root);
        // Nothing was set since the refusals, so 2 reaches the disk only because the change is
        // still held as unsaved.
        file.Flush();
        Assert.False(file.Store.IsFailingToSave);
        Assert.Equal(2, OnDisk.GetInt("coins"));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void ABackgroundSaveHoldsTheValuesOfTheMomentItIsAskedFor()
    {
        using var program = new RunningProgram(SampleApp.Assembly, _folder.Root, [SampleApp.SaveLate, FilePath]);
        Assert.Equal((0, ""), program.WaitForExit());

        // The first file written is the last good copy now; had that save taken the change, there would have been no second.
        var firstWritten = $"{FilePath}.bak";
        Assert.True(File.Exists(firstWritten), "The save asked for before the change wrote it.");
        var values = PreferenceStore.FromJson(File.ReadAllBytes(firstWritten), out _);
        Assert.Equal((1, 2), (values.GetInt("frame"), OnDisk.GetInt("frame")));
    }

    [LinuxFact]
    public void AProcessKilledWhileItSavesLeavesOneWholeSave()
    {
        var random = new Random(1);
        var round = 0;
        for (var kill = 0; kill < 15; kill++)
        {
            using (new RunningProgram(SampleApp.Assembly, _folder.Root, [FilePath]))
            {
                // A number above the last survivor shows that this process has saved; the random
                // pause then moves the kill to varying points of its later saves.
                Eventually.True(() => OnDisk.GetInt("0") > round);
                Thread.Sleep(random.Next(20));
            }

            var saved = OnDisk;
            Assert.Equal(SampleApp.KeysSavedTogether, saved.Keys.Count);
            // One save gives all its keys the same number, so a file mixed from two saves would
            // show two values here.
            var survivor = Assert.Single(saved.Keys.Select(key => saved.GetInt(key)).Distinct());
            Assert.True(survivor > round);
            round = survivor;
        }

        Assert.Empty(_log.Warnings);
    }

    private static void SaveUntil(PreferenceFile file, Func<bool> condition) => Eventually.True(() =>
    {
        file.SaveInBackground();
        return condition();
    });

    private void SaveCoins(int coins)
    {
        using var file = new PreferenceFile(FilePath);
        file.Store.SetInt("coins", coins);
    }
}
