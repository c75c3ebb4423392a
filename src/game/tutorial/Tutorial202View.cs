namespace ZUB.Views;

/// <summary>The flipper practice in a battle that is under way, over the screen's own buttons.</summary>
public sealed class Tutorial202View : FlipperPracticeView
{
    protected override IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.For(FadeIn(restartTime: true));
        ViewManager.ShowBattleFlippers();
    }

    protected override void Move(FlipperSide side, bool up) => Work(ViewManager.BattleFlippers!, side, up);
}
