/*
 * Takes a position and a rise; Init does nothing.
 */
namespace ZUB.Views;

public class EarnCoinView : BaseUIView
{
    public void Init(Vector2 position, float rise) { }
}
