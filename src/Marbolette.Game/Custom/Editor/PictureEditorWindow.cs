using SkiaSharp;

namespace Marbolette.Game.Custom;

/// <summary>Turns a photo into a puzzle: the player frames it, turns it and chooses a filter. No pop-up opens over it.</summary>
public sealed class PictureEditorWindow : FullScreenWindow<UIPictureEditorFrame>, IWinPriority
{
    private const int LoadingPage = 0;
    private const int EditingPage = 1;

    /// <summary>Lets the notice appear before the work holds up the frame.</summary>
    private const float GenerateDelay = 0.2f;

    private readonly int _fromId;
    private LUT_TYPE _curFilterType;
    private bool _sharedGenClose;

    /// <param name="photo">The window takes it over.</param>
    /// <param name="from">The <see cref="VirtualPictureId"/> of the photo's source.</param>
    public PictureEditorWindow(Texture? photo, int from)
    {
        texRaw = photo;
        _fromId = from;
        UseModal();
    }

    /// <summary>The photo being edited.</summary>
    public static Texture? texRaw { get; private set; }

    /// <summary>The largest rectangle of a shape in the middle of a picture, in fractions of the picture.</summary>
    public static SKRect FetchBestFitCutRect(Vector2 size, float ratio)
    {
        var part = Vector2.Min(new Vector2(size.Y * ratio, size.X / ratio) / size, Vector2.One);
        return SKRect.Create((1 - part.X) / 2, (1 - part.Y) / 2, part.X, part.Y);
    }

    public void OnFilterSlt(int idx)
    {
        _curFilterType = (LUT_TYPE)idx;
        uiPanel.comTailor.UpdateLUt(_curFilterType);
    }

    public void UpdateIntensity(float intensity) => uiPanel.comTailor.UpdateIntensity(intensity);

    public override void Dispose()
    {
        texRaw?.Dispose();
        texRaw = null;
        base.Dispose();
    }

    // A file can be dropped during a game, when the lobby's windows have to stay hidden.
    protected override void UncoverBeneath()
    {
        if (_sharedGenClose)
            GameUtil.OnSharePictureMaked();
        else
            UIStacker.OcclusionFullWinUpdate(hiddenAll: UIStacker.InGameUI);
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.ctrlState.Index = LoadingPage;
        uiPanel.btnDelete.OnClick(OnDeleteClick);
        uiPanel.btnGenMyPicture.OnClick(OnGenerateClick);
        uiPanel.btnRotate.OnClick(uiPanel.comTailor.RotNext);
        LUtFilter.AsyncInitResource(OnFilterInit);
    }

    private void OnFilterInit(bool ok)
    {
        if (!ok || IsDisposed)
            return;

        uiPanel.ctrlState.Index = EditingPage;
        if (texRaw is not null)
            uiPanel.comTailor.UploadRawTex(texRaw);
        uiPanel.comSltFilter.InitFilter(OnFilterSlt, uiPanel.comTailor.comPicture.imgPicture.Texture);
        uiPanel.tlFadeIn.Play();
    }

    private void OnDeleteClick()
    {
        AnalysticsUtil.OnCustomPictureEditorOp(_fromId, "", ORIENT.UP);
        Close();
    }

    private void OnGenerateClick()
    {
        if (uiPanel.lblProcessTips.Visible || !uiPanel.comTailor.HasPhoto)
            return;

        uiPanel.lblProcessTips.Visible = true;
        var filter = LUtFilter.FetchFilterName(_curFilterType);
        AnalysticsUtil.OnCustomPictureEditorOp(_fromId, filter, uiPanel.comTailor.comPicture.orient);
        this.After(GenerateDelay, GenPictureFiles);
    }

    private void GenPictureFiles()
    {
        uiPanel.lblProcessTips.Visible = false;
        using var picture = uiPanel.comTailor.CropPictrue();
        if (!OwnPicture.Add(picture))
        {
            WinTool.FlashRefusal(GameText.PictureNotSaved);
            return;
        }

        _sharedGenClose = _fromId == VirtualPictureId.PICTURE_URI;
        Close();
    }
}
