namespace Marbolette.Game.Play.Dormant;

/// <summary>
/// A finished picture rising from the play screen into a frame on a gallery wall, with its story, and the way on to the
/// completion screen. Nothing opens it: a finished game goes to the completion screen directly.
/// </summary>
public sealed class GalleryWindow : WindowExtend<UIGalleryFrame>
{
    private const float ScaleInDelay = 1.3f;
    private const float LitUpDelay = 2.3f;
    private const float CloseDelay = 0.5f;

    // Wider than this, the picture fills the window's height; narrower, its width.
    private const float WideShape = 1.3888888f;

    private Texture? _texBig;

    public GalleryWindow()
    {
        fitType = FitScreen.FullScreen;
        UseModal(0);
    }

    private UIGalleryFrame _frmGallery => uiPanel;

    private UIGalleryWall Wall => _frmGallery.comGalleryWall;

    public override void Dispose()
    {
        _texBig = null;
        base.Dispose();
    }

    /// <summary>Closes the window shortly after; no button leads here.</summary>
    public void OnCloseClick() => this.After(CloseDelay, Close);

    protected override void OnInit()
    {
        base.OnInit();
        float scale;
        if (UIPreviewCom.inst is { } preview)
        {
            Wall.imgIcon.Texture = _frmGallery.imgScale.Texture = preview.imgPreview.Texture;
            scale = preview.imgPreview.Width / Wall.imgIcon.Width;
        }
        else
        {
            scale = Width / Height >= WideShape ? Height / Wall.imgIcon.Height : Width / Wall.imgIcon.Width;
            _texBig = TexPool.inst.texIllumate;
            Wall.imgIcon.Texture = _frmGallery.imgScale.Texture = _texBig;
        }
        _frmGallery.tlScaleIn.SetValue("beginValue", scale, scale);

        _frmGallery.ctrlState.Index = 0;
        Wall.ctrlState.Index = 0;
        Wall.ctrlStory.Index = 0;
        Wall.btnSettle.OnClick(OnSettleClick);
        this.Listen(MsgType.GAME_PICTURE_SCALE_END, () => _frmGallery.ctrlState.Index = 2);
    }

    protected override void OnShown()
    {
        _frmGallery.comEffect.Transition("t0").Play();
        this.After(ScaleInDelay, ScaleIn);
        this.After(LitUpDelay, LitUp);
    }

    private void ScaleIn()
    {
        Message.Send(MsgType.GAME_PICTURE_BACK_TO_STAGE);
        _frmGallery.ctrlState.Index = 2;
        _frmGallery.tlScaleIn.Play();
        Wall.tlMaskout.Play();
    }

    private void LitUp()
    {
        if (GameSltInfo.CurSltPictureInfo is { hasDesc: true } picture)
        {
            Wall.ctrlStory.Index = 1;
            Wall.lblName.Value = picture.name;
            AsyncGameDataUtil.AsyncCachePictureStory(picture.id, OnStoryFetched);
        }
        else
        {
            Wall.ctrlStory.Index = 0;
        }
        Wall.ctrlState.Index = 1;
        Wall.tlLitUp.Play();
    }

    private void OnStoryFetched(int pictureId, string story)
    {
        if (!IsDisposed)
            Wall.lblStory.Value = story;
    }

    private void OnSettleClick()
    {
        WindowManager.Open(WindowId.SETTLE);
        Wall.btnSettle.Visible = false;
    }
}
