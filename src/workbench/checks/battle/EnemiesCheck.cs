/*
 * Builds each world template whose path starts with "Prefabs/World/" and checks the enemy, hazard
 * or first boss found on it. Run goes through the templates and hands each component to its check
 * method, along with a Subject that holds the report and the template's name. The checks compare
 * clip lengths and event times with the waits in the settings, because an event that comes after
 * its wait has run out is too late for the logic. The boss gets a second check of its waypoints,
 * rock paths and pillar paths, which must fit one another.
 */
namespace Lagoon.Workbench;

/// <summary>The enemies have the clips, events and settings that their logic waits for, and in time for it.</summary>
sealed class EnemiesCheck : ICheck
{
    // A dead minion's spot is looked at once, this long after the kill.
    const float MinionRecheckDelay = 0.5f;
    /// <summary>
    /// The boss's Defeat clip must be shorter than this, in seconds.
    /// </summary>
    const float BossDefeatTime = 1.5f;

    // Less room than this between two solid things can wedge the ball.
    const float Clearance = 0.4f;
    /// <summary>
    /// Together with Clearance this puts rock centres at least 2 * 0.36 + 0.4 = 1.12 apart, and
    /// 0.76 from a side wall.
    /// </summary>
    const float RockRadius = 0.36f;

    static readonly string[] Transitions = ["TransitionIn", "Loop", "TransitionOut"];
    static readonly string[] FireballClips = [FireballAim.Ahead, FireballAim.Left, FireballAim.Right];

    public void Run(Report report) => report.Play("enemies", _ =>
    {
        var rows = new ConfigTables().Minions.Select(row => row.MinionId).ToHashSet();
        foreach (var template in Templates.All.Where(template => template.Path.StartsWith("Prefabs/World/")).ToList())
        {
            var built = template.Build();
            var subject = new Subject(report, template.Name);
            // The three lookups are separate tests and not a chain, so a template that carries
            // more than one of these components gets the checks for each.
            if (built.Get<EnemyView>() is { } enemy)
            {
                subject.Expect(rows.Contains(enemy.MinionId), "has no minion row");
                subject.Clips(enemy.MinionAnimator, "Spawn", "Idle", "Move", "Defeat");
                CheckEnemy(subject, enemy);
            }
            if (built.Get<HazardView>() is { } hazard)
            {
                CheckHazard(subject, hazard);
            }
            if (built.Get<Dungeon1>() is { } boss)
            {
                CheckBossClips(subject, boss);
                CheckBossPaths(subject, boss);
            }
        }
    });

    /// <summary>
    /// Runs the checks shared by kinds of enemy first, then those of the exact class. A class with
    /// no case in the switch gets just the shared ones.
    /// </summary>
    static void CheckEnemy(Subject subject, EnemyView enemy)
    {
        var body = enemy.MinionAnimator;
        if (enemy is MinionView)
        {
            // The spot is looked at once, so a Defeat clip of exactly 0.5 s already fails; it has
            // to be over before that look.
            subject.Shorter(body, "Defeat", MinionRecheckDelay);
        }
        if (enemy is AttackingMinionView attacker)
        {
            // With float.MaxValue there is no deadline: the event may come anywhere in the clip,
            // but it must come once.
            subject.Event(body, "Attack", "attack", float.MaxValue);
            subject.Expect(attacker.IdleMinWaitTime > 0, "never attacks without an idle time");
        }
        if (enemy.ShieldAnimator is { } shield)
        {
            subject.Clips(shield, "Spawn", "Active", "OnHit", "Break");
        }

        switch (enemy)
        {
            case MinionDragonlingView dragonling:
                subject.Expect(dragonling.UnitSpeed > 0, "needs a speed");
                break;
            case MinionSlimeView slime:
                subject.Clips(body, "AttackChargeTransitionIn", "AttackCharge", "AttackChargeTransitionOut");
                // A slime with no waypoint or just one has nowhere to go, so its speed may be 0.
                // From two waypoints on it needs a speed.
                subject.Expect(slime.WaypointList.Count < 2 || slime.UnitSpeed > 0, "needs a speed");
                break;
            case MinionSummonerView or MiniBoss10300:
                subject.Clips(body, "AttackChargeTransitionIn", "AttackCharge");
                break;
            case MiniBoss10101 drake:
                subject.Expect(drake.ShieldAnimator is null, "would never raise her shield");
                subject.Event(body, "ChangeEnvironment", "change_environment", float.MaxValue);
                subject.Event(body, "Attack1", "attack1", drake.Attack1WaitTime);
                // Each aim has its own clip, so each must release its shot before the fire
                // interval is over.
                Array.ForEach(FireballClips, clip => subject.Event(body, clip, "attack2", drake.Attack2FireInterval));
                break;
            case MiniBoss10201 chief:
                subject.Clips(body, "TeleportIn", "TeleportOut", "Stunned", "AttackCharge2TransitionIn", "AttackCharge2");
                subject.Clips(chief.WeakSpotAnimator, Transitions);
                // The weak spot has to be fully open before the charge ends.
                subject.Shorter(chief.WeakSpotAnimator, "TransitionIn", chief.Attack2ChargeTime);
                subject.Event(body, "Attack1", "attack1", chief.Attack1WaitTime);
                subject.Event(body, "Attack2", "attack2", chief.Attack2WaitTime);
                break;
        }
    }

    static void CheckHazard(Subject subject, HazardView hazard)
    {
        // The test is case-sensitive: "FireBall" fails, while "Fireball" passes.
        subject.Expect(!subject.Name.Contains("Ball"), "would be taken for the ball");
        // A bubble has three states and an exit for each. A hazard of a class not listed needs
        // just a loop and an exit.
        subject.Clips(hazard.TransitionAnimator, hazard switch
        {
            Dungeon1FireBubble => ["State1", "State2", "State3", "TransitionOut1", "TransitionOut2", "TransitionOut3"],
            Dungeon1Firewall or PrewarnKillView => Transitions,
            _ => ["Loop", "TransitionOut"],
        });
        if (hazard is PrewarnKillView zone)
        {
            subject.Clips(zone.PrewarnAnimator, Transitions);
        }
        if (hazard is Dungeon1FireBubble bubble)
        {
            // The list patterns demand exactly three entries, each above 0, so [1, 2], [1, 2, 0]
            // and a null list all fail.
            subject.Expect(
                bubble is { HitCountSizes: [> 0, > 0, > 0], FlipperIncinerateDurations: [> 0, > 0, > 0] },
                "needs three diameters and three burn times");
        }
    }

    static void CheckBossClips(Subject subject, Dungeon1 boss)
    {
        var body = boss.BossAnimator;
        subject.Clips(body, "Idle", "Move", "Stunned", "Attack4");
        subject.Clips(body, "AttackCharge3TransitionIn", "AttackCharge3", "AttackCharge4TransitionIn", "AttackCharge4");
        subject.Shorter(body, "Defeat", BossDefeatTime);
        // The roar time limits both the length of the clip and the moment of its event.
        subject.Shorter(body, "ChangeEnvironment", Dungeon1.RoarTime);
        subject.Event(body, "ChangeEnvironment", "change_environment", Dungeon1.RoarTime);
        subject.Event(body, "Attack1", "attack1", boss.Dungeon1RockConfig.WaitTimeUntilNextAction);
        Array.ForEach(FireballClips, clip => subject.Event(body, clip, "attack2", boss.Dungeon1FireballConfig.FireInterval));
        subject.Event(body, "Attack3", "attack3", boss.Dungeon1FireBubbleConfig.WaitTimeUntilNextAction);
        subject.Expect(boss.WeakSpotList.Count > 0, "needs a weak spot");
        foreach (var weakSpot in boss.WeakSpotList)
        {
            subject.Clips(weakSpot, Transitions);
        }
    }

    static void CheckBossPaths(Subject subject, Dungeon1 boss)
    {
        var (waypoints, rocks, pillars) = (boss.DungeonBossConfig.BossSpotList, boss.Dungeon1RockConfig, boss.Dungeon1BossPillarConfig);
        // The list pattern asks for at least two waypoints, the first with a Y beyond the door
        // wall.
        subject.Expect(waypoints is [{ Y: > BoardGeometry.DoorWall }, _, ..], "needs a waypoint behind the door, and then another");
        // The three lists run in parallel, one entry for each waypoint. The Zip below stops at the
        // shorter list, so a missing rock path would go unnoticed there.
        subject.Expect(
            rocks.RockSpotList.Count == waypoints.Count && pillars.PillarSpotList.Count == waypoints.Count,
            "needs a rock path and a pillar path for each waypoint");
        // Rocks come from a fixed pool: a path of five spots with four rocks in the pool fails.
        subject.Expect(rocks.RockSpotList.All(path => path.Count <= rocks.RockPoolList.Count), "has more rock spots than rocks");
        subject.Expect(
            boss is { DungeonBossConfig.UnitSpeed: > 0, Dungeon1FireballConfig: { UnitRange: > 0, UnitSpeed: > 0 } }
                && pillars is { PrewarnDuration: > 0, ActiveDuration: > 0 },
            "has a speed, range or time of 0");

        // The cast needs the boss to have a circle collider; another shape throws here.
        var radius = ((CircleCollider)boss.BossCollider).Radius;
        foreach (var (waypoint, path) in waypoints.Zip(rocks.RockSpotList))
        {
            // A rock keeps 0.76 plus the boss's radius from the waypoint, 0.76 from each side wall
            // and 1.12 from the other rocks of its path, measured between centres. Rocks of
            // different paths are not compared.
            subject.Expect(
                path.All(rock => Vector2.Distance(rock, waypoint) >= radius + RockRadius + Clearance
                    && MathF.Abs(rock.X) <= BoardGeometry.HalfWidth - RockRadius - Clearance
                    && path.All(other => other == rock || Vector2.Distance(rock, other) >= 2 * RockRadius + Clearance)),
                $"can wedge the ball among its rocks at {waypoint}");
        }
    }

    sealed record Subject(Report Report, string Name)
    {
        /// <summary>
        /// The fault completes a sentence that starts with the name, so it is written without a
        /// subject or a full stop.
        /// </summary>
        public void Expect(bool ok, string fault) => Report.Expect(ok, $"{Name} {fault}.");

        public void Clips(BaseAnimator? animator, params string[] clips) =>
            Array.ForEach(clips, clip => Expect(Find(animator, clip) is not null, $"lacks the clip {clip}"));

        /// <summary>
        /// A missing clip gives a null length, and null &lt; seconds is false, so it fails too.
        /// </summary>
        public void Shorter(BaseAnimator? animator, string clip, float seconds) =>
            Expect(Find(animator, clip)?.Length < seconds, $"must end {clip} within {seconds} s");

        /// <summary>
        /// The comparison is strict, so an event at the deadline itself does not count. A missing
        /// clip gives null, which is not 1, and fails.
        /// </summary>
        public void Event(BaseAnimator animator, string clip, string name, float before) => Expect(
            Find(animator, clip)?.Events.Count(raised => raised.Name == name && raised.Time < before) == 1,
            $"must raise \"{name}\" once in {clip}, before its next clip");

        /// <summary>
        /// A missing animator, rig or clip comes out as null, which the checks above report as a
        /// fault.
        /// </summary>
        static Clip? Find(BaseAnimator? animator, string clip) => animator?.Skeleton.Rig?.FindClip(clip);
    }
}
