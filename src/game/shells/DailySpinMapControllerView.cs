namespace ZUB.Views;

public class DailySpinMapControllerView : BaseView
{
    public void Init() { }
}
