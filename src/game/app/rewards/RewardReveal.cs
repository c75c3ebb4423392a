namespace ZUB.Views;

/// <summary>The pieces and movements that the reward pop-ups have in common. All of it runs on real time.</summary>
static class RewardReveal
{
    public const float BannerWidth = 582;

    const float BannerHeight = 110;

    public static Captioned Banner(string title, Tone tone) =>
        Kit.Ribbon(title, tone, BannerWidth).Sized(BannerWidth, BannerHeight).At(0, 380)
            .Also(static ribbon => ribbon.Caption.FontSize = 48);

    /// <summary>The one way on from a reward, which Enter and Escape press as well.</summary>
    public static KitButton Button(string caption, Action onClick) =>
        Kit.Button(caption, Tone.Green, onClick, 320, 96).At(0, -400).PressedBy(Key.Enter).PressedBy(Key.Escape);

    public static TransitionAnimator Glow(float scale) => Animators.InUI<TransitionAnimator>("Effects/glow", scale: scale);

    /// <summary>Rolls the banner up, unrolls it after half a second, and then shows its caption.</summary>
    public static IEnumerator<Wait> Unroll(
        UIRect banner, Label caption, float width = BannerWidth, float duration = 0.3f, Action? started = null)
    {
        banner.Width = 0;
        caption.SetActive(false);
        yield return Wait.RealSeconds(0.5f);

        started?.Invoke();
        banner.ResizeTo(new(width, BannerHeight), duration).Eased(Ease.OutBack, 1.5f).Unscaled();
        yield return Wait.RealSeconds(duration);
        caption.SetActive(true);
    }

    /// <summary>Whitens what lies under a cover for a moment.</summary>
    public static void Flash(Image cover)
    {
        cover.Color = Color.White;
        cover.FadeTo(0, 0.1f).Delayed(0.1f).Unscaled();
    }

    public static void Kindle(BaseAnimator glow)
    {
        glow.SetActive(true);
        glow.PlayThenLoop(TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop);
    }
}
