namespace ZUB.Views;

/// <summary>The hit points that the player has lost or regained, over the ball.</summary>
public sealed class BallTextView : BaseView
{
    internal static readonly Color DamageColor = Color.FromBytes(255, 51, 0);
    internal static readonly Color DamageOutline = Color.FromBytes(119, 7, 16);

    static readonly Color HealColor = Color.FromBytes(0, 255, 195);
    static readonly Color HealOutline = Color.FromBytes(0, 125, 96);

    public Label BallText { get; private set; } = null!;

    public void Init(int damage, DungeonBallTextType ballDisplayText)
    {
        ViewManager.AddToPopoverList(Object);
        var heals = ballDisplayText == DungeonBallTextType.Heal;
        BallText.Tinted(heals ? HealColor : DamageColor).Outlined(heals ? HealOutline : DamageOutline);
        BallText.Text = (heals ? "" : "-") + Converters.ShortenNumberText(damage);

        var text = BallText.Object;
        text.KillTweens();
        text.LocalScale = Vector2.One;
        if (ballDisplayText == DungeonBallTextType.CritDamage)
        {
            text.LocalScale = new(0.8f);
            text.ScaleTo(1.3f, 0.2f).Eased(Ease.OutBack, 10);
        }

        BallText.Rect.AnchoredPosition = Vector2.Zero;
        BallText.Rect.SlideYTo(10, 0.3f).OnComplete(() => Tween.Call(text, 0.1f, () => ViewManager.RemoveFromPopoverList(Object)));
    }

    [Template(UISpawnPoolManager.Folder + nameof(BallTextView))]
    internal static BallTextView Build() => Kit.Cell<BallTextView>(0, 0, view => [Kit.Box(0, 0, view.BallText = Kit.Title("", 42)).At(0, 36)]);
}
