/*
 * Builds the report's screen: the coin pill, a counter for each slot, a bottom plate and the
 * launch button. The builders also store the parts they create in the view's own members, so the
 * rest of the class can update them later. The button's press and release go to OnLaunchButtonDown
 * and OnLaunchButtonUp.
 */
namespace ZUB.Views;

public sealed partial class MapReportPanelView
{
    const float ButtonWidth = 260;
    const float ButtonHeight = 96;
    const float SlotCountY = 196;

    [InScene(MapReportRoot.Scene, Depth.Screen)]
    internal static MapReportPanelView Build() => Kit.View<MapReportPanelView>(view =>
    [
        view.BuildCoins(),
        .. Enumerable.Range(1, MapGeometry.SlotCount).Select(view.BuildSlot),
        Kit.Plate(Screen.Width + 40, 170).At(Align.Bottom, 0, -20),
        view.BuildLaunchButton(),
    ]);

    SceneObject BuildCoins()
    {
        var pill = Kit.Pill("icon_coin", width: 280).At(Align.Top, 0, -30);
        CoinText = pill.Caption;
        return CurrencyContainer = pill;
    }

    /// <summary>
    /// Must be called in rising order from 1, since it appends to both lists: slot 1 ends up at
    /// list position 0. The board's slot position is scaled to pixels so that the counter lines up
    /// with it.
    /// </summary>
    SceneObject BuildSlot(int index)
    {
        SlotAnimatorList.Add(Animators.InUI<SlotAnimator>("Effects/sparkle"));
        SlotTextList.Add(Kit.Title("0", 34));
        return Kit.Box(0, 0, SlotAnimatorList[^1], SlotTextList[^1])
            .Named($"Slot{index}")
            .At(Align.Bottom, MapGeometry.SlotX(index) * Screen.PixelsPerUnit, SlotCountY);
    }

    SceneObject BuildLaunchButton()
    {
        LaunchUp = Kit.Picture("button_red", ButtonWidth, ButtonHeight).Holding(Kit.Picture("shoot_button_en"));
        LaunchDownText = Kit.Picture("shoot_button_en");
        // Eight lower than the raised picture, 88 against 96.
        LaunchDown = Kit.Picture("button_grey", ButtonWidth, ButtonHeight - 8).Holding(LaunchDownText);
        var button = new Button();
        button.Pressed += OnLaunchButtonDown;
        button.Released += OnLaunchButtonUp;
        return Kit.Box(ButtonWidth, ButtonHeight, LaunchUp, LaunchDown).Named("LaunchButton").At(Align.Bottom, 0, 24).With(button);
    }
}
