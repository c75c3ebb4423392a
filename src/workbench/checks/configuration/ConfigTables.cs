/*
 * Loads the tables of the packaged configuration, and the pets of the packaged save, into lists
 * when an instance is built. The constructor does all the reading and closes both databases before
 * it returns, so later use touches no file. ConfigurationCheck hands one instance to all its
 * topics, which then see the same lists. The properties cannot be reassigned, but the lists
 * themselves can be changed, and such a change reaches each check that holds the same instance.
 */
using DB = ZUB.Models.DB;

namespace Lagoon.Workbench;

/// <summary>The rows of the packaged configuration, read without starting the game. Every instance has its own copies.</summary>
public sealed class ConfigTables
{
    /// <summary>
    /// Properties have no setters, so a new table needs both a property and its read in here. If a
    /// read throws, no instance comes into being, so checks do not meet a half-filled one.
    /// </summary>
    public ConfigTables()
    {
        // The connection stays open until the constructor ends, which is why each read must finish
        // here and leave a list rather than a pending query.
        using var config = new DatabaseConnection(Path.Combine(Folders.Packaged, GameTables.ConfigFileName));
        BundlePackConfigs = config.ReadAll<DB.BundlePackConfig>();
        Chests = config.ReadAll<DB.Chest>();
        ChestSequences = config.ReadAll<DB.ChestSequence>();
        DailyDeals = config.ReadAll<DB.DailyDeal>();
        DailySpinBonusRewards = config.ReadAll<DB.DailySpinBonusReward>();
        DailySpinForceSequences = config.ReadAll<DB.DailySpinForceSequence>();
        DailySpinJackpotConfigs = config.ReadAll<DB.DailySpinJackpotConfig>();
        DailySpinSlotConfigs = config.ReadAll<DB.DailySpinSlotConfig>();
        DungeonLevels = config.ReadAll<DB.DungeonLevel>();
        DungeonRewards = config.ReadAll<DB.DungeonReward>();
        DungeonRuneRewardConfigs = config.ReadAll<DB.DungeonRuneRewardConfig>();
        EventPackConfigs = config.ReadAll<DB.EventPackConfig>();
        Flippers = config.ReadAll<DB.Flipper>();
        FlipperLevels = config.ReadAll<DB.FlipperLevel>();
        FlipperRanks = config.ReadAll<DB.FlipperRank>();
        FrenzySlotCoinConfigs = config.ReadAll<DB.FrenzySlotCoinConfig>();
        // Setting searches this list from the start on each call, so the first row wins if a key
        // occurs twice.
        GeneralConfigs = config.ReadAll<DB.GeneralConfig>();
        Maps = config.ReadAll<DB.Map>();
        MapLevels = config.ReadAll<DB.MapLevel>();
        MapSlotRewardCoins = config.ReadAll<DB.MapSlotRewardCoin>();
        Minions = config.ReadAll<DB.Minion>();
        Nodes = config.ReadAll<DB.Node>();
        NodeLevels = config.ReadAll<DB.NodeLevel>();
        NodeRewards = config.ReadAll<DB.NodeReward>();
        NotificationTexts = config.ReadAll<DB.NotificationText>();
        OtherTexts = config.ReadAll<DB.OtherText>();
        Pets = config.ReadAll<DB.Pet>();
        PetLevels = config.ReadAll<DB.PetLevel>();
        PlayerLevels = config.ReadAll<DB.PlayerLevel>();
        QuestExpSlotRewardQueues = config.ReadAll<DB.QuestExpSlotRewardQueue>();
        QuestRewards = config.ReadAll<DB.QuestReward>();
        QuestTasks = config.ReadAll<DB.QuestTask>();
        Rewards = config.ReadAll<DB.Reward>();
        Runes = config.ReadAll<DB.Rune>();
        RuneLevels = config.ReadAll<DB.RuneLevel>();
        RuneSets = config.ReadAll<DB.RuneSet>();
        RuneStatConfigs = config.ReadAll<DB.RuneStatConfig>();
        RuneSubStatPools = config.ReadAll<DB.RuneSubStatPool>();
        ServerEvents = config.ReadAll<DB.ServerEvent>();
        SlotConfigs = config.ReadAll<DB.SlotConfig>();
        SlotIndexes = config.ReadAll<DB.SlotIndex>();
        SlotRewardQueues = config.ReadAll<DB.SlotRewardQueue>();
        StoreProducts = config.ReadAll<DB.StoreProduct>();
        Talents = config.ReadAll<DB.Talent>();
        TalentLevels = config.ReadAll<DB.TalentLevel>();
        TrialRewards = config.ReadAll<DB.TrialReward>();
        TrialRuneRewardConfigs = config.ReadAll<DB.TrialRuneRewardConfig>();
        Tutorials = config.ReadAll<DB.Tutorial>();
        TutorialTexts = config.ReadAll<DB.TutorialText>();
        VideoSlotRewards = config.ReadAll<DB.VideoSlotReward>();

        // The save is a separate database, opened while the configuration is still open. The two
        // are closed in reverse order at the end of the constructor.
        using var save = new DatabaseConnection(Path.Combine(Folders.Packaged, GameTables.SaveFileName));
        // Only this table is taken from the save. It lets a check compare the pets that a new
        // player owns with the pet levels in the configuration.
        StartingPets = save.ReadAll<DB.UserPet>();
    }

    public List<DB.BundlePackConfig> BundlePackConfigs { get; }
    public List<DB.Chest> Chests { get; }
    /// <summary>
    /// A ChestId of 0 is left out when the links to chests are checked. Indexes are numbered within
    /// each Sequence, not over the whole table.
    /// </summary>
    public List<DB.ChestSequence> ChestSequences { get; }
    public List<DB.DailyDeal> DailyDeals { get; }
    public List<DB.DailySpinBonusReward> DailySpinBonusRewards { get; }
    public List<DB.DailySpinForceSequence> DailySpinForceSequences { get; }
    public List<DB.DailySpinJackpotConfig> DailySpinJackpotConfigs { get; }
    public List<DB.DailySpinSlotConfig> DailySpinSlotConfigs { get; }
    /// <summary>
    /// The key is the map with the level, and the check of the battles refuses the same pair twice.
    /// </summary>
    public List<DB.DungeonLevel> DungeonLevels { get; }
    /// <summary>
    /// Rows are grouped by DungeonLevel into pools and carry no map in the checks. Weight counts
    /// within one pool.
    /// </summary>
    public List<DB.DungeonReward> DungeonRewards { get; }
    public List<DB.DungeonRuneRewardConfig> DungeonRuneRewardConfigs { get; }
    public List<DB.EventPackConfig> EventPackConfigs { get; }
    public List<DB.Flipper> Flippers { get; }
    /// <summary>
    /// Levels belong to a rarity and not to a single flipper, so a change to a row affects all
    /// flippers of that rarity.
    /// </summary>
    public List<DB.FlipperLevel> FlipperLevels { get; }
    /// <summary>
    /// Ranks belong to a charge effect, so flippers with the same ChargeEffectId share their rank
    /// rows.
    /// </summary>
    public List<DB.FlipperRank> FlipperRanks { get; }
    public List<DB.FrenzySlotCoinConfig> FrenzySlotCoinConfigs { get; }
    /// <summary>
    /// Values are read as floats, also where the setting is a count or a number of seconds.
    /// </summary>
    public List<DB.GeneralConfig> GeneralConfigs { get; }
    public List<DB.Map> Maps { get; }
    /// <summary>
    /// The number of rows for a map also decides how far its nodes can rise, so adding a map level
    /// can call for more node_level and node_reward rows.
    /// </summary>
    public List<DB.MapLevel> MapLevels { get; }
    public List<DB.MapSlotRewardCoin> MapSlotRewardCoins { get; }
    public List<DB.Minion> Minions { get; }
    public List<DB.Node> Nodes { get; }
    public List<DB.NodeLevel> NodeLevels { get; }
    public List<DB.NodeReward> NodeRewards { get; }
    public List<DB.NotificationText> NotificationTexts { get; }
    /// <summary>
    /// A text is found by its OtherTextType together with its ReferenceId, and the same ReferenceId
    /// may recur under another type.
    /// </summary>
    public List<DB.OtherText> OtherTexts { get; }
    public List<DB.Pet> Pets { get; }
    public List<DB.PetLevel> PetLevels { get; }
    public List<DB.PlayerLevel> PlayerLevels { get; }
    public List<DB.QuestExpSlotRewardQueue> QuestExpSlotRewardQueues { get; }
    public List<DB.QuestReward> QuestRewards { get; }
    public List<DB.QuestTask> QuestTasks { get; }
    public List<DB.Reward> Rewards { get; }
    public List<DB.Rune> Runes { get; }
    /// <summary>
    /// Like the flipper levels, these are shared by all runes of a rarity.
    /// </summary>
    public List<DB.RuneLevel> RuneLevels { get; }
    public List<DB.RuneSet> RuneSets { get; }
    public List<DB.RuneStatConfig> RuneStatConfigs { get; }
    /// <summary>
    /// The same StatId may stand in several rows, so count distinct stats rather than rows to learn
    /// how many a rune can draw.
    /// </summary>
    public List<DB.RuneSubStatPool> RuneSubStatPools { get; }
    /// <summary>
    /// Holds map events next to quest events. The quest checks leave out those of type
    /// EventType.Map.
    /// </summary>
    public List<DB.ServerEvent> ServerEvents { get; }
    public List<DB.SlotConfig> SlotConfigs { get; }
    public List<DB.SlotIndex> SlotIndexes { get; }
    public List<DB.SlotRewardQueue> SlotRewardQueues { get; }
    public List<DB.StoreProduct> StoreProducts { get; }
    public List<DB.Talent> Talents { get; }
    /// <summary>
    /// For the recharge talent Amount is the share taken off the recharge time, so 0.25 leaves
    /// three quarters of it.
    /// </summary>
    public List<DB.TalentLevel> TalentLevels { get; }
    public List<DB.TrialReward> TrialRewards { get; }
    public List<DB.TrialRuneRewardConfig> TrialRuneRewardConfigs { get; }
    public List<DB.Tutorial> Tutorials { get; }
    public List<DB.TutorialText> TutorialTexts { get; }
    public List<DB.VideoSlotReward> VideoSlotRewards { get; }

    /// <summary>The pets of the template save.</summary>
    public List<DB.UserPet> StartingPets { get; }

    /// <summary>A general setting; 0 when it is missing, as in the game.</summary>
    public float Setting(string key) => GeneralConfigs.Find(row => row.Key == key)?.Value ?? 0;
}
