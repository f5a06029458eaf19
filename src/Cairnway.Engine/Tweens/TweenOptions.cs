namespace Cairnway.Engine.Tweens;

/// <summary>The options of a tween, chained after making it and before putting it on a timeline.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>. A timeline itself always runs evenly.</summary>
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds > 0 ? seconds : 0;
            return tween;
        }

        public T Looping(int rounds = Tween.Forever, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = rounds < 0 ? Tween.Forever : Math.Max(rounds, 1);
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Plays in real time, whatever the clock's scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Runs when the tween reaches its end, and not when it is killed.</summary>
        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Runs once however the tween ends: the place to release a hold or a shield.</summary>
        public T OnEnd(Action action)
        {
            tween.Ended += action;
            return tween;
        }
    }
}
