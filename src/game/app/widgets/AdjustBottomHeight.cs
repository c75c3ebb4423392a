public enum AdjustType
{
    Height,
    Position,
}

/// <summary>On a screen taller than the reference one, lifts or lengthens its rectangle by half the difference.</summary>
public sealed class AdjustBottomHeight : UIComponent
{
    const float HeightThreshold = 1136;

    public AdjustType AdjustType { get; set; } = AdjustType.Position;

    public void Adjust(int pixelWidth, int pixelHeight)
    {
        var extra = (((float)pixelHeight * Screen.Width / pixelWidth) - HeightThreshold) * 0.5f;
        if (extra <= 0)
        {
            return;
        }

        if (AdjustType == AdjustType.Position)
        {
            Rect.Y += extra;
            return;
        }

        Rect.SetHeight(Rect.Height + extra);
        if (Object.LocalScale.Y < 0)
        {
            Rect.Y = Rect.Height;
        }
    }

    protected override void OnStart() => Adjust(Screen.Width, Screen.Height);
}
