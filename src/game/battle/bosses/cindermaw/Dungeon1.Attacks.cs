/*
 * Chooses and carries out the fire boss's attack at each waypoint. BossArriveSpotAction runs when
 * a walk ends: it casts pillars if the boss's health has reached the next threshold, and otherwise
 * plays the rock attack and goes on to a burst of fireballs or a charged bubble. The routines keep
 * the timing and start the clips, while the DoAttack methods spawn the rocks, fireballs and
 * bubble, using the _waypointIndex and _aim set beforehand. Each attack ends by calling
 * BossMoveToNextWaypoint, unless a hit on the weak spot stops the charge first.
 */
namespace ZUB.Views;

// What the boss does at a waypoint: pillars, or rocks followed by fireballs or a fire bubble.
public sealed partial class Dungeon1
{
    static readonly Vector2 BubbleOffset = new(0, 0.2f);

    readonly FallenRocks _currentBossRockList = new();

    /// <summary>
    /// Kept so that HitBossWeakSpot can stop the charge without stopping the other routines.
    /// </summary>
    Routine? _fireBubbleCharge;
    /// <summary>
    /// Set just before each fireball clip and read by DoAttack2, which takes its direction from
    /// here.
    /// </summary>
    FireballAim _aim;
    float _nextPillarPercentage;

    public required Dungeon1RockConfig Dungeon1RockConfig { get; set; }

    public required Dungeon1FireballConfig Dungeon1FireballConfig { get; set; }

    public required Dungeon1FireBubbleConfig Dungeon1FireBubbleConfig { get; set; }

    public required Dungeon1BossPillarConfig Dungeon1BossPillarConfig { get; set; }

    float CritChance => UserMap.CurrentDungeonLevel.BossCritChance;

    public IEnumerator<Wait> BossArriveSpotAction()
    {
        if (UserService.GetDungeonBossHPPercentage() <= _nextPillarPercentage)
        {
            // Drops one step for each cast. From 0.5 with steps of 0.25, a boss that falls from
            // 0.6 to 0.2 between two stops casts at this stop (0.2 is under 0.5) and again at the
            // next (under 0.25). The threshold is then 0, which a living boss does not reach.
            _nextPillarPercentage -= Dungeon1BossPillarConfig.PercentageInterval;
            yield return Wait.For(CastBossPillar());
            // No move is made here, because CastBossPillar has already started the next walk.
            yield break;
        }

        BossAnimator.PlayThenLoop(BossAnimationType.Attack1, BossAnimationType.Idle);
        yield return Wait.Seconds(Dungeon1RockConfig.WaitTimeUntilNextAction);
        if (SecureRandom.value < Dungeon1FireBubbleConfig.Chance)
        {
            _fireBubbleCharge = StartRoutine(ChargeFireBubble());
            yield break;
        }

        for (var shot = 0; shot < Dungeon1FireballConfig.FireCount; shot++)
        {
            // Aimed afresh for each shot, so a burst follows a moving ball.
            _aim = FireballAim.At(Controller.GetDungeonBallPosition(), from: BossContainer.Position);
            BossAnimator.PlayThenLoop(_aim.Clip, BossAnimationType.Idle);
            yield return Wait.Seconds(Dungeon1FireballConfig.FireInterval);
        }
        yield return Wait.Seconds(Dungeon1FireballConfig.WaitTimeUntilNextAction);
        BossMoveToNextWaypoint();
    }

    public IEnumerator<Wait> CastBossPillar()
    {
        var config = Dungeon1BossPillarConfig;
        var (damage, critDamage) = (Damage(config.DamageMultiplier), CritDamage(config.DamageMultiplier));
        BossAnimator.PlayThenLoop(BossAnimationType.AttackCharge4TransitionIn, BossAnimationType.AttackCharge4);
        // The list needs an entry for each waypoint, in the order of BossSpotList.
        foreach (var spot in config.PillarSpotList[_waypointIndex])
        {
            var pillar = this.SpawnOnStage<PrewarnKillView>(Hazards.Pillar, spot);
            pillar.Init(config.PrewarnDuration, config.ActiveDuration, damage, CritChance, critDamage);
            pillar.Object.LocalScale = new(config.Radius);
        }

        // The clip changes as the warning ends, and the boss stays for the active time too: 2 and
        // 3 seconds make a stop of 5.
        yield return Wait.Seconds(config.PrewarnDuration);
        BossAnimator.PlayThenLoop(BossAnimationType.Attack4, BossAnimationType.Idle);
        yield return Wait.Seconds(config.ActiveDuration);
        BossMoveToNextWaypoint();
    }

    public void CheckDespawnRock() => _currentBossRockList.Collapse();

    public override void DoAttack1()
    {
        var config = Dungeon1RockConfig;
        // Zip stops at the shorter list, so the number of spots decides how many rocks fall, and
        // the shuffle decides which. Two kinds in the pool and one spot drop one rock, picked at
        // random.
        foreach (var (template, spot) in config.RockPoolList.Shuffled().Zip(config.RockSpotList[_waypointIndex]))
        {
            _currentBossRockList.Drop(this, template, spot, Damage(config.DespawnDamageMultiplier));
        }
    }

    public override void DoAttack2()
    {
        var config = Dungeon1FireballConfig;
        // Depends on the clip playing at this moment, so that the ball of fire leaves from the
        // side the head is turned to. Any other clip counts as facing straight ahead.
        Vector2 mouth = BossAnimator.CurrentAnimation switch
        {
            FireballAim.Left => new(-0.3f, 0),
            FireballAim.Right => new(0.3f, 0),
            _ => new(0, 0.05f),
        };
        this.SpawnOnStage<Dungeon1Fireball>(Hazards.Fireball, BossContainer.Position + mouth).Init(
            _aim.Direction,
            config.UnitRange,
            config.UnitSpeed,
            Damage(config.DamageMultiplier),
            CritChance,
            CritDamage(config.DamageMultiplier));
    }

    public override void DoAttack3()
    {
        var config = Dungeon1FireBubbleConfig;
        // The player's chance to break the charge ends as the bubble is released.
        CloseWeakSpot();
        this.SpawnOnStage<Dungeon1FireBubble>(Hazards.FireBubble, BossAnimator.Object.Position + BubbleOffset)
            .Init(config.Size, Damage(config.DamageMultiplier), CritChance, CritDamage(config.DamageMultiplier));
    }

    /// <summary>
    /// The cast drops the fraction: 0.4 of a base of 33 is 13.2 and gives 13, and a product below 1
    /// gives 0.
    /// </summary>
    int Damage(float multiplier) => (int)(multiplier * UserMap.CurrentDungeonLevel.BossBaseDamage);

    int CritDamage(float multiplier) => (int)(multiplier * UserMap.CurrentDungeonLevel.BossCritBaseDamage);

    /// <summary>
    /// Runs to its end only if the weak spot is not hit. After a hit, BossWeakSpotHitAction makes
    /// the next move instead.
    /// </summary>
    IEnumerator<Wait> ChargeFireBubble()
    {
        BossAnimator.PlayThenLoop(BossAnimationType.AttackCharge3TransitionIn, BossAnimationType.AttackCharge3);
        CurrentWeakSpotIndex = SecureRandom.Range(0, WeakSpotList.Count - 1);
        WeakSpotList[CurrentWeakSpotIndex].OpenAsWeakSpot();
        yield return Wait.Seconds(Dungeon1FireBubbleConfig.ChargeTime);
        BossAnimator.PlayThenLoop(BossAnimationType.Attack3, BossAnimationType.Idle);
        yield return Wait.Seconds(Dungeon1FireBubbleConfig.WaitTimeUntilNextAction);
        BossMoveToNextWaypoint();
    }
}
