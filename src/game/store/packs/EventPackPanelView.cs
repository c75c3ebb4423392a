/*
 * Lists the packs of a running event as a row of cards and keeps them in step with purchases and
 * the event's clock. The first successful Init creates a card per config entry; later ones reuse
 * the cards and reset them through Resubscribe. Init also stops game time, ties the purchase
 * counts to PlayRefreshAnimation and closes the panel when the event's time reaches zero. Close
 * sets game time running again, so the panel has to be left through it.
 */
namespace ZUB.Views;

/// <summary>The packs of a running event, each unlocked by buying the one before it.</summary>
public sealed class EventPackPanelView : BasePanelView
{
    const float CardStagger = 0.1f;

    readonly List<EventPackElementView> _elementList = [];
    UserEvent _userEvent = null!;
    bool _inited;

    public SceneObject ElementParent { get; private set; } = null!;

    public Template ElementTemplate { get; } = new(nameof(EventPackElementView), () => EventPackElementView.Build());

    public Label EventRemainTimeText { get; private set; } = null!;

    public void Init(int eventId)
    {
        if (UserService.GetUserEventByEventId(eventId) is not { } userEvent)
        {
            Log.Warning($"event {eventId} is not running");
            return;
        }

        Show();
        ClearDisposables();
        // Comes after the check above, so an event that isn't running leaves the game going. While
        // the scale is 0, the cards depend on unscaled tweens and real-time waits.
        Time.Scale = 0;
        _userEvent = userEvent;
        // Does nothing on the first opening, when the list is empty; cards created below subscribe
        // in their own Init.
        _elementList.ForEach(card => card.Resubscribe());
        if (!_inited)
        {
            _inited = true;
            _elementList.AddRange(UserService.GetEventPackConfigList(eventId).Select(CreateElementView));
        }

        foreach (var pack in _elementList.Select(card => card.UserStoreProduct))
        {
            // A frame later, when every card has heard of the purchase.
            AddDisposable(pack.Subscribe(() => pack.EventPurchaseCount, () => AfterReal(0, PlayRefreshAnimation)));
        }

        StartRoutine(TransitionInAnimation());
        AddDisposable(userEvent.Subscribe(() => userEvent.RemainTime, OnRemainTimeChanged));
        OnRemainTimeChanged();
    }

    /// <summary>
    /// Goes through all cards, since one purchase can both turn over its own card and unlock the
    /// one that requires it.
    /// </summary>
    public void PlayRefreshAnimation() => _elementList.ForEach(card => card.CheckPlayRefreshAnimation());

    public override void Close()
    {
        Time.Scale = 1;
        base.Close();
    }

    [InScene(SceneName.Main, Depth.Offers, order: 2)]
    internal static EventPackPanelView Build() => Kit.View<EventPackPanelView>(view =>
    [
        Kit.Backdrop("event_pack_night"),
        Animators.InUI<TransitionAnimator>("Store/sky_lanterns", TransitionAnimationType.Loop),
        Kit.Ribbon("Lantern Festival", Tone.Red, 520).At(0, 390),
        Kit.Title("Each lantern lights the next!", 32).Tinted(Palette.Gold).At(0, 305),
        view.ElementParent = Kit.Row().Spaced(8).At(0, -40),
        OfferKit.Countdown().At(0, -400).Also(pill => view.EventRemainTimeText = pill.Caption),
        Kit.CloseButton(view.OnCloseButtonClick).Pinned(Align.TopRight, -50, -56),
    ]);

    EventPackElementView CreateElementView(EventPackConfig eventPackConfig)
    {
        var card = ElementTemplate.Instantiate<EventPackElementView>(ElementParent);
        // The pack's own product must exist, but the required one may be null, which leaves the
        // card unlocked.
        card.Init(
            UserService.GetUserStoreProduct(eventPackConfig.StoreProductId)!,
            UserService.GetUserStoreProduct(eventPackConfig.RequireStoreProductId),
            eventPackConfig.Slot);
        return card;
    }

    void OnRemainTimeChanged()
    {
        EventRemainTimeText.Text = $"Ends in {Converters.UnitTimerText(_userEvent.RemainTime, true, 2)}";
        if (_userEvent.RemainTime == 0)
        {
            Close();
        }
    }

    IEnumerator<Wait> TransitionInAnimation()
    {
        // Shrinks the whole row first, so that no card stands at full size before its turn. With a
        // stagger of 0.1 seconds the third card starts at 0.2 and is full size at 0.5.
        _elementList.ForEach(card => card.Scaled(0));
        foreach (var card in _elementList)
        {
            card.Scaled(0.5f).Object.ScaleTo(1, 0.3f).Eased(Ease.OutBack, 1.5f).Unscaled();
            yield return Wait.RealSeconds(CardStagger);
        }
    }
}
