namespace ZUB.Managers;

/// <summary>The steps of the first-run funnel.</summary>
public static class IntroStep
{
    public const int LoadingShown = 1;
    public const int ChoiceShown = 2;
    public const int CreationShown = 3;
    public const int CreationConfirmed = 4;
}
