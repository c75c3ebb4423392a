namespace Lagoon.Engine.Physics;

/// <summary>One meeting of two objects, seen from the object that receives it.</summary>
/// <param name="Collider">The other object's collider.</param>
/// <param name="Point">Where the two first touched.</param>
/// <param name="Normal">The unit normal at that point, pointing into the receiver.</param>
/// <param name="IsTrigger">One of the two colliders is a trigger, so they pass through each other.</param>
/// <param name="Interrupted">An exit that no movement caused: one of the two was hidden, switched off or put elsewhere.</param>
public readonly record struct Contact(Collider Collider, Vector2 Point, Vector2 Normal, bool IsTrigger, bool Interrupted)
{
    public SceneObject Other => Collider.Object;

    /// <summary>The body that moves the other object, if it has one.</summary>
    public RigidBody? Body => Collider.Body;
}

/// <summary>A component that hears when something starts to touch, or enters, a collider of its own object.</summary>
public interface IContactEnter
{
    void OnContactEnter(Contact contact);
}

/// <summary>A component that hears when something stops touching, or leaves, a collider of its own object.</summary>
public interface IContactExit
{
    void OnContactExit(Contact contact);
}
