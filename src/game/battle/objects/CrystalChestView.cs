/*
 * Shows the progress of a crystal puzzle and pays gems once the unlocked chest is hit. The current
 * clip of ChestAnimator serves as the lock: it goes from LockedState1 through the unlock
 * transition to State1, and a ball can open the chest only in State1. Init must run before each
 * use to lock the chest and restore the collider that Open switches off.
 */
namespace ZUB.Views;

/// <summary>The chest of a crystal puzzle. Its pedestal counts the lit crystals; after the third, the ball opens it.</summary>
public class CrystalChestView : BattleObjectView, IContactEnter
{
    public const int CrystalCount = 3;

    // Keeps a ball from bouncing on the lid for ever.
    const float SidewaysForce = 20;

    public required Collider HitCollider { get; init; }

    public required TransitionAnimator ChestBaseAnimator { get; init; }

    public required TransitionAnimator ChestAnimator { get; init; }

    public string? DespawnSound { get; init; }

    public int ForceMagnitude { get; init; } = 100;

    public void Init()
    {
        HitCollider.Enabled = true;
        ChestBaseAnimator.Loop(TransitionAnimationType.State1);
        ChestAnimator.Loop(TransitionAnimationType.LockedState1);
    }

    public void PlayUnlockAnimation(int litCount)
    {
        if (litCount is >= 1 and <= CrystalCount)
        {
            // Clip numbers run one ahead of the count, since State1 means none lit. A count of 2
            // plays State2To3 and then loops State3.
            ChestBaseAnimator.PlayThenLoop($"State{litCount}To{litCount + 1}", $"State{litCount + 1}");
        }
        // The test for the locked clip keeps a repeated call with 3 from unlocking the chest
        // again.
        if (litCount == CrystalCount && ChestAnimator.CurrentAnimation == TransitionAnimationType.LockedState1)
        {
            ChestAnimator.PlayThenLoop(TransitionAnimationType.UnlockTransition1, TransitionAnimationType.State1);
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (!contact.IsBall)
        {
            return;
        }

        contact.Body?.AddForce(-contact.Normal * ForceMagnitude + new Vector2(SecureRandom.Range(-SidewaysForce, SidewaysForce), 0));
        ShowImpact(contact.Point);
        // While the unlock transition is still playing, a ball just bounces off.
        if (ChestAnimator.CurrentAnimation == TransitionAnimationType.State1)
        {
            Open();
        }
    }

    protected override void SortAt(float y)
    {
        ChestBaseAnimator.Skeleton.Order = DungeonSorting.OnGround(y);
        ChestAnimator.Skeleton.Order = DungeonSorting.Standing(y);
    }

    void Open()
    {
        PlaySound(DespawnSound);
        // Switched off before the closing clip, so that a further hit can't open the chest twice;
        // the gems come when the clip ends.
        HitCollider.Enabled = false;
        ChestBaseAnimator.PlayOnce(TransitionAnimationType.TransitionOut);
        ChestAnimator.PlayOnce(TransitionAnimationType.TransitionOut, () =>
        {
            PayGems(DungeonLevel.CrystalChestRewardGem);
            ReturnToPool();
        });
    }
}
