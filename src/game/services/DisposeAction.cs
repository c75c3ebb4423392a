namespace Tarlo;

/// <summary>A handle that undoes something on its source when disposed.</summary>
internal sealed class DisposeAction<T>(T source, Action<T> dispose) : IDisposable
{
    public void Dispose() => dispose(source);
}
