/*
 * Builds the map screen's controls in code. Build creates the view and lays out the slot bar, the
 * HUD for normal play, the one for a frenzy and a layer for reward effects. The Build methods
 * return their part of the tree and also store in properties the pieces that the rest of the class
 * redraws, so they must have run before the progress, slot or launch code touches those. Handlers
 * are attached here too, while the values shown are filled in later.
 */
namespace ZUB.Views;

// What the screen looks like in normal play.
public sealed partial class MapPanelView
{
    const float BottomHeight = 150;
    const float SlotHeight = 100;
    const float GaugeY = 124;
    const float ButtonY = 56;
    const float SideButtonX = 240;
    /// <summary>
    /// How much of the player bar's left end lies under the portrait. Of its 160 units 130 stay
    /// visible, so the caption's centre moves 15 to the right, and its width becomes 160 - 30 - 12
    /// = 118.
    /// </summary>
    const float PortraitOverBar = 30;

    /// <summary>
    /// The slot bar stands outside both HUD groups, so that switching between normal play and a
    /// frenzy can hide either group without hiding the slots. The effects layer comes last, after
    /// all that it should cover.
    /// </summary>
    [InScene(SceneName.Map, Depth.Screen)]
    internal static MapPanelView Build() => Kit.View<MapPanelView>(view =>
    [
        view.SlotContainerRect = view.BuildSlots(),
        Kit.Picture("map_top_bar").At(Align.Top),
        view.BottomPicture = Kit.Picture(null, Screen.Width, BottomHeight).At(Align.Bottom),
        view.MapContainer = Kit.Layer([view.BuildDungeonNodeBox(), .. view.BuildTop(), .. view.BuildBottom()]).Named("MapHud").AsGroup(),
        view.FrenzyContainer = Kit.Layer(view.BuildFrenzy()).Named("FrenzyHud").AsGroup(),
        view.SlotEarnEffectParent = Kit.Layer().Named("SlotEarnEffects"),
    ]);

    /// <summary>
    /// Turns the board's own position into screen pixels, so that each slot's picture lines up with
    /// the place where balls land. The index counts from 1.
    /// </summary>
    static float SlotX(int index) => MapGeometry.SlotX(index) * Screen.PixelsPerUnit;

    /// <summary>
    /// The caption's height differs between the two faces, 8 raised and 0 pressed, so that the word
    /// sinks with the button.
    /// </summary>
    static SceneObject LaunchFace(string sprite, float captionY) =>
        Kit.Picture(sprite).Holding(Kit.Title("LAUNCH", 50).At(0, captionY));

    /// <summary>A button that acts when pressed, and whose view swaps its two looks. Space presses it too.</summary>
    static Button PressButton(SceneObject up, SceneObject down, Action pressed, Action released)
    {
        // Both faces sit in one box, with the pressed one inactive at first. The box takes the
        // input, so swapping the faces does not disturb a press that is under way.
        var button = Kit.Box(300, 104, up, down.Inactive()).Pinned(Align.Bottom, 0, ButtonY).Object.Add(new Button()).PressedBy(Key.Space);
        button.Pressed += pressed;
        button.Released += released;
        return button;
    }

    UIRect BuildSlots()
    {
        var bar = Kit.Box(Screen.Width, SlotHeight).Named("Slots").At(Align.Bottom, 0, SlotBarShownY);
        SlotBarGroup = bar.Object.Add(new Group());
        // Counts from 1 as SlotX does, and adds in board order, so that place 1 becomes entry 0 of
        // both lists. BallReachSlot and UpdateSlotCaptions rely on this order. The lists are not
        // cleared here, so a second call on the same view would double them.
        for (var index = 1; index <= UserService.BoardSlotCount; index++)
        {
            SlotAnimatorList.Add(Animators.InUI<SlotAnimator>("GenericUI/slot").At(SlotX(index), 0));
            SlotCaptionList.Add(Kit.Title("", 24).Within(88).At(SlotX(index), -28));
        }
        // Captions are added after the animators, to lie over the slot pictures.
        return bar.Holding(SlotAnimatorList.Select(slot => slot.Object)).Holding(SlotCaptionList.Select(caption => caption.Object));
    }

    SceneObject[] BuildTop()
    {
        var coins = Kit.Pill("icon_coin", 196, height: 40).Pinned(Align.TopLeft, 358, -31);
        var gems = Kit.Pill("icon_gem", 150, height: 40).Pinned(Align.TopLeft, 552, -31);
        (CoinIcon, CoinText, GemText) = (coins.Icon, coins.Caption, gems.Caption);
        return
        [
            BuildPendingBox(),
            BuildMapProgress(),
            BuildPlayer(),
            coins.Named("Coins"),
            gems.Named("Gems"),
            SideButton("menu_equipment", OnEquipmentButtonClick, -166).Named("EquipmentButton").Holding(NewRuneIcon = Kit.Badge("!")),
            Kit.Picture("map_side_button").Pinned(Align.TopRight, -46, -86).Scaled(0.8f).Holding(Kit.Icon("menu_shop", 58))
                .Named("ShopButton")
                .AsButton(OnStoreProductButtonClick),
            CheatButton = SideButton("icon_gear", OnToggleCheatPanelButtonClick, -246).Named("CheatButton"),
        ];

        // The two buttons made here share a left column and differ in height alone; the shop
        // button stands on the right and is scaled down, so it is written out separately.
        static Button SideButton(string icon, Action onClick, float y) =>
            Kit.Picture("map_side_button").Pinned(Align.TopLeft, 44, y).Holding(Kit.Icon(icon, 54)).AsButton(onClick);
    }

    Button BuildPlayer()
    {
        // Held first in the box below, so that the portrait added later covers its left end.
        var bar = Kit.Bar(Tone.Gold, 160, 30).At(104, 25);
        (PlayerExpProgress, PlayerExpText) = (bar.Fill, bar.Caption);

        // Clear of the portrait, which covers the bar's left end.
        PlayerExpText.At(PortraitOverBar / 2, 0).Within(bar.Rect.Width - PortraitOverBar - 12);
        // The rays and the badge are switched together by ShowPlayerLevel, according to whether a
        // reward is waiting.
        return Kit.Box(100, 100)
            .Named("PlayerLevelButton")
            .Pinned(Align.TopLeft, 56, -56)
            .Holding(
                bar,
                PlayerLevelButtonGlow = Kit.Rays(190, Palette.Gold),
                Kit.Picture("map_portrait_frame").Holding(PlayerIcon = Kit.Icon(null, 80)),
                Kit.Picture("map_level_star").At(32, -30).Holding(PlayerLevelText = Kit.Title("", 22).Within(32)),
                PlayerLevelRewardNotice = Kit.Badge("!").Pinned(Align.TopLeft, 14, -14))
            .AsButton(OnPlayerLevelButtonClick);
    }

    Button BuildMapProgress()
    {
        var bar = Kit.Bar(Tone.Blue, 404, 34).Named("MapsButton").Pinned(Align.TopLeft, 344, -83);
        (MapExpProgress, MapExpText) = (bar.Fill, bar.Caption);
        // The gold fill lies inside the blue bar, inset by 4 on each side, and copies the border
        // scale of the bar's own fill so that their edges match.
        PendingMapExpProgress = Kit.Picture("bar_gold", 0, 0).Stretched(4).Also(fill => fill.BorderScale = bar.Fill.BorderScale);
        bar.Holding(
            PendingMapExpProgress,
            Kit.Icon("icon_map_exp", 48).Pinned(Align.Left, 4),
            MapLevelText = Kit.Title("", 24).Pinned(Align.Left, 66));
        // Moved to the back, behind the blue fill. It stands for banked plus pending experience,
        // so just the pending part shows beyond the blue.
        PendingMapExpProgress.Object.SiblingIndex = 0;
        return bar.AsButton(OnSelectMapButtonClick);
    }

    /// <summary>
    /// Built in its hidden position; OnPendingNodeHitMapExpChanged slides the stored rect in when
    /// experience is pending. The plus sign and the amount share a row, so they stay together as
    /// the number grows.
    /// </summary>
    UIRect BuildPendingBox() => PendingMapExpRect = Kit.Plate(170, 54)
        .Named("PendingMapExp")
        .At(Align.TopRight, PendingBoxHiddenX, -128)
        .Holding(
            PendingMapExpIcon = Kit.Icon("icon_map_exp", 46).At(-54, 1),
            Kit.Row(Kit.Title("+").Tinted(Palette.Gold), PendingMapExpText = Kit.Title().Within(60).Tinted(Palette.Gold))
                .Spaced(2)
                .At(12, 1))
        .Rect;

    Group BuildDungeonNodeBox()
    {
        const float belowGate = -80;
        // The progress bar and the cooldown pill take the same place below the gate, so one must
        // be hidden whenever the other is shown. The cooldown starts hidden.
        var progress = Kit.Bar(Tone.Gold, 132, 32).At(0, belowGate);
        var cooldown = Kit.Pill("icon_timer", 152, height: 34).At(0, belowGate).Hidden();
        (DungeonProgressContainer, DungeonProgress, DungeonProgressText) = (progress, progress.Fill, progress.Caption);
        (DungeonCooldownContainer, DungeonCooldownText) = (cooldown, cooldown.Caption);
        return DungeonNodeContainer =
            Kit.Box(130, 130, progress, cooldown, Kit.TapArea(OnDungeonNodeButtonClick).Named("DungeonNodeButton")).AsGroup(0);
    }

    SceneObject[] BuildBottom()
    {
        // The fill kept as EnergyBar is also what ShowReward hands to the energy reward's effect,
        // so replacing this bar affects that effect too.
        var energy = Kit.Bar(Tone.Green, 280, 32).Named("Energy").Pinned(Align.Bottom, 6, GaugeY);
        var timer = Kit.Pill("icon_timer", 124, height: 30).Pinned(Align.Bottom, SideButtonX + 2, GaugeY);
        (EnergyBar, EnergyText) = (energy.Fill, energy.Caption);
        (NextEnergyRemainTimeContainer, NextEnergyRemainTimeText) = (timer, timer.Caption);
        LaunchButtonUp = LaunchFace("launch_button_up", 8);
        LaunchButtonDown = LaunchFace("launch_button_down", 0);
        // It has no sprite yet: the picture for the present bet must be set before the button can
        // show one.
        LaunchEnergyImage = Kit.Picture(null, 0, 0);
        // Order matters where parts overlap: the frame comes before the launch button that sits in
        // it, and the auto-launch bubble and the launch hint come last, over the buttons.
        return
        [
            energy.Holding(EnergyIcon = Kit.Icon("icon_energy_outline", 54).Pinned(Align.Left, 0, 3)),
            timer,
            Kit.Picture("launch_button_frame").Pinned(Align.Bottom, 0, ButtonY - 2),
            PressButton(LaunchButtonUp, LaunchButtonDown, OnLaunchButtonDown, OnLaunchButtonUp).Named("LaunchButton"),
            Kit.Box(128, 96, LaunchEnergyImage).Named("BetButton").Pinned(Align.Bottom, -SideButtonX, ButtonY)
                .AsButton(OnToggleLaunchEnergyButtonClick),
            AutoLaunchText = Kit.Title("AUTO", 28).Tinted(Palette.Gold).Pinned(Align.Bottom, -SideButtonX, GaugeY)
                .With(new ScaleObject { ScalePeriod = 0.5f }),
            MenuButton = Kit.Button("MENU", Tone.Blue, OnMenuButtonClick, 128, 90).Pinned(Align.Bottom, SideButtonX, ButtonY),
            BuildAutoLaunchBox(),
            BuildLaunchHint(),
        ];
    }

    Group BuildAutoLaunchBox()
    {
        // The tick is kept apart from its box, so that showing or hiding it is enough to draw the
        // setting.
        var box = Kit.Picture("panel_field", 48, 48).Holding(AutoLaunchTick = Kit.Icon("icon_check", 48).At(3, 4));
        // Box and words form one button, so a tap on either changes the setting.
        var toggle = Kit.Row(box, Kit.Strong("Auto launch", 30))
            .Named("AutoLaunchButton")
            .At(0, 24)
            .AsButton(OnToggleAutoLaunchButtonClick);
        // Hidden at first. The tail is set left of centre, towards the bet button below.
        return AutoLaunchContainer = Kit.Bubble(290, 128, tailX: -73)
            .At(Align.BottomLeft, 8, 154)
            .Holding(toggle, Kit.Text("Click again to change the bet", 20).At(0, -24))
            .Hidden()
            .AsGroup(0);
    }

    Group BuildLaunchHint()
    {
        // The hint takes the launch button's own position, so moving ButtonY moves both. The hand
        // is held by the hint and follows it, and the layer around them lets both be shown or
        // hidden at once.
        LaunchHintAnimator = Animators.InUI<TransitionAnimator>("GenericUI/launch_hint").Pinned(Align.Bottom, 0, ButtonY);
        var hand = Animators.InUI<TransitionAnimator>("Effects/hand", TransitionAnimationType.Loop, 0.85f).At(98, -20).Turned(115);
        return LaunchHintContainer = Kit.Layer(LaunchHintAnimator.Holding(hand)).Named("LaunchHint").Hidden().AsGroup(0);
    }
}
