/*
 * Plays games to their end and checks what the finish leaves behind: coins, the count of completed
 * games, saved pictures and stored progress. Player joins a game and solves it, btnSettle opens
 * the completion screen, and AssertPaid then expects the lobby with the curtain closed and the
 * right totals. Those totals run over the whole life of a device, so a test with several games
 * adds up what it expects. The kill test boots one device repeatedly, because its stored data has
 * to carry over from run to run.
 */
using Marbolette.Local;

namespace Marbolette.Tests.Play;

public sealed class CompletionTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void APlayerFinishesEverySizeWithThePointerAndIsPaidOnce(bool turning, bool twoTrays)
    {
        using var device = new Device { NoAds = twoTrays };
        device.Boot(game =>
        {
            foreach (var (games, cnt) in new[] { PIECE_CNT.CNT_35, PIECE_CNT.CNT_70, PIECE_CNT.CNT_140 }.Index())
            {
                var player = Player.Join(game, cnt, turning);
                player.Solve();
                player.Finish();

                // AssertPaid compares totals, not the last payment, so the three sizes expect 5,
                // 10 and 15 coins, with 1, 2 and 3 games.
                AssertPaid(game, 5 * (games + 1), games + 1);
                Assert.Equal(games + 1, game.Events("COMPLETE_JIGSAW").Count);
                // The key ends in True for a game without turning, hence the negation. Were it
                // still there, the finished game would remain stored as one in progress.
                Assert.False(Prefs.Has($"Replay_{Player.FreePicture}_{cnt}_{!turning}"));
            }
        });
    }

    [Fact]
    public void TheOfferPaysForTheFirstTapAlone() => Sandbox.Boot(game =>
    {
        // Grows by what each row pays: 5, 10, 40, 40. The closed ad in the last row pays nothing,
        // yet its game still counts as completed.
        var coins = 0;
        (string First, string Second, Action Ad, int Pays)[] choices =
        [
            ("btnNormalCoin", "btnNormalCoin", () => { }, 5),
            ("btnNormalCoin", "btnMore", () => { }, 5),
            ("btnMore", "btnNormalCoin", game.WatchVideo, 30),
            ("btnMore", "btnMore", game.CloseAd, 0),
        ];
        foreach (var (games, (first, second, ad, pays)) in choices.Index())
        {
            OpenCompletion(game);
            game.Seconds(1);
            // Found before the first tap, since that tap may take the button away; the second tap
            // then still lands on the spot where it stood.
            var again = game.PointOn(second);
            game.Click(first);
            game.Click(again);
            ad();
            game.Until(() => Scene.Current == SceneName.Lobby);
            AssertPaid(game, coins += pays, games + 1);
            // Nothing is left owed for the next start either.
            Assert.False(Prefs.Has(PrefsDef.COIN_OWED), $"{first} left coins owed.");
        }
    });

    [Fact]
    public void AnOfferThatComesAfterTheRewardDoesNotPayItAgain() => Sandbox.Boot(game =>
    {
        // With the networks failing, the screen opens without an offer and gives the plain reward.
        // They fill only afterwards, so the video offer turns up late.
        game.SetAdNetworks(HouseAnswer.Fail);
        OpenCompletion(game);
        game.Seconds(1);
        game.SetAdNetworks(HouseAnswer.Fill);
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_SETTLE);

        game.PointOn("btnMore");
        game.Seconds(0.4);
        game.Screenshot("play/late-offer");
        Assert.False(game.IsShown("btnNormalCoin"));
        game.Click("comSettle/btnNoThinks");
        // Five coins in total: the plain reward, with nothing added by the late offer that was
        // turned down.
        AssertPaid(game, 5, games: 1);
    });

    // Killed before the completion screen pays, the finish is kept and paid at the next start; killed while it pays, the coins
    // are not paid again. Neither run leaves the picture to be continued.
    [Fact]
    public void AGameKilledOnTheCompletionScreenIsFinishedAndPaidOnceOverAllRuns()
    {
        // One device serves the three boots, so each run finds what the killed one before it had
        // stored.
        using var device = new Device { Vip = true };
        device.Boot(game => Player.Join(game).Solve(), Ending.Kill);
        device.Boot(
            game =>
            {
                AssertFinished(game, games: 1, ABConfig.INIT_COIN_CNT + 5);
                Player.Join(game).Solve();
                game.Click("btnSettle");
                game.Seconds(1.1);
                game.Screenshot("play/paying");
                // At the moment of the kill the model still holds only the first game's 5 coins.
                // The next run finds 10, so the second reward survives the kill and is added just
                // once.
                Assert.Equal(ABConfig.INIT_COIN_CNT + 5, GameModel.inst.coin);
            },
            Ending.Kill);
        device.Boot(game => AssertFinished(game, games: 2, ABConfig.INIT_COIN_CNT + 10));

        static void AssertFinished(GameDriver game, int games, int coins)
        {
            game.OpenHome();
            var key = $"Replay_{Player.FreePicture}_CNT_35_True";
            // False stands for the replay key being gone; together with CanContinue it shows that
            // no unfinished game is kept beside the recorded pass.
            Assert.Equal((coins, games, false), (GameModel.inst.coin, MyCareerModel.inst.CompletCnt, Prefs.Has(key)));
            Assert.True(RecordModel.inst.HasPassed(Player.FreePicture, PIECE_CNT.CNT_35, rotated: false));
            Assert.False(RecordModel.inst.CanContinue(Player.FreePicture));
        }
    }

    [Fact]
    public void AReplayCanBePlayedToItsEndAndLeavingOneKeepsTheFinish() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        player.Solve();
        game.PointOn("btnSettle");
        Assert.False(game.IsShown("btnShare"));
        // The button is hidden at this point, so the test shows it itself; StartReplay has to be
        // able to click it.
        player.Bar.comExist.btnShare.Visible = true;

        StartReplay();
        game.Screenshot("windows/SHARE_REC-en");
        player.Solve();
        Assert.Equal(8, player.Bar.comProgress.curState);
        game.PointOn("btnSettle");
        Assert.Equal(PLAY_MODE.NORMAL, GlobalDef.CurPlayMode);
        Assert.Null(WindowManager.GetWindow(WindowId.SHARE_REC));

        StartReplay();
        player.Choose("btnExit");
        // No coins, because neither replay pays and this game never went through btnSettle for its
        // reward; the one finish still counts after the replay is left.
        AssertPaid(game, 0, games: 1);
        Assert.Null(WindowManager.GetWindow(WindowId.SHARE_REC));

        void StartReplay()
        {
            game.Click("btnShare");
            game.Seconds(3);
            // The replay starts from nothing placed: the 35 pieces are back in the tray's list.
            Assert.Equal(35, player.Bar.comMainList.Pieces.Count());
            Assert.False(game.IsShown("btnSpinCom"));
        }
    });

    [Fact]
    public void ThePictureIsSavedSmallWithAWatermarkOrWholeAfterAVideo() => Sandbox.Boot(game =>
    {
        Player.Join(game).Solve();
        var info = GameSltInfo.CurSltPictureInfo!;
        game.Click("btnSavePicture");
        game.Click("btnCancel");
        game.Frames(2);

        var smallFile = Assert.Single(game.Gallery.Saved);
        using var small = SKBitmap.Decode(smallFile);
        using var icon = SKBitmap.Decode(Resources.ReadBytes(GamePath.BRIEF_DIR + info.iconHD));
        Repository.SaveScreenshot("play/watermark", small);
        Assert.Equal(icon.Info.Size, small.Info.Size);
        // The watermark darkens this spot near the lower left corner: its green must drop below 60
        // % of that in the unmarked picture, which has the same size and so the same coordinates.
        Assert.True(small.GetPixel(26, small.Height - 36).Green < icon.GetPixel(26, small.Height - 36).Green * 0.6);

        game.Click("btnSavePicture");
        game.Click("btnConfirm");
        game.WatchVideo();
        game.Frames(2);

        // The gallery now holds both files; the one that is not the small copy has to be the
        // full-size picture.
        var fullFile = Assert.Single(game.Gallery.Saved, file => file != smallFile);
        Assert.Equal(GlobalDef.SIZE_STAND_TEX, SKBitmap.DecodeBounds(fullFile).Size);
        Assert.Equal(["2", "3"], game.Events("SAVE_GALLERY_OP").Select(e => e["type"]));
    });

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(1920, 1080)]
    [InlineData(1680, 720)]
    public void TheHeadingStaysAboveAPictureThatCameFromTheCarousel(int width, int height)
    {
        using var device = new Device { Size = new(width, height) };
        device.Boot(game =>
        {
            game.OpenHome();
            game.OpenFreeSet();
            game.TapPicture(Player.FreePicture);
            game.StartGame().Solve();
            game.Click("btnSettle");
            game.Seconds(1.2);

            var heading = game.Find<Widget>("SettleWindow/heading").StageBounds;
            // The heading must lie inside the window and end no lower than the top of the
            // picture's resting place.
            Assert.InRange(heading.Bottom, 0, GlobalDef.RectPictureInMiddle.Top);
        });
    }

    private static void OpenCompletion(GameDriver game)
    {
        Player.Join(game).Solve();
        game.Click("btnSettle");
    }

    private static void AssertPaid(GameDriver game, int coins, int games)
    {
        // Gives the payment and the way back to the lobby time to end; checked sooner, the scene
        // or the coins could still be changing.
        game.Seconds(4);
        Assert.Equal(SceneName.Lobby, Scene.Current);
        Assert.Null(WindowManager.GetWindow(WindowId.SETTLE_CURTAIN));
        Assert.Equal((ABConfig.INIT_COIN_CNT + coins, games), (GameModel.inst.coin, MyCareerModel.inst.CompletCnt));
    }
}
