using System.Diagnostics;

namespace Marbolette.Tests.Desktop;

/// <summary>The built program in a real window, played through the X server from its opening screen.</summary>
public sealed class RealPlayTests : IDisposable
{
    private static readonly WindowId[] _offers = [WindowId.PACK_UP_NOTIFY, WindowId.SIGN, WindowId.DAILY_FREE, WindowId.RATE_US];

    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _data = new();

    /// <summary>A piece in a tray, where it is and where its cell is, in pixels of the window.</summary>
    public sealed record Drop(int Idx, Vector2 From, Vector2 To);

    [Fact]
    public void APieceDroppedOnTheBoardIsInTheSavedGameAfterTheWindowIsClosed()
    {
        int picture;
        Drop drop;
        using (var game = RealGame.Boot(_screen, _data, ["--size", "1136x640"]))
        {
            game.Click("btnJoinGame");
            game.Until(() => game.Ask(static () => UILobbyThemeWall.hasInit));
            DeclineOffers(game);

            game.Click("lstEnters/0");
            var middle = AtRest(game, static () => CarouselMiddle());
            Assert.Equal(game.Ask(static () => GameModel.inst.lstFreeInitPictures[0]), game.Ask(static () => GameSltInfo.CurSltPictureId));
            game.Click(middle);
            game.Click("btnJoinPuzzle");
            drop = AtRest(game, static () => PieceToDrop());
            picture = game.Ask(static () => GameSltInfo.CurSltPictureId);

            // The sideways pull takes the piece out of its tray.
            game.Drag(drop.From, drop.From - new Vector2(30, 0), drop.To);
            game.Until(() => game.Ask(drop.Idx, static idx => !Player.Pieces[idx].InList && JigsawFinger.piece is null));
            game.Screenshot("desktop/piece-dropped");
            Assert.True(game.Ask(drop.Idx, static idx => Player.Pieces[idx].IsInPlace));

            Assert.Equal(0, game.Close().ExitCode);
        }

        using var again = RealGame.Bare(_screen, _data);
        var key = string.Format(PrefsDef.REPLAY_INFO, picture, PIECE_CNT.CNT_35, true);
        var saved = again.Ask(key, static key => CacheUtil.FetchInPrefsCache<PieceReplayCache>(key)?.infos);
        Assert.Equal(drop.Idx, Assert.Single(Assert.IsType<PieceReplayInfo[]>(saved), piece => piece.idx == drop.Idx).anchorIdx);
    }

    [Fact]
    public void ConfirmingAnotherLanguageStartsTheGameAgainInItOnTheSameCommandLine()
    {
        using var game = RealGame.Boot(_screen, _data, ["--size", "1136x640"]);
        var first = (game.Process.Id, game.Ask(static () => Environment.GetCommandLineArgs()));
        game.Click("btnJoinGame");
        game.Until(() => game.Ask(static () => UILobbyThemeWall.hasInit));
        DeclineOffers(game);
        game.Click("comTitleBar/btnSetting");
        game.Click("btnChinese");
        game.ClickLast("AskWindow/btnConfirm");
        Assert.Equal(0, game.Process.WaitForEnd());

        // The new game was handed the pipes of the old one, and with them its place in the test.
        var second = (game.Ask(static () => Environment.ProcessId), game.Ask(static () => Environment.GetCommandLineArgs()));
        try
        {
            Assert.NotEqual(first.Id, second.Item1);
            Assert.Equal(first.Item2, second.Item2);
            game.Until(() => game.Ask(static () => WindowManager.IsOpened(WindowId.PRELOAD)));
            Assert.Equal((LangueCode.SimplifiedChinese, _data.Root), game.Ask(static () => (LangueModel.inst.langueCode, DataFolder.Root)));
            _screen.Do("windowmove", _screen.Do("search", "--onlyvisible", "--name", "^Marbolette$"), 0, 0);
            game.PointOn("btnJoinGame");
            game.Frames(30);
            game.Screenshot("desktop/restarted-in-chinese");
            game.Do(static () => GameLoop.Quit());
        }
        finally
        {
            EndOrKill(second.Item1);
        }
    }

    public void Dispose()
    {
        _screen.Dispose();
        _data.Dispose();
    }

    /// <summary>Waits for a game that this test did not start itself, and kills it if it does not end.</summary>
    private static void EndOrKill(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            if (!process.WaitForExit(ChildProcess.Patience))
                process.Kill();
        }
        catch (ArgumentException)
        {
            // It has ended already.
        }
    }

    private static T AtRest<T>(RealGame game, Func<T?> question) where T : class
    {
        T? answer = null;
        game.Until(() => (answer = game.Ask(question)) is not null);
        return answer!;
    }

    private static Vector2 AtRest(RealGame game, Func<Vector2?> question)
    {
        Vector2? answer = null;
        game.Until(() => (answer = game.Ask(question)) is not null);
        return answer!.Value;
    }

    private static void DeclineOffers(RealGame game)
    {
        // The notice of new packs waits for its answer, which the home screen asks for after two seconds.
        var quiet = DateTime.UtcNow + TimeSpan.FromSeconds(4);
        while (DateTime.UtcNow < quiet)
        {
            if (game.Ask(static () => OfferOnTop()) is { } offer)
            {
                // A click during the entrance may miss the button, which is still on its way.
                game.Click($"{offer}/btnClose");
                game.Frames(30);
                quiet = DateTime.UtcNow + TimeSpan.FromSeconds(4);
            }
            game.Frames(1);
        }
    }

    private static string? OfferOnTop() =>
        _offers.Select(WindowManager.GetWindow).FirstOrDefault(window => window is { OnStage: true, IsDisposed: false })?.GetType().Name;

    private static Vector2? CarouselMiddle() =>
        WidgetSearch.All(nameof(UICurvedPictureList)).OfType<UICurvedPictureList>().FirstOrDefault() is
        { IsShownOnStage: true, Touchable: true, lstPictures: { Count: > 0, Scroll.IsMoving: false } } carousel
            ? carousel.gpMiddle.LocalToScreen() / Display.WindowToFrame
            : null;

    // The first piece of the tray that has come to rest in view.
    private static Drop? PieceToDrop()
    {
        if (!JigsawFinger.touchable || JigsawPool.inst?.arrPiece is not { Length: > 0 } pieces)
            return null;
        var piece = pieces.FirstOrDefault(piece =>
            piece is { InList: true, Holder: UIPieceHolder { jigsawPiece: not null, isFadeInPlaying: false } slot }
            && slot.holder.Y == GlobalDef.PieceHolderSize / 2
            && slot.IsShownOnStage
            && Player.PointOf(piece) is { Y: > 40 } point && point.Y < Display.Height - 40);
        return piece is null
            ? null
            : new Drop(piece.Idx, Player.PointOf(piece) / Display.WindowToFrame, Player.PointOf(piece.Idx) / Display.WindowToFrame);
    }
}
