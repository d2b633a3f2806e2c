using System.Globalization;
using Marbolette.Game.Data.Dormant;

namespace Marbolette.Game.Economy.Dormant;

/// <summary>The date rules of the old daily packs and their monthly themes. No live flow asks them.</summary>
public static class DailyPackageUtil
{
    private static DateTime Today => WallClock.Now.Date;

    public static bool HasAchieve(int packId) => GameModel.inst.lstDailyPackages.Contains(packId);

    public static bool IsPackLockByDate(PackageInfo? pack) => pack is null || IsLaterThenToday($"{pack.sort}");

    /// <param name="text">A date as yyyyMMdd.</param>
    public static bool IsLaterThenToday(string text) => ParseDate(text) > Today;

    /// <summary>The theme's month has not begun.</summary>
    public static bool IsThemeLockByDate(ThemeInfo theme) => MonthStart(theme) > Today;

    /// <summary>The theme's month is over.</summary>
    public static bool IsThemeExpired(ThemeInfo theme) => MonthStart(theme).AddMonths(1) <= Today;

    /// <summary>The theme of the latest month that has begun, or else the first.</summary>
    public static ThemeInfo? FetchNearMonthTheme(ThemeSet set) =>
        set.data.Where(theme => !IsThemeLockByDate(theme)).MaxBy(MonthStart) ?? set.data.FirstOrDefault();

    private static DateTime MonthStart(ThemeInfo theme) => ParseDate($"{theme.sort}01");

    // What is no date, such as an order key of 0, counts as long past.
    private static DateTime ParseDate(string text) =>
        DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : TimeUtils.Epoch;
}
