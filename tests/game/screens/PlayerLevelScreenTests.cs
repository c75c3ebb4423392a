/*
 * Checks the level-up popup and the track of level rewards. The popup is fed by raising the
 * player's level and then clicked through to its end, where time must run again. The track is
 * opened, its rewards are claimed directly on the user data, and it is then closed and reopened,
 * because the checks concern what each opening draws.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Screens;

public sealed class PlayerLevelScreenTests
{
    /// <summary>
    /// Level 8 passes level 7 on its way up from 1 and still gets no second page, so only the level
    /// reached counts.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(7, "Max Lv 2")]
    [InlineData(8, null)]
    public void A_level_up_has_a_second_page_only_if_its_last_level_opens_a_dungeon_level(int level, string? page)
    {
        using var game = TestGame.OnMap(1);
        var popup = game.Views.PlayerLevelUpPanelView;
        popup.Init(TestGame.RaisePlayer(game.User, level));
        Assert.Equal((0f, false), (Time.Scale, game.CanClick("NextButton")));
        // The old value comes from level 1 and the new one from the level reached, however many
        // levels lie between.
        Assert.Equal($"{game.User.GetPlayerLevel(1)!.DungeonBaseDamage}", popup.AttackFromStatAmountText.Text);
        Assert.Equal($"{game.User.GetPlayerLevel(level)!.DungeonBaseSelfHP}", popup.HPToStatAmountText.Text);

        game.Click("NextButton");
        if (page is not null)
        {
            Assert.True(game.Shows(page), game.Seen);
            game.Click("NextButton");
        }
        Assert.Equal((false, 1f), (popup.IsShowing(), Time.Scale));
    }

    [Fact]
    public void Every_opening_redraws_the_track_and_scrolls_to_the_lowest_reward_or_else_the_own_level()
    {
        using var game = TestGame.OnMap(1);
        game.OpenLevelRewards();
        // Level 1 has no row. With N levels the range runs from 2 to N, reversed because the
        // highest stands first.
        Assert.Equal(Enumerable.Range(2, game.User.PlayerLevelDict.Count - 1).Reverse(), Rows().Select(row => row.UserPlayerLevel.Level));
        Assert.Empty(game.FindAll("ClaimButton"));

        TestGame.RaisePlayer(game.User, 20);
        Claim(upTo: 9);
        Reopen();
        // Levels 10 to 20 are left, which makes eleven.
        Assert.Equal(11, game.FindAll("ClaimButton").Count);
        Assert.Equal(71, DepthOf(10), 0.5f);

        Claim(upTo: 20);
        Reopen();
        Assert.Empty(game.FindAll("ClaimButton"));
        Assert.Equal(71, DepthOf(20), 0.5f);

        List<PlayerLevelRewardElementView> Rows() => game.FindAll<PlayerLevelRewardElementView>();

        // The second argument of Range is a count: up to 9 gives eight levels, 2 to 9.
        void Claim(int upTo) => Enumerable.Range(2, upTo - 1).ToList().ForEach(game.User.EarnPlayerLevelReward);

        void Reopen()
        {
            game.Click("PlayerLevelRewardPanelView/CloseButton");
            game.OpenLevelRewards();
            game.Run(0.5);
        }

        // Local Y is measured from the middle of the view, so a row at 229 in a view 600 high lies
        // 300 - 229 = 71 under its top edge.
        float DepthOf(int level)
        {
            var row = Rows().Single(row => row.UserPlayerLevel.Level == level);
            var view = row.Object.FindAbove<ScrollView>()!.Rect;
            return (view.Height / 2) - view.ToLocalPixels(row.Object.Position).Y;
        }
    }
}
