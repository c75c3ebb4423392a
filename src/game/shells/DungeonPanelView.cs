/*
 * Runs the dungeon screen in the Dungeon and Trial scenes. Init shows it and schedules the start
 * of the dungeon, and OnUpdate turns the left and right keys into launches and flipper moves.
 */
namespace ZUB.Views;

public class DungeonPanelView : BasePanelView
{
    public void Init(int mapId, int trialRarity, bool isTrialQueue)
    {
        Show();
        // DungeonView is looked up when the delay ends, not when Init runs.
        AfterReal(1, () => ViewManager.DungeonView.StartDungeon());
    }
    protected override void OnUpdate()
    {
        var table = ViewManager.DungeonControllerView;
        // A press that launches the ball also raises its flipper, because the checks below still
        // run.
        if ((Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right)) && table.CanLaunchDungeonBall()) { table.LaunchDungeonBall(); }
        if (Input.WasPressed(Key.Left)) { table.LeftFlipperUp(); }
        if (Input.WasReleased(Key.Left)) { table.LeftFlipperDown(); }
        if (Input.WasPressed(Key.Right)) { table.RightFlipperUp(); }
        if (Input.WasReleased(Key.Right)) { table.RightFlipperDown(); }
    }
    [InScene(SceneName.Dungeon, Depth.Screen)]
    [InScene(SceneName.Trial, Depth.Screen)]
    static DungeonPanelView Build() => new DungeonPanelView().OnObject("DungeonPanelView");
    public void UpdateDungeonStage(DungeonStageType dungeonStageType, int index) { }
    public void UpdateDungeonStageFrame(Vector2 position) { }
    public void InitFinishDungeon(bool win) { }
}
