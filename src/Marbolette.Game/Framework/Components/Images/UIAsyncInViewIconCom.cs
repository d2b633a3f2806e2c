namespace Marbolette.Game.Framework;

/// <summary>An icon for long lists: it is read, or downloaded, only while it is on screen.</summary>
public sealed class UIAsyncInViewIconCom : AsyncImage
{
    public const string URL = "ui://qkml7bqkx3n53k";

    private bool _iconInvalid = true;

    public Picture imgIcon => field ??= Child<Picture>();

    public UIInScreenProbe comScreenProbe => field ??= Child<UIInScreenProbe>();

    /// <summary>Called when the image shows, and when the name of the image that shows is set again.</summary>
    public calleeVoid? calleeIconRendered { get; set; }

    public string icon
    {
        get;
        set
        {
            if (value == field)
            {
                if (!_iconInvalid)
                    calleeIconRendered?.Invoke();
                return;
            }

            CancelDownload();
            Clear(ASYNC_ICON_STATE.NONE);
            _iconInvalid = true;
            field = value;
            if (comScreenProbe.InView)
                Load();
        }
    } = "";

    public Texture? texIcon => Tex;

    protected override Picture View => imgIcon;

    private string PathLocal => GamePath.BRIEF_DIR + icon;

    public override void Dispose()
    {
        calleeIconRendered = null;
        CancelDownload();
        base.Dispose();
    }

    protected override void OnBuilt() => comScreenProbe.Init(inView =>
    {
        CancelDownload();
        if (inView)
            Load();
    });

    private void Load()
    {
        if (!_iconInvalid || string.IsNullOrEmpty(icon))
            return;
        // A refused name is never fetched, so it shows the empty mark at once rather than the loading sign for good.
        if (JigsawAssetUtil.IsRefused(icon))
        {
            Render(null);
            return;
        }
        ChangeState(ASYNC_ICON_STATE.LOADING);
        if (Texture.DecodeLazily(DataFolder.ReadBytes(PathLocal)) is { } texture)
            Render(texture);
        else
            LoaderCluster.inst.Load(GamePath.PictureUrl(icon), OnDownloaded);
    }

    private void CancelDownload()
    {
        if (!string.IsNullOrEmpty(icon))
            LoaderCluster.inst.Cancel(GamePath.PictureUrl(icon), OnDownloaded);
    }

    // After a failure the image stays invalid, so it is tried again the next time it comes on screen.
    private void OnDownloaded(byte[]? bytes)
    {
        var name = icon;
        JigsawAssetUtil.KeepPicture(bytes, PathLocal, picture =>
        {
            if (picture is null)
                Log.Info("Fail 2 load");
            else if (name == icon && _iconInvalid)
                Render(Texture.DecodeLazily(picture));
        });
    }

    private void Render(Texture? texture)
    {
        _iconInvalid = false;
        Show(texture);
        if (hasLoaded)
            calleeIconRendered?.Invoke();
    }
}
