using System.Globalization;

namespace ZUB.Views;

/// <summary>What the reward effects and the map screen have in common.</summary>
static class EffectMotions
{
    /// <summary>An amount with group separators.</summary>
    public static string Grouped(long amount) => amount.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>An amount without separators.</summary>
    public static string Plain(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Grows from a scale to full size, overshooting.</summary>
    public static Tween PopFrom(this SceneObject target, float scale, float duration, float overshoot)
    {
        target.LocalScale = new(scale);
        return target.ScaleTo(1, duration).Eased(Ease.OutBack, overshoot);
    }

    /// <summary>Opens a banner to its full size, overshooting, on real time.</summary>
    public static Tween Unfurl(this UIRect banner, Vector2 size, float duration) =>
        banner.ResizeTo(size, duration).Eased(Ease.OutBack, 1.5f).Unscaled();

    /// <summary>Swells from full size and back, on real time.</summary>
    public static Tween Pulse(this SceneObject target, float scale)
    {
        target.LocalScale = Vector2.One;
        return target.ScaleTo(scale, 0.1f).Eased(Ease.Linear).Yoyo(2).Unscaled();
    }

    /// <summary>Pulses with a tween that the caller keeps, which later pulses replay instead of making anew.</summary>
    public static void Pulse(this SceneObject target, float scale, ref Tween? pulse)
    {
        if (pulse is null)
        {
            pulse = target.Pulse(scale);
        }
        else
        {
            target.LocalScale = Vector2.One;
            pulse.Replay();
        }
    }

    public static void ShowAmount(this List<Label> labels, long amount) => labels.ForEach(label => label.Text = Grouped(amount));
}
