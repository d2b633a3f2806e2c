namespace Marbolette.Game.Play;

/// <summary>The piece counts; only the first three are offered. Their numbers are stored in saved games.</summary>
public enum PIECE_CNT
{
    CNT_35,
    CNT_70,
    CNT_140,
    CNT_288,
    CNT_550,
    CNT_56,
    CNT_110,
    CNT_195,
}
