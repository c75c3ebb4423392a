/*
 * Starts tweens on one property at a time by handing Tween.To the object, a getter, a setter, the
 * end value and the duration. The lambdas capture the object rather than a value, so they read and
 * write the live property whenever the tween calls them. Each method returns the tween, through
 * which a caller can still adjust it.
 */
namespace Lagoon.Engine.UI;

/// <summary>Tweens of drawables and UI components. Like all tweens they follow game time until made unscaled.</summary>
public static class UITweens
{
    extension(Drawable drawable)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Tween.To(drawable, () => drawable.Alpha, value => drawable.Alpha = value, alpha, duration);

        public Tween ColorTo(Color color, float duration) =>
            Tween.To(drawable, () => drawable.Color, value => drawable.Color = value, color, duration);
    }

    extension(Group group)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);
    }

    extension(Image image)
    {
        public Tween FillTo(float amount, float duration) =>
            Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);
    }

    extension(UIRect rect)
    {
        /// <summary>Moves the anchored position.</summary>
        public Tween SlideTo(Vector2 position, float duration) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration);

        // Writes X alone, so it can run beside SlideYTo with another duration, whereas SlideTo
        // writes both coordinates through AnchoredPosition.
        public Tween SlideXTo(float x, float duration) => Tween.To(rect, () => rect.X, value => rect.X = value, x, duration);

        public Tween SlideYTo(float y, float duration) => Tween.To(rect, () => rect.Y, value => rect.Y = value, y, duration);

        public Tween ResizeTo(Vector2 size, float duration) => Tween.To(rect, () => rect.Size, value => rect.Size = value, size, duration);
    }
}
