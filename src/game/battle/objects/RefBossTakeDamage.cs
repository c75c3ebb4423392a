namespace ZUB.Views;

/// <summary>The boss's body: it passes a hit to the board and throws the ball back.</summary>
public sealed class RefBossTakeDamage : Component, IContactEnter
{
    public required DungeonView DungeonView { get; init; }

    public int ForceMagnitude { get; init; } = 100;

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsDungeonBall && !contact.IsTrigger)
        {
            DungeonView.BossTakeDamage(contact.Other);
            contact.Body?.AddForce(-contact.Normal * ForceMagnitude);
        }
    }
}
