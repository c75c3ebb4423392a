namespace ZUB.Views;

/// <summary>Shakes the main camera on real time. The camera outlives the battle, so a shake that is cut short puts it back.</summary>
public sealed class CameraShake : BaseView
{
    Action? _steady;

    public static void Play(SceneObject board, float duration, float strength, float shakesPerSecond, float delay = 0) =>
        (board.Get<CameraShake>() ?? board.Add(new CameraShake())).Begin(duration, strength, shakesPerSecond, delay);

    protected override void OnDisable() => _steady?.Invoke();

    void Begin(float duration, float strength, float shakesPerSecond, float delay)
    {
        _steady?.Invoke();
        var camera = ViewManager.MainCamera.Object;
        var rest = camera.LocalPosition;
        var shake = camera.Shake(duration, strength, shakesPerSecond).Delayed(delay).Unscaled().OnComplete(() => _steady = null);
        _steady = () =>
        {
            _steady = null;
            shake.Kill();
            camera.LocalPosition = rest;
        };
    }
}
