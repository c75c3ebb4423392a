/// <summary>Plays an endless sequence, in real time, for as long as the component is enabled.</summary>
public abstract class LoopingTween : Component
{
    TweenSequence? _sequence;

    public void RestartSequence() => _sequence?.Restart();

    /// <summary>Takes the starting pose and fills the sequence with one lap.</summary>
    protected abstract void Compose(TweenSequence lap);

    /// <summary>Leaves the object as it should look while the loop is off.</summary>
    protected virtual void Rest()
    {
    }

    protected override void OnEnable()
    {
        _sequence = Tween.Sequence(Object).Looped().Unscaled();
        Compose(_sequence);
    }

    protected override void OnDisable()
    {
        _sequence?.Kill();
        _sequence = null;
        Rest();
    }
}
