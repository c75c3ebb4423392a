/*
 * Accepts either a reward list or a daily deal; both Init overloads have empty bodies.
 */
namespace ZUB.Views;

public class EarnRewardPanelView : BasePanelView
{
    public void Init(List<Reward> rewardList, List<ChestInfo>? chestInfoList, bool pauseGame, Action? callback) { }
    public void Init(UserDailyDeal userDailyDeal, bool pauseGame, Action? callback) { }
}
