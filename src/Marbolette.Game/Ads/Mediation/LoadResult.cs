namespace Marbolette.Game.Ads;

/// <summary>What came of asking a scene to load, as <see cref="AD_UNIT_EVT.CHECK"/> reports it.</summary>
internal static class LoadResult
{
    public const string Added = "add";
    public const string CoolingDown = "cd";
    public const string Exists = "exist";
    public const string NoGroup = "no_group";
    public const string Purchase = "purchase";
}
