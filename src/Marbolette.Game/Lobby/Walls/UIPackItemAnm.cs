/*
 * Wraps a UIPackItem for a wall cell: WallTile creates and animates it, PackWallWindow's flag
 * decides the fly-in, and Init passes the pack on.
 */
namespace Marbolette.Game.Lobby;

/// <summary>A pack in a cell of the pack wall.</summary>
public sealed class UIPackItemAnm : WallTile
{
    public const string URL = "ui://37b09f24ijwfwfd";

    public static readonly Vector2 STAND_SIZE = new(273, 220);

    public UIPackItem itemPack => field ??= Child<UIPackItem>();

    protected override bool FliesIn => UIAnmCfg.packItemAnm;

    public void Init(int packId, int theme, int idx, int pos) => itemPack.InitPackInfo(packId, theme, idx, pos);
}
