/*
 * Checks that an arena coin price is measured against the logged-in player's statistics, where an
 * equal balance is enough, and that a balance trigger passes on only the new amount.
 */
namespace Ombrelis.Client.Tests.Model;

public sealed class WalletTests : PlayerTest
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-3, 0, true)]
    [InlineData(5, 4, false)]
    [InlineData(5, 5, true)]
    public void ArenaCoinsAreCountedAmongTheLoggedInPlayersStatistics(int amount, int coins, bool enough)
    {
        Player.Statistic.ArenaCoin = coins;

        Assert.Equal(enough, new PFCurrency { Gem = 99 }.RequireArenaCoin(amount));
    }

    [Fact]
    public void ABalanceIsAnnouncedWithItsNewAmountOnly()
    {
        List<int> heard = [];

        Player.Currency.Trigger(7, 12, "ignored", heard.Add);
        // A null listener has to be accepted without throwing.
        Player.Currency.Trigger(7, 13, "ignored", null);

        Assert.Equal([12], heard);
    }
}
