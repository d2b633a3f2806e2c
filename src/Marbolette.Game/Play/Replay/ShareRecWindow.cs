namespace Marbolette.Game.Play;

/// <summary>Lies over the play screen while a finished picture is taken apart and put together again for a recording.</summary>
public sealed class ShareRecWindow : WindowExtend<UIShareRecordingFrame>
{
    private const int Backward = 0, Recording = 1;

    public ShareRecWindow()
    {
        fitType = FitScreen.FullScreen;
        UseModal(0);
    }

    protected override void OnInit()
    {
        base.OnInit();
        this.Listen(MsgType.GAME_PLAY_BACK_END, Close);
    }

    protected override void OnShown()
    {
        uiPanel.ctrlState.Index = Backward;
        uiPanel.tlBackward.Play(StartRecording);
    }

    // From here on the pointer passes through, since only the player can put the picture together again.
    private void StartRecording()
    {
        Touchable = false;
        uiPanel.ctrlState.Index = Recording;
        uiPanel.tlRecOn.Play();
    }
}
