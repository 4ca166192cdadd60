/*
 * Exercises the bounty board's sorting, refresh price and hero auto-fill as static calls, with no
 * client connected and no dialog open. Only the price test needs the config tables, and it loads
 * them itself.
 */
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class BountyBoardTests
{
    /// <summary>
    /// The claim time counts from the same fixed moment the sort test uses as now, so -1 means
    /// claimable an hour ago.
    /// </summary>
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

        // Quest 4 is dispatched and past its claim time, so it leads. Open quests 3 and 5 share
        // rarity 3 and keep their board order, ahead of 2 with rarity 0. Quest 1 is away for three
        // more hours and comes last, although it is rarer than 2.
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
        // Asking for the price also brings the hunter's own count into range: 7 does not stay 7.
        Assert.InRange(hunter.countRefresh, 0, 3);
    }

    // The slot that must meet the rarity takes the rare hero, the other slot the plain one; a failed try still uses
    // up the heroes it took, so the next quest of an auto-assign draws from what is left.
    [Fact]
    public void AutoFillTakesTheRareHeroForTheRaritySlotAndUsesUpWhatItTakes()
    {
        List<UIBountyAssignHero.StructIdTierRace> candidates =
        [
            new("plain", 1, 1, ERace.Elf),
            new("rare", 2, 3, ERace.Elf),
            new("beast", 3, 1, ERace.Beast),
        ];
        BountyQuest elves = new()
        {
            rarity = 3,
            numRarityRequired = 1,
            raceRequired = [ERace.Elf, ERace.Elf],
        };
        List<string> chosen = [];

        Assert.True(UIBountyAssignHero.AutoFillQuest(elves, chosen, candidates));
        Assert.Equal(["rare", "plain"], chosen);

        // The first fill took both elves, so only the beast is left: it fills the first slot and
        // the Elf slot finds no one.
        BountyQuest mixed = new() { raceRequired = [ERace.Beast, ERace.Elf] };
        List<string> tried = [];
        Assert.False(UIBountyAssignHero.AutoFillQuest(mixed, tried, candidates));
        Assert.Equal(["beast"], tried);
        Assert.Empty(candidates);
    }
}
