/*
 * Shows the story of the selected picture if that picture has been passed, and otherwise the
 * picture itself. Both buttons go through Leave, which notes whether to join the game and fades
 * the panel; OnLeft follows half a second later and sends the start message before closing.
 */
namespace Marbolette.Game.Economy;

/// <summary>The story of the selected picture, on the way into a game. It can be read once the picture has been finished.</summary>
public sealed class StoryWindow : WindowExtend<UIStoryFrame>
{
    private const float ModalAlpha = 0.7f;
    private const float LeaveSeconds = 0.5f;

    private bool _joinAfterClose;

    public StoryWindow() => UseModal(ModalAlpha);

    protected override void OnInit()
    {
        base.OnInit();
        var pictureId = GameSltInfo.CurSltPictureId;
        if (RecordModel.inst.HasPassed(pictureId))
        {
            uiPanel.ctrlState.Page = "story";
            AsyncGameDataUtil.AsyncCachePictureStory(pictureId, OnStoryFetched);
        }
        else
        {
            uiPanel.ctrlState.Page = "picture";
            uiPanel.comPicture.InitPictureInfo(pictureId);
        }

        uiPanel.btnClose.OnClick(() => Leave(join: false));
        uiPanel.btnStartJigsaw.OnClick(() => Leave(join: true));
    }

    protected override void OnShown() => StandScaleFadeIn();

    private void OnStoryFetched(int pictureId, string story)
    {
        // The story comes through a callback, and the window may be gone by then.
        if (!IsDisposed)
            uiPanel.lblStory.Value = story;
    }

    private void Leave(bool join)
    {
        _joinAfterClose = join;
        // A second click during the fade could overwrite _joinAfterClose and schedule OnLeft
        // twice.
        uiPanel.Touchable = false;
        UIFadeProxy.FadeOut(uiPanel);
        this.After(LeaveSeconds, OnLeft);
    }

    private void OnLeft()
    {
        if (_joinAfterClose)
            Message.Send(MsgType.LOBBY_START_JIGSAW_FROM_STORY);
        Close();
    }
}
