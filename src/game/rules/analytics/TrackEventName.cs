/*
 * Fixes the event names that UserService.Track and TrackIAPEvent pass on, where they become the
 * EventName of a TrackEventData. The string value is what gets sent, so changing one splits the
 * event in two for whoever reads the data, while renaming a constant changes nothing outside the
 * code. The ad events are not listed here, as TrackEventData names those itself.
 */
namespace ZUB.Services;

/// <summary>The names of the analytics events.</summary>
public static class TrackEventName
{
    public const string Login = "zubLogin";
    public const string FunnelIntro = "zubFunnelIntro";
    public const string FunnelTutorial = "zubFunnelTutorial";
    public const string FunnelBalls = "zubFunnelBalls";
    public const string DungeonAttempt = "zubDungeonAttempt";
    public const string DungeonFail = "zubDungeonFail";
    public const string DungeonRetry = "zubDungeonRetry";
    public const string DungeonWin = "zubDungeonWin";
    public const string DungeonExit = "zubDungeonExit";
    public const string DungeonDestroyBall = "zubDungeonDestroyBall";
    public const string TrialAttempt = "zubTrialAttempt";
    public const string TrialFail = "zubTrialFail";
    public const string TrialRetry = "zubTrialRetry";
    public const string TrialWin = "zubTrialWin";
    public const string TrialExit = "zubTrialExit";
    public const string TrialDestroyBall = "zubTrialDestroyBall";
    public const string TrialFlipperBug = "zubTrialFlipperBug";
    public const string DungeonFlipperBug = "zubDungeonFlipperBug";
    public const string TrialBallBug = "zubTrialBallBug";
    public const string DungeonBallBug = "zubDungeonBallBug";
    public const string DungeonBallPositon = "zubDungeonBallPosition";
    public const string TrialBallPositon = "zubTrialBallPosition";
    public const string FunnelMapLevel = "zubFunnelMapLevel";
    public const string FunnelPlayerRank = "zubFunnelPlayerRank";
    public const string NoEnergy = "zubNoEnergy";
    public const string TapPlayerRankUi = "zubTapPlayerRankUi";
    /// <summary>
    /// Sent by CheckTrackEquipRuneFunnelStep with the step number under TrackParam.FunnelStep.
    /// </summary>
    public const string FunnelEquipRune = "zubFunnelEquipRune";
    /// <summary>
    /// TrackIAPEvent compares with this value to remember the screen of a purchase; failure and
    /// success reuse that screen, so the attempt has to be sent first.
    /// </summary>
    public const string IAPPurchaseAttempt = "iapPurchaseAttempt";
    public const string IAPPurchaseFail = "iapPurchaseFail";
    public const string IAPPurchaseSuccess = "iapPurchaseSuccess";
}
