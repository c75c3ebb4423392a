/*
 * Shows one item at the head of a screen and remembers it for the lock and info buttons. Build
 * lays out the parts once; Draw stores the item and fills them, and can be called again with
 * another item. UpdateLockedIcon and OnInfoButtonClick work on the stored item, so Draw has to
 * come before them. The header doesn't change the lock itself: that is left to the onLock action,
 * after which UpdateLockedIcon brings the icon up to date.
 */
namespace ZUB.Views;

/// <summary>The head of a screen about one item: its card, name, level and main stat, with the info and lock buttons.</summary>
public sealed class GearHeader : BaseUIView
{
    const float TextLeft = Kit.CardWidth + 16;
    const float ToolSize = 52;

    Gear _gear = null!;

    public Label NameText { get; private set; } = null!;

    public Label LevelText { get; private set; } = null!;

    /// <summary>The row of the level, which a preview can join.</summary>
    public StackLayout LevelContainer { get; private set; } = null!;

    public SceneObject MaxLevelContainer { get; private set; } = null!;

    public StatLine MainStat { get; private set; } = null!;

    public ItemCard Card { get; private set; } = null!;

    Image LockedIcon { get; set; } = null!;

    /// <param name="onLock">Without it there is no lock button.</param>
    public static GearHeader Build(float width, Action? onLock = null) => Kit.Cell<GearHeader>(width, Kit.CardHeight, view =>
    {
        // What the card and the gap of 16 beside it leave for the name and the main stat.
        var room = width - TextLeft;
        view.Card = Kit.Card().At(Align.Left);
        // The header writes the level in its own row beside the card.
        view.Card.LevelText.Hidden();
        view.Card.Corner.Hidden();
        view.LockedIcon = Kit.Icon("button_unlock", ToolSize).Named("LockButton");
        // The icon is made a button even without an action, but is then hidden.
        view.LockedIcon.AsButton(onLock).SetActive(onLock is not null);
        return
        [
            view.Card,
            view.NameText = Kit.Strong("", 36).Within(room).At(Align.Left, TextLeft, 52),
            view.LevelContainer = Kit.Row(view.LevelText = Kit.Text("", 30), view.MaxLevelContainer = Kit.Tag("MAX", Tone.Red))
                .Spaced(8)
                .At(Align.Left, TextLeft, 8),
            Kit.Row(view.LockedIcon, Kit.InfoButton(view.OnInfoButtonClick)).Spaced(8).At(Align.Right, 0, 8),
            Kit.Inset(room, 52).At(Align.BottomRight).Holding(view.MainStat = Kit.StatLine("", room - 28, icon: "icon_stat_1", size: 28)),
        ];
    });

    public void Draw(Gear gear)
    {
        _gear = gear;
        gear.Draw(Card);
        NameText.Text = gear.Name;
        LevelText.Text = $"Lv {gear.Level}";
        MaxLevelContainer.SetActive(gear.IsAtTopLevel);
        gear.MainStat.Draw(MainStat, UserService);
        // Drawing an item doesn't change its lock, so there is no toast.
        UpdateLockedIcon(showNotice: false);
    }

    public void UpdateLockedIcon(bool showNotice)
    {
        // Reads the present state, so a toggle has to come before the call.
        var isLocked = _gear.IsLocked;
        LockedIcon.Sprite = ViewManager.UIAtlas.GetSprite(isLocked ? "button_lock" : "button_unlock");
        if (showNotice)
        {
            this.Toast($"{_gear.Noun} {(isLocked ? "Locked" : "Unlocked")}", isLocked ? "notice_icon_lock" : "notice_icon_unlock");
        }
    }

    public void OnInfoButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        _gear.ShowTooltip(ViewManager.GameOverlayView, Card.Rect.WorldCenter);
    }
}
