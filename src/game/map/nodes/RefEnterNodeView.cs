/// <summary>Makes touching a further collider count as touching a node.</summary>
public sealed class RefEnterNodeView : Component, IContactEnter
{
    public required BaseNodeView NodeView { get; init; }

    public void OnContactEnter(Contact contact) => NodeView.OnObjectEnter(contact.Other);
}
