/*
 * Shows one map on a carousel card: its icon or lock, its name and whether the player is there.
 * The card's list box calls Init with another map when the box changes ends, so one card shows
 * many maps in turn. A press brings an off-centre card to the middle, and on the centred one it
 * travels to the map. The panel runs the two animation routines in its ceremony, first on the
 * completed map's card, then on the new one's.
 */
namespace ZUB.Views;

/// <summary>A map's card on the carousel.</summary>
public sealed partial class SelectMapElementView : BaseElementView
{
    public const float UnlockDuration = 1.135f;

    const string FireworkClip = "animation";

    static readonly Vector2 BannerSize = new(420, 110);

    public UserMap UserMap { get; private set; } = null!;

    public void Init(UserMap userMap)
    {
        UserMap = userMap;
        if (userMap.Map.RequireMapId > 0)
        {
            LockedText.Text = $"Unlock by completing {this.MapName(userMap.Map.RequireMapId)}";
        }
        this.ShowMapIcon(MapIcon, userMap.MapId);
        MapNameText.Text = this.MapName(userMap.MapId);
        HereTag.SetActive(userMap.MapId == UserService.UserData.CurrentMapId);

        // A celebration belongs to the map that the card showed before.
        CompleteContainer.SetActive(false);
        Resubscribe();
    }

    public void Resubscribe()
    {
        // The closure watches this map even after the card has moved on. The handler reads UserMap
        // afresh, so a late call still sets the button for the present map.
        var userMap = UserMap;
        LockedContainer.SetActive(!userMap.IsUnlocked);
        MapIcon.SetActive(userMap.IsUnlocked);
        AddDisposable(userMap.Subscribe(() => userMap.IsUnlocked, OnIsUnlockedChanged));
        OnIsUnlockedChanged();
    }

    public void OnIsUnlockedChanged() => ButtonDetect.SetActive(UserMap.IsUnlocked);

    public void OnMapButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!ListBox.IsCenteredBox())
        {
            ViewManager.SelectMapPanelView.MoveToUserMap(UserMap, true);
        }
        else if (UserMap.IsUnlocked && UserMap.MapId != UserService.UserData.CurrentMapId)
        {
            this.TravelTo(UserMap.MapId);
        }
    }

    /// <summary>
    /// Takes 2.8 seconds, 1 + 0.2 + twice 0.8, within the 3.8 that the panel waits before it moves
    /// the list.
    /// </summary>
    public IEnumerator<Wait> CompleteAnimation()
    {
        CompleteContainer.SetActive(true);
        CompleteBannerRect.Width = 0;
        CompleteFirework.SetActive(false);
        CompleteText.SetActive(false);
        SoundManager.Play("SFX_map_finish");
        yield return Wait.RealSeconds(1);

        CompleteBannerRect.Unfurl(BannerSize, 0.3f);
        yield return Wait.RealSeconds(0.2f);

        CompleteFirework.SetActive(true);
        CompleteText.SetActive(true);
        for (var salvo = 0; salvo < 2; salvo++)
        {
            CompleteFirework.PlayAnimation(FireworkClip, false);
            yield return Wait.RealSeconds(0.8f);
        }
    }

    /// <summary>
    /// The map is still locked in the data here: UnlockUserMap runs on the announcement's button.
    /// </summary>
    public IEnumerator<Wait> UnlockMapAnimation()
    {
        LockedContainer.SetActive(false);
        MapUnlockAnimator.SetActive(true);
        SoundManager.Play("SFX_map_new");
        MapUnlockAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        yield return Wait.RealSeconds(UnlockDuration);
    }
}
