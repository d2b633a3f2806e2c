using System.Globalization;

namespace Marbolette.Game.Framework;

/// <summary>UTC as whole seconds since 1970: the clock of the saved records.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private static uint _CacheUtcSecond;
    private static float _lastCheckSec;

    public static double SecondsSinceEpoch => ToEpochSeconds(WallClock.UtcNow);

    /// <summary>The current second, read at most once in a second of real time.</summary>
    public static uint UtcSecond
    {
        get
        {
            if (_CacheUtcSecond == 0 || Time.RealNow - _lastCheckSec > 1)
            {
                _CacheUtcSecond = (uint)SecondsSinceEpoch;
                _lastCheckSec = Time.RealNow;
            }
            return _CacheUtcSecond;
        }
    }

    /// <summary>Whole seconds from the epoch to a date, which is taken as it stands, whatever its kind.</summary>
    public static double ToEpochSeconds(DateTime dateTime) => Math.Floor((dateTime - Epoch).TotalSeconds);

    public static uint ToUtcSecond(DateTime dateTime) => (uint)ToEpochSeconds(dateTime);

    public static uint ToUtcSecond(string? timeDec) => ToUtcSecond(FromStrTimeDec(timeDec));

    /// <summary>Reads "yyyy-MM-dd". Any other text, or none, is the epoch.</summary>
    public static DateTime FromStrTimeDec(string? timeDec) =>
        DateTime.TryParseExact(timeDec, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : Epoch;

    /// <summary>The local time that many seconds after the epoch.</summary>
    public static DateTime FromEpochSeconds(double seconds) => WallClock.ToLocal(Epoch.AddSeconds(seconds));

    /// <summary>Seconds from a stored second until now; 0 if the clock has been set back since.</summary>
    public static uint SecondsSince(uint utcSecond) => UtcSecond > utcSecond ? UtcSecond - utcSecond : 0;

    /// <summary>Whether now lies between the starts of two days, both included. An empty end is the epoch.</summary>
    public static bool TodayInRange(string? strBegin, string? strEnd) =>
        FromStrTimeDec(strBegin) <= WallClock.Now && WallClock.Now <= FromStrTimeDec(strEnd);

    /// <summary>Whether today's date lies strictly between two dates.</summary>
    public static bool TodayInRange(DateTime begin, DateTime end) => begin < WallClock.Now.Date && WallClock.Now.Date < end;
}
