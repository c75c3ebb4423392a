namespace ZUB.Views;

// The result card's parts stand in a column, each below the last as they are revealed.
public sealed partial class DungeonPanelView
{
    const float ResultWidth = 580;
    const int LootCellCount = 6;

    static Image ResultHead(float size, Captioned ribbon) =>
        Kit.Icon(null, size).At(0, 345).Holding(ribbon.At(0, -150));

    Group BuildResultCard()
    {
        var (levelRibbon, trialRibbon) = (Kit.Ribbon("", Tone.Red), Kit.Ribbon("", Tone.Violet));
        (FinishDungeonLevelText, FinishTrialBannerText) = (levelRibbon.Caption, trialRibbon.Caption);
        var proceed = Kit.Button("", Tone.Blue, OnFinishButtonClick, 320, 96).Named("ContinueButton");
        (FinishContinueButton, FinishButtonText) = (proceed, proceed.Caption);
        var column = Kit.Column(
            FinishLoseAdvice = BuildAdvice(),
            BuildLoot(),
            FinishRemainTimeContainer = BuildRemainTime(),
            FinishCollectButton = Kit.Button("Collect", Tone.Green, OnFinishButtonClick, 320, 96),
            proceed);

        return FinishContainer = Kit.Layer(
            FinishGlowAnimator = Animators.InUI<TransitionAnimator>("Battle/result_win", TransitionAnimationType.Loop).At(0, 345),
            FinishLoseAnimator = Animators.InUI<TransitionAnimator>("Battle/result_lose", TransitionAnimationType.Loop).At(0, 345),
            FinishDungeonIcon = ResultHead(270, levelRibbon),
            FinishTrialRarityIcon = ResultHead(250, trialRibbon),
            column.Spaced(20).At(Align.Top, 0, -440)).Named("ResultCard").Lifted(Depth.BattleResult).AsGroup();
    }

    static Image BuildAdvice() => Kit.Plate(ResultWidth, 140).Named("Advice").Holding(
        Kit.Icon("reward_flipper", 100).At(-220, 0),
        Kit.Paragraph("Better flippers and runes make every fight easier.", 320, 28).Tinted(Palette.Paper),
        Kit.Icon("reward_rune", 100).At(220, 0));

    Group BuildLoot()
    {
        FinishRewardElementGrid = Kit.Grid(LootColumns, Enumerable.Range(0, LootCellCount).Select(_ => BuildLootCell()))
            .At(Align.Top, 0, -72);
        FinishRewardElementGrid.CentersRows = true;
        FinishLootText = Kit.Strong("Loot", 36).Pinned(Align.Top, 0, -46);
        FinishRewardRect = Kit.Frame(ResultWidth, 382).Named("Loot").Holding(FinishLootText, FinishRewardElementGrid).Rect;
        return FinishRewardContainer = FinishRewardRect.AsGroup();
    }

    SceneObject BuildLootCell()
    {
        const float width = 118;
        const float height = 132;
        FinishRewardIconList.Add(Kit.Icon(null, 106).At(0, 4));
        FinishRewardTextList.Add(Kit.Title("", 28).Within(width - 16).At(0, -36));
        FinishRewardCoverList.Add(Kit.Solid(Color.White, width, height, radius: 18));
        FinishRewardElementList.Add(
            Kit.Tile(Tone.Blue, width, height).Holding(FinishRewardIconList[^1], FinishRewardTextList[^1], FinishRewardCoverList[^1]));
        return FinishRewardElementList[^1];
    }

    Image BuildRemainTime() => Kit.Plate(420, 72).Named("RemainTime").Holding(
        Kit.Row(Kit.Icon("icon_timer", 46), Kit.Title("Time left", 28), FinishRemainTimeText = Kit.Title("", 36).Tinted(Palette.Gold)),
        BestTimeFrame = Kit.Tag("BEST!", Tone.Red, 24).Pinned(Align.TopRight, -14, -10)
            .Turned(-12).With(new ScaleObject { ScalePeriod = 0.4f }));
}
