/*
 * Checks which start-up profile the data folder holds after StartupProfile.PutInPlace: the
 * player's own or the one shipped beside the app. The choice turns on whether each exists, whether
 * it is empty and which was written later, so the tests lay out files with set times, make the one
 * call and read the folder back.
 */
namespace Corvane.Desktop.Tests;

public sealed class StartupProfileTests
{
    /// <param name="own">What the data folder holds, if anything; an empty one is no profile.</param>
    /// <param name="shipped">What lies beside the app, if anything.</param>
    /// <param name="isUpdate">Whether the shipped one is the newer, as after an update.</param>
    /// <param name="played">What the data folder holds after.</param>
    [Theory]
    [InlineData(null, "shipped", false, "shipped")]
    [InlineData("", "shipped", false, "shipped")]
    [InlineData("own", "shipped", false, "own")]
    [InlineData("own", "shipped", true, "shipped")]
    [InlineData("own", null, false, "own")]
    [InlineData("own", "", true, "own")]
    [InlineData("", null, false, null)]
    public void AFirstStartPlaysTheShippedProfileAsDoesOneAfterAnUpdateAndOthersTheirOwn(
        string? own, string? shipped, bool isUpdate, string? played)
    {
        using var folder = new ScratchFolder();
        var (data, app) = (Directory.CreateDirectory(folder["data"]).FullName, Directory.CreateDirectory(folder["app"]).FullName);
        var (ownPath, shippedPath) = (Path.Combine(data, StartupProfile.FileName), Path.Combine(app, StartupProfile.FileName));
        // The player's own file dates from 1 February. A shipped one dates from 1 January, so it
        // is older, or from 2 February when it came with an update.
        var (recorded, lastRun) = (new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), new DateTime(2026, 2, 1, 0, 0, 0, DateTimeKind.Utc));
        if (own is not null) Write(ownPath, own, lastRun);
        if (shipped is not null) Write(shippedPath, shipped, isUpdate ? lastRun.AddDays(1) : recorded);

        StartupProfile.PutInPlace(data, shippedPath);

        // Null stands for no file, so an empty profile with nothing shipped to replace it has to
        // be gone, not left empty.
        Assert.Equal(played, File.Exists(ownPath) ? File.ReadAllText(ownPath) : null);

        static void Write(string path, string text, DateTime time)
        {
            File.WriteAllText(path, text);
            // The time is set after the text, since writing the text sets it to the present.
            File.SetLastWriteTimeUtc(path, time);
        }
    }

    [Fact]
    public void AFolderInThePlaceOfTheProfileIsSetAsideForTheShippedOne()
    {
        using var folder = new ScratchFolder();
        var (data, app) = (Directory.CreateDirectory(folder["data"]).FullName, Directory.CreateDirectory(folder["app"]).FullName);
        var ownPath = Path.Combine(data, StartupProfile.FileName);
        // The entry inside shows later that the folder was moved with its contents, not deleted
        // and made again.
        Directory.CreateDirectory(Path.Combine(ownPath, "something"));
        File.WriteAllText(Path.Combine(app, StartupProfile.FileName), "shipped");

        StartupProfile.PutInPlace(data, Path.Combine(app, StartupProfile.FileName));

        Assert.Equal("shipped", File.ReadAllText(ownPath));
        Assert.True(Directory.Exists(Path.Combine($"{ownPath}.damaged-1", "something")));
    }
}
