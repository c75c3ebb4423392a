namespace ZUB.Views;

/// <summary>The pieces that make a panel look like an offer: a lit poster, a picture, a seal, a countdown and a price.</summary>
static class OfferKit
{
    static readonly Color RayColor = Color.Hex("#b070ff").WithAlpha(0.5f);

    /// <summary>A pop-up in front of turning rays.</summary>
    public static T Poster<T>(string title, Tone tone, Func<T, KitWindow, SceneObject[]> content) where T : BasePanelView, new() =>
        Kit.View<T>(view =>
        {
            var window = Kit.Window(title, view.OnCloseButtonClick, tone: tone).At(0, -20);
            view.TransitionAnimation = view.Object.Add(new PanelScaleAnimation { Content = window });
            return [Kit.Dim(0.88f), Kit.Rays(1500, RayColor), window.Holding(content(view, window))];
        });

    /// <summary>A painted scene as wide as a pop-up, with sparkles behind what stands in it.</summary>
    public static Image Scene(string sprite, params IEnumerable<SceneObject> actors) => Kit.Picture(sprite)
        .Named("Scene")
        .Holding(Animators.InUI<TransitionAnimator>("Effects/sparkle", TransitionAnimationType.Loop, 1.3f).At(0, 44))
        .Holding(actors);

    /// <summary>A red seal for a discount such as "60% OFF".</summary>
    public static Captioned Seal(float size = 150)
    {
        var caption = Kit.Title("", size * 0.25f).Sized(size * 0.62f, size * 0.62f);
        caption.Wrap = true;
        return Kit.Icon("shop_seal", size)
            .Named("Discount")
            .Turned(-10)
            .Holding(caption)
            .With(new ScaleObject { ScalePeriod = 0.6f, ScaleSize = 1.07f })
            .Object.Add(new Captioned { Caption = caption });
    }

    public static IconText Countdown(float width = 300) =>
        Kit.Pill("icon_timer", width).Named("Countdown").Also(static pill => pill.Caption.Tinted(TextColor.Timer));

    /// <summary>A price that is struck out.</summary>
    public static Label ListPrice(float size = 30)
    {
        var stroke = Kit.Solid(Palette.Warning.WithAlpha(0.85f), 0, 0, radius: 2).Turned(4);
        (stroke.Rect.AnchorMin, stroke.Rect.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
        stroke.Rect.SizeDelta = new(12, size / 8);
        return Kit.Text("", size).Named("ListPrice").Within(170).Holding(stroke);
    }

    public static KitButton BuyButton(Action onClick) => Kit.Button("", Tone.Green, onClick, 310, 100).Named("PurchaseButton");

    /// <summary>A button with a currency's icon before its price.</summary>
    public static KitButton CurrencyButton(Action onClick, float width, float height) =>
        Kit.Button("", Tone.Green, onClick, width, height, "icon_coin_outline").Named("PurchaseButton");

    /// <summary>A reward's picture over a dark copy of itself, both for the view to fill.</summary>
    public static Image OutlinedIcon(float size, Action<Image, Image> assign)
    {
        var icon = Kit.Icon(null, size).At(0, 3);
        var outline = Kit.Icon(null, size + 6).Tinted(Palette.Ink.WithAlpha(0.35f)).Holding(icon);
        assign(outline, icon);
        return outline;
    }

    public static StackLayout PurchasedMark(float size = 24) =>
        Kit.Row(Kit.Icon("icon_check", size * 1.7f), Kit.Title("Purchased", size)).Named("Purchased").Spaced(2);
}
