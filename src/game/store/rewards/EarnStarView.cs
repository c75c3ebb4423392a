/*
 * Plays one star from the pool. Init places it, stores its settings and picks one of three
 * animations, all of which go through Rise and differ in what follows. Animations 1 and 3 wait for
 * the delay first; animation 2 rises at once and is the one that invokes the callback. The first
 * two return the star to the pool when their flight ends, while the third leaves it in place for
 * other code to remove.
 */
namespace ZUB.Views;

/// <summary>A pooled star that pops up and then flies to the top left corner (1), flies off the top (2), or stays (3).</summary>
public sealed class EarnStarView : BaseView
{
    const float RiseTime = 0.5f;
    const float ShortRise = 0.8f;
    const float AboveScreen = 6.5f;

    float _scale = 1;
    float _delay;
    Action? _callback;

    public TransitionAnimator TransitionAnimator { get; private set; } = null!;

    public void Init(Vector2 spawnPos, float scale, float delay, int animation, Action? callback)
    {
        Object.SetActive(true);
        Object.Position = spawnPos;
        Object.LocalScale = new(scale);
        (_scale, _delay, _callback) = (scale, delay, callback);
        switch (animation)
        {
            case 2:
                PlayEarnAnimation2();
                break;
            case 3:
                PlayEarnAnimation3();
                break;
            // Any number other than 2 or 3 plays the first animation.
            default:
                PlayEarnAnimation();
                break;
        }
    }

    public void PlayEarnAnimation() => StartRoutine(RiseAfterDelay("SFX_star_rise_2", () =>
    {
        var aspect = ViewManager.MainCamera.Aspect;
        // On narrow screens the target's x follows the aspect ratio to stay near the left edge:
        // 0.5 gives about -1.86. From 0.56 up it is fixed at -2.1.
        Object.MoveTo(new(aspect < 0.56f ? aspect * -3.7275f : -2.1f, 6), 0.8f).Eased(Ease.InBack, 0.8f).Unscaled().OnComplete(Despawn);
    }));

    public void PlayEarnAnimation2() => Rise("SFX_star_rise", _scale * 1.5f, () =>
    {
        _callback?.Invoke();
        // Worked out after the rise, from the height reached, for an average speed of 10 units a
        // second: from y = 1.5 the flight takes 0.5 seconds.
        var duration = (AboveScreen - Object.Position.Y) / 10;
        Object.MoveYTo(AboveScreen, duration).Delayed(0.3f).Eased(Ease.InBack, _scale * 0.5f).Unscaled().OnComplete(Despawn);
    });

    public void PlayEarnAnimation3() => StartRoutine(RiseAfterDelay("SFX_star_rise_3a", null));

    [Template(UISpawnPoolManager.Folder + nameof(EarnStarView))]
    internal static EarnStarView Build() =>
        Kit.Cell<EarnStarView>(0, 0, view => [view.TransitionAnimator = Animators.InUI<TransitionAnimator>("Rewards/star")]);

    IEnumerator<Wait> RiseAfterDelay(string sound, Action? risen)
    {
        // Init has already activated the object, so the star itself is hidden until the delay is
        // over; Rise switches it on again.
        TransitionAnimator.SetActive(false);
        if (_delay > 0)
        {
            yield return Wait.RealSeconds(_delay);
        }

        Rise(sound, ShortRise, risen);
    }

    /// <summary>
    /// Lifts the star by the given height from where it stands now, then runs the follow-up, if
    /// there is one.
    /// </summary>
    void Rise(string sound, float height, Action? risen)
    {
        TransitionAnimator.SetActive(true);
        TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionIn);
        SoundManager.Play(sound);
        Object.MoveYTo(Object.Position.Y + height, RiseTime).Eased(Ease.OutBack).Unscaled().OnComplete(risen);
    }

    void Despawn() => ViewManager.ActiveUIPoolManager.Despawn(Object);
}
