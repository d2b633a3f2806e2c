namespace Marbolette.Game.Lobby;

/// <summary>A picture's tile: its icon and its marks. The walls, the pack rows and the carousel share it.</summary>
public sealed class UIPictureBriefItem : Button
{
    public const string URL = "ui://37b09f24ijwfwfh";

    private PictureInfo? _info;

    /// <summary>0: the bright edge of an open picture. 1: the dull edge of a locked one.</summary>
    public Controller ctrlBorder => field ??= Controller();

    /// <summary>0: a wide drop shadow. 1: a close one.</summary>
    public Controller ctrlShadow => field ??= Controller();

    public UIAsyncInViewIconCom imgIcon => field ??= Child<UIAsyncInViewIconCom>();

    public UIPictureItemMark comPictureMark => field ??= Child<UIPictureItemMark>();

    public bool useHdIcon { get; set; }

    public void InitPictureInfo(int pictureId)
    {
        if (_info?.id == pictureId)
            return;
        _info = GameModel.inst.FetchPictureInfo(pictureId);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        if (_info is null)
            return;
        imgIcon.icon = GameDataUtil.IconPicker(_info, useHdIcon);
        comPictureMark.InitInfo(_info);
    }
}
