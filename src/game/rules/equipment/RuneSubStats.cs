namespace ZUB.Business;

/// <summary>Treats the four sub-stat places of a rune, which are separate columns, as a list. They fill in order, without gaps.</summary>
public static class RuneSubStats
{
    /// <summary>All four places; an empty one has id 0.</summary>
    public static (int Id, float Amount)[] SubStats(this UserRune rune) =>
    [
        (rune.SubStatId1, rune.SubStatAmount1),
        (rune.SubStatId2, rune.SubStatAmount2),
        (rune.SubStatId3, rune.SubStatAmount3),
        (rune.SubStatId4, rune.SubStatAmount4),
    ];

    public static List<int> OwnedSubStatIds(this UserRune rune) => [.. rune.SubStats().Select(stat => stat.Id).Where(id => id > 0)];

    /// <returns>False when all places are taken.</returns>
    internal static bool TryAddSubStat(this UserRune rune, RuneSubStatPool drawn)
    {
        var place = rune.PlaceOf(0);
        if (place < 0)
        {
            return false;
        }

        rune.SetSubStat(place, drawn.StatId, drawn.StatAmount);
        return true;
    }

    /// <returns>The amount before it grew.</returns>
    internal static float StrengthenSubStat(this UserRune rune, RuneSubStatPool drawn)
    {
        var place = rune.PlaceOf(drawn.StatId);
        var before = rune.SubStats()[place].Amount;
        rune.SetSubStat(place, drawn.StatId, before + drawn.StatAmount);
        return before;
    }

    static int PlaceOf(this UserRune rune, int statId) => Array.FindIndex(rune.SubStats(), stat => stat.Id == statId);

    static void SetSubStat(this UserRune rune, int place, int id, float amount)
    {
        switch (place)
        {
            case 0:
                (rune.SubStatId1, rune.SubStatAmount1) = (id, amount);
                break;
            case 1:
                (rune.SubStatId2, rune.SubStatAmount2) = (id, amount);
                break;
            case 2:
                (rune.SubStatId3, rune.SubStatAmount3) = (id, amount);
                break;
            default:
                (rune.SubStatId4, rune.SubStatAmount4) = (id, amount);
                break;
        }
    }
}
