/*
 * Adds static members to LobbyUtil through an extension block, so callers write LobbyUtil.ShowPack
 * as if it were declared there. JoinPicture stores the picture in GameSltInfo and lets the
 * broker's answer choose the next window. The Show methods store theme and pack through Announce
 * before the message goes out, so a listener finds the selection already set.
 */
namespace Marbolette.Game.Lobby.Dormant;

/// <summary>The older lobby's join flow and announcements. Only dormant views call them, and no view hears them.</summary>
public static class OlderLobbyUtil
{
    extension(LobbyUtil)
    {
        /// <summary>Opens the piece-count chooser. A missing picture goes to the callback, or else is downloaded.</summary>
        public static void JoinPicture(PictureInfo info, calleeVoid? calleeFileNotExist, bool isDaily)
        {
            GameSltInfo.CurSltPictureInfo = info;
            GameSltInfo.IsJoinFromDaily = isDaily;
            // The selection stored above stays set when the picture turns out not to be ready.
            JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + info.file, isReady =>
            {
                if (isReady)
                    WindowManager.Open(WindowId.SPLIT);
                else if (calleeFileNotExist is not null)
                    calleeFileNotExist();
                else
                    WindowManager.Open(WindowId.DOWNLOAD, info);
            });
        }

        public static void SwitchLobbyState(LOBBY_STATE state) => Message.Send(MsgType.LOBBY_SWITCH_STATE, state);

        public static void Switch2Dailys() => LobbyUtil.SwitchLobbyState(LOBBY_STATE.DAILY);

        public static void ShowTheme(ThemeInfo info) => Announce(MsgType.LOBBY_SHOW_THEME, theme: info);

        public static void ShowPack(PackageInfo info) => Announce(MsgType.LOBBY_SHOW_PACK, packId: info.id);

        public static void ShowMore() => Announce(MsgType.LOBBY_SHOW_MORE);

        public static void ShowMine(int trySltPictureId) => Announce(MsgType.LOBBY_SHOW_MINE, payload: trySltPictureId);

        public static void OnLobbyStateChanged() => GameSltInfo.IsTry2JoinNoCached = false;
    }

    /// <summary>
    /// Overwrites both theme and pack, so whatever the caller leaves out is cleared: ShowPack with
    /// id 7 leaves a null theme and pack 7.
    /// </summary>
    private static void Announce(MsgType type, ThemeInfo? theme = null, int packId = 0, object? payload = null)
    {
        GameSltInfo.CurSltThemeInfo = theme;
        GameSltInfo.CurSltPackId = packId;
        Message.Send(type, payload);
    }
}
