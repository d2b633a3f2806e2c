/*
 * Compares the analytics events, and the web request that logs an unlock, with the exact text
 * expected. The first test sets the selection state that some events read, sends one event at a
 * time and compares the whole line, so names, values and order all count. The second lets
 * EchoServer take the place of the network and record the addresses asked for. In both,
 * StartServices must run before anything is sent.
 */
using System.Collections.Concurrent;

namespace Marbolette.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The tail shared by the events that tell where the player was. Its first four values must
    /// match those the test puts into GameSltInfo.
    /// </summary>
    private const string Context = "jigsaw_pack=12 screen_name=HOME screen_position=3 jigsaw_position=4 picture_freeornot=0";

    [Fact]
    public void EventsCarryTheirKeysInOrder() => Sandbox.Run(game =>
    {
        // An event sent before the services start is dropped, not kept and sent later.
        AnalysticsUtil.OnRate(5);
        game.StartServices();
        Assert.Empty(game.Events("RATE"));

        GameSltInfo.CurSltPackId = 12;
        GameSltInfo.CurScreenName = "HOME";
        GameSltInfo.CurPictureScreenPos = 3;
        // Some cases show what is left out or replaced. A daily unlock carries no context. For an
        // ad, seconds of -1, counts of 0, an empty reason and a null group vanish, while a load
        // time of 0.5 and a game_name of 0 are written. A null reason becomes "is null value", and
        // a bool passed straight to the SDK becomes "is other type".
        GameSltInfo.pictureIdx = 4;
        (Action Send, string Line)[] cases =
        [
            (() => AnalysticsUtil.CollectBuyJigsaw(7, 49, false),
                $"BUY_JIGSAW unlock_jigsawid=7 buy_coin=49 unlock_jigsawtype=1 {Context}"),
            (() => AnalysticsUtil.CollectBuyJigsaw(7, 0, true), "BUY_JIGSAW unlock_jigsawid=7 buy_coin=0 unlock_jigsawtype=2"),
            (() => AnalysticsUtil.CollectGameComplete(7, 2, true, 61.5f, 5, true),
                "COMPLETE_JIGSAW complete_jigsawid=7 complete_piece=2 complete_rotate=1 complete_time=61.5 " +
                "complete_coin=5 complete_jigsawtype=2"),
            (() => AnalysticsUtil.CollectStartJigsaw(7, 2, false, true, false, 12, 9),
                "START_JIGSAW start_jigsawtype=1 start_jigsawid=7 start_packid=12 start_themeid=9 start_piece=2 start_rotate=0 " +
                $"start_continue=1 {Context}"),
            (() => AnalysticsUtil.OnPictureSelect(7, 9, 12, 4, true, true, PICTURE_SLT_DES.SHOP, true),
                "PICTURE_SELECT picture_id=7 Picture_theme=9 Picture_pack=12 picture_position=4 picture_freeornot=0 " +
                "picture_enoughmoney=2 picture_decision=7 picture_isunlockwindow=1 screen_name=HOME screen_position=3"),
            (() => AnalysticsUtil.CollectCoinIn(30, COIN_IN.ONE_MORE_TIME), "COINS_OUTPUT output_source=11 output_coins=30"),
            (() => AnalysticsUtil.OnUIClick(UI_CLICK_NAME.COLLECTION), "UI_CLICKS ui_section=COLLECTION"),
            (() => new MyCltData().Collect(7), "COLLECT_BUTTON_CLICK button_type=1 picture_id=7"),
            (() => AnalysticsUtil.OnCustomPictureEditorOp(
                VirtualPictureId.PICTURE_CAMERA, "", default), "CUSTOM_PICTURE_EDITOR type=1"),
            (() => AnalysticsUtil.OnCustomPictureEditorOp(VirtualPictureId.PICTURE_CAMERA, "warm", default),
                "CUSTOM_PICTURE_EDITOR type=2 from=1 filter=warm orient=1"),
            (() => AnalysticsUtil.CollectAD("AD", "s", "u", "", -1, -1, 0, 0, "", null), "AD source=s unit=u"),
            (() => AnalysticsUtil.CollectAD("AD", "s", "u", null, 0.5, 0, 1, 2, "scn", "g"),
                "AD source=s unit=u reason=is null value load_sec=0.5 game_name=0 fcnt=1 ftotal=2 scene=scn group=g"),
            (() => ThirdSDK.inst.SendAnalyticsEvent(
                "ODD", new Dictionary<string, object?> { ["flag"] = true, ["big"] = uint.MaxValue }),
                "ODD flag=is other type big=4294967295"),
        ];
        foreach (var (send, line) in cases)
        {
            // Forgetting the earlier events lets Assert.Single prove that this call sent exactly
            // one.
            game.ForgetEvents();
            send();
            Assert.Equal(line, Assert.Single(game.Events()).ToString());
        }

        game.ForgetEvents();
        // With analytics failing, the event must still reach attribution, so one service cannot
        // silence the other.
        game.Services.Analytics.Fails = true;
        AnalysticsUtil.CollectEvent("SUBSCRIBE");
        Assert.Equal("attribution:SUBSCRIBE", Assert.Single(game.Events()).Name);
    });

    [Fact]
    public void TheUnlockLogIsEscapedAndKeepsItsTokenOutOfTheLog() => Sandbox.Run(game =>
    {
        var server = new EchoServer();
        WebRequest.Handler = server;
        // The login has to be written before the services start. Its id and token hold characters
        // that would split the query: unescaped, the token would add a second pids.
        DataFolder.Write("login.json", """{"id": "a&b", "token": "se cret&pids=1"}""");
        game.StartServices();
        Unlock(1);

        // Of the four unlocks only the third is logged: the first comes before the address is set,
        // the second is a daily one, and the fourth happens in test mode.
        Settings.Current = Settings.Current with { UnlockLogUrl = "http://log.test/" };
        Unlock(2, isDaily: true);
        Unlock(3);
        AnalysticsUtil.isTest = true;
        Unlock(4);

        Assert.Equal(["http://log.test/log/buy_picture?uid=a%26b&pids=3&access_token=se%20cret%26pids%3D1"], server.Requests);
        Assert.Contains(game.Log.Infos, line => line.StartsWith("SendPost ok http"));
        // The server answers with the address it was asked for, token included, so logging either
        // the request or the reply in full would be caught here.
        Assert.DoesNotContain(game.Log.Infos, line => line.Contains("cret"));

        void Unlock(int id, bool isDaily = false)
        {
            AnalysticsUtil.CollectBuyJigsaw(id, 49, isDaily);
            // The request does not finish within the call, so a few frames pass before the next
            // unlock or check.
            game.Frames(3);
        }
    });

    private sealed class EchoServer : HttpMessageHandler
    {
        /// <summary>
        /// A concurrent queue, since a request may be sent from another thread than the one that
        /// reads the list.
        /// </summary>
        public ConcurrentQueue<string> Requests { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests.Enqueue(request.RequestUri!.AbsoluteUri);
            return Task.FromResult(new HttpResponseMessage { Content = new StringContent(request.RequestUri.AbsoluteUri) });
        }
    }
}
