/*
 * Fills one cell with a quest task, or two, beside a single picture. Template makes the cell
 * through Build, and Init then fills it: the icon follows the first task alone, and Fill writes
 * the text and experience of each Line. The caller decides whether the bottom divider shows.
 */
namespace ZUB.Views;

/// <summary>One or two tasks of a group, beside the picture of the first.</summary>
public sealed class QuestTaskElementView : BaseElementView
{
    public static readonly Template Template = new(nameof(QuestTaskElementView), () => Build());

    const float RowWidth = 480;

    readonly Line _first = new();
    readonly Line _second = new();

    public Image QuestTaskIcon { get; private set; } = null!;

    public SceneObject BottomFrame { get; private set; } = null!;

    public void Init(QuestTask task1, QuestTask? task2, bool showBottomFrame)
    {
        // Both dungeon types share a picture that follows the current map, so map 3 asks for
        // start_icon_dungeon_3. A type not listed gives null and leaves the sprite already in
        // place, which in a new cell is quest_task_build.
        var icon = task1.QuestTaskType switch
        {
            QuestTaskType.Frenzy => "quest_task_frenzy",
            QuestTaskType.DungeonNon3Star or QuestTaskType.Dungeon3Star => $"start_icon_dungeon_{ViewManager.CurrentMapId}",
            QuestTaskType.Upgrade => "quest_task_build",
            QuestTaskType.SlotReward => "quest_task_slot",
            _ => null,
        };
        if (icon is not null)
        {
            QuestTaskIcon.Sprite = Sprites.Find(icon);
        }
        Fill(_first, task1);
        Fill(_second, task2);
        BottomFrame.SetActive(showBottomFrame);
    }

    /// <summary>
    /// The icon's 92 and the text's 372 take 464 of the 480 across; two lines of 46 with 2 between
    /// them take 94 of the 112 in height.
    /// </summary>
    static QuestTaskElementView Build() => Kit.Cell<QuestTaskElementView>(RowWidth, 112, view =>
    [
        view.QuestTaskIcon = Kit.Icon("quest_task_build", 92).At(Align.Left),
        Kit.Column(view._first.Build(), view._second.Build()).Spaced(2).At(Align.Right),
        view.BottomFrame = Kit.Divider(RowWidth).At(Align.Bottom),
    ]);

    /// <summary>
    /// A null task only hides the line; its old words stay until a later task overwrites them.
    /// </summary>
    void Fill(Line line, QuestTask? task)
    {
        line.TaskText.SetActive(task is not null);
        if (task is not null)
        {
            line.TaskText.Text = UserService.GetQuestTaskText(task.QuestTaskType);
            line.Exp.Caption.Text = $"{task.EarnExp}";
            line.Exp.Icon.Sprite = ViewManager.IconAtlas.GetSprite($"reward_quest_exp_{task.EventId}");
        }
    }

    /// <summary>A task's text, which carries its reward along when it is hidden.</summary>
    sealed class Line
    {
        public Label TaskText { get; } = Kit.Strong("", 26).Sized(372, 46).Aligned(Align.Left);

        public IconText Exp { get; } = Kit.Pill(null, 108, height: 36).At(Align.Right);

        public Label Build() => TaskText.Holding(Exp);
    }
}
