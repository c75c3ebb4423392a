/// <summary>The plate in the floor that rouses the valkyrie when a ball rolls over it.</summary>
public sealed class Map5ValkyrieTrigger : BaseView, IContactEnter
{
    public required SpriteRenderer Button { get; init; }

    public required Map5Valkyrie Map5Valkyrie { get; init; }

    public void OnContactEnter(Contact contact)
    {
        Button.Sprite = ViewManager.MapAtlas.GetSprite("map_5_switch_on");
        Map5Valkyrie.UpdateBouncingForce(true);
    }

    public void ResetButton() => Button.Sprite = ViewManager.MapAtlas.GetSprite("map_5_switch_off");
}
