namespace ZUB.Views;

/// <summary>Digs for a chest, finds it and opens it.</summary>
public sealed class Map2Digger : ThreeStageNodeView;
