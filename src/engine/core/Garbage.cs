using System.Runtime.InteropServices;

namespace Lagoon.Engine;

/// <summary>Gives back the memory that a finished piece of work left behind, at a moment when a frame may take longer.</summary>
public static partial class Garbage
{
    static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Collects the managed garbage, then has the C library hand the native memory that it holds free back to the system: pictures,
    /// textures and text made on worker threads leave freed blocks in many heaps, which it would otherwise keep.
    /// </summary>
    public static void Collect()
    {
        GC.Collect();
        if (!_canTrim)
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it, as some small ones are, keeps its memory.
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
