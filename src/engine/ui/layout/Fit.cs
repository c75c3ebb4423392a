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
    // Enum.HasFlag boxes until the runtime has optimised its caller.
    public static bool Has(this Fit fit, Fit side) => (fit & side) != 0;

    public static Vector2 Choose(this Fit fit, Vector2 content, Vector2 current) =>
        new(fit.Has(Fit.Width) ? content.X : current.X, fit.Has(Fit.Height) ? content.Y : current.Y);
}
