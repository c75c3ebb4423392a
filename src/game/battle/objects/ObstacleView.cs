/*
 * Runs obstacles that wear down under the ball, turn into a minion, or stand as pillars. Init
 * resets the hits and collider; contacts go through CheckCollision to TakeHit, which shrinks the
 * obstacle or, on the last hit, calls CheckDespawn. That plays the exit clip and ends in
 * PayAndLeave, which pays for chests and returns the object to the board. RemainHitCount selects
 * both the clip and the outline, so the two have to change together.
 */
namespace ZUB.Views;

public enum ObstacleType
{
    Obstacle = 1,
    Chest,
    Pillar,
}

/// <summary>A crate, rock or chest that shrinks with each hit until it breaks, or a pillar that never does.</summary>
public class ObstacleView : BattleObjectView, IContactEnter
{
    const float TriggerReleaseDelay = 0.5f;

    /// <summary>
    /// Time for which a crumbling obstacle can still be hit; zero means that no switch-off is
    /// pending.
    /// </summary>
    float _disableColliderRemainTime;

    public required PolygonCollider HitCollider { get; init; }

    public EllipseCollider? EllipseSetting { get; init; }

    public TransitionAnimator? TransitionAnimator { get; init; }

    public SpriteRenderer? PillarBase { get; init; }

    public SpriteRenderer? PillarTop { get; init; }

    /// <summary>The minion that may be hiding inside.</summary>
    public string? TransformMinionTemplate { get; init; }

    public ObstacleType ObstacleType { get; init; } = ObstacleType.Obstacle;

    public string? DespawnSound { get; init; }

    public int ForceMagnitude { get; init; } = 100;

    /// <summary>The hits it takes, 1 to 3, which also number its clips.</summary>
    public int HitCount { get; init; } = 1;

    /// <summary>The collider's width in board units with one, two and three hits left.</summary>
    public IReadOnlyList<float> HitCountSizes { get; init; } = [0.8f, 1.2f, 1.6f];

    public int RemainHitCount { get; private set; }

    public bool SpawnMinion { get; private set; }

    /// <summary>What it costs the player when the ball breaks it, or meets it while it crumbles.</summary>
    public int DespawnDamage { get; private set; }

    public bool HasKey { get; private set; }

    /// <summary>Half its width before the first hit.</summary>
    public float FullRadius => RadiusAt(HitCount);

    /// <summary>
    /// Matches the exit clips of all three sizes, as their names differ only in the final number.
    /// </summary>
    bool IsBreakingUp => TransitionAnimator?.CurrentAnimation?.Contains(TransitionAnimationType.TransitionOut) == true;

    public virtual void Init(bool spawnMinion, bool playIntro, bool hasKey, int despawnDamage)
    {
        (SpawnMinion, HasKey, DespawnDamage, RemainHitCount) = (spawnMinion, hasKey, despawnDamage, HitCount);
        _disableColliderRemainTime = 0;
        UpdateColliderSize();
        // During the intro the collider is off, and Stand turns it on when the clip ends.
        if (playIntro && TransitionAnimator is not null)
        {
            HitCollider.Enabled = false;
            TransitionAnimator.PlayOnce($"TransitionIn{HitCount}", Stand);
        }
        else
        {
            Stand();
        }

        // The sprites depend on the current map and on whether this is a trial, so they are chosen
        // at each Init and not when the object is built.
        PillarBase?.Sprite = PillarSprite("base");
        PillarTop?.Sprite = PillarSprite("top");
    }

    /// <summary>Starts to crumble, unless it is already back in its pool.</summary>
    public void CheckDespawn()
    {
        if (!Object.IsActiveInTree)
        {
            return;
        }

        PlaySound(DespawnSound);
        // After the last hit the count is 0, which has no clip, so 1 is used. A break projectile
        // that strikes with three hits left plays TransitionOut3.
        var exit = $"TransitionOut{Math.Max(1, RemainHitCount)}";
        // An obstacle that hurts stays solid for half its exit clip: 0.5 seconds of a 1-second
        // clip. One without damage, or without an animator, gets 0.
        _disableColliderRemainTime = DespawnDamage == 0 ? 0 : (TransitionAnimator?.GetAnimationLength(exit) ?? 0) / 2;
        // The &= can turn the collider off at once but can't turn it back on.
        HitCollider.Enabled &= _disableColliderRemainTime > 0;
        if (TransitionAnimator is null)
        {
            PayAndLeave();
        }
        else
        {
            TransitionAnimator.PlayOnce(exit, PayAndLeave);
        }
    }

    public void OnContactEnter(Contact contact)
    {
        // The delay matters only if a minion comes out: half a second after a trigger contact,
        // none after a solid one.
        CheckCollision(contact, contact.IsTrigger ? TriggerReleaseDelay : 0);
        if (!contact.IsTrigger)
        {
            contact.PushAwayFrom(Object, ForceMagnitude);
            ShowImpact(contact.Point);
        }
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (RunsOut(ref _disableColliderRemainTime))
        {
            HitCollider.Enabled = false;
        }
    }

    protected override void SortAt(float y)
    {
        TransitionAnimator?.Skeleton.Order = DungeonSorting.Standing(y);
        PillarBase?.Order = DungeonSorting.Standing(y);
        PillarTop?.Order = DungeonSorting.Standing(y) + 1;
    }

    void Stand()
    {
        TransitionAnimator?.Loop($"State{HitCount}");
        HitCollider.Enabled = true;
    }

    Sprite? PillarSprite(string part) =>
        ViewManager.MapAtlas.GetSprite(BattleArt.PillarSprite(Board.IsTrial(), part, ViewManager.CurrentMapId, HitCount));

    void CheckCollision(Contact contact, float spawnDelay)
    {
        // A break projectile destroys a plain obstacle whatever its remaining hits, and leaves
        // chests and pillars alone.
        if (contact.Other.Layer == DungeonLayerId.DungeonBreakProjectile && ObstacleType == ObstacleType.Obstacle)
        {
            CheckDespawn();
        }
        else if (contact.IsDungeonBall && ObstacleType != ObstacleType.Pillar)
        {
            TakeHit(spawnDelay);
        }
    }

    void TakeHit(float spawnDelay)
    {
        // A hidden minion comes out on the first hit, even if more hits are left. The obstacle
        // then goes without an exit clip or damage to the player.
        if (SpawnMinion)
        {
            Board.SpawnObstacleMinion(TransformMinionTemplate!, Object.Position, spawnDelay, HasKey);
            // The key has passed to the minion, so the obstacle gives it up before leaving.
            HasKey = false;
            Board.Despawn(this);
            return;
        }
        // The hits are already used up here, so a ball that meets the crumbling obstacle only
        // costs hit points.
        if (IsBreakingUp)
        {
            HurtPlayer();
            return;
        }

        RemainHitCount = Math.Max(0, RemainHitCount - 1);
        if (RemainHitCount > 0)
        {
            // Going from three hits to two plays State3To2, then loops State2.
            TransitionAnimator?.PlayThenLoop($"State{RemainHitCount + 1}To{RemainHitCount}", $"State{RemainHitCount}");
            UpdateColliderSize();
            return;
        }

        HurtPlayer();
        CheckDespawn();
    }

    void HurtPlayer()
    {
        if (DespawnDamage > 0)
        {
            UserService.DungeonSelfTakeDamage(DespawnDamage, 0, 0, 0);
        }
    }

    /// <summary>
    /// Takes 1 to 3, as zero would index before the list. With a size of 1.8 and three hits left,
    /// the radius is 0.9 board units.
    /// </summary>
    float RadiusAt(int hitsLeft) => HitCountSizes[hitsLeft - 1] * BoardGeometry.BoardUnit / 2;

    void UpdateColliderSize()
    {
        if (EllipseSetting is not null)
        {
            EllipseSetting.RadiusX = RadiusAt(RemainHitCount);
            // The outline is two thirds as high as it is wide.
            EllipseSetting.RadiusY = EllipseSetting.RadiusX * 2 / 3;
            HitCollider.Points = EllipseSetting.GetPoints();
        }
    }

    void PayAndLeave()
    {
        // A name with WoodenChest also contains Chest, so the coin case has to be tested before
        // the gem case.
        if (ObstacleType == ObstacleType.Chest && Name.Contains("WoodenChest"))
        {
            PayCoins(DungeonLevel.WoodenChestRewardCoin);
        }
        else if (ObstacleType == ObstacleType.Chest && Name.Contains("Chest"))
        {
            PayGems(DungeonLevel.ChestRewardGem);
        }
        Board.Despawn(this);
    }
}
