/*
 * Holds the tweens that the frame drives, and moves each by scaled or real time. Making or
 * replaying a tween adds it here; Advance plays those that are neither paused nor nested, then
 * sweeps the list. Killing only marks a tween, so it stays listed until that sweep.
 */
namespace Lagoon.Engine;

/// <summary>Advances a world's tweens in the order they were made. One made by another's callback begins in the next frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        _tweens.Add(tween);
    }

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
        // Callbacks may append while this runs; the fixed count leaves their tweens for the next
        // frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsNested: false } tween)
            {
                Advance(tween);
            }
        }
        RemoveFinished();
    }

    void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            // Paused tweens stay. Parts of a sequence, listed when they were made, leave here.
            if (tween.IsActive && !tween.IsNested)
            {
                _tweens[kept++] = tween;
            }
            else
            {
                // Lets Replay list the tween again.
                tween.IsListed = false;
            }
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsUnscaled ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            // A tween that throws is dropped, and the others still advance.
            tween.Kill();
            Log.Error(exception);
        }
    }
}
