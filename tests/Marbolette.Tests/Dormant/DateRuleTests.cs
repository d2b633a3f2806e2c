/*
 * Checks the rules that decide by date whether a dormant daily pack or monthly theme is locked,
 * expired or nearest. Each case runs in the Sandbox, where today is 15 June 2026, so the expected
 * results do not change with the real date. Days are written as yyyymmdd and months as yyyymm.
 */
using Marbolette.Game.Data.Dormant;
using Marbolette.Game.Economy.Dormant;

namespace Marbolette.Tests.Dormant;

/// <summary>The date rules of the old daily packs, on 15 June 2026.</summary>
public class DateRuleTests
{
    /// <summary>
    /// Today itself is not later. The dashed date lies ahead but is not in the eight-digit form,
    /// and also counts as not later.
    /// </summary>
    [Theory]
    [InlineData("20260616", true)]
    [InlineData("20260615", false)]
    [InlineData("20250101", false)]
    [InlineData("0", false)]
    [InlineData("2026-06-20", false)]
    public void ADayIsLaterThanToday(string date, bool later) =>
        Sandbox.Run(_ => Assert.Equal(later, DailyPackageUtil.IsLaterThenToday(date)));

    /// <summary>
    /// The current month is neither locked nor expired, and 0 counts as long past.
    /// </summary>
    [Theory]
    [InlineData(202607, true, false)]
    [InlineData(202606, false, false)]
    [InlineData(202605, false, true)]
    [InlineData(0, false, true)]
    public void AMonthIsLockedUntilItBeginsAndExpiresWhenItEnds(int month, bool locked, bool expired) => Sandbox.Run(_ =>
    {
        var theme = new ThemeInfo { sort = month };
        Assert.Equal((locked, expired), (DailyPackageUtil.IsThemeLockByDate(theme), DailyPackageUtil.IsThemeExpired(theme)));
    });

    /// <summary>
    /// The second value is the position in the list. Of two equal months the first wins; if none
    /// has begun, the first in the list is taken, even when a nearer one follows; 0 counts as
    /// begun.
    /// </summary>
    [Theory]
    [InlineData(new[] { 202605, 202607, 202606, 0 }, 2)]
    [InlineData(new[] { 202606, 202606 }, 0)]
    [InlineData(new[] { 202608, 202607 }, 0)]
    [InlineData(new[] { 202607, 0 }, 1)]
    public void TheNearestMonthIsTheLatestThatHasBegun(int[] months, int nearest) => Sandbox.Run(_ =>
    {
        var set = new ThemeSet { data = [.. months.Select((month, id) => new ThemeInfo { id = id, sort = month })] };
        Assert.Equal(nearest, DailyPackageUtil.FetchNearMonthTheme(set)?.id);
    });

    [Fact]
    public void ThereIsNoNearestMonthInAnEmptySetAndNoDateLocksNoPack() => Sandbox.Run(_ =>
    {
        Assert.Null(DailyPackageUtil.FetchNearMonthTheme(new ThemeSet()));
        Assert.True(DailyPackageUtil.IsPackLockByDate(null));
        Assert.False(DailyPackageUtil.IsPackLockByDate(new PackageInfo { sort = 20260615 }));
        Assert.True(TimeUtils.TodayInRange(new DateTime(2026, 6, 14), new DateTime(2026, 6, 16)));
        // A range that begins today does not include today.
        Assert.False(TimeUtils.TodayInRange(new DateTime(2026, 6, 15), new DateTime(2026, 6, 16)));
    });
}
