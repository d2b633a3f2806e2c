namespace Marbolette.Game.Framework;

/// <summary>Covers the screen until a background job has ended, well or badly, or has taken too long.</summary>
public sealed class AsyncProcessWindow : WindowExtend<UIAsyncProcessFrame>
{
    private IAsyncProcesser processer;
    private float durTimeout = 30;

    public AsyncProcessWindow(IAsyncProcesser processer)
    {
        this.processer = processer;
        fitType = FitScreen.FullScreen;
        UseModal();
    }

    /// <summary>Sets another job and time-out, before the window shows.</summary>
    public void Init(IAsyncProcesser processer, float timeOut) => (this.processer, durTimeout) = (processer, timeOut);

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.tlLoading.Loop();
        this.After(durTimeout, Close);
    }

    protected override void OnShown() => processer.StartProcess(_ => Close());
}
