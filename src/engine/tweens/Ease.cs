namespace Lagoon.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCirc,
    OutCirc,
    InOutSine,
    InBack,
    OutBack,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>How far along a curve is at <paramref name="t"/>, from 0 to 1. Only the back curves use the overshoot.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => 1 - Ease.InCirc.At(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
        _ => t,
    };
}
