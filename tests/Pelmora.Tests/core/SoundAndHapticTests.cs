/*
 * Tests the audio and vibration requests that game code makes as entities, and the counters that
 * find beats in a clip. A request does nothing until a frame runs, so each test creates its
 * entities, calls RunFrames and then looks at what the host played or the device felt. The beat
 * tests need no frames: they initialise a counter and sample its CheckBeat over two seconds.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class SoundAndHapticTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no sound, setting or vibration
    /// carries over from one to the next.
    /// </summary>
    private readonly HeadlessGame _game = new(BareApp.Options);

    private static AudioClip Click => Resources.Get<AudioClip>("UiClick");
    /// <summary>
    /// Looked up on each use, so that after a restart it gives the contexts the game has now.
    /// </summary>
    private AudioContext Audio => _game.Contexts.audio;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SoundSwitchedOffJustBeforeAQuitStaysOff()
    {
        // No frame runs between this and the restart, so the mute has to be saved by the shutdown
        // itself.
        Audio.isMuted = true;
        _game.Restart();

        Audio.CreateGameAudio(Click);
        _game.RunFrames();
        Assert.True(Audio.gameAudioSource.Value.IsMuted);

        // Unmuting must not bring back the clip requested while muted: that request is spent, not
        // postponed.
        Audio.isMuted = false;
        _game.RunFrames();
        Assert.Empty(_game.Host.PlayedSounds);
    }

    [Fact]
    public void AClipPlaysOnceAFrameAsItsFirstRequestSays()
    {
        var first = Audio.CreateAppAudio(Click);
        first.AddVolume(0.5f);
        first.AddPitch(1.5f);
        // Same clip, same frame, but no volume or pitch of its own: it is merged into the first
        // request, whose source and settings win. The null clip after it must be ignored without
        // an error.
        Audio.CreateGameAudio(Click);
        Audio.CreateGameAudio(null);
        _game.RunFrames();

        var sound = Assert.Single(_game.Host.PlayedSounds);
        Assert.Equal((Audio.appAudioSource.Value, 0.5f, 1.5f), (sound.Source, sound.Volume, sound.Source.Pitch));

        // The same source plays again without a pitch, so 1.5 must have been set back to 1 rather
        // than left over from the frame before.
        Audio.CreateAppAudio(Click);
        _game.RunFrames();
        Assert.Equal((2, 1), (_game.Host.PlayedSounds.Count, sound.Source.Pitch));
    }

    [Fact]
    public void APooledSourceIsLentAgainOnceItHasFallenSilent()
    {
        var template = Resources.Get<ObjectTemplate>("Pooled Audio Source");
        _game.Contexts.config.SetGameConfig(new PrefabGameConfig { PooledAudioSource = template });
        Audio.CreatePooledAudio(Click, out var first);
        _game.RunFrames();
        Assert.True(first.IsPlaying);

        // The source returns to the pool when its object goes inactive; asking earlier would not
        // show that it is reused.
        _game.RunUntil(() => !first.Object.IsActive);
        Audio.CreatePooledAudio(Click, out var second);

        Assert.Same(first, second);
    }

    [Theory]
    [InlineData(true, ImpactFeedback.Light, NotificationFeedback.None, new long[] { 10 })]
    [InlineData(true, ImpactFeedback.Heavy, NotificationFeedback.None, new long[] { 50 })]
    [InlineData(true, ImpactFeedback.Heavy, NotificationFeedback.Success, new long[] { 20 })]
    [InlineData(false, ImpactFeedback.Heavy, NotificationFeedback.Error, new long[0])]
    public void AFrameVibratesOnceForItsStrongestRequest(bool isOn, ImpactFeedback impact, NotificationFeedback notification, long[] felt)
    {
        var app = _game.Contexts.app;
        app.isVibrationEnabled = isOn;
        // Four requests compete in one frame. Heavy beats Light and gives 50, yet a Success
        // notification beats Heavy and gives 20, so the longest buzz does not decide.
        app.CreateEntity().AddTapticImpactFeedback(impact);
        app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Light);
        app.CreateEntity().AddTapticNotificationFeedback(notification);
        app.CreateEntity().isTapticSelectionFeedback = true;

        _game.RunFrames();
        // A second frame with vibration on shows that requests made while it was off were dropped,
        // not kept waiting.
        app.isVibrationEnabled = true;
        _game.RunFrames();

        Assert.Equal(felt, _game.Device.Vibrations);
    }

    [Theory]
    [InlineData(BeatValue.QuarterBeat, BeatValue.None, false, new[] { 0, 500, 1000, 1500 })]
    [InlineData(BeatValue.HalfDottedBeat, BeatValue.None, false, new[] { 0, 1500 })]
    [InlineData(BeatValue.HalfBeat, BeatValue.EighthBeat, false, new[] { 250, 1250 })]
    [InlineData(BeatValue.HalfBeat, BeatValue.SixteenthBeat, true, new[] { 875, 1875 })]
    public void BeatsFallOnTheirNotes(BeatValue note, BeatValue offset, bool isNegative, int[] milliseconds)
    {
        // A quarter note in this clip lasts 500 ms. A half note is then 1000 and a sixteenth 125,
        // so a negative sixteenth offset puts the beats at 1000 - 125 = 875 and at 1875.
        var counter = new BeatCounter { AudioClip = Click, BeatValue = note, BeatOffset = offset, NegativeBeatOffset = isNegative };
        counter.Initialize();

        Assert.Equal(milliseconds, BeatsInTwoSeconds(counter.CheckBeat));
    }

    [Fact]
    public void APatternRepeatsItsRhythm()
    {
        BeatValue[] rhythm = [BeatValue.QuarterBeat, BeatValue.EighthBeat, BeatValue.EighthBeat];
        var counter = new PatternCounter { AudioClip = Click, BeatValues = rhythm };
        counter.Initialize();

        // The rhythm takes 500 + 250 + 250 = 1000 ms, so the second round repeats the first three
        // beats one second later.
        Assert.Equal([0, 500, 750, 1000, 1500, 1750], BeatsInTwoSeconds(counter.CheckBeat));
    }

    /// <summary>
    /// Asks once per millisecond, in rising order, and lists those that answered true. The added
    /// half millisecond keeps samples away from whole milliseconds, where rounding could push a
    /// beat into the neighbouring one.
    /// </summary>
    private static int[] BeatsInTwoSeconds(Func<double, bool> checkBeat) =>
        [.. Enumerable.Range(0, 2000).Where(millisecond => checkBeat(Time.AudioElapsed + (millisecond + 0.5) / 1000))];
}
