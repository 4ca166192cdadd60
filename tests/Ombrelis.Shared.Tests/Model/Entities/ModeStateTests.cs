/*
 * Checks the saved state of three game modes: raid boss floors and their rewards, heroes borrowed
 * from other players, and the tile grid of the matrix mode. Raid tests report finished quests in
 * several calls, since a floor's first report is handled differently from later ones. Borrowed
 * heroes are looked up by an instance id built from the owner and hero, and the two lookups read
 * that id in different ways.
 */
namespace Ombrelis.Tests.Model;

public class ModeStateTests : ClockedTests
{
    /// <summary>
    /// From Wednesday, 1 May, Mon and Sun both give a day of the following Monday-to-Sunday week,
    /// hence 6 and 12 May and not Sunday the 5th. None gives the minimum date.
    /// </summary>
    [Theory]
    [InlineData(RaidBossDayReset.Daily, "2024-05-02")]
    [InlineData(RaidBossDayReset.Mon, "2024-05-06")]
    [InlineData(RaidBossDayReset.Sun, "2024-05-12")]
    [InlineData(RaidBossDayReset.None, "0001-01-01")]
    public void RaidAttemptsComeBackOnTheirDay(RaidBossDayReset day, string expected) =>
        Assert.Equal(Utc(expected), GameModeRaidBoss.GetResetTime(day));

    [Fact]
    public void TheFinalRaidRewardOpensOnceEveryOtherRewardIsOpen()
    {
        var row = new ConfigRaidBossRecord
        {
            id = 1,
            changeRaid = 3,
            resetOn = (int)RaidBossDayReset.Daily,
        };
        row.ListReward.AddRange(new(), new(), new());
        var raid = new GameModeRaidBoss();

        raid.UpdateQuestDone(1, [1, 2], row);
        // This report brings no new quest, but the final reward, 999, is added on a later report
        // and not on the first.
        raid.UpdateQuestDone(1, [2], row);
        raid.UpdateClaimedReward(1, 2);

        // The answers are 0 for a reward that can be claimed, 1 for one still locked and 2 for one
        // already claimed.
        Assert.Equal([0, 2, 1, 0], new[] { 1, 2, 3, 999 }.Select(reward => (int)raid.IsCanClaimReward(1, reward)));
        Assert.Equal(3, raid.GetTotalScore());
    }

    [Fact]
    public void AFloorsFirstReportIsStoredAsItCameAndTheFinalRewardWaitsForTheNext()
    {
        var row = new ConfigRaidBossRecord
        {
            id = 1,
            changeRaid = 3,
            resetOn = (int)RaidBossDayReset.Daily,
        };
        row.ListReward.AddRange(new(), new(), new(), new());
        var raid = new GameModeRaidBoss();

        raid.UpdateQuestDone(1, [1, 2, 3], row);
        Assert.Equal([1, 2, 3], raid.floorsData[1].listRewardsUnlocked);
        Assert.Equal((3, Utc("2024-05-02")), (raid.floorsData[1].changeRemainning, raid.floorsData[1].resetAt));

        // Three of the four rewards were open before this call, so 999 goes in first and quest 4
        // after it. The repeated 3 is not stored twice.
        raid.UpdateQuestDone(1, [3, 4], row);
        Assert.Equal([1, 2, 3, 999, 4], raid.floorsData[1].listRewardsUnlocked);
    }

    /// <summary>
    /// An array of 10 has no place for the Demon count: the increase is dropped, the read gives 0,
    /// and the array is not lengthened. Beast battles are counted at either length.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(13, 1)]
    public void DemonTowerBattlesAreCountedOnlyInAnArrayStoredLongEnough(int length, int counted)
    {
        var rented = new RentMercenaries { useCount = new int[length] };
        rented.IncreaseUseCount(GameMode.TOWER, TowerRace.Demon, 1);
        rented.IncreaseUseCount(GameMode.TOWER, TowerRace.Beast, 2);
        Assert.Equal(
            (length, counted, 2, 0),
            (
                rented.useCount.Length,
                rented.GetUseCount(GameMode.TOWER, TowerRace.Demon),
                rented.useCount[RentMercenaries.BEAST_TOWER],
                rented.GetUseCount(GameMode.CAMPAIGN, TowerRace.Demon)
            )
        );
    }

    [Fact]
    public void ABorrowedHerosSlotIsNamedByTheOwnerAndHeroBetweenItsFirstDashes()
    {
        var rented = new RentMercenaries { Slots = [new() { ownerId = "P1", heroItemId = "HERO_7" }] };
        Assert.Same(rented.Slots[0], rented.FindMercenarySlotByInstanceId("Mercenary-P1-HERO_7"));
        // The slot lookup takes the parts after the first two dashes and ignores the trailing
        // "-2". The hero lookup below needs the whole id to match, so the same id gives null
        // there.
        Assert.Same(rented.Slots[0], rented.FindMercenarySlotByInstanceId("Mercenary-P1-HERO_7-2"));
        Assert.Null(rented.FindMercenarySlotByInstanceId("Mercenary-P1"));
        Assert.Null(rented.FindMercenaryByInstanceId("Mercenary-P1-HERO_7-2", 100));
        Assert.Equal(100, PFHero.GetLevel(rented.FindMercenaryByInstanceId("Mercenary-P1-HERO_7", 100)));
    }

    [Fact]
    public void ABorrowedHeroIsFoundByItsInstanceId()
    {
        var rented = new RentMercenaries
        {
            Slots =
            [
                new() { ownerId = "P", heroItemId = "hero_7" },
                new()
                {
                    ownerId = "P-1",
                    heroItemId = "hero_7",
                    division = 2,
                },
            ],
        };
        // The owner's own dash does no harm here because the whole id is compared. The level comes
        // from the argument, the division from the slot.
        var hero = rented.FindMercenaryByInstanceId("Mercenary-P-1-hero_7", 100)!;
        Assert.Equal((100, 2), (PFHero.GetLevel(hero), PFHero.GetDivision(hero)));
        Assert.Null(rented.FindMercenarySlotByInstanceId("hero_7"));
    }

    [Fact]
    public void AMatrixTileAskedWithNoFloorIsEmptyAndWrittenAsAnError()
    {
        using var log = new Net.NetLog();
        Assert.Equal(EMatrixTile.EMPTY, new MatrixMode().GetETileByCurrentStageFloor(3));
        Assert.Contains("[Error] GetCurrentMatrixFloor null", log.Lines);
    }

    [Fact]
    public void MatrixTilesAreNumberedRowByRow()
    {
        var floor = new MatrixFloor
        {
            matrix = new[,]
            {
                { EMatrixTile.EMPTY, EMatrixTile.GATE_CLOSED, EMatrixTile.KEY },
                { EMatrixTile.GATE_CLOSED, EMatrixTile.BULLET, EMatrixTile.GHOUL },
            },
        };
        // With no tile info the answer is null, not an empty list.
        Assert.Null(floor.GetListTileIndexEnemy());

        floor.tilesInfo = new() { [5] = new() };
        floor.OpenGate();

        Assert.Equal([5], floor.GetListTileInfoEnemy()!.Keys);
        // Tile 5 in rows of three is row 1, column 2, and the vector holds the row first. OpenGate
        // opened the first closed gate in row order and left the second shut.
        Assert.Equal([new Vector2Int(1, 2)], floor.GetListGridEnemy());
        Assert.Equal("[EMPTY, GATE_OPENED, KEY, ]\n[GATE_CLOSED, BULLET, GHOUL, ]\n", floor.ToMapString());
    }
}
