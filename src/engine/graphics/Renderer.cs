using System.Diagnostics;
using Lagoon.Engine.Skeletons;
using Lagoon.Engine.UI;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>Draws the running world: the board through the main camera, then the canvases.</summary>
public sealed class Renderer : FrameSystem
{
    /// <summary>How long a frame may spend on rasterising sprites ahead of their first use.</summary>
    const double WarmingMillisecondsPerFrame = 4;

    readonly DrawList _list = new(forPointer: false);
    readonly Painter _painter = new();
    readonly Queue<object> _unwarmed = [];
    readonly HashSet<object> _queued = new(ReferenceEqualityComparer.Instance);

    internal List<Camera> Cameras { get; } = [];

    internal Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>Draws the logical screen from (0, 0) to (640, 1136) of the canvas, whose transform may scale and shift it.</summary>
    public static void Draw(SKCanvas canvas) => World.Current.Get<Renderer>().DrawWorld(canvas);

    /// <summary>
    /// The graphics of a kind that would be drawn now with their middle on the screen and inside their masks, back to front.
    /// </summary>
    public static List<T> Shown<T>() where T : Graphic
    {
        var list = World.Current.Get<Renderer>()._list;
        list.Collect();
        var shown = new List<T>();
        foreach (var item in list.Items)
        {
            if (item.Component is T graphic && item.ToScreen.GetDeterminant() != 0)
            {
                var middle = Vector2.Transform(new(graphic.Rect.Area.MidX, graphic.Rect.Area.MidY), item.ToScreen);
                if (Spaces.ScreenArea.Contains(middle.X, middle.Y) && list.IsInsideMasks(item, middle))
                {
                    shown.Add(graphic);
                }
            }
        }
        return shown;
    }

    /// <summary>
    /// Sprites are rasterised when first drawn, and a new board's art or an attack's first shot would stall that frame. So a tree that
    /// is about to be shown, hidden parts included, has its sprites rasterised a few at a time after the frames that follow are drawn.
    /// </summary>
    public static void WarmUp(SceneObject root) => World.Current.Get<Renderer>().Queue(root);

    void Queue(SceneObject root)
    {
        foreach (var item in root.SelfAndDescendants(includeInactive: true))
        {
            foreach (var component in item.Components)
            {
                switch (component)
                {
                    case SpriteRenderer { Sprite: { } sprite }:
                        Queue(sprite);
                        break;
                    case Image { Sprite: { } sprite }:
                        Queue(sprite);
                        break;
                    case Skeleton { Rig: { } rig }:
                        Queue(rig);
                        break;
                }
            }
        }
    }

    /// <summary>Queues a sprite, or a rig whose skeletons draw from its atlas as packed sprites do.</summary>
    void Queue(object art)
    {
        if (_queued.Add(art))
        {
            _unwarmed.Enqueue(art);
        }
    }

    void Warm(float density)
    {
        var began = Stopwatch.GetTimestamp();
        while (_unwarmed.TryDequeue(out var art))
        {
            if (art is Rig rig)
            {
                rig.Atlas.Warm(density);
            }
            else if (art is Sprite { Packed: var (atlas, _) })
            {
                atlas.Warm(density);
            }
            else
            {
                _ = ((Sprite)art).Raster(density);
            }

            if (Stopwatch.GetElapsedTime(began).TotalMilliseconds > WarmingMillisecondsPerFrame)
            {
                return;
            }
        }
    }

    void DrawWorld(SKCanvas canvas)
    {
        var device = canvas.TotalMatrix;
        var toDevice = new Matrix3x2(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        _painter.Canvas = canvas;
        _painter.DeviceScale = device.ScaleX;
        _list.Collect();

        var outside = canvas.Save();
        canvas.ClipRect(Spaces.ScreenArea);
        canvas.DrawColor(Painter.ToSkia(MainCamera?.Background ?? Color.Black), SKBlendMode.Src);
        var unclipped = canvas.Save();
        var clip = DrawList.NoClip;
        foreach (ref readonly var item in _list.UnhiddenItems)
        {
            if (item.Clip != clip)
            {
                _painter.Flush();
                clip = item.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip, toDevice);
            }

            try
            {
                _painter.Draw((Drawable)item.Component, item.ToScreen * toDevice, item.Alpha);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        _painter.Flush();
        canvas.RestoreToCount(outside);
        if (_unwarmed.Count > 0)
        {
            Warm(_painter.DeviceScale);
        }
    }

    void ApplyClip(SKCanvas canvas, int index, in Matrix3x2 toDevice)
    {
        for (; index != DrawList.NoClip; index = _list.Clips[index].Outer)
        {
            var clip = _list.Clips[index];
            canvas.SetMatrix(Painter.ToSkia(clip.ToScreen * toDevice));
            clip.Mask.Apply(canvas);
        }
    }
}
