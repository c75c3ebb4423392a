using System.Text;

namespace Lagoon.Desktop;

/// <summary>This process's exclusive hold on a player's folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    // Any start writes more than this, so a disk without room for it is refused now, before a save or a preference is half-written.
    const int RoomNeeded = 64 * 1024;

    // The saved game's database takes no longer path than this for itself and its journal, whatever the system takes.
    const int MostPathBytes = 480;

    readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written or has no room, or another game is using it.</exception>
    public DataFolder(string path)
    {
        if (path.Length == 0)
        {
            throw new StartupException("No data folder was named: give --data-dir the path of a folder, or leave it out.");
        }
        if (File.Exists(path))
        {
            throw new StartupException($"The data folder \"{path}\" cannot be used: it is a file, not a folder.");
        }

        try
        {
            var full = Path.GetFullPath(path);
            if (Encoding.UTF8.GetByteCount(full) is var length and > MostPathBytes)
            {
                throw new StartupException(
                    $"The data folder \"{path}\" cannot be used: its path is too long for this system ({length} characters, at most {MostPathBytes}).");
            }
            for (var above = Path.GetDirectoryName(full); above is not null; above = Path.GetDirectoryName(above))
            {
                if (File.Exists(above))
                {
                    throw new StartupException($"The data folder \"{path}\" cannot be used: a file stands in its path where a folder should be.");
                }
            }
            FullPath = Directory.CreateDirectory(path).FullName;
            using var probe = File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
            probe.Write(new byte[RoomNeeded]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(path, error);
        }
        catch (ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be used: its name holds a character that no path may hold.");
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

    static StartupException Unwritable(string path, Exception error) =>
        new($"The game's files cannot be written in the data folder \"{path}\": {FileFault.Describe(error)}.");
}
