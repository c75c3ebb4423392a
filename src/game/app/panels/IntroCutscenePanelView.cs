namespace ZUB.Views;

/// <summary>The opening cut-scene. It has no scenes to show, so it hands straight over to the first tutorial.</summary>
public sealed class IntroCutscenePanelView : BasePanelView
{
    public void Init()
    {
        Show();
        SoundManager.PlayMusic("BG_dungeon");
        ViewManager.GameOverlayView.ShowUIBlocker();
        Close();
        ViewManager.GameOverlayView.HideUIBlocker();
        UserService.CheckStartTutorial(TutorialId.IntroDialog);
        SoundManager.PlayMusic("BG_map");
    }

    [InScene(SceneName.Main, Depth.Panels)]
    internal static IntroCutscenePanelView Build() => new IntroCutscenePanelView().OnObject(nameof(IntroCutscenePanelView));
}
