using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ComebackClanTests
{
    const long Now = 2_000_000_000;

    static MasterClan ClanOf(int members, int away) =>
        new()
        {
            members =
            [
                .. Enumerable
                    .Range(0, members)
                    .Select(index => new ClanMember
                    {
                        // Away ones signed in just over two days ago, the others an hour ago.
                        loginAt = index < away ? Now - ClanQuiet.AwayAfterSeconds : Now - 3_600,
                    }),
            ],
        };

    // Active while fewer members are away than two thirds of them, rounded down.
    [Theory]
    [InlineData(9, 3, true)]
    [InlineData(9, 5, true)]
    [InlineData(9, 6, false)]
    [InlineData(10, 5, true)]
    [InlineData(10, 6, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    public void AClanIsActiveWhileFewerThanTwoThirdsAreAway(int members, int away, bool active) =>
        Assert.Equal(active, UIEventComebackClan.IsClanActive(ClanOf(members, away), Now));

    [Fact]
    public void NoClanIsNotActive() => Assert.False(UIEventComebackClan.IsClanActive(null, Now));
}
