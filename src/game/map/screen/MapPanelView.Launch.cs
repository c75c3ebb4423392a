/*
 * Handles the launch button, the hint that points to it and the box with the bet and auto-launch.
 * A press cancels the hint and launches the waiting ball, or offers energy if there is too little.
 * The hint is armed by a countdown and checks again for a ball and energy before it shows. The box
 * stays open for a show time that each use restarts, and HideAutoLaunchContainer fades it out.
 */
namespace ZUB.Views;

// The launch button, its hint, and the box for the bet and auto-launch.
public sealed partial class MapPanelView
{
    /// <summary>After this many shots the player needs no more hints.</summary>
    const int HintShootLimit = 20;

    const float HintDelay = 3;

    Tween? _autoLaunchContainerTweener;
    float _autoLaunchContainerShowTime;
    Tween? _launchHintTweener;
    float _showLaunchHintCountdown;

    public Label AutoLaunchText { get; private set; } = null!;

    public Group AutoLaunchContainer { get; private set; } = null!;

    public SceneObject AutoLaunchTick { get; private set; } = null!;

    public SceneObject LaunchButtonUp { get; private set; } = null!;

    public SceneObject LaunchButtonDown { get; private set; } = null!;

    public Group LaunchHintContainer { get; private set; } = null!;

    public TransitionAnimator LaunchHintAnimator { get; private set; } = null!;

    public void OnLaunchButtonDown()
    {
        SoundManager.PlayButtonGeneral();
        // Zero disarms a hint that is still waiting; the lines below remove one that is already
        // showing.
        _showLaunchHintCountdown = 0;
        _launchHintTweener?.Kill();
        LaunchHintContainer.SetActive(false);
        // Without a waiting ball, the press only moves the button: energy is not checked and no
        // purchase is offered.
        if (Controller.HasMapBall())
        {
            if (UserService.CanLaunchBall())
            {
                Controller.CheckLaunchMapBall();
            }
            else
            {
                HandleNotEnoughEnergy();
            }
        }
        ShowInsteadOf(LaunchButtonDown, LaunchButtonUp);
    }

    public void OnLaunchButtonUp() => ShowInsteadOf(LaunchButtonUp, LaunchButtonDown);

    public void HandleNotEnoughEnergy()
    {
        Log.Info("not enough energy");
        ViewManager.OpenPurchaseEnergy();
    }

    public void CheckShowLaunchHintContainer(float delay)
    {
        // At 19 shots a hint is still armed, at 20 no longer.
        if (UserService.IsInitTutorialFinished() && UserService.UserTrackEventData.ShootCount < HintShootLimit)
        {
            _showLaunchHintCountdown = delay;
        }
    }

    /// <summary>The first tap opens the box; every tap while it is open switches the bet.</summary>
    public void OnToggleLaunchEnergyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // A fade-out in progress would otherwise finish by deactivating the box that this tap
        // opens.
        _autoLaunchContainerTweener?.Kill();
        // Read before the box is activated below, so the opening tap leaves the bet alone. A box
        // that is still fading out counts as open.
        if (AutoLaunchContainer.Object.IsActive)
        {
            UserService.ToggleLaunchEnergy();
        }
        AutoLaunchContainer.SetActive(true);
        AutoLaunchContainer.FadeTo(1, BoxFadePeriod).Unscaled();
        _autoLaunchContainerShowTime = BoxShowTime;
    }

    public void OnToggleAutoLaunchButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        UpdateAutoLaunch(!ViewManager.MapAutoLaunch);
        _autoLaunchContainerShowTime = BoxShowTime;

        // A tick is taken at its word: the ball that waits goes at once.
        if (ViewManager.MapAutoLaunch && Controller.HasMapBall())
        {
            Controller.CheckAutoLaunch();
        }
    }

    public void UpdateAutoLaunch(bool autoLaunch)
    {
        ViewManager.MapAutoLaunch = autoLaunch;
        AutoLaunchText.SetActive(autoLaunch);
        AutoLaunchTick.SetActive(autoLaunch);
    }

    static void ShowInsteadOf(SceneObject shown, SceneObject hidden)
    {
        shown.SetActive(true);
        hidden.SetActive(false);
    }

    void ShowLaunchHint()
    {
        // Ball and energy may be gone since the countdown was started, and a hint would then point
        // to a launch that cannot happen.
        if (!Controller.HasMapBall() || !UserService.CanLaunchBall())
        {
            return;
        }

        LaunchHintContainer.SetActive(true);
        LaunchHintContainer.Alpha = 0;
        _launchHintTweener = LaunchHintContainer.FadeTo(1, 0.15f).Unscaled();
        // Stopped first, so that the loop starts over with each hint.
        LaunchHintAnimator.StopAnimation();
        LaunchHintAnimator.PlayAnimation(TransitionAnimationType.Loop, true);
    }

    /// <summary>
    /// The box stays active until the fade ends, and the tween is kept so that a tap in the
    /// meantime can cancel it.
    /// </summary>
    void HideAutoLaunchContainer() => _autoLaunchContainerTweener =
        AutoLaunchContainer.FadeTo(0, BoxFadePeriod).Unscaled().OnComplete(() => AutoLaunchContainer.SetActive(false));
}
