namespace Marbolette.Engine;

/// <summary>Runs callbacks so that one that throws is logged and does not stop the others.</summary>
public static class Guard
{
    /// <summary>Calls every handler of <paramref name="callback"/>; false if any of them threw.</summary>
    public static bool Run(Action? callback) => Each(callback, 0, static (handler, _) => handler());

    /// <inheritdoc cref="Run(Action)"/>
    public static bool Run<T>(Action<T>? callback, T value) => Each(callback, value, static (handler, v) => handler(v));

    private static bool Each<THandler, T>(THandler? handlers, T value, Action<THandler, T> call)
        where THandler : Delegate
    {
        var sound = true;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, value);
            }
            catch (Exception error)
            {
                Log.Error(error);
                sound = false;
            }
        }
        return sound;
    }
}
