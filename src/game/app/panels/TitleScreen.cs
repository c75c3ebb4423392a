namespace ZUB.Views;

/// <summary>The look that the splash, the loading screen and the intro share, so that one passes into the next without a jump.</summary>
public static class TitleScreen
{
    public const float LogoY = 290;

    public static Image Logo() => Kit.Picture("logo").Named("Logo").At(0, LogoY);

    public static Image Background() => Kit.Backdrop("Textures/splash").Holding(Logo());

    public static KitBar ProgressBar() => Kit.Bar(Tone.Gold, 480, 46, "0%").At(0, -480).Also(static bar => bar.Fill.FillAmount = 0);
}
