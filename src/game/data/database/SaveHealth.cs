using SQLite;

namespace Tarlo.Data;

/// <summary>
/// Whether the player's progress reaches the disk. The first refused write says so once; the next commit that writes clears it.
/// Nothing is dropped meanwhile: the refused changes stay queued for the next commit.
/// </summary>
public sealed class SaveHealth
{
    public const string SavedAgain = "Progress is saved again.";

    public const string DiskFull = "the disk is full";

    public const string CannotWrite = "the save file cannot be written";

    public const string InUse = "the save is in use by another program";

    /// <summary>Why progress is not being saved, in the player's words; null while it is.</summary>
    public string? Problem { get; private set; }

    /// <summary>The line that the window shows and the log keeps, or null while progress is saved.</summary>
    public string? Notice => Problem is null ? null : $"Progress is not being saved: {Problem}.";

    public bool IsSaving => Problem is null;

    /// <summary>True when the error is the disk or the file refusing a write, rather than a fault of the game's own.</summary>
    public static bool IsRefusal(SQLiteException error) => ReasonFor(error.Result) is not null;

    /// <summary>True when another program holds a lock on the file that outlasted the wait.</summary>
    public static bool IsInUse(SQLiteException error) => ReasonFor(error.Result) == InUse;

    /// <summary>Why the disk or the file refused, in the player's words, or null for a fault of the game's own.</summary>
    public static string? ReasonFor(SQLiteException error) => ReasonFor(error.Result);

    public void Refused(SQLiteException error) => Refused(ReasonFor(error.Result) ?? error.Message);

    public void Refused(string problem)
    {
        if (Problem == problem)
        {
            return;
        }

        Problem = problem;
        Log.Warning(Notice!);
    }

    /// <summary>A transaction that changed rows has reached the disk.</summary>
    public void Wrote()
    {
        if (Problem is null)
        {
            return;
        }

        Problem = null;
        Log.Info(SavedAgain);
    }

    static string? ReasonFor(SQLite3.Result result) => result switch
    {
        SQLite3.Result.Full => DiskFull,
        SQLite3.Result.ReadOnly or SQLite3.Result.IOError or SQLite3.Result.CannotOpen or SQLite3.Result.Perm => CannotWrite,
        SQLite3.Result.Busy or SQLite3.Result.Locked => InUse,
        _ => null,
    };
}
