/// <summary>The clips of the effect that covers a node's upgrade.</summary>
public static class NodeActionAnimationType
{
    public const string Upgrade = nameof(Upgrade);
}
