/// <summary>The clips of chests.</summary>
public static class ChestAnimationType
{
    public const string TransitionIn = nameof(TransitionIn);
    public const string Loop = nameof(Loop);
    /// <summary>
    /// Open and OpenChest are separate clip names; swapping them asks the skeleton for a different
    /// clip.
    /// </summary>
    public const string Open = nameof(Open);
    public const string OpenChest = nameof(OpenChest);
    public const string None = nameof(None);
}
