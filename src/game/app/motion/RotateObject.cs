/// <summary>Turns its object clockwise a little every frame, whatever the time scale.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed = 0.3f;

    protected override void OnUpdate() => Object.LocalAngle -= rotateSpeed;
}
