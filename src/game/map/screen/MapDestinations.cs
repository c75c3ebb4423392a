namespace ZUB.Views;

/// <summary>The screens that both the map screen and its menu lead to.</summary>
static class MapDestinations
{
    extension(BaseView view)
    {
        /// <summary>Whether a new rune waits for an empty rune slot, once the player has got far enough to be told.</summary>
        public bool HasRuneToEquip() =>
            view.UserService.IsTutorialFinished(TutorialId.MapExpGuide)
            && Enumerable.Range(1, UserService.RuneSlotCount).Any(view.UserService.HasNewRuneAndEmptySlot);

        public void OpenMapSelection() => view.ViewManager.SelectMapPanelView.Init(0);

        /// <summary>Answers a click by fading to black, and opens the destination behind that cover.</summary>
        public void LeaveBehindCover(Action open)
        {
            view.SoundManager.PlayButtonGeneral();

            // The destination stops time too late: a ball that landed during the fade would block input, and never get to lift that.
            Time.Scale = 0;
            view.ViewManager.GameOverlayView.ShowColorTransitionOverlay(Color.Black, 0.1f, open, 0.3f, 0.2f);
        }
    }
}
