namespace Marbolette.Engine;

/// <summary>The date and the time of day, as the host tells them.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    private static TimeProvider Calendar => GameLoop.IsStarted ? GameLoop.Host.Calendar : TimeProvider.System;

    /// <summary>A UTC time in the player's time zone.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Calendar.LocalTimeZone);

    /// <summary>A local time as UTC. A time that daylight saving skips is read as standard time.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var offset = Calendar.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }
}
