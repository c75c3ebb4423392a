namespace ZUB.Views;

/// <summary>The look and the sweep of the aim arrow, for the map, the daily spin and the balancing report.</summary>
public static class AimArrow
{
    public const float PointingLeft = 180;

    const float PointingDown = 270;
    const float PointingRight = 360;

    /// <summary>The arrow, to be turned about the waiting ball, with the upright ring that the ball waits in.</summary>
    public static SceneObject BuildArrow(float height = MapGeometry.LauncherY)
    {
        var arrow = MapArt.Picture("map_arrow", MapOrder.Launcher + 1).Object.AtLocal(0, height);
        arrow.Name = "ShootArrow";
        arrow.LocalAngle = PointingLeft;
        return arrow.Holding(MapArt.Picture("map_launcher", MapOrder.Launcher).Object.With(new Upright()));
    }

    /// <summary>Swings the arrow through the lower half circle like a pendulum, once across in <paramref name="period"/> seconds.</summary>
    public static Tween Sweep(SceneObject arrow, float period)
    {
        var quarter = period * 0.5f;
        arrow.LocalAngle = PointingLeft;
        return Tween.Sequence(arrow)
            .Then(arrow.TurnTo(PointingDown, quarter).Eased(Ease.InQuad))
            .Then(arrow.TurnTo(PointingRight, quarter).Eased(Ease.OutQuad))
            .Then(arrow.TurnTo(PointingDown, quarter).Eased(Ease.InQuad))
            .Then(arrow.TurnTo(PointingLeft, quarter).Eased(Ease.OutQuad))
            .Looped();
    }

    /// <summary>Where a ball waits.</summary>
    public static Vector2 Muzzle(SceneObject arrow) => new(0, arrow.Position.Y);

    sealed class Upright : Component
    {
        protected override void OnLateUpdate() => Object.Angle = 0;
    }
}
