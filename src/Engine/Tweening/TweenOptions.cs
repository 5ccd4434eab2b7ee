namespace Engine.Tweening;

/// <summary>Settings common to all tweens. Each returns the tween, so that they chain; callbacks add up.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        public T WithTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times, each way of a yoyo counting once; a negative count never ends.</summary>
        public T WithLoops(int count, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (count == 0 ? 1 : count, kind);
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Killing it completes it, for a tween whose end something waits for.</summary>
        public T CompletingWhenKilled()
        {
            tween.EndsWhenKilled = true;
            return tween;
        }

        public T OnStart(Action? call)
        {
            tween.Started += call;
            return tween;
        }

        public T OnUpdate(Action? call)
        {
            tween.Updated += call;
            return tween;
        }

        public T OnComplete(Action? call)
        {
            tween.Completed += call;
            return tween;
        }

        /// <summary>Runs when the tween is killed before its end; never after it has completed.</summary>
        public T OnKill(Action? call)
        {
            tween.Killed += call;
            return tween;
        }
    }
}
