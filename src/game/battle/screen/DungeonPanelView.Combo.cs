namespace ZUB.Views;

// The combo box, whose count drains of its colour as the combo's time runs out.
public sealed partial class DungeonPanelView
{
    const int LeastShownCombo = 3;
    const float ComboFade = 0.1f;

    static readonly Vector2 FullComboBar = new(300, 74);

    int _comboResetTime;
    Routine? _comboSequence;
    Tween? _comboTextFillTweener;
    Tween? _comboTextTweener;
    Tween? _comboTextCoverTweener;
    Tween? _comboFrameTweener;

    public Group ComboContainer { get; private set; } = null!;

    public SceneObject ComboTextContainer { get; private set; } = null!;

    public SceneObject ComboCountTextContainer { get; private set; } = null!;

    public Image ComboFrame { get; private set; } = null!;

    public Label ComboCountText { get; private set; } = null!;

    public UIRect ComboCountMask { get; private set; } = null!;

    public Label ComboCountProgressText { get; private set; } = null!;

    public Image ComboTextCover { get; private set; } = null!;

    void OnDungeonBallComboCountChanged()
    {
        var count = _userRuntime.DungeonComboCount;
        if (count < LeastShownCombo)
        {
            if (ComboContainer.Alpha != 0)
            {
                RestartComboSequence(show: false);
            }

            return;
        }

        if (ComboContainer.Alpha == 1)
        {
            PlayComboTextAnimation();
        }
        else
        {
            RestartComboSequence(show: true);
        }

        ComboCountText.Text = ComboCountProgressText.Text = $"x{count}";
    }

    void OnDungeonComboRemainTimeChanged()
    {
        if (_userRuntime.DungeonComboRemainTime == _comboResetTime && _userRuntime.DungeonComboCount >= LeastShownCombo)
        {
            _comboTextFillTweener?.Kill();
            ComboCountMask.Size = FullComboBar;
            _comboTextFillTweener = ComboCountMask.ResizeTo(FullComboBar with { Y = 0 }, _comboResetTime).Eased(Ease.Linear);
        }
    }

    void RestartComboSequence(bool show)
    {
        _comboSequence?.Stop();
        _comboSequence = StartRoutine(UpdateComboContainer(show));
    }

    IEnumerator<Wait> UpdateComboContainer(bool show)
    {
        ComboContainer.FadeTo(show ? 1 : 0, ComboFade).Unscaled();
        if (!show)
        {
            ComboTextContainer.ScaleTo(0, ComboFade).Eased(Ease.Linear);
            ComboCountTextContainer.ScaleTo(0, ComboFade).Eased(Ease.Linear);
            yield break;
        }

        ComboTextContainer.LocalScale = ComboCountTextContainer.LocalScale = Vector2.One;
        ComboFrame.Object.LocalScale = Vector2.Zero;
        yield return Wait.RealSeconds(ComboFade);
        PlayComboTextAnimation();
    }

    void PlayComboTextAnimation()
    {
        _comboTextTweener?.Kill();
        _comboTextCoverTweener?.Kill();
        _comboFrameTweener?.Kill();

        ComboCountText.Object.LocalScale = new(2);
        _comboTextTweener = ComboCountText.Object.ScaleTo(1, 0.4f).Eased(Ease.OutBack, 1);
        ComboFrame.Object.LocalScale = Vector2.Zero;
        ComboTextCover.Color = Color.White;
        _comboTextCoverTweener = ComboTextCover.FadeTo(0, 0.1f).Delayed(0.05f).OnComplete(() =>
        {
            var width = _userRuntime.DungeonComboCount < 10 ? 1.6f : 2.3f;
            ComboFrame.Object.LocalScale = new(3.5f, 0.15f);
            _comboFrameTweener = ComboFrame.Object.ScaleTo(new Vector2(width, 0.7f), 0.1f).Delayed(0.05f).Eased(Ease.Linear);
        });
    }
}
