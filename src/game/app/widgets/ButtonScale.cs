/// <summary>Shrinks its target while the pointer holds the object down.</summary>
public sealed class ButtonScale : UIComponent, IPressHandler
{
    Vector2 _currentScale;

    /// <summary>What is scaled; the component's own object unless set.</summary>
    public SceneObject TargetObject { get => field ?? Object; set; }

    public Vector2 TargetScale { get; set; } = new(0.95f);

    public float TweenPeriod { get; set; } = 0.15f;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (TargetObject.LocalScale == _currentScale)
        {
            ScaleTo(TargetScale);
        }
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => ScaleTo(_currentScale);

    void IPressHandler.OnExit(PointerEvent pointer) => ScaleTo(_currentScale);

    protected override void OnCreate() => _currentScale = TargetObject.LocalScale;

    void ScaleTo(Vector2 scale) => TargetObject.ScaleTo(scale, TweenPeriod).Unscaled();
}
