/// <summary>Stream copying through a small buffer.</summary>
public static class StreamExtensions
{
    const int BufferSize = 4096;

    public static void CopyTo(this Stream source, Stream destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        // A closed stream reports false for both abilities, so this test comes first; otherwise it
        // would be reported as merely unsupported.
        if (source is { CanRead: false, CanWrite: false } || destination is { CanRead: false, CanWrite: false })
        {
            throw new ObjectDisposedException(null, "ObjectDisposedException");
        }
        if (!source.CanRead)
        {
            throw new NotSupportedException("NotSupportedException source");
        }
        if (!destination.CanWrite)
        {
            throw new NotSupportedException("NotSupportedException destination");
        }

        // The second argument selects the stream's own instance method, so this does not call
        // itself.
        source.CopyTo(destination, BufferSize);
    }
}
