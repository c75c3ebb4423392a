/*
 * Declares a MapView subtype that overrides nothing and adds nothing.
 */
namespace ZUB.Views;

public class DailySpinMap : MapView
{
}
