namespace Lagoon.Engine;

/// <summary>Calls into game code so that one failing callback is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(static action => action?.Invoke(), callback);

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
