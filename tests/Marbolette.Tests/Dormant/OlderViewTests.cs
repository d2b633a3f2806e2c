/*
 * Tests the older like button, piece chooser, picture view and gallery in a booted game, mostly by
 * clicking and then reading preferences, controllers and analytics events. The views take their
 * picture from GameSltInfo.CurSltPictureInfo, so a test sets that before it opens one.
 * OpenPictureView is shared with the screenshot tests and registers the view's window when it has
 * no row yet.
 */
using Marbolette.Game.Selection.Dormant;

namespace Marbolette.Tests.Dormant;

public class OlderViewTests
{
    [Fact]
    public void ALikeIsItsOwnEntryAndIsCountedOnce() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        // Ids are stored with a comma after each. 112 ends in the text "12", so removing or
        // finding 12 by a plain text search would damage or match the wrong entry.
        Prefs.SetString(PrefsDef.PICTURE_LIKED, "112,12,");
        var picture = new PictureInfo { id = 12, likes = 9 };
        var button = Stage.Root.Add(UIBtnLike.CreateInstance());
        button.Position = new Vector2(40);
        _ = new LikePictureProxy(button, picture);
        Assert.True(button.Selected);

        game.Click(button);
        Assert.Equal("112,", Prefs.GetString(PrefsDef.PICTURE_LIKED));
        Assert.True(LikePictureProxy.IsLiked(112));
        Assert.False(LikePictureProxy.IsLiked(12));
        Assert.False(LikePictureProxy.IsLiked(1));

        // The three clicks like, unlike and like again. The picture ends as liked, yet its likes
        // rise just once, from 9 to 10, and one event is sent.
        game.Click(button);
        game.Click(button);
        game.Click(button);
        Assert.Equal("112,12,", Prefs.GetString(PrefsDef.PICTURE_LIKED));
        Assert.Equal("12,", Prefs.GetString(PrefsDef.PICTURE_LIKED_CLT));
        Assert.Single(game.Events("PUZZLE_LIKE"));
        Assert.Equal((10, 1, "10"), (picture.likes, button.ctrlState.Index, button.Title));
    });

    /// <summary>
    /// The rows cover a count whose button has another number (288 selects btnPiece280), an exact
    /// match, and 110, which has no button here, so none is selected.
    /// </summary>
    [Theory]
    [InlineData(PIECE_CNT.CNT_288, true, "btnPiece280")]
    [InlineData(PIECE_CNT.CNT_70, false, "btnPiece70")]
    [InlineData(PIECE_CNT.CNT_110, true, null)]
    public void TheOlderChooserTakesTheLastGamesChoices(PIECE_CNT count, bool rotated, string? selected) => Sandbox.Boot(game =>
    {
        game.OpenHome();
        GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1001);
        RecordModel.inst.SaveLastPlayRecord(1001, count, rotated, 0.5f);
        WindowManager.Open(WindowId.SPLIT);
        game.Seconds(0.5);

        var frame = game.Find<UIJigsawSplitFrame>();
        Button[] counts = [frame.btnPiece35, frame.btnPiece70, frame.btnPiece140, frame.btnPiece280, frame.btnPiece630];
        // SingleOrDefault throws when two buttons are selected, so this also checks that the
        // choices exclude one another.
        Assert.Equal(selected, counts.SingleOrDefault(button => button.Selected)?.Name);
        Assert.Equal((rotated, !rotated), (frame.btnRotate.Selected, frame.btnNormal.Selected));

        // Whatever the choice, a finish pays the same.
        foreach (var button in new[] { "btnPiece630", "btnNormal", "btnPiece35" })
        {
            game.Click(button);
            Assert.Equal($"x{GameOutputDef.CalcCoin4Once(PIECE_CNT.CNT_35, false)}", frame.comCoin.lblCnt.Value);
        }
        Assert.True(frame.btnPiece35.Selected);
        // The clicks went from 630 to 35 with the rotation button between them; a single selected
        // count shows that the earlier choice was released.
        Assert.Equal(1, counts.Count(button => button.Selected));

        game.Click(frame.btnClose);
        game.Frame();
        Assert.False(WindowManager.IsOpened(WindowId.SPLIT));
        Assert.Equal("5", Assert.Single(game.Events("PICTURE_SELECT"))["picture_decision"]);
    });

    [Fact]
    public void TheOlderPictureViewUnlocksForCoinsOnceAndThenOffersTheGame() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        var fetched = false;
        AsyncGameDataUtil.AsyncFetchPictureSet(101, (_, ok) => fetched = ok);
        game.Until(() => fetched);
        var picture = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1011)!;
        // Brings the balance to 10 below the price, whatever the player had. The 13 coins added
        // later make it 3 above, which is what remains after the purchase.
        GameModel.inst.AddCoin(picture.coin - GameModel.inst.coin - 10);
        OpenPictureView(owned: false);
        game.Seconds(0.5);
        var unlock = game.Find<UIUnlockPictureCom>();
        Assert.Equal(6, unlock.ctrlState.Index);

        // The fly-in of a video's coins asks for the unlock before it has paid them: nothing is bought on credit.
        Message.Send(MsgType.LOBBY_UNLOCK_COIN_FLY_IN);
        Assert.False(GameDataUtil.HasAchievePicture(picture.id));
        GameModel.inst.AddCoin(13);
        Assert.Equal(3, unlock.ctrlState.Index);

        game.Click("comUnlock/btnBuy");
        // The confirm callback is called by hand after the click on the buy button. One BUY_JIGSAW
        // event and a balance of 3 then show that the price was taken once.
        unlock._calleeConfirmBuy!(false);
        game.Frame();

        Assert.True(GameDataUtil.HasAchievePicture(picture.id));
        Assert.Equal(3, GameModel.inst.coin);
        Assert.Single(game.Events("BUY_JIGSAW"));
        Assert.True(game.IsShown("comSplit/btnJoinPuzzle"));
        Assert.False(game.IsShown("comUnlock"));
    });

    [Fact]
    public void TheGalleryRaisesThePictureThenTellsItsStoryAndLeadsOnToTheFinish() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        var picture = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1004)!;
        var backToStage = 0;
        Message.AddListener(MsgType.GAME_PICTURE_BACK_TO_STAGE, _ => backToStage++);
        WindowManager.Open(WindowId.GALLERY);
        game.Frame();
        var frame = game.Find<Game.Play.Dormant.UIGalleryFrame>();

        // These two waits bracket the end of the raise: at about 1.2 seconds nothing has happened,
        // and by 1.4 the message has been sent once and the controller has moved to 2.
        game.Seconds(1.2);
        Assert.Equal((0, 0), (backToStage, frame.ctrlState.Index));
        game.Seconds(0.2);
        Assert.Equal((1, 2), (backToStage, frame.ctrlState.Index));
        game.Seconds(1);
        var wall = frame.comGalleryWall;
        Assert.Equal((1, 1, picture.name), (wall.ctrlState.Index, wall.ctrlStory.Index, wall.lblName.Value));
        // The story may still be empty when the wall's page is already showing, so its text is
        // awaited separately.
        game.Until(() => wall.lblStory.Value.Length > 0);

        game.Click(wall.btnSettle);
        Assert.False(wall.btnSettle.Visible);
        // The settle window may still be opening straight after the click, so either state counts.
        Assert.True(WindowManager.IsOpened(WindowId.SETTLE) || WindowManager.IsOpening(WindowId.SETTLE));
    });

    /// <summary>The older view has no row of its own, so it is opened under an id that has none.</summary>
    internal static void OpenPictureView(bool owned)
    {
        // Registers the window once: a second call in the same run, as when the view is shown
        // locked and then owned, finds the row and goes straight to opening.
        if (WindowManager.GetWindowInfo(typeof(PictureOpInfoWindow)) is null)
        {
            WindowManager.Register(new WindowInfo(
                WindowId.STORE, "Lobby", typeof(UIPictureOpInfoFrame), typeof(PictureOpInfoWindow), multiOpen: false));
        }
        WindowManager.Open(WindowId.STORE, owned);
    }
}
