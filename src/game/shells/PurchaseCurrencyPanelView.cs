/*
 * Takes a currency type and amount; Init does nothing.
 */
namespace ZUB.Views;

public class PurchaseCurrencyPanelView : BasePanelView
{
    public void Init(string currencyType, int currencyAmount) { }
}
