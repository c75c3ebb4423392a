/*
 * Strikes the other body of a trigger contact with the horizontal force, then plays the bounce,
 * which needs both an animator and the bounce flag.
 */
namespace ZUB.Views;

/// <summary>A bumper or other obstacle: it pushes the ball and bounces, but pays nothing.</summary>
public class MapObstacleView : BaseView, IContactEnter
{
    public MapObstacleAnimator? MapObstacleAnimator { get; set; }

    public int HorizontalAddForce { get; set; }

    public bool BounceOnCollision { get; set; } = true;

    public MapView? MapView { get; private set; }

    Tween? _bounce;

    /// <summary>
    /// MapView stays null until this runs. InitMovingObstacle calls it for moving obstacles before
    /// their first leg.
    /// </summary>
    public virtual void Init(MapView mapView) => MapView = mapView;

    public virtual void OnContactEnter(Contact contact)
    {
        if (contact.IsTrigger)
        {
            BoardHits.Strike(this, contact.Other, HorizontalAddForce);
            CheckPlayBounceAnimation();
        }
    }

    public virtual void CheckPlayBounceAnimation()
    {
        if (MapObstacleAnimator is not null && BounceOnCollision)
        {
            // Passed by ref, so the call can read and replace the tween held here.
            BoardHits.Bounce(MapObstacleAnimator, ref _bounce);
        }
    }

    public virtual void FlipAnimation(bool flag) => MapObstacleAnimator?.FlipAnimation(flag);
}
