/*
 * Describes the rows of three SQLite tables: what a chest holds, the order in which chests are
 * given, and how far the player has come in each order. A sequence step names its chest by
 * chest_id, and the player's row names its sequence by number. No foreign key is declared for
 * these links, so the data itself must keep the numbers matched.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("chest")]
public sealed class Chest : IDataAccessObject
{
    [Column("chest_id"), PrimaryKey] public int ChestId { get; set; }
    [Column("icon_id")] public int IconId { get; set; }
    [Column("m_1_min_count")] public int M1MinCount { get; set; }
    [Column("m_1_max_count")] public int M1MaxCount { get; set; }
    [Column("m_2_min_count")] public int M2MinCount { get; set; }
    [Column("m_2_max_count")] public int M2MaxCount { get; set; }
    [Column("m_3_min_count")] public int M3MinCount { get; set; }
    [Column("m_3_max_count")] public int M3MaxCount { get; set; }
    [Column("m_4_count")] public int M4Count { get; set; }
    [Column("m_5_count")] public int M5Count { get; set; }
    [Column("p_4_count")] public int P4Count { get; set; }
    [Column("p_5_count")] public int P5Count { get; set; }
    [Column("a_4_count")] public int A4Count { get; set; }
    [Column("a_5_count")] public int A5Count { get; set; }
    [Column("reward_gem")] public int RewardGem { get; set; }
}

[Table("chest_sequence")]
public sealed class ChestSequence : IDataAccessObject
{
    [Column("chest_sequence_id"), PrimaryKey, AutoIncrement] public int ChestSequenceId { get; set; }
    /// <summary>
    /// Sequence and index get separate indexes, neither of them unique, so the table accepts two
    /// steps with the same pair of numbers.
    /// </summary>
    [Column("sequence"), Indexed] public int Sequence { get; set; }
    /// <summary>
    /// INDEX is a reserved word in SQL, so a handwritten query must quote this column name.
    /// </summary>
    [Column("index"), Indexed] public int Index { get; set; }
    [Column("chest_id")] public int ChestId { get; set; }
}

[Table("user_chest_sequence")]
public sealed class UserChestSequence : IDataAccessObject
{
    /// <summary>
    /// With the sequence number as the key, the player has at most one position per sequence.
    /// </summary>
    [Column("sequence"), PrimaryKey] public int Sequence { get; set; }
    [Column("current_index")] public int CurrentIndex { get; set; }
}
