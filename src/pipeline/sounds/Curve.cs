namespace Lagoon.Pipeline.Sounds;

/// <summary>A frequency that passes evenly spaced points by equal ratios, which the ear takes for a straight line.</summary>
sealed class Curve(float[] points)
{
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
