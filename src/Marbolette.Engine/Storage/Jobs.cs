namespace Marbolette.Engine;

/// <summary>Starts work on other threads and keeps count of it, so that a host with a stepped clock can wait for it.</summary>
public static class Jobs
{
    private static readonly object _gate = new();
    private static int _running;

    public static Job<T> Run<T>(Func<T?> work) => RunAsync(() => Task.FromResult(work()));

    public static Job<T> RunAsync<T>(Func<Task<T?>> work)
    {
        var job = new Job<T>();
        Count(+1);
        Task.Run(async () =>
        {
            T? result = default;
            try
            {
                result = await work();
            }
            catch (Exception e)
            {
                Log.Error($"A background job failed: {e}");
            }
            MainThread.Post(() => job.Finish(result));
            Count(-1);
        });
        return job;
    }

    /// <summary>Blocks until no job is running; the next frame then sees them all finish. False on time-out.</summary>
    public static bool WaitForAll(TimeSpan timeout)
    {
        lock (_gate)
        {
            while (_running > 0)
            {
                if (!Monitor.Wait(_gate, timeout))
                    return false;
            }
            return true;
        }
    }

    private static void Count(int change)
    {
        lock (_gate)
        {
            _running += change;
            if (_running == 0)
                Monitor.PulseAll(_gate);
        }
    }
}
