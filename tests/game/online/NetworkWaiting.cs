using System.Diagnostics;
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Online;

static class NetworkWaiting
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs frames until the network, which keeps real time, has brought something about.</summary>
    public static void Await(this TestGame game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
            {
                Assert.Fail("No answer came. The log ends:\n" + string.Join('\n', game.Logged.TakeLast(10).Select(entry => entry.Message)));
            }
            game.RunFrames();
        }
    }
}
