namespace ZUB.Views;

/// <summary>Toggle nodes of which a few, drawn anew at each reset, hide a reward.</summary>
public sealed class GroupToggleNodeConfig
{
    public required IReadOnlyList<GroupToggleNodeView> NodeViewList { get; init; }

    public required int RewardCount { get; init; }
}
