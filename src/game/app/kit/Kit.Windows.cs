namespace ZUB.Views;

// Whole panels.
public static partial class Kit
{
    /// <summary>The room for content across a pop-up of the usual width.</summary>
    public const float PopupInnerWidth = PopupWidth - (2 * WindowMargin);

    /// <summary>The room for content in a full screen.</summary>
    public const float ScreenInnerWidth = ScreenWindowWidth - (2 * WindowMargin);

    /// <inheritdoc cref="ScreenInnerWidth"/>
    public const float ScreenInnerHeight = ScreenWindowHeight - WindowTopMargin - WindowMargin;

    const float PopupWidth = 580;
    const float ScreenWindowWidth = 624;
    const float ScreenWindowHeight = 1010;
    const float WindowMargin = 34;
    const float WindowTopMargin = 74;

    /// <summary>A banner with a title.</summary>
    public static Captioned Ribbon(string title, Tone tone = Tone.Red, float width = 460)
    {
        var caption = Title(title, 42).Named("Title").Within(width - 130).At(0, 9);
        var banner = Picture(SpriteName("ribbon", tone), width, 96).Named("Ribbon");
        return banner.Holding(caption).Object.Add(new Captioned { Caption = caption });
    }

    /// <summary>
    /// A framed column under a ribbon, as tall as its content. Without <paramref name="onClose"/> it has no close button.
    /// </summary>
    public static KitWindow Window(string title, Action? onClose, float width = PopupWidth, Tone tone = Tone.Red)
    {
        var margins = new Padding(WindowMargin, WindowTopMargin, WindowMargin, WindowMargin);
        var body = Backed("panel_frame", width, margins, []).Named("Window").Spaced(16);
        var window = new KitWindow
        {
            Body = body,
            Ribbon = Ribbon(title, tone, Math.Min(width - 100, 480)).Pinned(Align.Top, 0, -12).Floating(),
            CloseButton = CloseButton(onClose).Pinned(Align.TopRight, -28, -8).Floating(),
        };
        window.CloseButton.SetActive(onClose is not null);
        return body.Holding(window.Ribbon, window.CloseButton).Object.Add(window);
    }

    /// <summary>A panel that dims the screen and pops up a window whose content stands in a column.</summary>
    public static T Popup<T>(string title, Func<T, SceneObject[]> content, float width = PopupWidth, Tone tone = Tone.Red)
        where T : BasePanelView, new() => Popup<T>(title, (view, _) => content(view), width, tone);

    /// <inheritdoc cref="Popup{T}(string, Func{T, SceneObject[]}, float, Tone)"/>
    public static T Popup<T>(string title, Func<T, KitWindow, SceneObject[]> content, float width = PopupWidth, Tone tone = Tone.Red)
        where T : BasePanelView, new() => View<T>(view =>
        {
            var window = Window(title, view.OnCloseButtonClick, width, tone).At(0, -20);
            view.TransitionAnimation = view.Object.Add(new PanelScaleAnimation { Content = window });
            return [Dim(), window.Holding(content(view, window))];
        });

    /// <summary>
    /// A panel that hides the screen behind one tall window, clear of the currency bar; its content stands in a column from the top.
    /// </summary>
    public static T FullScreen<T>(string title, Func<T, SceneObject[]> content, Tone tone = Tone.Red)
        where T : BasePanelView, new() => FullScreen<T>(title, (view, _) => content(view), tone);

    /// <inheritdoc cref="FullScreen{T}(string, Func{T, SceneObject[]}, Tone)"/>
    public static T FullScreen<T>(string title, Func<T, KitWindow, SceneObject[]> content, Tone tone = Tone.Red)
        where T : BasePanelView, new() => View<T>(view =>
        {
            var window = Window(title, view.OnCloseButtonClick, ScreenWindowWidth, tone).At(0, -55);
            window.Sized(ScreenWindowWidth, ScreenWindowHeight).Body.Align = Align.Top;
            view.TransitionAnimation = view.Object.Add(new PanelScaleAnimation { Content = window });
            return [Backdrop(), window.Holding(content(view, window))];
        });
}
