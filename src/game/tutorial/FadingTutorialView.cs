namespace ZUB.Views;

/// <summary>An overlay without a speech bubble, which fades in as a whole over the running game.</summary>
public abstract class FadingTutorialView : TutorialView
{
    public Group CanvasObject { get; set; } = null!;

    protected IEnumerator<Wait> FadeIn(bool restartTime)
    {
        CanvasObject.Alpha = 0;
        yield return Wait.RealSeconds(TutorialStartDelay);

        if (restartTime)
        {
            Time.Scale = 1;
        }

        CanvasObject.FadeTo(1, FadeInTime).Unscaled();
        ShowHand();
    }
}
