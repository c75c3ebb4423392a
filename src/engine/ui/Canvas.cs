namespace Lagoon.Engine.UI;

/// <summary>
/// Makes everything below it UI: drawn over the board in tree order, and unmoved by the camera.
/// A canvas inside another lifts its part of the tree to its own sort order and out of any mask.
/// </summary>
public sealed class Canvas : UIComponent
{
    /// <summary>Higher orders lie in front, for the eye and for the pointer; equal orders lie in tree order.</summary>
    public int SortOrder { get; set; }

    /// <summary>A new object with a canvas that fills its parent, or the screen.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var canvas = new SceneObject(name).Add(new Canvas { SortOrder = sortOrder });
        canvas.Rect.Stretch();
        return canvas;
    }

    protected internal override void OnCreate() => World.Current.Get<PointerRouter>();
}
