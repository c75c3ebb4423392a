/// <summary>Passes the ball's hits on one of a boss's obstacles to the boss. Each is one point of damage.</summary>
public sealed class RefObstacleTakeDamage : Component, IContactEnter
{
    public required DungeonViewOld DungeonView { get; init; }

    /// <summary>Counts from 1.</summary>
    public required int Index { get; init; }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            DungeonBallImpact.Show(DungeonView.CastContainer, contact.Other.Position);
            DungeonView.SoundManager.Play("SFX_boss_hit_no_damage");
            DungeonView.ObstacleTakeDamage(Index, 1);
        }
    }
}
