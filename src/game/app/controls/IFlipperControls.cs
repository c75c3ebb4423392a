namespace ZUB.Views;

/// <summary>What the flipper buttons and the arrow keys work: the battle's screen, or a practice that lies over it.</summary>
public interface IFlipperControls
{
    void LeftFlipperUp();

    void LeftFlipperDown();

    void RightFlipperUp();

    void RightFlipperDown();
}
