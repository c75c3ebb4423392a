namespace ZUB.Views;

/// <summary>A row of the chest detail: how many cards of one rarity are certain.</summary>
public sealed record ChestCardInfo(SceneObject CardContainer, Label CardCountText, List<Image> CardStarList);
