/*
 * Handles a click on a list tile. OnItemClick clears the selected theme, OpenList branches on the
 * tile's kind, and Open stores the pack id in GameSltInfo before it opens the window. The click is
 * reported last, because the report reads the pack id from there. LIKE, CLT and CUSTOM open
 * through GameUtil instead of Open.
 */
using static Marbolette.Game.Lobby.MINE_THEME_ITEM;

namespace Marbolette.Game.Lobby;

// Where a click on each kind of list leads.
public sealed partial class UIMineItem
{
    /// <summary>
    /// The arguments depend on the window: PICTURE_WALL gets the kind itself, PICTURE_OP gets
    /// pictures or a pack id together with the title, and PACK_DETAIL gets nothing.
    /// </summary>
    private static void Open(int packId, WindowId window, params object?[] arguments)
    {
        GameSltInfo.CurSltPackId = packId;
        WindowManager.Open(window, arguments);
    }

    private void OnItemClick()
    {
        // Opening a list may rebuild the block, and give this tile another kind.
        var kind = type;
        // Must come before OpenList, where BILLBOARD sets a theme of its own; for the other kinds
        // this drops the theme of an earlier selection.
        GameSltInfo.CurSltThemeInfo = null;
        OpenList(lblPackName.Value);
        if (kind is not (VIP or BILLBOARD or NONE))
            AnalysticsUtil.CollectPackSlt(GameSltInfo.CurSltPackId, 0, idx, GameSltInfo.CurScreenName, idx);
    }

    private void OpenList(string title)
    {
        switch (type)
        {
            case GOING:
                Open(VirtualPackId.GOING_PACK, WindowId.PICTURE_WALL, GOING);
                break;
            case FREE:
                Open(VirtualPackId.FREE_INIT_PACK, WindowId.PICTURE_OP, GameModel.inst.lstFreeInitPictures, title);
                break;
            case NEW:
                Open(VirtualPackId.NEW_PACK, WindowId.PACK_DETAIL);
                break;
            case EDITOR:
                Open(VirtualPackId.EDITOR_PACK, WindowId.PICTURE_WALL, EDITOR);
                break;
            case FINISHED:
                Open(VirtualPackId.FINISHED_PACK, WindowId.PICTURE_WALL, FINISHED);
                break;
            // Only a dialog: no pack is selected, and OnItemClick leaves the click out of its
            // report.
            case VIP:
                WinTool.ShowConfirm(GameText.TIPS_43, GameText.TIPS_44);
                break;
            case BILLBOARD:
                GameSltInfo.CurSltThemeInfo = BillboardUtil.FetchBillboard1stThemeInfo;
                var pictures = BillboardUtil.FetchBillboardPictures() ?? [];
                Open(BillboardUtil.FetchBillboard1stPackId, WindowId.PICTURE_OP, pictures, title);
                break;
            case LIKE:
                GameUtil.OpenGuessLikePicture(auto: false);
                // Works the number out again from what the career model holds after the opening.
                RefreshCount();
                break;
            case CLT:
                AnalysticsUtil.OnUIClick(UI_CLICK_NAME.COLLECTION);
                GameUtil.OpenMyCollectPictureWall();
                break;
            case CUSTOM:
                GameUtil.OpenMyCustomPictures();
                break;
            case FEATURED:
                Open(VirtualPackId.VIP_FEATURED, WindowId.PICTURE_OP, VirtualPackId.VIP_FEATURED, title);
                break;
        }
    }
}
