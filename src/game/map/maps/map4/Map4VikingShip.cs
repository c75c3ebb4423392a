/*
 * Turns the ship by hand in OnUpdate, a fixed step each frame, and reverses it at the limits. A
 * hit fills _activeRemainTime, which runs down there and chooses between the idle and active speed
 * and limits.
 */
namespace ZUB.Views;

/// <summary>A reward node that rocks about its origin, wider and faster for a while after a hit.</summary>
public class Map4VikingShip : RewardNodeView
{
    float _activeRemainTime;
    bool _rotateRight = true;

    /// <summary>Speeds are degrees a frame, whatever the time scale.</summary>
    public float ShipIdleSpeed { get; init; } = 1;

    public float ShipIdleLeft { get; init; } = -45;

    public float ShipIdleRight { get; init; } = 45;

    public float ShipActiveSpeed { get; init; } = 2;

    public float ShipActiveLeft { get; init; } = -90;

    public float ShipActiveRight { get; init; } = 90;

    public float ActiveDuration { get; init; } = 5;

    public override void Init(MapView mapView, UserNode userNode)
    {
        Object.LocalAngle = 0;
        base.Init(mapView, userNode);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        base.HandleNormalCollision(other);
        // A hit during an active spell does not extend it. The test for exactly 0 works because
        // OnUpdate clamps the time there.
        if (_activeRemainTime == 0)
        {
            _activeRemainTime = ActiveDuration;
        }
    }

    protected override void OnUpdate()
    {
        _activeRemainTime = Math.Max(0, _activeRemainTime - Time.Delta);
        if (UserNode is null)
        {
            return;
        }

        var (speed, left, right) = _activeRemainTime > 0
            ? (ShipActiveSpeed, ShipActiveLeft, ShipActiveRight)
            : (ShipIdleSpeed, ShipIdleLeft, ShipIdleRight);
        // Makes the angle signed to compare with the limits: 315 becomes -45.
        var angle = Object.LocalAngle < 180 ? Object.LocalAngle : Object.LocalAngle - 360;
        var room = _rotateRight ? right - angle : angle - left;
        // If the active spell ends at 80 degrees heading right, room is 45 - 80 = -35: the step is
        // 0, the heading flips, and the ship swings back without a jump.
        Object.LocalAngle = angle + (_rotateRight ? 1 : -1) * Math.Clamp(room, 0, speed);
        if (room <= speed)
        {
            _rotateRight = !_rotateRight;
        }
    }
}
