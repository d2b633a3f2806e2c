namespace Marbolette.Game.Play;

/// <summary>Takes the player into a game and out of it again, and knows the board's geometry.</summary>
public static partial class JigsawUtil
{
    /// <summary>The mask sets by <see cref="PIECE_CNT"/>, named by their rows and columns.</summary>
    internal static readonly string[] _arrMask =
        ["mask_5_7", "mask_7_10", "mask_10_14", "mask_16_18", "mask_22_25", "mask_7_8", "mask_10_11", "mask_13_15"];

    /// <summary>Called when the picture is complete. The play stage sets it.</summary>
    public static calleeVoid? calleeFinish { get; set; }

    /// <summary>Has the tray bar work out where its top is, before pieces are swept there.</summary>
    public static calleeVoid? calleeFixUITopPos { get; set; }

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
    }

    public static void OnPlayBackEnd()
    {
        GlobalDef.CurPlayMode = PLAY_MODE.NORMAL;
        Message.Send(MsgType.GAME_PLAY_BACK_END);
    }
}
