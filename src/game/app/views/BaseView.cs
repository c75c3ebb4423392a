namespace ZUB.Views;

/// <summary>
/// The base of every screen, list item and board object: it finds the services, and owns the subscriptions that end with it.
/// A service that start-up has not registered yet reads as null.
/// </summary>
public abstract class BaseView : Component, IDisposable
{
    readonly List<IDisposable> _disposables = [];

    public UserService UserService => field ??= SC.TryResolve<UserService>()!;

    public TrackEventService TrackEventService => field ??= SC.TryResolve<TrackEventService>()!;

    public ViewManager ViewManager => field = field.OrNull() ?? SC.TryResolve<ViewManager>()!;

    public SoundManager SoundManager => field = field.OrNull() ?? SC.TryResolve<SoundManager>()!;

    /// <summary>
    /// The first component of a class in the scene that holds this view, hidden ones included. A feature's views reach the board,
    /// the controller and the screens of their own scene so; another feature's, and the shared panels, through
    /// <see cref="ViewManager"/>.
    /// </summary>
    protected T? InOwnScene<T>() where T : class
    {
        var scene = Object;
        while (scene.Parent is { Parent: not null } parent)
        {
            scene = parent;
        }
        return scene.Find<T>(includeInactive: true);
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    public virtual void ClearDisposables() => DisposeHandles();

    protected void AddDisposable(IDisposable handle) => _disposables.Add(handle);

    protected void RemoveDisposable(IDisposable handle)
    {
        handle.Dispose();
        _disposables.Remove(handle);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            DisposeHandles();
        }
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        Dispose();
    }

    void DisposeHandles()
    {
        _disposables.ForEach(handle => handle.Dispose());
        _disposables.Clear();
    }
}
