/*
 * Holds the vocabulary shared with the server: the JSON names of a reply, the update types inside
 * it, and the state numbers of each call. ServerResult reads the reply with the first group,
 * ServerUpdate switches on the update types, and ServerCall maps the numbers to response indexes.
 * The strings and numbers must match what the server sends, so changing one here breaks the
 * reading of its replies.
 */
namespace Tarlo.ZUB.ServerService;

/// <summary>The words of the server's replies, and the states that each call can end in.</summary>
public static class ServerCode
{
    /// <summary>
    /// The top level of a reply. ServerResult reads a missing state or timestamp as 0 and a missing
    /// update list as empty.
    /// </summary>
    public const string State = "state";
    public const string Update = "update";
    public const string ServerTimestamp = "server_timestamp";
    /// <summary>
    /// The two fields of each entry in the update list. A type "Coin" with the value 500 sets the
    /// balance to 500; it does not add 500.
    /// </summary>
    public const string UpdateTypeStr = "update_type";
    public const string UpdateValueStr = "update_value";
    /// <summary>
    /// ServerUpdate reads coins as a long, but gems and energy as an int.
    /// </summary>
    public const string CoinStr = "Coin";
    public const string GemStr = "Gem";
    public const string EnergyStr = "Energy";
    public const string UserSessionKeyDataField = "SessionKey";
    public const string UserLastUpdateKeyDataField = "LastUpdateKey";
    public const string UserMapDataField = "Map";
    public const string UserNodeDataField = "Node";
    public const string UserPetDataField = "Pet";
    public const string UserStoreProductDataField = "StoreProduct";
    public const string UserEventDataField = "Event";
    public const string UserChestSeqDataField = "ChestSeq";
    public const string UserAttributeDataField = "Attribute";
    public const string EarnRewardResult = "EarnRewardResult";
    public const string UserBonusCardConfigDataField = "BonusCardConfig";
    /// <summary>
    /// ServerUpdate has no case for the card types, nor for the names from VersionInfo down to
    /// AttackTargetInfo, and passes over them; their values can still be looked up in ServerResult
    /// by key.
    /// </summary>
    public const string UserCardDataField = "Cards";
    public const string UserCardSetDataField = "CardSet";
    public const string VersionInfo = "VersionInfo";
    public const string QuestExpStr = "QuestExp";
    public const string EarnChestInfo = "EarnChestInfo";
    public const string EventQuestEarnChestInfo = "EventQuestEarnChestInfo";
    public const string BonusCardConfigInfo = "BonusCardConfigInfo";
    public const string RefreshStealTargetInfo = "RefreshStealTargetInfo";
    public const string StealTargetInfo = "StealTargetInfo";
    public const string AttackTargetInfo = "AttackTargetInfo";

    public enum LoginToServerCBEnum
    {
        Success = 1,
    }

    /// <summary>
    /// In the enums of this class 1 is success and, except for the login, 2 is a wrong session.
    /// From 3 on the numbers belong to one call: too little currency is 8 here but 4 for a store
    /// product.
    /// </summary>
    public enum UpgradeNodeCBEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNoNode = 3,
        ErrorMaxLevel = 4,
        ErrorNotNormalState = 5,
        ErrorCantUpgrade = 6,
        ErrorUnlockType = 7,
        ErrorNoEnoughCurrency = 8,
    }

    public enum RepairNodeResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNoNode = 3,
        ErrorNotEnoughCoin = 4,
    }

    /// <summary>
    /// Needs no table in ServerCall, since its one failure is the shared session state.
    /// </summary>
    public enum WatchVideoResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
    }

    public enum OpenMapResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNoMap = 3,
        ErrorMapRequire = 4,
    }

    public enum FinishDungeonResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNotCorrectStar = 3,
        ErrorNoMap = 4,
        ErrorNoDungeonConfigLevel = 5,
        ErrorNoChest = 6,
    }

    public enum StealPlayerResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        NoTargetPlayer = 3,
    }

    /// <summary>
    /// Read for GetAttackTargetInfo as well as for AttackPlayer.
    /// </summary>
    public enum AttackPlayerResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorTargetNodeNotExist = 3,
        ErrorMapDataNotExist = 4,
    }

    public enum FeedPetResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNoPet = 3,
        ErrorNotFeedTime = 4,
        ErrorNotEnoughFood = 5,
    }

    public enum EquipPetResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNoPet = 3,
    }

    public enum CollectCardRewardResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNoCardSetData = 3,
        ErrorNoEnoughCard = 4,
    }

    /// <summary>
    /// Serves PurchaseDailyDeal too, so a change of number affects both purchases.
    /// </summary>
    public enum PurchaseStoreProductResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
        ErrorNoStoreProduct = 3,
        ErrorNotEnoughCurrency = 4,
        ErrorNoRewardGroup = 5,
    }

    public enum SlotEarnRewardResultEnum
    {
        Success = 1,
        ErrorSessionNotCorrect = 2,
    }
}
