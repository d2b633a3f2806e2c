/*
 * Fills a page with one billboard picture: the list's renderer calls UpdateInfo, and the info kept
 * there is what pictureId later answers from.
 */
namespace Marbolette.Game.Lobby;

/// <summary>One page of the billboards.</summary>
public sealed class UIBillboardsItem : Button
{
    public const string URL = "ui://37b09f24BillboardsItem";

    private PictureInfo? _info;

    public UIAsyncIconCom imgPicture => field ??= Child<UIAsyncIconCom>();

    public Widget imgMask => field ??= Child<Widget>();

    public UIPictureScreenProbe comProbe => field ??= Child<UIPictureScreenProbe>();

    /// <summary>
    /// Answers 0 until UpdateInfo has stored a picture.
    /// </summary>
    public int pictureId => _info?.id ?? 0;

    public void UpdateInfo(PictureInfo info, int themeId, int packId, int idx)
    {
        _info = info;
        imgPicture.icon = GameDataUtil.IconPicker(info, priHD: true);
        comProbe.ResetPicture(info, packId, themeId, idx, idx);
    }
}
