namespace ZUB.Views;

/// <summary>A slime that heals when it pumps up, by the same amount at every dungeon level.</summary>
public sealed class MinionWaterSlimeView : MinionSlimeView
{
    public float PumpUpHealMultiplier { get; init; } = 1;

    public override void PumpUpAction() => EarnHP((int)(PumpUpHealMultiplier * Minion.BaseDamage));
}
