using SkiaSharp;

namespace Marbolette.Game.Play;

/// <summary>The game being played: its layout, which pieces lie on which cell, the play time and the saved progress.</summary>
public sealed partial class JigsawModel
{
    private List<int>?[] lstAnchorHeap = [];
    private int[]?[] arrNeighborCache = [];

    private JigsawModel()
    {
    }

    public static JigsawModel inst { get; } = new();

    public JigsawCfg curCfg { get; private set; } = new();

    public string strCurImgName { get; private set; } = "";

    /// <summary>The id of the current picture.</summary>
    public int strCurId { get; private set; }

    /// <summary>The game asked for a live picture.</summary>
    public bool isAnm { get; private set; }

    /// <summary>The trays show only edge pieces.</summary>
    public bool IsFilterBorder { get; private set; }

    /// <summary>The trays have run out of edge pieces, so the border filter cannot be switched on.</summary>
    public bool LockFilterBorder { get; set; }

    /// <summary>Takes the layout of a mask set, and works out the board fields of <see cref="GlobalDef"/> from it.</summary>
    public void InitCfg(string cfg)
    {
        curCfg = JigsawCfg.Parse(cfg);
        var (w, h) = (curCfg.w, curCfg.h);
        (GlobalDef.HCnt, GlobalDef.VCnt) = (curCfg.hCnt, curCfg.vCnt);
        (GlobalDef.PieceW, GlobalDef.PieceH) = (w / curCfg.vCnt, h / curCfg.hCnt);
        (GlobalDef.illuW, GlobalDef.illuH) = (w, h);
        GlobalDef.TotalCnt = curCfg.vCnt * curCfg.hCnt;
        GlobalDef.sizeOnUI = GlobalDef.sizePiece = new Vector2(GlobalDef.PieceW, GlobalDef.PieceH) / Sprite.PixelsPerUnit;
        GlobalDef.rectRange = SKRect.Create(w / Sprite.PixelsPerUnit, -h / Sprite.PixelsPerUnit);
        GlobalDef.scale4UI = new Vector3(new Vector2(GlobalDef.PieceSizeOnUI / GlobalDef.PieceW), 1);
        GlobalDef.stageTexSize = new SKSizeI(w, h);
        Reset();
    }

    /// <summary>Empties the board and switches the border filter off.</summary>
    public void Reset()
    {
        lstAnchorHeap = new List<int>?[GlobalDef.TotalCnt];
        arrNeighborCache = new int[]?[GlobalDef.TotalCnt];
        IsFilterBorder = LockFilterBorder = false;
    }

    /// <summary>Starts the play time and reads the saved progress. The layout must be in place.</summary>
    public void InitPictureInfo(PictureInfo info, bool anm)
    {
        (strCurId, strCurImgName, isAnm) = (info.id, info.file, anm);
        _beginSec = Time.RealNow;
        InitReplayCache();
    }

    public void AddToAnchor(int idxPiece, int idxAnchor)
    {
        var heap = lstAnchorHeap[idxAnchor] ??= [];
        if (!heap.Contains(idxPiece))
            heap.Add(idxPiece);
    }

    public void RmFromAnchor(int idxPiece, int idxAnchor) => GetHeapInAnchor(idxAnchor)?.Remove(idxPiece);

    /// <summary>The pieces on a cell; null for no cell, and for one that never held a piece.</summary>
    public List<int>? GetHeapInAnchor(int idxAnchor) => idxAnchor == JigsawUtil.NoCell ? null : lstAnchorHeap[idxAnchor];

    /// <inheritdoc cref="JigsawUtil.GenNeighborInfo"/>
    public int[] GetNeighborIdx(int idx) => arrNeighborCache[idx] ??= JigsawUtil.GenNeighborInfo(idx);

    public void FilterBorder(bool filter)
    {
        IsFilterBorder = filter && !LockFilterBorder;
        Message.Send(MsgType.GAME_BORDER_FILTER, IsFilterBorder);
    }
}
