/// <summary>Passes the ball's hits on the enemy in a booth to the gallery.</summary>
public sealed class RefDungeon3BossTakeDamage : Component, IContactEnter
{
    public required Dungeon3 Dungeon3 { get; init; }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            DungeonBallImpact.Show(Object.Parent!, contact.Other.Position);
            Dungeon3.SoundManager.Play("SFX_boss_hit");
            Dungeon3.BossTakeDamage(Object.Require<Dungeon3BoothAnimator>());
        }
    }
}
