namespace ZUB.Views;

/// <summary>The icon of an event's quest experience.</summary>
public sealed class UIEarnQuestExpView : BaseView
{
    public Image QuestExpIcon { get; set; } = null!;

    public void Init(int eventId) => QuestExpIcon.Sprite = ViewManager.IconAtlas.GetSprite($"reward_quest_exp_{eventId}");
}
