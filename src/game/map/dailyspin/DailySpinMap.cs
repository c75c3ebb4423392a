/*
 * Adds prize nodes, a frame for each mode and steering layouts to the shared map board. Init and
 * OnBallDespawned both reset the prize nodes and then activate the layout that matches the user's
 * current force group. ToggleSpinAnimation hides the pegs, arrow and ball, swaps the frame in
 * mid-turn and shows them again.
 */
namespace ZUB.Views;

/// <summary>The daily spin's board: prize pegs, a frame for each mode, and unseen layouts that steer the ball.</summary>
public sealed class DailySpinMap : MapView
{
    public const string TemplatePath = "Prefabs/World/Map/DailySpinMap";

    const float HalfTurnTime = 0.15f;

    public required SpriteRenderer MiddleFrame { get; init; }

    public required SceneObject NodeContainer { get; init; }

    /// <summary>The layouts of the steering groups 1 to 3.</summary>
    public List<SceneObject> BalancingContainerList { get; } = [];

    public List<DailySpinNode> DailySpinNodeList { get; } = [];

    public override void Init(MapMode mapMode, List<int>? targetNodeList = null)
    {
        DailySpinNodeList.ForEach(node => node.ResetNode());
        base.Init(mapMode, targetNodeList);
        // The board opens with the premium frame when no daily spin energy is left.
        UpdateLayout(UserService.UserData.DailySpinEnergy == 0);
        UpdateForceContainer();
    }

    public override void OnBallDespawned()
    {
        DailySpinNodeList.ForEach(node => node.ResetNode());
        // Must come before UpdateForceContainer, so that the group is read after the index has
        // changed.
        UserService.UpdateDailySpinForceIndex();
        UpdateForceContainer();
        base.OnBallDespawned();
    }

    public void UpdateLayout(bool isIAP) =>
        MiddleFrame.Sprite = Sprites.Get(isIAP ? "Textures/daily_spin_frame_premium" : "Textures/daily_spin_frame");

    public void UpdateForceContainer()
    {
        var group = UserService.GetDailySpinForceGroup();
        foreach (var (index, layout) in BalancingContainerList.Index())
        {
            // Groups count from 1 and the list from 0, so group 2 activates index 1. Group 0
            // matches nothing and leaves every layout off.
            layout.SetActive(group == index + 1);
        }
    }

    public void PlayToggleSpinAnimation(bool isIAP) => StartRoutine(ToggleSpinAnimation(isIAP));

    /// <summary>Turns the board over to the other mode's face.</summary>
    public IEnumerator<Wait> ToggleSpinAnimation(bool isIAP)
    {
        ShowPieces(false);
        yield return Wait.RealSeconds(0.5f);

        MiddleFrame.Object.ScaleXTo(0, HalfTurnTime).Eased(Ease.Linear).Unscaled();
        yield return Wait.RealSeconds(HalfTurnTime);

        // The frame has just been narrowed to zero width, so the sprite changes unseen. The tweens
        // are unscaled to keep step with the real-time waits.
        UpdateLayout(isIAP);
        MiddleFrame.Object.ScaleXTo(1, HalfTurnTime).Eased(Ease.Linear).Unscaled();
        // Twice HalfTurnTime, so the frame rests at full width for about 0.15 seconds before the
        // pieces return.
        yield return Wait.RealSeconds(0.3f);

        ShowPieces(true);
    }

    void ShowPieces(bool show)
    {
        NodeContainer.SetActive(show);
        InOwnScene<DailySpinMapControllerView>()!.ToggleMapBall(show);
    }
}
