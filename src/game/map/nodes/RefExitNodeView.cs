/// <summary>Makes passing out of a trigger count as touching a node.</summary>
public sealed class RefExitNodeView : Component, IContactExit
{
    public required BaseNodeView NodeView { get; init; }

    public void OnContactExit(Contact contact)
    {
        if (contact is { IsTrigger: true, Interrupted: false })
        {
            NodeView.OnObjectEnter(contact.Other);
        }
    }
}
