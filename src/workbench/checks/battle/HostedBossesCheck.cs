/*
 * Checks the boss levels whose stage is a Dungeon2, Dungeon3 or Dungeon4, level by level. Run
 * walks the level rows of a save, builds the template named after the map and level, and passes
 * its host to CheckLevel, which picks the checks by the class of the stage. The Level record ties
 * the report to the row, selects the settings for that level and words the faults. After the
 * levels, Run looks through the pooled templates for colliders on objects whose name contains
 * "Ball".
 */
using static Lagoon.Workbench.BattleBoardsCheck;
using Booth = Dungeon3BoothAnimationType;

namespace Lagoon.Workbench;

/// <summary>What the bosses of maps 2 to 4 take for granted of their clips, their settings and their pooled objects.</summary>
sealed class HostedBossesCheck : ICheck
{
    /// <summary>
    /// How far, in seconds, a clip may be from the time set for it in Lasts.
    /// </summary>
    const float Tolerance = 0.01f;
    const int MostShots = 15;

    static readonly int[] OneToThree = [1, 2, 3];

    /// <summary>
    /// Each of the enemies 1 to 3 needs these seven clips, which with the booth's own clip makes 22
    /// on one rig.
    /// </summary>
    static readonly string[] BoothActions =
        [Booth.Intro, Booth.TransitionIn, Booth.Idle, Booth.IdleToPending, Booth.Pending, Booth.Attack, Booth.TransitionOut];

    public void Run(Report report) => report.Play("hosted bosses", game => game.EditSave(user =>
    {
        foreach (var level in user.DungeonLevelList)
        {
            // Map 2, level 3 gives "Dungeon2_3" in the folder of map 2. A level without such a
            // template, or without a boss host on it, is passed over.
            var path = $"{BattleBoards.Folder(level.MapId)}Dungeon{level.MapId}_{level.Level}";
            if (Templates.Find(path)?.Build().Get<BossHostView>() is { } host)
            {
                report.Try(path, () => CheckLevel(new Level(report, level), host));
            }
        }

        foreach (var template in Templates.All.Where(template => template.Path.StartsWith(SpawnPoolManager.Folder + "Dungeon")))
        {
            // Inactive children are searched too, since a collider that is off now can be turned
            // on later.
            report.Expect(
                !template.Name.Contains("Ball") || template.Build().Find<Collider>(includeInactive: true) is null,
                $"{template.Name} has a collider, and by its name would be taken for the ball.");
        }
    }));

    /// <summary>
    /// The host's own animator needs two clips whatever the stage; the rest depends on the stage's
    /// class.
    /// </summary>
    static void CheckLevel(Level level, BossHostView host)
    {
        level.Require(host.BossAnimator, "Idle", "Defeat");
        switch (host.BossStage)
        {
            case Dungeon2 kraken:
                CheckKraken(level, kraken);
                break;
            case Dungeon3 gallery:
                CheckGallery(level, level.In(gallery.LevelBossConfigList));
                break;
            case Dungeon4 bonbon:
                CheckBonbonClips(level, bonbon.BossAnimator);
                CheckBonbon(level, bonbon, level.In(bonbon.LevelBossConfigList));
                break;
        }
    }

    static void CheckKraken(Level level, Dungeon2 kraken)
    {
        var (rage, cannon) = (level.In(kraken.LevelBossConfigList), level.In(kraken.LevelCannonConfigList));
        level.Require(kraken.BossAnimator, "Intro", "Idle", "Attack", "Defeat");
        // The first tentacle and the first cannon are taken as samples for their lists.
        foreach (var animator in new[] { kraken.TentacleList[0].TentacleAnimator, kraken.CannonList[0].CannonAnimator })
        {
            level.Require(animator, "TransitionIn", "Loop", "Loop2", "TransitionOut");
        }

        level.Expect(kraken.TentacleList.Count == 4 && rage.TentacleSpotList.Count >= 4, "four tentacles, and a spot for each");
        level.Expect(cannon.CannonRechargePeriod > 0, "cannons that reload");
        level.Expect(level.In(kraken.LevelTentacleConfigList).RespawnPeriod > 0, "tentacles that come back");
        // With 20 damage a shot, 300 hit points take 15 shots and pass, 320 take 16 and fail, and
        // 310 leave a rest of 10 and fail.
        level.Expect(
            level.Row.BossHP % cannon.CannonDamage == 0 && level.Row.BossHP / cannon.CannonDamage <= MostShots,
            $"hit points that are a whole number of cannon shots, at most {MostShots}");
        level.Expect(rage.RageDuration > Dungeon2.RageIntroTime, "a rage that outlasts its opening sound");
        // The template and delay lists are read at the same index as the spots, so each must be at
        // least as long as the spot list.
        for (var spot = 0; spot < rage.SwirlSpotList.Count; spot++)
        {
            var swirl = Pooled<Dungeon2Swirl>(rage.SwirlTemplateList[spot]).SwirlAnimator;
            level.Require(swirl, "TransitionIn", "Loop", "TransitionOut");
            // With a delay of 2 s and an opening of 1 s, the rage must last longer than 3 s.
            level.Expect(
                rage.SwirlSpawnDelayList[spot] + Length(swirl, "TransitionIn") < rage.RageDuration,
                $"whirlpool {spot} to open before the rage ends");
        }
    }

    static void CheckGallery(Level level, Dungeon3BossConfig gallery)
    {
        var booth = gallery.BoothList[0].EnemyAnimator;
        level.Require(booth, [Booth.Booth, .. OneToThree.SelectMany(id => BoothActions.Select(action => Booth.Of(id, action)))]);
        level.Require(Pooled<Dungeon3Bomb>(Dungeon3Bomb.TemplateName).BombAnimator, "Loop", "Loop2", "TransitionOut");
        // The comparison is strict so that at least one booth stays free with every enemy placed:
        // five enemies need six booths.
        level.Expect(gallery.EnemyConfigList.Sum(enemy => enemy.EnemyCount) < gallery.BoothList.Count, "more booths than enemies");
        foreach (var enemy in gallery.EnemyConfigList)
        {
            var id = enemy.EnemyId;
            var attack = booth.Skeleton.Rig!.FindClip(Booth.Of(id, Booth.Attack));
            level.Expect(attack?.Events.Count(reached => reached.Name == "attack") == 1, $"one attack event from enemy {id}");
            // The intro has to match the set time from both sides; too short fails as well as too
            // long.
            level.Expect(Lasts(booth, Booth.Of(id, Booth.Intro), Dungeon3.IntroTime), $"the intro of enemy {id} to end on time");
            level.Expect(enemy is { IdleDuration: > 0, MinAttackDuration: > 0 }, $"enemy {id} to idle and to wind up");
            if (id != Dungeon3EnemyConfig.BossId)
            {
                // Enemy 1 has one launch point. For the other, the booth with the fewest points
                // sets the limit: with 2, 3 and 2 points it may throw two bombs.
                var hands = id == 1 ? 1 : gallery.BoothList.Min(each => each.Enemy2AttackSpots.Count);
                // The shortest absence counts: an exit of 0.5 s with refresh times of 3 s and 2 s
                // gives 2.5 s, and the bombs must land sooner.
                var away = Length(booth, Booth.Of(id, Booth.TransitionOut))
                    + MathF.Min(enemy.AttackRefreshDuration, enemy.DamagedRefreshDuration);
                level.Expect(enemy.BombCount > 0 && enemy.BombCount <= hands, $"a launch point for each bomb of enemy {id}");
                level.Expect(enemy.BombDelay > 0, $"a fuse on the bombs of enemy {id}");
                level.Expect(enemy.BombTravelDuration < away, $"the bombs of enemy {id} to land before it is back");
            }
        }
    }

    static void CheckBonbonClips(Level level, BossAnimator boss)
    {
        level.Require(boss, "Intro", "Idle", "Jump", "Drop", "Defeat", "Stunned");
        foreach (var color in OneToThree)
        {
            level.Require(boss, $"Rage{color}", $"RageToStunned{color}");
            // These two transitions are not in the Require above; a missing one measures 0 and so
            // misses its set time.
            level.Expect(Lasts(boss, $"IdleToRage{color}", Dungeon4.RageEntryTime), $"IdleToRage{color} to end on time");
            level.Expect(Lasts(boss, $"Rage{color}ToIdle", Dungeon4.RageExitTime), $"Rage{color}ToIdle to end on time");
            RequireClips(level.Report, Dungeon4ColorBox.SkeletonOf(color), "Loop", "TransitionOut", "TransitionOut2");
            RequireClips(level.Report, BallPaint.Rig, $"ColorTransitionIn{color}", $"ColorLoop{color}", $"ColorTransitionOut{color}");
        }
    }

    static void CheckBonbon(Level level, Dungeon4 bonbon, Dungeon4BossConfig config)
    {
        // 30 hit points at 10 a hit give three hits and no rest, which passes; 35 leave a rest of
        // 5 and fail. A damage of 0 throws here.
        var (hits, rest) = Math.DivRem(config.RageRequireHP, config.NormalHitDamage);
        var spareColors = config.ColorList.Count - config.ColorBoxSpotList.Count;
        level.Expect(config.BossSpotList.Count == (level.Row.Level == 3 ? 8 : 5), "a point for each spot that it can hop to");
        level.Expect(config.BossRageSpotList.Count >= 2, "a rage path");
        level.Expect(rest == 0 && hits >= 3, "a whole number of hits between rages, at least three");
        level.Expect(config.MinWaitTime > 0, "a wait between hops");
        level.Expect(
            OneToThree.All(color => config.StunnedDuration > Length(bonbon.BossAnimator, $"RageToStunned{color}")),
            "a stun that outlasts its opening clip");
        level.Expect(spareColors > 0 && config.ColorList.All(OneToThree.Contains), "more colours in the bag than slots, all from 1 to 3");
        // The spare colours are the ones left out of the slots. A bag of 1, 1, 1, 2, 2, 3, 3 for
        // six slots leaves out one, so each colour still appears. With five slots, both copies of
        // 2 could be left out, and the check fails.
        level.Expect(config.ColorList.CountBy(color => color).All(copies => copies.Value > spareColors), "every colour in every rage");
    }

    static T Pooled<T>(string name) where T : class => Templates.Load(SpawnPoolManager.Folder + name)!.Build().Require<T>();

    /// <summary>
    /// A missing clip counts as 0 s, which satisfies any "shorter than" test, so clips measured
    /// that way must also be required by name.
    /// </summary>
    static float Length(BaseAnimator animator, string clip) => animator.Skeleton.Rig?.FindClip(clip)?.Length ?? 0;

    static bool Lasts(BaseAnimator animator, string clip, float seconds) => MathF.Abs(Length(animator, clip) - seconds) < Tolerance;

    sealed record Level(Report Report, DungeonLevel Row)
    {
        /// <summary>
        /// Levels count from 1 and the list from 0: level 3 reads index 2. A list too short for the
        /// level throws.
        /// </summary>
        public T In<T>(IReadOnlyList<T> levels) => levels[Row.Level - 1];

        /// <summary>
        /// The need completes "Boss 2, level 1 needs ...", so it is worded as a thing and has no
        /// full stop.
        /// </summary>
        public void Expect(bool holds, string need) => Report.Expect(holds, $"Boss {Row.MapId}, level {Row.Level} needs {need}.");

        public void Require(BaseAnimator animator, params string[] clips) =>
            RequireClips(Report, animator.Skeleton.Rig!.Name, clips);
    }
}
