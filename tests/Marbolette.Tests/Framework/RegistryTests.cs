/*
 * Opens windows from two tables, one for the lobby and one for a running game, and holds the ids
 * covered against those the window manager has registered. The order matters: the home screen
 * comes first, then the lobby rows, and then a game is started for the remaining rows.
 * OpenAndClose takes one row at a time and notes the alpha of the modal layer in _modalSeen, which
 * is compared with _modal at the end. A newly registered window fails the test until it gets a
 * row.
 */
namespace Marbolette.Tests.Framework;

/// <summary>Every registered window opens with each of its lists of arguments, and closes again.</summary>
public class RegistryTests
{
    /// <summary>
    /// Ids that must have a row in the in-game table; a row among the lobby windows does not count
    /// for them.
    /// </summary>
    private static readonly WindowId[] _inGame =
        [WindowId.SETTLE, WindowId.SETTLE_CURTAIN, WindowId.ROULETTE, WindowId.FLOWER_FLY, WindowId.SHARE_REC];

    /// <summary>How dark each dialog's modal layer is; the full-screen windows cover what is behind them anyway.</summary>
    private static readonly (WindowId Id, float Alpha)[] _modal =
    [
        (WindowId.ASK, 0.4f), (WindowId.CONFIRM, 0.4f), (WindowId.DOWNLOAD, 0.7f), (WindowId.SPLIT, 0.8f),
        (WindowId.VIDEO_FARM_COIN, 0.4f), (WindowId.COIN_ACHIEVE, 0.4f), (WindowId.DAILY_PACK_UNLOCK, 0.4f),
        (WindowId.AUTO_POP_VIDEO_COIN, 0.4f), (WindowId.VIDEO_ONE_MORE_TIME, 0.4f), (WindowId.SETTING, 0.7f),
        (WindowId.DAILY_FREE, 0.65f), (WindowId.JOIN_GAME_SLT, 0.65f), (WindowId.DAILY_PACK_DATA_CVT, 0.4f),
        (WindowId.RATE_US, 0.4f), (WindowId.STORY, 0.7f), (WindowId.SIGN, 0.7f),
        (WindowId.SAVE_PICTURE_CONFIRM, 0.4f), (WindowId.PICTURE_UNLOCK, 0.65f), (WindowId.PACK_UP_NOTIFY, 0.6f),
        (WindowId.ROULETTE, 0.4f),
    ];

    /// <summary>
    /// Filled by OpenAndClose under the window's id. Where a window opens with several lists of
    /// arguments, the last alpha seen replaces the earlier ones.
    /// </summary>
    private readonly Dictionary<WindowId, float> _modalSeen = [];

    [Fact]
    public void EveryWindowOpensWithEachOfItsArgumentListsAndCloses() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        // One object serves as the selected picture and as the argument of two rows, so picture
        // 1004 has to exist in the model.
        var picture = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1004)!;
        // Lives until the whole test body ends, so it outlasts the window that is given it.
        using var photo = new Texture(400, 300);
        (WindowId Id, object?[] Values)[] inLobby =
        [
            (WindowId.ASK, []), (WindowId.ASK, ["?"]),
            (WindowId.CONFIRM, []), (WindowId.CONFIRM, ["!", "title"]),
            (WindowId.FLASH_TIP, ["tip"]),
            (WindowId.DOWNLOAD, [picture]),
            (WindowId.SCNENSWITCH, []),
            (WindowId.SPLIT, []),
            (WindowId.VIDEO_FARM_COIN, []),
            (WindowId.COIN_ACHIEVE, [25, COIN_IN.COIN]), (WindowId.COIN_ACHIEVE, [25, COIN_IN.COIN, (Action)(() => { })]),
            (WindowId.DAILY_PACK_UNLOCK, [101]),
            (WindowId.COIN_FLY_IN, [5]), (WindowId.COIN_FLY_IN, [5, true]),
            (WindowId.BUY_COIN, [false]),
            (WindowId.AUTO_POP_VIDEO_COIN, [false]),
            (WindowId.VIDEO_ONE_MORE_TIME, [25, false, COIN_IN.COIN]),
            (WindowId.PACK, [GameModel.inst.lstNormalThemes[0]]),
            (WindowId.PICTURE_WALL, [MINE_THEME_ITEM.FREE]),
            (WindowId.PICTURE_OP, [100]),
            (WindowId.PICTURE_OP, [VirtualPackId.NEW_PACK, "new"]),
            (WindowId.PICTURE_OP, [GameModel.inst.lstFreeInitPictures, "free"]),
            (WindowId.PICTURE_OP, [GameModel.inst.lstFreeInitPictures, 1002, "free"]),
            (WindowId.FULL_LOADING, []), (WindowId.FULL_LOADING, [10f]), (WindowId.FULL_LOADING, [1004]),
            (WindowId.SETTING, []),
            (WindowId.GALLERY, []),
            (WindowId.DAILY_FREE, [picture]),
            (WindowId.JOIN_GAME_SLT, []), (WindowId.JOIN_GAME_SLT, [true]),
            (WindowId.DAILY_PACK_DATA_CVT, []),
            (WindowId.RATE_US, []),
            (WindowId.STORY, []),
            (WindowId.FULL_GUIDE, [GUIDE_TYPE.FREE_PACK_CLICK, Stage.Root]),
            (WindowId.SIGN, []),
            (WindowId.PACK_DETAIL, []),
            (WindowId.TAILOR_PICTURE, [photo, VirtualPictureId.PICTURE_GALLERY]),
            (WindowId.ASYNC_PROCESSER, [new EndlessJob()]),
            (WindowId.SAVE_PICTURE_CONFIRM, []),
            (WindowId.PICTURE_UNLOCK, []),
            (WindowId.PACK_UP_NOTIFY, []),
        ];
        foreach (var (id, values) in inLobby)
            OpenAndClose(game, id, values);

        // The rows below run inside a game, so one is started from a free picture first.
        game.OpenFreeSet();
        game.TapPicture(1001);
        game.StartGame(PIECE_CNT.CNT_35, turning: false);
        (WindowId Id, object?[] Values)[] inGame =
        [
            (WindowId.ROULETTE, []),
            (WindowId.FLOWER_FLY, [new Vector2(300, 200), false]),
            (WindowId.SHARE_REC, []),
            (WindowId.SETTLE_CURTAIN, []),
            (WindowId.SETTLE, []),
        ];
        foreach (var (id, values) in inGame)
            OpenAndClose(game, id, values);

        // The start-up windows are open already, and a second is refused.
        WindowId[] open = [WindowId.PRELOAD, WindowId.Main];
        // Both sides are sorted, and repeated ids such as ASK are merged, so a registered window
        // without a row fails here, and so does a row whose window is not registered.
        var registered = Enum.GetValues<WindowId>().Where(id => WindowManager.GetWindowInfo(id) is not null);
        Assert.Equal(registered.Order(), inLobby.Concat(inGame).Select(row => row.Id).Concat(open).Distinct().Order());
        Assert.All(_inGame, id => Assert.Contains(id, inGame.Select(row => row.Id)));
        // A window in which no modal layer was seen reads as -1, which matches no expected alpha.
        // Windows that are absent from _modal are not checked.
        Assert.Equal(_modal, _modal.Select(row => (row.Id, _modalSeen.GetValueOrDefault(row.Id, -1))));
    });

    private void OpenAndClose(GameDriver game, WindowId id, object?[] values)
    {
        // A reward that was closed may still be flying its coins in, and the home screen pops some windows up by itself.
        game.DismissPopUps();
        // The rows repeat ids, so an earlier window of the same id has to be gone before this one
        // opens.
        game.Until(() => !WindowManager.IsOpened(id), limit: 5, what: $"{id} to be closed");
        var opened = false;
        WindowManager.Open(id, () => opened = true, values);
        game.Seconds(0.6);
        Assert.True(opened, $"{id} did not open.");
        // Read while the window is still open. A window without such a layer leaves no entry.
        if (WindowManager.GetWindow(id)?.Children.FirstOrDefault(child => child.Name == "ModalLayer") is { } modal)
            _modalSeen[id] = modal.Alpha;
        WindowManager.Close(id);
        game.Seconds(0.6);
        Assert.False(WindowManager.IsOpened(id), $"{id} is still open.");
    }

    /// <summary>
    /// Never calls calleeComplete, so the waiting window is still up when OpenAndClose closes it.
    /// </summary>
    private sealed class EndlessJob : IAsyncProcesser
    {
        public void StartProcess(Action<bool> calleeComplete)
        {
        }
    }
}
