using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class ReplayTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(17)]
    public void TheHintsOfEveryShippedLevelWinInTheRealGame(float frameRate)
    {
        var resources = PelmoraApp.CreateResources();
        var notWon = Enumerable.Range(0, 200)
            .Select(LevelFile.NameOf)
            .Where(name => LevelReplay.Run(resources.Get<TextResource>(name).Text, frameRate).Verdict != "won");

        Assert.Empty(notWon.ToList());
    }

    [Fact]
    public void AFileThatCannotBePlayedIsReportedAndTheOthersArePlayed()
    {
        var folder = Directory.CreateTempSubdirectory();
        string[] files = [Write("circling", Drawn.Level("# ~v / ~^ ~<", level => level.BeltData.Add(new(new(0, 1, 1), Direction.East)))),
            Write("broken", "{ ["), Write("lost", Drawn.Level("> # . o2", level => level.HintData.Add(new(0, 1, 0))))];
        var output = new StringWriter();

        Assert.Equal(1, ReplayCommand.Replay(files, output));

        var lines = output.ToString().Split('\n');
        Assert.All(lines[..2], line => Assert.Contains("\"error\":", line));
        Assert.EndsWith("""lost","verdict":"lost","blocks":[[2,0]],"holes":[2]}""", lines[2].Trim());
        folder.Delete(recursive: true);

        string Write(string name, string json)
        {
            var path = Path.Combine(folder.FullName, name);
            File.WriteAllText(path, json);
            return path;
        }
    }
}
