namespace Marbolette.Game.Economy;

/// <summary>A guide that asks for one click. It is passed once its key is stored, or once the player is plainly past it.</summary>
internal sealed class ClickGuide(GUIDE_TYPE type, string key, calleeVoid2Bool isOutgrown)
{
    public bool IsNeeded
    {
        get
        {
            if (!Prefs.Has(key) && isOutgrown())
                Pass();
            return !Prefs.Has(key);
        }
    }

    public void Pass() => Prefs.SetInt(key, 1);

    /// <summary>The click has happened. It counts only if the hint was showing.</summary>
    public void Finish() => Message.Send(MsgType.LOBBY_CLOSE_GUIDE, type);
}
