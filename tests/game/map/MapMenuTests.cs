/*
 * Follows each button of the map screen and of its menu to the panel it opens, and checks that the
 * menu is gone afterwards.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

public sealed class MapMenuTests
{
    [Theory]
    [InlineData("PlayerLevelButton", typeof(PlayerLevelRewardPanelView))]
    [InlineData("EquipmentButton", typeof(EquipmentPanelView))]
    [InlineData("ShopButton", typeof(StoreProductPanelView))]
    [InlineData("MapsButton", typeof(SelectMapPanelView))]
    [InlineData("MenuButton MapMenuPanelView/EquipmentButton", typeof(EquipmentPanelView))]
    [InlineData("MenuButton MapMenuPanelView/RunesButton", typeof(RunePanelView))]
    [InlineData("MenuButton MapMenuPanelView/ShopButton", typeof(StoreProductPanelView))]
    [InlineData("MenuButton MapMenuPanelView/MapsButton", typeof(SelectMapPanelView))]
    public void Every_button_leads_to_its_screen(string buttons, Type screen)
    {
        using var game = TestGame.OnMap(1);
        // A path is a list of clicks parted by spaces: "MenuButton MapMenuPanelView/ShopButton"
        // opens the menu and then clicks the button inside it.
        foreach (var button in buttons.Split(' '))
        {
            game.Click(button);
        }

        // The screen's type is known only at run time, so every open panel is tested against it.
        game.RunUntil(() => game.FindAll<BasePanelView>().Exists(screen.IsInstanceOfType), seconds: 2);
        Assert.Null(game.Find<MapMenuPanelView>());
    }
}
