namespace ZUB.Views;

/// <summary>The surfaces of a battle board. The ball has no bounce of its own, so each surface decides.</summary>
public static class BoardMaterials
{
    public static PhysicsMaterial Ball => new(Friction: 0.3f, Bounce: 0);

    /// <summary>Nearly dead, so that a ball can be caught and the moment of the flip aims it.</summary>
    public static PhysicsMaterial Flipper => new(Friction: 0.3f, Bounce: 0.1f);

    public static PhysicsMaterial Inlane => new(Friction: 0.3f, Bounce: 0.1f);

    public static PhysicsMaterial Wall => new(Friction: 0.02f, Bounce: 0.55f);

    /// <summary>Enemies and obstacles, which add a push of their own.</summary>
    public static PhysicsMaterial Lively => new(Friction: 0.05f, Bounce: 0.5f);
}
