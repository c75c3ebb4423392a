/*
 * Drives the map selection screen by pointer and checks which map the game ends up on. Each test
 * builds its own game and walks it through one continuous session, so the steps depend on their
 * order. A card's position is judged only once the carousel has stopped sliding, and a journey
 * counts as finished only when the ball waits on the new map.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class MapSelectionJourney
{
    [Fact]
    public void The_player_flings_the_carousel_travels_and_is_still_there_after_a_restart()
    {
        using var game = TestGame.OnMap(1);
        game.OpenMapSelection();
        game.Click(game.MapCard(1).ButtonDetect);
        Assert.Equal(0, Time.Scale);
        Assert.Equal([1], game.FindAll<SelectMapElementView>().Where(card => card.HereTag.IsActive).Select(card => card.UserMap.MapId));

        // The list does not wrap: the later maps lie above the first, so a fling upwards goes on to them.
        game.Drag(game.MapCard(1).ButtonDetect, new(0, -450));
        game.RunUntil(() => !game.Carousel.IsSliding);
        Assert.True(game.MapCard(3).ListBox.IsCenteredBox(), "The third map's card is not in the middle.");

        // The first tap only brings a card to the centre.
        foreach (var mapId in new[] { 4, 5 })
        {
            game.Click(game.MapCard(mapId).ButtonDetect);
            game.RunUntil(() => !game.Carousel.IsSliding);
            Assert.True(game.MapCard(mapId).ListBox.IsCenteredBox(), $"The card of map {mapId} is not in the middle.");
        }
        // Map 5's card is centred by now, yet the current map is still 1. Travelling takes one
        // more click on the card that is already in the middle.
        Assert.Equal(1, game.User.UserData.CurrentMapId);
        game.Click(game.MapCard(5).ButtonDetect);
        game.RunUntilBallWaits();
        game.Click("LaunchButton");
        game.RunUntil(() => game.Launcher.MapBall.Object.Position.Y < 0);
        Assert.IsType<Map5>(game.Views.MapView);

        game.Restart();
        Assert.Equal(5, game.Views.CurrentMapId);
    }

    [Fact]
    public void The_ceremony_unlocks_the_next_map_and_leads_there()
    {
        using var game = TestGame.OnMap(4);
        var map = game.LockMap(5);
        // Map 5 is locked and marked as pending first, so the ceremony has an unlock to perform
        // and the IsUnlocked check below has something to prove.
        map.PendingUnlock = true;

        game.Views.SelectMapPanelView.Init(5);
        game.RunUntil(() => game.Shows("Complete!"));
        game.RunUntil(() => game.CanClick("CompleteMapButton"));
        Assert.True(game.Shows("Ember Ruins Unlocked!"), game.Seen);
        game.Click("CompleteMapButton");
        game.RunUntilBallWaits();

        Assert.True(map.IsUnlocked, "The fifth map is still locked.");
        Assert.Equal((5, 1f), (game.Views.CurrentMapId, Time.Scale));
    }
}
