/*
 * Shows progress towards the dungeon, or its cooldown, in a box placed over the board's gate. The
 * box starts invisible; a tap or a new hit fades it in and restarts its show time. Hit count and
 * cooldown each have a handler, subscribed in InitDungeonNode and called once there for the
 * starting state.
 */
namespace ZUB.Views;

// The box over the board's dungeon gate.
public sealed partial class MapPanelView
{
    Tween? _dungeonNodeContainerTweener;
    float _dungeonNodeContainerShowTime;

    public Group DungeonNodeContainer { get; private set; } = null!;

    public SceneObject DungeonProgressContainer { get; private set; } = null!;

    public Image DungeonProgress { get; private set; } = null!;

    public Label DungeonProgressText { get; private set; } = null!;

    public SceneObject DungeonCooldownContainer { get; private set; } = null!;

    public Label DungeonCooldownText { get; private set; } = null!;

    public void EnableDungeonNodeContainer()
    {
        FadeDungeonNodeContainer(1);
        _dungeonNodeContainerShowTime = BoxShowTime;
    }

    public void OnDungeonNodeButtonClick()
    {
        // Taps do nothing until the initial tutorial is finished; hits open the box regardless.
        if (UserService.IsInitTutorialFinished())
        {
            EnableDungeonNodeContainer();
        }
    }

    void InitDungeonNode()
    {
        DungeonNodeContainer.Alpha = 0;
        ViewManager.UpdateWorldPos(DungeonNodeContainer, Board.DungeonNodeView);
        AddDisposable(_userMap.Subscribe(() => _userMap.DungeonNodeHitCount, OnDungeonNodeHitCountChanged, true));
        AddDisposable(_userMap.Subscribe(() => _userMap.DungeonCooldownRemainTime, OnDungeonCooldownRemainTimeChanged));
        OnDungeonNodeHitCountChanged(false);
        OnDungeonCooldownRemainTimeChanged();
    }

    void OnDungeonNodeHitCountChanged(bool animate)
    {
        // The cast keeps this from being an integer division, which would give 0 until the last
        // hit. With 3 hits of 8, the share is 0.375 and the text "37.5%".
        var share = (float)_userMap.DungeonNodeHitCount / UserService.DungeonRequireHitCount;
        DungeonProgress.FillAmount = share;
        DungeonProgressText.Text = FormattableString.Invariant($"{share * 100:G7}%");
        // The starting call ends here, so opening the map neither pulses the progress nor opens
        // the box.
        if (!animate)
        {
            return;
        }

        if (share >= 1)
        {
            Board.DungeonNodeView.UpdateNodeAppearance(true);
        }
        DungeonProgressContainer.Pulse(1.15f);
        EnableDungeonNodeContainer();
    }

    void OnDungeonCooldownRemainTimeChanged()
    {
        var remaining = _userMap.DungeonCooldownRemainTime;
        // Exactly one of the two containers is active; a remaining time of 0 already counts as
        // ready.
        DungeonCooldownContainer.SetActive(remaining > 0);
        DungeonProgressContainer.SetActive(remaining <= 0);
        DungeonCooldownText.Text = Converters.TimerText(remaining);
    }

    void FadeDungeonNodeContainer(float alpha)
    {
        // The earlier fade has to end first, or two tweens would write the same alpha in opposite
        // directions.
        _dungeonNodeContainerTweener?.Kill();
        _dungeonNodeContainerTweener = DungeonNodeContainer.FadeTo(alpha, BoxFadePeriod).Unscaled();
    }
}
