/*
 * Opens the map carousel on the player's current map and, when a map is to be unlocked, runs the
 * ceremony over it. Init makes the cards on its first call and moves the list on each call. The
 * ceremony celebrates on the current map's card, slides to the new map, plays its unlocking and
 * hands over to Announce, which swaps the pages. The data changes at the very end, when the
 * announcement's button unlocks the map and travels there. Waits are in real seconds, so they do
 * not depend on the game's time scale.
 */
namespace ZUB.Views;

/// <summary>The carousel on which the player chooses a map, and the ceremony that leads from a completed map to the next.</summary>
public sealed partial class SelectMapPanelView : BaseStopTimePanelView
{
    const int CardCount = 3;

    static readonly Vector2 BannerSize = new(540, 111);

    readonly List<SelectMapElementView> _elementList = [];
    /// <summary>
    /// Its order is the carousel's: FillCarousel hands this very list to the bank, so an index here
    /// is a content ID.
    /// </summary>
    List<UserMap> _userMapList = [];
    UserMap? _completeMap;
    bool _inited;

    /// <param name="completeMapId">The map to unlock with a ceremony, or 0 for the plain carousel.</param>
    public void Init(int completeMapId)
    {
        Show();
        MainContainer.SetActive(true);
        CompleteMapContainer.SetActive(false);
        _completeMap = UserService.GetUserMap(completeMapId);
        if (!_inited)
        {
            _inited = true;
            FillCarousel();
        }

        // The first layout centres entry 1, whatever the current map. With maps 1 to 5 that is map
        // 4, so for map 2, which is entry 3, the boxes move 2 units at once.
        MoveToUserMap(UserService.GetUserMap(UserService.UserData.CurrentMapId)!, false);
        if (_completeMap is not null)
        {
            StartRoutine(CompleteMapAnimation());
        }
    }

    public SelectMapElementView CreateElementView() => ElementTemplate.Instantiate<SelectMapElementView>(CircularList);

    public void MoveToUserMap(UserMap userMap, bool animate) => CircularList.MoveToIndex(_userMapList.IndexOf(userMap), animate);

    /// <summary>
    /// Lasts about 8.9 seconds: 3.8 + 0.5 + 1.135 + 0.3 here, and 3.2 in Announce. The blocker
    /// stays until Announce has shown its button.
    /// </summary>
    public IEnumerator<Wait> CompleteMapAnimation()
    {
        var newMap = _completeMap!;
        ViewManager.GameOverlayView.ShowUIBlocker();
        CloseButton.SetActive(false);
        if (FindCard(UserService.UserData.CurrentMapId) is { } completed)
        {
            StartRoutine(completed.CompleteAnimation());
        }
        yield return Wait.RealSeconds(3.8f);

        // Each frame covers a fifth of the way left, so after 30 frames only about 0.1% remains.
        MoveToUserMap(newMap, true);
        yield return Wait.RealSeconds(0.5f);

        if (FindCard(newMap.MapId) is { } unlocked)
        {
            yield return Wait.For(unlocked.UnlockMapAnimation());
        }
        // The pages are swapped 0.3 seconds after this overlay starts.
        ViewManager.GameOverlayView.ShowColorTransitionOverlay(Color.White, 0.1f, null, 0.3f, 0.2f);
        yield return Wait.RealSeconds(0.3f);

        yield return Wait.For(Announce(newMap.MapId));
        ViewManager.GameOverlayView.HideUIBlocker();
    }

    public void OnCompleteMapButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The unlock comes before TravelTo, which makes this the current map and reloads the
        // scene.
        UserService.UnlockUserMap(_completeMap!);
        this.TravelTo(_completeMap!.MapId);
    }

    void FillCarousel()
    {
        // Later entries lie lower, so the descending order puts the first map at the bottom. Maps
        // that belong to an event are left out.
        _userMapList = [.. UserService.UserMapDict.Values.Where(map => map.Map.EventId == 0).OrderByDescending(map => map.MapId)];
        _elementList.AddRange(Enumerable.Range(0, CardCount).Select(_ => CreateElementView()));
        CircularList.Init(_elementList.ConvertAll(card => card.ListBox), _userMapList);
        // Each box reads the ID, neighbours and distances that the list has just set, then fills
        // its card. FindCard relies on this, as a card has no UserMap before.
        _elementList.ForEach(card => card.ListBox.Init(card));
    }

    SelectMapElementView? FindCard(int mapId) => _elementList.Find(card => card.UserMap.MapId == mapId);

    IEnumerator<Wait> Announce(int mapId)
    {
        MainContainer.SetActive(false);
        CompleteMapContainer.SetActive(true);
        List<SceneObject> later = [CompleteMapGlow, CompleteMapStar, CompleteMapBannerText, CompleteMapText, CompleteMapButton];
        later.ForEach(part => part.SetActive(false));
        CompleteMapIcon.Object.LocalScale = Vector2.Zero;
        this.ShowMapIcon(CompleteMapIcon, mapId);
        CompleteMapBannerRect.Width = 0;
        CompleteMapText.Text = $"{this.MapName(mapId)} Unlocked!";
        yield return Wait.RealSeconds(0.2f);

        CompleteMapBannerRect.Unfurl(BannerSize, 0.5f);
        yield return Wait.RealSeconds(0.6f);

        CompleteMapBannerText.SetActive(true);
        CompleteMapIcon.Object.PopFrom(0, 0.3f, overshoot: 1).Unscaled();
        yield return Wait.RealSeconds(0.2f);

        foreach (var shine in new[] { CompleteMapGlow, CompleteMapStar })
        {
            shine.SetActive(true);
            shine.PlayAnimation([TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop], true);
        }
        yield return Wait.RealSeconds(1.2f);

        CompleteMapText.SetActive(true);
        yield return Wait.RealSeconds(1);

        CompleteMapButton.SetActive(true);
    }
}
