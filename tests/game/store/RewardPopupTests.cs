/*
 * Checks the chains of reward popups, in which one popup leads to the next and a single callback
 * marks the end. Tests start a chain with Init, wait until a button can be clicked, click through,
 * and finish with AssertChainEnded. While a chain runs, the backdrop stays up and the callback
 * must not have come; the count in _callbacks shows a callback that is early, missing or doubled.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class RewardPopupTests : IDisposable
{
    readonly TestGame _game = TestGame.OnMap(1);
    int _callbacks;

    ViewManager Views => _game.Views;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rewards_lead_on_to_their_chest_and_their_pet_and_only_the_last_pop_up_ends_the_chain()
    {
        // Set directly, since the popup only reports the level: it must show this 3 and not the
        // reward's amount of 77.
        _game.User.GetUserPet(1)!.Level = 3;
        // The fraction is cut off, not rounded up: 1234567.8 is shown as 1,234,567.
        Views.EarnRewardPanelView.Init([Of(RewardType.Coin, 1234567.8f), Of(RewardType.Pet, 77, id: 1)], [Chest(1, 0)], true, Done);
        AwaitButton("EarnRewardPanelView/ContinueButton");
        Assert.True(_game.Shows("1,234,567"), _game.Seen);
        Assert.False(_game.Shows("77"), _game.Seen);

        foreach (var button in new[] { "EarnRewardPanelView/ContinueButton", "EarnChestPanelView/CollectButton" })
        {
            _game.Click(button);
            // After each of these clicks another popup is still to come, so time stays stopped and
            // the backdrop stays up.
            Assert.Equal((0, 0, true), (_callbacks, Time.Scale, Views.RewardBackgroundView.IsShowing()));
        }

        AwaitButton("EarnPetPanelView/ContinueButton");
        Assert.True(_game.Shows("Pet Level Up!"), _game.Seen);
        Assert.Equal("3", Views.EarnPetPanelView.PetLevelText.Text);
        _game.Click("EarnPetPanelView/ContinueButton");
        AssertChainEnded();
    }

    /// <summary>
    /// With no rewards the popup must still offer its button; seven rewards take up five places.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 5)]
    public void Any_number_of_rewards_can_be_dismissed(int count, int shown)
    {
        Views.EarnRewardPanelView.Init([.. Enumerable.Repeat(Of(RewardType.Gem, 5), count)], null, false, Done);
        AwaitButton("EarnRewardPanelView/ContinueButton");
        // Places are counted instead of cells, so cells lying on top of each other count once.
        Assert.Equal(shown, _game.FindAll<EarnRewardElementView>().Select(cell => cell.Object.Position).Distinct().Count());
        _game.Click("EarnRewardPanelView/ContinueButton");
        AssertChainEnded();
    }

    [Fact]
    public void Chests_open_in_turn_with_their_runes_first_and_count_what_remains()
    {
        // The last chest is empty and must still open, be collected and end the chain.
        Views.EarnChestPanelView.Init([Chest(2, 1), Chest(8, 3), new ChestInfo()], 0, false, Done);
        foreach (var (runes, flippers, remaining) in new[] { (2, 1, 2), (8, 1, 1), (0, 0, 0) })
        {
            AwaitButton("EarnChestPanelView/CollectButton");
            _game.Run(0.2);
            var cells = _game.FindAll<EarnChestElementView>();
            // The reward icon is off for runes and on for flippers, so the expected list also
            // fixes the order: two runes and one flipper give false, false, true.
            Assert.Equal([.. Enumerable.Repeat(false, runes), .. Enumerable.Repeat(true, flippers)],
                cells.Select(cell => cell.RewardIcon.Object.IsActive));
            Assert.Equal(cells.Count, cells.Select(cell => cell.Object.Position).Distinct().Count());
            Assert.Equal(remaining > 0, _game.Shows($"{remaining} Remaining:"));
            // Checked before each click, the last included, so the callback can only come from
            // collecting the final chest.
            Assert.Equal(0, _callbacks);
            _game.Click("EarnChestPanelView/CollectButton");
        }

        AssertChainEnded();
    }

    [Fact]
    public void A_bonus_chest_hands_its_callback_on_and_a_callback_may_open_the_next_chain()
    {
        // The callback is handed from the bonus popup to the chest popup. As it opens a further
        // popup, the backdrop must not be taken down after it has run.
        Views.EarnBonusChestPanelView.Init(Chest(1, 0), () => Views.EarnRetryPackPanelView.Init(Done));
        _game.Click("EarnBonusChestPanelView/OpenButton");
        _game.Click("EarnChestPanelView/CollectButton");
        Assert.True(Views.RewardBackgroundView.IsShowing(), "The reward backdrop is not up.");
        _game.Click("EarnRetryPackPanelView/ContinueButton");
        AssertChainEnded();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Only_the_third_kind_of_star_stays(int variant, bool stays)
    {
        var star = Views.ActiveUIPoolManager.Spawn<EarnStarView>(nameof(EarnStarView), Views.GameOverlayView.EffectParent);
        // The star has to finish its course even though game time is stopped.
        Time.Scale = 0;
        star.Init(default, 1, 0.2f, variant, Done);
        _game.Run(2);
        // Kinds 1 and 2 are gone afterwards and only kind 2 calls back; kind 3 stays and makes no
        // call.
        Assert.Equal((stays, variant == 2 ? 1 : 0), (star.Object.IsActive, _callbacks));
    }

    static Reward Of(string type, float amount, int id = 0) => new() { RewardType = type, RewardAmount = amount, RewardReferenceId = id };

    /// <summary>
    /// The items are really given to the user, so the ids in the chest can be looked up.
    /// </summary>
    ChestInfo Chest(int runes, int flippers) => new()
    {
        UserRuneIdList = [.. Enumerable.Range(0, runes).Select(_ => _game.User.EarnUserRune(1011, 2)!.UserRuneId)],
        UserFlipperIdList = [.. Enumerable.Range(0, flippers).Select(_ => _game.User.EarnUserFlipper(301)!.UserFlipperId)],
    };

    void Done() => _callbacks++;

    void AwaitButton(string path) => _game.RunUntil(() => _game.CanClick(path), what: path);

    /// <summary>
    /// One callback exactly, time running, and neither backdrop nor blocker left to swallow clicks.
    /// </summary>
    void AssertChainEnded()
    {
        Assert.Equal((1, 1), (_callbacks, Time.Scale));
        Assert.False(Views.RewardBackgroundView.IsShowing() || Views.GameOverlayView.UIBlocker.IsActive);
    }
}
