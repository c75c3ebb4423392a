namespace Lagoon.Workbench;

// Short cuts to the end of a running battle, and through the tutorial.
public sealed partial class TestGame
{
    /// <summary>Takes the boss's last hit points, or ends a trial as its last kill would.</summary>
    public void WinBattle()
    {
        if (BattleScreen.IsTrial())
        {
            BattleScreen.InitFinishDungeon(true);
        }
        else
        {
            User.UserRuntime.DungeonBossHP = 0;
        }
    }

    /// <summary>Called every frame, it tops up the player's hit points and time, so that no run of bad luck loses a battle.</summary>
    public void KeepBattleGoing()
    {
        const int leastTime = 30;
        if (Views.DungeonPanelView is { IsOver: false })
        {
            var runtime = User.UserRuntime;
            runtime.DungeonSelfHP = runtime.TotalDungeonSelfHP;
            runtime.DungeonRemainTime = Math.Max(runtime.DungeonRemainTime, leastTime);
        }
    }

    public void LoseBattle() => User.UserRuntime.DungeonSelfHP = 0;

    /// <summary>Waits for the guide to say a step's text, and returns once her bubble is up.</summary>
    public void AwaitGuide(int tutorialId) => RunUntil(
        () => Shows(User.GetTutorialText(tutorialId)) && Find<TutorialView>() is { TutorialBubble.Alpha: 1 }
            && CanClick("TutorialListView/ContinueButton"),
        what: $"the guide's words for step {tutorialId}");

    public void DismissGuide(int tutorialId)
    {
        AwaitGuide(tutorialId);
        Click("TutorialListView/ContinueButton");
    }

    /// <summary>Takes a new player from the guide's greeting through the flipper practice to the first ball.</summary>
    public void PassFlipperPractice()
    {
        DismissGuide(TutorialId.DungeonStartDialog);
        RunUntil(() => CanClick("Tutorial602/LeftFlipperButton"), what: "the flipper practice");
        Tap(Key.Left);
        Tap(Key.Right);
        StartBattle();
    }

    /// <summary>Shows a step's overlay to a player who is past the tutorial, also for the steps that nothing starts.</summary>
    public void ShowTutorialOverlay(int tutorialId)
    {
        World.Scenes.Load(SceneName.Tutorial);
        RunUntil<TutorialListView>().UpdateTutorial(new UserTutorial { TutorialId = tutorialId, ActionType = TutorialActionType.Started });
    }
}
