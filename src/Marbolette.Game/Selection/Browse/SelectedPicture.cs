namespace Marbolette.Game.Selection;

/// <summary>Tells analytics what the player decided about the selected picture.</summary>
internal static class SelectedPicture
{
    public static void Report(PICTURE_SLT_DES decision, bool isEnough, bool fromUnlockWindow)
    {
        var id = GameSltInfo.CurSltPictureId;
        AnalysticsUtil.OnPictureSelect(
            id, GameSltInfo.CurSltThemeId, GameSltInfo.CurSltPackId, GameSltInfo.pictureIdx,
            GameDataUtil.IsFreePicture(id), isEnough, decision, fromUnlockWindow);
    }
}
