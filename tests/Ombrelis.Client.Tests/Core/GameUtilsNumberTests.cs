namespace Ombrelis.Client.Tests;

public sealed class GameUtilsNumberTests
{
    [Theory]
    [InlineData(-5, "0", "0")]
    [InlineData(1, "", "1")]
    [InlineData(25_000, "25000", "25K")]
    [InlineData(100_000, "100K", "100K")]
    [InlineData(9_999_999, "9999K", "9999999")]
    [InlineData(10_000_000, "10M", "10M")]
    public void AmountsAreCutShortButPricesStayExact(int value, string amount, string price) =>
        Assert.Equal(
            (amount, price),
            (GameUtils.MinimizeValue(value, showNumberOne: false), GameUtils.MinimizePrice(value))
        );

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    public void AShortfallIsRed(int owned, bool reverse, bool red) =>
        Assert.Equal(
            red,
            GameUtils.MakeOweAndRequireText(owned, 10, reverse).StartsWith("<color=#f2433f>", StringComparison.Ordinal)
        );

    [Theory]
    [InlineData(-1, "", "Just now")]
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
}
