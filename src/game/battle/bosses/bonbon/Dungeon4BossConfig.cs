namespace ZUB.Views;

/// <summary>The bonbon at one level. Speeds are in world units a second, times in seconds.</summary>
public sealed class Dungeon4BossConfig
{
    /// <summary>Five spots for levels 1 and 2, eight for level 3; see <see cref="Dungeon4.NextSpot"/>.</summary>
    public IReadOnlyList<Vector2> BossSpotList { get; init; } = [];

    public float NormalSpeed { get; init; }

    public int NormalForce { get; init; }

    public float MinWaitTime { get; init; }

    public float MaxWaitTime { get; init; }

    /// <summary>The path of a rage, which ends by itself at the last point.</summary>
    public IReadOnlyList<Vector2> BossRageSpotList { get; init; } = [];

    /// <summary>A multiple of <see cref="NormalHitDamage"/>: a rage starts only when the hits bring this to exactly 0.</summary>
    public int RageRequireHP { get; init; }

    public float RageSpeed { get; init; }

    public int RageForce { get; init; }

    public float StunnedDuration { get; init; }

    public IReadOnlyList<Vector2> ColorBoxSpotList { get; init; } = [];

    /// <summary>The bag of colours, 1 to 3. A box takes its colour out and puts it back when it goes.</summary>
    public List<int> ColorList { get; init; } = [];

    public int NormalHitDamage { get; init; }

    public int CorrectColorHitDamage { get; init; }

    /// <summary>Also that of any coloured hit outside a rage.</summary>
    public int WrongColorHitDamage { get; init; }
}
