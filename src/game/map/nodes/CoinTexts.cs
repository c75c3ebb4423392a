namespace ZUB.Views;

/// <summary>The amounts that float up from a point of the board.</summary>
public static class CoinTexts
{
    public static void Show(ViewManager views, Vector2 at, int amount) =>
        views.ActiveUIPoolManager.SpawnWorldPos<EarnCoinTextView>("EarnCoinTextView", views.Popover, at).Init(amount, null);

    /// <summary>For a reward that took several hits.</summary>
    public static void ShowLarge(ViewManager views, Vector2 at, int amount) =>
        views.ActiveUIPoolManager.SpawnWorldPos<EarnCoinText2View>("EarnCoinText2View", views.Popover, at).Init(amount);
}
