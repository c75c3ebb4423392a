/*
 * Stands in for the game's server so that a test decides when and how each call ends. Under puts
 * it into a running game; script calls then queue up until Reply or Fail answers the oldest.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Store;

/// <summary>A backend that keeps each call waiting until the test answers it.</summary>
sealed class HeldBackend : IBackend
{
    /// <summary>
    /// Answers go out in the order of the calls. Answering with nothing waiting throws, which fails
    /// the test.
    /// </summary>
    readonly Queue<(Action<string> Reply, Action<string> Fail)> _waiting = [];

    public int Calls { get; private set; }

    /// <summary>Switches a running game to online play against a new backend.</summary>
    public static HeldBackend Under(TestGame game)
    {
        HeldBackend backend = new();
        SC.RegisterSingleton<IZUBServerService>(new ZUBServerService(backend));
        game.Views.ZUBServerService.Init(isServer: true, checkServerCBTime: false);
        return backend;
    }

    /// <summary>
    /// The state travels as the number of the enum value. With two dollar signs, single braces are
    /// plain JSON.
    /// </summary>
    public void Reply(ServerCode.PurchaseStoreProductResultEnum state) =>
        _waiting.Dequeue().Reply($$"""{"state":{{(int)state}},"update":[]}""");

    public void Fail() => _waiting.Dequeue().Fail("no route");

    public void ExecuteCloudScript(CloudScriptRequest request, Action<string> onSuccess, Action<string> onError)
    {
        Calls++;
        _waiting.Enqueue((onSuccess, onError));
    }

    /// <summary>
    /// Logins are not held but fail at once.
    /// </summary>
    public void LoginWithDevice(string deviceId, string system, string model, Action<string> onSuccess, Action<string> onError) =>
        onError("not expected");

    public void LoginWithSocialToken(string accessToken, Action<string> onSuccess, Action<string> onError) => onError("not expected");
}
