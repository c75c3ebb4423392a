namespace ZUB.Views;

/// <summary>The card of a flipper or a rune. It follows the item that it was last given, and no other.</summary>
public abstract class GearElementView : BaseElementView
{
    const float SelectedScale = 1.05f;
    const float SelectTime = 0.1f;
    const float MarkSize = 36;

    /// <summary>How far the equipped tag reaches below the card.</summary>
    public const float RoomBelow = 20;

    const float EquippedDrop = 4;

    Tween? _scaling;

    public Gear Gear { get; private set; } = null!;

    public ItemCard Card { get; private set; } = null!;

    public SceneObject EquippedContainer { get; private set; } = null!;

    public SceneObject NewIcon { get; private set; } = null!;

    public SceneObject LockedIcon { get; private set; } = null!;

    public SceneObject SelectedFrame { get; private set; } = null!;

    protected virtual bool IsSelected => false;

    /// <summary>Cards for browsing show the new and locked marks; cards of items about to be used up have an info button instead.</summary>
    protected abstract bool IsForBrowsing { get; }

    /// <summary>Cards drawn at <paramref name="scale"/> take that much room, so a grid of them is smaller as a whole.</summary>
    public static Template TemplateOf<T>(float scale = 1) where T : GearElementView, new() =>
        new(typeof(T).Name, () => Kit.Cell<T>(Kit.CardWidth * scale, Kit.CardHeight * scale, view =>
            [Kit.Box(Kit.CardWidth, Kit.CardHeight, view.BuildFace().Also(_ => view.KeepTextsReadable(scale))).Named("Face").Scaled(scale)]));

    public void Init(Gear gear)
    {
        ClearDisposables();
        Gear = gear;
        AddDisposable(gear.WatchCard(Draw));
        Draw();

        // A card that has just been given another item must not be seen to shrink or grow.
        _scaling?.Kill();
        Object.LocalScale = new(IsSelected ? SelectedScale : 1);
        DrawSelection();
    }

    public void UpdateSelectedState()
    {
        DrawSelection();
        var scale = IsSelected ? SelectedScale : 1;
        _scaling?.Kill();
        if (Object.LocalScale.X != scale)
        {
            _scaling = Object.ScaleTo(scale, SelectTime).Unscaled();
        }
    }

    public void OnInfoButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Gear.ShowTooltip(ViewManager.GameOverlayView, Object.Position);
    }

    protected abstract void OnClick();

    protected virtual void DrawSelection() => SelectedFrame.SetActive(IsSelected);

    protected virtual UIRect BuildFace()
    {
        // The marks keep off the picture and the level: the equipped and new tags hang from the bottom edge, below the stars,
        // into the room that the lists leave under a card. An item in use is never new, so the two never meet.
        var face = Kit.Layer(
            Card = Kit.Card(),
            SelectedFrame = Kit.Picture("frame_selected", 0, 0).Stretched(-4).Hidden(),
            EquippedContainer = Kit.Tag("Equipped", Tone.Green).Pinned(Align.Bottom, 0, -EquippedDrop).Object,
            NewIcon = Kit.Tag("NEW", Tone.Red).Named("NewIcon").Pinned(Align.Bottom, 0, -EquippedDrop).Object,
            LockedIcon = Kit.Icon("icon_lock", MarkSize).At(43, 10));
        Object.Add(new Button()).With(new ButtonScale { TargetObject = face }).Clicked += OnClick;
        return IsForBrowsing ? face : face.Holding(Kit.InfoButton(OnInfoButtonClick).Sized(MarkSize, MarkSize).At(-42, -24));
    }

    // The level and rank stay as large on a card drawn small as on a full one.
    void KeepTextsReadable(float scale)
    {
        foreach (var label in new[] { Card.LevelText, Card.CornerText })
        {
            label.FontSize /= scale;
            label.Outlined(Palette.Ink);
        }
    }

    void Draw()
    {
        Gear.Draw(Card, IsForBrowsing ? GearStat.Tags : GearStat.Icons);
        EquippedContainer.SetActive(Gear.IsEquipped);
        NewIcon.SetActive(IsForBrowsing && Gear.IsNew && !Gear.IsEquipped);
        LockedIcon.SetActive(IsForBrowsing && Gear.IsLocked);
    }
}
