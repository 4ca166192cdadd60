/*
 * Covers the tables that measure progress: unlocks, levels, quests, ranks, seasons, clan and event
 * rewards. The tests mostly load a few rows and compare results just at, below or past a
 * threshold, since the tables differ in whether a limit is inclusive and in what they return when
 * nothing matches. Several tables publish what they read through static members, so a test may
 * drop the table Clean returns and ask the type. Such state outlives a load, and some tests load
 * twice to show whether it is replaced, refilled or merged.
 */
using Microsoft.Extensions.Time.Testing;
using static Ombrelis.Tests.Config.TableFixture;

namespace Ombrelis.Tests.Config;

public class ProgressTableTests : ReplacesTables
{
    /// <summary>
    /// The stage must be passed, not just reached: 1203 keeps Arena shut and 1204 opens it. VIP 3
    /// opens it at any stage tried here, but a row with VIP 0 offers no such way in, so Tower stays
    /// shut at VIP 15. A feature without a row is shut.
    /// </summary>
    [Theory]
    [InlineData(GameFeature.Arena, 1203, 2, false)]
    [InlineData(GameFeature.Arena, 1204, 0, true)]
    [InlineData(GameFeature.Arena, 101, 3, true)]
    [InlineData(GameFeature.Tower, 101, 15, false)]
    [InlineData(GameFeature.Pet, 9999, 15, false)]
    public void FeaturesOpenByStageOrVip(GameFeature feature, int stage, int vip, bool open)
    {
        Clean<ConfigFeatureUnlock>("feature, stage, vip", "Arena, 1203, 3", "Tower, 212, 0");
        Assert.Equal(open, ConfigFeatureUnlock.IsUnlocked(feature, stage, vip));
    }

    // A place opens at the lowest stage of its rows, and a table loaded later in the run may lower it but never raise it.
    [Fact]
    public void APlaceOpensAtTheLowestStageOfEveryTableLoaded()
    {
        var table = Clean<ConfigFeatureUnlock>(
            "stage, unlockQuestDirection",
            "305, POPUP_PROFILE",
            "210, POPUP_PROFILE"
        );
        // The lower of the two rows counts, and reaching 210 is enough, unlike the stage of a
        // feature. The check at 209 holds as long as no earlier load put this place lower.
        Assert.False(table.IsUnlockUIDirection(UIDirection.POPUP_PROFILE, 209));
        Assert.True(table.IsUnlockUIDirection(UIDirection.POPUP_PROFILE, 210));
        // A place that no row names is open from stage 0.
        Assert.True(table.IsUnlockUIDirection(UIDirection.MERCHANT_GEM_DEAL, 0));

        // The new table asks for 400, but the 210 from the table before still stands; the next one
        // lowers it to 150.
        table = Clean<ConfigFeatureUnlock>("stage, unlockQuestDirection", "400, POPUP_PROFILE");
        Assert.True(table.IsUnlockUIDirection(UIDirection.POPUP_PROFILE, 210));
        table = Clean<ConfigFeatureUnlock>("stage, unlockQuestDirection", "150, POPUP_PROFILE");
        Assert.True(table.IsUnlockUIDirection(UIDirection.POPUP_PROFILE, 150));
        Assert.False(table.IsUnlockUIDirection(UIDirection.POPUP_PROFILE, 149));
    }

    /// <summary>
    /// A cell that is not an exact name gives NONE, even when it is a number; the lost treasure
    /// table reports such a cell as a problem instead.
    /// </summary>
    [Theory]
    [InlineData("CLAN", UIDirection.CLAN)]
    [InlineData("26", UIDirection.NONE)]
    [InlineData(" CLAN", UIDirection.NONE)]
    [InlineData("clan", UIDirection.NONE)]
    public void APlaceIsReadOnlyByItsExactName(string cell, UIDirection place)
    {
        var table = Clean<ConfigFeatureUnlock>("stage, unlockQuestDirection", $"305, {cell}");
        Assert.Equal(place, table.Records[0].UnlockQuestDirection);
    }

    /// <summary>
    /// Setting the text does not change the place; Init does. An empty text makes the second Init
    /// leave the earlier CLAN alone.
    /// </summary>
    [Fact]
    public void ARowsPlaceIsReadWhenTheRowIsInitialisedAndAnEmptyCellKeepsIt()
    {
        ConfigFeatureUnlockRecord row = new() { unlockQuestDirection = "CLAN" };
        Assert.Equal(UIDirection.NONE, row.UnlockQuestDirection);

        row.Init();
        row.unlockQuestDirection = "";
        row.Init();

        Assert.Equal(UIDirection.CLAN, row.UnlockQuestDirection);
    }

    /// <summary>
    /// cumXP is the total at which a level ends, so the bar runs from the previous row's total: at
    /// level 2, 175 is 75 of the 150 between 100 and 250. Gains stop at the last row, and a level
    /// beyond the table shows a full bar and gains nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 37, 0.37f, 0)]
    [InlineData(2, 175, 0.5f, 0)]
    [InlineData(1, 9000, 1, 2)]
    [InlineData(9, 450, 1, 0)]
    public void AccountLevelsFollowTotalExperience(int level, int exp, float fill, int gained)
    {
        var levels = Clean<ConfigAccountLevel>("level, cumXP", "1, 100", "2, 250", "3, 450");
        Assert.Equal((fill, gained), (levels.GetFillExpPercent(level, exp), levels.LevelChangeOnUpdateExp(level, exp)));
    }

    [Fact]
    public void QuestsFallIntoLinesAndAddUpTheirRewards()
    {
        // Row 2 is not a start quest and row 3 writes its line with a capital, so DAILY holds row
        // 1 alone. Chapter 3;5 becomes stage 305.
        var quests = Clean<ConfigQuest>(
            "id, line, startQuest, chapter, gainGem, gainIdOfGears, gainQuantityOfGears",
            "1, daily, 1, 3;5, 10,  Gear_1 ;Gear_2, 2;1",
            "2, daily, 0, , 5, Gear_1, 4",
            "3, Daily, 1, , 0, Gear_3, "
        );
        var total = quests.GetTotalRewards(quests.Records);
        Assert.Equal(305, Assert.Single(ConfigQuest.DAILY).StageRequire);
        // Stacks of one item are added up, 2 and 4 for Gear_1, after the spaces around the name
        // are cut. Gear_3 has no quantity and is left out.
        Assert.Equal([("Gear_1", 6), ("Gear_2", 1)], total.Stacks());
        Assert.Equal(new("GE", 15), Assert.Single(total.PrimitiveInts!));
    }

    /// <summary>
    /// Ranks 4 and 5 ask for the same points, and position decides between them: third place gets
    /// 5, twelfth gets 4. Points below the first requirement still give rank 1, whose band runs
    /// from 0 up to the next rank's 1100. The top band ends at 9999.
    /// </summary>
    [Theory]
    [InlineData(3, 2500, 5, 2000, 9999)]
    [InlineData(12, 2500, 4, 2000, 9999)]
    [InlineData(1, 1999, 3, 1500, 1999)]
    [InlineData(1, 1100, 2, 1100, 1499)]
    [InlineData(1, 10, 1, 0, 1099)]
    public void ArenaRanksAndBands(int position, int points, int rank, int min, int max)
    {
        var ranks = Clean<ConfigArenaRank>("id, pointRequired", "1, 1000", "2, 1100", "3, 1500", "4, 2000", "5, 2000");
        Assert.Equal(rank, ranks.GetConfigByRankPoint(position, points)?.id);
        Assert.Equal((min, max), ranks.GetMatchmakingLadderPoint(points));
    }

    [Theory]
    [InlineData(3, 250)]
    [InlineData(99999, 0)]
    [InlineData(12, 2500)]
    [InlineData(1, 2500)]
    public void AnEmptyRankTableGivesNoRankRatherThanFailing(int position, int points)
    {
        var ranks = Clean<ConfigArenaRank>("id, pointRequired");
        Assert.Null(ranks.GetConfigByRankPoint(position, points));
        // Twelfth place is too low for the last row and takes the one before it, which a table of
        // one row does not have.
        Assert.Null(Clean<ConfigArenaRank>("id, pointRequired", "1, 2000").GetConfigByRankPoint(12, 2500));
    }

    /// <summary>
    /// Gold is the milestone of the tier before the one reached, plus the damage beyond that
    /// earlier requirement divided by the reached tier's factor. 2000 gives 100 + (2000 - 300) / 5
    /// = 440, and 6000 gives 400 + (6000 - 1000) / 8 = 1025. 267 reaches no tier and gives 100. The
    /// next index is -1 once all tiers are reached.
    /// </summary>
    [Theory]
    [InlineData(267, 100, 0)]
    [InlineData(500, 50, 1)]
    [InlineData(2000, 440, 2)]
    [InlineData(6000, 1025, -1)]
    public void ClanBossGoldByDamage(long damage, int gold, int nextTier)
    {
        var tiers = Clean<ConfigClanBossReward>(
            "requiredDamage, goldMileStone, goldFactor",
            "300, 100, 10",
            "1000, 400, 5",
            "5000, 0, 8"
        );
        Assert.Equal(
            (gold, nextTier),
            (ConfigClanBossReward.GetGoldRewardByDamage(damage), tiers.GetNextIndexConfigRecordByDamage(damage))
        );
    }

    /// <summary>
    /// The chest shown is the highest one reached, or the first one once somebody has checked in.
    /// Despite its name, GetCurrentIdxCheckedIn answers with the row's check-in count, 10, and not
    /// its index.
    /// </summary>
    [Theory]
    [InlineData(0, null, -1)]
    [InlineData(3, 5, -1)]
    [InlineData(12, 10, 10)]
    public void CheckInChests(int checkIns, int? shown, int reached)
    {
        var chests = Clean<ConfigClanCheckIn>("memberCheckIn, itemReward", "5, []", "10, []", "20, []");
        Assert.Equal(
            (shown, reached),
            (chests.GetConfigByMemberCheckedIn(checkIns)?.memberCheckIn, chests.GetCurrentIdxCheckedIn(checkIns))
        );
    }

    /// <summary>
    /// Stage 511 still uses dropRate; from 512 the dropRate_Stage_511 column counts, where shard_a
    /// has rate 0 and drops out. Past 2060 the rate column is absent from this table, so nothing is
    /// listed.
    /// </summary>
    [Theory]
    [InlineData(511, new[] { "shard_a", "GE" })]
    [InlineData(512, new[] { "GE" })]
    [InlineData(2061, new string[0])]
    public void ClanBossDropsAreListedOncePerBandOfStages(int stage, string[] drops)
    {
        var table = Clean<ConfigClanBossItemRate>(
            "id, itemId, dropRate, dropRate_Stage_511",
            "1, shard_a, 0.2, 0",
            "2, GE, 0.5, 0.5",
            "3, GE, 0.1, 0.3"
        );
        Assert.Equal(drops, table.GetListItemRewardByStage(stage));
        // The band's own list is raw: it keeps the zero rate and both GE rows, which
        // GetListItemRewardByStage filters and merges.
        Assert.Equal([("shard_a", 0f), ("GE", 0.5f), ("GE", 0.3f)], table.ListItemsStage511);
        Assert.Equal(3, table.ListItemsStage2060.Count);
    }

    [Fact]
    public void TheGrandSummonListsOncePerRowTheItemsOfTheTableLoadedLast()
    {
        Clean<ConfigGrandSummon>("id, itemId, dropRate", "1, GE, 0.5");
        Clean<ConfigGrandSummon>("id, itemId, dropRate", "1, GO, 0.5", "2, shard_x, 0.25");

        // The second load replaces the list, so GE from the first table is gone.
        Assert.Equal([("GO", 0.5f), ("shard_x", 0.25f)], ConfigGrandSummon.ListItems);
    }

    [Fact]
    public void AClanLevelIsFoundByItsRowWhereLevelsRepeat()
    {
        // Two rows of level 2: the first counts toward a gain, the row count bounds the climb.
        Clean<ConfigClan>("level, cumXP", "1, 100", "2, 300", "2, 900", "3, 1000");
        // From level 1, 5000 passes 100, then the first level 2 row's 300, then 1000, and stops at
        // 4, the row count: a gain of 3. With 300 the climb ends before 1000, for a gain of 2.
        Assert.Equal(3, ConfigClan.LevelChangeOnUpdateExp(1, 5000));
        Assert.Equal(2, ConfigClan.LevelChangeOnUpdateExp(1, 300));
    }

    [Fact]
    public void AnExplorationBossListsOneGearOfEachRarityAndKeepsItsLastReading()
    {
        var boss = Clean<ConfigFriendExploreBossItemRate>(
            "id, reward",
            "1, [{'itemId':'Gear_Epic_A','dropRate':1},{'itemId':'Gear_Epic_B','dropRate':1},"
                + "{'itemId':'Gear_Legend_C','dropRate':2},{'itemId':'GO','dropRate':3},{'itemId':'GO','dropRate':4}]"
        ).Records[0];
        Assert.Equal(["Gear_Epic_A", "Gear_Legend_C", "GO"], boss.ListItemIdAbbr);
        Assert.Equal(5, boss.Items.Count);
        // This must come before Rewards is read: that reading fills ListItems, and the abbreviated
        // ids and Items read above do not. Afterwards both give the same list, with repeated items
        // kept.
        Assert.Empty(boss.ListItems);
        Assert.Same(boss.Rewards, boss.ListItems);
        Assert.Equal(("GO", 4f), boss.ListItems[^1]);
    }

    /// <summary>
    /// One problem is reported for the board of four rows, yet the static slot and horizontal maps
    /// keep what was read: a failed load does not empty them.
    /// </summary>
    [Fact]
    public void AShortTreasureBoardFailsAtItsLineRewardsAfterItsSlots()
    {
        var board = Load<ConfigLostTreasure>(
            "idx, itemSlot, itemHorizontal",
            "1, [{'itemId':'GO','quantity':1}], []",
            "2, [], []",
            "3, [], []",
            "4, [], []"
        );
        Assert.Single(board.Problems);
        Assert.Equal([1, 2, 3, 4], ConfigLostTreasure.listSlotReward.Keys);
        Assert.Equal([1, 2, 3, 4], ConfigLostTreasure.listHorizontalReward.Keys);
    }

    [Theory]
    [InlineData("TAB_CAMPAIGN;POPUP_DUNGEON", null)]
    [InlineData("TAB_CAMPAIGN;3", "3")]
    [InlineData("99", "99")]
    [InlineData(" TAB_CAMPAIGN", " TAB_CAMPAIGN")]
    [InlineData("tab_campaign", "tab_campaign")]
    [InlineData("TAB_CAMPAIGN;", "")]
    public void ATreasureQuestIsSentOnlyToPlacesNamedExactly(string cell, string? wrong)
    {
        // The first four rows leave the last cell empty, which is accepted. An empty name after a
        // trailing semicolon is not, as the last case shows.
        var board = Load<ConfigLostTreasure>(
            "idx, itemSlot, itemHorizontal, itemVertical, itemFinal, unlockQuestDirection",
            [.. Enumerable.Range(1, 4).Select(idx => $"{idx}, [], [], [], {{}}, "), $"5, [], [], [], {{}}, {cell}"]
        );
        if (wrong is null)
            Assert.Equal([UIDirection.TAB_CAMPAIGN, UIDirection.POPUP_DUNGEON], board.Records[4].UnlockQuestDirection);
        else
            Assert.Contains(
                $"ConfigLostTreasure: Can not convert string {wrong} to enum UIDirection, idx=5",
                Assert.Single(board.Problems).Message
            );
    }

    /// <summary>
    /// The answer is the lowest level whose power reaches the one asked: 600 needs level 20, 500 is
    /// met by level 10, and 5000 gets the top level. A tier or division past the curves is held at
    /// the last one, so tier 7 reads tier 5 and division 9 reads division 4.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 600, 20)]
    [InlineData(2, 1, 500, 10)]
    [InlineData(2, 1, 5000, 20)]
    [InlineData(7, 1, 600, 3)]
    [InlineData(2, 9, 600, 4)]
    public void APowerIsReadOnTheCurveOfItsTierAndDivision(int tier, int division, int power, int level)
    {
        var table = Clean<ConfigHeroPowerMatrixEvent>(
            "level, tier, division, power",
            "20, 2, 1, 900",
            "10, 2, 1, 500",
            "3, 5, 1, 1",
            "4, 2, 4, 1"
        );
        Assert.Equal(level, table.GetLevel(tier, division, power));
        // The curve is in ascending order although the rows came with level 20 first.
        Assert.Equal([10, 20], ConfigHeroPowerMatrixEvent.listTier2_1.Select(row => row.level));
    }

    [Fact]
    public void RunesAreListedOncePerModeAndRarityAtEachBuild()
    {
        string[] rows = ["1, 1, 0, DUNGEON&GODS_TRIAL", "2, 1, 1, DUNGEON", "3, 4, 0, DUNGEON", "4, 3, 0, GODS_TRIAL"];
        Clean<ConfigRune>("id, rarity, notUsed, gameMode", rows);
        var rare = ConfigRune.runeRareId;
        Clean<ConfigRune>("id, rarity, notUsed, gameMode", rows);
        // The list is emptied and filled again in place, so a reference kept from the first build
        // sees the second one, and id 1 is not doubled.
        Assert.Same(rare, ConfigRune.runeRareId);
        // Rune 2 has the same rarity but is marked notUsed. Rune 1 names two modes and is listed
        // under both.
        Assert.Equal([1], ConfigRune.runeRareId);
        Assert.Equal([1], ConfigRune.runeRareIdGodsTrial);
        Assert.Equal([4], ConfigRune.runeLegendaryIdGodsTrial);
        Assert.Empty(ConfigRune.runeEpicId);
    }

    [Fact]
    public void ALeagueRangeIsReadInFileOrderFromItsFirstRowToItsDivisionOne()
    {
        // The second league starts before the first one's division 1: that division closes the range open now.
        var ranks = Clean<ConfigColosseumSeasonReward>(
            "rank, point, itemReward",
            "Bronze_2, 1-99, ",
            "Silver_2, 100-199, ",
            "Bronze_1, 200-299, ",
            "Silver_1, 300-399, ",
            "Champion, 12100, "
        );
        // Silver_2 moves the open start from 1 to 100, and Bronze_1 closes the range at 299 under
        // its own name. Silver_1 then finds no open range and adds nothing.
        Assert.Equal([new("Bronze", (100, 299))], ranks.DictLeagueRange);
    }

    /// <summary>
    /// The league name and the row are looked up separately: one point above 12100 the name turns
    /// to Legendary, though no row has it, while the row stays Champion. A start of 0 still has to
    /// count as an open range.
    /// </summary>
    [Theory]
    [InlineData(50, "Bronze", "Bronze_2")]
    [InlineData(350, "Silver", "Silver_2")]
    [InlineData(12100, "Champion", "Champion")]
    [InlineData(12101, "Legendary", "Champion")]
    public void ColosseumLeaguesMayStartAtZero(int points, string league, string rank)
    {
        var ranks = Clean<ConfigColosseumSeasonReward>(
            "rank, point, itemReward",
            "Bronze_2, 0-199, ",
            "Bronze_1, 200-299, ",
            "Silver_2, 300-499, ",
            "Silver_1, 500-599, ",
            "Champion, 12100, "
        );
        Assert.Equal((league, rank), (ranks.GetRankNameByPoint(points), ranks.GetConfigByPoint(points)?.rank));
        Assert.Equal((300, 599), ranks.GetRangePointByRankName("Silver"));
    }

    /// <summary>
    /// Progress counts from the current level's points: 180 is 80 into the 150 between 100 and 250.
    /// The last level has no next one, so it keeps the last span and counts from level 2: 300 gives
    /// 200 of 150.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 50, 100)]
    [InlineData(180, 2, 80, 150)]
    [InlineData(300, 3, 200, 150)]
    public void ThePassBarRunsTowardTheNextLevel(int points, int level, int progress, int span)
    {
        var pass = Clean<ConfigColosseumBattlePass>(
            "level, cumQP, itemRewardFree, itemRewardPaid",
            "1, 0, , ",
            "2, 100, , ",
            "3, 250, , "
        );
        Assert.Equal(
            (level, (progress, span)),
            (pass.GetLevelBattlePassByPoint(points), pass.GetProgressByPoint(points))
        );
    }

    /// <summary>
    /// Row 0 sets the gold rate and is not a tier, so 4 percent has no tier and row 1 comes next.
    /// When no tier is left the next index is 0, not the -1 of the clan boss table.
    /// </summary>
    [Theory]
    [InlineData(4, null, 1)]
    [InlineData(20, 2, 3)]
    [InlineData(100, 3, 0)]
    public void EventBossTiersSkipTheGoldRow(float percent, int? tier, int next)
    {
        var tiers = Clean<ConfigLunarBossReward>(
            "id, requiredPercent, amount",
            "0, 10, 500",
            "1, 5, 1",
            "2, 20, 1",
            "3, 50, 1"
        );
        Assert.Equal(
            (tier, next),
            (tiers.GetConfigByPercentDealt(percent)?.id, tiers.GetNextIndexConfigByPercentDealt(percent))
        );
        // Row 0 pays 500 for 10 percent, which is 50 for each percent.
        Assert.Equal(percent * 50, ConfigLunarBossReward.GetGoldRewardByPercentDealt(percent));
    }

    /// <summary>
    /// Elf milestones open when reached, at 20, but campaign ones must be passed: 30 gives -1 and
    /// 31 gives row 2. A campaign value of 0 is no milestone, so campaignReward leaves out row 1.
    /// </summary>
    [Theory]
    [InlineData(HallOfFameRewardType.Elf, 20, 2)]
    [InlineData(HallOfFameRewardType.Elf, 19, 1)]
    [InlineData(HallOfFameRewardType.Campaign, 30, -1)]
    [InlineData(HallOfFameRewardType.Campaign, 31, 2)]
    public void HallOfFameMilestones(HallOfFameRewardType type, int value, int id)
    {
        var hall = Clean<ConfigHallOfFameReward>("id, elf, campaign, gemReward", "1, 10, 0, 50", "2, 20, 30, 100");
        Assert.Equal(id, hall.GetIdByTypeValue(type, value));
        Assert.Equal([(30, 100)], hall.campaignReward);
    }

    [Fact]
    public void ABossShowsOneGearOfEachRarity()
    {
        string[] drops = ["Gear_Epic_A", "Gear_Epic_B", "Gear_Legend_C", "GO", "GO"];
        // The second lambda parameter is the item's position, so the rates run from 0 to 4.
        var json = Json.Write(drops.Select((itemId, dropRate) => new { itemId, dropRate }));
        var boss = Clean<ConfigFriendExploreBossItemRate>("reward", json).Records[0];
        Assert.Equal(["Gear_Epic_A", "Gear_Legend_C", "GO"], boss.ListItemIdAbbr);
        Assert.Equal(5, boss.ListItemRate.Count);
    }

    [Fact]
    public void ASeasonResetTakesTheFirstTwoHoursOfItsDay()
    {
        // The first date is read month first, as 1 March. The unreadable cell does not keep the
        // date after it from being found.
        Clean<ConfigTimeResetSeason>("timeArena", "03/01/2030 00:00:00", "nonsense", "2030-04-01 00:00:00");
        var clock = new FakeTimeProvider(new(2030, 3, 1, 1, 59, 0, TimeSpan.Zero));
        UtcTime.Clock = clock;
        // The window excludes its end: 01:59 is inside and 02:00 is not, after which 1 April is
        // the next reset.
        Assert.True(ConfigTimeResetSeason.IsTimeResetSeasonArena());
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.False(ConfigTimeResetSeason.IsTimeResetSeasonArena());
        Assert.Equal(new(2030, 4, 1), ConfigTimeResetSeason.GetNextTimeResetSeasonArena());
    }
}
