/*
 * Describes each cloud-script function together with the meaning of the states it can return. The
 * static instances are the catalogue; IndexOf turns the state number of a reply into the
 * ServerResponseIndex that callers see. It tests the shared session state first, then the
 * function's own table, and takes whatever is left as SUCCESS. A new failing state therefore has
 * to be listed here, or it passes for a success.
 */
using static Tarlo.ZUB.ServerService.ServerCode;
using static Tarlo.ZUB.ServerService.ServerResponseIndex;

namespace Tarlo.ZUB.ServerService;

/// <summary>A cloud-script function and what its failing states mean to the caller. Any state that is not listed is a success.</summary>
sealed class ServerCall(string function, params (Enum State, ServerResponseIndex Index)[] failures)
{
    /// <summary>
    /// IndexOf does not test for it: state 1 succeeds because no table lists it.
    /// </summary>
    public const int SuccessState = 1;

    /// <summary>
    /// The same number as ErrorSessionNotCorrect in the ServerCode enums. It is handled once in
    /// IndexOf, which is why the tables leave that member out.
    /// </summary>
    const int SessionNotCorrectState = 2;

    public static readonly ServerCall SendPlayerData = new("SendPlayerData");
    /// <summary>
    /// With the session check off and no table, IndexOf gives SUCCESS for any state, even 2.
    /// </summary>
    public static readonly ServerCall GetServerTimestamp = new("GetServerTimestamp") { ChecksSession = false };
    public static readonly ServerCall WatchVideo = new("WatchVideo");
    public static readonly ServerCall SlotEarnReward = new("SlotEarnReward");

    public static readonly ServerCall OpenMap = new(
        "OpenMap",
        (OpenMapResultEnum.ErrorNoMap, ERROR_DATA_INCONSISTANCE),
        (OpenMapResultEnum.ErrorMapRequire, ERROR_DATA_INCONSISTANCE));

    /// <summary>
    /// State 4 gives ERROR_MEET_MAX_LEVEL and 8 gives ERROR_NOT_ENOUGH_CURRENCY, while an unlisted
    /// 9 would give SUCCESS.
    /// </summary>
    public static readonly ServerCall UpgradeNode = new(
        "UpgradeNode",
        (UpgradeNodeCBEnum.ErrorNoNode, ERROR_DATA_INCONSISTANCE),
        (UpgradeNodeCBEnum.ErrorMaxLevel, ERROR_MEET_MAX_LEVEL),
        (UpgradeNodeCBEnum.ErrorNotNormalState, ERROR_NOT_NORMAL_STATE),
        (UpgradeNodeCBEnum.ErrorCantUpgrade, ERROR_DATA_INCONSISTANCE),
        (UpgradeNodeCBEnum.ErrorUnlockType, ERROR_DATA_INCONSISTANCE),
        (UpgradeNodeCBEnum.ErrorNoEnoughCurrency, ERROR_NOT_ENOUGH_CURRENCY));

    public static readonly ServerCall FinishDungeon = new(
        "FinishDungeon",
        (FinishDungeonResultEnum.ErrorNotCorrectStar, ERROR_DATA_INCONSISTANCE),
        (FinishDungeonResultEnum.ErrorNoMap, ERROR_DATA_INCONSISTANCE),
        (FinishDungeonResultEnum.ErrorNoDungeonConfigLevel, ERROR_DATA_INCONSISTANCE),
        (FinishDungeonResultEnum.ErrorNoChest, ERROR_DATA_INCONSISTANCE));

    public static readonly ServerCall GetAttackTargetInfo = Attack("GetAttackTargetInfo");
    public static readonly ServerCall AttackPlayer = Attack("AttackPlayer");

    public static readonly ServerCall StealPlayer = new("StealPlayer", (StealPlayerResultEnum.NoTargetPlayer, ERROR_DATA_INCONSISTANCE));

    public static readonly ServerCall FeedPet = new(
        "FeedPet",
        (FeedPetResultEnum.ErrorNoPet, ERROR_DATA_INCONSISTANCE),
        (FeedPetResultEnum.ErrorNotFeedTime, ERROR_DATA_INCONSISTANCE),
        (FeedPetResultEnum.ErrorNotEnoughFood, ERROR_NOT_ENOUGH_CURRENCY));

    public static readonly ServerCall EquipPet = new("EquipPet", (EquipPetResultEnum.ErrorNoPet, ERROR_DATA_INCONSISTANCE));
    public static readonly ServerCall PurchaseDailyDeal = Purchase("PurchaseDailyDeal");
    public static readonly ServerCall PurchaseStoreProduct = Purchase("PurchaseStoreProduct");

    /// <summary>
    /// The only entry that sets HasResultOnSuccess.
    /// </summary>
    public static readonly ServerCall CollectCardSetReward = new(
        "CollectCardSetReward",
        (CollectCardRewardResultEnum.ErrorNoCardSetData, ERROR_DATA_INCONSISTANCE),
        (CollectCardRewardResultEnum.ErrorNoEnoughCard, ERROR_NOT_ENOUGH_CURRENCY))
    { HasResultOnSuccess = true };

    public string Function => function;

    public bool HasResultOnSuccess { get; private init; }

    bool ChecksSession { get; init; } = true;

    /// <summary>
    /// Each function has its own enum, so the states are compared as numbers: for FeedPet, 5
    /// matches ErrorNotEnoughFood and gives ERROR_NOT_ENOUGH_CURRENCY. A reply without a state
    /// arrives from ServerResult as 0, which no table lists, and so gives SUCCESS.
    /// </summary>
    public ServerResponseIndex IndexOf(int state) => ChecksSession && state == SessionNotCorrectState
        ? ERROR_SESSION_NOT_CORRECT
        : failures.Where(failure => Convert.ToInt32(failure.State) == state).Select(failure => failure.Index).FirstOrDefault(SUCCESS);

    /// <summary>
    /// Both attack functions answer with the same states, so they share one table and differ in
    /// name only.
    /// </summary>
    static ServerCall Attack(string function) => new(
        function,
        (AttackPlayerResultEnum.ErrorTargetNodeNotExist, ERROR_DATA_INCONSISTANCE),
        (AttackPlayerResultEnum.ErrorMapDataNotExist, ERROR_DATA_INCONSISTANCE));

    /// <summary>
    /// Daily deals are read with the store product states too: 4 means too little currency for
    /// either function.
    /// </summary>
    static ServerCall Purchase(string function) => new(
        function,
        (PurchaseStoreProductResultEnum.ErrorNoStoreProduct, ERROR_DATA_INCONSISTANCE),
        (PurchaseStoreProductResultEnum.ErrorNotEnoughCurrency, ERROR_NOT_ENOUGH_CURRENCY),
        (PurchaseStoreProductResultEnum.ErrorNoRewardGroup, ERROR_DATA_INCONSISTANCE));
}
