namespace Marbolette.Game.Data;

/// <summary>The reserved ids of the packs that the game puts together itself.</summary>
public static class VirtualPackId
{
    public const int MIN = -100;
    public const int NEW_PACK = -101;
    public const int EDITOR_PACK = -102;
    public const int DAILY_FREE_PACK = -103;
    public const int GOING_PACK = -104;
    public const int FREE_INIT_PACK = -105;
    public const int FINISHED_PACK = -106;
    public const int LIKE_PACK = -107;
    public const int CLT_PACK = -108;
    public const int CUSTOM_PACK = -109;
    public const int VIP_FEATURED = -110;

    public static bool IsVirtualPack(int id) => id < MIN;
}
