namespace Corvane.Engine;

/// <summary>The settings that every tween has. Make them before the tween plays or joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T WithDelay(float seconds)
        {
            tween.StartDelay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>
        /// Plays <paramref name="count"/> cycles in all, or <see cref="Tween.Endless"/> ones; each way of a yoyo is one cycle.
        /// </summary>
        public T WithLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count < 0 ? Tween.Endless : Math.Max(1, count), mode);
            return tween;
        }

        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Ties the tween to an object: when that is destroyed the tween ends, with no further callback.</summary>
        public T OwnedBy(SceneObject owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Runs once, when the delay is over.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when the tween is killed, and after it has completed.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
