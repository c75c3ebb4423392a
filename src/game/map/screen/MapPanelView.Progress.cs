/*
 * Draws levels and experience bars from whatever level and experience it is given. InitProgress
 * opens the screen on the state before a gain that is still to be shown, or else on the save. The
 * level-up sequences then pass the steps between to ShowPlayerProgress and ShowMapProgress, and
 * finish with the two Update methods, which read the save again. Map experience that is pending
 * but not yet banked has its own bar and sliding box.
 */
namespace ZUB.Views;

// The player's and the map's level and experience.
public sealed partial class MapPanelView
{
    const float PendingBoxShownX = 25;
    const float PendingBoxHiddenX = 200;

    /// <summary>
    /// The state last asked of the box, so that a slide starts when it changes and not on each hit.
    /// False agrees with the box being built at PendingBoxHiddenX.
    /// </summary>
    bool _isPendingBoxShown;
    Tween? _pendingBoxTweener;

    public SceneObject PlayerLevelButtonGlow { get; private set; } = null!;

    public Label PlayerLevelText { get; private set; } = null!;

    public Image PlayerExpProgress { get; private set; } = null!;

    public Label PlayerExpText { get; private set; } = null!;

    public SceneObject PlayerLevelRewardNotice { get; private set; } = null!;

    public Label MapLevelText { get; private set; } = null!;

    public Image PendingMapExpProgress { get; private set; } = null!;

    public Image MapExpProgress { get; private set; } = null!;

    public Label MapExpText { get; private set; } = null!;

    public UIRect PendingMapExpRect { get; private set; } = null!;

    public Image PendingMapExpIcon { get; private set; } = null!;

    public Label PendingMapExpText { get; private set; } = null!;

    public void OnPlayerLevelChanged() => ShowPlayerLevel(_userData.PlayerLevel, UserService.HasAvailableReward());

    public void UpdatePlayerProgressContainer() => ShowPlayerProgress(_userData.PlayerLevel, _userData.PlayerExp);

    /// <summary>How full a bar is. At the top level there is no requirement, and the bar is full.</summary>
    static float Share(int exp, int? requirement) => requirement is { } total ? (float)exp / total : 1;

    /// <summary>What a bar says: the experience towards the next level, or that there is none.</summary>
    static string Progress(int exp, int? requirement) => requirement is { } total ? Fraction(exp, total) : "MAX";

    /// <summary>
    /// The requirement for leaving a level stands on the next level's entry: at level 4, entry 5 is
    /// read. Null means that there is no next level, which Share draws as a full bar and Progress
    /// as "MAX".
    /// </summary>
    int? PlayerRequirement(int level) => UserService.GetPlayerLevel(level + 1)?.RequireExp;

    int? MapRequirement(int level) => UserService.GetMapLevel(_userMap.MapId, level + 1)?.RequireExp;

    /// <summary>With a gain still to be shown, the screen opens on the state before it.</summary>
    void InitProgress()
    {
        AddDisposable(_userData.Subscribe(() => _userData.PlayerLevel, OnPlayerLevelChanged));
        if (_userRuntime.UpgradePlayerInfo is { } player)
        {
            // The reward notice stays off for now; PlayerLevelUpAnimation turns it on with the
            // first level it completes, if a reward is available.
            ShowPlayerLevel(player.FromPlayerLevel, hasReward: false);
            ShowPlayerProgress(player.FromPlayerLevel, player.FromPlayerExp);
        }
        else
        {
            OnPlayerLevelChanged();
            UpdatePlayerProgressContainer();
        }

        // A gain whose sequence was cut short on another map is not this one's to show.
        if (_userRuntime.UpgradeMapInfo?.MapId != _userMap.MapId)
        {
            _userRuntime.UpgradeMapInfo = null;
        }
        var map = _userRuntime.UpgradeMapInfo;
        // A record that is left here belongs to this map; without one, both values come from the
        // save.
        ShowMapProgress(map?.FromMapLevel ?? _userMap.Level, map?.FromMapExp ?? _userMap.Exp);
        AddDisposable(_userRuntime.Subscribe(() => _userRuntime.PendingNodeHitMapExp, OnPendingNodeHitMapExpChanged, true));
        // The subscription passes true, so that later changes glide; this direct call sets the
        // bar's opening length at once.
        OnPendingNodeHitMapExpChanged(false);
    }

    void ShowPlayerLevel(int level, bool hasReward)
    {
        PlayerLevelText.Text = EffectMotions.Plain(level);
        PlayerLevelButtonGlow.SetActive(hasReward);
        PlayerLevelRewardNotice.SetActive(hasReward);
    }

    void ShowPlayerProgress(int level, int exp)
    {
        var requirement = PlayerRequirement(level);
        PlayerExpProgress.FillAmount = Share(exp, requirement);
        PlayerExpText.Text = Progress(exp, requirement);
    }

    void UpdateMapProgressContainer() => ShowMapProgress(_userMap.Level, _userMap.Exp);

    void ShowMapProgress(int level, int exp)
    {
        var requirement = MapRequirement(level);
        MapExpProgress.FillAmount = Share(exp, requirement);
        MapExpText.Text = Progress(exp, requirement);
        MapLevelText.Text = "Lv " + EffectMotions.Plain(level);
    }

    void OnPendingNodeHitMapExpChanged(bool animate)
    {
        var pending = _userRuntime.PendingNodeHitMapExp;
        // Pending experience is added to the banked, and the sum can pass the requirement: 30
        // banked and 90 pending of 100 give 1.2, which is drawn as 1.
        var fill = Math.Min(1, Share(pending + _userMap.Exp, MapRequirement(_userMap.Level)));
        if (animate)
        {
            PendingMapExpProgress.FillTo(fill, 0.1f).Unscaled();
        }
        else
        {
            PendingMapExpProgress.FillAmount = fill;
        }

        // At zero the old text stays, so that the box slides out with its last amount instead of a
        // 0.
        if (pending > 0)
        {
            PendingMapExpIcon.Object.Pulse(1.1f);
            PendingMapExpText.Text = EffectMotions.Plain(pending);
        }
        if (_isPendingBoxShown != pending > 0)
        {
            _isPendingBoxShown = pending > 0;
            // The earlier slide may still be running, and two of them would pull the same rect to
            // different places.
            _pendingBoxTweener?.Kill();
            _pendingBoxTweener = PendingMapExpRect.SlideXTo(_isPendingBoxShown ? PendingBoxShownX : PendingBoxHiddenX, 0.2f).Unscaled();
        }
    }
}
