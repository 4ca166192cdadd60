/*
 * Pins the texts that GameUtils and Utils make from numbers: shortened amounts and prices,
 * coloured costs, durations, stage names and badge levels. Most tests are tables whose rows sit on
 * both sides of a threshold, so moving a limit by one breaks a row. Several rows feed one value to
 * two or more formatters at once, which shows where their rules part. The last test covers date
 * differences and Unix time, where the order of the arguments sets the sign.
 */
namespace Ombrelis.Client.Tests;

public sealed class GameUtilsNumberTests
{
    /// <summary>
    /// Amounts switch to K at 100,000 and to M at 10,000,000, dropping the remainder: 9,999,999
    /// gives 9999K. A price is shortened only when nothing is lost, so 25,000 is 25K and 1,500,000
    /// stays 1500K, but 2,500 is written out. Negative values read as 0, and an amount of one is
    /// blank when showNumberOne is false.
    /// </summary>
    [Theory]
    [InlineData(-5, "0", "0")]
    [InlineData(1, "", "1")]
    [InlineData(25_000, "25000", "25K")]
    [InlineData(100_000, "100K", "100K")]
    [InlineData(9_999_999, "9999K", "9999999")]
    [InlineData(10_000_000, "10M", "10M")]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(2_500, "2500", "2500")]
    [InlineData(99_999, "99999", "99999")]
    [InlineData(1_500_000, "1500K", "1500K")]
    [InlineData(3_000_000, "3000K", "3M")]
    [InlineData(123_456_789, "123M", "123456789")]
    public void AmountsAreCutShortButPricesStayExact(int value, string amount, string price) =>
        Assert.Equal(
            (amount, price),
            (GameUtils.MinimizeValue(value, showNumberOne: false), GameUtils.MinimizePrice(value))
        );

    /// <summary>
    /// M is the largest unit reached here, so five billion is 5000M. The unsigned overload gets
    /// negative input raised to 0 first, because a direct cast would wrap to a huge number.
    /// </summary>
    [Theory]
    [InlineData(1L, true, "1")]
    [InlineData(5_000_000_000L, true, "5000M")]
    [InlineData(long.MinValue, true, "0")]
    public void WideAmountsFollowTheSameCuts(long value, bool showNumberOne, string text) =>
        Assert.Equal(
            (text, text),
            (
                GameUtils.MinimizeValue(value, showNumberOne),
                GameUtils.MinimizeValue((ulong)Math.Max(value, 0), showNumberOne)
            )
        );

    /// <summary>
    /// Only the owned number changes colour. Owning 1 of 250,000 takes the second colour, and
    /// reverse gives it the first; the required number keeps the first colour both times.
    /// </summary>
    [Fact]
    public void ACustomCostTextTakesTheCallersColours() =>
        Assert.Equal(
            ("<color=red>1</color>/<color=white>250K</color>", "<color=white>1</color>/<color=white>250K</color>"),
            (
                GameUtils.MakeCustomOwnRequireText(1, 250_000, "white", "red"),
                GameUtils.MakeCustomOwnRequireText(1, 250_000, "white", "red", reverse: true)
            )
        );

    /// <summary>
    /// Owning exactly the required 10 counts as enough, so it is not red; with reverse the same tie
    /// turns red.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    public void AShortfallIsRed(int owned, bool reverse, bool red) =>
        Assert.Equal(
            red,
            GameUtils.MakeOweAndRequireText(owned, 10, reverse).StartsWith("<color=#f2433f>", StringComparison.Ordinal)
        );

    /// <summary>
    /// Time left drops minutes and seconds from one day on: 89,999 seconds is 1d 0h. Time ago adds
    /// minutes to hours only from the half hour, so 5,399 gives 1h ago and 5,400 gives 1h 30m ago.
    /// It omits zero hours after days, and the limit of 7 passed below caps eight days at 7d ago.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "Just now")]
    [InlineData(59, "0m 59s", "Just now")]
    [InlineData(60, "1m 0s", "1m ago")]
    [InlineData(3_600, "1h 0m 0s", "1h ago")]
    [InlineData(86_400, "1d 0h", "1d ago")]
    [InlineData(190_800, "2d 5h", "2d 5h ago")]
    [InlineData(691_200, "8d 0h", "7d ago")]
    [InlineData(3_599, "59m 59s", "59m ago")]
    [InlineData(5_399, "1h 29m 59s", "1h ago")]
    [InlineData(5_400, "1h 30m 0s", "1h 30m ago")]
    [InlineData(89_999, "1d 0h", "1d ago")]
    [InlineData(529_200, "6d 3h", "6d 3h ago")]
    [InlineData(700_000, "8d 2h", "7d ago")]
    public void DurationsChangeUnitAtTheRightMoments(int seconds, string left, string ago)
    {
        using var content = Resources.Mount(ContentFolder.Root);
        Assert.Equal(
            (left, ago),
            (GameUtils.GetStringTimeByTotalSeconds(seconds), GameUtils.GetRestrictedStringTimeByTotalSecond(seconds, 7))
        );
    }

    /// <summary>
    /// Clock hours run past a day instead of wrapping: 90,061 seconds is 25:01:01. A negative input
    /// shows the full zero clock even when seconds are switched off, while the letter form is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(-1, true, "00:00:00", "")]
    [InlineData(-1, false, "00:00:00", "")]
    [InlineData(3_599, true, "00:59:59", "59m 59s")]
    [InlineData(3_661, false, "01:01", "1h 1m 1s")]
    [InlineData(86_400, true, "24:00:00", "1d 0h")]
    [InlineData(90_061, true, "25:01:01", "1d 1h")]
    public void ClockAndLetterDurations(int seconds, bool showSecond, string clock, string letters) =>
        Assert.Equal(
            (clock, letters),
            (
                GameUtils.GetStringTimeByTotalSeconds_Chinese(seconds, showSecond),
                GameUtils.GetStringTimeByTotalSeconds_Default(seconds)
            )
        );

    /// <summary>
    /// The stage number splits at the hundreds: 1205 gives 12 and 5, with no zero padding. Badges
    /// up to 3, negatives included, share level 1, and 12 or more stay at level 4.
    /// </summary>
    [Theory]
    [InlineData(1205, "12-5", -3, "1")]
    [InlineData(100, "1-0", 3, "1")]
    [InlineData(101, "1-1", 4, "2")]
    [InlineData(1901, "19-1", 11, "3")]
    [InlineData(99, "0-99", 12, "4")]
    [InlineData(2_000, "20-0", 400, "4")]
    public void StageAndBadgeLabels(int stage, string name, int badge, string level) =>
        Assert.Equal((name, level), (GameUtils.GetStageName(stage), GameUtils.GetBadgedLevel(badge)));

    [Fact]
    public void TimeUntilIsEmptyOnceItHasComeAndDropsTheFraction()
    {
        using var content = Resources.Mount(ContentFolder.Root);
        var now = new DateTime(2026, 12, 31, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(
            ("", "", "1m 1s"),
            (
                GameUtils.GetStringTimeUntil(now, now),
                GameUtils.GetStringTimeUntil(now, now.AddSeconds(-5)),
                GameUtils.GetStringTimeUntil(now, now.AddSeconds(61.9))
            )
        );
    }

    /// <summary>
    /// Digits outside ASCII go too, and the spaces around removed characters stay.
    /// </summary>
    [Theory]
    [InlineData("Hero-12 of 3", "Hero of ")]
    [InlineData("\u0663\u0664x", "x")]
    public void DigitsAndHyphensComeOut(string text, string left) =>
        Assert.Equal(
            System.Text.RegularExpressions.Regex.Unescape(left),
            GameUtils.RemoveIntergers(System.Text.RegularExpressions.Regex.Unescape(text))
        );

    /// <summary>
    /// With days shown, 59 seconds is raised to 1m, yet 3,725 drops its 5 spare seconds; each unit
    /// leaves a trailing space. The day clock changes meaning at 86,400, from hours, minutes and
    /// seconds to days and hours, so 360,000 reads 04:04. Zero and negative input differ only in
    /// the last three columns.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", "00:00:00", "0m 0s")]
    [InlineData(59, "1m ", "00:00:59", "00:00:59", "0m 59s")]
    [InlineData(3_600, "1h ", "01:00:00", "01:00:00", "1h 0m 0s")]
    [InlineData(3_725, "1h 2m ", "01:02:05", "01:02:05", "1h 2m 5s")]
    [InlineData(86_399, "23h 59m ", "23:59:59", "23:59:59", "23h 59m 59s")]
    [InlineData(86_400, "1d ", "24:00:00", "01:00", "1d 0h")]
    [InlineData(90_061, "1d 1h 1m ", "25:01:01", "01:01", "1d 1h")]
    [InlineData(360_000, "4d 4h ", "100:00:00", "04:04", "4d 4h")]
    [InlineData(-1, "", "", "", "")]
    public void CountdownsReadInDaysOrAsAClock(
        int seconds,
        string withDays,
        string clock,
        string dayClock,
        string units
    ) =>
        Assert.Equal(
            (withDays, clock, dayClock, units),
            (
                Utils.GetStringTimeByTotalSeconds(seconds, showDays: true),
                Utils.GetStringTimeByTotalSeconds(seconds, showDays: false),
                Utils.GetStringTimeByTotalSeconds_1(seconds),
                Utils.GetStringTimeByTotalSeconds(seconds)
            )
        );

    [Fact]
    public void SpansCountWholeCalendarDaysAndSecondsEitherWay()
    {
        var late = new DateTime(2026, 12, 31, 23, 59, 0, DateTimeKind.Utc);
        // Two minutes across midnight count as one calendar day. Seconds are the second argument
        // minus the first, hence -120 when the later time comes first.
        Assert.Equal(
            (1, -120, 120),
            (
                Utils.FindDiffDays(late, late.AddMinutes(2)),
                Utils.GetTimeSpanByTotalSeconds(late.AddMinutes(2), late),
                Utils.GetTimeSpanByTotalSeconds(late, "2027-01-01T00:01:00Z")
            )
        );
        // The 0.9 second is dropped, not rounded up.
        Assert.Equal(1_798_761_540d, Utils.ConvertToUnixTimestamp(late.AddSeconds(0.9)));
    }
}
