/*
 * Declares a BaseUIView whose Init has an empty body.
 */
namespace ZUB.Views;

public class TutorialListView : BaseUIView
{
    public void Init() { }
}
