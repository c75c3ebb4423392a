namespace Lagoon.Engine.Storage;

/// <summary>
/// What the system said when it refused a file or a folder, in the player's words. Its own text names the call and the path that
/// was tried, in terms that are none of the player's.
/// </summary>
public static class FileFault
{
    // How the system says it, on Unix as errno and on Windows as a Win32 error code.
    const int NoSpace = 28;
    const int DiskFull = 0x70;
    const int HandleDiskFull = 0x27;
    const int NameTooLong = 36;
    const int ReadOnlyDisk = 30;
    const int NotAFolder = 20;
    const int WriteProtect = 0x13;

    public static string Describe(Exception error) => error switch
    {
        _ when IsDiskFull(error) => "the disk is full",
        PathTooLongException => "its path is too long for this system",
        IOException when Code(error) is NameTooLong && !OperatingSystem.IsWindows() => "its path is too long for this system",
        IOException when Code(error) is (ReadOnlyDisk or WriteProtect) => "the disk can only be read",
        IOException when Code(error) is NotAFolder && !OperatingSystem.IsWindows() => "a file stands in its path where a folder should be",
        UnauthorizedAccessException => "the system does not let the game change it",
        DirectoryNotFoundException => "a folder on its path is missing",
        _ => "the disk refused it",
    };

    public static bool IsDiskFull(Exception error) => error is IOException
        && (OperatingSystem.IsWindows() ? Code(error) is DiskFull or HandleDiskFull : error.HResult == NoSpace);

    static int Code(Exception error) => OperatingSystem.IsWindows() ? error.HResult & 0xFFFF : error.HResult;
}
