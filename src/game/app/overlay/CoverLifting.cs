namespace ZUB.Views;

/// <summary>
/// The last frames of a cover before it lifts: one collects the garbage of building the scene, the next draws the scene beneath the
/// cover, so that the first frame that shows the scene costs no more than those after it.
/// </summary>
static class CoverLifting
{
    const float Frame = 1f / World.FramesPerSecond;

    /// <summary>The longest that the cover waits for the art of the scene beneath it to be warmed.</summary>
    const float LongestWarming = 1;

    /// <summary>Plays those frames, after which the cover may lift.</summary>
    public static IEnumerator<Wait> Prepare()
    {
        for (var waited = 0f; waited < LongestWarming && SC.TryResolve<ViewManager>() is { IsWarmingUp: true }; waited += Frame)
        {
            yield return Wait.NextFrame;
        }
        Garbage.Collect();
        yield return Wait.NextFrame;
        Renderer.DrawHiddenOnce();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }

    /// <summary>Plays those frames as tweens of the cover, for one that begins to lift so many unscaled seconds from now.</summary>
    public static void PrepareBefore(SceneObject cover, float lift)
    {
        Tween.Call(cover, lift - (3 * Frame), Garbage.Collect).Unscaled();
        Tween.Call(cover, lift - (2 * Frame), Renderer.DrawHiddenOnce).Unscaled();
    }
}
