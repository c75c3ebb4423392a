/*
 * Opens the panel and handles its switches for sound, trials, server flags and the reset. Init
 * must be called at each opening: it applies the stored volumes, disarms the reset and brings the
 * captions up to date. A switch changes its state first, in Preferences, ProjectApplicationDetails
 * or the scene, and then rewrites its caption from that state.
 */
namespace ZUB.Views;

/// <summary>The testers' panel on the map. This file has its switches; nothing but the volumes outlasts the run.</summary>
public sealed partial class CheatPanelView : BasePanelView
{
    /// <summary>
    /// True after the first tap on Reset. Only Init clears it, so the second tap counts however
    /// long it takes, as long as the panel isn't opened anew in between.
    /// </summary>
    bool _resetArmed;

    static ProjectApplicationDetails Details => ProjectApplicationDetails.CurrentDetails;

    public void Init()
    {
        Show();
        ApplyMusicVolume(StoredVolume(SoundManager.MusicVolumeKey));
        ApplySoundVolume(StoredVolume(SoundManager.SoundVolumeKey));
        _resetArmed = false;
        ResetButtonText.Text = "Reset";
        RefreshSwitches();
    }

    public void OnMusicButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ApplyMusicVolume(Toggled(StoredVolume(SoundManager.MusicVolumeKey)));
    }

    public void OnSoundButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ApplySoundVolume(Toggled(StoredVolume(SoundManager.SoundVolumeKey)));
    }

    public void OnToggleDisableTrialButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Details.DisableTrial = !Details.DisableTrial;
        RefreshSwitches();
    }

    public void OnServerButtonClick()
    {
        // Switched before the refresh, because RefreshSwitches reads IsActive to choose between
        // "Hide" and "Show".
        ServerContainer.SetActive(!ServerContainer.IsActive);
        RefreshSwitches();
    }

    public void OnIsServerButtonClick()
    {
        Details.IsServer = !Details.IsServer;
        RefreshSwitches();
    }

    public void OnCheckServerCBTimeButtonClick()
    {
        Details.CheckServerCBTime = !Details.CheckServerCBTime;
        RefreshSwitches();
    }

    public void OnResetButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_resetArmed)
        {
            // The root is looked up from the parent of the view manager's object, so that parent
            // must exist and lead to a ProjectRoot.
            ViewManager.Object.Parent!.Find<ProjectRoot>()!.ResetGame();
            return;
        }

        _resetArmed = true;
        ResetButtonText.Text = "Tap again to Reset!";
    }

    /// <summary>
    /// A volume that was never stored counts as 1, full volume.
    /// </summary>
    static float StoredVolume(string key) => Preferences.GetFloat(key, 1);

    /// <summary>
    /// Swaps 0 and 1 and returns anything between unchanged, so 0.5 stays 0.5.
    /// </summary>
    static float Toggled(float volume) => volume is 0 or 1 ? 1 - volume : volume;

    static string OnOff(bool isOn) => isOn ? "on" : "off";

    void ApplyMusicVolume(float volume)
    {
        // The inner assignment yields the volume, so the running sound manager and the stored
        // preference get the same value in one step.
        Preferences.SetFloat(SoundManager.MusicVolumeKey, SoundManager.MusicVolume = volume);
        MusicButtonText.Text = $"Music: {OnOff(volume == 1)}";
    }

    void ApplySoundVolume(float volume)
    {
        Preferences.SetFloat(SoundManager.SoundVolumeKey, SoundManager.SoundVolume = volume);
        SoundButtonText.Text = $"Sound: {OnOff(volume == 1)}";
    }

    /// <summary>
    /// Rewrites all four captions from the current state rather than only the one clicked, so a
    /// handler needn't know which caption belongs to it.
    /// </summary>
    void RefreshSwitches()
    {
        ToggleDisableTrialButtonText.Text = $"Trial Slot: {(Details.DisableTrial ? "Disabled" : "Enabled")}";
        ServerButtonText.Text = ServerContainer.IsActive ? "Hide Server Functions" : "Show Server Functions";
        IsServerToggleText.Text = $"Is Server: {OnOff(Details.IsServer)}";
        CheckServerCBTimeToggleText.Text = $"Server CB Time: {OnOff(Details.CheckServerCBTime)}";
    }
}
