namespace Lagoon.Engine.Physics;

/// <summary>How a surface rubs and bounces. Two surfaces meet with the geometric mean of their frictions and the larger bounce.</summary>
public readonly record struct PhysicsMaterial(float Friction, float Bounce)
{
    public static PhysicsMaterial Default => new(0.4f, 0f);
}
