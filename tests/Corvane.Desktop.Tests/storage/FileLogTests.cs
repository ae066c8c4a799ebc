namespace Corvane.Desktop.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsSizeAndSurvivesAMissingFolder()
    {
        using var folder = new ScratchFolder();
        using var log = new FileLog(folder["data/log.txt"], mostBytes: 500);
        log.Write(LogSeverity.Info, "nowhere to go");
        var data = Directory.CreateDirectory(folder["data"]);

        log.Write(LogSeverity.Error, new string('x', 2000));
        Assert.Equal(500, data.GetFiles().Sum(file => file.Length));
        for (var line = 1; line <= 100; line++) log.Write(LogSeverity.Warning, $"line {line}");

        Assert.Equal([true, true], data.GetFiles().Select(file => file.Length <= 500));
        log.Dispose();
        Assert.EndsWith("Warning line 100\n", File.ReadAllText(folder["data/log.txt"]));
    }
}
