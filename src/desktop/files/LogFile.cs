using System.Text;

namespace Lagoon.Desktop;

/// <summary>Copies the log to log.txt, keeping the run before as log.previous.txt, and errors to the terminal as well.</summary>
public sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the disk that the save is on.
    const long MaxBytes = 4 * 1024 * 1024;

    readonly string _folder;
    readonly Lock _gate = new();
    FileStream? _file;

    public LogFile(string folder)
    {
        _folder = folder;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file?.Dispose();
    }

    void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Terminal.Say(entry.Message);
        }

        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {entry.Message}{Environment.NewLine}";
        lock (_gate)
        {
            try
            {
                if (_file is not { CanWrite: true, Position: < MaxBytes })
                {
                    _file?.Dispose();
                    _file = StartFile();
                }
                _file.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk loses the line, but must not stop the game.
            }
        }
    }

    FileStream StartFile()
    {
        var path = Path.Combine(_folder, "log.txt");
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(_folder, "log.previous.txt"), overwrite: true);
        }
        return new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
