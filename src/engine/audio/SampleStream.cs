using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lagoon.Engine.Audio;

/// <summary>The samples of a sound file, read in order from where they start in it. Each playing voice has its own.</summary>
public sealed class SampleStream(SafeFileHandle file, long start, int samples) : IDisposable
{
    int _next;

    /// <summary>Fills the buffer from where the last read ended, or from the start again once the end is passed and it loops.</summary>
    /// <returns>How many samples it read; 0 at the end.</returns>
    public int Read(short[] buffer, bool loops)
    {
        if (_next == samples && loops)
        {
            _next = 0;
        }

        var count = Math.Min(buffer.Length, samples - _next);
        var bytes = MemoryMarshal.AsBytes(buffer.AsSpan(0, count));
        for (var done = 0; done < bytes.Length;)
        {
            var read = RandomAccess.Read(file, bytes[done..], start + ((long)_next * sizeof(short)) + done);
            if (read == 0)
            {
                bytes[done..].Clear();
                break;
            }
            done += read;
        }
        _next += count;
        return count;
    }

    public void Dispose() => file.Dispose();
}
