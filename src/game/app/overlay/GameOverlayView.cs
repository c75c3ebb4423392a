namespace ZUB.Views;

/// <summary>
/// What lies above every scene and panel: blockers, the currency bar, toasts, tooltips, the pet banner and the covers that hide a
/// change of scene. All of it runs on real time. This file has the blockers, the toast and the pet banner.
/// </summary>
public sealed partial class GameOverlayView : BaseUIView
{
    const float ToastFade = 0.1f;
    const float ToastHold = 1.3f;
    const float PetOffScreenX = 600;

    UserData _userData = null!;
    UserRuntime _userRuntime = null!;
    Tween? _alertMessageTweener;
    Action? _petActiveSkillCallback;

    /// <summary>Raised by screens while they animate. A plain switch: any hide lowers it, whoever raised it.</summary>
    public SceneObject UIBlocker { get; private set; } = null!;

    /// <summary>Raised while an answer of the server is awaited.</summary>
    public SceneObject LoadingBlocker { get; private set; } = null!;

    /// <summary>Where other views put effects that must fly over everything.</summary>
    public SceneObject EffectParent { get; private set; } = null!;

    public Group AlertMessageOverlay { get; private set; } = null!;

    public Label AlertMessageText { get; private set; } = null!;

    public SceneObject PetActiveSkillOverlay { get; private set; } = null!;

    Image AlertMessageIcon { get; set; } = null!;

    Image AlertMessageIconOutline { get; set; } = null!;

    Image PetActiveSkillBackground { get; set; } = null!;

    TransitionAnimator PetBackgroundAnimator { get; set; } = null!;

    PetAnimator PetAnimator { get; set; } = null!;

    UIRect PetAnimatorRect { get; set; } = null!;

    public void Init()
    {
        Object.SetActive(true);
        _userData ??= UserService.UserData;
        _userRuntime ??= UserService.UserRuntime;
        HideUIBlocker();
        HideTransitionOverlay();

        // A second login initialises the overlay again, and must not make it answer every change twice.
        ClearDisposables();
        BindTopBar();
        AddDisposable(_userData.Subscribe(() => _userData.TriggerSkillPetId, () => ShowPetActiveSkillOverlay(_userData.TriggerSkillPetId)));
        RefreshLanguage();
    }

    public void ShowUIBlocker() => UIBlocker.SetActive(true);

    // A sequence that ended on an exception never lowers the blocker that it raised, and the screen would take no input again.
    protected override void OnCreate() => Object.World!.RoutineFailed += HideUIBlocker;

    protected override void OnDestroy()
    {
        Object.World?.RoutineFailed -= HideUIBlocker;
        base.OnDestroy();
    }

    public void HideUIBlocker() => UIBlocker.SetActive(false);

    public void ShowLoadingBlocker() => LoadingBlocker.SetActive(true);

    public void HideLoadingBlocker() => LoadingBlocker.SetActive(false);

    /// <summary>Shows a toast, in place of any that is still up.</summary>
    public void ShowAlertMessageOverlay(string text, string? iconName = "")
    {
        var hasIcon = !string.IsNullOrEmpty(iconName);
        AlertMessageOverlay.SetActive(true);
        AlertMessageText.Text = text;
        AlertMessageText.Rect.AnchoredPosition = new(hasIcon ? 10 : 0, 0);
        AlertMessageIconOutline.SetActive(hasIcon);
        if (hasIcon)
        {
            AlertMessageIcon.Sprite = AlertMessageIconOutline.Sprite = ViewManager.UIAtlas.GetSprite(iconName!);
        }

        AlertMessageOverlay.Alpha = 0;
        _alertMessageTweener?.Kill();
        _alertMessageTweener = Tween.Sequence(Object)
            .Then(AlertMessageOverlay.FadeTo(1, ToastFade))
            .Wait(ToastHold)
            .Then(AlertMessageOverlay.FadeTo(0, ToastFade))
            .Unscaled()
            .OnComplete(() => AlertMessageOverlay.SetActive(false));
    }

    public void ShowPetActiveSkillOverlay(int petId, Action? callback = null)
    {
        _petActiveSkillCallback = callback;
        PetActiveSkillBackground.Color = Color.Clear;
        PetAnimatorRect.X = PetOffScreenX;
        PetAnimator.Init(petId);
        StartRoutine(PetActiveSkillAnimation());
    }

    IEnumerator<Wait> PetActiveSkillAnimation()
    {
        PetActiveSkillOverlay.SetActive(true);
        PetActiveSkillBackground.FadeTo(0.6f, 0.3f).Unscaled();
        PetAnimator.PlayAnimation(PetAnimationType.Active, loop: true);
        PetBackgroundAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, loop: false);
        yield return Wait.RealSeconds(0.2f);

        PetAnimator.PlayAnimation(PetAnimationType.Active, loop: true);
        PetAnimatorRect.SlideXTo(150, 0.25f).Eased(Ease.InQuad).Unscaled();
        yield return Wait.RealSeconds(0.25f);

        PetAnimatorRect.SlideXTo(130, 1.45f).Eased(Ease.Linear).Unscaled();
        yield return Wait.RealSeconds(1.45f);

        PetAnimatorRect.SlideXTo(-PetOffScreenX, 0.15f).Eased(Ease.OutQuad).Unscaled();
        PetActiveSkillBackground.FadeTo(0, 0.3f).Unscaled();
        yield return Wait.RealSeconds(0.3f);

        PetActiveSkillOverlay.SetActive(false);
        _petActiveSkillCallback?.Invoke();
    }
}
