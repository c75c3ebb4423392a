/*
 * Tests which analytics events the game rules send and with what parameters. The constructor
 * registers a real TrackEventService on top of a Recorder, so calls on Users pass through the
 * service and end up in a list instead of an analytics SDK. Assertions then read one parameter
 * across the recorded events of one name, in sending order, which checks count, order and content
 * at once.
 */
using Lagoon.Platform;
using Tarlo.TrackEventService;

namespace Lagoon.Game.Tests.Rules;

public sealed class AnalyticsTests : RulesTest
{
    readonly Recorder _sent = new();

    public AnalyticsTests()
    {
        SettingsFile.Use(SettingsFile.Load());
        SC.RegisterSingleton<IEventTracker>(new TrackEventService(_sent));
    }

    [Fact]
    public void Every_level_gained_is_an_event_in_the_common_shape()
    {
        // The login and the launch come first because the level events must carry them: 'facebook'
        // as login type and a shoot count of 1.
        Users.MarkFBConnected(true);
        Users.LaunchBall();
        Users.EarnPlayerExp(300);
        Users.EarnMapExp(FirstMap, 100);

        // The 300 experience crosses two levels in a single call, yet each level gets its own
        // event.
        Assert.Equal([2, 3], _sent.Values(TrackEventName.FunnelPlayerRank, TrackParam.PlayerRank));
        Assert.Equal([2], _sent.Values(TrackEventName.FunnelMapLevel, TrackParam.MapLevel));
        Assert.Equal(["facebook"], _sent.Values(TrackEventName.FunnelMapLevel, TrackParam.LoginType));
        Assert.Equal([1], _sent.Values(TrackEventName.FunnelMapLevel, TrackParam.ShootCount));
    }

    [Fact]
    public void Funnels_send_each_step_once_and_in_order()
    {
        // Step 3 is dropped at first because step 2 has not been sent, and the second 2 is dropped
        // as a repeat, which leaves 1, 2, 3.
        Array.ForEach([1, 3, 2, 2, 3], Users.CheckTrackEquipRuneFunnelStep);
        Users.CheckFinishTutorial(TutorialId.DungeonStartDialog);
        // Resetting the tutorial allows it to be finished again, but must not send its funnel
        // event twice.
        Users.ResetTutorial(TutorialId.DungeonStartDialog);
        Users.CheckFinishTutorial(TutorialId.DungeonStartDialog);

        Assert.Equal([1, 2, 3], _sent.Values(TrackEventName.FunnelEquipRune, TrackParam.FunnelStep));
        Assert.Equal([601], _sent.Values(TrackEventName.FunnelTutorial, TrackParam.TutorialId));
        Assert.Equal([null], _sent.Values(TrackEventName.FunnelTutorial, TrackParam.ShootCount));
    }

    [Fact]
    public void A_purchase_result_carries_the_origin_of_its_attempt()
    {
        Users.TrackIAPEvent(TrackEventName.IAPPurchaseAttempt, "gems", TrackIAPUI.Shop);
        // The result is reported with an empty origin, so Shop can only come from the attempt
        // remembered before it.
        Users.TrackIAPEvent(TrackEventName.IAPPurchaseSuccess, "gems", "");
        Assert.Equal([TrackIAPUI.Shop], _sent.Values(TrackEventName.IAPPurchaseSuccess, TrackParam.IAPUI));
    }

    sealed class Recorder : IAnalyticsSdk
    {
        readonly List<(string Name, OrderedDictionary<string, object?> Parameters)> _events = [];

        public DateTime? FirstSessionTime => null;

        /// <summary>
        /// A missing parameter reads as null, the same as one sent with a null value. The list
        /// keeps one entry per event, so a repeated event shows up as an extra value.
        /// </summary>
        public List<object?> Values(string eventName, string key) =>
            [.. _events.Where(sent => sent.Name == eventName).Select(sent => sent.Parameters.GetValueOrDefault(key))];

        public void Start(string clientVersion, bool debugLog)
        {
        }

        public void RecordEvent(string name, OrderedDictionary<string, object?> parameters) => _events.Add((name, parameters));

        public void RecordTransaction(PurchaseTransaction transaction, OrderedDictionary<string, object?> parameters)
        {
        }
    }
}
