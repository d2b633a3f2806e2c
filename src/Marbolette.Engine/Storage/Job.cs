namespace Marbolette.Engine;

/// <summary>Work running on another thread. It is seen to finish on the main thread, at the start of a frame.</summary>
public sealed class Job<T>
{
    private Action<T?>? _then;

    public bool IsDone { get; private set; }

    /// <summary>What the work returned; the default until it is done, and when it threw.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back on the main thread with the result; at once when the job is done already.</summary>
    public void Then(Action<T?> callback)
    {
        if (IsDone)
            callback(Result);
        else
            _then += callback;
    }

    internal void Finish(T? result)
    {
        Result = result;
        IsDone = true;
        _then?.Invoke(result);
        _then = null;
    }
}
