using System.Runtime.InteropServices;
using System.Text;

namespace Lagoon.Engine.Storage;

/// <summary>
/// Reads a small file of the player's folder, where anything may stand under the expected name: a folder, a pipe that would
/// block the read for ever, a device without an end, or a file far too large to be ours. Only a regular file is opened.
/// </summary>
public static partial class SmallFile
{
    /// <summary>Far above what the game writes in any of these files, and little enough to read within a frame.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    // The file type bits of a mode, and the type of a regular file, as every Unix gives them.
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;

    /// <summary>
    /// The file's text, or null. Null with a null reason is nothing at the path; otherwise the reason says, in the player's words,
    /// what stands there instead of a usable file.
    /// </summary>
    public static string? Read(string path, out string? reason, int mostBytes = MostBytes)
    {
        reason = null;
        try
        {
            if (!Path.Exists(path))
            {
                return null;
            }
            if (Directory.Exists(path))
            {
                reason = "it is a folder, not a file";
                return null;
            }
            if (!IsRegular(path))
            {
                reason = "it is not an ordinary file";
                return null;
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
            var bytes = ReadAtMost(stream, mostBytes + 1);
            if (bytes.Length > mostBytes)
            {
                reason = $"it is larger than {mostBytes / (1024 * 1024)} MB";
                return null;
            }
            using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reason = error is UnauthorizedAccessException ? "the game may not read it" : "the disk refused to read it";
            return null;
        }
    }

    /// <summary>Whether an ordinary file stands at the path, one that can be read without waiting on another program.</summary>
    public static bool IsOrdinary(string path) => File.Exists(path) && IsRegular(path);

    /// <summary>Moves whatever stands at the path out of the way, to the same name with ".damaged"; null once done, else why not.</summary>
    public static string? SetAside(string path)
    {
        var aside = path + ".damaged";
        try
        {
            if (Directory.Exists(path))
            {
                if (Path.Exists(aside))
                {
                    return $"\"{Path.GetFileName(aside)}\" is in the way";
                }
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside, overwrite: true);
            }
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error is UnauthorizedAccessException ? "the folder may not be changed" : "the disk refused to move it";
        }
    }

    static byte[] ReadAtMost(Stream stream, int limit)
    {
        var buffer = new byte[(int)Math.Min(limit, Math.Max(stream.Length, 0) + 1)];
        var filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (buffer.Length >= limit)
                {
                    return buffer;
                }
                Array.Resize(ref buffer, (int)Math.Min(limit, buffer.Length * 2L));
            }
            var read = stream.Read(buffer, filled, buffer.Length - filled);
            if (read == 0)
            {
                return buffer[..filled];
            }
            filled += read;
        }
    }

    // A pipe would hold the open until another program wrote to it, so the type is asked of the system before any open.
    static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return !File.GetAttributes(path).HasFlag(FileAttributes.Device);
        }

        var status = new FileStatus();
        return Stat(path, ref status) != 0 || (status.Mode & TypeMask) == RegularType;
    }

    // The runtime's own portable form of stat, the same on every Unix and processor: its mode follows a field of flags, and the
    // whole is well within this size.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct FileStatus
    {
        [FieldOffset(4)]
        public int Mode;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, ref FileStatus status);
}
