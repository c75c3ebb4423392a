namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    /// <summary>Opens the save and the main scene's own views, with a plain backdrop where a board would be and no login.</summary>
    public void BootWithoutBoard()
    {
        SettingsFile.Use(SettingsFile.Load());
        SC.Clear();
        var editor = new SaveEditor();
        Stage(ViewManager.BuildMainScene(SceneName.Main, out var views).Holding(Canvas.Create("Backdrop").Holding(Kit.Backdrop())));
        Stage(new SceneObject("SaveEditor").With(new TimeManager(), editor));
        SC.RegisterSingleton(views);
        SC.RegisterSingleton(Get<SoundManager>());
        Get<SoundManager>().Init();
        Get<DebugConsole>().SetActive(false);
        RunUntil(() => editor.IsReady);
        views.GameOverlayView.Init();
    }
}
