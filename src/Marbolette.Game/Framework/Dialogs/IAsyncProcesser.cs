namespace Marbolette.Game.Framework;

/// <summary>A background job that <see cref="AsyncProcessWindow"/> waits for.</summary>
public interface IAsyncProcesser
{
    /// <summary>Starts the job, which calls back with its success when it ends.</summary>
    void StartProcess(calleeBool2Void calleeComplete);
}
