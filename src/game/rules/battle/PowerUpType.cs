namespace ZUB.Business;

/// <summary>Which flipper has charged the ball's next hit.</summary>
public enum PowerUpType
{
    None,
    LeftFlipperCharge,
    RightFlipperCharge,
}
