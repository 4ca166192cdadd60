namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class LuckyWheelTests
{
    // The chance panel names its three groups in pure red, yellow and magenta.
    [Theory]
    [InlineData("UI_GACHA_HIGH_PERCENT", 1f, 0f, 0f)]
    [InlineData("UI_GACHA_MEDIUM_PERCENT", 1f, 1f, 0f)]
    [InlineData("UI_GACHA_NORMAL_PERCENT", 1f, 0f, 1f)]
    public void EachGroupOfPrizesIsNamedInItsOwnColour(string group, float red, float green, float blue) =>
        Assert.Equal(new Color(red, green, blue, 1f), GachaGridItemContentReward.ColourOf(group));
}
