namespace Marbolette.Game.Play.Dormant;

/// <summary>Operations of the play screen that nothing calls.</summary>
public static class PlayScreenExtras
{
    private const float BarOffset = 900;
    private const float ScaleOutSeconds = 0.5f;

    extension(UIPlayFrame frame)
    {
        public static void OnBackClick() => JigsawUtil.ExistGame(fromSettle: false);

        /// <summary>Brings the tray bar up to the picture, on a stage wide enough for that.</summary>
        public void FixListForFullScreen()
        {
            var x = frame.imgBorder.X + BarOffset;
            if (x + frame.frmPieceList.Width < frame.Width)
                frame.frmPieceList.X = x;
        }
    }

    public static void OnDelayScaleOut(this UIPreviewCom preview) =>
        preview.After(ScaleOutSeconds, static () => Message.Send(MsgType.GAME_PICTURE_SCALE_END));
}
