/*
 * Gives a cheap test on both axes to run before exact shape checks; extents that just touch count
 * as within a distance of 0.
 */
namespace Lagoon.Engine.Physics;

/// <summary>An upright rectangle around something, in world units.</summary>
public readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inside out, so that the first Join returns the other extent unchanged.
    /// </summary>
    internal static Extent Nothing => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Center => (Min + Max) / 2;

    internal Extent Join(Extent other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    internal bool IsWithin(float distance, Extent other) =>
        Min.X - distance <= other.Max.X && other.Min.X - distance <= Max.X &&
        Min.Y - distance <= other.Max.Y && other.Min.Y - distance <= Max.Y;
}
