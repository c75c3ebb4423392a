namespace Lagoon.Engine;

/// <summary>Advances a world's tweens in the order they were made. One made by another's callback begins in the next frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Kills the tweens whose targets match.</summary>
    public void Kill(Func<SceneObject?, bool> matches)
    {
        foreach (var tween in _tweens)
        {
            if (matches(tween.Target))
            {
                tween.Kill();
            }
        }
    }

    public void Advance()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsNested: false } tween)
            {
                Advance(tween);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsUnscaled ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }
}
