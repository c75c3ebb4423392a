/*
 * Checks when the map screen starts a tutorial and what it reports to tracking. ResetTutorial
 * reopens a step before the map is shown, and WinSlot ends a turn with a chosen prize, after which
 * the screen decides what comes next. Events are read back by name from the game.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

/// <summary>The tutorial steps that the map screen starts, and the events that it sends.</summary>
public sealed class MapGuidanceTests
{
    [Fact]
    public void The_first_map_level_starts_its_guide_and_the_players_level_up_waits_for_it()
    {
        using var game = TestGame.OnMap(1, edit: user => user.ResetTutorial(TutorialId.MapExpGuide));
        var runtime = game.User.UserRuntime;
        // One point is too little for a level, so the turn must end without the guide.
        EndTurnWith(exp: 1);
        Assert.Null(game.Find<TutorialView>());

        // Both are due at the end of the next turn; the player's panel must stay away until the
        // guide has been continued.
        runtime.UpgradePlayerInfo = new() { FromPlayerLevel = 1, ToPlayerLevel = 2 };
        EndTurnWith(exp: game.User.GetMapLevel(1, 2)!.RequireExp);
        Assert.Null(game.Find<PlayerLevelUpPanelView>());

        game.Get<TutorialView>().OnContinueButtonClick();
        game.RunUntil<PlayerLevelUpPanelView>(seconds: 2);

        void EndTurnWith(int exp)
        {
            // The experience has to be pending before the slot is won, because the end of the turn
            // is what applies it.
            runtime.PendingNodeHitMapExp = exp;
            game.WinSlot(SlotRewardType.Coin, 1, 1);
            game.Run(7);
        }
    }

    [Fact]
    public void The_first_frenzy_is_explained_before_it_is_played()
    {
        using var game = TestGame.OnMap(1, edit: user => user.ResetTutorial(TutorialId.FrenzyDialog));
        game.WinSlot(SlotRewardType.Frenzy, 5, rarity: 4);
        game.Run(5);
        // While the explanation is open, the launch button can't be clicked, so no ball can start
        // the clock.
        Assert.False(game.CanClick("FrenzyLaunchButton"));

        game.Get<TutorialView>().OnContinueButtonClick();
        game.LaunchFrenzyBalls(1);
        game.RunUntilBallWaits();
        Assert.True(game.User.IsTutorialFinished(TutorialId.FrenzyDialog), "The frenzy tutorial is still open.");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_equipment_hint_waits_for_a_new_rune_that_fits_the_first_slot(int runeSlot, bool hinted)
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.ResetTutorial(TutorialId.EquipmentUnlockHint);
            user.EarnUserRune(user.RuneDict.Values.First(rune => rune.Slot == runeSlot).RuneId, rarity: 1);
        });
        // A hint that was given is no longer ahead. A rune for slot 2 leaves it waiting, yet the
        // notice on the button shows in both cases.
        Assert.Equal(hinted, !game.User.IsTutorialAhead(TutorialId.EquipmentUnlockHint));
        Assert.True(game.MapScreen.NewRuneIcon.IsActive, "The runes button has no notice.");
    }

    [Fact]
    public void Each_slot_reports_what_it_paid_and_only_the_last_energy_reports_the_shortage()
    {
        using var game = TestGame.OnMap(1);
        game.User.UpdateLaunchEnergy(2);
        game.WinSlot(SlotRewardType.Gem, 5, rarity: 4);
        game.RunUntilBallWaits();
        // A prize of 5 gems at a launch energy of 2 is reported as 10, the amount really paid.
        Assert.Matches("zubSlotRewardType:Gem.*zubSlotRewardAmount:10", Assert.Single(game.Events(TrackEventName.FunnelBalls)));
        Assert.Empty(game.Events(TrackEventName.NoEnergy));

        game.Click("PlayerLevelButton");
        Assert.Contains("zubPlayerRank:1", Assert.Single(game.Events(TrackEventName.TapPlayerRankUi)));

        // The energy is emptied before the slot is won, since the shortage is reported as the turn
        // ends.
        game.User.UserData.UserEnergy = 0;
        game.WinSlot(SlotRewardType.Coin, 1, 1);
        Assert.Contains("zubLoginType:guest", Assert.Single(game.Events(TrackEventName.NoEnergy)));
    }
}
