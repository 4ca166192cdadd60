/*
 * Checks how event, reward, shop and quest tables turn loosely written config rows into typed
 * answers, and what is left after a row that can't be read. A test loads rows through the
 * inherited Table or Unchecked helper, or through LoadFromJson, then asks the table or its record
 * type for the result. Several lookups are static and answer from the table rebuilt last, so the
 * load has to come before the question even where the returned instance is ignored. Time and
 * chance are inputs as well: SetNow moves the clock and Roll supplies the random source.
 */
namespace Ombrelis.Tests.Config;

/// <summary>
/// Both unlock conditions are tried separately: stage 99 with VIP 4 meets neither 100 nor 5, while
/// stage 1 with VIP 5 gets in on VIP alone. The last case stands exactly on expiredAt and is
/// closed, so the end of the window is exclusive.
/// </summary>
public class EventTableTests : SlotTests
{
    [Theory]
    [InlineData("2024-05-01", 100, 0, true)]
    [InlineData("2024-05-01", 99, 4, false)]
    [InlineData("2024-05-01", 1, 5, true)]
    [InlineData("2024-05-04 23:00", 100, 5, false)]
    public void AnEventOpensByStageOrVipInsideItsWindow(string now, int stage, int vip, bool open)
    {
        // The bare Cake row comes first, yet the answers below come from the complete row after
        // it, so a row without settings must not hide a later one of the same type.
        var events = Table<ConfigEvent>(
            new { eventType = "Cake" },
            new
            {
                eventType = "Cake",
                active = true,
                unlockAt = 100,
                vipUnlock = 5,
                activeAt = "2024-05-01T00:00:00Z",
                expiredAt = "2024-05-04 23:00:00",
            }
        );
        SetNow(now);

        Assert.Equal(open, ConfigEvent.IsEventPlayerActive(GameEventType.Cake, stage, vip));
        // The window lasts 3 days and 23 hours, and only the whole days count.
        Assert.Equal(3, events.GetEventDays(GameEventType.Cake));
        // Lunar has no row here, so this result comes from the two arguments being equal and not
        // from a loaded window.
        Assert.True(ConfigEvent.IsEventActive(GameEventType.Lunar, GameEventType.Lunar));
    }

    [Fact]
    public void AHolidayCalendarIsOpenThroughItsLastInstant()
    {
        var logins = Table<ConfigEventLogin>(
            new
            {
                eventLoginType = "CHRISTMAS",
                enable = true,
                expiredAt = "2024-05-01 12:00:00",
                rewards = "{0:{GE:100,Scroll:2}}",
            }
        );

        var calendar = logins.GetConfigEventByEventId(EventID.ChristmasLogin)!;
        Assert.True(ConfigEventLogin.IsAnyEventActive());
        // Gift packs are looked up by the key in the rewards text. Only key 0 is written, so
        // asking for 1 gives null instead of an empty pack.
        Assert.Equal("GE 100, Scroll 2", Contents(calendar.GetGiftPack(0)));
        Assert.Null(calendar.GetGiftPack(1));
        // One second past expiredAt is enough to close the calendar.
        SetNow("2024-05-01 12:00:01");
        Assert.False(calendar.IsActive);
    }

    /// <summary>
    /// Enum parsing in .NET would accept digits and comma-joined names, so those inputs check that
    /// only a single exact name counts. Anything else, including a difference in case, falls back
    /// to NEW_YEAR and Login5Day.
    /// </summary>
    [Theory]
    [InlineData("HALLOWEEN", "Login7Day", EventLoginType.HALLOWEEN, EventLoginStyle.Login7Day)]
    [InlineData("12", "1", EventLoginType.NEW_YEAR, EventLoginStyle.Login5Day)]
    [InlineData("halloween", "Login7Day, Login10Day", EventLoginType.NEW_YEAR, EventLoginStyle.Login5Day)]
    public void ACalendarNamesItsHolidayAndPageExactly(
        string type,
        string style,
        EventLoginType holiday,
        EventLoginStyle page
    )
    {
        var row = new ConfigEventLoginRecord { eventLoginType = type, loginStyle = style };

        Assert.Equal((holiday, page), (row.EventLoginType, row.EventLoginStyle));
    }

    [Fact]
    public void OnlyTheCalendarsReadByTheLastRebuildCount()
    {
        Unchecked<ConfigEventLogin>(
            new
            {
                id = 1,
                eventLoginType = "CHRISTMAS",
                enable = true,
                expiredAt = "2024-06-01 00:00:00",
            }
        );
        // Proves that the first table is live, so the False at the end can only come from the
        // second load replacing it.
        Assert.True(ConfigEventLogin.IsAnyEventActive());

        // Row 2 has unreadable rewards and stops the rebuild: row 1 is kept and row 3 is never
        // reached, though it is enabled. Row 1 shares its id with the earlier Christmas row, so
        // the id check alone could not tell the two tables apart; the expired date does.
        var bundled = new ConfigEventLogin();
        bundled.LoadFromJson(
            Json.Write(
                new object[]
                {
                    new
                    {
                        id = 1,
                        eventLoginType = "NEW_YEAR",
                        enable = true,
                        expiredAt = "2024-04-01 00:00:00",
                    },
                    new { id = 2, rewards = "{0:" },
                    new { id = 3, enable = true },
                }
            )
        );

        Assert.Single(bundled.Problems);
        Assert.Equal([1], ConfigEventLogin._records.Select(row => row.id));
        Assert.False(ConfigEventLogin.IsAnyEventActive());
    }

    [Fact]
    public void ABadMissionRewardLeavesTheLevelsBeforeItListed()
    {
        // The "other" row is passed over without a problem, whereas the broken itemReward at level
        // 2 ends the listing. Level 3 is well formed but comes later, so only key 1 remains.
        var missions = Unchecked<ConfigLostSigilsMission>(
            new
            {
                id = 1,
                type = "lostsigils",
                level = 1,
            },
            new
            {
                id = 2,
                type = "other",
                level = 1,
            },
            new
            {
                id = 3,
                type = "lostsigils",
                level = 2,
                itemReward = "{",
            },
            new
            {
                id = 4,
                type = "lostsigils",
                level = 3,
            }
        );

        Assert.Single(missions.Problems);
        Assert.Equal([1], ConfigLostSigilsMission.LOSTSIGILS.Keys);
    }

    /// <summary>
    /// With two lostsigils rows the point list has slots 0 to 2, as the next test shows, so -1 and
    /// 3 fall just outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void AMissionLevelBeyondTheCountOfLevelsFailsTheRebuildWithAnIndexError(int level)
    {
        var missions = Unchecked<ConfigLostSigilsMission>(
            new
            {
                id = 1,
                type = "lostsigils",
                level = 1,
            },
            new
            {
                id = 2,
                type = "lostsigils",
                level,
            }
        );

        // The expected text is taken from a fresh exception, which keeps the check independent of
        // the runtime's wording or language.
        Assert.Contains(new IndexOutOfRangeException().Message, Assert.Single(missions.Problems).Message);
    }

    [Fact]
    public void TheMissionLevelsAreThoseOfTheMissionTableRebuiltLast()
    {
        var missions = new ConfigLostSigilsMission();
        missions.LoadFromJson(
            Json.Write(
                new[]
                {
                    new
                    {
                        id = 7,
                        type = "lostsigils",
                        level = 1,
                        requirePoint = 10,
                    },
                    new
                    {
                        id = 8,
                        type = "lostsigils",
                        level = 2,
                        requirePoint = 30,
                    },
                }
            )
        );

        Assert.Empty(missions.Problems);
        Assert.Equal([7, 8], ConfigLostSigilsMission.LOSTSIGILS.Values.Select(row => row.id));
        // The list is indexed by level, with a 0 in front for level 0. Points are stored as
        // written and not summed: level 2 holds 30, not 10 + 30 = 40.
        Assert.Equal([0, 10, 30], ConfigLostSigilsMission.LOSTSIGILS_EXP_TREE);
        Assert.Equal(2, ConfigLostSigilsMission.LOSTSIGILS_MAX_LEVEL);
    }

    [Fact]
    public void CommunityMailJoinsTheNewsOnce()
    {
        // Row 1 has the same id as the first mail, which checks that a mail whose id is already in
        // the table is not added again.
        var news = Table<ConfigEventCommunity>(new { id = 1 });
        var end = Utc("2024-06-01");
        news.AddRecordFromListJson([
            new() { mailId = 1, expireDate = end },
            new()
            {
                mailId = 2,
                expireDate = end,
                nameDisplay = "-",
                desDisplay = "Hi",
            },
        ]);

        // Only mail 2 is available. Its "-" title is read as no title and becomes null, while the
        // body text is kept.
        var added = Assert.Single(news.GetListAvailable());
        Assert.Equal((2, null, "Hi"), (added.id, added.titlePF, added.desPF));
    }

    /// <summary>
    /// Rates are percentages added up in row order: chest 1 covers rolls below 0.50 and chest 2
    /// those from 0.50 up to 0.75. A roll of exactly 0.75 is past both rows and yields chest 6,
    /// which no row defines.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.5, 2)]
    [InlineData(0.75, 6)]
    public void ChestsAreDrawnByCumulativeChance(double roll, int chest)
    {
        var chests = Table<ConfigEventGloriaReward>(new { id = 1, rate = 50 }, new { id = 2, rate = 25 });
        chests.random = Roll(roll);

        Assert.Equal(chest, chests.RandomChestId());
    }

    [Fact]
    public void TenthFloorsGiveTheBestCollectKeyRewards()
    {
        var rewards = Table<ConfigCollectKeyReward>(
            new
            {
                id = 1,
                itemId = "Key",
                rewardType = "COMMON",
            },
            new
            {
                id = 2,
                itemId = "Key",
                rewardType = "ULTIMATE",
                floorRequired = 10,
            }
        );

        // Floor 20 is a multiple of ten and gives the ULTIMATE row; floor 21 is also above
        // floorRequired 10 but gives the COMMON one.
        Assert.Equal((2, 1), (rewards.GetConfigByItemId(20, "Key")!.id, rewards.GetConfigByItemId(21, "Key")!.id));
        Assert.Equal(2, Assert.Single(rewards.GetListConfigUltimateByFloor(30)).id);
    }

    [Fact]
    public void TheHatShopSkipsOffersWithoutAPrice()
    {
        // The broken offer comes first on purpose: the good one after it must still be priced, so
        // here a bad row costs only itself.
        var shop = Unchecked<ConfigMagicianHatExchange>(
            new { id = 1, itemRequired = "{" },
            new { id = 2, itemRequired = "{itemId:'Hat',quantity:3}" }
        );

        Assert.Single(shop.Problems);
        Assert.Equal(3, Assert.Single(shop.ItemRequired).Value.quantity);
    }

    [Fact]
    public void ABrokenSigilPriceEndsTheRebuildWithTheOffersBeforeItPriced()
    {
        // Unlike the hat shop, this table stops at the first unreadable price, so offer 3 stays
        // unpriced although its text is valid.
        var shop = Unchecked<ConfigExchangeItemLostSigil>(
            new { id = 1, itemRequired = "{beast:3,god:1}" },
            new { id = 2, itemRequired = "{" },
            new { id = 3, itemRequired = "{elf:2}" }
        );

        Assert.Single(shop.Problems);
        var (id, price) = Assert.Single(shop.ItemRequired);
        Assert.Equal(1, id);
        // Costs lists just the races that the price names, so Elf does not appear with a zero.
        Assert.Equal([(ERace.Beast, 3), (ERace.God, 1)], price.Costs());
    }

    /// <summary>
    /// The first row is the gold rate, 3 gold per 1 percent, and is not a step: at 1.5 percent
    /// nothing is reached yet, and 4.5 gold comes out as 4.
    /// </summary>
    [Theory]
    [InlineData(5, null, 1, 15)]
    [InlineData(25, 3, 2, 75)]
    [InlineData(1.5f, null, 1, 4)]
    [InlineData(50, 3, 0, 150)]
    public void WorldBossStepsStartAfterTheGoldRate(float percent, int? reached, int next, int gold)
    {
        // Thresholds are deliberately out of order, because row order matters. At 50 percent each
        // step is met and the last met row wins, id 3, although id 2 asks for more. The next index
        // counts from the rate row at 0, so 25 percent points to index 2, the 30 percent row, and
        // 0 means that no step is left.
        var steps = Table<ConfigWorldBossReward>(
            new { requiredPercent = 1, amount = 3 },
            new { id = 1, requiredPercent = 10 },
            new { id = 2, requiredPercent = 30 },
            new { id = 3, requiredPercent = 20 }
        );

        Assert.Equal(
            (reached, next),
            (steps.GetConfigByPercentDealt(percent)?.id, steps.GetNextIndexConfigByPercentDealt(percent))
        );
        Assert.Equal(gold, ConfigWorldBossReward.GetGoldRewardByPercentDealt(percent));
    }

    [Fact]
    public void TheWorldBossGoldRateIsThatOfTheTableLoadedLast()
    {
        new ConfigWorldBossReward().LoadFromJson(
            Json.Write(
                new[]
                {
                    new
                    {
                        id = 0,
                        requiredPercent = 2,
                        amount = 10,
                    },
                }
            )
        );

        // The rate is 10 gold per 2 percent, so 3 percent earns 3 / 2 * 10 = 15.
        Assert.Equal(15, ConfigWorldBossReward.GetGoldRewardByPercentDealt(3));
    }

    [Fact]
    public void ClanRealmRanksComeFromDamageOrPosition()
    {
        var realm = Table<ConfigClanRealmCommonData>(
            new
            {
                floor = 5,
                diamond1 = 900,
                diamond2 = 500,
            },
            new { floor = 10, diamond1 = 2000 }
        );

        // Floor 9 uses the row of floor 5, the nearest at or below it, and damage equal to a
        // threshold already earns the rank. The same 900 on floor 10 is measured against 2000 and
        // earns less.
        Assert.Equal(ClanRealmRank.DIAMOND_1, realm.GetRank(9, 900));
        Assert.Equal(ClanRealmRank.DIAMOND_2, realm.GetRank(10, 900));
        // Negative damage is below even the thresholds left at zero, so it drops to the lowest
        // rank.
        Assert.Equal(ClanRealmRank.BRONZE_5, realm.GetRank(1, -1));
        // Floor 1 is below the first row and still uses it: the rank after DIAMOND_3 is DIAMOND_2,
        // at 500 damage.
        Assert.Equal((500L, ClanRealmRank.DIAMOND_2), realm.GetRankDamageToReach(1, ClanRealmRank.DIAMOND_3));
        // Positions are zero-based. The first ten share value 1, then each five positions add one:
        // index 49 gives 2 + (49 - 10) / 5 = 9. Outside 0 to 49 the result is 0.
        Assert.Equal(
            [0, 1, 2, 2, 3, 9, 0],
            new[] { -1, 9, 10, 14, 15, 49, 50 }.Select(index => (int)realm.GetRankTopByIndex(index))
        );
        // No points earn nothing, and 1 to 60 earn a flat 50. Beyond that each started ten adds 5,
        // so 150 gives 50 + 9 * 5 = 95, and 100 is the ceiling.
        Assert.Equal(
            [0, 50, 50, 55, 95, 100, 100],
            new[] { 0, 1, 60, 61, 150, 151, 999 }.Select(ConfigClanRealmLegendPoint.GetGemRewardByLegendPoint)
        );
    }

    [Fact]
    public void AGloriaQuestWithoutADirectionHasNone()
    {
        var quests = Table<ConfigEventGloriaQuest>(
            new { id = 1, direction = "TAB_STORE;SUMMON" },
            new { id = 2, direction = "" }
        );

        Assert.Equal([UIDirection.TAB_STORE, UIDirection.SUMMON], quests.Records[0].Directions);
        // A wholly empty direction means null and is no error; an empty piece after a semicolon is
        // one, as the next test shows.
        Assert.Null(quests.Records[1].Directions);
    }

    [Theory]
    [InlineData("3")]
    [InlineData("99")]
    [InlineData(" SUMMON")]
    [InlineData("summon")]
    [InlineData("")]
    public void AGloriaQuestDirectionIsOnlyAnExactName(string piece)
    {
        // The valid TAB_STORE in front shows that one bad piece is enough to report the quest, and
        // the message must carry both the piece and the row id so the config can be corrected.
        var quests = Unchecked<ConfigEventGloriaQuest>(new { id = 7, direction = $"TAB_STORE;{piece}" });

        Assert.Contains(
            $"Quest Gloria config: Can not convert string {piece} to enum UIDirection, id=7",
            Assert.Single(quests.Problems).Message
        );
    }

    [Fact]
    public void AGloriaQuestOpensOnlyBelowOpenRowsWhoseQuestBelowIsDone()
    {
        var quests = Table<ConfigEventGloriaQuest>(
            new { id = 1, questId = "LOGIN_1_DAY" },
            new { id = 2, questId = "COMPLETE_DUNGEON_1_TIME" },
            new { id = 3, questId = "LOGIN_2_DAY" },
            new { id = 4, questId = "COMPLETE_MATRIX_1" },
            new { id = 5, questId = "LOGIN_3_DAY" },
            new { id = 6, questId = "COMPLETE_MATRIX_3" }
        );

        // Quest 3 is not done, so row 4 is locked and hides rows 5 and 6 though quests 4 and 5 are done.
        Assert.Equal(
            [true, true, true, false, false, false],
            ConfigEventGloriaQuestRecord.OpenRows(quests.Records, [1, 2, 4, 5], [])
        );
        // With nothing done, the LOGIN_1_DAY row is still open, since it is the entry point and
        // waits for no quest.
        Assert.Equal(
            [true, false, false, false, false, false],
            ConfigEventGloriaQuestRecord.OpenRows(quests.Records, [], [])
        );
    }

    // Without a first day's login, the first row waits for a quest 0; claimed, it covers nothing below it.
    [Theory]
    [InlineData(new int[0], new[] { false, false, false })]
    [InlineData(new[] { 1 }, new[] { true, true, false })]
    [InlineData(new[] { 2 }, new[] { false, true, false })]
    public void AClaimedGloriaQuestLocksNothingBelowIt(int[] claimed, bool[] open)
    {
        // The second argument holds done quests and the third claimed ones. With quest 2 claimed,
        // row 2 is open even under a locked row 1, but row 3 stays shut because quest 2 is not in
        // the done list.
        var quests = Table<ConfigEventGloriaQuest>(
            new { id = 1, questId = "COMPLETE_DUNGEON_1_TIME" },
            new { id = 2, questId = "COMPLETE_MATRIX_1" },
            new { id = 3, questId = "COMPLETE_MATRIX_3" }
        );

        Assert.Equal(open, ConfigEventGloriaQuestRecord.OpenRows(quests.Records, [1], claimed));
    }

    [Fact]
    public void ABrokenNewPetRowLoadsQuietlyWithWhatWasRead()
    {
        var pet = Table<ConfigEventNewPet>(
            new
            {
                id = 1,
                bundles = "{1:{iapId:'pet_pack',limit:2}}",
                quest = "{1:[{itemId:'GE',quantity:50}]}",
                idOfItems = "bait;food",
                quantityOfItems = "1;x",
            },
            new { id = 2, bundles = "{" }
        );

        var first = pet.GetConfig()!;
        Assert.Equal("pet_pack", first.bundleList[1].iapId);
        Assert.Equal(50, first.questList[1][0].quantity);
        // The quantity "x" can't be read, so the whole item list is dropped, including bait with
        // its valid 1. The bundles and quests of the same row survive.
        Assert.Empty(first.IdOfItems);
        // Unreadable bundles leave an empty list, not null, so callers can still index or loop
        // over it.
        Assert.Empty(pet.Records[1].bundleList);
    }

    /// <summary>
    /// The item needs both a name and a quantity above zero; the gems are granted either way.
    /// </summary>
    [Theory]
    [InlineData("Scroll", 2, "GE 10, Scroll 2")]
    [InlineData("", 2, "GE 10")]
    [InlineData("Scroll", 0, "GE 10")]
    public void AReferralRewardAddsItsItemOnlyWhenItNamesOne(string itemId, int itemQuantity, string contents) =>
        Assert.Equal(
            contents,
            Contents(
                new ConfigReferralRewardRecord
                {
                    gem = 10,
                    itemId = itemId,
                    itemQuantity = itemQuantity,
                }.GenerateGiftPack()
            )
        );
}
