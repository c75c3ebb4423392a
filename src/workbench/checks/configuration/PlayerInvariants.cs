/*
 * Checks player levels, tutorials, talents and pets, along with the notification texts and the
 * uniqueness of the other texts. Prove runs the topics in turn, and they share only the tables.
 * The two static dictionaries list the tutorials and talents that work, and the tables are
 * compared with them in both directions: an entry without a row is reported, and so is a row
 * without an entry.
 */
namespace Lagoon.Workbench;

/// <summary>Player levels, tutorials, talents, pets and the texts that belong to no other topic.</summary>
sealed class PlayerInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    /// <summary>Every tutorial that the screens run, with the only one that it can wait for without a dead end.</summary>
    static readonly Dictionary<int, int> SafeRequirements = new()
    {
        [TutorialId.DungeonStartDialog] = 0,
        [TutorialId.DungeonFlipperHint] = TutorialId.DungeonStartDialog,
        [TutorialId.DungeonRetryDialog] = 0,
        [TutorialId.IntroDialog] = 0,
        [TutorialId.HitTrialGuide] = TutorialId.IntroDialog,
        [TutorialId.MapExpGuide] = 0,
        [TutorialId.EquipmentUnlockHint] = 0,
        [TutorialId.FrenzyDialog] = 0,
    };

    /// <summary>The talents that have an effect, with the way that their amount reads.</summary>
    static readonly Dictionary<int, string> WorkingTalents = new()
    {
        [TalentId.EnergyAdd] = Amount,
        [TalentId.EnergyRechargeBuff] = Percentage,
        [TalentId.FrenzyCoinBuff] = Percentage,
        [TalentId.DungeonTimeAdd] = Amount,
    };

    public override void Prove()
    {
        ProveLevels();
        ProveTutorials();
        ProveTalents();
        ProvePets();
        // Type and reference id are the key of a text, so a pair that occurs twice would leave it
        // open which text is shown.
        ExpectDistinct("other_text", Tables.OtherTexts.Select(row => (row.OtherTextType, row.ReferenceId)));
        ExpectRows(
            "notification_text",
            [NotificationTextType.EnergyRefilled, NotificationTextType.EnergyHalfRefilled],
            Tables.NotificationTexts.Select(row => row.NotificationTextType));
    }

    void ProveLevels()
    {
        ExpectNumbered("player_level", Tables.PlayerLevels.Select(row => row.Level));
        // A missing setting reads as 0. Level 2 would then have to require no experience, which
        // the loop below refuses, so the gap is reported either way.
        var firstTrialExp = Tables.Setting(GeneralConfigKey.TrialRarity2EarnExp);
        Expect(
            Tables.PlayerLevels.Any(row => row.Level == 2 && row.RequireExp <= firstTrialExp),
            "the first trial must give player level 2, which starts the rune tutorial");
        // An id of 0 means that the level gives no flipper, so it is not looked up.
        ExpectRows(
            "flipper",
            Tables.PlayerLevels.Select(row => row.RewardFlipperId).Where(id => id > 0),
            Tables.Flippers.Select(row => row.FlipperId));
        foreach (var row in Tables.PlayerLevels)
        {
            var subject = $"player level {row.Level}";
            Expect(row.Level == 1 || row.RequireExp > 0, $"{subject} must require experience");
            // Only the first level is tested here, so that a new player has a dungeon to enter.
            Expect(row.Level > 1 || row.UnlockDungeonLevel >= 1, $"{subject} must unlock a dungeon level");
            Expect(row.DungeonBaseDamage > 0 && row.DungeonBaseSelfHP > 0, $"{subject} needs damage and hit points");
            if (row.RewardRuneId > 0)
            {
                int[] places = [row.RewardRuneSubStatId1, row.RewardRuneSubStatId2, row.RewardRuneSubStatId3, row.RewardRuneSubStatId4];
                // A place with id 0 is empty and does not count as a sub stat.
                var subStats = places.Where(id => id > 0).ToList();
                // The key for rarity 3 is RuneRarity3MaxSubStatCount. Rarity 1 has no such row and
                // reads as 0, so its reward rune passes only without sub stats.
                var most = Tables.Setting($"RuneRarity{row.RewardRuneRarity}MaxSubStatCount");
                ExpectRows("rune", [row.RewardRuneId], Tables.Runes.Select(rune => rune.RuneId));
                ExpectOnly($"the rune rarity of {subject}", [row.RewardRuneRarity], Rarities);
                ExpectRows("rune_sub_stat_pool", subStats, Tables.RuneSubStatPools.Select(pool => pool.StatId));
                Expect(subStats.Count <= most, $"the rune of {subject} has more sub stats than its rarity allows");
            }
        }
    }

    void ProveTutorials()
    {
        var ids = Tables.Tutorials.Select(row => row.TutorialId).ToList();
        // This and the next check together ask for exactly the known tutorials: the first finds
        // those that are missing, the second those that are unknown.
        ExpectRows("tutorial", SafeRequirements.Keys, ids);
        ExpectOnly("a tutorial", ids, SafeRequirements.Keys);
        // Rows with an empty English text are dropped first, so a tutorial that has only such rows
        // counts as one without text.
        ExpectRows("tutorial_text", ids, Tables.TutorialTexts.Where(row => row.TextEN != "").Select(row => row.TutorialId));
        foreach (var row in Tables.Tutorials)
        {
            // A tutorial may wait for nothing, which is 0, or for the one in SafeRequirements. An
            // unknown tutorial gets 0 from GetValueOrDefault instead of an exception, and the
            // check above has already reported it.
            ExpectOnly(
                $"what tutorial {row.TutorialId} waits for",
                [row.RequireTutorialId],
                [0, SafeRequirements.GetValueOrDefault(row.TutorialId)]);
        }
    }

    void ProveTalents()
    {
        var ids = Tables.Talents.Select(row => row.TalentId).ToList();
        ExpectRows("talent", WorkingTalents.Keys, ids);
        ExpectOnly("a talent", ids, WorkingTalents.Keys);
        ExpectTexts(OtherTextType.TalentName, ids);
        // The loop follows the working talents rather than the rows, so a talent missing from the
        // table still has its levels and text checked.
        foreach (var (id, placeholder) in WorkingTalents)
        {
            var levels = Tables.TalentLevels.FindAll(row => row.TalentId == id);
            ExpectNumbered($"talent_level of talent {id}", levels.Select(row => row.Level));
            Expect(levels.All(row => row.UnlockGem > 0 && row.Amount > 0), $"every level of talent {id} needs a price and an amount");
            ExpectTexts(OtherTextType.TalentDescription, [id], placeholder);
        }

        var recharge = Tables.Setting(GeneralConfigKey.EnergyRechargeTime);
        // Amount is the share taken off the recharge time. With 300 seconds, 0.9 leaves about 30
        // and passes, while 1 leaves none and fails. Each level is tested alone, so amounts are
        // not added up. A missing setting counts as 0 seconds and fails for any recharge row.
        Expect(
            Tables.TalentLevels.All(row => row.TalentId != TalentId.EnergyRechargeBuff || (1 - row.Amount) * recharge >= 1),
            "the recharge talent must leave at least a second");
    }

    void ProvePets()
    {
        var ids = Tables.Pets.Select(row => row.PetId).ToList();
        // Active ids are kept even when they are 0, since each pet needs an active skill, while a
        // passive skill is optional.
        var active = Tables.Pets.Select(row => row.ActiveSkillId).ToList();
        var passive = Tables.Pets.Select(row => row.PassiveSkillId).Where(id => id > 0).ToList();
        foreach (var id in ids)
        {
            ExpectNumbered($"pet_level of pet {id}", Tables.PetLevels.Where(row => row.PetId == id).Select(row => row.Level));
        }
        // No two pets may share an active skill.
        ExpectDistinct("pet.active_skill_id", active);
        // A MapId of 0 ties the pet to no map and is skipped.
        ExpectRows("map", Tables.Pets.Select(row => row.MapId).Where(id => id > 0), MapIds);
        ExpectTexts(OtherTextType.PetName, ids);
        ExpectTexts(OtherTextType.SkillName, active.Concat(passive));
        // Active skills may also speak of a chance and a duration, while the passive ones below
        // get only an amount or a percentage.
        ExpectTexts(OtherTextType.SkillDescription, active, Amount, Percentage, Chance, Duration);
        ExpectTexts(OtherTextType.SkillDescription, passive, Amount, Percentage);

        // A pet at level 0 is in the save but not owned yet.
        var owned = Tables.StartingPets.FindAll(row => row.Level > 0);
        Expect(owned.Count > 0, "the template save must own a pet");
        // Pet and level are compared as a pair, because a level that exists for one pet may be
        // missing for another.
        ExpectRows("pet_level", owned.Select(row => (row.PetId, row.Level)), Tables.PetLevels.Select(row => (row.PetId, row.Level)));
    }
}
