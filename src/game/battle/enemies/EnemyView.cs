namespace ZUB.Views;

/// <summary>What minions and mini bosses share: numbers from a configured row, a hit-point bar, and the ball's hits.</summary>
public abstract class EnemyView : BattleObjectView
{
    public required int MinionId { get; init; }

    public required Collider HitCollider { get; init; }

    public required MinionAnimator MinionAnimator { get; init; }

    public ShieldAnimator? ShieldAnimator { get; set; }

    public int ForceMagnitude { get; init; } = 50;

    public Minion Minion { get; private set; } = null!;

    public int HP { get; private set; }

    public int TotalHP { get; private set; }

    public int MinionDamage { get; private set; }

    public int MinionCritDamage { get; private set; }

    public int EarnCoin { get; private set; }

    public EnemyPopover? EnemyPopover { get; private set; }

    public virtual void TakeDamage(int damage)
    {
        SetHP(HP - damage);
        if (HP <= 0)
        {
            Despawn();
        }
        else
        {
            MinionAnimator.Flinch();
        }
    }

    public abstract void Despawn();

    protected void InitStats(DungeonLevel level)
    {
        Minion = UserService.GetMinion(MinionId)!;
        HP = TotalHP = (int)(level.MinionHPMultiplier * Minion.BaseHP);
        MinionDamage = (int)(level.MinionDamageMultiplier * Minion.BaseDamage);
        MinionCritDamage = (int)(level.MinionDamageMultiplier * Minion.CritBaseDamage);
        EarnCoin = (int)(level.EarnCoinMultiplier * Minion.EarnBaseCoin);
    }

    protected void SetHP(int hp)
    {
        HP = hp;
        EnemyPopover?.UpdateHP(HP, TotalHP);
    }

    protected void ShowHPBar(string template, float offsetY) =>
        EnemyPopover = ViewManager.ShowHPBar(template, Object, offsetY, HP, TotalHP);

    /// <summary>Takes a dying enemy out of the fight. True when it is the last one of its stage.</summary>
    protected bool LeaveFight()
    {
        StopAllRoutines();
        Object.KillTweens();
        HitCollider.Enabled = false;
        if (EnemyPopover is not null)
        {
            ViewManager.RemoveFromPopoverList(EnemyPopover.Object);
            EnemyPopover = null;
        }

        // In a dungeon the ball still has to reach the door.
        var isLast = Board.CanFinishMinionStage();
        if (isLast && Board.IsTrial())
        {
            Controller.DisableBall();
        }
        return isLast;
    }

    /// <summary>The flash of a hit. It has the look of the ball's charge only until the damage roll has used that up.</summary>
    protected void ShowBallImpact(Vector2 position) => DungeonBallImpact.Show(
        Board.StageContainer, position, UserService.UserRuntime.PowerUpType, UserService.UserRuntime.PowerUpReferenceId);

    protected void TakeHit(DungeonBallDamageInfo hit, Vector2 position)
    {
        ViewManager.FloatText<DamageTextView>(position).Init(hit.Damage, hit.DungeonBallTextType, hit.IsCritical);
        TakeDamage(hit.Damage);
    }

    protected override void SortAt(float y)
    {
        MinionAnimator.Skeleton.Order = DungeonSorting.Standing(y);
        ShieldAnimator?.Skeleton.Order = DungeonSorting.Standing(y) + 1;
    }
}
