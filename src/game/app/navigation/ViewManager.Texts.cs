/*
 * Fills labels that the calling screens own with texts built from the player's data and from
 * templates. The templates come from UserService by skill or effect id, and placeholders such as
 * [AMOUNT] and [CHANCE] are replaced with formatted numbers. SkillText does this for rune sets and
 * pets, while charge effects have their own Describe, which can also show what an upgrade adds.
 * Nothing is kept between calls, so a screen calls again when its data changes.
 */
using System.Globalization;

namespace ZUB.Managers;

// The texts of rewards, rune sets, pet skills and charge effects, which several screens show.
public sealed partial class ViewManager
{
    /// <summary>
    /// A colour with zero alpha: the text after it still takes its room in the line but is not
    /// seen, until Unhide closes the tag.
    /// </summary>
    const string Hide = "<color=#00000000>";
    const string Unhide = "</color>";

    public void UpdateRewardText(Label rewardText, string rewardType, long rewardAmount, bool updateOutline = true)
    {
        var (color, outline) = rewardType switch
        {
            RewardType.Coin => (TextColor.Coin, TextColor.CoinOutline),
            RewardType.Gem => (TextColor.Gem, TextColor.GemOutline),
            RewardType.Energy => (TextColor.Energy, TextColor.EnergyOutline),
            _ => (Color.White, Color.Black),
        };
        rewardText.Color = color;
        if (updateOutline)
        {
            // With updateOutline false the label keeps the outline it had, while its fill colour
            // still changes.
            rewardText.Outline.Color = outline;
        }
        // Whole numbers with commas whatever the device's language: 1234567 gives 1,234,567.
        rewardText.Text = rewardAmount.ToString("n0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Shows the first stars up to the rarity and hides the rest: rarity 3 in a list of five shows
    /// indexes 0 to 2. A rarity above the list's length shows them all.
    /// </summary>
    public void UpdateRarityStarList(IReadOnlyList<Image> starList, int rarity)
    {
        for (var i = 0; i < starList.Count; i++)
        {
            starList[i].SetActive(i < rarity);
        }
    }

    public void UpdateSkillDescriptionText(
        UserRune userRune,
        Label twoSetText,
        Label twoSetSkillDescriptionText,
        SceneObject fourSetContainer,
        Label fourSetText,
        Label fourSetSkillDescriptionText)
    {
        var set = userRune.RuneSet;
        DescribeSetSkill(2, set.TwoSetSkillId, set.TwoSetSkillParam1, twoSetText, twoSetSkillDescriptionText);
        // Set both ways, so that labels reused for another rune show the container again after a
        // set without a four-piece skill.
        fourSetContainer.SetActive(set.FourSetSkillId > 0);
        if (set.FourSetSkillId > 0)
        {
            DescribeSetSkill(4, set.FourSetSkillId, set.FourSetSkillParam1, fourSetText, fourSetSkillDescriptionText);
        }
    }

    public void UpdatePetSkillDescriptionText(UserPet userPet, Label? activeSkillDescriptionText, Label? passiveSkilDescriptionText)
    {
        var pet = userPet.Pet;
        // A pet without a current level is described with the numbers of level 1.
        var level = userPet.CurrentPetLevel ?? UserService.GetPetLevel(userPet.PetId, 1)!;
        activeSkillDescriptionText?.Text = SkillText(pet.ActiveSkillId, level.ActiveSkillAmount)
            .Replace("[CHANCE]", Percent(level.ActiveSkillChance))
            .Replace("[DURATION]", Converters.UnitTimerText(level.ActiveSkillDuration, true, 2));
        if (pet.PassiveSkillId > 0)
        {
            // Here [PERCENTAGE] becomes a bare number: an amount of 0.15 gives 15, not 15%.
            passiveSkilDescriptionText?.Text = SkillText(pet.PassiveSkillId, level.PassiveSkillAmount, percentSign: "");
        }
    }

    /// <summary>
    /// With an <paramref name="upgradeRank"/>, the description also names that rank's gains, and the upgrade text, laid over
    /// it, shows nothing but those gains, in its own colour.
    /// </summary>
    public void UpdateChargeEffectDescriptionText(
        UserFlipper userFlipper, Label? descriptionText, Label? upgradeDescriptionText = null, int upgradeRank = 0)
    {
        // Without a description label the upgrade label is left untouched too.
        if (descriptionText is null)
        {
            return;
        }

        var effectId = userFlipper.Flipper.ChargeEffectId;
        var template = UserService.GetOtherText(OtherTextType.ChargeEffectDescription, effectId);
        var current = userFlipper.CurrentFlipperRank!;
        var next = upgradeRank == 0 ? current : UserService.GetFlipperRank(effectId, upgradeRank)!;
        if (upgradeRank == 0)
        {
            // The upgrade label is emptied so that gains from an earlier call do not stay over the
            // new text.
            descriptionText.Text = Describe(_ => "");
            upgradeDescriptionText?.Text = "";
        }
        else
        {
            descriptionText.Text = Describe(gain => $"(+{gain}) ");
            // The same characters as the description, so that both labels break their lines alike
            // and the gains lie exactly over each other. It starts hidden, each gain closes the
            // hiding tag and opens a new one after itself, and the last Unhide closes whichever is
            // open, so the tags stay paired.
            upgradeDescriptionText?.Text = Hide + Describe(gain => $"{Unhide}(+{gain}) {Hide}") + Unhide;
        }

        string Describe(Func<string, string> gainText)
        {
            // Rounded to three decimals to drop the noise of float subtraction: from 0.2 to 0.3
            // gives 0.1, which [PERCENTAGE] shows as 20%(+10%). A gain below 0.0005 shows as 0.
            var amountGain = Math.Round((double)(next.EffectAmount - current.EffectAmount), 3);
            var chanceGain = Math.Round((double)(next.EffectChance - current.EffectChance), 3);
            return template
                .Replace("[AMOUNT]", $"{current.EffectAmount:G7}" + gainText($"{amountGain:G15}"))
                .Replace("[PERCENTAGE]", Percent(current.EffectAmount) + gainText($"{amountGain * 100:G15}%"))
                .Replace("[CHANCE]", Percent(current.EffectChance) + gainText($"{chanceGain * 100:G15}%"))
                .Replace("[DURATION]", $"{current.EffectDuration:G7}s" + gainText($"{next.EffectDuration - current.EffectDuration:G7}"));
        }
    }

    /// <summary>A skill's description with its amount filled in.</summary>
    public string SkillText(int skillId, float amount, string percentSign = "%") => UserService.GetOtherText(OtherTextType.SkillDescription, skillId)
        .Replace("[AMOUNT]", $"{amount:G7}")
        .Replace("[PERCENTAGE]", $"{amount * 100:G7}{percentSign}");

    static string Percent(float fraction) => $"{fraction * 100:G7}%";

    void DescribeSetSkill(int pieces, int skillId, float amount, Label title, Label description)
    {
        // The bonus the player has decides only the colours; the text is the same either way.
        var active = UserService.HasRuneSetBonus(pieces, skillId);
        description.Text = SkillText(skillId, amount);
        title.Color = active ? TextColor.SetNormal : TextColor.SetNone;
        description.Color = active ? TextColor.SetReady : TextColor.SetNone;
    }
}
