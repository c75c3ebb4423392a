namespace Lagoon.Workbench;

/// <summary>Gathers the faults of a command and prints each as it is found, so that one run shows them all.</summary>
public sealed class Report
{
    readonly List<string> _faults = [];
    string _subject = "";

    public IReadOnlyList<string> Faults => _faults;

    public void Fail(string reason)
    {
        var fault = _subject + reason;
        if (!_faults.Contains(fault))
        {
            _faults.Add(fault);
            Console.Error.WriteLine(fault);
        }
    }

    public void Expect(bool holds, string reasonIfNot)
    {
        if (!holds)
        {
            Fail(reasonIfNot);
        }
    }

    /// <summary>Runs one piece of work. What it throws or logs as an error becomes a fault of <paramref name="subject"/>.</summary>
    public void Try(string subject, Action work)
    {
        var outer = _subject;
        _subject += subject + ": ";
        Log.Written += FailOnError;
        try
        {
            work();
        }
        catch (Exception error)
        {
            Fail(error is WorkbenchException ? error.Message : error.ToString());
        }
        finally
        {
            Log.Written -= FailOnError;
            _subject = outer;
        }
    }

    /// <summary>Like <see cref="Try"/>, in a new world on an empty save.</summary>
    /// <param name="timed">For a script that times frames: each frame does the work that a player's would, as fast as this machine does it.</param>
    public void Play(string subject, Action<TestGame> script, bool timed = false) => Try(subject, () =>
    {
        using var game = new TestGame(fixedWork: !timed) { FailsOnErrors = false };
        script(game);
    });

    /// <summary>Prints the closing line and gives the exit code.</summary>
    public int Finish(string summary)
    {
        Console.WriteLine($"{summary}, {_faults.Count} faults");
        return _faults.Count == 0 ? 0 : 1;
    }

    void FailOnError(LogEntry entry) => Expect(entry.Level != LogLevel.Error, entry.Message);
}
