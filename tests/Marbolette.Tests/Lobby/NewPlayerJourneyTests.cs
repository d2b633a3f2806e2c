/*
 * Plays a new player's first session and the one after a restart, and checks screens, coins and
 * reported events along the way. Both sessions boot the same Device, so what the first one saves
 * is what the second one finds. The locals bought, price and coins carry the expected values from
 * the first session to the second. Coin checks add up what the current run reported as earned,
 * because sign-in and finishing rewards also change the balance.
 */
using static Marbolette.Game.Lobby.MINE_THEME_ITEM;

namespace Marbolette.Tests.Lobby;

/// <summary>The game from a new player's first start to a picture continued after a restart, by pointer alone.</summary>
public sealed class NewPlayerJourneyTests
{
    /// <summary>
    /// Reward that must appear among the COINS_OUTPUT events once the first picture is finished.
    /// </summary>
    private const int FinishCoins = 5;

    [Fact]
    public void ANewPlayerFinishesAFreePictureBuysAnotherLeavesItAndContinuesItAfterARestart()
    {
        using var device = new Device();
        var bought = 0;
        var price = 0;
        // Balance of a new player before anything is earned. It stays 125 through the first
        // session and is replaced at its end by the real balance, which the second session starts
        // from.
        var coins = 125;
        device.Boot(game =>
        {
            game.JoinLobby();
            game.Until(() => UILobbyThemeWall.hasInit);
            game.DeclineOffers();
            // These three entries are what a player who owns nothing sees; FREE disappears once
            // the free set is owned.
            Assert.Equal([FREE, NEW, FEATURED], Entries());

            // The free set is given whole at the first tap, and its first picture is played to the end.
            game.Click(Entry(FREE));
            game.AwaitCarousel();
            var free = GameSltInfo.CurSltPictureId;
            game.Click(game.CarouselMiddle);
            var player = game.StartGame(PIECE_CNT.CNT_35, turning: false);
            // All the free pictures must be owned by now, although just one of them was opened.
            Assert.All(GameModel.inst.lstFreeInitPictures, id => Assert.True(GameDataUtil.HasAchievePicture(id)));
            player.Solve();
            player.Finish();
            game.Until(() => WindowManager.GetWindow(WindowId.PICTURE_OP) is { Visible: true });
            game.AwaitCarousel();
            game.Seconds(6);
            game.DeclineOffers();
            // The balance is checked against reported earnings, so a reward paid without an event,
            // or reported without being paid, fails here.
            Assert.Equal(coins + Earned(game), GameModel.inst.coin);
            Assert.Contains(game.Events("COINS_OUTPUT"), output => output["output_coins"] == FinishCoins.ToString());
            Assert.True(RecordModel.inst.HasPassed(free));

            // Back home, a pack of the first theme row, and a picture of it bought with coins.
            game.Click("comTitleBar/btnBack");
            game.DeclineOffers();
            Assert.Contains(FINISHED, Entries());
            Assert.DoesNotContain(FREE, Entries());
            game.Wheel("lstEnters", 3);
            game.Click("UIThemeDetailItem/lstPack/0");
            game.AwaitCarousel();
            // Turns the carousel until the middle picture is neither for VIPs nor free of charge.
            // The counter allows ten turns, so a pack with nothing for sale fails with a message
            // instead of looping forever.
            for (var turn = 0; GameSltInfo.CurSltPictureInfo is { isVip: true } or { coin: 0 }; turn++)
            {
                Assert.True(turn < 10, "The pack has no picture for sale.");
                game.Wheel(game.CarouselMiddle, 1);
                game.AwaitCarousel();
            }

            (bought, price) = (GameSltInfo.CurSltPictureId, GameSltInfo.CurSltPictureInfo!.coin);
            game.Click(game.CarouselMiddle);
            game.Click("btnBuy");
            game.AwaitJoinPanel();
            // Here coins is still 125. With 15 earned and a price of 40, for instance, the balance
            // would have to be 100.
            Assert.Equal(coins + Earned(game) - price, GameModel.inst.coin);
            Assert.True(GameDataUtil.HasAchievePicture(bought));

            // Half of it, and then away.
            player = game.StartGame(PIECE_CNT.CNT_35, turning: false);
            // Four pieces are placed before leaving, and the second session must find the same
            // four in place.
            player.Solve(4);
            player.Choose("btnExit");
            game.Until(() => Scene.Current == SceneName.Lobby && WindowManager.GetWindow(WindowId.PICTURE_OP) is { Visible: true });

            // Two starts in order, the free picture and then the bought one, both with "0" because
            // neither continues a saved game.
            Assert.Equal(
                [(free.ToString(), "0"), (bought.ToString(), "0")],
                game.Events("START_JIGSAW").Select(start => (start["start_jigsawid"]!, start["start_continue"]!)));
            Assert.Equal(free.ToString(), Assert.Single(game.Events("COMPLETE_JIGSAW"))["complete_jigsawid"]);
            var buy = Assert.Single(game.Events("BUY_JIGSAW"));
            Assert.Equal((bought.ToString(), price.ToString()), (buy["unlock_jigsawid"], buy["buy_coin"]));
            Assert.Equal(price.ToString(), Assert.Single(game.Events("COINS_CONSUME"))["consume_coins"]);
            // The balance to be found after the restart. The next line also proves that leaving
            // the game has cost or paid nothing unreported.
            coins = GameModel.inst.coin;
            Assert.Equal(coins, 125 + Earned(game) - price);
            Assert.Contains(game.Events("PACKAGE_SELECT"), select => select["package_id"] == VirtualPackId.FREE_INIT_PACK.ToString());
            // One decision per picture opened or bought: joining the free picture, unlocking the
            // second, then joining that one.
            Assert.Equal(
                [(int)PICTURE_SLT_DES.JOINGAME, (int)PICTURE_SLT_DES.UNLOCK, (int)PICTURE_SLT_DES.JOINGAME],
                game.Events("PICTURE_SELECT").Select(select => int.Parse(select["picture_decision"]!)));
        });

        device.Boot(game =>
        {
            game.JoinLobby();
            game.Until(() => UILobbyThemeWall.hasInit);
            game.DeclineOffers();
            // Earned counts the events of this second run alone, so earnings from before the
            // restart are contained in coins and not added twice.
            Assert.Equal(coins + Earned(game), GameModel.inst.coin);

            game.Click(Entry(GOING));
            game.Until(() => game.IsShown("PictureWallWindow"));
            game.Click("PictureWallWindow/lstPack/0");
            game.AwaitCarousel();
            Assert.Equal(bought, GameSltInfo.CurSltPictureId);
            game.Click(game.CarouselMiddle);
            // No piece count is passed, unlike in the first session, because this game continues
            // the saved one.
            var player = game.StartGame();

            Assert.Equal(4, Player.Pieces.Count(piece => piece.IsInPlace));
            var start = Assert.Single(game.Events("START_JIGSAW"));
            // The "1" marks a continued game, where the first session reported "0" for the same
            // picture.
            Assert.Equal((bought.ToString(), "1"), (start["start_jigsawid"], start["start_continue"]));
            Assert.Equal(coins + Earned(game), GameModel.inst.coin);
            Assert.Empty(game.Events("COINS_CONSUME"));
        });

        // What this run reported earned. The sign-in pays even the player who closes it.
        static int Earned(GameDriver game) => game.Events("COINS_OUTPUT").Sum(output => int.Parse(output["output_coins"]!));

        static MINE_THEME_ITEM[] Entries() => [.. UIMineDetailItem.inst.lstEnters.Children.Cast<UIMineItem>().Select(entry => entry.type)];

        // Single throws when the kind is missing or present twice, so a click can't land on the
        // wrong entry.
        static UIMineItem Entry(MINE_THEME_ITEM kind) =>
            UIMineDetailItem.inst.lstEnters.Children.Cast<UIMineItem>().Single(entry => entry.type == kind);
    }
}
