using System.Runtime.InteropServices;

namespace Lagoon.Desktop;

/// <summary>
/// The C library's heap keeps freed blocks for reuse, and after a scene's rasters and textures are freed it would keep a hundred
/// megabytes that no later scene asks for. Blocks from a fixed size up are given mappings of their own, which go back when freed.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int OwnMappingFrom = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // Setting the threshold also stops the library from raising it each time such a block is freed.
            _ = SetOption(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own habits.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
