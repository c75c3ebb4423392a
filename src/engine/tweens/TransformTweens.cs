/*
 * Builds tweens from a getter, a setter, an end value and a duration, with the object as the
 * target by which the kill methods find them. Most drive a property straight to its end, while
 * JumpTo adds arcs to the path and Shake adds a passing offset to whatever the position is.
 */
namespace Lagoon.Engine;

/// <summary>Tweens of an object's position, scale and angle.</summary>
public static class TransformTweens
{
    extension(SceneObject target)
    {
        public void KillTweens() => World.Current.Tweens.Kill(tweened => tweened == target);

        /// <summary>Kills the tweens of the object and of everything below it.</summary>
        public void KillTweensInTree() => World.Current.Tweens.Kill(tweened => tweened?.IsWithin(target) == true);

        public Tween MoveTo(Vector2 end, float duration) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, duration);

        // The setter reads the position afresh and replaces X alone, so a tween of Y can run at
        // the same time.
        public Tween MoveXTo(float end, float duration) =>
            Tween.To(target, () => target.Position.X, x => target.Position = target.Position with { X = x }, end, duration);

        public Tween MoveYTo(float end, float duration) =>
            Tween.To(target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, duration);

        public Tween MoveLocalYTo(float end, float duration) =>
            Tween.To(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration);

        public Tween ScaleTo(float end, float duration) => target.ScaleTo(new Vector2(end), duration);

        public Tween ScaleTo(Vector2 end, float duration) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

        public Tween ScaleXTo(float end, float duration) =>
            Tween.To(target, () => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, end, duration);

        public Tween ScaleYTo(float end, float duration) =>
            Tween.To(target, () => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y }, end, duration);

        /// <summary>Turns the local angle by the shortest way.</summary>
        public Tween TurnTo(float degrees, float duration) => new ValueTween<float>(
            target, () => target.LocalAngle, angle => target.LocalAngle = angle, degrees, duration,
            static (from, to, t) => from + Angles.Between(from, to) * t);

        /// <summary>Moves evenly to a world position in arcs that rise by <paramref name="height"/>; a negative one sags.</summary>
        public Tween JumpTo(Vector2 end, float height, float duration, int jumps = 1) => new ValueTween<Vector2>(
            target, () => target.Position, value => target.Position = value, end, duration,
            (from, to, t) =>
            {
                // With two jumps, t = 0.25 gives arc 0.5 and the full height, 4 * 0.5 * 0.5 = 1; t
                // = 0.5 and t = 1 give arc 0, back on the straight line.
                var arc = t * jumps % 1;
                return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
            }).Eased(Ease.Linear);

        /// <summary>Rattles the local position, dying down to where it was. Shakes that overlap add up, and cancel out.</summary>
        public Tween Shake(float duration, float strength, float shakesPerSecond = 10)
        {
            // Each shake points 137.5 further round than the last, so neighbouring shakes differ
            // widely in direction.
            const float goldenTurn = 137.5f;
            // What this shake has added to the position so far; each call captures its own, which
            // lets overlapping shakes add up.
            var applied = Vector2.Zero;
            return Tween.To(target, () => 0f, Displace, 1f, duration).Eased(Ease.Linear);

            void Displace(float t)
            {
                var shakes = t * duration * shakesPerSecond;
                // One shake is a full sine swing, zero at whole counts, so the direction changes
                // without a jump. For 0.5 seconds at 10 a second, t = 0.25 gives 1.25 shakes: the
                // second direction, sine 1, and 0.75 of the strength.
                var offset = Angles.Direction(MathF.Floor(shakes) * goldenTurn) * float.SinPi(2 * shakes) * strength * (1 - t);
                // Adds only the difference from the last offset, which keeps movement made by
                // others meanwhile. At t = 1 the offset is zero, so all that was added is taken
                // back.
                target.LocalPosition += offset - applied;
                applied = offset;
            }
        }
    }
}
