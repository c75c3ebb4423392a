/*
 * Works out each blow of a fight and applies it to the health values in UserRuntime. A flipper's
 * charge is stored by ApplyPowerUp and spent by the next GetDungeonBallDamage, which only computes
 * the hit and may heal the player; DungeonBossTakeDamage then takes a damage figure off the boss.
 * Damage to the player and healing also leave a number and its look in UserRuntime. Loot adds up
 * there until the payout.
 */
namespace ZUB.Services;

// What happens within a fight: hits, combos, charged shots, healing and loot. Damage is truncated after every factor.
public sealed partial class UserService
{
    /// <summary>
    /// A count of 3 is the first to earn a bonus, one times the combo buff; a count of 5 earns
    /// three times.
    /// </summary>
    const int HitsBeforeCombo = 2;

    /// <summary>
    /// Ids must be unique, or building the dictionary throws on first access.
    /// </summary>
    [Preload]
    public Dictionary<int, Minion> MinionDict => field ??= MinionDao.GetAll().ToDictionary(row => row.MinionId);

    [Preload]
    public Dictionary<int, Obstacle> ObstacleDict => field ??= ObstacleDao.GetAll().ToDictionary(row => row.ObstacleId);

    public Minion? GetMinion(int minionId) => MinionDict.GetValueOrDefault(minionId);

    public Obstacle? GetObstacle(int obstacleId) => ObstacleDict.GetValueOrDefault(obstacleId);

    public void ApplyPowerUp(PowerUpType powerUpType, int powerUpReferenceId)
    {
        // An id of 0 or less keeps the one already stored, while the type is replaced regardless.
        if (powerUpReferenceId > 0)
        {
            UserRuntime.PowerUpReferenceId = powerUpReferenceId;
        }

        UserRuntime.PowerUpType = powerUpType;
    }

    public void ResetPowerUp()
    {
        UserRuntime.PowerUpReferenceId = 0;
        UserRuntime.PowerUpType = PowerUpType.None;
    }

    public bool IsDungeonBallChargeAttack() => UserRuntime.PowerUpType is PowerUpType.LeftFlipperCharge or PowerUpType.RightFlipperCharge;

    /// <summary>
    /// Each call restarts the time until the combo lapses.
    /// </summary>
    public void AddDungeonBallComboCount()
    {
        UserRuntime.DungeonComboCount++;
        UserRuntime.DungeonComboRemainTime = GetWholeConfig(GeneralConfigKey.DungeonComboResetTime);
    }

    public void ResetDungeonBallComboCount() => UserRuntime.DungeonComboCount = 0;

    /// <summary>What the running combo adds to the damage of a hit, 0.5 for half as much again; 0 before the combo begins.</summary>
    public float DungeonComboBonus => UserRuntime.DungeonComboCount > HitsBeforeCombo
        ? UserRuntime.DungeonComboDamageBuff * (UserRuntime.DungeonComboCount - HitsBeforeCombo)
        : 0;

    /// <summary>Rolls one hit of the ball. It uses up the ball's charge.</summary>
    public DungeonBallDamageInfo GetDungeonBallDamage(bool hasShield)
    {
        var hit = new DungeonBallDamageInfo { Damage = UserRuntime.DungeonDamage };
        if (UserRuntime.DungeonComboCount > HitsBeforeCombo)
        {
            // Order matters because of the truncation. Damage 105 with a combo bonus of 0.5
            // becomes 157, and a critical buff of 0.5 then makes it 235; one rounding at the end
            // would give 236.
            hit.Damage = Buffed(hit.Damage, DungeonComboBonus);
            hit.DungeonBallTextType = DungeonBallTextType.CritDamage;
        }

        if (SecureRandom.value <= UserRuntime.DungeonCritChance)
        {
            hit.Damage = Buffed(hit.Damage, UserRuntime.DungeonCritDamageBuff);
            hit.IsCritical = true;
        }

        if (UserRuntime.DungeonRetryDamageBuff > 0)
        {
            hit.Damage = Buffed(hit.Damage, UserRuntime.DungeonRetryDamageBuff);
        }

        if (IsDungeonBallChargeAttack())
        {
            // Slot 1 belongs to the left flipper and slot 2 to the right.
            var slot = UserRuntime.PowerUpType == PowerUpType.LeftFlipperCharge ? 1 : 2;
            if (GetUserFlipperSlot(slot)?.UserFlipper is { } userFlipper)
            {
                // The flipper's own buff and the equipment's are added together before
                // multiplying: buffs of 1 and 0.5 turn 100 into 250.
                hit.Damage = (int)((userFlipper.Flipper.ChargeDamageBuff + 1 + UserRuntime.DungeonChargeDamageBuffAdd) * hit.Damage);
                CheckApplyFlipperSkillOnDamage(userFlipper, hit.Damage, hasShield);
            }

            // Outside the check for a flipper, so the charge is spent even when the slot is empty.
            ResetPowerUp();
        }

        return hit;
    }

    /// <summary>
    /// Heals by a share of the computed hit, not of the health the boss really loses. At an
    /// EffectAmount of 0.25, a hit of 50 heals 12. A shield, another charge effect or a missing
    /// rank means no healing.
    /// </summary>
    public void CheckApplyFlipperSkillOnDamage(UserFlipper userFlipper, int damage, bool hasShield)
    {
        if (!hasShield && userFlipper is { Flipper.ChargeEffectId: ChargeEffectId.BallDamageHeal, CurrentFlipperRank: { } rank })
        {
            DungeonSelfHeal((int)(rank.EffectAmount * damage), 0);
        }
    }

    public void DungeonBossTakeDamage(UserMap userMap, int damage, int elementId)
    {
        if (damage > 0)
        {
            // Stops at 0, which keeps GetDungeonBossHPPercentage from going negative.
            UserRuntime.DungeonBossHP = Math.Max(0, UserRuntime.DungeonBossHP - damage);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float GetDungeonBossHPPercentage() =>
        UserRuntime.DungeonBossTotalHP > 0 ? (float)UserRuntime.DungeonBossHP / UserRuntime.DungeonBossTotalHP : 0;

    public void DungeonSelfTakeDamage(int damage, int elementId, float critChance, int critDamage)
    {
        if (damage <= 0)
        {
            Log.Warning($"DungeonSelfTakeDamage: wrong damage amount {damage}");
        }

        UserRuntime.DungeonBallTextType = DungeonBallTextType.Damage;
        if (critChance > 0 && critDamage > 0 && critChance >= SecureRandom.value)
        {
            UserRuntime.DungeonBallTextType = DungeonBallTextType.CritDamage;
            // critDamage is the full damage of a critical hit and replaces the normal amount
            // instead of multiplying it.
            damage = critDamage;
        }

        // Counts only strictly between 0 and 1, so the factor stays positive. A resistance of 0.25
        // turns 50 into 37, after any critical hit.
        if (elementId == ElementId.Fire && GetRuneSetSkillAmount(SkillId.FireElementResist) is > 0 and < 1 and var resistance)
        {
            damage = Buffed(damage, -resistance);
        }

        UserRuntime.DungeonSelfHP = Math.Max(0, UserRuntime.DungeonSelfHP - damage);
        UserRuntime.DungeonBallText = damage;
    }

    /// <returns>The amount with its bonus, also when less was missing.</returns>
    public int DungeonSelfHeal(int amount, int elementId)
    {
        if (amount <= 0)
        {
            Log.Warning($"DungeonSelfHeal: wrong healing amount {amount}");
        }

        if (GetRuneSetSkillAmount(SkillId.SelfHealBuff) is > 0 and var bonus)
        {
            amount = Buffed(amount, bonus);
        }

        // Health is capped but the shown amount is not: at 95 of 100, a heal of 10 with a bonus of
        // 0.5 ends at 100, and shows and returns 15.
        UserRuntime.DungeonSelfHP = Math.Min(UserRuntime.DungeonSelfHP + amount, UserRuntime.TotalDungeonSelfHP);
        UserRuntime.DungeonBallTextType = DungeonBallTextType.Heal;
        UserRuntime.DungeonBallText = amount;
        return amount;
    }

    /// <summary>Loot is gathered during the fight and paid at its end.</summary>
    public void DungeonEarnCoin(int earnCoin) => UserRuntime.DungeonEarnCoin += WithCoinBonus(earnCoin * UserData.LaunchEnergy);

    /// <summary>
    /// Scaled by the stake like coins, but without the coin bonus: 2 gems at a LaunchEnergy of 3
    /// add 6.
    /// </summary>
    public void DungeonEarnGem(int earnGem) => UserRuntime.DungeonEarnGem += earnGem * UserData.LaunchEnergy;

    /// <summary>
    /// Adds the buff to 1 and drops the fraction. A negative buff reduces the amount, which is how
    /// resistance uses it.
    /// </summary>
    static int Buffed(int amount, float buff) => (int)(amount * (buff + 1));
}
