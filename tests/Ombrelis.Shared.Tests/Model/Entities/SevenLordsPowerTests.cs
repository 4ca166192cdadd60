using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;

namespace Ombrelis.Tests.Model;

/// <summary>The power that a Seven Lords floor's lords are levelled to.</summary>
public class SevenLordsPowerTests
{
    // The share is reckoned in single precision: on the first floor it comes to a hair over 0.35, which shows at a
    // power of a hundred million.
    [Theory]
    [InlineData(0, 1_000_000, 1_350_000)]
    [InlineData(9, 1_000_000, 1_800_000)]
    [InlineData(0, 100_000_000, 135_000_004)]
    [InlineData(29, 0, 0)]
    public void TheLordsStandAtThePlayersPowerAndAShareThatGrowsEachFloor(int floor, long power, long lords) =>
        Assert.Equal(lords, GameModeSevenLords.LordsPower(floor, power));
}
