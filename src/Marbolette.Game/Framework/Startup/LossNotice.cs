namespace Marbolette.Game.Framework;

/// <summary>Tells the player once, in one notice, what the start found damaged and could not keep of their data.</summary>
internal static class LossNotice
{
    private const string LineBreak = "[br][/br]";

    private static bool _told;

    /// <summary>Opens the notice when there is something to tell and nothing is in its way; true when it opened.</summary>
    public static bool Update()
    {
        if (_told || !SaveNotice.NothingInTheWay || Text() is not { } text)
            return false;
        _told = true;
        WinTool.ShowConfirm(text);
        return true;
    }

    private static string? Text()
    {
        var model = GameModel.inst;
        List<string> lines = [];
        if (Prefs.LostOnOpen > 0)
            lines.Add(GameText.ProgressLost);
        if (model.CoinsLostOnStart)
            lines.Add(GameText.CoinsLost);
        if (model.PicturesLostOnStart is var pictures and > 0)
            lines.Add(pictures == 1 ? GameText.PictureLost : string.Format(GameText.PicturesLost, pictures));
        return lines.Count > 0 ? string.Join(LineBreak, lines) : null;
    }
}
