using System.Linq.Expressions;

namespace ZUB.Views;

// The running battle's hit points, clock and stage.
public sealed partial class DungeonPanelView
{
    const int CountdownStart = 10;
    const int BallPositionPeriod = 5;

    bool _dungeonTimeDisabled;
    bool _canTrackBallPosition;
    int _trackRemainSecond = BallPositionPeriod;

    public Label SelfHPText { get; private set; } = null!;

    public Image SelfHPProgress { get; private set; } = null!;

    public Label DungeonRemainTimeText { get; private set; } = null!;

    public Group DungeonCountdownContainer { get; private set; } = null!;

    public Label DungeonCountdownTextMesh { get; private set; } = null!;

    public SceneObject BossStageContainer { get; private set; } = null!;

    public SceneObject TrialStageContainer { get; private set; } = null!;

    public Image TrialRarityIcon { get; private set; } = null!;

    public SceneObject DungeonStageFrame { get; private set; } = null!;

    public Label DungeonStageText { get; private set; } = null!;

    SceneObject Timer { get; set; } = null!;

    Image BossIcon { get; set; } = null!;

    Label BossNameText { get; set; } = null!;

    Label TrialNameText { get; set; } = null!;

    public void UpdateDungeonStage(DungeonStageType dungeonStageType, int index)
    {
        BossStageContainer.SetActive(!IsTrial());
        TrialStageContainer.SetActive(IsTrial());
        DungeonStageFrame.SetActive(!IsTrial() && dungeonStageType != DungeonStageType.Boss);
        DungeonStageText.Text = $"{index}";
    }

    public void UpdateDungeonStageFrame(Vector2 position) =>
        DungeonStageFrame.Position = ViewManager.BoardToUI(position) + new Vector2(0, 0.2f);

    void FollowBattle()
    {
        AddDisposable(_userRuntime.Subscribe(() => _userRuntime.DungeonSelfHP, () => OnDungeonSelfHPChanged(animate: true)));
        OnDungeonSelfHPChanged(animate: false);
        Follow(() => _userRuntime.DungeonComboCount, OnDungeonBallComboCountChanged);
        Follow(() => _userRuntime.DungeonComboRemainTime, OnDungeonComboRemainTimeChanged);
        Follow(() => _userRuntime.DungeonBossHP, OnBossHPChanged);
        Follow(() => _userRuntime.DungeonRemainTime, OnDungeonRemainTimeChanged);
    }

    void Follow(Expression<Func<int>> property, Action handler)
    {
        AddDisposable(_userRuntime.Subscribe(property, handler));
        handler();
    }

    void DisableTimer()
    {
        Timer.SetActive(false);
        _dungeonTimeDisabled = true;
    }

    void OnDungeonSelfHPChanged(bool animate)
    {
        var (hp, total) = (_userRuntime.DungeonSelfHP, _userRuntime.TotalDungeonSelfHP);
        if (animate)
        {
            SelfHPProgress.FillTo((float)hp / total, 0.2f).Unscaled();
        }
        else
        {
            SelfHPProgress.FillAmount = (float)hp / total;
        }

        SelfHPText.Text = $"{hp}/{total}";
        if (hp == 0)
        {
            StartFinish(win: false);
        }
    }

    void OnBossHPChanged()
    {
        if (_userRuntime.DungeonBossHP == 0)
        {
            StartFinish(win: true);
        }
    }

    void OnDungeonRemainTimeChanged()
    {
        if (_canTrackBallPosition && --_trackRemainSecond <= 0)
        {
            _trackRemainSecond = BallPositionPeriod;
            Board.Track(
                TrackEventName.DungeonBallPositon,
                TrackEventName.TrialBallPositon,
                (TrackParam.BallPositionX, Controller.GetDungeonBallPositionX()),
                (TrackParam.BallPositionY, Controller.GetDungeonBallPositionY()));
        }

        if (_dungeonTimeDisabled)
        {
            return;
        }

        var seconds = _userRuntime.DungeonRemainTime;
        DungeonRemainTimeText.Text = Converters.TimerText(seconds);
        if (seconds is > 0 and <= CountdownStart)
        {
            FlashCountdown(seconds);
        }
        else
        {
            DungeonCountdownContainer.Alpha = 0;
        }

        if (seconds == 0)
        {
            StartFinish(win: false);
        }
    }

    void FlashCountdown(int seconds)
    {
        var digit = DungeonCountdownContainer;
        DungeonCountdownTextMesh.Text = $"{seconds}";
        digit.Object.KillTweens();
        digit.Object.LocalScale = new(0.5f);
        digit.Alpha = 0;
        digit.Object.ScaleTo(1, 0.2f).Eased(Ease.OutBack, 6);
        digit.FadeTo(0.5f, 0.2f).OnComplete(() => digit.FadeTo(0, 0.2f).Delayed(0.55f));
    }
}
