using System.Text.Json;

namespace Marbolette.Game.Play;

/// <summary>Takes the player into a game and out of it again, and knows the board's geometry.</summary>
public static partial class JigsawUtil
{
    private const int SheetsInMaskSet = 2;

    /// <summary>The mask sets by <see cref="PIECE_CNT"/>, named by their rows and columns.</summary>
    internal static readonly string[] _arrMask =
        ["mask_5_7", "mask_7_10", "mask_10_14", "mask_16_18", "mask_22_25", "mask_7_8", "mask_10_11", "mask_13_15"];

    /// <summary>The current game's finish has been counted.</summary>
    private static bool _finishSaved;

    /// <inheritdoc cref="_finishSaved"/>
    internal static bool IsFinishSaved => _finishSaved;

    /// <summary>Called when the picture is complete. The play stage sets it.</summary>
    public static calleeVoid? calleeFinish { get; set; }

    /// <summary>Has the tray bar work out where its top is, before pieces are swept there.</summary>
    public static calleeVoid? calleeFixUITopPos { get; set; }

    /// <summary>The share of the pieces that are fixed. A replay takes a finished picture apart, but counts as 1.</summary>
    internal static float Progress =>
        GlobalDef.CurPlayMode == PLAY_MODE.PLAY_BACK ? 1 : (float)JigsawPool.inst.PieceCntInBrokerFixed() / GlobalDef.TotalCnt;

    /// <summary>Starts a game of the picture that <see cref="TexPool.texIllumate"/> holds, or continues a saved one.</summary>
    public static void JoinGame(PictureInfo info, bool needRotate, PIECE_CNT cnt, bool isAnm)
    {
        Message.Send(MsgType.GAME_CLOSE_SETTLE_NATIVE);
        WindowManager.Open(WindowId.SCNENSWITCH);
        UIStacker.OcclusionFullWinUpdate(hiddenAll: true);
        ADTrader.inst.Load(AdSceneName.SCN_INSERT_START);
        GuideUtil.InGameGuideReset();
        GlobalDef.FreePicture =
            info.sale == SALE_TYPE.FREE || (info.sale == SALE_TYPE.INIT && !GameDataUtil.IsPayInitPicture(info.id));
        GlobalDef.LockOrent = !needRotate;
        GlobalDef.CurPieceCnt = cnt;
        GlobalDef.CurPictureId = info.id;
        GlobalDef.CurPlayMode = PLAY_MODE.NORMAL;
        _finishSaved = false;
        GameModel.inst.UpdateOpUtc(info.id);
        GameModel.inst.UpdateMyPictureUtc(info.id);
        AsyncInitJigsawAsset(_arrMask[(int)cnt], loaded => OnJigsawAssetLoaded(loaded, info, isAnm), SheetsInMaskSet);
        AdLabor.ItstJoinGame();
    }

    /// <summary>Saves the game and leaves for the lobby, from the completion screen or from the game itself.</summary>
    public static void ExistGame(bool fromSettle)
    {
        // The scene lives on to the end of the frame, and a second tap must not count the game twice.
        if (GlobalDef.CurPlayMode == PLAY_MODE.NONE)
            return;

        GuideUtil.CloseAllGuide();
        ADUtil.CloseAllBanner();
        if (fromSettle)
            Message.Send(MsgType.GAME_SHOW_SETTLE_CURTAIN);
        else
            WindowManager.Open(WindowId.SCNENSWITCH);
        WindowManager.Close(WindowId.GALLERY);
        WindowManager.Close(WindowId.SHARE_REC);
        SaveNotice.OnAskedSave();
        SaveCurGameAchieve();
        GameUtil.RandomPlayBgSound();
        GlobalDef.CurPlayMode = PLAY_MODE.NONE;
        if (fromSettle)
            PictureSltOpWindow._opCachedId = GameSltInfo.CurSltPictureId;
        GameSltInfo.BackFromGame = true;
        GameBackDefSltInfo.FromSettle = fromSettle;
        GameBackDefSltInfo.SetSltCacheWhenBack();
        // The board would otherwise leave its garbage to the lobby, and the switch is behind a curtain.
        Scene.Load(SceneName.Lobby, sweep: true);
    }

    /// <summary>
    /// Saves the outcome of the current game: its progress or, once, its finish, and the play records. A game with nothing
    /// placed leaves no trace.
    /// </summary>
    public static void SaveCurGameAchieve() => SaveOutcome(Progress);

    /// <summary>
    /// Records the finish as the last piece lands, with its reward owed until the completion screen pays it, so that a game
    /// closed on the way there comes back neither unfinished nor unpaid. The board calls it on completing, before it counts
    /// the last piece as fixed.
    /// </summary>
    public static void SaveFinish()
    {
        if (_finishSaved || GlobalDef.CurPlayMode != PLAY_MODE.NORMAL)
            return;

        SaveOutcome(progress: 1);
        OwedCoins.Promise(COIN_IN.FINISH, GameOutputDef.CalcCoin4Once(GlobalDef.CurPieceCnt, !GlobalDef.LockOrent));
    }

    private static void SaveOutcome(float progress)
    {
        if (_finishSaved)
            return;

        var model = JigsawModel.inst;
        if (progress < 1 && !model.HasPlaced)
        {
            model.ClearReplayCache();
            RecordModel.inst.ForgetUnfinished(model.strCurId, GlobalDef.CurPieceCnt, !GlobalDef.LockOrent);
            return;
        }
        if (progress < 1)
        {
            model.SaveReplayCache(force: true);
        }
        else
        {
            _finishSaved = true;
            model.ClearReplayCache();
            MyCareerModel.inst.OnCompletOnce();
        }
        GameModel.inst.Save4Continue(model.strCurId, progress >= 1);
        RecordModel.inst.SaveLastPlayRecord(model.strCurId, GlobalDef.CurPieceCnt, !GlobalDef.LockOrent, progress);
    }

    /// <summary>Loads a mask set of <paramref name="cnt"/> sheets from its bundle, and tells whether it could.</summary>
    public static void AsyncInitJigsawAsset(string name, calleeBool2Void calleeComplete, int cnt) =>
        JigsawAssetUtil.FetchABFromLocal(
            "Bundle/" + name, bundle => calleeComplete(bundle is not null && TryLoad(name, cnt, bundle)), packWithApp: true);

    /// <summary>Loads a mask set of <paramref name="cnt"/> sheets from a folder of the built-in resources.</summary>
    public static void InitJigsawInfo(string name, int cnt)
    {
        JigsawModel.inst.InitCfg(Resources.ReadText(name + "/posCfg") ?? "");
        TexPool.inst.LoadMaskTex(name, cnt, premix: false, bundle: null);
    }

    /// <summary>Finishes the game when the block, which lies in its place, holds every piece.</summary>
    public static bool CheckFixing(List<int> lstIdx)
    {
        if (lstIdx.Count != GlobalDef.TotalCnt)
            return false;

        CLog.Log("pass check fixing");
        if (calleeFinish is null)
            return false;

        calleeFinish();
        CLog.Log("fixing and call finish");
        return true;
    }

    public static void JoinPlayBack4REC()
    {
        GlobalDef.CurPlayMode = PLAY_MODE.PLAY_BACK;
        Message.Send(MsgType.GAME_PLAY_BACK);
        WindowManager.Open(WindowId.SHARE_REC);
    }

    public static void OnPlayBackEnd()
    {
        GlobalDef.CurPlayMode = PLAY_MODE.NORMAL;
        Message.Send(MsgType.GAME_PLAY_BACK_END);
    }

    private static bool TryLoad(string name, int cnt, Bundle bundle)
    {
        try
        {
            JigsawModel.inst.InitCfg(bundle.ReadText("posCfg") ?? "");
            TexPool.inst.LoadMaskTex(name, cnt, premix: false, bundle);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Log.Warn($"The mask set {name} is damaged: {error.Message}");
            return false;
        }
    }

    private static void OnJigsawAssetLoaded(bool loaded, PictureInfo info, bool isAnm)
    {
        if (!loaded)
        {
            // The player stays in the lobby, whose windows were hidden for the switch.
            WindowManager.Close(WindowId.SCNENSWITCH);
            UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
            WinTool.FlashRefusal(GameText.TIPS_4);
            return;
        }

        JigsawModel.inst.InitPictureInfo(info, isAnm);
        Scene.Load(SceneName.Game);
        GameUtil.RandomPlayBgSound();
        DailyResetModel.inst.OnJoinGameOnce();
    }
}
