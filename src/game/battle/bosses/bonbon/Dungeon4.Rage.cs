/*
 * Runs a rage from the hop to its first point until the boss is back at normal spot 0.
 * BossToggleMode(true) hops and calls StartRage, whose routine announces the colour, throws the
 * boxes and sets off the walk. BossQuitRage ends it: without a stun it goes straight to
 * BossToggleMode(false), with one that waits for BossQuitStunned. _isRaging tells the movement
 * code which path to follow.
 */
namespace ZUB.Views;

// Into a rage and out of it, with or without a stun. These waits are real time.
public sealed partial class Dungeon4
{
    public const float RageEntryTime = 1.3f;
    public const float RageExitTime = 1.033f;

    const string RageLoopSound = "SFX_dungeon_4_boss_rage_loop";
    const string StunLoopSound = "SFX_dungeon_4_boss_stun_loop";
    const float RageLoopPeriod = 3;
    const float StunLoopPeriod = 2;
    const float BoxDropTime = 1.2f;
    const float NoDropTime = 0.4f;
    const float CalmDelay = 1;

    IReadOnlyList<int> _bossColorList = [];
    Routine? _rageEntry;
    /// <summary>
    /// Holds the loop of the rage or of the stun, whichever runs, so one has to be stopped before
    /// the other takes its place.
    /// </summary>
    Routine? _loopSoundSequence;
    float _bossStunnedRemainTime;
    int _rageRemainHP;
    bool _isRaging;
    bool _disableDamage;

    /// <summary>0 outside a rage.</summary>
    public int RageColor { get; private set; }

    void StartRage() => _rageEntry = StartRoutine(BossEnterRage());

    IEnumerator<Wait> BossEnterRage()
    {
        _isRaging = true;
        BossPointEffector.Force = _currentBossConfig.RageForce;
        RageColor = _bossColorList.Shuffled()[0];
        BossAnimator.PlayOnce($"IdleToRage{RageColor}");
        SoundManager.Play("SFX_dungeon_4_boss_rage_start");
        yield return Wait.RealSeconds(RageEntryTime);

        _loopSoundSequence = StartRoutine(LoopSound(RageLoopSound, RageLoopPeriod));
        BossAnimator.Loop($"Rage{RageColor}");
        // Has to be read before the throw, which fills the free slots. It is true when at least
        // one box is about to be thrown: damage is then off and the boss stands for 1.2 s,
        // otherwise for 0.4 s. With the entry clip's 1.3 s, the walk starts after 2.5 or 1.7 s.
        _disableDamage = _colorBoxSlots.Contains(null);
        DropColorBoxes(_colorBoxSlots.Length);
        yield return Wait.RealSeconds(_disableDamage ? BoxDropTime : NoDropTime);

        _disableDamage = false;
        BossMoveToNextWaypoint();
    }

    void BossQuitRage(bool stun)
    {
        // An entry that is still waiting would otherwise go on to throw boxes or start a walk
        // after the rage has ended.
        _rageEntry?.Stop();
        StopLoopSound(RageLoopSound);
        BossPathSequence?.Kill();
        ClearColorBoxes();
        BossPointEffector.Force = _currentBossConfig.NormalForce;
        if (stun)
        {
            _isRaging = false;
            SoundManager.Play("SFX_dungeon_4_boss_stun_start");
            // The clip's name needs the colour of this rage, so RageColor is set to 0 only further
            // down.
            BossAnimator.PlayOnce($"RageToStunned{RageColor}", () =>
            {
                _loopSoundSequence = StartRoutine(LoopSound(StunLoopSound, StunLoopPeriod));
                BossAnimator.Loop(BossAnimationType.Stunned);
            });
            _bossStunnedRemainTime = _currentBossConfig.StunnedDuration;
        }
        else
        {
            // Here _isRaging stays true through the delay of 1 s, and BossToggleMode clears it; a
            // stun clears it at once.
            StartRoutine(BossToggleMode(toRage: false, CalmDelay));
        }

        RageColor = 0;
        _rageWaypointIndex = 0;
        _rageRemainHP = _currentBossConfig.RageRequireHP;
    }

    void BossQuitStunned()
    {
        StopLoopSound(StunLoopSound);
        StartRoutine(BossToggleMode(toRage: false, delay: 0));
    }

    IEnumerator<Wait> BossToggleMode(bool toRage, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.RealSeconds(delay);
        }

        if (toRage)
        {
            _rageWaypointIndex = 0;
            Hop(_currentBossConfig.BossRageSpotList[0], () =>
            {
                BossCollider.Enabled = true;
                StartRage();
            });
            yield break;
        }

        _isRaging = false;
        // After a stun the current clip isn't a rage loop, so this step is skipped. From Rage2 the
        // clip is Rage2ToIdle.
        if (BossAnimator.CurrentAnimation is BossAnimationType.Rage1 or BossAnimationType.Rage2 or BossAnimationType.Rage3)
        {
            BossAnimator.PlayOnce($"{BossAnimator.CurrentAnimation}ToIdle");
        }
        SoundManager.Play("SFX_dungeon_4_boss_rage_end");
        yield return Wait.RealSeconds(RageExitTime);

        // The index must match the spot hopped to, because NextSpot counts from it for the
        // following hop.
        _waypointIndex = 0;
        Hop(_currentBossConfig.BossSpotList[0], BossArriveSpotAction);
    }

    IEnumerator<Wait> LoopSound(string sound, float waitDuration)
    {
        while (true)
        {
            SoundManager.Play(sound);
            yield return Wait.RealSeconds(waitDuration);
        }
    }

    void StopLoopSound(string sound)
    {
        // Both steps are needed: the first prevents another repeat, the second cuts off the sound
        // that is still playing.
        _loopSoundSequence?.Stop();
        SoundManager.Stop(sound);
    }
}
