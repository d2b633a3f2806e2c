namespace Marbolette.Game.Lobby;

/// <summary>Comes on the stage with the lobby scene. It announces the lobby, or brings it back after a game.</summary>
public sealed class UIMainFrameHolder : Component
{
    public const string URL = "ui://37b09f24MainFrameHolder";

    protected override void OnAddedToStage()
    {
        UIStacker.UpdateUIState(UI_STATE.HOME);
        if (!GameSltInfo.BackFromGame)
        {
            Message.Send(MsgType.LOBBY_INITIALIZED);
            return;
        }

        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        WindowManager.Close(WindowId.SCNENSWITCH);
        Message.Send(MsgType.GAME_CLOSE_SETTLE_CURTAIN);
    }
}
