/*
 * Reports that no map ball exists and offers its own object as the map's parent.
 */
namespace ZUB.Views;

public class MapControllerView : BaseView
{
    public void Init() { }
    public void CheckDespawnMapBall() { }
    public SceneObject MapParent => Object;
    public bool HasMapBall() => false;
}
