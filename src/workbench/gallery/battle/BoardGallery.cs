/*
 * Lists pages for dungeon stages, trial stages and the boards of each map, then three with
 * colliders outlined. The list is built before any game exists; opening a battle is left to the
 * callback that Entry wraps, which starts the fight and gives the board 0.7 seconds to settle.
 */
namespace Lagoon.Workbench;

/// <summary>Every stage and every map's boards, as they wait for the first launch, some with their colliders drawn in.</summary>
sealed class BoardGallery : IGallerySource
{
    const int MapCount = 5;

    public IEnumerable<GalleryEntry> Entries() =>
    [
        .. DungeonStages.All.Select(stage => Entry($"battle-stage-{Kebab(stage)}", game => game.OpenDungeon([stage]))),
        .. TrialStages.All.Select(stage => Entry($"battle-trial-{Kebab(stage)}", game => game.OpenTrial(stage))),
        .. Enumerable.Range(1, MapCount).Where(HasBoards).SelectMany(mapId => new[]
        {
            Entry($"battle-board-dungeon-{mapId}", game => game.OpenDungeon([Stage("Rampart")], mapId)),
            Entry($"battle-board-trial-{mapId}", game => game.OpenTrial(Stage("ImpsCircle"), mapId)),
        }),
        Entry("battle-colliders-dungeon", game => game.OpenDungeon([Stage("Quarry")]), withColliders: true),
        Entry("battle-colliders-trial", game => game.OpenTrial(Stage("GlimmerPond")), withColliders: true),
        Entry("battle-colliders-boss", game => game.OpenDungeon([]), withColliders: true),
    ];

    /// <summary>
    /// Templates are registered first, since this lookup runs without a game. The first dungeon
    /// board stands for the whole set: a map that lacks it gets neither a dungeon nor a trial page.
    /// </summary>
    static bool HasBoards(int mapId)
    {
        Templates.Register(typeof(SC).Assembly);
        return Templates.Find($"{BattleBoards.Folder(mapId)}Dungeon{mapId}_1") is not null;
    }

    /// <summary>
    /// Stages are taken from map 1's folder even for other maps' boards, so those pages differ in
    /// the board and not in the stage.
    /// </summary>
    static Template Stage(string name) => Templates.Load(BattleBoards.Folder(1) + name)!;

    /// <summary>
    /// Underscores become hyphens before the case conversion: "RockChiefsRing" gives
    /// "rock-chiefs-ring".
    /// </summary>
    static string Kebab(Template stage) => System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(stage.Name.Replace("_", "-"));

    static GalleryEntry Entry(string name, Action<TestGame> open, bool withColliders = false) => new(name, game =>
    {
        open(game);
        game.StartBattle();
        game.Run(0.7);
        // Outlines are staged last, over a board that is already in place.
        if (withColliders)
        {
            game.Stage(new ColliderOutlines().OnObject("Colliders"));
        }
    });
}
