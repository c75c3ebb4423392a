namespace ZUB.Managers;

// The panels and popovers on display, and the pop-ups that many screens share.
public sealed partial class ViewManager
{
    const float LoadingPollPeriod = 0.1f;

    readonly List<BasePanelView> _displayPanelList = [];
    readonly List<SceneObject> _popoverList = [];
    bool _loadingComplete;

    public Dictionary<int, StarterPackPanelView> StarterPackPanelViewDict { get; } = [];

    public Dictionary<int, MapPackPanelView> MapPackPanelViewDict { get; } = [];

    public bool IsBundlePackAuto { get; set; }

    /// <summary>Lists a panel once, however often it is shown: closing takes off only one entry.</summary>
    public void AddToDisplayPanelList(BasePanelView panel)
    {
        if (!_displayPanelList.Contains(panel))
        {
            _displayPanelList.Add(panel);
        }
        CoverWindowsBehind();
    }

    public void RemoveFromDisplayPanelList(BasePanelView panel)
    {
        _displayPanelList.Remove(panel);
        CoverWindowsBehind();
    }

    public void ClearDisplayPanelList()
    {
        _displayPanelList.Clear();
        CoverWindowsBehind();
    }

    // A pop-up opens over the panel that it was opened from, so the last window shown is the one in front.
    void CoverWindowsBehind()
    {
        var windows = _displayPanelList
            .Where(panel => panel.IsAlive() && panel.IsShowing())
            .Select(panel => panel.Object.Find<KitWindow>())
            .OfType<KitWindow>()
            .ToList();
        foreach (var (index, window) in windows.Index())
        {
            window.IsCovered = index < windows.Count - 1;
        }
    }

    public bool HasDisplayPanel() => _displayPanelList.Count > 0;

    public bool HasStopTimeDisplayPanel() => _displayPanelList.Exists(panel => panel is BaseStopTimePanelView && panel.IsAlive());

    /// <summary>The texts and bars over the board that have not been given back yet.</summary>
    public IReadOnlyList<SceneObject> PopoverList => _popoverList;

    public void AddToPopoverList(SceneObject popover) => _popoverList.Add(popover);

    public void RemoveFromPopoverList(SceneObject popover)
    {
        if (ActiveUIPoolManager is { } pool && popover.IsActive && _popoverList.Remove(popover))
        {
            pool.Despawn(popover);
        }
    }

    public void ClearPopoverList()
    {
        if (ActiveUIPoolManager is not { } pool)
        {
            return;
        }

        foreach (var popover in _popoverList.Where(popover => popover.IsAlive() && popover.IsActive).ToList())
        {
            pool.Despawn(popover);
        }
        _popoverList.Clear();
    }

    public void SetLoadingComplete(bool flag) => _loadingComplete = flag;

    public void WaitUntilLoadingComplete(Action callback) => StartRoutine(AwaitLoading(callback));

    public void ShowBundlePack(int storeProductId, bool isAuto)
    {
        IsBundlePackAuto = isAuto;
        switch (UserService.GetBundlePackConfig(storeProductId)?.PackType)
        {
            case PackType.Starter:
                GetPackPanel(StarterPackPanelViewDict, storeProductId, "starter")?.Init(storeProductId);
                break;
            case PackType.Map:
                GetPackPanel(MapPackPanelViewDict, storeProductId, "map")?.Init(storeProductId);
                break;
        }
    }

    public void HandleServerResponseIndex(ServerResponseIndex index)
    {
        switch (index)
        {
            case ServerResponseIndex.ERROR:
                AlertPanelView.Init("There's error, will restart game.");
                break;
            case ServerResponseIndex.ERROR_CONNECTION_TIMEOUT:
                NoInternetPanelView.Init(ZUBServerService.Retry);
                break;
            case ServerResponseIndex.ERROR_SESSION_NOT_CORRECT:
                AlertPanelView.Init("There's another session, will restart game.");
                break;
        }
    }

    /// <summary>Calls back when the player can pay, and otherwise offers to sell what is missing. Spends nothing.</summary>
    public void CheckCanSpendCurrency(string currencyType, int currencyAmount, Action successCallback)
    {
        if (UserService.CanSpendCurrency(currencyType, currencyAmount))
        {
            successCallback();
        }
        else
        {
            PurchaseCurrencyPanelView.Init(currencyType, currencyAmount);
        }
    }

    IEnumerator<Wait> AwaitLoading(Action callback)
    {
        GameOverlayView.ShowLoadingBlocker();
        while (!_loadingComplete)
        {
            yield return Wait.RealSeconds(LoadingPollPeriod);
        }
        Guard.Run(callback);
        GameOverlayView.HideLoadingBlocker();
    }

    T? GetPackPanel<T>(Dictionary<int, T> panels, int storeProductId, string kind) where T : BasePanelView
    {
        if (panels.TryGetValue(storeProductId, out var panel))
        {
            return panel;
        }
        if (Templates.Find($"Prefabs/UI/BundlePack/{typeof(T).Name}{storeProductId}") is not { } template)
        {
            Log.Warning($"no prefab found for {kind} pack {storeProductId}");
            return null;
        }
        return panels[storeProductId] = template.Instantiate<T>(Depth2).Lifted(Depth.Shop, order: 1);
    }

    // A turn can end while the cover fades in. Its level-up then raises the blocker, or its pop-up stops time, and both die
    // with the scene before they can undo that.
    void ReleaseWhatTheSceneHeld()
    {
        var heldTime = _displayPanelList.Exists(panel => panel is BaseStopTimePanelView && !panel.IsAlive());
        _displayPanelList.RemoveAll(panel => !panel.IsAlive());
        _popoverList.RemoveAll(popover => !popover.IsAlive());
        GameOverlayView.HideUIBlocker();
        if (heldTime && !HasStopTimeDisplayPanel())
        {
            Time.Scale = 1;
        }
    }
}
