/*
 * Checks creating a guest, connecting to a social network and logging purchases with it. The tests
 * share one helper, JoinNetwork, which puts a network that agrees to everything behind the game's
 * service; a test that skips it sees the connection fail. xUnit builds a new instance of the class
 * for each test, so each has its own game, which Dispose ends.
 */
using System.Reflection;
using Lagoon.Workbench;
using Tarlo.SocialPlatformService;

namespace Lagoon.Game.Tests.Store;

public sealed class AccountTests : IDisposable
{
    readonly TestGame _game = TestGame.OnMap(1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_typed_name_is_plain_text_and_is_stored_trimmed_with_its_portrait()
    {
        _game.Views.CloseMap();
        _game.World.Scenes.Load(SceneName.Intro);
        _game.ClickText("Play as guest");
        var panel = _game.Get<CreatePlayerPanelView>();
        Assert.Matches(@"^Guest\d{4}$", panel.PlayerNameText.Text);

        // The field comes filled with a guest name, which has to be deleted one character at a
        // time.
        while (panel.PlayerNameText.Text.Length > 0)
        {
            _game.Tap(Key.Backspace);
        }
        _game.Type("  ");
        Assert.False(panel.ConfirmButton.Interactable);
        // The two spaces typed before are still there, so the full entry is "  </color>Io " and
        // the trimming is tested at both ends.
        _game.Type("</color>Io ");
        Assert.False(panel.PlayerNameText.Label.Markup);
        _game.Click("Character2Button");
        _game.Click(panel.ConfirmButton);

        Assert.Equal(("</color>Io", 2), (_game.User.UserData.PlayerName, _game.User.UserData.PlayerDisplayId));
        _game.RunUntil(() => !_game.World.Scenes.IsLoaded(SceneName.Intro));
    }

    [Fact]
    public void A_failed_connection_keeps_the_offer_and_declining_it_leads_to_the_energy_on_sale()
    {
        _game.Views.FBConnectPanelView.Init(fromNoEnergy: true);
        _game.ClickText("Connect");
        _game.Click("AlertPanelView/ConfirmButton");
        _game.ClickText("Not now");

        Assert.Null(_game.Find<FBConnectPanelView>());
        Assert.NotNull(_game.Find<PurchaseEnergyPanelView>());
    }

    [Fact]
    public void Only_the_first_connection_pays_the_energy_that_was_promised()
    {
        JoinNetwork();
        // Worked out once, before the loop: the second connection must end at the same total,
        // although its popup appears again.
        var promised = _game.User.UserData.UserEnergy + _game.User.GetGeneralConfig(GeneralConfigKey.FBLoginEarnEnergy);
        for (var time = 0; time < 2; time++)
        {
            _game.Views.FBConnectPanelView.Init(fromNoEnergy: false);
            _game.ClickText("Connect");
            _game.RunUntil<EarnFBEnergyPanelView>().Close();
            Assert.Equal(promised, _game.User.UserData.UserEnergy);
        }
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 9999 shots are still logged, 10,000 are not.
    /// </summary>
    [Theory]
    [InlineData(9999, 1)]
    [InlineData(10_000, 0)]
    public void A_purchase_is_logged_with_the_network_only_for_players_with_few_shots(int shots, int logs)
    {
        var network = JoinNetwork();
        _game.User.UserTrackEventData.ShootCount = shots;

        _game.Views.StartPurchase(_game.User.GetStoreProduct(201)!);
        _game.AnswerStore(buy: true);
        _game.RunFrames(3);

        Assert.Equal(logs, network.Calls.Count(call => call == nameof(IFacebookService.LogPurchase)));
    }

    WillingNetwork JoinNetwork()
    {
        // The proxy's class is generated as a subclass of WillingNetwork, which makes the cast
        // below work and means that WillingNetwork must not be sealed.
        var network = DispatchProxy.Create<IFacebookService, WillingNetwork>();
        _game.Views.FacebookService!.Init(network, null);
        return (WillingNetwork)network;
    }

    /// <summary>A social network that says yes to everything.</summary>
    public class WillingNetwork : DispatchProxy
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Calls on the interface arrive here. The first callback that takes a bool is answered
        /// with true before the call returns, so no waiting is needed.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Calls.Add(targetMethod!.Name);
            args!.OfType<Action<bool>>().FirstOrDefault()?.Invoke(true);
            return null;
        }
    }
}
