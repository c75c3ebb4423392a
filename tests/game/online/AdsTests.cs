/*
 * Tests the rewarded video service against a scripted ad network that does nothing until a test
 * raises an event. One test plays a video through different orders of events and counts answers
 * and loads, and the other measures the growing pause between failed loads in game time. The
 * service's object is staged in the game before Init.
 */
using Lagoon.Workbench;
using Tarlo.AdsService;
using static Lagoon.Platform.RewardedAdEvent;

namespace Lagoon.Game.Tests.Online;

public sealed class AdsTests : IDisposable
{
    readonly TestGame _game = new();
    readonly ScriptedMediation _network = new();
    readonly AppLovinMaxService _ads;

    public AdsTests()
    {
        _ads = new AppLovinMaxService(_network).OnObject("Ads");
        _game.Stage(_ads.Object);
        _ads.Init(new ClientAppLovinMaxConfig());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A reward counts only if it arrives before the video is hidden. In the second row Hidden has
    /// already answered false, so the late reward must neither change that nor answer again.
    /// </summary>
    [Theory]
    [InlineData(true, Displayed, RewardReceived, Hidden)]
    [InlineData(false, Displayed, Hidden, RewardReceived)]
    [InlineData(false, DisplayFailed)]
    public void A_video_is_answered_once_and_the_next_is_loaded(bool rewarded, params RewardedAdEvent[] course)
    {
        List<bool> answers = [];
        // No ad is ready yet, so this request is answered false, which is the first entry in the
        // list.
        _ads.PlayAd("", answers.Add);
        _network.IsReady = true;
        _ads.PlayAd("", answers.Add);
        Array.ForEach(course, _network.Raise);

        Assert.Equal([false, rewarded], answers);
        // One load came before the video and one after it, also when displaying failed.
        Assert.Equal(2, _network.Loads);
    }

    [Fact]
    public void Failed_loads_back_off_until_one_succeeds()
    {
        // The pause doubles from 2 seconds and stops growing at 64, as the repeated last value
        // shows. A successful load resets it to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsUntilRetry()).ToList());
        _network.Raise(Loaded);
        Assert.Equal(2, SecondsUntilRetry());
    }

    /// <summary>
    /// Reports a failed load and measures the game time until the service asks again. The result is
    /// rounded because the retry falls on a frame, slightly after the exact second. The limit of
    /// 200 leaves room for the longest pause.
    /// </summary>
    double SecondsUntilRetry()
    {
        var (loads, start) = (_network.Loads, Time.Elapsed);
        _network.Raise(LoadFailed);
        _game.RunUntil(() => _network.Loads > loads, seconds: 200);
        return Math.Round(Time.Elapsed - start);
    }

    sealed class ScriptedMediation : IMediationSdk
    {
        public event Action? Initialized;

        public event Action<RewardedAdEvent>? RewardedAd;

        public bool IsReady { get; set; }

        public int Loads { get; private set; }

        public void Raise(RewardedAdEvent happening) => RewardedAd?.Invoke(happening);

        /// <summary>
        /// Reports success within the call, so handlers must be attached before Initialize is
        /// called.
        /// </summary>
        public void Initialize(MediationSettings settings) => Initialized?.Invoke();

        public void LoadRewardedAd(string adUnitId) => Loads++;

        public bool IsRewardedAdReady(string adUnitId) => IsReady;

        /// <summary>
        /// Showing uses up the ad, so the next one is not ready until a test says so.
        /// </summary>
        public void ShowRewardedAd(string adUnitId) => IsReady = false;
    }
}
