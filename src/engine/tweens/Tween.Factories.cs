/*
 * Makes tweens that move a value, run a callback or play a timeline. The base constructor lists a
 * new tween with the current world's runner, so it plays without a further call. As it advances,
 * Tween turns the time into a fraction of the lap, and ValueTween's Show eases that, mixes start
 * and end, and hands the result to the setter.
 */
namespace Lagoon.Engine;

// A tween reads its first value when it begins to move, after any delay. A null target ties it to no object.
public abstract partial class Tween
{
    public static Tween To(SceneObject? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, get, set, end, duration, float.Lerp);

    /// <summary>
    /// Halves round to even: from 0 to 5, an eased 0.5 gives 2.5 and so 2.
    /// </summary>
    public static Tween To(SceneObject? target, Func<int> get, Action<int> set, int end, float duration) =>
        new ValueTween<int>(target, get, set, end, duration, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    /// <summary>
    /// Only the distance goes through double, so a large starting value keeps its low digits.
    /// </summary>
    public static Tween To(SceneObject? target, Func<long> get, Action<long> set, long end, float duration) =>
        new ValueTween<long>(target, get, set, end, duration, static (from, to, t) => from + (long)Math.Round((to - from) * (double)t));

    public static Tween To(SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To(SceneObject? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(target, get, set, end, duration, Color.Lerp);

    /// <summary>Calls back after a while, as a tween: unlike a routine it survives the hiding of its target.</summary>
    public static Tween Call(SceneObject? target, float delay, Action action) => Sequence(target).Wait(delay).OnComplete(action);

    public static TweenSequence Sequence(SceneObject? target) => new(target);

    public static void KillAll() => World.Current.Tweens.Kill(static _ => true);
}

sealed class ValueTween<T>(SceneObject? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix) : Tween(target)
{
    T _start = default!;
    bool _begun;

    /// <summary>
    /// A lap of zero length shows the end value at once and finishes the tween, even a looped one.
    /// </summary>
    private protected override float LapDuration => Math.Max(duration, 0);

    private protected override void Show(float seconds, float fraction)
    {
        // Later laps reuse this start, since the getter would by then return a value the tween
        // itself has set.
        if (!_begun)
        {
            _begun = true;
            _start = get();
        }
        set(fraction switch
        {
            <= 0 => _start,
            >= 1 => end,
            _ => mix(_start, end, Ease.At(fraction, Overshoot)),
        });
    }

    private protected override void RewindLap()
    {
        // Before the first Show there is no start to put back, and setting would write T's default
        // into the target.
        if (_begun)
        {
            set(_start);
        }
    }

    private protected override void ForgetStart() => _begun = false;
}
