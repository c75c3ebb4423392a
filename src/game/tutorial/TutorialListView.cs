namespace ZUB.Views;

/// <summary>Shows the overlay of each tutorial step that starts, and takes away the overlays of the steps that are over when one finishes.</summary>
public sealed class TutorialListView : BaseUIView
{
    public const string OverlayPath = "Prefabs/UI/Tutorial/Tutorial";

    public void Init()
    {
        Subscribe();
        WarmUpOverlays();
    }

    public void UpdateTutorial(UserTutorial userTutorial)
    {
        if (userTutorial.ActionType == TutorialActionType.Started)
        {
            ShowOverlay(userTutorial.TutorialId);
        }
        else if (userTutorial.ActionType == TutorialActionType.Finished)
        {
            // Only the overlays of steps that are over: a hint that finishes by itself must not take away a guide still open,
            // whose dismissal goes on with what waits for it.
            foreach (var overlay in Object.Children.ToList())
            {
                if (overlay.Get<TutorialView>() is not { } view || !UserService.IsTutorialStarted(view.StepId))
                {
                    overlay.Destroy();
                }
            }

            // A hint can finish by itself while the player has a menu open.
            if (Time.Scale == 0 && !ViewManager.HasStopTimeDisplayPanel())
            {
                Time.Scale = 1;
            }
        }
    }

    [InScene(SceneName.Tutorial, Depth.Tutorial)]
    internal static TutorialListView Build() => Kit.View<TutorialListView>(_ => []);

    void Subscribe()
    {
        foreach (var step in UserService.UserTutorialDict.Values.Where(step => step.ActionType != TutorialActionType.Finished))
        {
            AddDisposable(step.Subscribe(() => step.ActionType, () => UpdateTutorial(step)));
            UpdateTutorial(step);
        }
    }

    /// <summary>The art of the steps to come, rasterised before they show. Each overlay is built once, off stage, for its art alone.</summary>
    void WarmUpOverlays()
    {
        foreach (var step in UserService.UserTutorialDict.Values.Where(step => step.ActionType != TutorialActionType.Finished))
        {
            if (Templates.Find(OverlayPath + step.TutorialId) is { } template)
            {
                Renderer.WarmUp(template.Build());
            }
        }
    }

    void ShowOverlay(int tutorialId)
    {
        if (Templates.Find(OverlayPath + tutorialId) is { } template)
        {
            template.Instantiate<TutorialView>(Object).Init(tutorialId);
        }
        else
        {
            Log.Warning($"no overlay found for tutorial {tutorialId}");
        }
    }
}
