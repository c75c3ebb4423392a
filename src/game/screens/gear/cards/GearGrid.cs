namespace ZUB.Views;

/// <summary>
/// A scrolling grid of flippers or runes. It makes only the cards that its window can show, and hands those that scroll out to
/// the items that scroll in, so that it opens as quickly with hundreds of items as with a dozen.
/// </summary>
public sealed class GearGrid : UIComponent
{
    const int Columns = 4;
    const float Margin = 12;

    // One row at each end beyond the window: cards reach over their cells, and the list may move once more before it is drawn.
    const int SpareRows = 1;

    // The least room below the cards in which the hint of a short list is shown.
    const float HintRoom = 240;

    // A third of a row: over the kit's usual distance a tall card's ink outline still read as cut at the edge.
    const float EdgeFade = 64;

    static readonly Vector2 Spacing = new(10);

    readonly List<GearElementView> _elementList = [];
    List<Gear> _items = [];
    int _first;

    public required ScrollView Scroll { get; init; }

    public required Template ElementTemplate { get; init; }

    /// <summary>The room under each card, for a list whose cards can be marked as equipped.</summary>
    public float RoomBelow { get; init; }

    /// <summary>Shown in place of an empty list.</summary>
    public required SceneObject EmptyNotice { get; init; }

    /// <summary>Shown below the cards of a list too short to fill its window, where the list has one.</summary>
    public SceneObject? FewHint { get; init; }

    public IReadOnlyList<Gear> Items => _items;

    Vector2 Pitch => new Vector2(Kit.CardWidth, Kit.CardHeight + RoomBelow) + Spacing;

    int CardCount => Columns * ((int)MathF.Ceiling(Scroll.Rect.Height / Pitch.Y) + 1 + (2 * SpareRows));

    int FirstInReach => Columns * Math.Max((int)((Scroll.Offset - Margin) / Pitch.Y) - SpareRows, 0);

    /// <param name="marksEquipped">Whether the list can hold equipped items, whose tags hang below their cards.</param>
    /// <param name="fewText">Where to find more, for a list that a player may see nearly empty.</param>
    public static GearGrid Build<TCard>(float height, string emptyIcon, string emptyText, bool marksEquipped = true, string? fewText = null)
        where TCard : GearElementView, new()
    {
        var scroll = Kit.ScrollGrid(Kit.ScreenInnerWidth, height - 6, Columns);
        scroll.EdgeFade = EdgeFade;
        var notice = Notice(emptyIcon, 112, emptyText);
        var hint = fewText is null ? null : Notice(emptyIcon, 84, fewText).Pinned(Align.Bottom).Floating().Hidden();
        var grid = new GearGrid
        {
            Scroll = scroll,
            ElementTemplate = GearElementView.TemplateOf<TCard>(),
            EmptyNotice = notice,
            FewHint = hint,
            RoomBelow = marksEquipped ? GearElementView.RoomBelow : 0,
        };
        var inset = Kit.Inset(Kit.ScreenInnerWidth, height).Named("ElementGrid").Holding(notice);
        if (hint is not null)
        {
            inset.Holding(hint);
        }
        return inset.Holding(scroll).Object.Add(grid);
    }

    /// <summary>Lists other items, staying as near to the place it was scrolled to as they allow.</summary>
    public void Show(IEnumerable<Gear> items)
    {
        _items = [.. items];
        EmptyNotice.SetActive(_items.Count == 0);
        var rows = (_items.Count + Columns - 1) / Columns;
        var taken = (rows * Pitch.Y) - Spacing.Y + (2 * Margin);
        Scroll.Content.Object.Require<Layout>().MinSize = new(0, taken);
        Scroll.ScrollTo(Scroll.Offset);
        Deal(redrawAll: true);
        PlaceFewHint(Scroll.Rect.Height - taken);
    }

    /// <summary>Forgets the place it was scrolled to; for a screen that is about to list afresh.</summary>
    public void Rewind() => Scroll.ScrollTo(0);

    /// <summary>Jumps so that an item is as near the middle of the window as it can be.</summary>
    public void CenterOn(Gear item)
    {
        Scroll.ScrollTo(-CellOf(_items.IndexOf(item)).Y - (Scroll.Rect.Height / 2));
        Deal(redrawAll: false);
    }

    public void UpdateSelectedStates()
    {
        foreach (var card in _elementList.Where(card => card.Object.IsActive))
        {
            card.UpdateSelectedState();
        }
    }

    protected override void OnLateUpdate()
    {
        if (FirstInReach != _first)
        {
            Deal(redrawAll: false);
        }
    }

    // From the middle of the content's top edge.
    Vector2 CellOf(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        return new((column - ((Columns - 1) / 2f)) * Pitch.X, -Margin - (Kit.CardHeight / 2) - (row * Pitch.Y));
    }

    // An item always gets the card of its index modulo their count, so it keeps that card for as long as it is in reach.
    void Deal(bool redrawAll)
    {
        var count = CardCount;
        _first = FirstInReach;
        while (_elementList.Count < Math.Min(count, _items.Count))
        {
            _elementList.Add(CreateElementView());
        }

        for (var index = _first; index < _first + count; index++)
        {
            var card = _elementList.ElementAtOrDefault(index % count);
            if (index >= _items.Count)
            {
                card?.ClearDisposables();
                card?.SetActive(false);
            }
            else if (redrawAll || !card!.Object.IsActive || card.Gear != _items[index])
            {
                card!.Init(_items[index]);
                card.At(CellOf(index).X, CellOf(index).Y).SetActive(true);
            }
        }
    }

    static StackLayout Notice(string icon, float iconSize, string text) =>
        Kit.Column(Kit.Icon(icon, iconSize).Tinted(Color.White.WithAlpha(0.55f)), Kit.Paragraph(text, 510));

    // In the middle of the room that the cards leave.
    void PlaceFewHint(float room)
    {
        if (FewHint is null)
        {
            return;
        }

        FewHint.SetActive(_items.Count > 0 && room >= HintRoom);
        UIRect.Of(FewHint).AnchoredPosition = new(0, room / 2);
    }

    GearElementView CreateElementView() =>
        ElementTemplate.Instantiate<GearElementView>(Scroll.Content).Pinned(Align.Top).Floating().Hidden();
}
