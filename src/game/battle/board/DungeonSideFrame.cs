namespace ZUB.Views;

/// <summary>An inlane. It halves the speed of a ball that lands on it, which gives the player time to flip.</summary>
public sealed class DungeonSideFrame : BaseView, IContactEnter
{
    public void OnContactEnter(Contact contact)
    {
        if (contact is { Other.Layer: DungeonLayerId.DungeonBall, Body: { } body })
        {
            body.Velocity /= 2;
        }
    }
}
