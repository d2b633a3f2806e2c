namespace Marbolette.Game.Lobby;

/// <summary>A picture in a cell of the picture wall or of a new pack's row.</summary>
public sealed class UIPictureItemAnm : WallTile
{
    public const string URL = "ui://37b09f24ijwfwfi";

    public static readonly Vector2 STAND_SIZE = new(320, 232);

    public UIPictureBriefItem comPicture => field ??= Child<UIPictureBriefItem>();

    public UIPictureScreenProbe comProbe => field ??= Child<UIPictureScreenProbe>();

    protected override bool FliesIn => UIAnmCfg.pictureItemAnm;

    /// <summary>Shows a picture, whose impressions then count at that place of the selected pack.</summary>
    public void Init(int pictureId, int index)
    {
        comPicture.InitPictureInfo(pictureId);
        var info = GameModel.inst.FetchPictureInfo(pictureId);
        comProbe.ResetPicture(info, GameSltInfo.CurSltPackId, GameSltInfo.CurSltThemeId, index, index);
    }
}
