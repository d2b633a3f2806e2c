namespace Marbolette.Game.Framework;

/// <summary>Shows a whole picture, and downloads it first when this machine does not hold it.</summary>
public sealed class UIPictureLoadingCom : AsyncImage
{
    public const string URL = "ui://qkml7bqkchpm27";

    private string _strFileName = "";
    private int _pictureId;
    private bool _showAfterLoad;
    private calleeVoid? calleeLoaded;

    public Picture imgPicture => field ??= Child<Picture>();

    protected override Picture View => imgPicture;

    /// <param name="delay">A picture that is here already shows after one to two seconds.</param>
    public void AsyncShow(string name, int id, bool delay, calleeVoid? calleeLoad)
    {
        calleeLoaded = calleeLoad;
        _showAfterLoad = true;
        TimeManager.Remove(LoadLocal);
        if (!GameModel.inst.HasFileLoaded(name))
        {
            Load(name, id, force: false);
            return;
        }

        (_strFileName, _pictureId) = (name, id);
        ChangeState(ASYNC_ICON_STATE.LOADING);
        if (delay)
            this.AfterGameTime(1 + Rng.Value, LoadLocal);
        else
            LoadLocal();
    }

    /// <summary>Downloads a picture's file. On its own it shows only the loading sign.</summary>
    public void Load(string name, int id, bool force)
    {
        _pictureId = id;
        if (!force && name == _strFileName)
            return;
        _strFileName = name;
        ChangeState(ASYNC_ICON_STATE.LOADING);
        PictureDownload.Start(id, name, () => name == _strFileName, OnDownloaded);
    }

    private void LoadLocal() => JigsawAssetUtil.FetchTexFromLocal(GamePath.ILLUSTRATION + _strFileName, texture =>
    {
        if (texture is null)
            Load(_strFileName, _pictureId, force: true);
        else
            Present(texture);
    });

    private void OnDownloaded(byte[]? bytes)
    {
        ChangeState(bytes is null ? ASYNC_ICON_STATE.NONE : ASYNC_ICON_STATE.DONE);
        if (bytes is not null && _showAfterLoad && !IsDisposed)
            Present(Texture.DecodeLazily(bytes));
    }

    private void Present(Texture? texture)
    {
        Show(texture);
        calleeLoaded?.Invoke();
    }
}
