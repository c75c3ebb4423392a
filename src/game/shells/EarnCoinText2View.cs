/*
 * Takes a coin amount in Init, whose body is empty.
 */
namespace ZUB.Views;

public class EarnCoinText2View : BaseUIView
{
    public void Init(int coinAmount) { }
}
