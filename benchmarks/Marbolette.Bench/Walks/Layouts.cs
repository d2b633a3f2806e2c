namespace Marbolette.Bench;

/// <summary>Saved games of 140 pieces that set a board up as a measurement needs it, with turning off.</summary>
internal static class Layouts
{
    public const int Pieces = 140;
    private const int Spread = 37;

    /// <summary>Every piece on the board, none in its place and none beside a neighbour of its own.</summary>
    public static IEnumerable<(int Idx, int Cell)> Scattered =>
        Enumerable.Range(0, Pieces).Select(idx => (idx, idx * Spread % Pieces));

    /// <summary>The top half joined in one block that lies on the bottom half; the rest scattered over the top half.</summary>
    public static IEnumerable<(int Idx, int Cell)> HalfInABlock =>
        Enumerable.Range(0, Pieces).Select(idx => idx < Pieces / 2 ? (idx, idx + Pieces / 2) : (idx, (idx - Pieces / 2) * Spread % (Pieces / 2)));

    /// <summary>All but the first piece in their places; that one waits in the tray.</summary>
    public static IEnumerable<(int Idx, int Cell)> OneToGo => Enumerable.Range(1, Pieces - 1).Select(idx => (idx, idx));

    public static void Save(int pictureId, IEnumerable<(int Idx, int Cell)> pieces)
    {
        var infos = pieces.Select(p => $$"""{"idx":{{p.Idx}},"anchorIdx":{{p.Cell}},"ort":0,"matchSec":0}""");
        Prefs.SetString(KeyOf(pictureId), $$"""{"dur":100,"infos":[{{string.Join(',', infos)}}]}""");
    }

    /// <summary>Makes the player one who has followed the first-run hints.</summary>
    public static void PassGuides()
    {
        foreach (var key in (string[])[PrefsDef.GUIDE_PACK, PrefsDef.GUIDE_PICTURE, PrefsDef.GUIDE_START, PrefsDef.GUIDE_DRAG])
            Prefs.SetInt(key, 1);
    }

    public static void Forget(int pictureId) => Prefs.Delete(KeyOf(pictureId));

    private static string KeyOf(int pictureId) => $"Replay_{pictureId}_{PIECE_CNT.CNT_140}_True";
}
