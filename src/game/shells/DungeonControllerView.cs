/*
 * Declares a controller view whose Init has an empty body.
 */
namespace ZUB.Views;

public class DungeonControllerView : BaseView
{
    public void Init() { }
}
