/*
 * Checks tweens by running a headless host for a set time and reading the value they drive.
 * Towards makes a linear one-second tween of the shared value, so the expected numbers can be
 * worked out by hand; callbacks leave their marks in a shared list. Covered are delays and loops,
 * sequences, killing and completing, ownership, stopped time, punches and curves.
 */
namespace Corvane.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so the times used here add up without rounding.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 1 / 16f };
    private readonly List<string> _calls = [];
    private float _value;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, LoopMode.Restart, 0.25f, 0)]
    [InlineData(1, LoopMode.Restart, 0.75f, 2.5f)]
    [InlineData(2, LoopMode.Restart, 1.75f, 2.5f)]
    [InlineData(2, LoopMode.Yoyo, 1.75f, 7.5f)]
    [InlineData(2, LoopMode.Yoyo, 9, 0)]
    [InlineData(Tween.Endless, LoopMode.Yoyo, 101.75f, 7.5f)]
    public void DelayAndLoopsPlaceTheValue(int loops, LoopMode mode, float time, float expected)
    {
        // The delay counts once, before the first loop. At 1.75 s, 1.25 s have played, a quarter
        // into the second loop: 2.5 on a restart, 7.5 on the way back. At 101.75 s the endless
        // tween is in loop 101 counted from 0, an odd one and so on its way back.
        Towards(10).WithDelay(0.5f).WithLoops(loops, mode);
        _host.RunSeconds(time);
        Assert.Equal(expected, _value, 0.001f);
    }

    [Fact]
    public void ASequenceStartsEachTweenFromWhereTheLastEndedAndRepeatsItsCallbacks()
    {
        // One pass takes 3 s: a second to 10, a second's pause, a second to 20. So 2.5 s gives 15.
        // At 3.5 s the second pass is half a second in and gives 5, since it starts again from 0
        // and not from 20.
        Tween.Sequence()
            .Append(Towards(10)).AppendCallback(() => _calls.Add($"at {_value}")).AppendInterval(1).Append(Towards(20))
            .WithLoops(2).OnComplete(() => _calls.Add("done"));

        _host.RunSeconds(2.5f);
        Assert.Equal(15, _value, 0.001f);
        _host.RunSeconds(1);
        Assert.Equal(5, _value, 0.001f);
        _host.RunSeconds(3);
        Assert.Equal(["at 10", "at 10", "done"], _calls);
        Assert.Equal(0, _host.TweenCount);
    }

    [Fact]
    public void KillingStopsWhereItStandsAndCompletingJumpsToTheEndOnce()
    {
        var killed = Towards(10).OnComplete(() => _calls.Add("never")).OnKill(() => _calls.Add("killed"));
        _host.RunSeconds(0.5f);
        killed.Kill();
        // Completing a killed tween does nothing: the value stays at 5 and "never" is not heard.
        killed.Complete();
        Assert.Equal(5, _value, 0.001f);

        var completed = Towards(20);
        // Both handlers are kept, and the second completes the tween again from inside its own
        // completion, which must not call the first one twice.
        completed.OnComplete(() => _calls.Add("completed")).OnComplete(() => completed.Complete());
        completed.Complete();
        Assert.Equal(20, _value);
        Assert.Equal(["killed", "completed"], _calls);
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallbackOrItsOwnersEndGoesNoFurther()
    {
        var sequence = Tween.Sequence();
        // The sequence kills itself in its first step, so the tween after it must not move the
        // value.
        sequence.AppendCallback(sequence.Kill).Append(Towards(10)).OnComplete(() => _calls.Add("never"));
        var owner = new SceneObject("owner");
        // The tween belongs to the object and ends with it, without counting as completed.
        owner.TweenScale(0, 1).OnComplete(() => _calls.Add("never"));
        owner.DestroyNow();

        _host.RunSeconds(2);

        Assert.Equal((0, 0), (_value, _host.TweenCount));
        Assert.Empty(_calls);
    }

    [Fact]
    public void WithTimeStoppedOnlyUnscaledAndInstantTweensEnd()
    {
        Time.Scale = 0;
        // A delay runs on unscaled time unless told otherwise. The value tween has no duration, so
        // it ends even though time stands still.
        Tween.Delay(0.5f, () => _calls.Add("unscaled"));
        Tween.Delay(0.5f, () => _calls.Add("scaled"), scaled: true);
        Tween.Value(0, 3, 0, value => _value = value).OnComplete(() => _calls.Add("instant"));

        _host.RunSeconds(1);

        Assert.Equal(["instant", "unscaled"], _calls);
        Assert.Equal(3, _value);
    }

    [Fact]
    public void APunchAndACurveComeToRestWhereTheyShould()
    {
        var target = new SceneObject("target");
        target.PunchScale(new(0.5f), 0.5f, vibrato: 6);
        _host.RunFrames();
        Assert.True(target.LocalScale.X > 1.1f);
        _host.RunSeconds(1);
        // Exact equality: a punch must leave no remainder in the scale.
        Assert.Equal(Vector3.One, target.LocalScale);

        var curve = new Curve((0, 0), (0.3f, 1.2f), (1, 1));
        // The samples hit the key at 0.3 itself, so a maximum of 1.2 means the curve does not
        // swing above its highest key.
        Assert.Equal(1.2f, Enumerable.Range(0, 101).Max(step => curve.Evaluate(step / 100f)), 0.001f);
        Assert.Equal(1, curve.Evaluate(2));
    }

    /// <summary>
    /// The start value is read when the tween begins, not when it is made; that is why a second one
    /// in a sequence goes on from 10.
    /// </summary>
    private ValueTween<float> Towards(float end) => Tween.To(() => _value, value => _value = value, end, 1).WithEase(Ease.Linear);
}
