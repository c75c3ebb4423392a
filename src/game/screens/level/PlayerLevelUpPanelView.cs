/*
 * Celebrates a level gain in up to two steps on one panel. Init fills the labels for the old and
 * new level and starts ShowPlayerLevelUp; the next button then leads to ShowDungeonLevelUp when
 * the new level has an unlock value above 0, and otherwise closes the panel and lets ViewManager
 * check for another popup. The active container is the only record of the current step. Both
 * routines keep the button hidden until the reading time has passed.
 */
namespace ZUB.Views;

/// <summary>Celebrates a new player level: first the battle values before and after, then the dungeon level that it allows.</summary>
public sealed partial class PlayerLevelUpPanelView : BaseStopTimePanelView
{
    const int AttackStatId = 1;
    const int HPStatId = 9;
    const float PopPeriod = 0.3f;
    const float ReadingTime = 1.5f;

    int _fromPlayerLevel;
    int _toPlayerLevel;

    /// <summary>
    /// Looked up again on every read from _toPlayerLevel, so it is only meaningful after Init. A
    /// value of 0 or less means that there is no second step.
    /// </summary>
    int UnlockDungeonLevel => UserService.GetPlayerLevel(_toPlayerLevel)!.UnlockDungeonLevel;

    public void Init(UpgradePlayerInfo info)
    {
        Show();
        (_fromPlayerLevel, _toPlayerLevel) = (info.FromPlayerLevel, info.ToPlayerLevel);
        // Levels that do not rise, such as 5 to 5, are only logged; the panel still opens with the
        // values as given.
        if (_fromPlayerLevel >= _toPlayerLevel)
        {
            Log.Warning($"wrong level up data: from {_fromPlayerLevel} to {_toPlayerLevel}");
        }

        var (from, to) = (UserService.GetPlayerLevel(_fromPlayerLevel)!, UserService.GetPlayerLevel(_toPlayerLevel)!);
        PlayerIcon.Sprite = ViewManager.IconAtlas.GetSprite($"player_{UserService.UserData.PlayerDisplayId}");
        // This comes from the user data and not from info, so the user data must already hold the
        // new level when Init is called.
        PlayerLevelText.Text = $"{UserService.UserData.PlayerLevel}";
        AttackStatText.Text = UserService.GetOtherText(OtherTextType.StatName, AttackStatId);
        AttackFromStatAmountText.Text = $"{from.DungeonBaseDamage}";
        AttackToStatAmountText.Text = $"{to.DungeonBaseDamage}";
        HPStatText.Text = UserService.GetOtherText(OtherTextType.StatName, HPStatId);
        HPFromStatAmountText.Text = $"{from.DungeonBaseSelfHP}";
        HPToStatAmountText.Text = $"{to.DungeonBaseSelfHP}";
        // A routine left from an earlier Init could otherwise switch the button on in the middle
        // of the new run.
        StopAllRoutines();
        StartRoutine(ShowPlayerLevelUp());
    }

    public void OnNextButtonClick()
    {
        if (PlayerLevelUpContainer.IsActive && UnlockDungeonLevel > 0)
        {
            StartRoutine(ShowDungeonLevelUp());
        }
        else if (PlayerLevelUpContainer.IsActive || BossUnlockLevelContainer.IsActive)
        {
            Close();
            ViewManager.CheckShowNormalPopup();
        }
    }

    /// <summary>
    /// The button appears after 0.3 + 0.3 + 1.5 = 2.1 real seconds.
    /// </summary>
    IEnumerator<Wait> ShowPlayerLevelUp()
    {
        PlayerStatContainer.Alpha = 0;
        RankUpText.SetActive(false);
        NextButton.SetActive(false);
        PlayerLevelUpContainer.SetActive(true);
        BossUnlockLevelContainer.SetActive(false);
        PlayerLevelGlow.Init();
        PlayerLevelGlow.SetAlpha(0);
        PlayerLevelGlow.DoFade(1, PopPeriod);
        PlayerLevelFrameContainer.LocalScale = new(0.6f);
        PlayerLevelFrameContainer.ScaleTo(1, PopPeriod).Eased(Ease.OutBack, 5).Unscaled();
        yield return Wait.RealSeconds(PopPeriod);

        RankUpText.SetActive(true);
        yield return Wait.RealSeconds(PopPeriod);

        PlayerStatContainer.FadeTo(1, 0.2f).Unscaled();
        yield return Wait.RealSeconds(ReadingTime);
        NextButton.SetActive(true);
    }

    /// <summary>
    /// Swapping the containers is also what makes the next click take the closing branch of
    /// OnNextButtonClick.
    /// </summary>
    IEnumerator<Wait> ShowDungeonLevelUp()
    {
        NextButton.SetActive(false);
        PlayerLevelUpContainer.SetActive(false);
        BossUnlockLevelContainer.SetActive(true);
        BossUnlockLevelText.Text = $"Max Lv {UnlockDungeonLevel}";
        yield return Wait.RealSeconds(ReadingTime);
        NextButton.SetActive(true);
    }
}
