/*
 * Spells out, from the configuration rows, the names of sprites and rigs that items need, and
 * reports those that cannot be found. SpriteNames and RigClips only build names and touch no art;
 * Run does the lookups. A new row is therefore covered without a change here, while a new naming
 * pattern needs an entry in one of the two.
 */
namespace Lagoon.Workbench;

/// <summary>Proves that every id in the configuration has the sprites and rigs that the game looks up by that id.</summary>
sealed class ItemArtCheck : ICheck
{
    /// <summary>
    /// No flipper row supplies this id to the check, so RigClips appends it for the ball's buff and
    /// impact rigs only; it needs no border or flipper sprites.
    /// </summary>
    const int PowerUpPickupId = 0;
    const int QuestEventType = 2;

    public void Run(Report report)
    {
        var tables = new ConfigTables();
        // Several tables lead to the same name, as chests, runes and rewards do, and Distinct
        // keeps a missing sprite from being reported more than once.
        foreach (var name in SpriteNames(tables).Distinct())
        {
            report.Expect(Sprites.Has(name), $"there is no sprite {name}");
        }

        foreach (var (name, clips) in RigClips(tables))
        {
            // A rig that is not found stays null, and then every clip listed for it is reported.
            var rig = Rigs.Find(name);
            foreach (var clip in clips)
            {
                report.Expect(rig?.FindClip(clip) is not null, $"there is no rig {name} with a clip {clip}");
            }
        }
    }

    static IEnumerable<string> SpriteNames(ConfigTables tables)
    {
        // Each prefix is joined to each flipper's id: flipper 7 needs flipper_7, flipper_left_7
        // and the two charge sprites ending in _7.
        string[] flipperSprites = ["flipper", "flipper_left", "flipper_left_charge_frame", "flipper_left_charge_bar"];
        // The empty size gives the plain name. A flipper of rarity 3 needs flipper_rank_3,
        // flipper_rank_3_small and flipper_rank_3_big; those of rarity 2 or less need none.
        string[] rankSizes = ["", "_small", "_big"];
        // Runes carry no rarity in this check, so each slot is crossed with every rarity found
        // among the rune levels: slot 1 with rarities 1 and 2 needs rune_1_1 and rune_1_2.
        var rarities = tables.RuneLevels.Select(row => row.Rarity).Distinct();
        // Ids of 0 or less are filtered out below, so a pet may leave a skill empty without
        // needing an icon.
        var skills = tables.Pets.SelectMany(row => new[] { row.ActiveSkillId, row.PassiveSkillId });
        var shelved = tables.StoreProducts.Where(row => row.StoreType is "Energy" or "Gem" or "Coin");
        return
        [
            .. tables.Flippers.SelectMany(row => flipperSprites.Select(prefix => $"{prefix}_{row.FlipperId}")),
            .. tables.Flippers.Where(row => row.ChargeEffectId > 0).Select(row => $"charge_effect_{row.ChargeEffectId}"),
            .. tables.Runes.SelectMany(row => rarities.Select(rarity => $"rune_{row.Slot}_{rarity}")),
            .. tables.Runes.Select(row => $"rune_set_icon_{row.RuneSetId}"),
            .. tables.Runes.SelectMany(row => new[] { $"icon_stat_{row.StatId}", $"tag_stat_{row.StatId}" }),
            .. tables.RuneSubStatPools.Select(row => $"icon_stat_{row.StatId}"),
            .. rarities.Concat(tables.Flippers.Select(row => row.Rarity)).Select(rarity => $"rarity_{rarity}_bg"),
            .. tables.Flippers.Where(row => row.Rarity > 2).SelectMany(row => rankSizes.Select(size => $"flipper_rank_{row.Rarity}{size}")),
            .. tables.Talents.Select(row => $"talent_{row.TalentId}"),
            .. tables.Pets.Select(row => $"reward_pet_{row.PetId}"),
            .. skills.Where(id => id > 0).Select(id => $"icon_pet_skill_{id}"),
            .. tables.Chests.Select(row => $"chest_{row.IconId}"),
            .. tables.Rewards.Select(row => $"reward_{row.RewardType.ToLowerInvariant()}"),
            .. tables.QuestRewards.Select(row => $"reward_{row.RewardType.ToLowerInvariant()}"),
            .. tables.TrialRewards.SelectMany(row => new[] { $"reward_trial_{row.TrialRarity}", $"trial_icon_{row.TrialRarity}" }),
            .. tables.ServerEvents.Where(row => row.EventType == QuestEventType).Select(row => $"reward_quest_exp_{row.EventId}"),
            .. tables.Maps.Select(row => $"start_icon_dungeon_{row.MapId}"),
            .. shelved.Select(row => $"store_product_{row.StoreProductId}"),
        ];
    }

    /// <summary>
    /// Pairs each rig with the clips it must hold. The clip names are plain texts here, so a clip
    /// renamed in the art has to be renamed here too.
    /// </summary>
    static IEnumerable<(string Rig, string[] Clips)> RigClips(ConfigTables tables)
    {
        var flipperIds = tables.Flippers.Select(row => row.FlipperId).ToList();
        foreach (var id in flipperIds)
        {
            yield return ($"Flipper/flipper_charge_border_{id}", ["Loop"]);
            yield return ($"Flipper/flipper_charge_complete_{id}", ["TransitionIn"]);
        }

        foreach (var id in flipperIds.Append(PowerUpPickupId))
        {
            yield return ($"Flipper/ball_charge_buff_{id}", ["TransitionIn", "Loop", "TransitionOut"]);
            yield return ($"Flipper/ball_charge_impact_{id}", ["TransitionIn"]);
        }

        foreach (var pet in tables.Pets)
        {
            yield return ($"Pet/pet_{pet.PetId}", ["Idle", "Active", "Jump"]);
        }

        foreach (var chest in tables.Chests)
        {
            yield return ($"Chest/chest_{chest.IconId}", ["TransitionIn", "Loop", "OpenChest"]);
        }
    }
}
