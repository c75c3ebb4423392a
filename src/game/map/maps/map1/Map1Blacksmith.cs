namespace ZUB.Views;

/// <summary>Heats, hammers and finishes a sword.</summary>
public sealed class Map1Blacksmith : ThreeStageNodeView;
