namespace Tarnhollow.Platform;

/// <summary>Calls out to game code so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T target, Action<T> callback) where T : notnull =>
        Run(target, callback, static (target, callback) => callback(target));

    public static void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> callback) where T : notnull
    {
        try
        {
            callback(target, argument);
        }
        catch (Exception exception)
        {
            Log.Failure(target, exception);
        }
    }

    /// <summary>Raises an event; a listener that throws does not keep the others from hearing it.</summary>
    public static void Raise(Action? listeners) => Raise(listeners, 0, static (listener, _) => listener());

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(Action<T>? listeners, T argument) =>
        Raise(listeners, argument, static (listener, argument) => listener(argument));

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<TListener, T>(TListener? listeners, T argument, Action<TListener, T> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Failure(listener.Target ?? listener.Method, exception);
            }
        }
    }
}
