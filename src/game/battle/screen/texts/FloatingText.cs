using SkiaSharp;

namespace ZUB.Views;

/// <summary>A text that floats up over the board and takes the room of <see cref="Flight"/> while it lives.</summary>
public interface IFloatingText
{
    SceneObject Object { get; }

    /// <summary>All that the text covers from its start to its end, in pixels about its object.</summary>
    SKRect Flight { get; }
}

/// <summary>
/// Keeps floating texts that come up together from covering one another and the enemies' hit-point bars: a new text moves off
/// those still in the air, as little as it can and without leaving the screen. Where there is no room it stays where it came up.
/// </summary>
public static class FloatingText
{
    const float Gap = 6;
    const float Step = 6;
    const int Reach = 40;

    // The moves to try, nearest first.
    static readonly Vector2[] Moves = [.. Enumerable.Range(-Reach, (2 * Reach) + 1)
        .SelectMany(x => Enumerable.Range(-Reach, (2 * Reach) + 1).Select(y => new Vector2(x, y) * Step))
        .OrderBy(move => move.LengthSquared())
        .ThenBy(move => MathF.Abs(move.Y))];

    /// <summary>The room that a label takes at <paramref name="scale"/>, its outline included, centred on its rectangle.</summary>
    public static SKRect RoomOf(Label label, float scale = 1)
    {
        var size = (label.TextSize + new Vector2(2 * label.Outline.Size)) * scale;
        var centre = label.Rect.AnchoredPosition;
        return SKRect.Create(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
    }

    /// <summary>The highest that a tween along <paramref name="ease"/> goes, as a share of its way.</summary>
    public static float Peak(Ease ease, float overshoot = Easing.DefaultOvershoot) =>
        Enumerable.Range(0, 101).Max(step => ease.At(step / 100f, overshoot));

    /// <summary>Moves <paramref name="text"/> off the flights of the texts in <paramref name="others"/> that are still up.</summary>
    public static void KeepApart(IFloatingText text, IEnumerable<SceneObject> others)
    {
        var taken = others
            .Where(other => other != text.Object && other.IsAlive() && other.IsActive && other.Parent == text.Object.Parent)
            .Select(RoomTaken)
            .OfType<SKRect>()
            .ToList();
        if (taken.Count == 0)
        {
            return;
        }

        var screen = SKRect.Create(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height);
        foreach (var move in Moves)
        {
            var room = Placed(text, move);
            if ((move == Vector2.Zero || screen.Contains(room)) && !taken.Exists(flight => flight.IntersectsWith(room)))
            {
                text.Object.LocalPosition += move / Screen.PixelsPerUnit;
                return;
            }
        }
    }

    // A hit-point bar that shows is kept clear as well: a number over it hides how much the enemy has left.
    static SKRect? RoomTaken(SceneObject other) =>
        other.Get<IFloatingText>() is { } text ? Placed(text, Vector2.Zero) : other.Get<EnemyPopover>()?.ShownRoom;

    static SKRect Placed(IFloatingText text, Vector2 move)
    {
        var at = (text.Object.LocalPosition * Screen.PixelsPerUnit) + move;
        var flight = text.Flight;
        flight.Offset(at.X, at.Y);
        flight.Inflate(Gap / 2, Gap / 2);
        return flight;
    }
}
