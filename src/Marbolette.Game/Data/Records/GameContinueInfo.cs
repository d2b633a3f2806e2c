namespace Marbolette.Game.Data;

/// <summary>The ways in which a picture was left unfinished, with a slot for each piece count and turning choice.</summary>
public sealed class GameContinueInfo
{
    private const float EmptySlot = -1;

    public int id;

    /// <summary>Bit 0 for a game without turning, bit 1 for one with; then a bit for each piece count.</summary>
    public int pieceRotByte;

    /// <summary>The progress by slot.</summary>
    public List<float> lstRatio = [];

    /// <summary>The time of the last save by slot.</summary>
    public List<uint> lstOpUtc = [];

    public static int Cvt2Idx(PIECE_CNT cnt, bool rotate) => (int)cnt * 2 + (rotate ? 1 : 0);

    public static bool CanContinue(GameContinueInfo? info) => info?.pieceRotByte > 0;

    public static void Save(GameContinueInfo info, PIECE_CNT cnt, bool rotate, float progress)
    {
        info.pieceRotByte |= Bits(cnt, rotate);
        SetSlot(info.lstRatio, Cvt2Idx(cnt, rotate), progress, EmptySlot);
        SetSlot(info.lstOpUtc, Cvt2Idx(cnt, rotate), TimeUtils.UtcSecond, 0u);
    }

    public static void Clean(GameContinueInfo? info, PIECE_CNT cnt, bool rotate)
    {
        if (info is null)
            return;

        info.pieceRotByte &= ~Bits(cnt, rotate);
        if (Cvt2Idx(cnt, rotate) is var slot && slot < info.lstRatio.Count)
            info.lstRatio[slot] = EmptySlot;
    }

    private static int Bits(PIECE_CNT cnt, bool rotate) => (1 << ((int)cnt + 2)) | (rotate ? 2 : 1);

    private static void SetSlot<T>(List<T> slots, int slot, T value, T empty)
    {
        while (slots.Count <= slot)
            slots.Add(empty);
        slots[slot] = value;
    }
}
