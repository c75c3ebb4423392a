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

    /// <summary>
    /// The share of <see cref="Force"/> by which each push may differ at random. Two even bumpers can pass a ball to and fro for ever.
    /// </summary>
    public float Variation { get; set; }

    internal void Push(Collider source, RigidBody body, bool isNew)
    {
        var away = body.Object.Position - source.Bounds.Center;
        var direction = away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away);
        if (source.IsTrigger || isNew || Vector2.Dot(body.Velocity, direction) < LeavingSpeed)
        {
            var chance = Variation == 0 ? 0 : World.Current.RandomByte() / 127.5f - 1;
            body.AddForce(direction * Force * (1 + Variation * chance));
        }
    }
}
