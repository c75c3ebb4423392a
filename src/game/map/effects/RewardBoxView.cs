namespace ZUB.Views;

/// <summary>A large reward presentation that its spawner waits for: it plays a sequence, calls back once and leaves.</summary>
public abstract class RewardBoxView : EffectView
{
    const float GlowOvershoot = 2;

    Action? _callback;

    /// <summary>How long the box stays at full size, where its sequence has such a pause.</summary>
    public float WaitTime { get; set; } = 2;

    /// <summary>The rays behind the box. Everything else hangs on them, and so grows and shrinks with them.</summary>
    public TransitionAnimator BackgroundGlow { get; set; } = null!;

    protected void Play(Action? callback, bool disableAnimation, IEnumerator<Wait> sequence)
    {
        _callback = callback;
        if (disableAnimation)
        {
            Finish();
            return;
        }

        SoundManager.Play("SFX_slot_coin_1");
        StartRoutine(PlayToEnd(sequence));
    }

    protected void RunCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    protected Tween PopGlow() => BackgroundGlow.Object.PopFrom(0.2f, 0.4f, GlowOvershoot);

    protected Tween ShrinkGlow() => BackgroundGlow.Object.ScaleTo(0, 0.3f).Eased(Ease.InBack, GlowOvershoot);

    IEnumerator<Wait> PlayToEnd(IEnumerator<Wait> sequence)
    {
        yield return Wait.For(sequence);
        Finish();
    }

    void Finish()
    {
        RunCallback();
        ReturnToPool();
    }
}
