namespace ZUB.Views;

/// <summary>The UI's layers from bottom to top, across all loaded scenes. Each value is its canvas's sort order.</summary>
public enum Depth
{
    /// <summary>Not UI at all: the objects under a scene's "WorldRoot".</summary>
    Board = 0,
    Popovers = 100,
    Screen = 200,
    BoardEffects = 300,
    Panels = 400,
    Shop = 500,
    Offers = 600,
    RewardBackdrop = 700,
    BattleResult = 800,
    Rewards = 900,
    Loading = 1000,
    Alerts = 1100,
    Overlay = 1200,
    AboveBlocker = 1300,
    Tutorial = 1400,
    Transition = 1500,
}
