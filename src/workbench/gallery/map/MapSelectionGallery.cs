/*
 * Shows the map carousel and the unlocking of map 2. Locks are set after EnterMap but before the
 * panel opens, so that it opens on maps already locked.
 */
namespace Lagoon.Workbench;

static class MapSelectionGallery
{
    [Gallery("map-selection")]
    internal static void Carousel(TestGame game)
    {
        game.EnterMap();
        game.OpenMapSelection();
        game.Run(0.6);
    }

    [Gallery("map-selection-locked")]
    internal static void Locked(TestGame game)
    {
        game.EnterMap();
        game.LockMap(2);
        game.LockMap(3);
        game.OpenMapSelection();
        game.Views.SelectMapPanelView.MoveToUserMap(game.User.GetUserMap(2)!, true);
        game.Run(1);
    }

    /// <summary>
    /// One ceremony caught at three moments, counted from Init, with map 2 locked and its unlock
    /// pending.
    /// </summary>
    [Gallery("map-selection-complete", 1.75)]
    [Gallery("map-selection-unlock", 5.0)]
    [Gallery("map-selection-announcement", 9.5)]
    internal static void Ceremony(TestGame game, double seconds)
    {
        game.EnterMap();
        game.LockMap(2).PendingUnlock = true;
        game.Views.SelectMapPanelView.Init(2);
        game.Run(seconds);
    }
}
