/*
 * Puts a stage's objects on the board and takes them back. StartStage fills the spots through
 * CheckSpawnMinions, then places obstacles, tokens and pickups; later passes come when
 * _updateMinionRemainTime runs out in TickFrame, armed by a kill or an expired spawn delay.
 * _minionSpotDict tells which spots are taken, and Despawn frees them. Minions and obstacles draw
 * on one key countdown through DealKey, so their spawn order decides who carries the key that
 * TakeBack drops.
 */
namespace ZUB.Views;

// A stage's enemies, obstacles, tokens and pickups, and who of them carries the key.
public partial class DungeonView
{
    const float SpawnDelayTick = 0.1f;
    const int NoSpot = -1;

    /// <summary>
    /// A spot is free when its entry is missing or null; minions released by obstacles get no
    /// entry.
    /// </summary>
    readonly Dictionary<int, MinionView?> _minionSpotDict = [];

    Routine? _spawnDelayCountdown;
    float _updateMinionRemainTime;
    /// <summary>
    /// With a draw of 3 the first two candidates bring it to 2 and 1, the third to 0 and takes the
    /// key; later ones go below zero and get none.
    /// </summary>
    int _dropKeyRemainEnemyCount;
    int _remainTokenCount;

    public void SpawnObstacleMinion(string template, Vector2 position, float delay, bool hasKey)
    {
        // Counted before the delay, so that the stage cannot complete while this minion is still
        // to come.
        _stageRemainEnemyCount++;
        StartStageRoutine(SpawnObstacleMinionSequence(template, position, delay, hasKey));
    }

    public void Despawn(MinionView minion)
    {
        if (minion.Index != NoSpot)
        {
            _minionSpotDict[minion.Index] = null;
        }
        TakeBack(minion, minion.HasKey);
    }

    public void Despawn(MiniBossView miniBoss) => TakeBack(miniBoss, hasKey: false);

    public void Despawn(ObstacleView obstacle) => TakeBack(obstacle, obstacle.HasKey);

    /// <summary>Counts a collected token; the last one brings out the hidden chest.</summary>
    public void UpdateRemainTokenCount()
    {
        if (--_remainTokenCount == 0 && _dungeonStageView?.DungeonTokenGroup is { } group)
        {
            this.SpawnOnStage<ObstacleView>(group.HiddenChestTemplate, group.HiddenChestSpot)
                .Init(spawnMinion: false, playIntro: true, hasKey: false, despawnDamage: 0);
        }
    }

    void TakeBack(SceneObject spawned, bool hasKey)
    {
        if (hasKey)
        {
            // The carrier's position is read before the carrier goes back to the pool.
            this.SpawnOnStage<KeyView>(BoardObjects.Key, spawned.Position).Appear();
        }
        ViewManager.ActiveWorldPoolManager.Despawn(spawned);
    }

    /// <summary>Counts one candidate of a key stage off the random countdown; true for the one that gets the key.</summary>
    bool DealKey() => GetDungeonStageType() == DungeonStageType.Key && --_dropKeyRemainEnemyCount == 0;

    void CheckSpawnMinions()
    {
        if (_dungeonStageView is not { } stage)
        {
            return;
        }

        for (var spot = 0; spot < stage.MinionSpotList.Count; spot++)
        {
            // Takes the first ready entry in list order, and looks for one only when the spot is
            // free.
            if (_minionSpotDict.GetValueOrDefault(spot) is null && stage.MinionConfigList.Find(IsReady) is { } entry)
            {
                // Marked at once, or the next free spot in this pass would find the same entry.
                entry.Spawned = true;
                _minionSpotDict[spot] = SpawnMinion(entry.MinionTemplate, stage.MinionSpotList[spot], spot, DealKey());
            }
        }

        bool IsReady(DungeonMinionConfig entry) =>
            !entry.Spawned && entry.SpawnRemainTime <= 0 && _stageProgressCurrentCount >= entry.RequireMinionDeadCount;
    }

    MinionView SpawnMinion(string template, Vector2 position, int spot, bool hasKey)
    {
        var minion = this.SpawnOnStage<MinionView>(template, position);
        minion.Init(spot, UserMap.CurrentDungeonLevel, hasKey, true);
        return minion;
    }

    IEnumerator<Wait> UpdateMinionRemainTime(DungeonStage stage)
    {
        while (stage.MinionConfigList.Exists(static entry => entry.SpawnRemainTime > 0))
        {
            yield return Wait.Seconds(SpawnDelayTick);
            foreach (var entry in stage.MinionConfigList)
            {
                // A delay of 0.25 runs out on the third tick (0.15, 0.05, -0.05), and the recheck
                // follows half a second later. Expired entries are skipped, so each arms it once.
                if (entry.SpawnRemainTime > 0 && (entry.SpawnRemainTime -= SpawnDelayTick) <= 0)
                {
                    _updateMinionRemainTime = MinionRecheckDelay;
                }
            }
        }
    }

    IEnumerator<Wait> SpawnObstacleMinionSequence(string template, Vector2 position, float delay, bool hasKey)
    {
        yield return Wait.Seconds(delay);
        SpawnMinion(template, position, NoSpot, hasKey);
    }

    void CheckSpawnMiniBoss(DungeonStage stage)
    {
        if (stage is { MiniBossTemplate: { } template, MiniBossSpotList: [var start, ..] })
        {
            // StartStage has set the count from the minion list before this, so the mini boss is
            // one more kill on top of it.
            _stageRemainEnemyCount++;
            this.SpawnOnStage<MiniBossView>(template, start).Init(UserMap.CurrentDungeonLevel, stage);
        }
    }

    void SpawnObstacles(DungeonStage stage)
    {
        var releasing = stage.ObstacleConfigList
            .Where(entry => entry.CanSpawnMinion)
            .Shuffled()
            .Take(stage.ObstacleMinionCount)
            .ToList();
        foreach (var (entry, spot) in stage.ObstacleConfigList.Zip(stage.ObstacleSpotList))
        {
            var obstacle = this.SpawnOnStage<ObstacleView>(entry.ObstacleTemplate, spot);
            // Other obstacle types do not reach DealKey and use up no turn. If the draw is 3 and
            // two minions spawned at once, the first Obstacle here carries the key.
            var hasKey = obstacle.ObstacleType == ObstacleType.Obstacle && DealKey();
            obstacle.Init(releasing.Contains(entry), playIntro: false, hasKey, despawnDamage: 0);
        }
    }

    void CheckSpawnTokenGroup(DungeonTokenGroup group)
    {
        _remainTokenCount = group.TokenSpotList.Count;
        foreach (var spot in group.TokenSpotList)
        {
            this.SpawnOnStage<DungeonTokenView>(group.TokenTemplate, spot).Init();
        }
    }

    void SpawnPickups(DungeonStage stage)
    {
        if (stage.HeartSpot is { } heartSpot)
        {
            // Worth as much more on a later level as its minions hurt more.
            var heart = this.SpawnOnStage<HeartView>(BoardObjects.Heart, heartSpot);
            // The cast drops the fraction: a product of 12.9 heals 12.
            heart.HealAmount = (int)(HeartView.BaseHealAmount * UserMap.CurrentDungeonLevel.MinionDamageMultiplier);
            heart.Init();
        }
        if (stage.PowerUpSpot is { } powerUpSpot)
        {
            // A spot at exactly X 0 counts as right.
            var charge = powerUpSpot.X < 0 ? PowerUpType.LeftFlipperCharge : PowerUpType.RightFlipperCharge;
            this.SpawnOnStage<DungeonPowerUp>(BoardObjects.PowerUp, powerUpSpot).Init(charge, stage.PowerUpDuration);
        }
    }
}
