namespace ZUB.Business;

/// <summary>The player's state that is never saved: values derived from the records, and the running shot or fight.</summary>
public sealed class UserRuntime : NotifyingEntity
{
    /// <summary>The time of the last one-second step of the battle clock.</summary>
    public double LastUpdateTime { get; set; }

    /// <summary>Map experience from node hits of this shot, not yet granted.</summary>
    public int PendingNodeHitMapExp { get; set => Set(ref field, value); }

    /// <summary>The cap up to which energy recharges.</summary>
    public int TotalEnergy { get; set => Set(ref field, value); }

    /// <summary>Seconds per point of energy.</summary>
    public int EnergyRechargeTime { get; set; }

    public PowerUpType PowerUpType { get; set => Set(ref field, value); }

    public int PowerUpReferenceId { get; set; }

    public int DungeonBossHP { get; set => Set(ref field, value); }

    public int DungeonBossTotalHP { get; set; }

    public bool DungeonStarted { get; set; }

    public bool DungeonPaused { get; set; }

    public bool DungeonRetried { get; set; }

    public int DungeonEarnCoin { get; set; }

    public int DungeonEarnGem { get; set; }

    public int DungeonRemainTime { get; set => Set(ref field, value); }

    /// <summary>The part of the hit points that equipment gives.</summary>
    public int DungeonAddSelfHP { get; set => Set(ref field, value); }

    public int DungeonSelfHP { get; set => Set(ref field, value); }

    public int TotalDungeonSelfHP { get; set => Set(ref field, value); }

    /// <summary>The part of the damage that equipment gives.</summary>
    public int DungeonAddDamage { get; set => Set(ref field, value); }

    public int DungeonDamage { get; set => Set(ref field, value); }

    public float DungeonRetryDamageBuff { get; set => Set(ref field, value); }

    public float DungeonCritChance { get; set => Set(ref field, value); }

    public float DungeonCritDamageBuff { get; set => Set(ref field, value); }

    public int DungeonComboRemainTime { get; set => SetAndAlwaysNotify(ref field, value); }

    public float DungeonComboDamageBuff { get; set => Set(ref field, value); }

    public int DungeonComboCount { get; set => Set(ref field, value); }

    public float DungeonChargeSpeedBuff { get; set => Set(ref field, value); }

    public float DungeonChargeDamageBuffAdd { get; set => Set(ref field, value); }

    /// <summary>Set before <see cref="DungeonBallText"/>, whose subscribers read it.</summary>
    public DungeonBallTextType DungeonBallTextType { get; set; }

    /// <summary>The damage or healing that the player last got.</summary>
    public int DungeonBallText { get; set => SetAndAlwaysNotify(ref field, value); }

    public bool FrenzyStarted { get; set; }

    public bool FrenzyFinished { get; set => Set(ref field, value); }

    /// <summary>The last gain of player experience, until the level-up screens have shown it.</summary>
    public UpgradePlayerInfo? UpgradePlayerInfo { get; set; }

    /// <summary>The last gain of map experience, until the map screen has shown it.</summary>
    public UpgradeMapInfo? UpgradeMapInfo { get; set; }

    public List<RuneSetSkillInfo> RuneSetSkillInfoList { get; } = [];
}
