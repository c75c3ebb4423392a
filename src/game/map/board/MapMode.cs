namespace ZUB.Views;

/// <summary>Who a board is played for.</summary>
public enum MapMode
{
    Normal,
    Report,
}
