public enum DailySpinNodeRewardType
{
    Multiplier,
    Bonus,
}

/// <summary>A prize peg of the daily spin's board. It counts once a spin.</summary>
public sealed class DailySpinNode : BaseView, IContactEnter
{
    bool _toggleOn;

    public required SpriteRenderer NodeSprite { get; init; }

    /// <summary>Only a bonus node has a label.</summary>
    public SpriteRenderer? BonusTextSprite { get; init; }

    public DailySpinNodeRewardType RewardType { get; init; }

    public int Multiplier { get; init; } = 2;

    bool IsBonus => RewardType == DailySpinNodeRewardType.Bonus;

    public void OnContactEnter(Contact contact) => CheckEarnReward();

    public void ResetNode()
    {
        _toggleOn = false;
        ShowLook("active", "daily_spin_bonus_text");
    }

    public void CheckEarnReward()
    {
        if (_toggleOn)
        {
            return;
        }

        _toggleOn = true;
        ShowLook("inactive", "daily_spin_bonus_text_get");

        // The balancing report plays this board without the screen.
        if (IsBonus)
        {
            InOwnScene<DailySpinPanelView>()?.UpdateHasBonusReward();
        }
        else
        {
            InOwnScene<DailySpinPanelView>()?.UpdateMultiplier(Multiplier);
        }
    }

    void ShowLook(string state, string bonusLabel)
    {
        var atlas = ViewManager.MapAtlas;
        NodeSprite.Sprite = atlas.GetSprite(IsBonus ? $"daily_spin_bonus_{state}" : $"daily_spin_multiplier_{state}_{Multiplier}");
        BonusTextSprite?.Sprite = atlas.GetSprite(bonusLabel);
    }
}
