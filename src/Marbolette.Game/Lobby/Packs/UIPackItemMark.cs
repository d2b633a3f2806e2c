/*
 * Chooses the badge of a pack from its id and passes the same id to the progress display.
 */
namespace Marbolette.Game.Lobby;

/// <summary>What lies over a pack's tile: its badge, and the player's progress in it.</summary>
public sealed class UIPackItemMark : Component
{
    public const string URL = "ui://37b09f24g4lawgv";

    private int _packId;

    public Controller ctrlState => field ??= Controller();

    public Controller ctrlPg => field ??= Controller();

    public UIPackProg comPg => field ??= Child<UIPackProg>();

    /// <summary>
    /// The enum value is the page number, so VIP selects page 4 and the enum's order must match the
    /// controller's pages.
    /// </summary>
    public PackMarkState State
    {
        get => (PackMarkState)ctrlState.Index;
        set => ctrlState.Index = (int)value;
    }

    public void InitInfo(int packId)
    {
        _packId = packId;
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        comPg.InitPack(_packId);
        // The two virtual packs are matched by id first. Of the rest, only positive ids are
        // checked for being new.
        State = _packId switch
        {
            VirtualPackId.VIP_FEATURED => PackMarkState.VIP,
            VirtualPackId.NEW_PACK => PackMarkState.NEW,
            > 0 when GameDataUtil.Filter4NewPack(_packId) => PackMarkState.NEW,
            _ => PackMarkState.NONE,
        };
    }
}
