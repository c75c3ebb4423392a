namespace Lagoon.Desktop;

/// <summary>This process's exclusive hold on a player's folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    // Any start writes more than this, so a disk without room for it is refused now, before a save or a preference is half-written.
    const int RoomNeeded = 64 * 1024;

    // How the system says that there is no room: on Unix as errno, on Windows as a Win32 error code.
    const int NoSpace = 28;
    const int DiskFull = 0x70;
    const int HandleDiskFull = 0x27;

    readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written or has no room, or another game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            using var probe = File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
            probe.Write(new byte[RoomNeeded]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, error);
        }

        try
        {
            _lock = new(Path.Combine(FullPath, "instance.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(path, error);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running on the data folder \"{FullPath}\".");
        }
    }

    /// <summary>The place where this platform keeps a user's application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OrbitLagoon");

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();

    static StartupException Unwritable(string path, Exception error)
    {
        var reason = IsDiskFull(error) ? "the disk is full." : error.Message;
        return new($"The game's files cannot be written in the data folder \"{path}\": {reason}");
    }

    // The system's own words name the file that was tried, which is none of the player's.
    static bool IsDiskFull(Exception error) => error is IOException
        && (OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) is DiskFull or HandleDiskFull : error.HResult == NoSpace);
}
