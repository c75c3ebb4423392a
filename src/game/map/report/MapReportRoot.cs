/// <summary>
/// Starts the balancing report in place of the game: a board, the rules and the save, without the map screen or any online service.
/// It overwrites coins and tutorials, so it must never run on a player's save.
/// </summary>
public sealed class MapReportRoot : GameRoot
{
    public const string Scene = "MapReport";

    const string PreviousVersion = "0.1.0";

    /// <summary>Like the other settings, read when the save has loaded, some frames after the scene.</summary>
    public MapReportType MapReportType { get; set; }

    public int MapId { get; set; } = 1;

    /// <summary>Changes the loaded save before the board is built from it.</summary>
    public Action<UserService>? PrepareSave { get; set; }

    protected override void OnCreate()
    {
        RegisterSoundManager();
        if (RegisterDatabase(PreviousVersion))
        {
            StartRoutine(Preload());
        }
    }

    [Template(SceneLoader.Folder + Scene)]
    internal static StagedBuild Build() => ViewManager.ComposeMainScene(Scene, (scene, viewManager) =>
        scene.Holding(new MapReportRoot { ViewManager = viewManager }.OnObject("MapReportRoot")));

    // The clock may answer at once, so it is asked only when the player's records exist.
    IEnumerator<Wait> Preload()
    {
        Log.Info("start loading!");
        yield return Wait.For(PreloadUserService(_ => { }));
        Log.Info("complete loading!");
        RegisterTimeManager().Init(() =>
        {
            PrepareSave?.Invoke(UserService);
            Register(ViewManager);
            ViewManager.CurrentMapId = MapId;
            ViewManager.CurrentUserMap = UserService.GetUserMap(MapId)!;
            ViewManager.InitMapReport(MapReportType, MapId);
        });
    }
}
