namespace Marbolette.Game.Data.Dormant;

/// <summary>The themes of one kind. Nothing asks for them: the themes brief has them all.</summary>
public sealed class ThemeSet
{
    public THEME_TYPE type;
    public ThemeInfo[] data = [];
    public int[] arrThemesId = [];

    /// <summary>Sorts the themes, the larger order key first, and lists their ids.</summary>
    public static void FillThemeId(ThemeSet set)
    {
        set.data = [.. set.data.OrderByDescending(theme => theme.sort)];
        set.arrThemesId = Array.ConvertAll(set.data, theme => theme.id);
    }
}
