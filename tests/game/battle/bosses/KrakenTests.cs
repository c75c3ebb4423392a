/*
 * Checks the boss of map 2: cannons hurt it, its tentacles can be beaten, and its rage brings
 * whirlpools and a sound loop. Each test gets a new fight at level 2 from the constructor, and the
 * expected numbers come from that level's configs. Enrage takes the boss into its rage for the
 * tests that start there. CastContainer should be empty once shots or whirlpools are done.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public class KrakenTests : BattleTest
{
    const string RageLoop = "SFX_dungeon_2_boss_rage_loop";

    readonly Dungeon2 _kraken;

    public KrakenTests() => _kraken = Game.StartBossFight<Dungeon2>(mapId: 2, level: 2);

    /// <summary>
    /// The lists start at zero, so index 1 is level 2, the level the constructor opens.
    /// </summary>
    Dungeon2BossConfig Rage => _kraken.LevelBossConfigList[1];

    int Shot => _kraken.LevelCannonConfigList[1].CannonDamage;

    int Lost => Runtime.DungeonBossTotalHP - Runtime.DungeonBossHP;

    [Fact]
    public void Only_a_loaded_cannon_hurts_it_and_two_shots_together_count_once()
    {
        Hit(_kraken.BossContainer);
        Assert.Equal(0, Lost);

        var cannon = _kraken.CannonList[0];
        Hit(cannon);
        // Fired right after the first cannon, so both balls reach the boss close together and only
        // one may count.
        _kraken.FireCannonBall(_kraken.CannonList[1]);
        Game.Run(1);
        Assert.Equal(Shot, Lost);
        Assert.False(cannon.HitCollider.Enabled);

        // A fired cannon cannot be hit until its collider is back, and the second shot has to wait
        // for that.
        Game.RunUntil(() => cannon.HitCollider.Enabled);
        Hit(cannon);
        Game.Run(3);
        Assert.Equal(2 * Shot, Lost);
        Assert.Empty(_kraken.CastContainer.Children);
    }

    [Fact]
    public void A_beaten_tentacle_dives_and_comes_back()
    {
        var tentacle = _kraken.TentacleList[0];
        Hit(tentacle.TentacleAnimator);
        Assert.Equal("Loop", tentacle.TentacleAnimator.CurrentAnimation);

        // The first hit left the tentacle up, and this second one beats it.
        Hit(tentacle.TentacleAnimator);
        Game.Run(1);
        Assert.False(tentacle.TentacleCollider.Enabled);

        Game.Run(_kraken.LevelTentacleConfigList[1].RespawnPeriod + 1);
        Assert.True(tentacle.TentacleCollider.Enabled, "The tentacle cannot be hit.");
        Assert.Equal(_kraken.LevelTentacleConfigList[1].HP, tentacle.CurrentHP);
    }

    [Fact]
    public void A_rage_shields_the_tentacles_but_not_the_boss_and_takes_its_whirlpools_with_it()
    {
        Enrage();
        var tentacle = _kraken.TentacleList[0];
        // The same call as in the last test, but here the rage is on, so the tentacle has to stay
        // up in its Loop2 clip.
        _kraken.ObstacleTakeDamage(1, 99);
        _kraken.BossTakeDamage(Shot, default);
        Assert.Equal("Loop2", tentacle.TentacleAnimator.CurrentAnimation);
        // Enrage itself costs the boss RageRequireHP, so a full shot on top shows that the boss is
        // not shielded.
        Assert.Equal(Rage.RageRequireHP + Shot, Lost);
        Assert.Equal(Rage.SwirlSpawnCount, Game.FindAll<Dungeon2Swirl>().Count(swirl => swirl.Enabled));
        Assert.True(AudioSystem.Current.IsPlaying(RageLoop), "The rage loop is not playing.");

        // Part of the rage has already run inside Enrage, so a full duration from here is sure to
        // pass its end.
        Game.Run(Rage.RageDuration);
        Assert.Equal("Loop", tentacle.TentacleAnimator.CurrentAnimation);
        Assert.Empty(_kraken.CastContainer.Children);
        Assert.False(AudioSystem.Current.IsPlaying(RageLoop));
    }

    [Fact]
    public void A_whirlpool_holds_the_ball_and_then_lets_it_go()
    {
        Enrage();
        var swirl = Game.Get<Dungeon2Swirl>();
        var eye = swirl.Object.Position;
        var ball = Game.ThrowBall(eye - new Vector2(0, 0.7f), new(0, 12));
        // At 12 units per second a free ball would be several units past the eye by now. Staying
        // within 0.6 means that it is held.
        Game.Run(0.45);
        Assert.InRange(Vector2.Distance(ball.Object.Position, eye), 0, 0.6f);

        Game.RunUntil(() => !swirl.Object.IsActive && ball.Object.Position.Y < eye.Y - 1, seconds: 3);
    }

    [Fact]
    public void Killed_as_a_rage_begins_it_stays_down_and_silent()
    {
        _kraken.ObstacleTakeDamage(1, 99);
        _kraken.BossTakeDamage(Rage.RageRequireHP, default);
        Game.Run(0.6);
        // Takes all that is left 0.6 seconds into the rage, before the 2.5 seconds that Enrage
        // allows for it to unfold. Clip, sound and whirlpools would betray a step that still ran.
        _kraken.BossTakeDamage(Runtime.DungeonBossHP, default);
        Game.Run(3);

        Assert.Equal("Defeat", _kraken.BossAnimator.CurrentAnimation);
        Assert.False(AudioSystem.Current.IsPlaying(RageLoop));
        Assert.Empty(_kraken.CastContainer.Children);
    }

    /// <summary>
    /// Deals exactly the damage that sets off a rage, so callers have to count it in Lost, and then
    /// waits until the whirlpools are out.
    /// </summary>
    void Enrage()
    {
        _kraken.BossTakeDamage(Rage.RageRequireHP, default);
        Game.Run(2.5);
    }
}
