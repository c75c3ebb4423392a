namespace Lagoon.Engine.Graphics;

/// <summary>A view of the world from its object's position. Viewport points run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = Screen.Height / 2f / Screen.PixelsPerUnit;

    /// <summary>The camera that the board is seen through, if a scene has one.</summary>
    public static Camera? Main => World.Current.Get<Renderer>().MainCamera;

    /// <summary>False for a camera that only converts points, as the UI's does.</summary>
    public bool ShowsBoard { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public Color Background { get; set; } = Color.Black;

    public int PixelWidth => Screen.Width;

    public int PixelHeight => Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Object.Position) * Matrix3x2.CreateScale(DefaultHalfHeight / HalfHeight) * Spaces.UIView;

    Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * HalfHeight);

    public Vector2 WorldToViewport(Vector2 position) => ((position - Object.Position) / ViewSize) + new Vector2(0.5f);

    public Vector2 ViewportToWorld(Vector2 point) => ((point - new Vector2(0.5f)) * ViewSize) + Object.Position;

    protected internal override void OnEnable()
    {
        if (ShowsBoard)
        {
            World.Current.Get<Renderer>().Cameras.Add(this);
        }
    }

    protected internal override void OnDisable() => World.Current.Get<Renderer>().Cameras.Remove(this);
}
