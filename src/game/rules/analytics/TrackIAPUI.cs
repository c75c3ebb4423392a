namespace ZUB.Services;

/// <summary>The screen on which a purchase began.</summary>
public static class TrackIAPUI
{
    public const string Shop = "shop";
    public const string RetryPack = "retryPack";
    public const string NotEnoughCurrency = "notEnoughCurrency";
}
