namespace ZUB.Views;

/// <summary>Says what about this computer keeps the game from starting: its settings, its data folder, or another copy on it.</summary>
public sealed partial class StartRefusedPanelView : RefusalPanelView;
