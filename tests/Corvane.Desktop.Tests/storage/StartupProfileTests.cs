namespace Corvane.Desktop.Tests;

public sealed class StartupProfileTests
{
    /// <param name="own">What the data folder holds, if anything; an empty one is no profile.</param>
    /// <param name="shipped">What lies beside the app, if anything.</param>
    /// <param name="played">What the data folder holds after.</param>
    [Theory]
    [InlineData(null, "shipped", "shipped")]
    [InlineData("", "shipped", "shipped")]
    [InlineData("own", "shipped", "own")]
    [InlineData("own", null, "own")]
    [InlineData(null, "", null)]
    [InlineData("", null, null)]
    public void AFirstStartPlaysTheShippedProfileAndALaterOneItsOwn(string? own, string? shipped, string? played)
    {
        using var folder = new ScratchFolder();
        var (data, app) = (Directory.CreateDirectory(folder["data"]).FullName, Directory.CreateDirectory(folder["app"]).FullName);
        if (own is not null) File.WriteAllText(Path.Combine(data, StartupProfile.FileName), own);
        if (shipped is not null) File.WriteAllText(Path.Combine(app, StartupProfile.FileName), shipped);

        StartupProfile.PutInPlace(data, Path.Combine(app, StartupProfile.FileName));

        var profile = Path.Combine(data, StartupProfile.FileName);
        Assert.Equal(played, File.Exists(profile) ? File.ReadAllText(profile) : null);
    }
}
