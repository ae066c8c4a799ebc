/*
 * Checks that a size-limited log keeps to its limit and goes on writing when its folder is missing
 * or something else occupies the place of its files. The log spreads over a current file and an
 * older one, so the tests look at both. Each disposes the log before reading the text back.
 */
namespace Corvane.Desktop.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsSizeAndSurvivesAMissingFolder()
    {
        using var folder = new ScratchFolder();
        using var log = new FileLog(folder["data/log.txt"], mostBytes: 500);
        // The folder does not exist yet, so this write must pass without throwing.
        log.Write(LogSeverity.Info, "nowhere to go");
        var data = Directory.CreateDirectory(folder["data"]);

        log.Write(LogSeverity.Error, new string('x', 2000));
        // The line alone is four times the limit, so it has to be cut to fit.
        Assert.Equal(500, data.GetFiles().Sum(file => file.Length));
        for (var line = 1; line <= 100; line++) log.Write(LogSeverity.Warning, $"line {line}");

        // Also asserts that there are exactly two files. The hundred lines take at least 15 bytes
        // each, 1500 in all, so the earliest cannot have been kept.
        Assert.Equal([true, true], data.GetFiles().Select(file => file.Length <= 500));
        // The using disposes the log once more at the end, so a second Dispose must do no harm.
        log.Dispose();
        Assert.EndsWith("Warning line 100\n", File.ReadAllText(folder["data/log.txt"]));
    }

    /// <summary>Twenty lines fill the file and a half, so that it is turned into the older one once.</summary>
    [LinuxTheory]
    [InlineData("log.txt", "folder")]
    [InlineData("log.txt", "pipe")]
    [InlineData("log.old.txt", "folder")]
    public void WhatIsInThePlaceOfItsFilesIsSetAsideAndTheLogGoesOn(string name, string entry)
    {
        using var folder = new ScratchFolder();
        NotAFile.At(folder[name], entry);
        var standardError = new StringWriter();

        using (var log = new FileLog(folder["log.txt"], mostBytes: 500, standardError))
        {
            for (var line = 1; line <= 20; line++) log.Write(LogSeverity.Info, $"line {line}");
        }

        // The older file goes first, so that the text is in the order written; reading throws if
        // either file is missing.
        var written = File.ReadAllText(folder["log.old.txt"]) + File.ReadAllText(folder["log.txt"]);
        Assert.Equal("", standardError.ToString());
        Assert.Contains($"Warning {name} ", written);
        Assert.Contains($" is set aside as {name}.damaged-1.", written);
        // Severities are padded to the seven letters of Warning, hence four spaces after Info.
        Assert.EndsWith("Info    line 20\n", written);
        Assert.True(entry != "folder" || Directory.Exists(Path.Combine(folder[$"{name}.damaged-1"], "something")));
    }
}
