using Tarlo.AdsService;

namespace ZUB.Managers;

/// <summary>The one navigator: it logs in, switches scenes, and is how every screen, pop-up and board finds the others.</summary>
public sealed partial class ViewManager : Component, IServerAlerts
{
    public IZUBServerService ZUBServerService => SC.Resolve<IZUBServerService>();

    public UserService UserService => SC.Resolve<UserService>();

    public AppsFlyerService? AppsFlyerService => SC.TryResolve<AppsFlyerService>().OrNull();

    public ZUBFacebookService? FacebookService => SC.TryResolve<ZUBFacebookService>();

    public IAdsService? AdsService => SC.TryResolve<IAdsService>();

    /// <summary>Null only in the balancing report.</summary>
    public TrackEventService TrackEventService => SC.TryResolve<TrackEventService>()!;

    public SoundManager SoundManager => SC.Resolve<SoundManager>();

    public IAPService IAPService { get; set; } = null!;

    public Atlas UIAtlas { get; } = new();

    public Atlas IconAtlas { get; } = new();

    public Atlas MapUIAtlas { get; } = new();

    public Atlas MapAtlas { get; } = new();

    public Camera MainCamera { get; private init; } = null!;

    public Camera UICamera { get; private init; } = null!;

    /// <summary>The parent of the map's reward effects and of the bundle packs.</summary>
    public SceneObject Depth2 { get; private init; } = null!;

    /// <summary>A parent that still takes clicks while the input blocker is up.</summary>
    public SceneObject Depth6 { get; private init; } = null!;

    /// <summary>The parent of the floating texts and markers that follow board objects.</summary>
    public SceneObject Popover { get; private init; } = null!;

    public int CurrentMapId { get; set; }

    public UserMap CurrentUserMap { get; set; } = null!;

    public bool MapAutoLaunch { get; set; }

    public InitDungeonType InitDungeonType { get; set; }

    /// <summary>A store purchase is running.</summary>
    public bool IsPurchasing { get; set; }

    /// <summary>A scene that lasts the whole run: the objects marked for it, the cameras and the managers.</summary>
    public static SceneObject BuildMainScene(string sceneName, out ViewManager viewManager)
    {
        var scene = SceneTemplates.Compose(sceneName);
        viewManager = AddViewManager(scene);
        return scene;
    }

    /// <summary>The main scene built a marked object a step, then its view manager, which <paramref name="complete"/> is handed last.</summary>
    public static StagedBuild ComposeMainScene(string sceneName, Action<SceneObject, ViewManager> complete) =>
        SceneTemplates.ComposeInSteps(sceneName).Then(scene => complete(scene, AddViewManager(scene)));

    static ViewManager AddViewManager(SceneObject scene)
    {
        var ui = scene.Find(SceneTemplates.UIRoot)!;
        var viewManager = new ViewManager
        {
            MainCamera = new Camera { Background = Palette.Night }.OnObject("MainCamera"),
            UICamera = new Camera { ShowsBoard = false }.OnObject("UICamera"),
            Popover = SceneTemplates.AddLayer(ui, Depth.Popovers),
            Depth2 = SceneTemplates.AddLayer(ui, Depth.BoardEffects),
            Depth6 = SceneTemplates.AddLayer(ui, Depth.AboveBlocker),
        }.OnObject("ViewManager");
        viewManager.RegisterViews(scene);
        scene.Holding(
            viewManager.MainCamera,
            viewManager.UICamera,
            new SoundManager().OnObject("SoundManager"),
            new TimeManager().OnObject("TimeManager"),
            viewManager);
        return viewManager;
    }

    /// <summary>The point of the UI that lies over a point of the board.</summary>
    public Vector2 BoardToUI(Vector2 worldPosition) => UICamera.ViewportToWorld(MainCamera.WorldToViewport(worldPosition));

    public void UpdateWorldPos(SceneObject uiObject, SceneObject worldObject) => uiObject.Position = BoardToUI(worldObject.Position);

    public void SkipInitTutorial()
    {
    }

    public void SkipAllTutorial()
    {
        UserService.SkipAllTutorial();
        MapPanelView?.CheckUpdateMenuButton();
    }
}
