/*
 * Gathers the text keys that name rows of general_config, so that callers share one spelling
 * instead of repeating literals. The class holds only keys: the settings' values, types and units
 * are not declared here. The strings are the contract with the stored data, so a constant can be
 * renamed freely, but changing its string makes it name a different setting. Being const, the
 * strings are compiled into the code that uses them, and an assembly that references this one must
 * be rebuilt after a change.
 */
namespace ZUB.Business;

/// <summary>The keys of the balancing settings in general_config.</summary>
public static class GeneralConfigKey
{
    public const string InitialCoin = "InitialCoin";
    public const string InitialGem = "InitialGem";
    public const string InitialEnergy = "InitialEnergy";
    public const string TotalEnergy = "TotalEnergy";
    public const string UpgradeHintStarCount = "UpgradeHintStarCount";
    public const string InitialDungeonHitCount = "InitialDungeonHitCount";
    public const string FBLoginEarnEnergy = "FBLoginEarnEnergy";
    public const string EnergyRechargeTime = "EnergyRechargeTime";
    public const string ShowVideoButtonEnergyLessThan = "ShowVideoButtonEnergyLessThan";
    public const string VideoButtonWatchCount = "VideoButtonWatchCount";
    public const string PaidVideoButtonWatchCount = "PaidVideoButtonWatchCount";
    /// <summary>
    /// The digit after Rarity is part of the key, so each rarity has a setting of its own: rarity 3
    /// reads "Rarity3LowRateGroupIndexCount". This family runs from 1 to 5, unlike the trial and
    /// rune families below.
    /// </summary>
    public const string Rarity1LowRateGroupIndexCount = "Rarity1LowRateGroupIndexCount";
    public const string Rarity2LowRateGroupIndexCount = "Rarity2LowRateGroupIndexCount";
    public const string Rarity3LowRateGroupIndexCount = "Rarity3LowRateGroupIndexCount";
    public const string Rarity4LowRateGroupIndexCount = "Rarity4LowRateGroupIndexCount";
    public const string Rarity5LowRateGroupIndexCount = "Rarity5LowRateGroupIndexCount";
    public const string DailySpinCount = "DailySpinCount";
    public const string DailySpinIAPMultiplier = "DailySpinIAPMultiplier";
    /// <summary>
    /// The identifier has a capital P in "SPin" that the string does not. The string is what names
    /// the setting, so go by it when searching the data.
    /// </summary>
    public const string DailySPinIAPEnergyCount = "DailySpinIAPEnergyCount";
    public const string FrenzyBonusRefreshTime = "FrenzyBonusRefreshTime";
    public const string DungeonDuration = "DungeonDuration";
    public const string DungeonComboResetTime = "DungeonComboResetTime";
    public const string DungeonBallDestroyMinusTime = "DungeonBallDestroyMinusTime";
    public const string DungeonRequireHitCount = "DungeonRequireHitCount";
    public const string DungeonLoseResetHitCount = "DungeonLoseResetHitCount";
    public const string DungeonFlipperIncinerateDamageMultiplier = "DungeonFlipperIncinerateDamageMultiplier";
    public const string DungeonRetryPackDamageBuff = "DungeonRetryPackDamageBuff";
    public const string TrialDuration = "TrialDuration";
    /// <summary>
    /// Trial keys exist for rarities 2 to 4 only. Code that builds or picks a key by rarity has
    /// nothing here for 1 or 5.
    /// </summary>
    public const string TrialRarity2AddHitCount = "TrialRarity2AddHitCount";
    public const string TrialRarity3AddHitCount = "TrialRarity3AddHitCount";
    public const string TrialRarity4AddHitCount = "TrialRarity4AddHitCount";
    /// <summary>
    /// Min and Max are separate settings, and nothing here ties them together, so edit a rarity's
    /// two values as a pair to keep Min from passing Max.
    /// </summary>
    public const string TrialRarity2MinRewardCount = "TrialRarity2MinRewardCount";
    public const string TrialRarity2MaxRewardCount = "TrialRarity2MaxRewardCount";
    public const string TrialRarity3MinRewardCount = "TrialRarity3MinRewardCount";
    public const string TrialRarity3MaxRewardCount = "TrialRarity3MaxRewardCount";
    public const string TrialRarity4MinRewardCount = "TrialRarity4MinRewardCount";
    public const string TrialRarity4MaxRewardCount = "TrialRarity4MaxRewardCount";
    public const string TrialRarity2EarnExp = "TrialRarity2EarnExp";
    public const string TrialRarity3EarnExp = "TrialRarity3EarnExp";
    public const string TrialRarity4EarnExp = "TrialRarity4EarnExp";
    public const string NodeHitEarnMapExp = "NodeHitEarnMapExp";
    /// <summary>
    /// Rune keys cover rarities 2 to 6, each with a Min and a Max. Supporting another rarity takes
    /// two new constants and the matching rows in general_config.
    /// </summary>
    public const string RuneRarity2MinSubStatCount = "RuneRarity2MinSubStatCount";
    public const string RuneRarity2MaxSubStatCount = "RuneRarity2MaxSubStatCount";
    public const string RuneRarity3MinSubStatCount = "RuneRarity3MinSubStatCount";
    public const string RuneRarity3MaxSubStatCount = "RuneRarity3MaxSubStatCount";
    public const string RuneRarity4MinSubStatCount = "RuneRarity4MinSubStatCount";
    public const string RuneRarity4MaxSubStatCount = "RuneRarity4MaxSubStatCount";
    public const string RuneRarity5MinSubStatCount = "RuneRarity5MinSubStatCount";
    public const string RuneRarity5MaxSubStatCount = "RuneRarity5MaxSubStatCount";
    public const string RuneRarity6MinSubStatCount = "RuneRarity6MinSubStatCount";
    public const string RuneRarity6MaxSubStatCount = "RuneRarity6MaxSubStatCount";
    public const string TutorialDungeonHPMultiplier = "TutorialDungeonHPMultiplier";
}
