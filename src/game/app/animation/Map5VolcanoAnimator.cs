/// <summary>A volcano's animator. It names itself with each clip event, so that one listener can serve all volcanoes.</summary>
public sealed class Map5VolcanoAnimator : BaseAnimator
{
    public void AddAnimatorEvent(Action<Map5VolcanoAnimator, string>? callback) => SetEventCallback(name => callback?.Invoke(this, name));
}
