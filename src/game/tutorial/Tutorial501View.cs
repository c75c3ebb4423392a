namespace ZUB.Views;

/// <summary>Points at the equipment button for two seconds, without getting in the player's way.</summary>
public sealed class Tutorial501View : FadingTutorialView
{
    const float ShowTime = 2;

    protected override IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.For(FadeIn(restartTime: false));
        yield return Wait.RealSeconds(ShowTime);
        UserService.CheckFinishTutorial(StepId);
    }
}
