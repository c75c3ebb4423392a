namespace ZUB.Views;

/// <summary>Says why the save cannot be opened.</summary>
public sealed partial class UnreadableSavePanelView : RefusalPanelView;
