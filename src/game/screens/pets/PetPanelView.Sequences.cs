/*
 * Stages the pet screen's motion: entering, turning to another pet, opening the info box and
 * feeding. Init starts TransitionInAnimation, which runs EnterClearing or SlideIn and ends in
 * ShowPetInfoContainerAnimation, where the input blocker is lifted. SlideOut moves the old pet
 * away and calls Init for the next one on completion. The X of PetContainerRect is the state
 * shared between them: 0 asks for the full entrance, and its sign tells on which side the last pet
 * left.
 */
namespace ZUB.Views;

// The sequences. Each runs in real time behind the input blocker.
public sealed partial class PetPanelView
{
    const float OffStageX = 480;
    const float SlidePeriod = 0.15f;
    const float RisePeriod = 0.2f;
    const float GlowPeriod = 0.1f;
    const float BannerHiddenY = 80;
    const float BannerShownY = -62;
    const float BottomHiddenY = -500;
    const float GroundY = -490;
    const float ForegroundY = -460;
    const float WideAspect = 0.7f;
    const float TreesEnterScale = 1.5f;
    const float GroundEnterScale = 0.8f;
    const float ForegroundEnterScale = 1.7f;

    GameOverlayView Overlay => ViewManager.GameOverlayView;

    IEnumerator<Wait> TransitionInAnimation()
    {
        // Stays up through the nested routines until ShowPetInfoContainerAnimation hides it, so a
        // new exit from this path must hide it too.
        Overlay.ShowUIBlocker();
        TopBarCanvas.SortOrder = (int)Depth.Panels + TopBarOpeningOrder;
        PetNameBannerRect.AnchoredPosition = new(0, BannerHiddenY);
        ForegroundBottomRect.SetActive(false);
        BackgroundBottomRect.SetActive(false);
        EquipButton.SetActive(IsOwned);
        // X is 0 as built and after a finished SlideIn, and 480 or -480 when SlideOut has just
        // completed.
        yield return Wait.For(PetContainerRect.X == 0 ? EnterClearing() : SlideIn());

        // Hidden only for a pet not owned whose map record exists and is locked; a missing record
        // (null) counts as reachable and shows the button.
        PetInfoButton.SetActive(IsOwned || UserService.GetUserMap(_currentPet.Pet.MapId) is not { IsUnlocked: false });
        PetNameBannerRect.SlideYTo(BannerShownY, RisePeriod).Eased(Ease.OutBack, 1.5f).Unscaled();
        yield return Wait.RealSeconds(RisePeriod);

        GlowCanvasGroup.FadeTo(1, GlowPeriod).Unscaled();
        PetContainerRect.SetActive(true);
        // EnterClearing hid both arrows, so they are brought back here, each only if there is a
        // neighbour on its side.
        RefreshPrevNextButton();
        yield return Wait.RealSeconds(GlowPeriod);

        Raise(ForegroundBottomRect, Ease.OutBack);
        Raise(BackgroundBottomRect, Ease.OutQuad);
        yield return Wait.RealSeconds(0.5f);

        // Drops from 7 to 3, below the info box at 5, before that box is opened.
        TopBarCanvas.SortOrder = (int)Depth.Panels + TopBarOrder;
        LockedText.SetActive(!IsOwned);
        yield return Wait.For(ShowPetInfoContainerAnimation());

        static void Raise(UIRect part, Ease ease)
        {
            part.SetActive(true);
            part.AnchoredPosition = new(0, BottomHiddenY);
            part.SlideYTo(0, RisePeriod).Eased(ease, 1).Unscaled();
        }
    }

    /// <summary>The undergrowth parts. It is posed before the first wait, so that it is never seen to jump.</summary>
    /// <summary>The scenery enlarged as it enters, rasterised ahead; as it shrinks to its size, the larger rasters serve.</summary>
    public void WarmUpEntrance()
    {
        // The scales must match those set in EnterClearing. The ground is not listed because it
        // starts at 0.8 and is never larger than its final size.
        Renderer.WarmUp(LeftTreeRect.Object, TreesEnterScale);
        Renderer.WarmUp(RightTreeRect.Object, TreesEnterScale);
        Renderer.WarmUp(ForegroundRect.Object, ForegroundEnterScale);
    }

    /// <summary>
    /// Takes 0.5 + 0.3 + 1.1 = 1.9 real seconds. The controls and the pet hidden here are brought
    /// back by TransitionInAnimation.
    /// </summary>
    IEnumerator<Wait> EnterClearing()
    {
        PetInfoButton.SetActive(false);
        PetContainerRect.SetActive(false);
        PrevButton.SetActive(false);
        NextButton.SetActive(false);
        TopBarRect.AnchoredPosition = new(0, TopBarHeight);
        // With no main camera the comparison with null is false, and the trees keep their
        // position.
        if (Camera.Main?.Aspect > WideAspect)
        {
            LeftTreeRect.AnchoredPosition = RightTreeRect.AnchoredPosition = new(0, -62);
        }
        LeftTreeRect.Scaled(TreesEnterScale);
        RightTreeRect.Scaled(TreesEnterScale);
        GroundRect.Scaled(GroundEnterScale).At(0, -500);
        ForegroundRect.Scaled(ForegroundEnterScale).At(0, -260);
        yield return Wait.RealSeconds(0.5f);

        TopBarRect.SlideYTo(0, 0.3f).Eased(Ease.Linear).Unscaled();
        yield return Wait.RealSeconds(0.3f);

        // The trees are given their own Y as target, so they only shrink, while ground and
        // foreground also move. The wait of 1.1 outlasts the longest of these tweens, 0.83.
        Settle(LeftTreeRect, LeftTreeRect.Y, 0.66f);
        Settle(RightTreeRect, RightTreeRect.Y, 0.66f);
        Settle(GroundRect, GroundY, 0.4f);
        Settle(ForegroundRect, ForegroundY, 0.83f);
        yield return Wait.RealSeconds(1.1f);

        static void Settle(UIRect scenery, float y, float duration)
        {
            scenery.Object.ScaleTo(1, duration).Eased(Ease.Linear).Unscaled();
            scenery.SlideYTo(y, duration).Eased(Ease.Linear).Unscaled();
        }
    }

    /// <summary>The new pet comes from the side opposite to where the last one left.</summary>
    IEnumerator<Wait> SlideIn()
    {
        // The next button leaves at -480, so the new pet starts at 480 and enters from the right;
        // the previous button mirrors this.
        PetContainerRect.X = PetContainerRect.X < 0 ? OffStageX : -OffStageX;
        PetContainerRect.SlideXTo(0, SlidePeriod).Eased(Ease.Linear).Unscaled();
        yield return Wait.RealSeconds(0.2f);
    }

    void SlideOut(float x, UserPet? successor)
    {
        // Leaves before the blocker is raised, since without a successor no sequence would follow
        // to lower it.
        if (successor is null)
        {
            return;
        }

        Overlay.ShowUIBlocker();
        PetNameBannerRect.SlideYTo(BannerHiddenY, SlidePeriod).Eased(Ease.InBack, 1).Unscaled();
        ForegroundBottomRect.SlideYTo(BottomHiddenY, SlidePeriod).Eased(Ease.InBack, 1).Unscaled();
        BackgroundBottomRect.SlideYTo(BottomHiddenY, SlidePeriod).Eased(Ease.InQuad).Unscaled();
        GlowCanvasGroup.FadeTo(0, GlowPeriod).Unscaled();
        LockedText.SetActive(false);
        // Init has to wait for the end of the slide: only then does X hold the full offset from
        // which SlideIn picks its side, and the old pet is off stage when the animator changes.
        PetContainerRect.SlideXTo(x, SlidePeriod).Eased(Ease.Linear).Unscaled().OnComplete(() =>
        {
            Init(successor.PetId);
            RefreshPrevNextButton();
        });
    }

    /// <summary>
    /// Runs at the end of every entrance and also from the info button, where nothing has raised
    /// the blocker yet, so it raises the blocker itself. The content grows from 0.95 to 0.98 and
    /// then to 1; input returns as the last 0.1 seconds begin.
    /// </summary>
    IEnumerator<Wait> ShowPetInfoContainerAnimation()
    {
        Overlay.ShowUIBlocker();
        PetInfoContainer.SetActive(true);
        PetInfoContent.LocalScale = new(0.95f);
        PetInfoContent.ScaleTo(0.98f, 0.2f).Eased(Ease.OutBack, 5).Unscaled();
        yield return Wait.RealSeconds(0.2f);

        PetInfoContent.ScaleTo(1, 0.1f).Eased(Ease.OutQuad).Unscaled();
        Overlay.HideUIBlocker();
    }

    /// <summary>
    /// Started once the server has accepted the meal, with _blockTimeUpdate already true.
    /// </summary>
    IEnumerator<Wait> FeedAnimation()
    {
        Overlay.ShowUIBlocker();
        // Stays hidden after the routine ends; UpdateFeedButton shows it again, as when Init next
        // opens an owned pet.
        FeedButton.SetActive(false);
        PetFeedGlow.SetActive(true);
        PetFeedGlow.LocalScale = new(0.2f);
        PetFeedGlow.ScaleTo(1, 0.4f).Eased(Ease.OutBack, 2).Unscaled();
        yield return Wait.RealSeconds(1);

        PetFeedGlow.ScaleTo(0, 0.3f).Eased(Ease.InBack, 2).Unscaled();
        yield return Wait.RealSeconds(0.3f);

        PetFeedGlow.SetActive(false);
        PetAnimator.PlayAnimation(PetAnimationType.Jump, false);
        PetAnimator.AppendAnimation(PetAnimationType.Active, true);
        // Waits out the jump before the flag is cleared, because UpdateFlag could otherwise
        // replace it with the idle animation.
        yield return Wait.RealSeconds(PetAnimator.GetAnimationLength(PetAnimationType.Jump));

        Overlay.HideUIBlocker();
        _blockTimeUpdate = false;
    }
}
