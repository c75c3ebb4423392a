namespace ZUB.Views;

/// <summary>The track of level rewards, highest level at the top, under the player's portrait and experience.</summary>
public sealed class PlayerLevelRewardPanelView : BaseStopTimePanelView
{
    readonly List<PlayerLevelRewardElementView> _elementList = [];

    public Image PlayerIcon { get; private set; } = null!;

    public Label PlayerNameText { get; private set; } = null!;

    public Label PlayerLevelText { get; private set; } = null!;

    public Image PlayerExpProgress { get; private set; } = null!;

    public Label PlayerExpText { get; private set; } = null!;

    public SceneObject ElementGrid { get; private set; } = null!;

    public void Init()
    {
        Show();
        BuildRows();
        _elementList.ForEach(row => row.UpdateState());

        var player = UserService.UserData;
        PlayerIcon.Sprite = ViewManager.IconAtlas.GetSprite($"player_{player.PlayerDisplayId}");
        PlayerNameText.Text = player.PlayerName ?? "";
        PlayerLevelText.Text = $"{player.PlayerLevel}";
        (PlayerExpText.Text, PlayerExpProgress.FillAmount) = player.NextPlayerLevel is { } next
            ? ($"{player.PlayerExp}<color=#ffffff>/{next.RequireExp}</color>", (float)player.PlayerExp / next.RequireExp)
            : ("Rank Max", 1);
        CheckScrollToCanClaimElement();
    }

    /// <summary>
    /// Builds the rows of the track ahead, a row a step, while a cover hides the map, and has their art rasterised then, so that the
    /// panel's first frame neither builds nor reads them.
    /// </summary>
    public IEnumerable<bool> WarmUpRows()
    {
        foreach (var entry in MissingRows())
        {
            _elementList.Add(CreateElementView(entry));
            yield return true;
        }
        Renderer.WarmUp(ElementGrid);
    }

    void BuildRows() => _elementList.AddRange(MissingRows().ToList().Select(CreateElementView));

    /// <summary>The entries of the rows not yet built, highest level first, as the track shows them.</summary>
    IEnumerable<UserPlayerLevel> MissingRows() =>
        UserService.UserPlayerLevelDict.Values.Where(entry => entry.Level > 1).OrderByDescending(entry => entry.Level).Skip(_elementList.Count);

    public PlayerLevelRewardElementView CreateElementView(UserPlayerLevel entry) =>
        PlayerLevelRewardElementView.Template.Instantiate<PlayerLevelRewardElementView>(ElementGrid).Also(row => row.Init(entry));

    public void CheckScrollToCanClaimElement()
    {
        var target = _elementList.FindLast(row => row.CanClaim)
            ?? _elementList.FindLast(row => row.UserPlayerLevel.Level >= UserService.UserData.PlayerLevel);
        target?.ScrollToPosition();
    }

    [InScene(SceneName.Map, Depth.Panels, order: 10)]
    internal static PlayerLevelRewardPanelView Build() => Kit.Popup<PlayerLevelRewardPanelView>("Level Rewards", width: 624, content: view =>
    [
        view.Header(),
        Kit.Inset(Kit.ScreenInnerWidth, 700).Holding(
            Kit.ScrollList(Kit.ScreenInnerWidth, 692).Also(scroll => view.ElementGrid = scroll.Content)),
    ]);

    Image Header() => Kit.Plate(Kit.ScreenInnerWidth, 140).Holding(
        PlayerIcon = Kit.Icon(null, 112).At(Align.Left, 16),
        PlayerNameText = Kit.Title("", 34).Within(380).At(Align.Left, 144, 30).Also(name => name.Markup = false),
        Kit.Bar(Tone.Green, 340, 40).At(Align.Right, -22, -26)
            .Also(bar => (PlayerExpProgress, PlayerExpText) = (bar.Fill, bar.Caption.Tinted(Palette.Gold))),
        Kit.Icon("reward_rank_active", 72).At(Align.Left, 136, -26).Holding(PlayerLevelText = Kit.Title("", 30).Within(46).At(0, 3)));
}
