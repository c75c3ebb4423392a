namespace ZUB.Views;

/// <summary>Something that an enemy sends onto the board, and that hurts the player when the ball meets it.</summary>
public abstract class HazardView : BattleObjectView, IContactEnter
{
    // A shot flies above what stands at its height, its thrower included.
    const int FlightLift = 30;

    int _damage;
    float _critChance;
    int _critDamage;

    public required CircleCollider HitCollider { get; init; }

    public required TransitionAnimator TransitionAnimator { get; init; }

    /// <summary>1 is fire, which some runes resist.</summary>
    public int ElementId { get; init; }

    public abstract void OnContactEnter(Contact contact);

    protected void Arm(int damage, float critChance, int critDamage) =>
        (_damage, _critChance, _critDamage) = (damage, critChance, critDamage);

    protected void HurtPlayer() => UserService.DungeonSelfTakeDamage(_damage, ElementId, _critChance, _critDamage);

    /// <summary>Becomes harmless, and goes back to the pool when the clip has played.</summary>
    protected void FadeAway(string clip = "TransitionOut")
    {
        HitCollider.Enabled = false;
        TransitionAnimator.PlayOnce(clip, ReturnToPool);
    }

    /// <summary>Stops a body dead and sends it off with a force.</summary>
    protected static void Redirect(RigidBody? body, Vector2 force)
    {
        if (body is { Kind: BodyKind.Dynamic })
        {
            body.Velocity = Vector2.Zero;
            body.AddForce(force);
        }
    }

    protected override void SortAt(float y) => TransitionAnimator.Skeleton.Order = DungeonSorting.Standing(y) + FlightLift;
}
