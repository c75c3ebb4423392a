/// <summary>Fits the camera on its object, and the distance that starts a drag, to the screen.</summary>
public sealed class AdjustCamera : Component
{
    const int OriginalWidth = 640;
    const int OriginalHeight = 1136;
    const int OriginalDragThreshold = 20;

    public void DoAdjust(int pixelWidth, int pixelHeight)
    {
        Log.Info($"screen width: {pixelWidth}, screen height: {pixelHeight}, aspect: {(float)pixelWidth / pixelHeight:G7}");
        Object.Require<Camera>().HalfHeight = pixelHeight <= OriginalHeight
            ? Camera.DefaultHalfHeight
            : (float)OriginalWidth / pixelWidth * pixelHeight * 0.5f / Screen.PixelsPerUnit;
        PointerRouter.Current.DragThreshold = pixelWidth * OriginalDragThreshold / OriginalWidth;
    }

    protected override void OnStart() => DoAdjust(Screen.Width, Screen.Height);
}
