namespace Marbolette.Game.Play;

/// <summary>The picture frame under the board. It shows the picture as a preview, and in full light when it is finished.</summary>
public sealed class UIPreviewCom : Component
{
    public const string URL = "ui://36y9pv8toi645d";

    /// <summary>The scale of the border, which is as large as the picture's pixels, at the standard size.</summary>
    private const float STD_BORDER = 0.445f;

    private const int Playing = 0, GameOver = 1;

    private Vector2 sizeUI = UIPlayFrame.sizeStand;

    public static UIPreviewCom? inst { get; private set; }

    public Controller ctrlState => field ??= Controller();

    public Widget imgBg => field ??= Child<Widget>();

    public Picture imgPreview => field ??= Child<Picture>();

    public Widget imgBorder => field ??= Child<Widget>();

    public UIPrefabEffectWrapper eftSettleLit => field ??= Child<UIPrefabEffectWrapper>();

    /// <summary>Takes the size at which the border has its standard scale.</summary>
    public void AdaptSize(Vector2 size)
    {
        sizeUI = size;
        UpdateBorderSize();
    }

    public void UpdateBorderSize()
    {
        imgBorder.Size = new Vector2(GlobalDef.illuW, GlobalDef.illuH);
        imgBorder.Scale = new Vector2(Width * STD_BORDER / sizeUI.X);
    }

    public void OnGameEnd()
    {
        ctrlState.Index = GameOver;
        imgPreview.Visible = true;
    }

    public void OnPlayBack()
    {
        ctrlState.Index = Playing;
        imgPreview.Visible = false;
    }

    public override void Dispose()
    {
        if (inst == this)
            inst = null;
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        inst = this;
        this.Listen(MsgType.GAME_PREVIEW_UPDATE, OnPreviewUpdate);
        OnPreviewUpdate();
        Resized += UpdateBorderSize;
    }

    private void OnPreviewUpdate()
    {
        imgPreview.Texture ??= TexPool.inst.texIllumate;
        UpdateBorderSize();
        imgPreview.Visible = imgBg.Visible = GlobalDef.ShowPreview;
    }
}
