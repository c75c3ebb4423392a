/*
 * Confirms a retry pack with a banner and a picture, and grants nothing itself. Init joins the
 * popup chain without stopping game time, and Reveal keeps the button hidden until the animation
 * is over. Close then ends the chain, which invokes the callback.
 */
namespace ZUB.Views;

/// <summary>Confirms a retry pack that was bought outside a battle.</summary>
public sealed class EarnRetryPackPanelView : RewardChainPanelView
{
    public UIRect BannerRect { get; private set; } = null!;

    public Label BannerText { get; private set; } = null!;

    public Image MiddleImage { get; private set; } = null!;

    public void Init(Action? callback = null)
    {
        JoinChain(pauseGame: false, callback);
        Reveal(EarnRewardAnimation());
    }

    public void OnContinueButtonClick() => Confirm();

    public override void Close()
    {
        base.Close();
        EndChain();
    }

    [InScene(SceneName.Main, Depth.Rewards, order: 4)]
    internal static EarnRetryPackPanelView Build() => Kit.View<EarnRetryPackPanelView>(view =>
    [
        view.MiddleImage = Kit.Picture("reward_second_wind"),
        view.BannerRect = RewardReveal.Banner("Second Wind", Tone.Gold).Also(banner => view.BannerText = banner.Caption).Rect,
        view.ConfirmButton = RewardReveal.Button("Continue", view.OnContinueButtonClick),
    ]);

    IEnumerator<Wait> EarnRewardAnimation()
    {
        // Hides the picture while the banner unrolls; a second showing would otherwise start with
        // it in full view.
        MiddleImage.Color = Color.White.WithAlpha(0);
        yield return Wait.For(RewardReveal.Unroll(BannerRect, BannerText));
        yield return Wait.RealSeconds(0.5f);

        MiddleImage.FadeTo(1, 0.3f).Unscaled();
        // The jump to 0.6 is not seen, as the picture is still transparent. The OutBack easing
        // then carries it slightly past full size before it settles.
        MiddleImage.Object.LocalScale = new(0.6f);
        MiddleImage.Object.ScaleTo(1, 0.3f).Eased(Ease.OutBack, 2).Unscaled();
        yield return Wait.RealSeconds(1.5f);
    }
}
