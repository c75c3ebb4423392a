/*
 * Shows the bosses of maps 2 to 4 by starting their fights directly, except for the intro, which
 * is reached through the stage's door. StartBossFight returns the boss's view, and pages use it to
 * strike a part, deal damage or read which animation is playing. Where a moment depends on the
 * boss's own timing, the page waits for a clip by name and then runs a little further into it.
 */
namespace Lagoon.Workbench;

/// <summary>The bosses of maps 2 to 4 in each phase of their fights.</summary>
static class HostedBossGallery
{
    [Gallery("boss-kraken-intro", 2)]
    [Gallery("boss-bandit-intro", 3)]
    [Gallery("boss-bonbon-intro", 4)]
    internal static void Intro(TestGame game, int mapId)
    {
        game.OpenDungeon([StageLayout.Siege("Door", hits: 1, _ => { })], mapId);
        game.StartBattle();
        game.HitWithBall(game.Board.Door!);
        game.HitWithBall(game.Board.Door!);
        game.Run(2.3);
    }

    /// <summary>
    /// Asks only for the shared base type, so one method serves all three bosses. The collider and
    /// defeat pages build on it as well.
    /// </summary>
    [Gallery("boss-kraken", 2, 1)]
    [Gallery("boss-kraken-3", 2, 3)]
    [Gallery("boss-bandit", 3, 1)]
    [Gallery("boss-bandit-3", 3, 3)]
    [Gallery("boss-bonbon-rage", 4, 1)]
    static void Fight(TestGame game, int mapId, int level)
    {
        game.StartBossFight<DungeonViewOld>(mapId, level);
        game.Run(2.2);
    }

    [Gallery("boss-kraken-colliders", 2)]
    [Gallery("boss-bandit-colliders", 3)]
    [Gallery("boss-bonbon-colliders", 4)]
    internal static void Colliders(TestGame game, int mapId)
    {
        Fight(game, mapId, level: 2);
        game.Stage(new ColliderOutlines().OnObject("Colliders"));
    }

    [Gallery("boss-kraken-defeat", 2)]
    [Gallery("boss-bandit-defeat", 3)]
    [Gallery("boss-bonbon-defeat", 4)]
    internal static void Defeat(TestGame game, int mapId)
    {
        Fight(game, mapId, level: 1);
        game.WinBattle();
        // Map 3's defeat is caught earlier than the others, at 0.15 seconds in place of 0.65.
        game.Run(mapId == 3 ? 0.15 : 0.65);
    }

    [Gallery("boss-kraken-shot")]
    internal static void CannonShot(TestGame game)
    {
        game.HitWithBall(game.StartBossFight<Dungeon2>(2).CannonList[0]);
        game.Run(0.4);
    }

    [Gallery("boss-kraken-rage")]
    internal static void KrakenRage(TestGame game)
    {
        var kraken = game.StartBossFight<Dungeon2>(2, level: 3);
        // Deals just the HP loss that brings on the rage. The list counts from 0, so index 2
        // belongs to level 3 above; change the two together.
        kraken.BossTakeDamage(kraken.LevelBossConfigList[2].RageRequireHP, kraken.BossContainer.Position);
        game.Run(2.5);
    }

    [Gallery("boss-bandit-bombs")]
    internal static void Bombs(TestGame game)
    {
        var gallery = game.StartBossFight<Dungeon3>(3, level: 3);
        // The strike waits for the intro to end. A booth may have no enemy, hence the null check,
        // and First throws if none holds enemy 1.
        game.Run(Dungeon3.IntroTime);
        game.HitWithBall(gallery.Booths.First(booth => booth.EnemyConfig?.EnemyId == 1).EnemyAnimator);
        game.RunUntil(() => game.FindAll<Dungeon3Bomb>().Any(bomb => bomb.BombAnimator.CurrentAnimation == "Loop2"));
    }

    [Gallery("boss-bandit-wind-up", "Enemy3Pending")]
    [Gallery("boss-bandit-attack", "Enemy3Attack")]
    internal static void Bandit(TestGame game, string clip)
    {
        var gallery = game.StartBossFight<Dungeon3>(3);
        // Any booth will do, since the bandit may turn up in a different one each time.
        game.RunUntil(() => gallery.Booths.Any(booth => booth.EnemyAnimator.CurrentAnimation == clip));
        game.Run(0.35);
    }

    [Gallery("boss-bonbon-stunned", "Stunned")]
    [Gallery("boss-bonbon-hop", "Jump")]
    [Gallery("boss-bonbon", "Idle")]
    internal static void Bonbon(TestGame game, string clip)
    {
        var bonbon = game.StartBossFight<Dungeon4>(4);
        game.Run(2);
        // The ball takes the same colour that is passed with the damage, so what is seen matches
        // the hit.
        BallPaint.On(game.Table.DungeonBall!).Paint(bonbon.RageColor);
        bonbon.Dungeon4BossTakeDamage(bonbon.RageColor, bonbon.BossContainer.Position);
        // The three pages deal the same hit and differ in the clip they wait for. The stun is
        // given a full second, the shorter moves a quarter.
        game.RunUntil(() => bonbon.BossAnimator.CurrentAnimation == clip);
        game.Run(clip == "Stunned" ? 1 : 0.25);
    }
}
