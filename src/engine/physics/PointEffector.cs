namespace Lagoon.Engine.Physics;

/// <summary>
/// Pushes dynamic bodies away from the middle of its object's collider: once per bounce on a solid collider (a bumper),
/// and in every step inside a trigger (a blast).
/// </summary>
public sealed class PointEffector : Component
{
    // A body that leaves a bumper faster than this has had its push, although it may overlap for another step.
    const float LeavingSpeed = 1f;

    /// <summary>The force of one step; a negative one pulls.</summary>
    public float Force { get; set; }

    internal void Push(Collider source, RigidBody body, bool isNew)
    {
        var away = body.Object.Position - source.Bounds.Center;
        var direction = away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away);
        if (source.IsTrigger || isNew || Vector2.Dot(body.Velocity, direction) < LeavingSpeed)
        {
            body.AddForce(direction * Force);
        }
    }
}
