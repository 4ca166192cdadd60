/*
 * Gold falls by a fifth for each hero short of five, and a sixth hero adds nothing.
 */
namespace Ombrelis.Tests.Config;

public sealed class IdleYieldTests
{
    [Theory]
    [InlineData(6, 100)]
    [InlineData(5, 100)]
    [InlineData(4, 80)]
    [InlineData(3, 60)]
    [InlineData(0, 0)]
    public void AShortTeamIdlesAFifthSlowerForEachMissingHero(int heroes, int gold) =>
        Assert.Equal(gold, IdleYield.GoldPerMinute(new() { GoldPerMinute = 100 }, heroes));
}
