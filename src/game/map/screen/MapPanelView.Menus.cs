/*
 * Answers the map screen's buttons and keeps the rune badge and the menu button in step with the
 * save. Most screens are opened directly through ViewManager, while map selection and the store
 * are handed to LeaveBehindCover as calls for it to make. RefreshNewRuneIcon also rewrites the
 * slot captions, which belong to the reward code.
 */
namespace ZUB.Views;

// The buttons that lead to other screens.
public sealed partial class MapPanelView
{
    public Button MenuButton { get; private set; } = null!;

    public SceneObject NewRuneIcon { get; private set; } = null!;

    public void RefreshNewRuneIcon()
    {
        ViewManager.MapMenuPanelView.RefreshNewRuneIcon();
        NewRuneIcon.SetActive(this.HasRuneToEquip());

        // This is how the screen hears that the runes have changed, and a set of them can raise the slots' coins.
        UpdateSlotCaptions();
    }

    /// <summary>
    /// The tutorial's state is read once per call, so this has to be called again after the
    /// tutorial ends for the button to appear.
    /// </summary>
    public void CheckUpdateMenuButton() => MenuButton.SetActive(UserService.IsInitTutorialFinished());

    public void OnPlayerLevelButtonClick()
    {
        UserService.Track(TrackEventName.TapPlayerRankUi, (TrackParam.PlayerRank, _userData.PlayerLevel));
        ViewManager.OpenPlayerLevelRewards();
    }

    public void OnMenuButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.MapMenuPanelView.Init();
    }

    public void OnSelectMapButtonClick() => this.LeaveBehindCover(this.OpenMapSelection);

    public void OnStoreProductButtonClick() => this.LeaveBehindCover(ViewManager.OpenStore);

    public void OnInventoryButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenRunes();
    }

    public void OnEquipmentButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenEquipment();
    }

    public void OnGachaButtonClick() => SoundManager.PlayButtonGeneral();

    public void OnToggleCheatPanelButtonClick()
    {
        // The panel itself is asked whether it shows, so no flag kept here can disagree with it.
        var panel = ViewManager.CheatPanelView;
        if (panel.IsShowing())
        {
            panel.Close();
        }
        else
        {
            panel.Init();
        }
    }
}
