/*
 * Opens the pet screen on a fresh game and checks what a player sees for pets in different states.
 * Each test prepares the pets and maps through the user data, opens the screen, then pages or
 * waits, and reads the animation, colours and buttons. Paging goes through local helpers that run
 * the game until the pet settles, so nothing is read in the middle of a change.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Screens;

public sealed class PetScreenTests
{
    [Fact]
    public void Browsing_shows_each_pet_in_its_own_state()
    {
        using var game = TestGame.OnMap(1, edit: user =>
        {
            user.CastActiveSkill(user.GetUserPet(1)!);
            user.UpgradeUserPet(user.GetUserPet(2)!);
        });
        // Map 3 open and map 4 shut set up a later difference: the info button can be clicked on
        // the third pet but not on the fourth.
        game.User.GetUserMap(3)!.IsUnlocked = true;
        game.User.GetUserMap(4)!.IsUnlocked = false;
        var screen = game.OpenPets();
        Assert.Equal((false, false, "Active"), (screen.PrevButton.Object.IsActive, screen.FeedButton.Interactable, Clip()));
        game.Click("PetInfoButton");
        Assert.True(game.Shows("Fight the Cinder Maw for Chest Rewards."), game.Seen);

        Next();
        Assert.Equal(("Pinchy", true, "Idle"), (screen.PetNameText.Text, screen.FeedButton.Interactable, Clip()));
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("Cinder Maw") || text.StartsWith("Feed again"));

        Next();
        Assert.Equal((Color.Black, true, true), (screen.PetAnimator.Skeleton.Color, screen.LockedText.Object.IsActive, Rim().A > 0));
        // Tint and rim are read from the same PetAnimator for each pet, so stepping back checks
        // that the locked look does not stick to an unlocked one.
        Previous();
        Assert.Equal((Color.White, Color.Clear), (screen.PetAnimator.Skeleton.Color, Rim()));
        Next();
        Assert.Equal((false, false, true), (game.CanClick("FeedButton"), game.CanClick("EquipButton"), game.CanClick("PetInfoButton")));
        Next();
        Assert.False(game.CanClick("PetInfoButton"));
        // Five steps forward and one back from the first pet end at the fifth, where there is no
        // next.
        Next();
        Assert.Equal((true, false), (game.CanClick("PreviousButton"), game.CanClick("NextButton")));

        game.Click("CardSetButton");
        Assert.Equal(1, Time.Scale);
        Assert.NotEqual(0, game.Views.GameOverlayView.TopCurrencyBarRect.Y);

        string Clip() => screen.PetAnimator.CurrentAnimation;

        Color Rim() => screen.PetAnimator.Skeleton.Rim;

        void Next()
        {
            game.Click("NextButton");
            game.RunUntilPetSettles();
        }

        void Previous()
        {
            game.Click("PreviousButton");
            game.RunUntilPetSettles();
        }
    }

    [Fact]
    public void When_the_cooldown_ends_the_pet_calms_down_and_can_be_fed_from_the_next_opening()
    {
        using var game = TestGame.OnMap(1, edit: user => user.CastActiveSkill(user.GetUserPet(1)!));
        var screen = game.OpenPets();
        // Shortened while the screen is open, so the text has to follow the running value.
        game.User.GetUserPet(1)!.FeedCooldownRemainTime = 2;
        Assert.True(game.Shows("Feed again in 00:02"), game.Seen);

        game.RunUntil(() => !screen.ActiveSkillCooldownBlock.IsActive, seconds: 4);
        // The pet is idle again, yet feeding stays off in this opening; only reopening the screen
        // turns it on.
        Assert.Equal(("Idle", false), (screen.PetAnimator.CurrentAnimation, screen.FeedButton.Interactable));

        game.Click("PetPanelView/CloseButton");
        Assert.True(game.OpenPets().FeedButton.Interactable, "The pet cannot be fed.");
    }
}
