/// <summary>Marks the balls that come into the water slide from the top.</summary>
public sealed class Map4WaterSlideEntrance : BaseView, IContactEnter
{
    public void OnContactEnter(Contact contact)
    {
        if (BallNames.IsBall(contact.Other))
        {
            contact.Other.Get<MapBall>()?.TriggerFlag = true;
        }
    }
}
