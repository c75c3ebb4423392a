namespace Lagoon.Workbench;

/// <summary>The player whom a dungeon level is made for: a player level, two medium flippers and four runes.</summary>
public sealed record FittingGear(int PlayerLevel, int Rarity, int FlipperLevel, int RuneLevel)
{
    // Attack, HP, attack bonus and HP bonus, from four sets so that no set bonus applies.
    static readonly int[] RunesBySlot = [1011, 1022, 1033, 1045];

    static readonly FittingGear[][] ByMapAndLevel =
    [
        [new(1, 1, 1, 0), new(7, 3, 3, 1), new(16, 4, 12, 6)],
        [new(5, 2, 3, 1), new(10, 3, 10, 5), new(19, 5, 11, 6)],
        [new(7, 3, 3, 1), new(13, 4, 8, 4), new(22, 5, 17, 9)],
        [new(9, 3, 8, 3), new(16, 4, 12, 6), new(25, 5, 21, 11)],
        [new(12, 4, 8, 3), new(19, 5, 11, 6), new(28, 5, 25, 12)],
    ];

    public static int MapCount => ByMapAndLevel.Length;

    public static FittingGear For(int mapId, int level) => ByMapAndLevel[mapId - 1][level - 1];

    /// <summary>The same items as they were found, before any upgrade.</summary>
    public FittingGear Unlevelled => this with { FlipperLevel = 1, RuneLevel = Math.Min(RuneLevel, 1) };

    public void Equip(UserService user)
    {
        while (user.UserData.PlayerLevel < PlayerLevel)
        {
            user.EarnPlayerExp(user.UserData.NextPlayerLevel!.RequireExp - user.UserData.PlayerExp);
        }
        for (var slot = 1; slot <= UserService.FlipperSlotCount; slot++)
        {
            var flipper = user.EarnUserFlipper(Rarity * 100 + 2)!;
            flipper.Level = FlipperLevel;
            user.UpdateFlipperLevel(flipper);

            // Marking it as seen is what saves the level.
            user.ReadUserFlipper(flipper);
            user.EquipUserFlipper(slot, flipper);
        }
        foreach (var (index, runeId) in RunesBySlot.Index().Where(_ => RuneLevel > 0))
        {
            user.EquipUserRune(index + 1, user.CheatAddSpecificRune(runeId, RuneLevel, Rarity, 0, 0, 0, 0, 0, 0, 0, 0));
        }
    }
}
