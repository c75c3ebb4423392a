using System.Runtime.InteropServices;

namespace Lagoon.Desktop;

/// <summary>
/// Turns the system's requests to end the process into a flag, so that the game quits on its own thread and saves. A game that has
/// not quit soon after, because its start is still under way or a frame is stuck, is ended all the same: the save's own journal
/// keeps it whole, and whoever sent the signal expects the program gone.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    // A quit that saves takes a fraction of this; the system or the player gives up on a program at a few seconds.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.5);

    readonly PosixSignalRegistration[] _registrations;
    Timer? _deadline;
    volatile bool _received;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _received = true;
        // Left running past Dispose: the end of the process after the loop may hang as well.
        _deadline ??= new(_ => Environment.Exit(ExitCodeOf(context.Signal)), null, Grace, Timeout.InfiniteTimeSpan);
    });

    // As a shell reports a process ended by the signal.
    static int ExitCodeOf(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 128 + 1,
        PosixSignal.SIGINT => 128 + 2,
        _ => 128 + 15,
    };
}
