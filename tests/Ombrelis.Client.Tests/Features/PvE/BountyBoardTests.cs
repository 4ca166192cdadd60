using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class BountyBoardTests
{
    static BountyQuest Quest(int id, int rarity, int dispatch, int claimInHours) =>
        new()
        {
            id = id,
            rarity = rarity,
            dispatch = dispatch,
            claimAt = DateTime.UnixEpoch.AddYears(60).AddHours(claimInHours),
        };

    [Fact]
    public void ReadyQuestsComeFirstThenOpenOnesThenTheRarest()
    {
        var now = DateTime.UnixEpoch.AddYears(60);
        List<BountyQuest> board =
        [
            Quest(1, 1, 1, 3),
            Quest(2, 0, 0, 0),
            Quest(3, 3, 0, 0),
            Quest(4, 0, 1, -1),
            Quest(5, 3, 0, 0),
        ];

        Assert.Equal([4, 3, 5, 2, 1], PopupBountyHunter.Sorted(board, now).Select(quest => quest.id));
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 100)]
    [InlineData(2, 150)]
    [InlineData(3, 200)]
    [InlineData(7, 200)]
    public void TheShownRefreshPriceStopsAtFourTimesTheBase(int refreshes, long price)
    {
        ConfigTables.Instance.EnsureLoaded();
        BountyHunter hunter = new() { countRefresh = refreshes };

        Assert.Equal(price, PopupBountyHunter.ShownPrice(hunter, BountyType.Normal));
        Assert.InRange(hunter.countRefresh, 0, 3);
    }
}
