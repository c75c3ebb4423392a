/*
 * Adds an InitIAPService step with an empty body to ViewManager.
 */
namespace ZUB.Managers;

public sealed partial class ViewManager
{
    public void InitIAPService() { }
}
