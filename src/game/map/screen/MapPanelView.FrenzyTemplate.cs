/*
 * Builds the frenzy HUD and stores its parts in the properties that the frenzy code animates
 * later. BuildFrenzy puts together the slots, the lights, the coin counter, the clock and the
 * launch button. The slot lists are filled in slot order, which the dealing code relies on.
 */
namespace ZUB.Views;

// What the screen looks like in frenzy mode.
public sealed partial class MapPanelView
{
    SceneObject[] BuildFrenzy()
    {
        var clock = Kit.Bar(Tone.Violet, 560, 32).Pinned(Align.Bottom, 0, GaugeY);
        (FrenzyProgress, FrenzyRemainTimeText) = (clock.Fill, clock.Caption);
        // Both faces must exist before PressButton below receives them.
        FrenzyLaunchButtonUp = LaunchFace("launch_button_frenzy_up", 8);
        FrenzyLaunchButtonDown = LaunchFace("launch_button_frenzy_down", 0);
        return
        [
            BuildFrenzySlots(),
            Animators.InUI<TransitionAnimator>("GenericUI/frenzy_lights", TransitionAnimationType.Loop),
            FrenzyBackground = Kit.Picture(null, Screen.Width, BottomHeight).At(Align.Bottom),
            BuildFrenzyCounter(),
            clock.Holding(Kit.Icon("icon_timer", 46).Pinned(Align.Left, 2, 1)),
            FrenzyLaunchButtonTopFrame = Kit.Picture("launch_button_frame").Pinned(Align.Bottom, 0, ButtonY - 2),
            PressButton(FrenzyLaunchButtonUp, FrenzyLaunchButtonDown, OnFrenzyLaunchButtonDown, OnFrenzyLaunchButtonUp)
                .Named("FrenzyLaunchButton"),
        ];
    }

    UIRect BuildFrenzySlots()
    {
        // Half a slot's height above the bar's shown position: a height of 100 would give 144 + 50
        // = 194.
        const float middleY = SlotBarShownY + (SlotHeight / 2);
        var slots = Kit.Layer().Named("FrenzySlots");
        for (var index = 1; index <= UserService.BoardSlotCount; index++)
        {
            var animator = Animators.InUI<SlotAnimator>(FrenzySlotRig, SlotAnimationType.None).Pinned(Align.Bottom, SlotX(index), middleY);
            var text = Kit.Title("", 36).Within(84).At(0, -24);
            // The box does the hop on dealing and the label inside it does the pulse, so the two
            // motions act on different objects.
            var textRect = Kit.Box(98, SlotHeight, text).At(Align.Bottom, SlotX(index), FrenzyTextY);
            FrenzySlotAnimatorList.Add(animator);
            FrenzySlotTextList.Add(text);
            FrenzySlotTextRectList.Add(textRect);
            slots.Holding(Kit.Picture("frenzy_slot_pocket").Pinned(Align.Bottom, SlotX(index), middleY), animator, textRect);
        }
        return slots;
    }

    Group BuildFrenzyCounter()
    {
        const float size = 52;
        const float width = 190;
        // Outline and label share size and width because they always show the same number and have
        // to line up.
        FrenzyCoinLabelOutline = RewardBoxTemplates.Halo(size).Within(width);
        FrenzyCoinLabel = Kit.Title("", size).Within(width).Tinted(Palette.Gold);
        var pill = Animators.InUI<TransitionAnimator>("GenericUI/frenzy_coins", TransitionAnimationType.Loop).At(-15, 0);
        // Starts at alpha 0; the first coins won fade it in.
        return FrenzyCoinContainer = Kit.Box(width, size, pill, FrenzyCoinLabelOutline, FrenzyCoinLabel)
            .Named("FrenzyCoins")
            .Pinned(Align.Top, 188, -56)
            .AsGroup(0);
    }
}
