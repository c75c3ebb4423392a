/*
 * Turns the player's level, flippers, runes and set bonuses into the battle values in UserRuntime
 * that the hit code reads. Each Update method recomputes one value from scratch, so repeating a
 * call does not stack bonuses. OnStatAmountUpdated chooses the method when a stat changes. A bonus
 * from rune sets has no stat id here, so a change in one needs a direct call to the damage or
 * critical chance update.
 */
namespace ZUB.Services;

// The player's battle values: the level's base with flippers, runes and set bonuses on top. All sums are single precision.
public sealed partial class UserService
{
    /// <summary>The damage to expect of a hit, critical hits averaged in.</summary>
    public int EffectiveBallDamage =>
        (int)((UserRuntime.DungeonCritChance * UserRuntime.DungeonCritDamageBuff + 1) * UserRuntime.DungeonDamage);

    PlayerLevel BaseStats => UserData.CurrentPlayerLevel;

    /// <summary>Recomputes the battle value that a stat feeds.</summary>
    public void OnStatAmountUpdated(int statId)
    {
        switch (statId)
        {
            case StatId.DmgAdd or StatId.DmgBuff:
                UpdateDungeonDamage();
                break;
            case StatId.CritChanceAdd:
                UpdateDungeonCritChance();
                break;
            case StatId.CritDmgBuffAdd:
                UpdateDungeonCritDamageBuff();
                break;
            case StatId.ComboDmgBuffAdd:
                UpdateDungeonComboDamageBuff();
                break;
            case StatId.ChargeSpeedBuff:
                UpdateDungeonChargeSpeed();
                break;
            case StatId.ChargeDmgBuffAdd:
                UpdateDungeonChargeDamageBuffAdd();
                break;
            // Ends in a full heal, even if the change comes during a fight.
            case StatId.SelfHPBuff or StatId.SelfHPAdd:
                UpdateDungeonSelfHP();
                break;
        }
    }

    /// <summary>Also heals the player in full.</summary>
    public void UpdateDungeonSelfHP()
    {
        // Flat bonuses join the base before the multiplier. Base 200, flat 50 and buff 0.5 give
        // 1.5 * 250 = 375 hit points, of which DungeonAddSelfHP shows 175.
        var hitPoints = (int)((EquipmentStat(StatId.SelfHPBuff) + 1) * (EquipmentStat(StatId.SelfHPAdd) + BaseStats.DungeonBaseSelfHP));
        UserRuntime.TotalDungeonSelfHP = hitPoints;
        UserRuntime.DungeonSelfHP = hitPoints;
        UserRuntime.DungeonAddSelfHP = hitPoints - BaseStats.DungeonBaseSelfHP;
    }

    public void UpdateDungeonDamage()
    {
        // Equipment and set buffs add up instead of multiplying each other. With 0.25 from each,
        // base 100 and flat 20, the damage is 1.5 * 120 = 180, and DungeonAddDamage is 80.
        var multiplier = EquipmentStat(StatId.DmgBuff) + GetRuneSetSkillAmount(SkillId.DmgBuff) + 1;
        UserRuntime.DungeonDamage = (int)(multiplier * (EquipmentStat(StatId.DmgAdd) + BaseStats.DungeonBaseDamage));
        UserRuntime.DungeonAddDamage = UserRuntime.DungeonDamage - BaseStats.DungeonBaseDamage;
    }

    public void UpdateDungeonCritChance() => UserRuntime.DungeonCritChance =
        EquipmentStat(StatId.CritChanceAdd) + GetRuneSetSkillAmount(SkillId.CritChanceAdd) + BaseStats.DungeonBaseCritChance;

    public void UpdateDungeonCritDamageBuff() =>
        UserRuntime.DungeonCritDamageBuff = EquipmentStat(StatId.CritDmgBuffAdd) + BaseStats.DungeonBaseCritDamageBuff;

    public void UpdateDungeonComboDamageBuff() =>
        UserRuntime.DungeonComboDamageBuff = EquipmentStat(StatId.ComboDmgBuffAdd) + BaseStats.DungeonBaseComboDamageBuff;

    /// <summary>
    /// Unlike the values above, the two charge buffs have no base from the player's level.
    /// </summary>
    public void UpdateDungeonChargeSpeed() => UserRuntime.DungeonChargeSpeedBuff = EquipmentStat(StatId.ChargeSpeedBuff);

    public void UpdateDungeonChargeDamageBuffAdd() => UserRuntime.DungeonChargeDamageBuffAdd = EquipmentStat(StatId.ChargeDmgBuffAdd);

    /// <summary>
    /// Leaves out set bonuses, which the damage and critical chance formulas add themselves.
    /// </summary>
    float EquipmentStat(int statId) => GetTotalFlipperStatAmount(statId) + GetTotalRuneStatAmount(statId);
}
