namespace Lagoon.Engine.UI;

/// <summary>The sides of a rectangle that take their length from its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

static class FitExtensions
{
    public static Vector2 Choose(this Fit fit, Vector2 content, Vector2 current) =>
        new(fit.HasFlag(Fit.Width) ? content.X : current.X, fit.HasFlag(Fit.Height) ? content.Y : current.Y);
}
