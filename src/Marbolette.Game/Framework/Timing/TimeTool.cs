/*
 * Converts between stored UTC seconds and local dates, compares dates by calendar day, and splits
 * durations into parts for a caller's format string. The duration methods share the small helpers
 * at the end, which wrap hours at 24 and minutes and seconds at 60; the largest unit of each
 * format is divided without wrapping, so no time is lost.
 */
namespace Marbolette.Game.Framework;

/// <summary>Calendar days on the local clock, and durations as text.</summary>
public static class TimeTool
{
    public const uint DAY_HOUR = 24;
    public const uint DAY_MINUTE = 1440;
    public const uint DAY_SECOND = 86400;
    public const uint HOUR_MINUTE = 60;
    public const uint HOUR_SECOND = 3600;
    public const uint MINUTE_SECOND = 60;

    public static uint GetUtcSecond() => TimeUtils.ToUtcSecond(WallClock.UtcNow);

    /// <summary>Seconds from the epoch to a local date and time.</summary>
    public static uint GetUtcSecond(DateTime dateTime) => TimeUtils.ToUtcSecond(WallClock.ToUtc(dateTime));

    /// <summary>
    /// The result is local time, because FromEpochSeconds converts it; the overload above goes the
    /// other way.
    /// </summary>
    public static DateTime GetDatetimeFromUtcsecond(uint utcSeconds) => TimeUtils.FromEpochSeconds(utcSeconds);

    public static string UtcsecondToMDYHMS(uint utcSecond, string format) => GetDatetimeFromUtcsecond(utcSecond).ToString(format);

    /// <summary>
    /// Compares dates only: 23:59 and 00:01 two minutes later are different days.
    /// </summary>
    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Date == dt2.Date;

    /// <summary>Calendar days between two dates, in either order.</summary>
    public static int GetTimeSpanDays(DateTime dt1, DateTime dt2) => Math.Abs((dt1.Date - dt2.Date).Days);

    public static string FormatSecondToDHM(uint second, string format) =>
        Format(format, second / DAY_SECOND, Hours(second), Minutes(second));

    /// <summary>
    /// Days skip the padding that the other formats give them: 90061 seconds fill the places with
    /// 1, 01, 01 and 01.
    /// </summary>
    public static string FormatSecondToDHMS(uint second, string format) =>
        string.Format(format, second / DAY_SECOND, $"{Hours(second):D2}", $"{Minutes(second):D2}", $"{Seconds(second):D2}");

    /// <summary>
    /// Hours run past 24 here, as there is no place for days: 90000 seconds give 25 and 00.
    /// </summary>
    public static string FormatSecondToHM(uint second, string format) => Format(format, second / HOUR_SECOND, Minutes(second));

    public static string FormatSecondToHMS(uint second, string format) =>
        Format(format, second / HOUR_SECOND, Minutes(second), Seconds(second));

    /// <summary>
    /// Minutes run past 60: 3661 seconds give 61 and 01.
    /// </summary>
    public static string FormatSecondToMMSS(uint second, string format) => Format(format, second / MINUTE_SECOND, Seconds(second));

    /// <summary>Whole days from one day up, else hours, minutes and seconds.</summary>
    public static string FormatSecondToBestFit(uint second, string dayText, string timeText) =>
        second >= DAY_SECOND ? string.Format(dayText, second / DAY_SECOND) : FormatSecondToHMS(second, timeText);

    /// <summary>
    /// Hours left after whole days: 90061 / 3600 is 25, and 25 % 24 is 1.
    /// </summary>
    private static uint Hours(uint second) => second / HOUR_SECOND % DAY_HOUR;

    private static uint Minutes(uint second) => second / MINUTE_SECOND % HOUR_MINUTE;

    private static uint Seconds(uint second) => second % MINUTE_SECOND;

    /// <summary>
    /// Pads each part to at least two digits, so 5 becomes 05 while 125 stays whole. The parts
    /// reach string.Format as strings, so a numeric specifier in the format, such as {0:D3}, has no
    /// effect.
    /// </summary>
    private static string Format(string format, params uint[] parts) =>
        string.Format(format, parts.Select(object (part) => part.ToString("D2")).ToArray());
}
