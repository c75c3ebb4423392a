/// <summary>Resizes a rectangle around its pivot, whatever its anchors.</summary>
public static class RectExtensions
{
    public static void SetWidth(this UIRect trans, float newSize) => trans.Width = newSize;

    public static void SetHeight(this UIRect trans, float newSize) => trans.Height = newSize;

    public static void SetSize(this UIRect trans, Vector2 newSize) => trans.Size = newSize;
}
