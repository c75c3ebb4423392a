/*
 * Supplies the configuration that most rule tests compute their expected numbers from. When the
 * database connects, RulesTest empties the configuration tables and runs these statements in one
 * transaction, before the save is checked against them. Tests then reach the rows only through the
 * game's services. A changed value here therefore shows up as a failed number in a test that may
 * not mention the table, so search the tests for the ids and amounts of a row before editing it.
 */
namespace Lagoon.Game.Tests.Rules;

/// <summary>A tiny game with round numbers, so that tuning the shipped rows cannot break a test of the rules.</summary>
static class RulesFixture
{
    /// <summary>
    /// The text is split at each semicolon and run piece by piece, so no value may contain one, and
    /// the last statement goes without so that no blank statement follows. Order matters where a
    /// statement builds on another: the UPDATE needs the level 2 row above it. Inserts without a
    /// column list depend on the column order of their table. Some fractions are deliberate probes:
    /// a DailySpinCount of 3.9 must give 3 spins, not 4. The closing SELECT crosses three slots
    /// with four days into twelve deals, worth 100 coins times the day.
    /// </summary>
    public const string Rows = """
        INSERT INTO general_config (key, value) VALUES
            ('InitialCoin', 1000), ('InitialGem', 100), ('InitialEnergy', 10), ('TotalEnergy', 30), ('EnergyRechargeTime', 300),
            ('DailySpinCount', 3.9), ('DailySpinIAPEnergyCount', 5), ('NodeHitEarnMapExp', 5),
            ('DungeonDuration', 180), ('TrialDuration', 90), ('DungeonComboResetTime', 3), ('TutorialDungeonHPMultiplier', 0.25),
            ('DungeonRequireHitCount', 10), ('DungeonLoseResetHitCount', 4), ('DungeonRetryPackDamageBuff', 0.2),
            ('TrialRarity2AddHitCount', 6), ('TrialRarity2EarnExp', 30),
            ('TrialRarity2MinRewardCount', 1), ('TrialRarity2MaxRewardCount', 3),
            ('RuneRarity2MinSubStatCount', 1), ('RuneRarity2MaxSubStatCount', 2);
        INSERT INTO player_level (level, require_exp, unlock_dungeon_level, dungeon_base_self_hp, dungeon_base_damage,
            dungeon_base_crit_damage_buff, dungeon_base_combo_damage_buff) VALUES
            (1, 0, 1, 300, 80, 1, 0.5), (2, 100, 0, 330, 90, 1, 0.5), (3, 200, 2, 360, 100, 1, 0.5);
        UPDATE player_level SET reward_coin = 50, reward_gem = 5, reward_energy = 2, reward_flipper_id = 301,
            reward_rune_id = 1011, reward_rune_rarity = 2, reward_rune_sub_stat_id_2 = 9 WHERE level = 2;
        INSERT INTO launch_energy_config (launch_energy, requrie_unlock) VALUES (1, 0), (2, 1);
        INSERT INTO talent (talent_id) VALUES (1), (2), (4), (5);
        INSERT INTO talent_level (talent_id, level, amount, unlock_gem) VALUES (1, 1, 5, 10), (2, 1, 0.1, 20), (5, 1, 7.9, 10);

        INSERT INTO flipper (flipper_id, flipper_group, rarity, sub_stat_id, charge_damage_buff, charge_effect) VALUES
            (102, 1, 1, 3, 0.5, 0), (301, 2, 3, 3, 0.5, 1), (302, 2, 3, 3, 0.5, 1);
        INSERT INTO flipper_level (rarity, level, damage_add_amount, sell_coin, require_exp, fodder_exp,
            upgrade_coin_per_flipper, rank_up_coin_per_flipper) VALUES
            (1, 1, 10, 25, 0, 60, 7, 11), (1, 2, 15, 30, 50, 90, 8, 12), (1, 3, 20, 35, 100, 120, 9, 13), (3, 1, 10, 80, 0, 500, 20, 40);
        INSERT INTO flipper_rank (charge_effect_id, rank, effect_amount) VALUES (0, 1, 0), (1, 1, 0.1), (1, 2, 0.2);

        INSERT INTO rune_set VALUES (1, 201, 0.5, 301, 0.25), (2, 2, 0.5, 1101, 0.25), (3, 101, 0, 1, 20);
        INSERT INTO rune (rune_id, rune_set_id, slot, stat_id) VALUES (1011, 1, 1, 1), (1032, 3, 2, 9), (1035, 3, 4, 9),
            (11, 1, 1, 6), (21, 2, 1, 6), (31, 3, 1, 6);
        INSERT INTO rune_level (rarity, level, require_exp, fodder_exp, upgrade_coin_per_rune) VALUES
            (1, 1, 0, 100, 5), (2, 1, 0, 100, 5), (2, 2, 25, 100, 5), (2, 3, 25, 100, 5), (2, 4, 25, 100, 5), (2, 5, 25, 100, 5);
        INSERT INTO rune_stat_config (stat_id, rarity, base_amount, level_multiplier, sell_coin_base_amount, sell_coin_level_multiplier)
            VALUES (1, 2, 20, 5, 40, 10), (6, 1, 0.1, 0, 15, 0), (9, 1, 10, 0, 15, 0);
        INSERT INTO rune_sub_stat_pool (rarity, weight, stat_id, stat_amount) VALUES (6, 1, 1, 4), (6, 1, 3, 0.125), (6, 1, 9, 30);

        INSERT INTO pet (pet_id, active_skill_id, passive_skill_id) VALUES (1, 71, 81), (2, 72, 81);
        INSERT INTO pet_level (pet_id, level, feed_cooldown_time, active_skill_amount, passive_skill_amount) VALUES
            (1, 1, 25, 2, 0.25), (2, 1, 25, 3, 0.5), (2, 2, 50, 4, 1);
        INSERT INTO chest (chest_id, m_1_max_count, reward_gem) VALUES (5, 9, 50), (6, 9, 0);
        INSERT INTO chest_sequence (sequence, "index", chest_id) VALUES (1, 1, 5), (1, 2, 0);
        INSERT INTO reward (reward_id, reward_group, reward_type, reward_reference_id, reward_amount) VALUES
            (1, 1, 'Coin', 0, 100.7), (2, 1, 'Chest', 5, 0), (3, 1, 'Chest', 99, 0), (4, 1, 'Pet', 2, 0), (5, 1, 'Rune', 11, 1),
            (6, 2, 'Gem', 0, 80), (7, 3, 'Gem', 0, 500);

        INSERT INTO map (map_id, require_map_id, event_id) VALUES (1, 0, 0), (2, 1, 0), (3, 0, 7);
        INSERT INTO map_level (map_id, level, require_exp) VALUES (1, 1, 0), (1, 2, 100), (1, 3, 100), (1, 4, 100);
        INSERT INTO node (node_id, map_id, upgrade_order) VALUES (1, 1, 2), (2, 1, 1), (3, 2, 0);
        INSERT INTO node_reward (node_id, level, reward_coin, weight) VALUES (1, 1, 9, 0), (1, 1, 3.7, 5), (1, 1, 50, 0);
        INSERT INTO slot_config VALUES (1, 2, 3, 4, 5), (2, 2, 3, 4, 5), (3, 2, 3, 4, 5), (4, 2, 3, 4, 5), (5, 2, 3, 4, 5);
        INSERT INTO slot_reward_queue (reward_queue, "index", slot_reward_type, reward_amount, rarity) VALUES
            (1, 1, 'Trial', 11, 2), (2, 1, 'Coin', 21, 1), (1, 2, 'Frenzy', 12, 4), (2, 2, 'Coin', 22, 1), (3, 1, 'Coin', 31, 1),
            (4, 1, 'Coin', 41, 1), (5, 1, 'Coin', 51, 1), (6, 1, 'Gem', 61, 4), (7, 1, 'Gem', 71, 4), (7, 2, 'Gem', 72, 4);
        INSERT INTO map_slot_reward_coin (map_id, reward_amount, final_reward_amount) VALUES (1, 21, 250);
        INSERT INTO quest_exp_slot_reward_queue VALUES (1, 2, 3), (2, 1, 1);
        INSERT INTO daily_spin_slot_config (unlock_map_count, slot_1_coin) VALUES (1, 100), (2, 200);
        INSERT INTO daily_spin_force_sequence VALUES (1, 2), (2, 3), (5, 1);
        INSERT INTO daily_spin_jackpot_config ("index") VALUES (1), (2), (3), (4);
        INSERT INTO daily_spin_bonus_reward ("index", reward_amount) VALUES (1, 10), (3, 30);

        INSERT INTO dungeon_level (dungeon_level_id, map_id, level, boss_hp, reward_exp, min_reward_count, max_reward_count,
            dungeon_cooldown_time) VALUES (1, 1, 1, 1000, 40, 3, 3, 25), (2, 1, 2, 2000, 60, 1, 1, 25);
        INSERT INTO dungeon_reward (dungeon_level, reward_type, reward_rarity, cap_count, weight) VALUES
            (1, 'Flipper', 3, 1, 1), (1, 'Rune', 1, 1, 1), (2, 'Rune', 1, 0, 1);
        INSERT INTO dungeon_rune_reward_config (map_id, unlock_level, rune_id, weight) VALUES (1, 2, 21, 1), (2, 1, 31, 1), (1, 1, 11, 1);
        INSERT INTO trial_reward (dungeon_level, trial_rarity, reward_type, reward_rarity, cap_count, weight) VALUES
            (1, 2, 'Rune', 1, 9, 1);
        INSERT INTO trial_rune_reward_config (map_id, unlock_level, rune_id, weight) VALUES (1, 1, 21, 1);

        INSERT INTO server_event VALUES (1, 2, 1000);
        INSERT INTO quest_task (event_id, quest_task_type, earn_exp) VALUES (1, 'Frenzy', 250), (1, 'Dungeon3Star', 30);
        INSERT INTO quest_reward (event_id, level, require_exp, reward_type, reward_amount) VALUES
            (1, 1, 100, 'Gem', 5), (1, 2, 100, 'Gem', 7);
        INSERT INTO tutorial VALUES (101, 0), (102, 101), (501, 0), (601, 0), (602, 601), (603, 0);
        INSERT INTO other_text (other_text_type, reference_id, text_en) VALUES
            ('MapName', 9, 'Cove'), ('QuestTaskDescription', 9, 'Build'), ('QuestTaskDescription', 9, 'Shadowed');

        INSERT INTO store_product (store_product_id, store_type, daily_purchase_count, reward_group,
            limited_store_product_id, limited_duration) VALUES
            (2, 'Energy', 0, 0, 0, 0), (3, 'Energy', 1, 0, 0, 0), (4, 'Gem', 0, 2, 0, 0), (5, 'Gem', 0, 3, 0, 0),
            (6, 'BundlePack', 0, 0, 0, 0), (7, 'BundlePack', 0, 0, 0, 0), (8, 'BundlePack', 0, 0, 0, 0),
            (10002, 'Popular', 0, 0, 10001, 25);
        INSERT INTO bundle_pack_config (store_product_id, pack_type, require_reference_id, no_purchase_follow_up_store_product_id) VALUES
            (6, 'Map', 2, 8), (7, 'Map', 2, 0), (8, 'Map', 3, 0);
        INSERT INTO event_pack_config (EventId, store_product_id, highest_purchased_iap_value) VALUES (1, 6, 0), (1, 7, 5), (1, 8, 10);
        INSERT INTO daily_deal (slot, "index", reward_type, reward_amount, purchase_type, purchase_cost,
            paid_purchase_type, paid_purchase_cost)
            SELECT slot.column1, day.column1, 'Coin', day.column1 * 100, 'Free', 0, 'Gem', 9
            FROM (VALUES (1), (2), (3)) slot, (VALUES (1), (2), (3), (4)) day
        """;
}
