namespace ZUB.Views;

/// <summary>Something that the ball collects, once, by passing through it.</summary>
public abstract class PickupView : BattleObjectView, IContactEnter
{
    public required Collider HitCollider { get; init; }

    public required TransitionAnimator TransitionAnimator { get; init; }

    public string? DespawnSound { get; init; }

    /// <summary>Pops up, and can be collected after that.</summary>
    public virtual void Init()
    {
        HitCollider.Enabled = false;
        TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionIn, Appear);
    }

    /// <summary>Is there to be collected at once.</summary>
    public void Appear()
    {
        HitCollider.Enabled = true;
        TransitionAnimator.Loop(TransitionAnimationType.Loop);
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            HitCollider.Enabled = false;
            PlaySound(DespawnSound);
            OnCollected();
            TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionOut, OnVanished);
        }
    }

    protected virtual void OnCollected()
    {
    }

    protected virtual void OnVanished() => ReturnToPool();

    protected override void SortAt(float y) => TransitionAnimator.Skeleton.Order = DungeonSorting.Standing(y);
}

/// <summary>One of the tokens that bring out a stage's hidden chest.</summary>
public sealed class DungeonTokenView : PickupView
{
    protected override void OnVanished()
    {
        Board.UpdateRemainTokenCount();
        base.OnVanished();
    }
}

/// <summary>The key to the door of a key stage.</summary>
public sealed class KeyView : PickupView
{
    protected override void OnCollected() => Board.CheckFinishStage(DungeonStageType.Key);
}

/// <summary>Heals the player.</summary>
public sealed class HeartView : PickupView
{
    public const int BaseHealAmount = 50;

    public int HealAmount { get; set; } = BaseHealAmount;

    protected override void OnCollected() => UserService.DungeonSelfHeal(HealAmount, 0);
}
