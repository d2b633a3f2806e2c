/*
 * Setting a new URL clears the old image, starts a download and shows the decoded result through
 * the base class.
 */
namespace Marbolette.Game.Framework;

/// <summary>A round image from a full URL, which is never kept on this machine.</summary>
public sealed class UIAsyncHeadCom : AsyncImage
{
    public const string URL = "ui://qkml7bqkua4a2m";

    public Picture imgIcon => field ??= Child<Picture>();

    public string icon
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Load();
        }
    } = "";

    protected override Picture View => imgIcon;

    public void Load()
    {
        Clear(ASYNC_ICON_STATE.LOADING);
        JigsawAssetUtil.DownloadFile(icon, (url, bytes) =>
        {
            // An answer for an earlier URL is dropped, so a slow download can't replace a newer
            // image.
            if (url == icon)
                Show(Texture.DecodeLazily(bytes));
        }, pathSave2: "");
    }
}
