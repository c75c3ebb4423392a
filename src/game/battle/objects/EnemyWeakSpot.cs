namespace ZUB.Views;

/// <summary>Passes a hit on a weak spot to the boss or the mini boss that it belongs to.</summary>
public sealed class EnemyWeakSpot : Component, IContactEnter
{
    public DungeonView? DungeonView { get; init; }

    public MiniBossView? MiniBossView { get; init; }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            DungeonView?.HitBossWeakSpot(contact.Other);
            MiniBossView?.CheckCollision(contact.Other, contact.Other.Position, true);
        }
    }
}
