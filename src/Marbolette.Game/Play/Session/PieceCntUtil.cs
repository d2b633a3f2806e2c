using System.Globalization;

namespace Marbolette.Game.Play;

/// <summary>The number of pieces behind each <see cref="PIECE_CNT"/>.</summary>
public static class PieceCntUtil
{
    public static readonly int[] NUM = [35, 70, 140, 288, 550, 56, 110, 195];

    /// <summary>The count preselected for a picture that has never been played.</summary>
    public static PIECE_CNT defCnt => PIECE_CNT.CNT_35;

    /// <summary>Maps a count that an older version stored to one that is offered.</summary>
    public static PIECE_CNT OldDateCvt(PIECE_CNT piece) => piece switch
    {
        PIECE_CNT.CNT_288 or PIECE_CNT.CNT_550 or PIECE_CNT.CNT_195 => PIECE_CNT.CNT_140,
        PIECE_CNT.CNT_56 => PIECE_CNT.CNT_35,
        PIECE_CNT.CNT_110 => PIECE_CNT.CNT_70,
        _ => piece,
    };

    public static string Piece2String(PIECE_CNT cnt) => NUM[(int)cnt].ToString(CultureInfo.InvariantCulture);

    public static bool ABigThanB(PIECE_CNT a, PIECE_CNT b) => NUM[(int)a] > NUM[(int)b];
}
