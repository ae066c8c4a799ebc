namespace Corvane.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. A tween that is put into a sequence is played by it alone.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastAppendedAt;
    private float _time;

    internal Sequence() { }

    public override float Duration => _duration;

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Plays the tween from the start of whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Endless) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        Host.Current.Tweens.Remove(tween);
        tween.Holder = this;
        var entry = new Entry(tween, time, time + (float)tween.TotalTime);
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= time) + 1, entry);
        _duration = MathF.Max(_duration, entry.End);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = _duration;
        _duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppendedAt = _duration, callback);

    /// <summary>The callback runs each time the sequence passes that time going forwards.</summary>
    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    private protected override void Show(float time, bool notify)
    {
        var isBackwards = time < _time;
        _time = time;
        if (isBackwards) ShowBackwards(time);
        else ShowForwards(time, notify);
    }

    private protected override void Rewind()
    {
        _time = 0;
        ShowBackwards(float.NegativeInfinity);
    }

    private void ShowForwards(float time, bool notify)
    {
        for (var i = 0; i < _entries.Count && _entries[i].Start <= time; i++)
        {
            var entry = _entries[i];
            if (entry.IsDone || !entry.Tween.IsActive) continue;

            (entry.HasBegun, entry.IsDone) = (true, time >= entry.End);
            entry.Tween.MoveTo(entry.IsDone ? entry.Tween.TotalTime : time - entry.Start, notify);
            if (entry.IsDone && notify && entry.Tween.IsActive) Guard.Raise(entry.Tween.Completed);
        }
    }

    // Last first, so that of several tweens of one value the earliest has the last word.
    private void ShowBackwards(float time)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.HasBegun || time >= entry.End) continue;

            (entry.HasBegun, entry.IsDone) = (time >= entry.Start, false);
            if (time - entry.Start < entry.Tween.StartDelay) entry.Tween.Reset();
            else entry.Tween.MoveTo(time - entry.Start, notify: false);
        }
    }

    private sealed record Entry(Tween Tween, float Start, float End)
    {
        public bool HasBegun { get; set; }
        public bool IsDone { get; set; }
    }
}
