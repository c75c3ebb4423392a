namespace ZUB.Views;

/// <summary>The picture that covers a change of scene.</summary>
public enum TransitionScreen
{
    Default,
    Dungeon,
    Trial,
}

// The two covers. Every callback runs once, from the sequence that it was handed to.
public sealed partial class GameOverlayView
{
    const string SplashPicture = "Textures/splash";
    const float CoverFadeIn = 0.3f;
    const float CoverHold = 1;
    const float CoverPoll = 0.3f;
    const float CoverFadeOut = 0.4f;

    Action? _transitionOutCallback;
    Routine? _uncovering;
    Tween? _uncoverFade;
    int _transitionCount;
    bool _waitingTransitionOut;
    bool _enableTransitionOut;

    public Group TransitionOverlay { get; private set; } = null!;

    public Image TransitionBackground { get; private set; } = null!;

    public Label TransitionLoadingText { get; private set; } = null!;

    public Group ColorTransitionOverlay { get; private set; } = null!;

    Image ColorTransitionBackground { get; set; } = null!;

    /// <summary>Covers the screen, then calls back. If it is covered or being covered already, calls back at once.</summary>
    public void ShowTransitionIn(Action? callback = null, TransitionScreen screen = TransitionScreen.Default)
    {
        if (_waitingTransitionOut)
        {
            callback?.Invoke();
            return;
        }

        // An uncovering that is still under way would take this cover with it, so it ends here.
        _uncovering?.Stop();
        _uncoverFade?.Kill();
        _waitingTransitionOut = true;
        _enableTransitionOut = false;

        var picture = CoverPicture(screen);
        TransitionBackground.Sprite = Sprites.Get(picture);
        TransitionLoadingText.SetActive(picture == SplashPicture);
        TransitionOverlay.SetActive(true);
        StartRoutine(TransitionIn(callback, ++_transitionCount));
        RunTransitionOutCallback();
    }

    /// <summary>Rasterises the pictures of the cover ahead, since the cover shows them at once.</summary>
    public void WarmUpCovers()
    {
        foreach (var screen in Enum.GetValues<TransitionScreen>())
        {
            if (Sprites.Get(CoverPicture(screen)) is { } picture)
            {
                Renderer.WarmUp(picture);
            }
        }
    }

    static string CoverPicture(TransitionScreen screen) => screen switch
    {
        TransitionScreen.Dungeon => "Textures/dungeon_transition",
        TransitionScreen.Trial => "Textures/attack_transition",
        _ => SplashPicture,
    };

    /// <summary>Uncovers the screen once the cover has been held long enough, then calls back; with no cover waiting, at once.</summary>
    public void CheckShowTransitionOut(Action? callback = null)
    {
        if (!_waitingTransitionOut)
        {
            callback?.Invoke();
            return;
        }

        _waitingTransitionOut = false;
        _transitionOutCallback = callback;
        _uncovering = StartRoutine(TransitionOut());
    }

    public void HideTransitionOverlay()
    {
        TransitionOverlay.SetActive(false);
        TransitionOverlay.Alpha = 0;
    }

    /// <summary>Flashes the screen in a colour, and calls back while it is fully covered.</summary>
    public void ShowColorTransitionOverlay(
        Color color, float delay = 0.05f, Action? callback = null, float fadeInPeriod = 0.3f, float fadeOutPeriod = 0.2f)
    {
        ColorTransitionOverlay.SetActive(true);
        ColorTransitionOverlay.Alpha = 0;
        ColorTransitionBackground.Color = color;
        StartRoutine(Flash());

        IEnumerator<Wait> Flash()
        {
            ColorTransitionOverlay.FadeTo(1, fadeInPeriod).Unscaled();
            yield return Wait.RealSeconds(fadeInPeriod);
            Guard.Run(callback);
            yield return Wait.RealSeconds(delay);
            ColorTransitionOverlay.FadeTo(0, fadeOutPeriod).Unscaled();
            yield return Wait.RealSeconds(fadeOutPeriod);
            ColorTransitionOverlay.SetActive(false);
        }
    }

    IEnumerator<Wait> TransitionIn(Action? callback, int number)
    {
        TransitionOverlay.FadeTo(1, CoverFadeIn).Unscaled();
        yield return Wait.RealSeconds(CoverFadeIn);
        Guard.Run(callback);
        yield return Wait.RealSeconds(CoverHold);
        _enableTransitionOut |= number == _transitionCount;
    }

    IEnumerator<Wait> TransitionOut()
    {
        while (!_enableTransitionOut)
        {
            yield return Wait.RealSeconds(CoverPoll);
        }

        yield return Wait.For(CoverLifting.Prepare());
        _uncoverFade = TransitionOverlay.FadeTo(0, CoverFadeOut).Unscaled().OnComplete(() =>
        {
            HideTransitionOverlay();
            RunTransitionOutCallback();
        });
    }

    void RunTransitionOutCallback()
    {
        var callback = _transitionOutCallback;
        _transitionOutCallback = null;
        callback?.Invoke();
    }
}
