/*
 * Runs the life of the kraken's tentacles: they rise, take damage, sink and rise again after a
 * delay. The current animation doubles as each tentacle's state, so damage and the changes of a
 * rage test it before they act. ObstacleTakeDamage starts the respawn timer, TickTentacles counts
 * it down and RespawnTentacle restores the hit points. EnrageTentacles and CalmTentacles swap the
 * two loops, in step with the _invincible flag.
 */
namespace ZUB.Views;

// The tentacles: "Loop" is one that can be hurt, "Loop2" one that a rage has hardened.
public sealed partial class Dungeon2
{
    Dungeon2TentacleConfig _currentTentacleConfig = null!;

    public required IReadOnlyList<Dungeon2Tentacle> TentacleList { get; init; }

    public required IReadOnlyList<Dungeon2TentacleConfig> LevelTentacleConfigList { get; init; }

    public override void ObstacleTakeDamage(int index, int damage)
    {
        // The index counts from 1, so 1 is the first tentacle in the list.
        var tentacle = TentacleList[index - 1];
        var animator = tentacle.TentacleAnimator;
        // A tentacle that is rising, sinking or hardened is in another clip and takes no damage.
        if (_invincible || animator.CurrentAnimation != TransitionAnimationType.Loop)
        {
            return;
        }

        tentacle.CurrentHP -= damage;
        if (tentacle.CurrentHP > 0)
        {
            animator.Flinch();
            return;
        }

        animator.PlayOnce(TransitionAnimationType.TransitionOut, () =>
        {
            // The collider goes, and the respawn period starts, once the sinking clip has ended,
            // not at the fatal hit.
            tentacle.TentacleCollider.Enabled = false;
            tentacle.RemainRespawnPeriod = _currentTentacleConfig.RespawnPeriod;
            animator.Loop(TransitionAnimationType.None);
        });
    }

    void PlaceTentacles()
    {
        // Zip stops at the shorter list, so a tentacle without a spot at this level is not raised.
        foreach (var (tentacle, spot) in TentacleList.Zip(_currentBossConfig.TentacleSpotList))
        {
            tentacle.TentacleAnimator.Object.Position = spot;
            tentacle.TentacleAnimator.Skeleton.Order = DungeonSorting.Standing(spot.Y);
            tentacle.TentacleAnimator.FlipAnimation(spot.X > 0);
            RespawnTentacle(tentacle);
        }
    }

    void RespawnTentacle(Dungeon2Tentacle tentacle)
    {
        tentacle.CurrentHP = _currentTentacleConfig.HP;
        tentacle.RemainRespawnPeriod = 0;
        SoundManager.Play("SFX_dungeon_2_tentacle_appear");
        tentacle.TentacleAnimator.PlayOnce(TransitionAnimationType.TransitionIn, () =>
        {
            tentacle.TentacleCollider.Enabled = true;
            // The flag is read when the clip ends, so a tentacle that was still rising when a rage
            // began, and was passed over by EnrageTentacles, comes up hardened.
            tentacle.TentacleAnimator.Loop(_invincible ? TransitionAnimationType.Loop2 : TransitionAnimationType.Loop);
        });
    }

    void TickTentacles()
    {
        for (var i = 0; i < TentacleList.Count; i++)
        {
            if (Countdown.RunsOut(ref TentacleList[i].RemainRespawnPeriod, Time.Delta))
            {
                RespawnTentacle(TentacleList[i]);
            }
        }
    }

    void EnrageTentacles()
    {
        foreach (var tentacle in TentacleList.Where(tentacle => tentacle is { CurrentHP: > 0, TentacleAnimator.CurrentAnimation: TransitionAnimationType.Loop }))
        {
            tentacle.TentacleCollider.Enabled = true;
            tentacle.TentacleAnimator.Loop(TransitionAnimationType.Loop2);
        }
    }

    void CalmTentacles()
    {
        foreach (var tentacle in TentacleList.Where(tentacle => tentacle.TentacleAnimator.CurrentAnimation == TransitionAnimationType.Loop2))
        {
            // Hit points are untouched by a rage, so a wounded tentacle comes out of it as wounded
            // as before.
            tentacle.TentacleAnimator.Loop(TransitionAnimationType.Loop);
        }
    }
}
