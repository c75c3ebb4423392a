/*
 * Asks once more before fodder is consumed, showing its cards, a question and the coin amount.
 * Init draws either flippers or runes onto a pool of reusable cards and stores the callback.
 * Upgrade closes the popup and then runs that callback; Cancel closes it without running it.
 */
namespace ZUB.Views;

/// <summary>Shows the fodder of an upgrade once more before something precious is used up. The upgrade itself is the caller's.</summary>
public sealed class ConfirmUpgradePanelView : BasePanelView
{
    readonly List<ConfirmElementView> _elementList = [];
    Action _callback = null!;

    Label QuestionText { get; set; } = null!;

    GridLayout ElementGrid { get; set; } = null!;

    Label UpgradeAmountText { get; set; } = null!;

    public void Init(
        string questionText,
        IReadOnlyList<UserFlipper>? fodderFlipperList,
        IReadOnlyList<UserRune>? fodderRuneList,
        int upgradeAmount,
        Action callback)
    {
        Show();
        // Fills the pool on the first Init and adds nothing on later ones. MostFodder is also the
        // most cards that can be shown, whatever the length of the list.
        while (_elementList.Count < UpgradePanelView.MostFodder)
        {
            _elementList.Add(ConfirmElementView.FodderTemplate.Instantiate<ConfirmElementView>(ElementGrid));
        }

        // A flipper list that is not null decides the count even when it is empty, and the rune
        // list is then ignored. With both null the count is 0 and the cards are all hidden.
        var count = fodderFlipperList?.Count ?? fodderRuneList?.Count ?? 0;
        foreach (var (index, element) in _elementList.Index())
        {
            // With three fodder items, cards 0 to 2 are shown and redrawn; the rest are hidden and
            // keep their old item, which is why activity has to be set on each Init.
            element.SetActive(index < count);
            if (index < count && fodderFlipperList is not null)
            {
                element.Init(fodderFlipperList[index]);
            }
            else if (index < count)
            {
                // The rune list cannot be null here: without a flipper list, a count above 0 can
                // only have come from it.
                element.Init(fodderRuneList![index]);
            }
        }

        QuestionText.Text = questionText;
        UpgradeAmountText.Text = $"{upgradeAmount:n0}";
        _callback = callback;
    }

    public void OnUpgradeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        _callback();
    }

    public void OnCancelButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Confirmation)]
    internal static ConfirmUpgradePanelView Build() => Kit.Popup<ConfirmUpgradePanelView>("Upgrade", width: GearSummary.PopupWidth, content: view =>
    [
        view.QuestionText = Kit.Paragraph("", Kit.ScreenInnerWidth, 28),
        Kit.Section(Kit.ScreenInnerWidth, view.ElementGrid = Kit.Grid(5).Also(grid => (grid.Spacing, grid.CentersRows) = (new(8), true))),
        Kit.Amount("icon_coin", size: 36).Also(amount => view.UpgradeAmountText = amount.Caption.Tinted(TextColor.Coin)),
        Kit.Row(Kit.Button("Cancel", Tone.Blue, view.OnCancelButtonClick), Kit.Button("Upgrade", Tone.Green, view.OnUpgradeButtonClick)),
    ]);
}
