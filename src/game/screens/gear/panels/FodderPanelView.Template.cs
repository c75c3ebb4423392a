namespace ZUB.Views;

public abstract partial class FodderPanelView
{
    protected const float Width = Kit.ScreenInnerWidth;

    const float ButtonHeight = 84;
    const float CaptionHeight = 26;
    const float Gap = 10;

    public GearGrid ElementGrid { get; private set; } = null!;

    public GearHeader Header { get; private set; } = null!;

    public KitButton CommitButton { get; private set; } = null!;

    public Label CoinAmountText { get; private set; } = null!;

    public SceneObject TopContainer { get; private set; } = null!;

    public Group CompleteOverlay { get; private set; } = null!;

    /// <summary>The line above the cards.</summary>
    public Label FodderCountText { get; private set; } = null!;

    TransitionAnimator UpgradeAnimator { get; set; } = null!;

    /// <summary>Fades the cards out while the result is shown, as the result stands where they are.</summary>
    Group ElementsFade { get; set; } = null!;

    /// <summary>What differs between the fodder screens.</summary>
    /// <param name="Details">Stand between the header and the cards, each with a fixed height.</param>
    /// <param name="Result">What the overlay shows under its banner.</param>
    protected readonly record struct Parts(SceneObject[] Details, SceneObject[] Result, string EmptyIcon, string EmptyText);

    /// <param name="verb">On the commit button.</param>
    /// <param name="cheer">On the overlay's banner.</param>
    /// <param name="top">In place of the commit button, once the target can grow no more.</param>
    protected static T Build<T, TCard>(string title, string verb, string cheer, string top, Tone tone, Func<T, Parts> buildParts)
        where T : FodderPanelView, new()
        where TCard : FodderElementView, new() => Kit.FullScreen<T>(title, tone: tone, content: (view, window) =>
        {
            window.Body.Spacing = Gap;
            view.Header = GearHeader.Build(Width);
            var parts = buildParts(view);
            var taken = Kit.CardHeight + parts.Details.Sum(part => UIRect.Of(part).Height + Gap) + CaptionHeight + ButtonHeight + (3 * Gap);
            return
            [
                view.Header,
                .. parts.Details,
                view.FodderCountText = Kit.Text("", 24).Sized(Width, CaptionHeight),
                view.ElementGrid = GearGrid.Build<TCard>(Kit.ScreenInnerHeight - taken, parts.EmptyIcon, parts.EmptyText, marksEquipped: false)
                    .Also(grid => view.ElementsFade = grid.Scroll.AsGroup()),
                view.BuildCommitButton(verb, top),
                view.BuildOverlay(cheer, parts.Result),
            ];
        }).Also(view => view.Header.Card.Holding(view.BuildUpgradeEffect()));

    // Held by the target's card and drawn to its size, so that the name and level beside it stay clear of its light.
    TransitionAnimator BuildUpgradeEffect()
    {
        const float drawnFor = 200;
        return UpgradeAnimator = Animators.InUI<TransitionAnimator>("Effects/upgrade").Scaled(Kit.CardWidth / drawnFor).Floating();
    }

    UIRect BuildCommitButton(string verb, string top)
    {
        const float width = 420;
        CommitButton = Kit.Button(verb, Tone.Green, OnCommitButtonClick, width, ButtonHeight);
        CommitButton.Content.Holding(Kit.Space(6), Kit.Icon("icon_coin", 44), CoinAmountText = Kit.Title("", 32).Within(170));
        TopContainer = Kit.Tag(top, Tone.Red, 30).Hidden();
        return Kit.Box(width, ButtonHeight, CommitButton, TopContainer);
    }

    // It lies over the cards, so that the grown target stays in sight, and lets the pointer through to them.
    Group BuildOverlay(string cheer, SceneObject[] result)
    {
        var plate = Kit.Column(result).Padded(new(36, 58, 36, 30)).With(new Image { Sprite = Sprites.Get("panel_night") });
        plate.MinSize = new(480, 0);
        plate.Holding(Kit.Ribbon(cheer, Tone.Gold, 420).Pinned(Align.Top, 0, -2).Floating());
        return CompleteOverlay = Kit.Box(0, 0, Kit.Glow(760, Palette.Gold), Kit.Rays(640, Color.White), plate)
            .Named("CompleteOverlay")
            .At(0, -150)
            .Floating()
            .AsGroup();
    }
}
