namespace Ombrelis.Tests.Model;

/// <summary>What a wager pool promises: 90 % of the other side's stakes, shared in proportion, on top of the stake.</summary>
public sealed class GrandTournamentPoolTests
{
    [Fact]
    public void Each_side_is_paid_from_the_other_sides_stakes()
    {
        GrandTournamentPoolBetInfo pool = new() { totalBetTeamA100 = 3, totalBetTeamB300 = 1 };

        Assert.Equal((90f, 90f), (pool.GetRateTeamA() * 100f, pool.GetRateTeamB() * 100f));
        Assert.Equal((190, 570), (pool.GetGemReceive(0, 0), pool.GetGemReceive(2, 1)));
    }

    [Fact]
    public void A_side_facing_no_stakes_returns_the_stake_and_an_empty_side_divides_by_nothing()
    {
        GrandTournamentPoolBetInfo pool = new() { totalBetTeamA200 = 2 };

        Assert.Equal((0f, 0f), (pool.GetRateTeamA(), pool.GetRateTeamB()));
        Assert.Equal((200, 300), (pool.GetGemReceive(1, 0), pool.GetGemReceive(2, 1)));
    }
}
