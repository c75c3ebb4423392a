/*
 * Looks up display texts in three tables, each read into a list on first access or by the preload.
 * A lookup takes the first matching row and returns an empty string when there is none, so callers
 * need no null test. Quest task texts go through GetOtherText under a fixed reference id.
 */
namespace ZUB.Services;

// Display texts. The tables have a column per language; only the English one is filled and read.
public sealed partial class UserService
{
    [Preload]
    public List<OtherText> OtherTextList => field ??= [.. OtherTextDao.GetAll()];

    [Preload]
    public List<TutorialText> TutorialTextList => field ??= [.. TutorialTextDao.GetAll()];

    [Preload]
    public List<NotificationText> NotificationTextList => field ??= [.. NotificationTextDao.GetAll()];

    /// <summary>
    /// Stored for readers of the property; the lookups below do not consult it.
    /// </summary>
    public string CurrentLanguage { get; set; } = Language.EN;

    public void SetLanguage(string language) => CurrentLanguage = language;

    /// <summary>With one language there is nothing to detect.</summary>
    public void InitLanguage()
    {
    }

    /// <summary>
    /// Reference ids are matched together with the type, so two types may use the same id.
    /// </summary>
    public string GetOtherText(string otherTextType, int referenceId) =>
        OtherTextList.Find(row => row.ReferenceId == referenceId && row.OtherTextType == otherTextType)?.TextEN ?? "";

    public string GetTutorialText(int tutorialId) => TutorialTextList.Find(row => row.TutorialId == tutorialId)?.TextEN ?? "";

    public string GetNotificationText(string notificationTextType) =>
        NotificationTextList.Find(row => row.NotificationTextType == notificationTextType)?.TextEN ?? "";

    public string GetQuestTaskText(string questTaskType)
    {
        // Each number is the ReferenceId of a QuestTaskDescription row: Frenzy reads row 5. An
        // unlisted type gives null and skips the search.
        int? textId = questTaskType switch
        {
            QuestTaskType.Frenzy => 5,
            QuestTaskType.DungeonNon3Star => 6,
            QuestTaskType.Dungeon3Star => 7,
            "UpgradeRepair" => 9,
            QuestTaskType.SlotReward => 10,
            _ => null,
        };
        return textId is { } id ? GetOtherText(OtherTextType.QuestTaskDescription, id) : "";
    }
}
