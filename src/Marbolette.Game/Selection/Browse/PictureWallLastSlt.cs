namespace Marbolette.Game.Selection;

/// <summary>The picture that was last in the middle of each pack's carousel, for this run only.</summary>
public static class PictureWallLastSlt
{
    private static readonly Dictionary<int, int> _dictPackLastSlt = [];

    public static void CacheLastSlt(int packId, int pictureId) => _dictPackLastSlt[packId] = pictureId;

    public static bool HasLastSlt(int packId) => _dictPackLastSlt.ContainsKey(packId);

    public static int FetchLastSlt(int packId) => _dictPackLastSlt.GetValueOrDefault(packId, -1);
}
