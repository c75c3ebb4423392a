namespace ZUB.Views;

public class DailySpinMap : BaseView
{
}
