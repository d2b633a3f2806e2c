/*
 * Counts the passed pictures of a pack and shows them as an arc and a fraction, counting again
 * when a message names one of its pictures.
 */
namespace Marbolette.Game.Lobby;

/// <summary>How many of a pack's pictures the player has finished. It is hidden until there is one.</summary>
public sealed class UIPackProg : Component
{
    public const string URL = "ui://37b09f24nbjlwm8";

    private const float FullCircle = 360;

    private PackageInfo? _info;

    public Shape imgPg => field ??= Child<Shape>();

    public Text lblPg => field ??= Child<Text>();

    public void InitPack(int packId)
    {
        // The same pack needs no recount here, since the listener keeps it up to date.
        if (_info?.id == packId)
            return;
        _info = GameModel.inst.FetchPackageInfo(packId);
        UpdateProgress();
    }

    protected override void OnBuilt() => this.Listen(MsgType.LOBBY_UPDATE_PICTURE_STATE, payload =>
    {
        if (payload is int pictureId && _info?.arrPictureId.Contains(pictureId) == true)
            UpdateProgress();
    });

    private void UpdateProgress()
    {
        var pictures = _info?.arrPictureId ?? [];
        var passed = pictures.Count(GameDataUtil.calleeHasPassed);
        Visible = passed > 0;
        // Returning at zero also keeps an empty pack from reaching the division below.
        if (!Visible)
            return;
        // With 3 of 12 pictures passed, the arc is 360 * 3 / 12 = 90 degrees.
        imgPg.Sweep = FullCircle * passed / pictures.Length;
        lblPg.Value = $"{passed}/{pictures.Length}";
    }
}
