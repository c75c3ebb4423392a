/*
 * Keeps nodes and obstacles circling their paths through a chain of tweens. Each
 * MoveToNextWaypoint advances the element's index, turns its animation to suit the leg and starts
 * a tween whose completion calls the method again. CurrentWaypointIndex therefore names the
 * waypoint ahead, not the one last left. Killing the tween breaks the chain, which is how
 * InitMovingNode halts a group before an upgrade and restarts it afterwards.
 */
namespace ZUB.Views;

// The groups of nodes and of obstacles that travel along paths.
public partial class MapView
{
    public List<MovingNodeConfig> MovingNodeConfigList { get; } = [];

    public List<MovingObstacleConfig> MovingObstacleConfigList { get; } = [];

    public void CheckUpdateMovingNode() => MovingNodeConfigList.ForEach(group => InitMovingNode(group, true));

    /// <summary>Stops a group and, once its first node is built, lines it up on its starting waypoints.</summary>
    public void InitMovingNode(MovingNodeConfig movingNodeConfig, bool move)
    {
        // The first node's level decides for the whole group, so NodeList must not be empty. Init
        // runs LoadSelfMap before this, as the level is read from UserNode.
        var isBuilt = movingNodeConfig.NodeList[0].NodeView.UserNode.Level > 0;
        foreach (var (index, element) in movingNodeConfig.NodeList.Index())
        {
            element.Stop();
            if (!isBuilt)
            {
                continue;
            }

            element.PutOnStart(movingNodeConfig.NodePath);
            if (move)
            {
                MoveToNextWaypoint(movingNodeConfig, index);
            }
        }
    }

    public virtual void MoveToNextWaypoint(MovingNodeConfig movingNodeConfig, int nodeIndex)
    {
        var element = movingNodeConfig.NodeList[nodeIndex];
        var path = movingNodeConfig.NodePath;
        var leg = element.Advance(path);
        // On a purely vertical leg X is 0, so the flag is false.
        element.NodeView.FlipAnimation(leg.X > 0);
        element.NodeView.PlayMoveAnimation(leg.Y > 0);
        // Advance has already run, so index 0 means the next leg would close the loop. With 4
        // waypoints and a lap of 8 seconds, three legs take 2 seconds each, then the wait replaces
        // the fourth.
        if (movingNodeConfig.ResetIndexWaitTime > 0 && element.CurrentWaypointIndex == 0)
        {
            element.MovingTweener = Tween.Call(element.Object, movingNodeConfig.ResetIndexWaitTime, () =>
            {
                element.Object.Position = path[element.CurrentWaypointIndex];
                MoveToNextWaypoint(movingNodeConfig, nodeIndex);
            });
        }
        else
        {
            element.Travel(path, movingNodeConfig.NodeMoveDuration, () => MoveToNextWaypoint(movingNodeConfig, nodeIndex));
        }
    }

    public void InitMovingObstacle()
    {
        foreach (var group in MovingObstacleConfigList)
        {
            foreach (var (index, element) in group.ObstacleList.Index())
            {
                element.ObstacleView.Init(this);
                element.PutOnStart(group.MovePath);
                MoveToNextWaypoint(group, index);
            }
        }
    }

    public void MoveToNextWaypoint(MovingObstacleConfig movingObstacleConfig, int nodeIndex)
    {
        var element = movingObstacleConfig.ObstacleList[nodeIndex];
        var leg = element.Advance(movingObstacleConfig.MovePath);
        element.ObstacleView.FlipAnimation(leg.X > 0);
        element.ObstacleView.MapObstacleAnimator?.PlayAnimation(
            leg.Y > 0 ? MapObstacleAnimationType.MoveBack : MapObstacleAnimationType.Move, true);
        element.Travel(
            movingObstacleConfig.MovePath, movingObstacleConfig.MoveDuration, () => MoveToNextWaypoint(movingObstacleConfig, nodeIndex));
    }
}
