/// <summary>The clips of the crown rating.</summary>
public static class CrownAnimationType
{
    public const string NoCrown = nameof(NoCrown);
    public const string OneCrown = nameof(OneCrown);
    public const string TwoCrown = nameof(TwoCrown);
    public const string ThreeCrown = nameof(ThreeCrown);
}
