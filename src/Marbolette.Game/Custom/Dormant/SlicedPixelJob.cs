using System.Collections;
using System.Diagnostics;

namespace Marbolette.Game.Custom.Dormant;

/// <summary>Work on every pixel of a picture, spread over as many frames as it needs. Nothing starts such a job.</summary>
public abstract class SlicedPixelJob : IAsyncProcesser, IDisposable
{
    private static readonly TimeSpan _slice = TimeSpan.FromSeconds(0.016);

    private calleeBool2Void? _calleeEnd;
    private Routine? _curCor;

    protected abstract int PixelCount { get; }

    public void StartProcess(calleeBool2Void calleeComplete)
    {
        CallAtEnd(calleeComplete);
        _curCor = Core.inst.Run(Process());
    }

    /// <summary>Stops the job, which then never calls back.</summary>
    public virtual void Dispose()
    {
        _curCor?.Stop();
        _calleeEnd = null;
    }

    protected abstract void ProcessPixel(int index);

    /// <summary>A callback that is given twice is still called once.</summary>
    protected void CallAtEnd(calleeBool2Void? callee) => _calleeEnd = _calleeEnd - callee + callee;

    private IEnumerator Process()
    {
        var spent = Stopwatch.StartNew();
        for (var index = 0; index < PixelCount; index++)
        {
            ProcessPixel(index);
            if (spent.Elapsed <= _slice)
                continue;
            yield return null;
            spent.Restart();
        }

        var callee = _calleeEnd;
        _calleeEnd = null;
        callee?.Invoke(true);
    }
}
