namespace ZUB.Views;

/// <summary>A volcano, with its origin in its crater, and the seconds that it rests between eruptions.</summary>
public sealed record Map5VolcanoConfig(Map5VolcanoAnimator Volcano, float MinCooldownPeriod, float MaxCooldownPeriod);
