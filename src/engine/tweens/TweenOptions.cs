namespace Lagoon.Engine;

/// <summary>Settings of a tween, chained onto the call that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            tween.Ease = ease;
            tween.Overshoot = overshoot;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Runs on real time. The parts of a sequence follow the sequence.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Plays so many laps, each from the beginning; without a number, for ever.</summary>
        public T Looped(int laps = -1)
        {
            tween.Laps = laps;
            return tween;
        }

        /// <summary>Plays so many legs, there and back in turn; without a number, for ever.</summary>
        public T Yoyo(int legs = -1)
        {
            tween.IsYoyo = tween is TweenSequence ? throw new NotSupportedException("A sequence plays only forwards.") : true;
            return tween.Looped(legs);
        }

        public T OnComplete(Action? action)
        {
            tween.Completed = action;
            return tween;
        }
    }
}
