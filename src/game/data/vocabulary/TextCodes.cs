namespace ZUB.Business;

// These values are stored in the databases and exchanged with the server: never change one.

/// <summary>What the player spends.</summary>
public static class CurrencyType
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Energy = "Energy";
}

/// <summary>What a reward grants.</summary>
public static class RewardType
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Energy = "Energy";
    public const string ReviveCount = "ReviveCount";
    public const string Chest = "Chest";
    public const string Pet = "Pet";
    public const string DailySpinEnergy = "DailySpinEnergy";
    public const string DailySpinIAPEnergy = "IapDailySpinEnergy";
    public const string PetPiece = "PetPiece";
    public const string Rune = "Rune";
    public const string Flipper = "Flipper";
}

/// <summary>How a product is paid for.</summary>
public static class PurchaseType
{
    public const string IAP = "IAP";
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Free = "Free";
    public const string Video = "Video";
}

/// <summary>The shop tab or offer that a product belongs to.</summary>
public static class StoreType
{
    public const string Coin = "Coin";
    public const string Energy = "Energy";
    public const string Gem = "Gem";
    public const string Popular = "Popular";
    public const string Limited = "Limited";
    public const string BundlePack = "BundlePack";
    public const string FollowUpPack = "FollowUpPack";
}

/// <summary>The kinds of bundle pack.</summary>
public static class PackType
{
    public const string Starter = "Starter";
    public const string Map = "Map";
}

/// <summary>What an exit slot of the board can hold.</summary>
public static class SlotRewardType
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Energy = "Energy";
    public const string Frenzy = "Frenzy";
    public const string Trial = "Trial";
}

/// <summary>The actions that complete a quest task.</summary>
public static class QuestTaskType
{
    public const string Frenzy = "Frenzy";
    public const string DungeonNon3Star = "DungeonNon3Star";
    public const string Dungeon3Star = "Dungeon3Star";
    public const string Upgrade = "Upgrade";
    public const string SlotReward = "SlotReward";
}

/// <summary>The occasions of a local notification.</summary>
public static class NotificationTextType
{
    public const string EnergyRefilled = "EnergyRefilled";
    public const string EnergyHalfRefilled = "EnergyHalfRefilled";
    public const string AttackedSuccess = "AttackedSuccess";
    public const string AttackedFail = "AttackedFail";
    public const string Stolen = "Stolen";
}

/// <summary>The kinds of display text; with a reference id, one selects a text.</summary>
public static class OtherTextType
{
    public const string MapName = "MapName";
    public const string BossName = "BossName";
    public const string NodeDescription = "NodeDescription";
    public const string SkillName = "SkillName";
    public const string SkillDescription = "SkillDescription";
    public const string PetName = "PetName";
    public const string CardSetName = "CardSetName";
    public const string CardName = "CardName";
    public const string ChestName = "ChestName";
    public const string StoreProductName = "StoreProductName";
    public const string QuestTaskDescription = "QuestTaskDescription";
    public const string TalentName = "TalentName";
    public const string TalentDescription = "TalentDescription";
    public const string RarityName = "RarityName";
    public const string StatName = "StatName";
    public const string RuneSetName = "RuneSetName";
    public const string RuneSlotName = "RuneSlotName";
    public const string FlipperName = "FlipperName";
    public const string ChargeEffectName = "ChargeEffectName";
    public const string ChargeEffectDescription = "ChargeEffectDescription";
}

/// <summary>How far the player is in one tutorial.</summary>
public static class TutorialActionType
{
    public const string None = "None";
    public const string Started = "Started";
    public const string Finished = "Finished";
}

/// <summary>The languages that the text tables have a column for.</summary>
public static class Language
{
    public const string EN = "EN";
    public const string zhTW = "zhTW";
    public const string zhCN = "zhCN";
    public const string JP = "JP";
    public const string KR = "KR";
    public const string FR = "FR";
}

/// <summary>How a node presents itself.</summary>
public static class NodeDisplayType
{
    public const string Normal = "Normal";
    public const string Premium = "Premium";
    public const string Dungeon = "Dungeon";
}

/// <summary>What a node can pay.</summary>
public static class NodeRewardType
{
    public const string Coin = "Coin";
    public const string Dungeon = "Dungeon";
    public const string CoinMultiplier = "CoinMultiplier";
}

/// <summary>What opens something that is locked.</summary>
public static class UnlockType
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Event = "Event";
    public const string TalentLevel = "TalentLevel";
    public const string None = "";
}
