/*
 * Accepts ball spawn and despawn calls with empty bodies.
 */
namespace ZUB.Views;

public class DailySpinMapControllerView : BaseView
{
    public void Init() { }
    public void DespawnBall(SceneObject ball) { }
    public void CheckSpawnBall() { }
}
