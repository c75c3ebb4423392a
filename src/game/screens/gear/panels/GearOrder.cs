namespace ZUB.Views;

/// <summary>How the equipment screens lie on one another, within <see cref="Depth.Panels"/>.</summary>
static class GearOrder
{
    public const int TopLevel = 10;
    public const int Detail = 20;
    public const int Chooser = 30;
    public const int Fodder = 40;
    public const int Confirmation = 50;
}
