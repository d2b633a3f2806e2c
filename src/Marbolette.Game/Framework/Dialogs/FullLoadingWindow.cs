/*
 * Blocks the screen while something loads. Without a picture id it only runs its timer and waits
 * to be closed; with one, OnShown looks the picture up and downloads its file. Success closes the
 * window, while a time-out, an unknown id or a failed download goes through Fail, which also gives
 * the reason.
 */
namespace Marbolette.Game.Framework;

/// <summary>A full-screen wait with a time-out: for data, until its opener closes it, or for a picture that it downloads.</summary>
public sealed class FullLoadingWindow : WindowExtend<UIFullLoadingTipFrame>
{
    private readonly int? _pictureId;
    private float _durTimeout = 30;

    public FullLoadingWindow()
    {
        fitType = FitScreen.FullScreen;
        UseModal();
    }

    public FullLoadingWindow(float timeOut) : this() => Init(timeOut);

    public FullLoadingWindow(int pictureId) : this() => _pictureId = pictureId;

    /// <summary>
    /// Must come before OnInit, which hands the value to the timer; a later change has no effect.
    /// </summary>
    public void Init(float timeOut) => _durTimeout = timeOut;

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.tlLoading.Loop();
        this.After(_durTimeout, () => Fail(GameText.TIPS_30));
    }

    protected override void OnShown()
    {
        if (_pictureId is not { } id)
            return;
        if (GameModel.inst.FetchPictureInfo(id) is { } picture)
            PictureDownload.Start(id, picture.file, () => !IsDisposed, OnDownloaded);
        else
            OnDownloaded(null);
    }

    /// <summary>
    /// Null stands for a failed download and also for an id without picture info.
    /// </summary>
    private void OnDownloaded(byte[]? bytes)
    {
        if (bytes is null)
            Fail(GameText.TIPS_31);
        else
            Close();
    }

    private void Fail(string reason)
    {
        Close();
        WinTool.ShowConfirm(reason);
    }
}
