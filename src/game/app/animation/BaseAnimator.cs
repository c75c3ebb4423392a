using System.Globalization;

/// <summary>
/// How game code drives the skeleton on the same object. The callbacks belong to the animator, not to a clip: they stay until the
/// next play. Playing, queueing, stopping and flipping bind the skeleton; until then the other operations do nothing.
/// </summary>
public class BaseAnimator : Component
{
    Skeleton? _skeleton;
    Action? _startCallback;
    Action? _endCallback;
    Action? _completeCallback;
    Action<string>? _eventCallBack;
    Tween? _fade;
    (float Alpha, float Duration) _fadeMade;

    /// <summary>The clip that started last; empty before the first.</summary>
    public string CurrentAnimation { get; set; } = "";

    public virtual ClipPlayer? AnimationState => _skeleton?.Player;

    /// <summary>The skeleton itself, for templates and for what the animator does not cover.</summary>
    public Skeleton Skeleton => Object.Require<Skeleton>();

    bool IsInUI => Object.FindAbove<Canvas>() is not null;

    Skeleton? Bound
    {
        get
        {
            if (_skeleton is null)
            {
                Init();
            }
            return _skeleton;
        }
    }

    /// <summary>Binds the skeleton and, given a path, swaps its data. A path that names nothing is logged and keeps the old data.</summary>
    public virtual void Init(string skeletonDataPath = "")
    {
        if (_skeleton is null && Object.Get<Skeleton>() is { } skeleton)
        {
            _skeleton = skeleton;
            skeleton.Player.Started += OnStarted;
            skeleton.Player.Ended += _ => _endCallback?.Invoke();
            skeleton.Player.Completed += _ => _completeCallback?.Invoke();
            skeleton.Player.EventReached += name => _eventCallBack?.Invoke(name);
        }

        if (_skeleton is null || string.IsNullOrEmpty(skeletonDataPath) || Rigs.Get(SkeletonPaths.RigName(skeletonDataPath)) is not { } rig)
        {
            return;
        }

        // New data starts afresh: a pooled figure must not keep the fade or the facing of its last life.
        _skeleton.FlipX = false;
        _skeleton.Opacity = 1;
        _skeleton.Rig = rig;
    }

    /// <param name="completeCallback">Runs when a one-shot completes; with a loop it runs whenever a clip leaves the track.</param>
    public virtual void PlayAnimation(string animation, bool loop, Action? completeCallback = null, Action? startCallback = null)
    {
        SetCallbacks(loop, completeCallback, startCallback);
        Bound?.Play(animation, loop);
    }

    /// <summary>Plays the clips one after another. The first never loops, even when it is the only one.</summary>
    public virtual void PlayAnimation(
        IReadOnlyList<string> animations, bool loopInLastAnimation, Action? completeCallback = null, Action? startCallback = null)
    {
        SetCallbacks(loopInLastAnimation, completeCallback, startCallback);
        for (var index = 0; index < animations.Count; index++)
        {
            if (index == 0)
            {
                Bound?.Play(animations[index]);
            }
            else
            {
                Bound?.Queue(animations[index], loopInLastAnimation && index == animations.Count - 1);
            }
        }
    }

    public void AppendAnimation(string animation, bool loop) => Bound?.Queue(animation, loop);

    public void StopAnimation() => Bound?.Stop();

    public void FlipAnimation(bool flip) => Bound?.FlipX = flip;

    public void SetEventCallback(Action<string>? callback) => _eventCallBack = callback;

    /// <summary>On the board the colour's alpha is the skeleton's own; in the UI the two are kept apart and multiply.</summary>
    public void SetColor(Color color)
    {
        if (IsInUI)
        {
            _skeleton?.Color = color;
        }
        else
        {
            _skeleton?.Color = color.WithAlpha(1);
            SetAlpha(color.A);
        }
    }

    public void SetAlpha(float alpha) => _skeleton?.Opacity = alpha;

    /// <summary>Rings the figure with a soft glow of a colour; <see cref="Color.Clear"/> takes it off.</summary>
    public void SetRim(Color rim) => _skeleton?.Rim = rim;

    public void DoFade(float alpha, float duration, Action? callback = null)
    {
        if (_skeleton is null)
        {
            return;
        }

        // Pooled effects fade at the end of every life, so a fade that is over is replayed rather than made anew.
        if (_fade is { IsActive: false } && _fadeMade == (alpha, duration))
        {
            _fade.Replay();
        }
        else
        {
            _fade = Tween.To(Object, () => _skeleton.Opacity, SetAlpha, alpha, duration).Eased(Ease.Linear).Unscaled();
            _fadeMade = (alpha, duration);
        }
        _fade.OnComplete(callback);
    }

    /// <summary>Only for a skeleton in the UI.</summary>
    public void DoColor(Color color, float duration, float delay = 0, Action? callback = null)
    {
        if (IsInUI)
        {
            _skeleton?.ColorTo(color, duration).Eased(Ease.Linear).Delayed(delay).Unscaled().OnComplete(callback);
        }
    }

    /// <summary>In seconds; 0 for a clip that the skeleton lacks.</summary>
    public float GetAnimationLength(string animation) => _skeleton?.Rig?.FindClip(animation)?.Length ?? 0;

    public void SetTimeScale(float timeScale) => _skeleton?.Speed = timeScale;

    public void SetSortingOrder(int order) => _skeleton?.Order = order;

    public int GetSortingOrder() => _skeleton is null || IsInUI ? 0 : _skeleton.Order;

    /// <summary>Skins add up: a later one replaces only the parts that it draws.</summary>
    public void UpdateSkin(int skinId) => _skeleton?.Wear(skinId.ToString(CultureInfo.InvariantCulture));

    void SetCallbacks(bool loop, Action? completeCallback, Action? startCallback)
    {
        _endCallback = loop ? completeCallback : null;
        _completeCallback = loop ? null : completeCallback;
        _startCallback = startCallback;
    }

    void OnStarted(Clip clip)
    {
        CurrentAnimation = clip.Name;
        _startCallback?.Invoke();
    }
}
