using System.Collections.Concurrent;

namespace Marbolette.Engine;

/// <summary>Hands work from any thread to the main thread, which runs it in order at the start of a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> _queue = new();

    /// <summary>
    /// Told on the posting thread after each post, so that a host that sleeps between idle frames can wake for the work
    /// rather than leave it until its next frame.
    /// </summary>
    public static Action? Posted { get; set; }

    public static void Post(Action action)
    {
        _queue.Enqueue(action);
        Posted?.Invoke();
    }

    /// <summary>Whether work waits for the next frame.</summary>
    public static bool HasWork => !_queue.IsEmpty;

    internal static void Drain()
    {
        // What is posted meanwhile waits for the next frame, so an action that posts itself cannot hang this one.
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var action); left--)
            Guard.Run(action);
    }
}
