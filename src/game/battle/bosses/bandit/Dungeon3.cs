/*
 * Runs the cut-outs as a cycle over the booths of the current level. AssignEnemyToBooth puts an
 * enemy in a free booth, Rest makes it Idle, and OnUpdate lets AdvanceBooth wind it up and attack
 * as RemainTime runs out. A hit through BossTakeDamage or the attack's effect leads to
 * BoothEnterCooldown, which folds the cut-out and queues its enemy in _pendingEnemyConfigList
 * until OnUpdate assigns it again. A booth counts as free while its EnemyConfig is null.
 */
using Clips = Dungeon3BoothAnimationType;

namespace ZUB.Views;

/// <summary>
/// The shooting gallery. The boss has no body: its hit points go with each cut-out that the ball strikes, and faster if that was
/// winding up. A cut-out that is hit, or has attacked, folds away and comes up in another booth.
/// </summary>
public sealed partial class Dungeon3 : DungeonViewOld
{
    public const float IntroTime = 2.767f;

    const string BossPrepareSound = "SFX_dungeon_3_boss_prepare";
    const float DefaultRefreshDuration = 0.5f;

    static readonly Color DamagedTint = new(0.8f, 0.3f, 0.3f, 1);

    readonly List<PendingEnemyConfig> _pendingEnemyConfigList = [];

    Dungeon3BossConfig _currentBossConfig = null!;

    public required IReadOnlyList<Dungeon3BossConfig> LevelBossConfigList { get; init; }

    public IReadOnlyList<Dungeon3Booth> Booths => _currentBossConfig.BoothList;

    public override void Init(DungeonControllerView dungeonController, int mapId)
    {
        base.Init(dungeonController, mapId);
        foreach (var booth in LevelBossConfigList.SelectMany(level => level.BoothList))
        {
            // The booths of all levels are hidden first; the loop below brings back only those of
            // this level, so the order matters.
            booth.EnemyAnimator.SetActive(false);
        }

        _currentBossConfig = ForCurrentLevel(LevelBossConfigList);
        foreach (var booth in Booths)
        {
            booth.EnemyAnimator.AddAnimatorEvent(OnBoothAnimatorEvent);
            booth.EnemyAnimator.SetActive(true);
            booth.EnemyAnimator.PlayOnce(Clips.Booth);
            // Stays off until an enemy has come up, so the ball cannot strike an empty booth.
            booth.Collider.Enabled = false;
        }
    }

    public override void PlayBossIntroAnimation(Action? callback)
    {
        SoundManager.Play("SFX_dungeon_3_boss_roar");
        foreach (var enemy in _currentBossConfig.EnemyConfigList.SelectMany(kind => Enumerable.Repeat(kind, kind.EnemyCount)))
        {
            // EnemyCount summed over the kinds must not exceed the number of booths, or
            // AssignEnemyToBooth finds none free and throws.
            AssignEnemyToBooth(enemy, null, playIntro: true);
        }
        // The callback hangs on this tween, not on the booths' clips; unscaled, it comes after
        // 2.767 seconds even while the game is frozen.
        Object.ScaleTo(1, IntroTime).Unscaled().OnComplete(callback);
    }

    public override void StartDungeon()
    {
        PlaceBall();
        base.StartDungeon();
    }

    public void BossTakeDamage(Dungeon3BoothAnimator enemyAnimator)
    {
        // A folding cut-out has the state None and takes no second hit.
        if (BoothOf(enemyAnimator) is not { BoothState: BoothState.Idle or BoothState.Attack, EnemyConfig: { } enemy } booth)
        {
            return;
        }

        var isAttacking = booth.BoothState == BoothState.Attack;
        if (isAttacking && enemy.EnemyId == Dungeon3EnemyConfig.BossId)
        {
            SoundManager.Stop(BossPrepareSound);
        }
        // A fatal hit runs StopBoss inside this call; that sets the booth to None, so the cooldown
        // below then does nothing.
        BossTakeDamage(isAttacking ? enemy.AttackDamage : enemy.IdleDamage, enemyAnimator.Object.Position);
        BoothEnterCooldown(booth, enemy.DamagedRefreshDuration, damaged: true);
    }

    public override void PlayBossDefeatAnimation(Action? callback) => StopBoss();

    public override void StopBoss()
    {
        StopAllRoutines();
        _pendingEnemyConfigList.Clear();
        foreach (var booth in Booths.Where(booth => booth.EnemyConfig is not null))
        {
            booth.Collider.Enabled = false;
            booth.RemainTime = 0;
            booth.BoothState = BoothState.None;
            var clip = booth.EnemyAnimator.CurrentAnimation;
            booth.EnemyAnimator.StopAnimation();
            booth.EnemyAnimator.SetColor(Color.White);
            // A cut-out already folding gets no second fold. The clip runs without a callback
            // here, so its enemy is not queued again.
            if (!clip.Contains(Clips.TransitionOut) && !clip.Contains(Clips.Booth))
            {
                Play(booth, Clips.TransitionOut);
            }
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Booths.Count; i++)
        {
            if (Booths[i].EnemyConfig is { } enemy && Countdown.RunsOut(ref Booths[i].RemainTime, Time.Delta))
            {
                AdvanceBooth(Booths[i], enemy);
            }
        }

        foreach (var pending in _pendingEnemyConfigList)
        {
            if (Countdown.RunsOut(ref pending.RemainTime, Time.Delta))
            {
                AssignEnemyToBooth(pending.EnemyConfig, pending.PreviousBooth, playIntro: false);
            }
        }
        // Removed only after the loop, as a list must not change while foreach walks it.
        _pendingEnemyConfigList.RemoveAll(static pending => pending.RemainTime <= 0);
    }

    /// <summary>
    /// The clip name is built from the enemy id, so EnemyConfig must be set.
    /// </summary>
    static void Play(Dungeon3Booth booth, string action, Action? completed = null) =>
        booth.EnemyAnimator.PlayOnce(Clips.Of(booth.EnemyConfig!.EnemyId, action), completed);

    static void Loop(Dungeon3Booth booth, string action) => booth.EnemyAnimator.Loop(Clips.Of(booth.EnemyConfig!.EnemyId, action));

    static void Rest(Dungeon3Booth booth) => (booth.BoothState, booth.RemainTime) = (BoothState.Idle, booth.EnemyConfig!.IdleDuration);

    Dungeon3Booth? BoothOf(Dungeon3BoothAnimator animator) => Booths.FirstOrDefault(booth => booth.EnemyAnimator == animator);

    void AssignEnemyToBooth(Dungeon3EnemyConfig enemyConfig, Dungeon3Booth? previousBooth, bool playIntro)
    {
        var free = Booths.Where(booth => booth.EnemyConfig is null).ToList();
        // The booth just left is taken only if no other is free.
        var booth = free.Where(booth => booth != previousBooth).Shuffled().FirstOrDefault() ?? free.Shuffled()[0];
        // Taken at once, so the next enemy of the same frame chooses another booth.
        booth.EnemyConfig = enemyConfig;
        if (!playIntro)
        {
            SoundManager.Play("SFX_dungeon_3_enemy_appear");
        }

        booth.EnemyAnimator.SetColor(Color.White);
        Play(booth, playIntro ? Clips.Intro : Clips.TransitionIn, () =>
        {
            Loop(booth, Clips.Idle);
            Rest(booth);
            booth.Collider.Size = enemyConfig.EnemyId switch
            {
                1 => new(0.525f, 0.4f),
                2 => new(0.65f, 0.5f),
                3 => new(0.75f, 0.6f),
                _ => booth.Collider.Size,
            };
            booth.Collider.Enabled = true;
        });
    }

    void AdvanceBooth(Dungeon3Booth booth, Dungeon3EnemyConfig enemy)
    {
        var isBoss = enemy.EnemyId == Dungeon3EnemyConfig.BossId;
        if (booth.BoothState == BoothState.Idle)
        {
            // The state is Attack from the start of the wind-up, so a hit from here on costs
            // AttackDamage.
            booth.BoothState = BoothState.Attack;
            booth.RemainTime = SecureRandom.Range(enemy.MinAttackDuration, enemy.MaxAttackDuration);
            SoundManager.Play(isBoss ? BossPrepareSound : "SFX_dungeon_3_minion_prepare");
            Play(booth, Clips.IdleToPending, () => Loop(booth, Clips.Pending));
        }
        else if (booth.BoothState == BoothState.Attack)
        {
            if (isBoss)
            {
                SoundManager.Stop(BossPrepareSound);
            }
            SoundManager.Play(isBoss ? "SFX_dungeon_3_boss_attack" : "SFX_dungeon_3_minion_attack");
            // The clip's "attack" event triggers OnBoothAnimatorEvent; Rest follows if the clip
            // reaches its end.
            Play(booth, Clips.Attack, () => Rest(booth));
        }
    }

    void BoothEnterCooldown(Dungeon3Booth booth, float refreshDuration, bool damaged)
    {
        // Catches a second call for one enemy, such as a bomb landing after the ball has struck.
        if (booth.BoothState == BoothState.None)
        {
            return;
        }

        booth.Collider.Enabled = false;
        booth.BoothState = BoothState.None;
        if (damaged)
        {
            booth.EnemyAnimator.SetColor(DamagedTint);
        }

        Play(booth, Clips.TransitionOut, () =>
        {
            // The enemy is queued only when the fold is over, and must be read from the booth
            // before that is cleared. A duration of 0 becomes 0.5, since OnUpdate drops entries
            // with no time left.
            _pendingEnemyConfigList.Add(new()
            {
                EnemyConfig = booth.EnemyConfig!,
                PreviousBooth = booth,
                RemainTime = refreshDuration > 0 ? refreshDuration : DefaultRefreshDuration,
            });
            booth.EnemyConfig = null;

            // The booth shares the enemy's skeleton, and would stay red while it stands empty.
            booth.EnemyAnimator.SetColor(Color.White);
        });
    }
}
