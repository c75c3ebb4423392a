/*
 * Runs a standing flame through entry, burning and exit. Init arms it and plays the entry clip,
 * whose end turns the collider on, while TickFrame counts the time down and then fades it out.
 */
namespace ZUB.Views;

/// <summary>One flame of a wall of fire. It burns the ball and drops it.</summary>
public sealed class Dungeon1Firewall : HazardView
{
    float _activeRemainTime;

    public int ForceMagnitude { get; init; } = 100;

    public void Init(float activeDuration, int damage, float critChance, int critDamage)
    {
        Arm(damage, critChance, critDamage);
        // The time runs from here, so it includes the entry clip, during which the flame does not
        // burn.
        _activeRemainTime = activeDuration;
        HitCollider.Enabled = false;
        TransitionAnimator.SetActive(true);
        TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionIn, () =>
        {
            HitCollider.Enabled = true;
            TransitionAnimator.Loop(TransitionAnimationType.Loop);
        });
    }

    public void Despawn() => FadeAway();

    public override void OnContactEnter(Contact contact)
    {
        if (contact.IsBall && TransitionAnimator.Object.IsActive)
        {
            ShowImpact(contact.Other.Position);
            // Redirect stops the ball first, so it falls straight down whatever its speed was.
            Redirect(contact.Body, new(0, -ForceMagnitude));
            HurtPlayer();
        }
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (RunsOut(ref _activeRemainTime))
        {
            Despawn();
        }
    }

    /// <summary>
    /// Leaves out the lift that HazardView gives to shots, so the flame is sorted by where it
    /// stands.
    /// </summary>
    protected override void SortAt(float y) => TransitionAnimator.Skeleton.Order = DungeonSorting.Standing(y);
}
