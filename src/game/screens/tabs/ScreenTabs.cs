namespace ZUB.Views;

/// <summary>The top-level screens that a tab can stand for.</summary>
public enum ScreenTab
{
    Equipment,
    Talents,
    Flippers,
    Runes,
    Pets,
}

/// <summary>The bar of tabs along the bottom of the top-level screens.</summary>
public static class ScreenTabs
{
    public const float BarHeight = 104;

    /// <summary>The room for content above the bar; across, it is <see cref="Kit.ScreenInnerWidth"/>.</summary>
    public const float InnerHeight = Kit.ScreenInnerHeight - BarHeight;

    const float TabWidth = 200;

    /// <summary>A full screen above a bar of tabs. The screen's own tab is the one without an action.</summary>
    public static T Screen<T>(string title, Func<T, (ScreenTab Tab, Action? OnClick)[]> tabs, Func<T, SceneObject[]> content)
        where T : BasePanelView, new() => Kit.FullScreen<T>(title, (view, window) =>
        {
            window.Rect.Height -= BarHeight;
            window.Rect.Y += BarHeight / 2;
            return content(view);
        }).Also(view => view.Holding(Bar(tabs(view))));

    /// <summary>Opens the pet screen on the first pet that the player owns.</summary>
    public static void OpenPets(this BaseView view)
    {
        var pets = view.UserService.UserPetDict.Values;
        view.ViewManager.PetPanelView.Init((pets.FirstOrDefault(pet => pet.Level > 0) ?? pets.First()).PetId);
    }

    static Image Bar((ScreenTab Tab, Action? OnClick)[] tabs) => Kit.Picture("tab_bar", 648, BarHeight - 14)
        .Named("TabBar")
        .At(Align.Bottom)
        .Holding(Kit.Row(tabs.Select(entry => Tab(entry.Tab, entry.OnClick).Object)).Spaced(6).At(Align.Bottom));

    static UIRect Tab(ScreenTab tab, Action? onClick)
    {
        var isCurrent = onClick is null;
        var icon = tab switch
        {
            ScreenTab.Equipment => "menu_equipment",
            ScreenTab.Talents => "tab_talents",
            ScreenTab.Flippers => "reward_flipper",
            ScreenTab.Runes => "menu_runes",
            _ => "reward_pet",
        };
        var face = Kit.Picture(isCurrent ? "tab_on" : "tab_off", TabWidth, isCurrent ? 108 : 90).At(Align.Bottom, 0, -8).Holding(
            Kit.Icon(icon, isCurrent ? 76 : 62).At(Align.Bottom, 0, 42),
            Kit.Title($"{tab}", isCurrent ? 28 : 24).Pinned(Align.Bottom, 0, 32));
        var box = Kit.Box(TabWidth, BarHeight, face).Named($"{tab}Tab");
        if (!isCurrent)
        {
            box.AsButton(onClick);
        }
        return box;
    }
}
