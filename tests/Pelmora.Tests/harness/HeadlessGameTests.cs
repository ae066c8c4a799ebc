/*
 * Tests the harness itself: that unexpected errors fail a step, that a failed tap explains itself,
 * and that a kill drops unsaved and static state. Each test gets its own game, released in
 * Dispose.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class HeadlessGameTests : IDisposable
{
    private readonly HeadlessGame _game = new(BareApp.Options);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnErrorFailsTheStepUnlessItIsExpected()
    {
        // Part of the message is enough: "intended" covers "as intended".
        _game.ExpectError("intended");
        Log.Error("as intended");
        _game.RunFrames();

        new Logger("Anyone").Error("surprise");
        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(() => _game.RunFrames()).Message);
    }

    [Fact]
    public void ATapOnWhatIsMissingOrCoveredSaysWhy()
    {
        var root = new SceneObject("Screen").With(new Canvas(order: 1000));
        root.AddBox("Button", Color.White).Sized(200).AddText("Label", "Go", 40, Color.Black);
        // Added after the button, so it lies on top and takes the tap; the error must name it.
        root.AddBox("Curtain", Color.Black);
        root.SetParent(null);

        Assert.Contains("Go", Assert.Throws<InvalidOperationException>(() => _game.Tap("Stop")).Message);
        Assert.Contains("Curtain", Assert.Throws<InvalidOperationException>(() => _game.Tap("Go")).Message);
    }

    [Fact]
    public void AKillLosesWhatWasUnsavedAndNoStaticSurvivesIt()
    {
        // Static state would outlive the game object, so the kill has to clear it; reading it
        // unset throws.
        RandomService.Game = new RandomService(1);
        _game.Contexts.audio.isMuted = true;

        _game.KillAndRestart();

        Assert.False(_game.Contexts.audio.isMuted);
        Assert.Throws<InvalidOperationException>(() => RandomService.Game);
    }
}
