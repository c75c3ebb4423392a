/*
 * Shows the state of the quest event and a list of its tasks. Init looks for an event until it
 * finds one with tasks, builds the rows for it once through BuildRows, and on every opening
 * refreshes the banner with the progress toward the next reward. The record in _userEvent decides
 * which of the three banner notices is visible. Build creates the containers that Init switches,
 * so it has to run first.
 */
namespace ZUB.Views;

/// <summary>The quest event: the tasks that earn quest experience, and how far the next reward is.</summary>
public sealed class QuestPanelView : BasePanelView
{
    /// <summary>
    /// Highest group that gets a row; BuildRows skips keys outside 1 to 4.
    /// </summary>
    const int LastGroup = 4;

    /// <summary>
    /// Null until an event with tasks is found, then kept. This is what stops Init from adding the
    /// same rows again on a later opening.
    /// </summary>
    UserEvent? _userEvent;

    public SceneObject NoEventContainer { get; private set; } = null!;

    public SceneObject QuestCompleteContainer { get; private set; } = null!;

    public SceneObject QuestExpContainer { get; private set; } = null!;

    public Image QuestExpProgress { get; private set; } = null!;

    public Label QuestExpText { get; private set; } = null!;

    public Image RewardIconOutline { get; private set; } = null!;

    public Image RewardIcon { get; private set; } = null!;

    public Label RewardText { get; private set; } = null!;

    public SceneObject ElementParent { get; private set; } = null!;

    public void Init()
    {
        Show();

        // A record without tasks stands for no event; one may have started by the next opening.
        if (_userEvent is null && UserService.GetUserEventByEventType(EventType.TypeBQuest) is { QuestTaskList.Count: > 0 } running)
        {
            _userEvent = running;
            BuildRows(running.QuestTaskList);
        }

        // One of the three banner parts is visible: no event, an event with no reward left, or an
        // event with a reward ahead. The property patterns are false for a null event, so the
        // cases do not overlap.
        NoEventContainer.SetActive(_userEvent is null);
        ElementParent.SetActive(_userEvent is not null);
        QuestCompleteContainer.SetActive(_userEvent is { QuestReward: null });
        QuestExpContainer.SetActive(_userEvent is { QuestReward: not null });
        if (_userEvent?.QuestReward is { } reward)
        {
            QuestExpText.Text = $"{_userEvent.QuestExp}/{reward.RequireExp}";
            // The cast keeps the fraction: 30 of 120 fills the bar to 0.25.
            QuestExpProgress.FillAmount = (float)_userEvent.QuestExp / reward.RequireExp;
            // Both images take the same sprite; the one behind is tinted with ink and sized 104
            // against 96, which leaves a dark rim. The invariant lower case keeps the sprite's
            // name independent of the player's language.
            RewardIcon.Sprite = RewardIconOutline.Sprite = ViewManager.UIAtlas.GetSprite($"reward_{reward.RewardType.ToLowerInvariant()}");
            ViewManager.UpdateRewardText(RewardText, reward.RewardType, reward.RewardAmount, updateOutline: false);
        }
    }

    /// <summary>
    /// A row holds up to two tasks, and task2 is null when the group has only one. The row is
    /// placed under ElementParent and filled before it is returned.
    /// </summary>
    public QuestTaskElementView CreateElementView(QuestTask task1, QuestTask? task2, bool showBottomFrame) =>
        QuestTaskElementView.Template.Instantiate<QuestTaskElementView>(ElementParent).Also(row => row.Init(task1, task2, showBottomFrame));

    public void OnConfirmButtonClick() => Close();

    [InScene(SceneName.Map, Depth.Panels, order: 60)]
    internal static QuestPanelView Build() => Kit.Popup<QuestPanelView>("Quests", tone: Tone.Violet, content: view =>
    [
        Kit.Picture("quest_banner").Holding(
            view.NoEventContainer = Notice("No festival tonight", "Come back when the lanterns are lit."),
            view.QuestCompleteContainer = Notice("Quest complete!", "Every reward is yours."),
            view.QuestExpContainer = view.Progress()),
        view.ElementParent = Kit.Section(Kit.PopupInnerWidth).Spaced(0),
        Kit.Button("OK", Tone.Green, view.OnConfirmButtonClick).Named("ConfirmButton"),
    ]);

    static StackLayout Notice(string title, string text) =>
        Kit.Column(Kit.Title(title, 40).Tinted(Palette.Gold), Kit.Title(text, 24)).Spaced(4).At(0, -34);

    /// <summary>
    /// The bar supplies two properties at once: its fill becomes QuestExpProgress and its caption
    /// QuestExpText, both written by Init.
    /// </summary>
    UIRect Progress() => Kit.Layer(
        Kit.Title("Collect lanterns to win prizes!", 24).At(-52, -4),
        Kit.Bar(Tone.Gold, 310, 42).At(-38, -58).Also(bar => (QuestExpProgress, QuestExpText) = (bar.Fill, bar.Caption)),
        Kit.Icon("reward_quest_exp_1", 76).At(-204, -56),
        Kit.Glow(150, Palette.Gold).At(182, -30),
        RewardIconOutline = Kit.Icon(null, 104).Tinted(Palette.Ink).At(182, -32),
        RewardIcon = Kit.Icon(null, 96).At(182, -30),
        RewardText = Kit.Title("", 30).Within(116).At(182, -78));

    void BuildRows(List<QuestTask> tasks)
    {
        // The lookup keeps the list's order within a group, so a row gets the first two tasks of
        // its group as they are listed.
        var groups = tasks.ToLookup(task => task.QuestTaskGroup);
        foreach (var group in groups.Where(group => group.Key is >= 1 and <= LastGroup).OrderBy(group => group.Key))
        {
            // The bottom frame marks that another row follows, which assumes keys running from 1
            // without gaps. With groups 1, 2 and 3 the count is 3, so rows 1 and 2 have the frame
            // and row 3 does not; group 4 never has it.
            CreateElementView(group.First(), group.ElementAtOrDefault(1), group.Key < LastGroup && groups.Count > group.Key);
        }
    }
}
