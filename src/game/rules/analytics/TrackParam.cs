/*
 * Fixes the keys under which UserService adds an event's own parameters to a TrackEventData. The
 * common and the ad parameters are not listed, as TrackEventData writes those keys itself. Two
 * parameters with the same key in one event would leave only the later value.
 */
namespace ZUB.Services;

/// <summary>The names of the parameters of analytics events.</summary>
public static class TrackParam
{
    /// <summary>
    /// SendTrackEvent sets it to "facebook" or "guest", depending on the saved FBConnected flag.
    /// </summary>
    public const string LoginType = "zubLoginType";
    public const string IntroId = "zubIntroId";
    public const string TutorialId = "zubTutorialId";
    /// <summary>
    /// Track puts it ahead of the caller's own parameters.
    /// </summary>
    public const string ShootCount = "zubShootCount";
    public const string SlotRewardType = "zubSlotRewardType";
    public const string SlotRewardAmount = "zubSlotRewardAmount";
    public const string MapLevel = "zubMapLevel";
    public const string PlayerRank = "zubPlayerRank";
    public const string DungeonLevel = "zubDungeonLevel";
    public const string TrialRarity = "zubTrialRarity";
    public const string StageName = "zubStageName";
    public const string BallPositionX = "zubBallPositionX";
    public const string BallPositionY = "zubBallPositionY";
    public const string EffectiveBallDamage = "zubEffectiveBallDamage";
    public const string DestroyBallCount = "zubDestroyBallCount";
    public const string FailCanRetry = "zubFailCanRetry";
    public const string RetryPackPurchased = "zubRetryPackPurchased";
    public const string RetryType = "zubRetryType";
    public const string FunnelStep = "zubFunnelStep";
    public const string IAPSku = "zubIapSku";
    public const string IAPUI = "zubIapUi";
}
