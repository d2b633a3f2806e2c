namespace Marbolette.Game.Economy;

/// <summary>A guide that shows a move with a piece. The move counts at most once in a game.</summary>
internal sealed class PieceGuide(GUIDE_TYPE type, string key)
{
    private const int MAX_OP_GUIDE_CNT = 1;

    public bool IsNeeded => Prefs.GetInt(key) < MAX_OP_GUIDE_CNT;

    public bool DoneInThisGame { get; set; }

    public void TryShow(Widget? target)
    {
        if (!DoneInThisGame && IsNeeded && WindowManager.GetWindow(WindowId.FULL_GUIDE) is null)
            WindowManager.Open(WindowId.FULL_GUIDE, type, target);
    }

    public void Finish()
    {
        if (DoneInThisGame)
            return;
        DoneInThisGame = true;
        if (IsNeeded)
            Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        Message.Send(MsgType.LOBBY_CLOSE_GUIDE, type);
    }
}
