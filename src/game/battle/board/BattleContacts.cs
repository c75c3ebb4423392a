namespace ZUB.Views;

/// <summary>What the objects of a battle board ask of a contact, and do with it.</summary>
public static class BattleContacts
{
    const float WallZone = 2.3f;
    const float OffWallForce = 50;
    const float KickSpread = 45;

    extension(SceneObject other)
    {
        public bool IsBall => other.Name.Contains("Ball");
    }

    extension(Contact contact)
    {
        public bool IsBall => contact.Other.IsBall;

        public bool IsDungeonBall => contact.Other.Name.Contains("DungeonBall");

        /// <summary>Bounces the other body off the receiver. Beside a wall it is sent towards the middle, never into the gap.</summary>
        public void PushAwayFrom(SceneObject receiver, float forceMagnitude)
        {
            var push = -contact.Normal * forceMagnitude;
            var x = receiver.Position.X;
            contact.Body?.AddForce(MathF.Abs(x) >= WallZone ? push with { X = -MathF.Sign(x) * OffWallForce } : push);
        }

        /// <summary>Throws the other body off something that burns, with a random force and up to 45 degrees off the normal.</summary>
        public void Kick(int minForce, int maxForce)
        {
            var angle = Angles.Of(-contact.Normal) + SecureRandom.Range(-KickSpread, KickSpread);
            contact.Body?.AddForce(Angles.Direction(angle) * SecureRandom.Range(minForce, maxForce));
        }
    }
}
