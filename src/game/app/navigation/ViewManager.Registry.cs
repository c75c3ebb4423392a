/*
 * Keeps a table from class to view, through which screens, pop-ups and boards find one another.
 * RegisterViews fills it when the main scene is built, when another scene loads and when a board
 * is added; the properties look up their own class through Find. Nothing here takes entries out:
 * later registrations replace them, and OrNull makes one whose scene has gone read as null. A view
 * can be reached only once its root is registered, so OnSceneLoaded registers a scene before it
 * sets it up.
 */
namespace ZUB.Managers;

// Each of these is null while its scene is not loaded. Those that callers outside their scene meet say so with "?"; the others are
// declared without it because nearly every caller lives in that scene.
public sealed partial class ViewManager
{
    /// <summary>
    /// One view can stand under several keys, its own class and its bases, so the entry of a base
    /// class may hold a view of a derived one.
    /// </summary>
    readonly Dictionary<Type, Component> _views = [];

    public UISpawnPoolManager ActiveUIPoolManager { get => field.OrNull()!; private set; }

    /// <summary>
    /// InitPools sets this only when it is given a world pool's name. The daily spin gives none, so
    /// this then still refers to an earlier scene's manager and reads as null once that is
    /// destroyed.
    /// </summary>
    public SpawnPoolManager ActiveWorldPoolManager { get => field.OrNull()!; private set; }

    // The main scene
    public StoreProductPanelView StoreProductPanelView => Find<StoreProductPanelView>();
    public RetryPackPanelView RetryPackPanelView => Find<RetryPackPanelView>();
    public FollowUpPackPanelView FollowUpPackPanelView => Find<FollowUpPackPanelView>();
    public AlertPanelView AlertPanelView => Find<AlertPanelView>();
    public AlertYesNoPanelView AlertYesNoPanelView => Find<AlertYesNoPanelView>();

    public UnsavedQuitPanelView UnsavedQuitPanelView => Find<UnsavedQuitPanelView>();
    public PurchaseCurrencyPanelView PurchaseCurrencyPanelView => Find<PurchaseCurrencyPanelView>();
    public RewardBackgroundView RewardBackgroundView => Find<RewardBackgroundView>();
    public EarnRetryPackPanelView EarnRetryPackPanelView => Find<EarnRetryPackPanelView>();
    public EarnRewardPanelView EarnRewardPanelView => Find<EarnRewardPanelView>();
    public EarnPetPanelView EarnPetPanelView => Find<EarnPetPanelView>();
    public EarnChestPanelView EarnChestPanelView => Find<EarnChestPanelView>();
    public EarnBonusChestPanelView EarnBonusChestPanelView => Find<EarnBonusChestPanelView>();
    public PlayerLevelUpPanelView PlayerLevelUpPanelView => Find<PlayerLevelUpPanelView>();
    public NoInternetPanelView NoInternetPanelView => Find<NoInternetPanelView>();

    public AnotherPlayerPanelView AnotherPlayerPanelView => Find<AnotherPlayerPanelView>();
    public UnreadableSavePanelView UnreadableSavePanelView => Find<UnreadableSavePanelView>();
    public NoAdsPanelView NoAdsPanelView => Find<NoAdsPanelView>();
    public GameOverlayView GameOverlayView => Find<GameOverlayView>();
    public LoadingScreenView LoadingScreenView => Find<LoadingScreenView>();
    public IntroCutscenePanelView IntroCutscenePanelView => Find<IntroCutscenePanelView>();
    public PetDetailPanelView PetDetailPanelView => Find<PetDetailPanelView>();
    public ChestDetailPanelView ChestDetailPanelView => Find<ChestDetailPanelView>();
    public EventPackPanelView EventPackPanelView => Find<EventPackPanelView>();

    // The map
    public MapView? MapView => Find<MapView>();
    public MapControllerView? MapControllerView => Find<MapControllerView>();
    public MapPanelView? MapPanelView => Find<MapPanelView>();
    public MapMenuPanelView MapMenuPanelView => Find<MapMenuPanelView>();
    public CheatPanelView CheatPanelView => Find<CheatPanelView>();
    public CheatTestIAPPanelView CheatTestIAPPanelView => Find<CheatTestIAPPanelView>();
    public PlayerLevelRewardPanelView PlayerLevelRewardPanelView => Find<PlayerLevelRewardPanelView>();
    public QuestPanelView QuestPanelView => Find<QuestPanelView>();
    public EquipmentPanelView EquipmentPanelView => Find<EquipmentPanelView>();
    public TalentPanelView TalentPanelView => Find<TalentPanelView>();
    public RunePanelView RunePanelView => Find<RunePanelView>();
    public RuneDetailPanelView RuneDetailPanelView => Find<RuneDetailPanelView>();
    public RuneSelectPanelView RuneSelectPanelView => Find<RuneSelectPanelView>();
    public RuneUpgradePanelView RuneUpgradePanelView => Find<RuneUpgradePanelView>();
    public FlipperPanelView FlipperPanelView => Find<FlipperPanelView>();
    public FlipperDetailPanelView FlipperDetailPanelView => Find<FlipperDetailPanelView>();
    public FlipperSelectPanelView FlipperSelectPanelView => Find<FlipperSelectPanelView>();
    public FlipperUpgradePanelView FlipperUpgradePanelView => Find<FlipperUpgradePanelView>();
    public FlipperRankUpPanelView FlipperRankUpPanelView => Find<FlipperRankUpPanelView>();
    public ConfirmUpgradePanelView ConfirmUpgradePanelView => Find<ConfirmUpgradePanelView>();
    public ConfirmSellPanelView ConfirmSellPanelView => Find<ConfirmSellPanelView>();
    /// <summary>
    /// WarmUpMapScreens reads the middle card's scale from this panel before the player opens it,
    /// so it has to be registered even while inactive.
    /// </summary>
    public SelectMapPanelView SelectMapPanelView => Find<SelectMapPanelView>();
    public PurchaseEnergyPanelView PurchaseEnergyPanelView => Find<PurchaseEnergyPanelView>();
    public FBConnectPanelView FBConnectPanelView => Find<FBConnectPanelView>();
    public EarnFBEnergyPanelView EarnFBEnergyPanelView => Find<EarnFBEnergyPanelView>();
    public PetPanelView PetPanelView => Find<PetPanelView>();

    // Dungeons and trials: the battle's own views reach one another in their scene, so every caller here is outside it.
    public DungeonView? DungeonView => Find<DungeonView>();
    public DungeonControllerView? DungeonControllerView => Find<DungeonControllerView>();
    /// <summary>
    /// InBattle is a test of this for null, so it is true in dungeons and trials alike.
    /// </summary>
    public DungeonPanelView? DungeonPanelView => Find<DungeonPanelView>();
    public DungeonRetryPanelView? DungeonRetryPanelView => Find<DungeonRetryPanelView>();

    // The daily spin, the tutorial, the intro and the balancing report
    public DailySpinPanelView? DailySpinPanelView => Find<DailySpinPanelView>();
    public DailySpinMapControllerView? DailySpinMapControllerView => Find<DailySpinMapControllerView>();
    /// <summary>
    /// The property shares its name with its class. In InitMapReport, DailySpinMap.TemplatePath
    /// means the class's static member and needs no loaded view.
    /// </summary>
    public DailySpinMap? DailySpinMap => Find<DailySpinMap>();
    public TutorialListView TutorialListView => Find<TutorialListView>();
    public IntroPanelView IntroPanelView => Find<IntroPanelView>();
    public CreatePlayerPanelView CreatePlayerPanelView => Find<CreatePlayerPanelView>();
    public MapReportPanelView? MapReportPanelView => Find<MapReportPanelView>();
    public MapReportControllerView? MapReportControllerView => Find<MapReportControllerView>();

    // The view of a class, or of a class derived from it, in the scene that was loaded last with one. Code reaches a view only
    // through its property above.
    T Find<T>() where T : Component => ((T?)_views.GetValueOrDefault(typeof(T))).OrNull()!;

    /// <summary>
    /// The root may be a whole scene or one board. Inactive objects are searched too, since a
    /// closed panel must be found before it can be opened. Only the classes met are replaced, so
    /// the main scene's views stay listed when another scene loads.
    /// </summary>
    public void RegisterViews(SceneObject root)
    {
        // Backwards, so that the first of a class is the one that stays.
        foreach (var view in Enumerable.Reverse(root.FindAll<Component>(includeInactive: true)))
        {
            // Climbs from the view's class to its bases and stops at the first class of another
            // assembly. A view of class B derived from A is listed under B and A; a component
            // whose own class comes from elsewhere is not listed. The climb ends at object at the
            // latest, before BaseType could be null.
            for (var type = view.GetType(); type.Assembly == typeof(ViewManager).Assembly; type = type.BaseType!)
            {
                // Overwrites without a check: of two views of a class in one root, the second is
                // written first and the first then replaces it. A view registered by a later call
                // replaces both.
                _views[type] = view;
            }
        }
    }
}
