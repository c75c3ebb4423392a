/*
 * Takes a gem amount and optional callback; Init does nothing.
 */
namespace ZUB.Views;

public class EarnGemTextView : BaseUIView
{
    public void Init(int gemAmount, Action? callback = null) { }
}
