/*
 * Gives UI tests a canvas under the world's root, puts components on it, and checks them by
 * drawing to a bitmap or by clicking. Put fills Root unless given another parent; Draw then shows
 * the result, and Click sends a press and a release before it runs the world. Pixel and Click take
 * offsets from the middle of the screen.
 */
using SkiaSharp;

namespace Lagoon.Engine.Tests;

/// <summary>A world with one canvas, and the means to fill it, press it and look at it.</summary>
public abstract class UIFixture : WorldFixture
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected UIFixture()
    {
        Root = Canvas.Create("UI");
        Root.Object.SetParent(World.Root);
    }

    protected Canvas Root { get; }

    /// <summary>A screen point from its offset to the screen's middle.</summary>
    protected static Vector2 At(float x, float y) => new Vector2(x, y) + (Screen.Size / 2);

    protected static SKBitmap Draw(float scale = 1)
    {
        // The caller owns the returned bitmap and must dispose it, as Pixel does.
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        Renderer.Draw(canvas);
        return bitmap;
    }

    protected static SKColor Pixel(float x, float y)
    {
        using var bitmap = Draw();
        // Bitmap rows count downwards, so y is subtracted: y = 200 reads 200 rows above the
        // middle.
        return bitmap.GetPixel((int)((Screen.Width / 2) + x), (int)((Screen.Height / 2) - y));
    }

    protected T Put<T>(T component, float width = 100, float height = 100, float x = 0, float y = 0, SceneObject? parent = null)
        where T : Component
    {
        var rect = UIRect.Of(component.OnObject(typeof(T).Name));
        rect.Size = new(width, height);
        rect.AnchoredPosition = new(x, y);
        component.Object.SetParent(parent ?? Root);
        return component;
    }

    protected void Click(float x, float y)
    {
        World.Input.PressPointer(At(x, y));
        World.Input.ReleasePointer(At(x, y));
        Run();
    }
}
