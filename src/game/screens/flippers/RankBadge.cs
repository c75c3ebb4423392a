namespace ZUB.Views;

/// <summary>A large shield with a rank on it, marked when that is the top one.</summary>
public sealed class RankBadge : UIComponent
{
    const float Size = 92;

    public Label RankText { get; } = Kit.Title("", 42).At(0, 2);

    Image Frame { get; } = Kit.Icon(null, Size);

    SceneObject MaxContainer { get; } = Kit.Tag("MAX", Tone.Red).Pinned(Align.Bottom, 0, 10);

    public static RankBadge Build() => Kit.Cell<RankBadge>(Size, Size, view => [view.Frame, view.RankText, view.MaxContainer]);

    public void Draw(FlipperGear flipper, int rank, int maxRank)
    {
        Frame.Sprite = flipper.RankFrame("_big");
        RankText.Text = $"{rank}";
        MaxContainer.SetActive(rank == maxRank);
    }
}
