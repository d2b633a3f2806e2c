/*
 * Follows a picture from the join panel into a game and back to the carousel. The tests choose a
 * piece count and turning on the panel, start through StartGame or a button, play with the Player,
 * and leave through the finish or JigsawUtil.ExistGame. What was saved on leaving decides whether
 * the panel next offers to continue or to start afresh. The START_JIGSAW events show how many
 * games began and of which kind.
 */
using Marbolette.Local;

namespace Marbolette.Tests.Selection;

public sealed class JoinPanelTests
{
    /// <summary>
    /// The picture's file is not there yet, so the first tap has to download it, which leaves time
    /// for a second tap to start another game. One event proves that it did not.
    /// </summary>
    [Fact]
    public void ADoubleTapDownloadsAndStartsOneGameAndItsFinishMovesTheCarouselOn() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenPack(101);
        game.UnlockPicture(1011);
        Assert.False(GameModel.inst.HasFileLoaded(GameSltInfo.CurSltPictureInfo!.file));
        // The point is taken before the first click, so that the second lands on the same spot
        // whatever has become of the button.
        var start = game.PointOn("btnJoinPuzzle");

        game.Click(start);
        game.Click(start);
        var player = Player.Seat(game);

        Assert.Equal("1011", Assert.Single(game.Events("START_JIGSAW"))["start_jigsawid"]);
        Assert.Equal((35, true), (Player.Pieces.Length, GlobalDef.LockOrent));

        player.Solve();
        player.Finish();
        game.Until(() => game.IsShown("UISettleEffectCom"));
        // While the finish effect plays, the row still stands on the finished picture and takes no
        // touch. It moves on to 1012 afterwards.
        Assert.Equal((1011, false), (GameSltInfo.CurSltPictureId, game.Carousel.Touchable));
        game.Seconds(2);
        game.Screenshot("selection/new-record");
        Assert.True(game.IsShown("comPicturePage/comNewRecord"));
        game.AwaitCarousel();
        Assert.Equal(1012, GameSltInfo.CurSltPictureId);
    });

    [Fact]
    public void ASavedGameIsPreselectedAndCanBeContinuedOnceAVideoTurnsUp() => Sandbox.Boot(game =>
    {
        game.SetAdNetworks(HouseAnswer.Fail);
        game.OpenHome();
        game.OpenFreeSet();
        game.TapPicture(1001);
        var player = game.StartGame(PIECE_CNT.CNT_70, turning: true);
        player.Solve(2);
        JigsawUtil.ExistGame(fromSettle: false);
        game.Seconds(3);
        game.Screenshot("selection/half-done");
        Assert.True(game.IsShown("comPicturePage/comContinue"));

        // The saved game belongs to one count and one turning.
        game.TapPicture(1001);
        // The rows build on one another, and null leaves a choice as it stands. The panel opens on
        // the saved 70 with turning, so it offers to continue. Turning off, or 35 pieces, ends the
        // offer. The last row needs only the count, as turning is still on from the row before,
        // and the offer returns.
        foreach (var (cnt, turning, continues) in new (PIECE_CNT?, bool?, bool)[]
            { (null, null, true), (null, false, false), (PIECE_CNT.CNT_35, true, false), (PIECE_CNT.CNT_70, null, true) })
        {
            game.ChooseGame(cnt, turning);
            // The two buttons take each other's place, so exactly one of them may be shown.
            Assert.Equal((continues, !continues), (game.IsShown("comSplit/btnContinue"), game.IsShown("btnJoinPuzzle")));
        }

        game.Seconds(5);
        game.Screenshot("selection/continue");
        // With no video to be had, the player is told so; once one has loaded, it opens the saved game.
        game.Click("comSplit/btnContinue");
        Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.TIPS_48);
        game.Click("ConfirmWindow/btnConfirm");
        game.SetAdNetworks(HouseAnswer.Fill);
        game.StartGame();

        Assert.Equal(70, Player.Pieces.Length);
        // The two pieces placed before leaving are in place again, which shows that the saved game
        // was opened and not a new one.
        Assert.All(Player.Pieces.Take(2), piece => Assert.True(piece.IsInPlace));
        // The last event is read, because the first game of this test sent one too.
        Assert.Equal("1", game.Events("START_JIGSAW")[^1]["start_continue"]);
    });

    // Left at once, or continued and left once its pieces went back to the trays, a game leaves nothing to continue behind
    // a video, and the picture is not marked as one to continue.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameLeftWithNothingPlacedIsNotOfferedToContinue(bool continued) => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.OpenFreeSet();
        game.TapPicture(1001);
        var player = game.StartGame(PIECE_CNT.CNT_70, turning: true);
        // The continued case first leaves a game with one piece placed, so that there is a saved
        // game to be cleared when it is left empty later.
        if (continued)
        {
            player.Solve(1);
            JigsawUtil.ExistGame(fromSettle: false);
            game.Seconds(3);
            Assert.True(game.IsShown("comPicturePage/comContinue"));
            game.TapPicture(1001);
            player = game.StartGame();
            Assert.True(Player.Pieces[0].IsInPlace);
            // Sweeping back returns even the placed piece to the trays, so the continued game is
            // left with nothing placed.
            player.Choose("btnSweepBack");
            Assert.All(Player.Pieces, piece => Assert.True(piece.InList));
        }
        JigsawUtil.ExistGame(fromSettle: false);
        game.Seconds(3);

        Assert.False(game.IsShown("comPicturePage/comContinue"));
        game.TapPicture(1001);
        game.ChooseGame(PIECE_CNT.CNT_70, turning: true);
        Assert.Equal((false, true), (game.IsShown("comSplit/btnContinue"), game.IsShown("btnJoinPuzzle")));
        // The offer could be hidden while the data stayed behind, so the stored replay and the
        // record are checked too.
        Assert.Equal((false, false), (Prefs.Has("Replay_1001_CNT_70_False"), RecordModel.inst.CanContinue(1001)));
    });

    /// <summary>
    /// A VIP gets a picture without paying: the coins stay as they were, and the picture counts as
    /// gained through the subscription.
    /// </summary>
    [Fact]
    public void AVipStartsAnyPictureAndAFailedDownloadLeavesThePanelOpen()
    {
        using var device = new Device { Vip = true };
        device.Boot(game =>
        {
            game.OpenHome();
            game.OpenPack(101);
            var coins = GameModel.inst.coin;
            game.TapPicture(1011);
            game.AwaitJoinPanel();
            var thumb = game.Find("lblSltCnt")!.ScreenBounds;
            // Pulling the thumb to the window's edge takes it to the end of its track, which is
            // 140 pieces here.
            game.Drag(new Vector2(thumb.MidX, thumb.MidY), new Vector2(Display.Width - 1, thumb.MidY));

            var server = WebRequest.Handler;
            WebRequest.Handler = new Unplugged();
            game.Click("btnVipStart");
            // The failed download ends in a message, which may take up to 35 seconds to come. No
            // game may have started by then.
            game.Click("ConfirmWindow/btnConfirm", limit: 35);
            Assert.Empty(game.Events("START_JIGSAW"));
            WebRequest.Handler = server;
            // Started from the panel that stayed open, the game still has the 140 pieces chosen
            // before the failure.
            game.StartGame();

            Assert.Equal((140, coins, true), (Player.Pieces.Length, GameModel.inst.coin, GameDataUtil.AchieveFromSub(1011)));
            Assert.Equal($"{(int)PICTURE_SLT_DES.AUTO_UNLOCK}", Assert.Single(game.Events("PICTURE_SELECT"))["picture_decision"]);
        });
    }

    /// <summary>
    /// The counts on offer depend on GlobalDef.isPad. A record of 288 is kept on a pad but becomes
    /// 140 elsewhere, and a record of 70 becomes 56 on a pad.
    /// </summary>
    [Fact]
    public void ARecordsCountThatIsNotOfferedGivesWayToOneThatIs() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        // The panel is opened without a row behind it, so the selected picture has to be set by
        // hand.
        GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1001);
        foreach (var (isPad, recorded, expected) in new[]
            { (false, PIECE_CNT.CNT_288, "x140"), (true, PIECE_CNT.CNT_288, "x288"), (true, PIECE_CNT.CNT_70, "x56") })
        {
            GlobalDef.isPad = isPad;
            RecordModel.inst.SaveLastPlayRecord(1001, recorded, rotated: false, progress: 1);
            WindowManager.Open(WindowId.JOIN_GAME_SLT);
            game.AwaitJoinPanel();

            Assert.Equal(expected, game.Find<Label>("lblSltCnt").Title);
            game.Click("JoinSelectWindow/btnClose");
            game.Seconds(0.6);
        }
    });
}
