namespace ZUB.Views;

/// <summary>An item as its detail pop-up and its chooser show it: header, lesser stats and a sheet for its kind's power.</summary>
public abstract class GearSummary : BaseUIView
{
    public const float Height = Kit.CardHeight + StatsHeight + PowerHeight + (2 * Gap);

    /// <summary>The width of the pop-ups that hold a summary, which is as wide in them as in a full screen.</summary>
    public const float PopupWidth = 624;

    protected const float Width = Kit.ScreenInnerWidth;

    const float StatsHeight = 96;
    const float PowerHeight = 116;
    const float Gap = 10;

    public GearHeader Header { get; private set; } = null!;

    protected StatTable Stats { get; private set; } = null!;

    public virtual void Draw(Gear gear)
    {
        Header.Draw(gear);
        Stats.Draw(gear.OtherStats);
    }

    protected static T Build<T>(Action onLock, Func<T, SceneObject[]> power) where T : GearSummary, new() =>
        Kit.Cell<T>(Width, Height, view =>
        [
            view.Header = GearHeader.Build(Width, onLock).At(Align.Top),
            view.Stats = StatTable.Build(Width).At(Align.Top, 0, -Kit.CardHeight - Gap),
            Kit.Sheet(Width, PowerHeight).At(Align.Bottom).Holding(power(view)),
        ]);
}
