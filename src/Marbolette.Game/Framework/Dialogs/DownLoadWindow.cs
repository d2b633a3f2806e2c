/*
 * Offers one picture's download and follows it to its end. The button switches the frame to its
 * progress page and starts the download; OnDownloaded closes the window and then has the picture
 * prepared for play, after which OnPrepared opens the split window. A failure of either step shows
 * the same message.
 */
namespace Marbolette.Game.Framework;

/// <summary>Offers to download a picture, shows the progress, and goes on to the choice of the piece count.</summary>
public sealed class DownLoadWindow : WindowExtend<UIDownloadTipFrame>
{
    private const int Downloading = 1;

    private readonly PictureInfo _curInfo;

    public DownLoadWindow(PictureInfo info)
    {
        _curInfo = info;
        closeWhenClickModal = true;
        UseModal(0.7f);
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.btnDown.Clicked += _ => Download();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The download's progress is read, not announced.
        GameLoop.WantFrameIn(0);
        // The progress is a fraction: 0.5 shows as 50.00%.
        uiPanel.lblProgress.Value = $"{LoaderCluster.inst.CurProgress * 100:F2}%";
    }

    private void Download()
    {
        uiPanel.ctrlState.Index = Downloading;
        // Once the download runs, a click beside the window must no longer close it.
        closeWhenClickModal = false;
        JigsawAssetUtil.DownloadFile(_curInfo.file, OnDownloaded);
    }

    /// <summary>
    /// A picture marked live ends with the closing: it is neither recorded as loaded nor prepared.
    /// </summary>
    private void OnDownloaded(bool arrived)
    {
        Close();
        if (!arrived)
        {
            WinTool.ShowConfirm(GameText.TIPS_0);
        }
        else if (!_curInfo.live)
        {
            GameModel.inst.MarkFileLoaded(_curInfo.file);
            JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + _curInfo.file, OnPrepared);
        }
    }

    private static void OnPrepared(bool prepared)
    {
        if (prepared)
            WindowManager.Open(WindowId.SPLIT);
        else
            WinTool.ShowConfirm(GameText.TIPS_0);
    }
}
