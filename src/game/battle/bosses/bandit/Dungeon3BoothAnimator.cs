/// <summary>Plays the clips of <see cref="Dungeon3BoothAnimationType"/>, and says which booth an event came from.</summary>
public sealed class Dungeon3BoothAnimator : BaseAnimator
{
    Action<Dungeon3BoothAnimator, string>? _callback;

    public void AddAnimatorEvent(Action<Dungeon3BoothAnimator, string> callback)
    {
        _callback = callback;
        SetEventCallback(OnNodeAnimatorEvent);
    }

    public void OnNodeAnimatorEvent(string name) => _callback?.Invoke(this, name);
}

/// <summary>The clips of a booth: two for the empty booth, and seven actions for each of the three enemies.</summary>
public static class Dungeon3BoothAnimationType
{
    public const string None = nameof(None);
    public const string Booth = nameof(Booth);

    public const string Intro = nameof(Intro);
    public const string TransitionIn = nameof(TransitionIn);
    public const string Idle = nameof(Idle);
    public const string IdleToPending = nameof(IdleToPending);
    public const string Pending = nameof(Pending);
    public const string Attack = nameof(Attack);
    public const string TransitionOut = nameof(TransitionOut);

    /// <summary>An enemy's clip for an action, such as "Enemy2Attack".</summary>
    public static string Of(int enemyId, string action) => $"Enemy{enemyId}{action}";
}
