/*
 * Shows a loss with a minus sign and a heal without one, for about 0.4 seconds. Init sets the
 * text, works out Flight from it, and lets FloatingText.KeepApart move the object by that Flight
 * before the tweens start. They move only the label inside, so the chosen place holds.
 */
using SkiaSharp;

namespace ZUB.Views;

/// <summary>The hit points that the player has lost or regained, over the ball.</summary>
public sealed class BallTextView : BaseView, IFloatingText
{
    const float AboveBall = 36;
    const float Rise = 10;
    const float PopFrom = 0.8f;
    const float PopTo = 1.3f;
    const float PopOvershoot = 10;

    internal static readonly Color DamageColor = Color.FromBytes(255, 51, 0);
    internal static readonly Color DamageOutline = Color.FromBytes(119, 7, 16);

    static readonly Color HealColor = Color.FromBytes(0, 255, 195);
    static readonly Color HealOutline = Color.FromBytes(0, 125, 96);

    /// <summary>
    /// The pop overshoots its target, so the room is measured at the peak: a peak of 2, for
    /// instance, gives 0.8 + 0.5 * 2 = 1.8, not 1.3.
    /// </summary>
    static readonly float LargestPop = PopFrom + ((PopTo - PopFrom) * FloatingText.Peak(Ease.OutBack, PopOvershoot));

    public Label BallText { get; private set; } = null!;

    /// <summary>The text from where it comes up to the top of its rise, at its largest.</summary>
    public SKRect Flight { get; private set; }

    public void Init(int damage, DungeonBallTextType ballDisplayText)
    {
        ViewManager.AddToPopoverList(Object);
        var heals = ballDisplayText == DungeonBallTextType.Heal;
        BallText.Tinted(heals ? HealColor : DamageColor).Outlined(heals ? HealOutline : DamageOutline);
        BallText.Text = (heals ? "" : "-") + Converters.ShortenNumberText(damage);
        var flight = FloatingText.RoomOf(BallText, ballDisplayText == DungeonBallTextType.CritDamage ? LargestPop : 1);
        flight.Offset(0, AboveBall);
        // Y grows upwards here, so Bottom is the upper edge: a room from 16 to 56 becomes 16 to
        // 66.
        flight.Bottom += Rise;
        Flight = flight;
        FloatingText.KeepApart(this, ViewManager.PopoverList);

        var text = BallText.Object;
        // Stopped before the scale is reset, or a tween left from an earlier use would overwrite
        // it.
        text.KillTweens();
        text.LocalScale = Vector2.One;
        if (ballDisplayText == DungeonBallTextType.CritDamage)
        {
            text.LocalScale = new(PopFrom);
            text.ScaleTo(PopTo, 0.2f).Eased(Ease.OutBack, PopOvershoot);
        }

        BallText.Rect.AnchoredPosition = Vector2.Zero;
        BallText.Rect.SlideYTo(Rise, 0.3f).OnComplete(() => Tween.Call(text, 0.1f, () => ViewManager.RemoveFromPopoverList(Object)));
    }

    [Template(UISpawnPoolManager.Folder + nameof(BallTextView))]
    internal static BallTextView Build() => Kit.Cell<BallTextView>(0, 0, view => [Kit.Box(0, 0, view.BallText = Kit.Title("", 42)).At(0, AboveBall)]);
}
