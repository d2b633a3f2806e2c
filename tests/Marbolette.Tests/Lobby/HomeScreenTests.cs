/*
 * Checks the lobby's home screen: its texts at several window shapes, the order in which its wall
 * fills, and what it shows without the service or after a game. The tests boot a game, open the
 * home with OpenHome or JoinLobby, let game time pass and then look at the live widgets. A missing
 * or slow service is played by an unreachable address in the settings, or by another
 * WebRequest.Handler set while the game runs.
 */
namespace Marbolette.Tests.Lobby;

public class HomeScreenTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void NoTextIsCutAtAnyShape(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            var home = game.OpenHome();
            game.PictureWindow(WindowId.Main, language);
            // The height stays at 960 and the width makes the shape: 1280/960 is 4:3, 2240/960 is
            // 21:9 and 1704/960 is close to 16:9. With three scroll positions each, that gives
            // nine pictures per language.
            foreach (var (shape, width, height) in new[] { ("4x3", 1280, 960), ("21x9", 2240, 960), ("16x9", 1704, 960) })
            {
                game.Resize(width, height);
                foreach (var (part, position) in new[] { ("top", 0), ("themes", 600), ("end", 9999) })
                {
                    home.comPacksWall.lstPacks.Scroll.Position = position;
                    // The wall gets time to settle after the jump, since the check sees just the
                    // texts shown at this position.
                    game.Seconds(0.6);
                    game.Screenshot($"lobby/home-{part}-{shape}-{language}");
                    Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
                }
            }
        });
    }

    [Theory]
    [InlineData("1", 1.0, new[] { "UIBillboardsCom", "UIMineDetailItem", "UIThemeDetailItem" })]
    [InlineData("0", 0.5, new[] { "UIMineDetailItem", "UIThemeDetailItem", "UIThemeDetailItem" })]
    public void TheWallFillsBlockByBlock(string billboards, double delay, string[] blocks)
    {
        // With three dollar signs only triple braces insert a value, so the single and double ones
        // stay JSON. For "1" the inner object reads {"Use_Billboard": "1"}.
        using var device = new Device { SettingsJson = $$$"""{"remoteConfig": {"Use_Billboard": "{{{billboards}}}"}}""" };
        device.Boot(game =>
        {
            var wall = game.JoinLobby().comPacksWall.lstPacks;
            game.Until(() => GameModel.inst.HasCacheThemesBriefInfo);
            // Stops a quarter second short of the first block, then samples every half second,
            // midway between blocks. With a delay of 1.0 the wall is empty at 0.75 s and holds
            // one, two and three blocks at 1.25, 1.75 and 2.25 s.
            game.Seconds(delay - 0.25);
            Assert.Equal(0, wall.Count);
            for (var filled = 1; filled <= blocks.Length; filled++)
            {
                game.Seconds(0.5);
                // Compares the whole wall so far, so a block that comes early, late or out of
                // order fails.
                Assert.Equal(blocks[..filled], wall.Children.Cast<Component>().SelectMany(cell => cell.Children).Select(KindOf));
            }

            Assert.Equal("HOME_0_0", GameSltInfo.CurScreenName);
            Assert.Single(game.Events("APP_START"));
            // The banner must still be held back once the wall is full, and be released within the
            // limit below.
            Assert.False(AdAgent.inst.CanRotatedBanner);
            game.Until(() => AdAgent.inst.CanRotatedBanner, limit: 3);
        });

        static string KindOf(Widget block) => block.GetType().Name;
    }

    [Fact]
    public void WithoutTheServiceAtTheFirstStartTheFreeSetCanStillBePlayed()
    {
        // Nothing normally listens on port 1 of the local machine, so requests fail at once
        // instead of hanging.
        using var device = new Device { SettingsJson = """{"content": {"apiUrl": "http://127.0.0.1:1"}}""" };
        device.Boot(game =>
        {
            game.OpenHome();
            game.Screenshot("lobby/home-offline");
            Assert.True(game.Find<UIMineItem>("lstEnters/0").comPackIcon.hasLoaded);
            game.Click("lstEnters/0");
            game.Until(() => GameSltInfo.CurScreenName == "FLIP_0_-105");
            game.AwaitCarousel();
            game.Click(game.CarouselMiddle);
            var player = game.StartGame(PIECE_CNT.CNT_35);
            player.Solve(2);
            Assert.Equal(35, Player.Pieces.Length);
            Assert.Equal(2, Player.Pieces.Count(piece => piece.IsInPlace));
        });
    }

    [Fact]
    public void WithoutTheServiceAtALaterStartTheCatalogueSeenLastIsShown()
    {
        // Both boots share this device, so the second can find what the first one stored.
        using var device = new Device();
        string[] themes = [];
        device.Boot(game =>
        {
            game.OpenHome().comPacksWall.lstPacks.Scroll.Position = 600;
            game.Seconds(3);
            themes = ThemesOnTheWall(game);
        });

        device.Boot(game =>
        {
            // Set before the home opens, so that the home's own requests already meet it.
            WebRequest.Handler = new Unplugged();
            var home = game.OpenHome();
            // The same position as in the first boot, so that both lists are read from the same
            // stretch of the wall.
            home.comPacksWall.lstPacks.Scroll.Position = 600;
            game.Seconds(3);
            game.Screenshot("lobby/home-offline-later");
            Assert.Equal(themes, ThemesOnTheWall(game));
            Assert.All(game.Shown<UIPackItem>(), tile => Assert.True(tile.comPackIcon.hasLoaded));
        });

        // Lists the theme names in wall order and leaves out other blocks, such as billboards.
        static string[] ThemesOnTheWall(GameDriver game) =>
            [.. game.Find<UILobbyThemeWall>().lstPacks.Children.Cast<Component>().SelectMany(cell => cell.Children)
                .OfType<UIThemeDetailItem>().Select(row => row.lblThemeName.Value)];
    }

    [Fact]
    public void ATileWhoseCoverIsOnItsWayShowsAQuietPlaceholder() => Sandbox.Boot(game =>
    {
        var home = game.OpenHome();
        // Swapped only after the home has opened, so the covers requested from here on stay on
        // their way.
        WebRequest.Handler = new Silent();
        // These requests never finish, so a driver that waited for them could not go on.
        game.WaitsForJobs = false;
        home.comPacksWall.lstPacks.Scroll.Position = 9999;
        game.Seconds(1);
        game.Screenshot("lobby/home-loading");

        var tiles = game.Shown<UIPackItem>();
        // Demands at least one waiting tile; the check of all tiles below would also pass if every
        // cover had loaded, or if there were no tiles.
        Assert.Contains(tiles, tile => tile.comPackIcon.ctrlState.Page == "loading");
        Assert.All(tiles, tile => Assert.True(tile.comPackIcon.hasLoaded || tile.comPackIcon.ctrlState.Page == "loading"));
        Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
    });

    [Fact]
    public void ComingBackFromAGameShowsTheSameHomeAgain() => Sandbox.Boot(game =>
    {
        var home = game.OpenHome();
        // Puts the interface into the state of a running game, with the scene switch open, without
        // playing one.
        UIStacker.OcclusionFullWinUpdate(hiddenAll: true);
        UIStacker.UpdateUIState(UI_STATE.GAME);
        WindowManager.Open(WindowId.SCNENSWITCH);
        game.Seconds(1);

        // Set before the scene loads, so that the lobby finds it as it starts. The second
        // APP_START that a fresh start would log must not appear.
        GameSltInfo.BackFromGame = true;
        Scene.Load(SceneName.Lobby);
        game.Seconds(3);

        Assert.True(home.IsShownOnStage && !UIStacker.InGameUI);
        Assert.Null(WindowManager.GetWindow(WindowId.SCNENSWITCH));
        Assert.Single(game.Events("APP_START"));
    });

    [Fact]
    public void TheTitleBarExplainsVipAndOffersToConvertOldPacks() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        Assert.False(game.IsShown("btnDailyCvt"));
        // The value is stored before the message goes out, and no frame is run before the next
        // check, so the message itself must bring up the button.
        Prefs.SetString(PrefsDef.JIGSAW_DAILY, "7");
        Message.Send(MsgType.LOBBY_DAILY_CVT_UPDATE);
        Assert.True(game.IsShown("btnDailyCvt"));

        game.Click("btnVip");
        game.Seconds(0.6);
        game.Screenshot("lobby/vip-notice");
        Assert.Contains(game.Shown<Text>(), text => text.Value.Contains("--vip") && !text.Layout.IsTruncated);
    });

    // A server that takes every request and never answers.
    private sealed class Silent : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // The delay ends only through the token, by throwing, so the line after it is never
            // reached and merely satisfies the need for a result.
            await Task.Delay(Timeout.Infinite, token);
            throw new OperationCanceledException(token);
        }
    }
}
