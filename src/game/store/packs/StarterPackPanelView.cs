/*
 * Supplies the starter pack's reward row on top of BundlePackPanelView. WelcomeBasket builds the
 * panel through the base class's Build and calls BuildSlot for each place, which fills the
 * parallel lists. The base Init later calls ShowRewards, which fills a slot per reward and hides
 * the rest.
 */
namespace ZUB.Views;

/// <summary>The starter bundle: a pet beside its basket, and up to four rewards.</summary>
public sealed class StarterPackPanelView : BundlePackPanelView
{
    public const int SlotCount = 4;

    public List<Button> RewardButtonList { get; } = [];

    public List<Image> RewardBackgroundList { get; } = [];

    public List<Image> RewardIconList { get; } = [];

    public List<Image> RewardInfoIconList { get; } = [];

    public List<Label> RewardAmountTextList { get; } = [];

    public void OnRewardButtonClick() => SoundManager.PlayPanelOpen();

    protected override void ShowRewards(List<Reward> rewards)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            // With 3 rewards, indexes 0 to 2 show and index 3 is hidden; a fifth reward would have
            // no slot.
            RewardButtonList[i].SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                ShowReward(i, rewards[i]);
            }
        }
    }

    [Template(TemplateFolder + nameof(StarterPackPanelView) + "20001")]
    internal static StarterPackPanelView WelcomeBasket() => Build<StarterPackPanelView>(Tone.Red, "pack_scene_1", new(-112, -50), view =>
        Kit.Row(Enumerable.Range(1, SlotCount).Select(view.BuildSlot)).Spaced(6));

    /// <summary>
    /// Appends to the lists in slot order, so number 1 lands at index 0 in each. ShowReward depends
    /// on the lists staying aligned.
    /// </summary>
    SceneObject BuildSlot(int number)
    {
        var background = Kit.Picture("starter_pack_button_2").Named($"Reward{number}Button").Also(RewardBackgroundList.Add);
        return background
            .Holding(
                Kit.Icon(null, 104).At(0, 16).Also(RewardIconList.Add),
                Kit.Title("", 32).Within(108).At(0, -48).Also(RewardAmountTextList.Add),
                Kit.Icon("icon_info", 36).At(0, -48).Also(RewardInfoIconList.Add))
            .AsButton(OnRewardButtonClick)
            .Also(RewardButtonList.Add);
    }

    void ShowReward(int slot, Reward reward)
    {
        var isSpecial = reward.RewardType is RewardType.Pet or RewardType.Chest;
        RewardButtonList[slot].Interactable = isSpecial;
        RewardInfoIconList[slot].SetActive(isSpecial);
        RewardBackgroundList[slot].Sprite = ViewManager.UIAtlas.GetSprite(isSpecial ? "starter_pack_button_1" : "starter_pack_button_2");
        this.ShowRewardIcon(reward, RewardIconList[slot]);
        if (reward.RewardType == RewardType.Pet)
        {
            // Has to follow ShowRewardIcon, as it puts the pet's portrait on the same image and
            // starts the animated pet.
            ShowPet(reward.RewardReferenceId, RewardIconList[slot]);
        }

        if (isSpecial)
        {
            // The info icon lies where the amount would be, so the text is emptied.
            RewardAmountTextList[slot].Text = "";
        }
        else
        {
            this.ShowRewardAmount(reward, RewardAmountTextList[slot], shorten: reward.RewardType == RewardType.Coin);
        }
    }
}
