using System.Runtime.InteropServices;

namespace Lagoon.Desktop;

/// <summary>
/// The C library's heap keeps freed blocks for reuse, and after a scene's rasters and textures are freed it would keep a hundred
/// megabytes that no later scene asks for. Blocks from a fixed size up are given mappings of their own, which go back when freed.
/// A few megabytes free at the top of the heap are kept, though: the driver takes and frees about so much in every frame, and
/// handing it back each time had the next frame fault it in again page by page, some 50 000 faults a second on a busy board.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int OwnMappingFrom = 256 << 10;
    const int KeptAtTop = 8 << 20;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // Setting the threshold also stops the library from raising it each time such a block is freed. That would also have
            // raised what it keeps free at the top of the heap, which now stays at 128 KB unless it is set too.
            _ = SetOption(MmapThreshold, OwnMappingFrom);
            _ = SetOption(TrimThreshold, KeptAtTop);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own habits.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
