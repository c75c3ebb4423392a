/*
 * Checks progress that builds up over time: quest levels of a server event, and the order in which
 * tutorials may start. Tests report finished tasks or tutorials to Users and read the outcome
 * back, in places after a Restart that reloads the save. Quest numbers follow from the quest_task
 * and quest_reward rows of RulesFixture, and an event has to be started before a task can earn
 * anything.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class ProgressTests : RulesTest
{
    (int Level, int Exp, int Gems) Quest => (Users.TypeBQuest!.Level, Users.TypeBQuest.QuestExp, Player.UserGem);

    /// <summary>
    /// Both levels need 100 exp. From 30, the 250 of Frenzy makes 280: one level is paid for and
    /// 180 stays, though that would cover the next level too. The following task adds 30 and pays
    /// for that level, leaving 110. Level 3 has no row, so the last Frenzy adds nothing. The gems
    /// are 100 + 5 + 7.
    /// </summary>
    [Fact]
    public void A_task_gains_one_quest_level_at_most_and_nothing_after_the_last()
    {
        Users.StartServerEvent(1);
        // SlotReward has no row for event 1, so it must credit nothing; the 30 exp below come from
        // Dungeon3Star alone.
        Users.CheckCompleteQuestTask(QuestTaskType.SlotReward);
        Users.CheckCompleteQuestTask(QuestTaskType.Dungeon3Star);
        Assert.Equal((1, 30, 100), Quest);
        Users.CheckCompleteQuestTask(QuestTaskType.Frenzy);
        Assert.Equal((2, 180, 105), Quest);

        Restart();
        Users.CheckCompleteQuestTask(QuestTaskType.Dungeon3Star);
        Users.CheckCompleteQuestTask(QuestTaskType.Frenzy);
        Assert.Equal((3, 110, 112), Quest);
    }

    [Fact]
    public void An_event_that_has_run_out_credits_nothing()
    {
        Users.StartServerEvent(1);
        // Frenzy would earn 250 exp in a running event, so an untouched quest shows that the time
        // away ended it.
        Away(TimeSpan.FromHours(1));
        Users.CheckCompleteQuestTask(QuestTaskType.Frenzy);
        Assert.Equal((1, 0, 100), Quest);
    }

    /// <summary>
    /// A start is refused when the tutorial has started before or when the one it requires is not
    /// finished. Forcing gets past the first check, as the intro starts again even after every
    /// tutorial was skipped.
    /// </summary>
    [Fact]
    public void A_tutorial_starts_once_and_after_the_one_it_needs_unless_forced()
    {
        Assert.True(Users.CheckStartTutorial(TutorialId.IntroDialog), "The intro did not start.");
        Assert.False(Users.CheckStartTutorial(TutorialId.IntroDialog));
        Assert.False(Users.CheckStartTutorial(TutorialId.HitTrialGuide));
        Users.CheckFinishTutorial(TutorialId.IntroDialog);
        Assert.True(Users.CheckStartTutorial(TutorialId.HitTrialGuide), "The trial guide did not start.");

        Users.SkipAllTutorial();
        Assert.False(Users.HasTutorialActivated());
        Assert.True(Users.CheckStartTutorial(TutorialId.IntroDialog, forced: true), "The forced intro did not start.");
        Assert.True(Users.HasTutorialActivated(), "No tutorial is active.");
    }

    /// <summary>
    /// Finishing the retry dialog is what makes this tutorial count as played to the end. Without
    /// it, loading the save takes back both the finished first dialog and the started hint, so the
    /// player meets the sequence again from its beginning; with it, both marks survive.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_dungeon_tutorial_starts_over_unless_it_was_played_to_the_end(bool ended)
    {
        Users.CheckFinishTutorial(TutorialId.DungeonStartDialog);
        Users.CheckStartTutorial(TutorialId.DungeonFlipperHint);
        if (ended)
        {
            Users.CheckFinishTutorial(TutorialId.DungeonRetryDialog);
        }

        Restart();
        Assert.Equal(ended, Users.IsTutorialFinished(TutorialId.DungeonStartDialog));
        Assert.Equal(ended, Users.IsTutorialStarted(TutorialId.DungeonFlipperHint));
    }
}
