/*
 * Puts minions, mini bosses and bosses on a board and catches them in a given attack. Attacks
 * begin at moments the pages don't control, so RunPast waits for the object an attack spawns and
 * counts the page's seconds from there. OpenBoss gets past the ordinary stages to the boss, and
 * changes to the boss's HP follow it. Collider pages add their outlines after the enemies have
 * taken their places.
 */
using static ZUB.Views.EnemyNames;

namespace Lagoon.Workbench;

/// <summary>The enemies on a real board, caught in each of their attacks.</summary>
static class EnemyGallery
{
    [Gallery("enemy-minions", 0.5, false)]
    [Gallery("enemy-minions-attacking", 3.4, false)]
    [Gallery("enemy-minions-colliders", 0.5, true)]
    internal static void Minions(TestGame game, double seconds, bool withColliders)
    {
        game.OpenTrial(StageLayout.Fight("Parade", stage =>
        {
            // Spots follow the order of registration: index 0 stands at (-1.4, 3), index 1 at
            // (1.2, 3) and index 4 at (-1.2, -0.6). A newly registered minion joins the parade by
            // itself, and further ones go on down the board.
            foreach (var (minion, spot) in RegisteredMinions().Select((name, i) => (name, ParadeSpot(i))))
            {
                stage.Minions(minion, spot);
            }
        }));
        game.StartBattle();
        // The minions come from the summoner, so it is struck first; the page's seconds count from
        // that strike.
        game.HitWithBall(game.Get<MinionSummonerView>());
        game.Run(seconds);
        if (withColliders)
        {
            game.Stage(new ColliderOutlines().OnObject("Colliders"));
        }
    }

    // Every minion that is registered, in the order of registration.
    static IEnumerable<string> RegisteredMinions() => Templates.All
        .Where(template => template.Path.StartsWith(SpawnPoolManager.Folder, StringComparison.Ordinal))
        .Where(template => template.Build().Get<MinionView>() is not null)
        .Select(template => template.Name);

    // Two to a row, from the top of the board down; the slimes of the third row stand a little further in.
    static (float X, float Y) ParadeSpot(int index) => (index % 2 == 1 ? 1.2f : index == 4 ? -1.2f : -1.4f, 3 - 1.8f * (index / 2));

    /// <summary>
    /// The awaited name must be that of an object found in the stage container, and the seconds run
    /// from its appearance. A longer time shows a later part of the same attack.
    /// </summary>
    [Gallery("enemy-fire-drake-wall", "D1L2T4_MiniBoss10101_5", Hazards.Firewall, 0.8)]
    [Gallery("enemy-fire-drake-fireballs", "D1L2T4_MiniBoss10101_5", Hazards.Fireball, 0.8)]
    [Gallery("enemy-rock-chief-bubble", "RockChiefsRing", Hazards.FireBubble, 1.6)]
    [Gallery("enemy-rock-chief-heart", "RockChiefsRing", BoardObjects.Rock1, 3.4)]
    [Gallery("enemy-slime-king", "SlimeThrone", SlimeKing, 2.0)]
    internal static void MiniBoss(TestGame game, string stage, string awaited, double seconds)
    {
        game.OpenTrial(Templates.Load(BattleBoards.Folder(1) + stage)!);
        game.StartBattle();
        game.Get<MiniBossView>().TakeDamage(300);
        RunPast(game, awaited, seconds);
    }

    [Gallery("enemy-fire-drake-colliders", "D1L2T4_MiniBoss10101_5")]
    [Gallery("enemy-rock-chief-colliders", "RockChiefsRing")]
    [Gallery("enemy-slime-king-colliders", "SlimeThrone")]
    internal static void MiniBossColliders(TestGame game, string stage)
    {
        game.OpenTrial(Templates.Load(BattleBoards.Folder(1) + stage)!);
        game.StartBattle();
        game.Run(2);
        game.Stage(new ColliderOutlines().OnObject("Colliders"));
    }

    [Gallery("enemy-obsidian-warden-colliders")]
    internal static void WardenColliders(TestGame game)
    {
        OpenBoss(game, mapId: 5);
        game.Run(1.5);
        game.Stage(new ColliderOutlines().OnObject("Colliders"));
    }

    [Gallery("enemy-cinder-maw-roar", 1, "BurnEffectView", 1.3)]
    [Gallery("enemy-cinder-maw-fireballs", 1, Hazards.Fireball, 0.75)]
    [Gallery("enemy-cinder-maw-bubble", 1, Hazards.FireBubble, 2.0)]
    [Gallery("enemy-obsidian-warden-fireballs", 5, Hazards.Fireball, 0.75)]
    internal static void Boss(TestGame game, int mapId, string awaited, double seconds)
    {
        OpenBoss(game, mapId);
        RunPast(game, awaited, seconds);
    }

    /// <summary>A hurt boss at the top of the board, where its bar meets the top bar.</summary>
    [Gallery("enemy-cinder-maw-hurt-at-top")]
    internal static void HurtAtTop(TestGame game)
    {
        OpenBoss(game, mapId: 1);
        RunPast(game, "BurnEffectView", 1.3);
        // The HP is written straight into the runtime state, so the board has to be told before
        // its bar shows the loss.
        game.User.UserRuntime.DungeonBossHP /= 2;
        game.Board.OnDungeonBossHPChanged();
        game.Run(0.3);
    }

    [Gallery("enemy-cinder-maw-warning", 1, 1.0)]
    [Gallery("enemy-cinder-maw-pillars", 1, 2.8)]
    [Gallery("enemy-obsidian-warden-pillars", 5, 2.8)]
    internal static void Pillars(TestGame game, int mapId, double seconds)
    {
        OpenBoss(game, mapId);
        // Halved before the wait starts, so that the boss is already badly hurt while the page
        // waits for its pillars.
        game.User.UserRuntime.DungeonBossHP /= 2;
        RunPast(game, Hazards.Pillar, seconds);
    }

    [Gallery("enemy-cinder-maw-weak-spot", false)]
    [Gallery("enemy-cinder-maw-stunned", true)]
    internal static void WeakSpot(TestGame game, bool hit)
    {
        OpenBoss(game, mapId: 1);
        // The weak spot shows up in the boss's own time, so up to 90 seconds are allowed. Both
        // pages share the second after it; only the stunned one strikes.
        var weakSpot = game.RunUntil<EnemyWeakSpot>(90);
        game.Run(1);
        if (hit)
        {
            game.HitWithBall(weakSpot);
            game.Run(0.6);
        }
    }

    /// <summary>The hardest fire boss with all its attacks out at once, the ground burning and a ball always in play.</summary>
    [Gallery("bench-boss")]
    internal static void EveryAttack(TestGame game)
    {
        OpenBoss(game, mapId: 5);
        RunPast(game, "BurnEffectView", 1.3);
        // The ground is burning by now and a fireball is out. The remaining attacks are then
        // forced in one go, as waiting for each in turn would let the earlier ones end.
        game.RunUntil(() => game.Board.StageContainer.Find(Hazards.Fireball) is not null, seconds: 90, what: Hazards.Fireball);
        var boss = game.Get<Dungeon1>();
        // The pillar attack is a routine and has to be started on the boss; the two below are
        // plain calls.
        boss.StartRoutine(boss.CastBossPillar());
        boss.DoAttack1();
        boss.DoAttack3();
        var table = game.Table;
        // Asked at the end of each frame, so a lost ball is replaced as soon as the table allows a
        // launch. The handler stays attached after this method returns, which keeps a ball in play
        // for as long as the game runs.
        game.FrameEnded += () =>
        {
            if (table.CanLaunchDungeonBall())
            {
                table.LaunchDungeonBall();
            }
        };
        game.Run(0.5);
    }

    /// <summary>
    /// Opens a dungeon with a single one-hit stage, then empties the pool of further stages and
    /// asks the board to move on. With nothing left to draw, the board goes to the boss. The pool
    /// must be emptied before that call.
    /// </summary>
    static void OpenBoss(TestGame game, int mapId)
    {
        game.OpenDungeon([StageLayout.Siege("Gate", hits: 1, _ => { })], mapId, level: 3);
        game.StartBattle();
        var board = game.Board;
        board.Stage1Pool = [];
        board.CheckUpdateNextStage();
    }

    /// <summary>
    /// Waits until the stage container holds an object of this name, for up to 90 seconds, then
    /// runs on. If one is there already, the wait ends at once.
    /// </summary>
    static void RunPast(TestGame game, string spawned, double seconds)
    {
        game.RunUntil(() => game.Board.StageContainer.Find(spawned) is not null, seconds: 90, what: spawned);
        game.Run(seconds);
    }
}
