using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lagoon.Workbench;

/// <summary>
/// What holds the memory of the process, so that a reading says where to cut: the peak, which readings between scene changes do
/// not see; what the garbage collector holds beside what is alive; the GPU's cache, which without a GPU of its own lies in system
/// memory; and the C library's heap, in use and held free.
/// </summary>
static class MemoryParts
{
    static bool _readsNativeHeap = OperatingSystem.IsLinux();

    public static string Header => $"{"peak",10}{"committed",11}{"textures",10}{"native",10}{"free",8}";

    /// <summary>The columns of <see cref="Header"/>, in megabytes.</summary>
    public static string Read(Process process)
    {
        var textures = 0L;
        RasterCache.Gpu?.GetResourceCacheUsage(out _, out textures);
        var (native, free) = NativeHeap();
        return $"{process.PeakWorkingSet64 >> 20,10}{GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,11}{textures >> 20,10}{native,10}{free,8}";
    }

    static (string InUse, string Free) NativeHeap()
    {
        if (_readsNativeHeap)
        {
            try
            {
                var heap = mallinfo2();
                return ((heap.InUse >> 20).ToString(), (heap.Free >> 20).ToString());
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, or one older than this call.
                _readsNativeHeap = false;
            }
        }
        return ("-", "-");
    }

    // The allocator's own figures, summed over all its heaps; blocks that have mappings of their own are not among them.
    [StructLayout(LayoutKind.Sequential)]
    struct HeapInfo
    {
        public nuint Arena;
        public nuint FreeChunks;
        public nuint FastChunks;
        public nuint MappedChunks;
        public nuint MappedBytes;
        public nuint Unused;
        public nuint FastFreeBytes;
        public nuint InUse;
        public nuint Free;
        public nuint Releasable;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern HeapInfo mallinfo2();
}
