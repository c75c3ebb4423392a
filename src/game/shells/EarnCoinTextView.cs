/*
 * Takes a coin amount and optional callback; Init does nothing.
 */
namespace ZUB.Views;

public class EarnCoinTextView : BaseUIView
{
    public void Init(int coinAmount, Action? callback = null) { }
}
