namespace ZUB.Views;

/// <summary>How a battle's screen opens: with the fight, or straight at one of its two ends.</summary>
public enum InitDungeonType
{
    Normal,
    InitWin,
    InitLose,
}
