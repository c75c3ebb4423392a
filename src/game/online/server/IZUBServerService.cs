namespace Tarlo.ZUB.ServerService;

public enum ServerResponseIndex
{
    SUCCESS,

    /// <summary>The backend's player is not the one this save belongs to.</summary>
    DIFF_PLAYER,
    ERROR,
    ERROR_CONNECTION_TIMEOUT,

    /// <summary>Another session of this player is active.</summary>
    ERROR_SESSION_NOT_CORRECT,
    ERROR_DATA_INCONSISTANCE,
    ERROR_NOT_ENOUGH_CURRENCY,
    ERROR_MEET_MAX_LEVEL,
    ERROR_NOT_NORMAL_STATE,
}

/// <summary>How the player last signed in. The numbers are kept in the preferences.</summary>
public enum ServerLoginState
{
    NoLogin,
    LoginCustom,
    LoginWithFB,
}

public delegate void ServerResponseCallback(ServerResponseIndex index, Dictionary<string, object>? result);

/// <summary>
/// The actions that the game server owns. Offline they are settled at once through the rules. Online one call is in flight at a time:
/// a later call takes over the answer, so callers block input until they have theirs.
/// </summary>
public interface IZUBServerService
{
    string PlayerId { get; }

    void Init(bool isServer, bool checkServerCBTime);

    /// <summary>Settles every later call on this computer, as while the online switch is off.</summary>
    void GoOffline();

    ServerLoginState GetLastLoginState();

    void LoginWithGuest(ServerResponseCallback? cb);

    void LoginWithFacebook(string accessToken, ServerResponseCallback? cb);

    void LoginToServer(ServerResponseCallback? cb);

    /// <summary>
    /// Sends the last cloud-script request again. Its reply is applied, but a caller already answered is not answered twice.
    /// </summary>
    void Retry();

    void SendPlayerData(ServerResponseCallback? cb);

    void GetServerTimestamp(ServerResponseCallback? cb);

    void OpenMap(int mapId, ServerResponseCallback? cb);

    /// <summary>Not answered offline.</summary>
    void WatchVideo(string earnCurrencyType, int earnCurrencyAmount, long minStealCoin, long maxStealCoin, ServerResponseCallback? cb);

    void UpgradeNode(int nodeId, ServerResponseCallback? cb);

    /// <summary>The amount is the slot's own: before the multiplier, and for coins still the key of the map's price.</summary>
    void SlotEarnReward(
        int nodeCoin, string slotRewardType, int slotRewardAmount, int energyMultiplier, long minStealCoin, long maxStealCoin,
        ServerResponseCallback? cb);

    void FinishDungeon(int mapId, int star, ServerResponseCallback? cb);

    /// <summary>Not answered offline.</summary>
    void GetAttackTargetInfo(string playerId, ServerResponseCallback? cb);

    void AttackPlayer(string playerId, int nodeId, int attackState, int earnCoin, ServerResponseCallback? cb);

    /// <summary>Online nothing is sent, and whatever reply comes next answers it.</summary>
    void StealPlayer(string playerId, long playerLoseCoin, long earnCoin, bool isPerfectSteal, ServerResponseCallback? cb);

    void FeedPet(int petId, ServerResponseCallback? cb);

    /// <summary>Not answered offline.</summary>
    void EquipPet(int petId, ServerResponseCallback? cb);

    void PurchaseDailyDeal(
        string purchaseType, int purchaseCost, string rewardType, int rewardReferenceId, int rewardAmount, ServerResponseCallback? cb);

    void PurchaseStoreProduct(int storeProductId, ServerResponseCallback? cb);

    void CollectCardSetReward(int cardSetId, ServerResponseCallback? cb);
}
