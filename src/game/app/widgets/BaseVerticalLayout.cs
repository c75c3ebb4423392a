/// <summary>
/// Carries the settings of a column whose children are placed by hand; <see cref="StackLayout"/> is the one that places them.
/// </summary>
public sealed class BaseVerticalLayout : Component
{
    public Padding Padding { get; set; }

    public Align ChildAlignment { get; set; } = Align.TopLeft;

    public float Spacing { get; set; }

    public void UpdateLayout()
    {
    }
}
