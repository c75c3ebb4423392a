namespace ZUB.Views;

/// <summary>Tells the board when the ball hits the door.</summary>
public sealed class DungeonStageDoor : BaseView, IContactEnter
{
    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            InOwnScene<DungeonView>()!.HitDoor(contact.Other);
        }
    }
}
