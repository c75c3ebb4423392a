/// <summary>Passes the ball's hits on the bonbon to its fight, with the colour that the ball carried.</summary>
public sealed class RefDungeon4BossTakeDamage : Component, IContactEnter
{
    public required Dungeon4 Dungeon4 { get; init; }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            var ball = contact.Other;
            DungeonBallImpact.Show(Dungeon4.CastContainer, ball.Position);
            Dungeon4.Dungeon4BossTakeDamage(BallPaint.On(ball).Spend(), ball.Position);
        }
    }
}
