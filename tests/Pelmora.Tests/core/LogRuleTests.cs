/*
 * Sends one line through a logger or straight to the log's sink, then checks that the headless
 * game's log and the error search over a log file judge it alike. The line the game recorded is
 * copied into the file between other text, so both rules see the same words.
 */
using Corvane.Desktop;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>The headless games and the window tests take a line of the log for an error by one rule.</summary>
public sealed class LogRuleTests
{
    [Theory]
    [InlineData("engine error", true)]
    [InlineData("engine warning", false)]
    [InlineData("Fatal", true)]
    [InlineData("Error", true)]
    [InlineData("Warn", false)]
    [InlineData("Info", false)]
    public void AnErrorIsTheEnginesOwnOrALoggersAtErrorOrAbove(string writer, bool isError)
    {
        using var game = new HeadlessGame();
        using var folder = new ScratchFolder();
        const string text = "the disk is full";
        game.ExpectError(text);

        var severity = writer switch
        {
            "engine error" => LogSeverity.Error,
            "engine warning" => LogSeverity.Warning,
            _ => LogSeverity.Info,
        };
        // A logger's line keeps the severity Info further down, so in the file only its wording
        // can mark it as an error.
        if (severity == LogSeverity.Info) new Logger("Writer").Write(Enum.Parse<LogLevel>(writer), text);
        else Log.Sink!.Write(severity, text);
        var line = game.Log.Messages[^1];

        // The block closes the file before it is searched. The further line belongs to the same
        // entry and must not count as a second error.
        using (var file = new FileLog(folder["log.txt"]))
        {
            file.Write(LogSeverity.Info, "the line before");
            file.Write(severity, $"{line}\n   at a further line");
        }

        Assert.Equal(isError, game.Log.Errors.Contains(line));
        Assert.Equal(isError ? 1 : 0, WindowedApp.ErrorsIn(folder["log.txt"], LoggingSystem.IsError).Length);
    }
}
