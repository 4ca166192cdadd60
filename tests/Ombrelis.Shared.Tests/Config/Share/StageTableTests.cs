/*
 * Loads small config tables from a few columns and checks what their rows become: enemy teams,
 * gear, rewards, board tiles, star conditions and texts. Rows go in through Table, which fails the
 * test on a load problem, or through Unchecked, which keeps the table so that its Problems, or
 * what was read in spite of them, can be checked. Both put the table in the slot of its type if
 * there is one, and SlotTests puts the earlier tables back afterwards. Static queries such as
 * ConfigGodsTrial.GetGodsTrial are given no table, so the load has to come before them.
 */
namespace Ombrelis.Tests.Config;

/// <summary>
/// Enemy cells join enemies with ";" and fields with "_": the place in the team first, the hero id
/// second. The place is the key of the built team, so listEnemyInfo[3] is the enemy at place 3, not
/// the fourth one read. Later fields depend on the table: the third is the level in a tower cell,
/// while a campaign cell may hold "x" there and takes its level from enemyLevel.
/// </summary>
public class StageTableTests : SlotTests
{
    [Fact]
    public void ACampaignStageBuildsItsEnemies()
    {
        var stage = Table<ConfigCampaignChapter>(
            new
            {
                id = 101,
                enemyId = "0_5_x_2_1;3_9_1_0_0;3_oops_1_1_0",
                enemyLevel = 40,
                enemySignature = 3,
                enemyElderTree = 7,
                enemyGear = "[{idx:0,id:'2001;13001',lv:'1;4',t:'2'},{idx:3,id:'1001;11001',lv:'1'}]",
                heroReward = 8,
                gearReward = "1001;2001",
            }
        ).Records[0];

        // Place 3 is written twice in enemyId, and the later entry wins: "3_oops_1_1_0" replaces
        // "3_9_1_0_0".
        var (first, second) = (stage.listEnemyInfo[0], stage.listEnemyInfo[3]);
        Assert.Equal(
            (5, 40, 2, 1, 3, 7),
            (first.id, first.level, first.tier, first.division, first.signatureLevel, first.levelTree)
        );
        // Ids, levels and rarities are paired by position. The "t" list has one value for two ids,
        // so the second piece falls back to rarity 3.
        Assert.Equal(
            [(2001, 1, 2), (13001, 4, 3)],
            first.listGearEquipped!.Select(gear => (gear.id, gear.lv, gear.rarity))
        );
        // "oops" is not a number, yet it reads as id 0 without a load problem, since Table
        // accepted the row. Tier 1 comes from the fourth field of the same entry.
        Assert.Equal((0, 1), (second.id, second.tier));
        // The gear at place 3 names two ids but one level. Missing levels have no fallback as
        // missing rarities do: the list stays empty, and is not null.
        Assert.Empty(second.listGearEquipped!);
        Assert.Equal(
            [(ItemRewardType.HERO, 8), (ItemRewardType.GEAR, 1001), (ItemRewardType.GEAR, 2001)],
            stage.GetListItemReward()
        );
    }

    [Fact]
    public void EachEnemyTeamWearsItsOwnGear()
    {
        // Gear is keyed by the team's index in listEnemyId, not by the order of writing: key 1
        // stands before key 0 here, and the third team has no key at all.
        var row = new
        {
            listEnemyId = "['0_1_9_0_0;','0_2_9_0_0','0_3_9_0_0']",
            listEnemyGear = "{1:[{idx:0,id:'2001',lv:'0'}],0:[{idx:0,id:'1001',lv:'0'}]}",
        };

        int[][] expected =
        [
            [1001],
            [2001],
            [],
        ];
        Assert.Equal(expected, Worn(Table<ConfigCampaignChapter>(row).Records[0].listEnemyIdGroupStage));
        // The copy keeps the gear cell and changes just the teams: the raid row goes without the
        // ";" that ends the campaign row's first team.
        var raid = row with { listEnemyId = "['0_1_9_0_0','0_2_9_0_0','0_3_9_0_0']" };
        Assert.Equal(expected, Worn(Table<ConfigRaidBoss>(raid).Records[0].listEnemyIdGroupStage));

        // Reads the enemy at place 0 of each team. Select would throw on a null gear list, so the
        // empty result for the third team also shows that its list exists.
        static int[][] Worn(List<Dictionary<int, BattleHeroInfo>> teams) =>
            [.. teams.Select(team => team[0].listGearEquipped!.Select(gear => gear.id).ToArray())];
    }

    /// <summary>
    /// The two enemy columns differ in strictness. In enemyId a trailing ";" is a problem, but a
    /// repeated place or an id that is no number passes, as ACampaignStageBuildsItsEnemies shows.
    /// In listEnemyId it is the other way round: the trailing ";" passes in
    /// EachEnemyTeamWearsItsOwnGear, while the repeated place 0 and the id "x" are reported here.
    /// </summary>
    [Theory]
    [InlineData("enemyId", "0_1_1_0")]
    [InlineData("enemyId", "0_1_1_0_0;")]
    [InlineData("gearReward", "1001;")]
    [InlineData("listEnemyId", "['0_1_1_0_0;0_2_1_0_0']")]
    [InlineData("listEnemyId", "['0_x_1_0_0']")]
    [InlineData("bossStats", "{")]
    public void AMalformedStageIsReported(string column, string cell) =>
        Assert.Single(Unchecked<ConfigCampaignChapter>(new Dictionary<string, string> { [column] = cell }).Problems);

    [Fact]
    public void TheCampaignIsWalkedInFileOrder()
    {
        // 205 stands before 203 on purpose: sorting the rows by id would change the neighbours
        // that the walk finds.
        var campaign = Table<ConfigCampaignChapter>([
            .. new[] { 101, 201, 202, 205, 203, 301 }.Select(id => new { id }),
        ]);

        // The list starts at the stage asked for, goes back to the chapter's start (202, 201),
        // then forward to its end (203).
        Assert.Equal([205, 202, 201, 203], campaign.GetAllStageInChapter(205).Select(row => row!.id));
        // An unknown stage gives a list with one null in it, not an empty list, so callers have to
        // check the entry.
        Assert.Equal([null], campaign.GetAllStageInChapter(204));
        Assert.Equal(203, campaign.GetNextStageFromCurrentId(205)?.id);
        // The last stage is its own next stage, whereas the first has no previous one. A loop over
        // next stages can't wait for null to stop.
        Assert.Equal(301, campaign.GetNextStageFromCurrentId(301)?.id);
        Assert.Null(campaign.GetNextStageFromCurrentId(204));
        Assert.Equal(101, campaign.GetPrevStageFromCurrentId(201)?.id);
        Assert.Null(campaign.GetPrevStageFromCurrentId(101));
    }

    /// <summary>
    /// The negative ids are what tell text from arithmetic. Divided by 100, both -99 and 5 give 0
    /// and would match; with the last two digits cut off, "-" and "" differ. -150 and -199 both
    /// leave "-1", and 5 and 99 both leave nothing.
    /// </summary>
    [Theory]
    [InlineData(201, 299, true)]
    [InlineData(199, 200, false)]
    [InlineData(5, 99, true)]
    [InlineData(-99, 5, false)]
    [InlineData(-150, -199, true)]
    public void TwoStagesShareAChapterWhenTheirIdsReadAlikeButForTheLastTwoDigits(int id, int nextId, bool same) =>
        Assert.Equal(same, new ConfigCampaignChapter().CheckSameChaper(id, nextId));

    /// <summary>
    /// The signature is read when there are exactly six fields. With five or seven it is -1, and a
    /// sixth field that is no number gives 0, so -1 means "not given" and 0 can come from a bad
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("2_105_80_3_1", -1)]
    [InlineData("2_105_80_3_1_20", 20)]
    [InlineData("2_105_80_3_1_x", 0)]
    [InlineData("2_105_80_3_1_20_0", -1)]
    public void ATowerEnemyHasASignatureOnlyInItsSixthField(string enemyId, int signature)
    {
        var enemy = Table<ConfigTower>(new { enemyId, customItemReward = "0" }).Records[0].listEnemyInfo[2];
        Assert.Equal((105, 80, signature), (enemy.id, enemy.level, enemy.signatureLevel));
    }

    [Fact]
    public void ABadTowerFloorEndsTheWalkAtItsLine()
    {
        var tower = new ConfigTower();
        // Seventeen tabs add seventeen empty cells to the three written ones, so each line has 20
        // columns.
        var rest = new string('\t', 17);
        tower.LoadFromTextAsset(
            new("Tower", $"header\n1\t1\t0_1_1_0_0{rest}\n2\t1\t0_x_1_0_0{rest}\n3\t1\t0_3_1_0_0{rest}")
        );

        // A problem in a row doesn't keep the table from counting as loaded.
        Assert.True(tower.isLoaded);
        Assert.Equal(3, Assert.Single(tower.Problems).Line);
        Assert.Equal(1, tower.GetConfigByLevel(1)!.listEnemyInfo[0].id);
        // Floor 3 has a sound cell and can still be looked up, but its enemies were never built,
        // because the walk stopped at floor 2.
        Assert.Empty(tower.GetConfigByLevel(3)!.listEnemyInfo);
    }

    [Fact]
    public void AGodsTrialRuneNamedForBothTeamsFailsTheLoad()
    {
        // The runes of both teams end in one list, so a rune name can stand there once. Map1 names
        // two different runes and loads; Map2 names RuneDullBlade for both teams and is reported.
        var trials = Unchecked<ConfigGodsTrial>(
            new
            {
                id = 1,
                godsTrialType = "Map1",
                trialSkills = "{Player:{RuneDullBlade:2},Enemy:{RuneWarDrums:4}}",
            },
            new
            {
                id = 2,
                godsTrialType = "Map2",
                trialSkills = "{Player:{RuneDullBlade:2},Enemy:{RuneDullBlade:4}}",
            }
        );

        Assert.Single(trials.Problems);
        Assert.Equal(
            [("RuneDullBlade", 2), ("RuneWarDrums", 4)],
            ConfigGodsTrial.GetGodsTrial(GodsTrialType.Map1)!.TrialSkills.Select(skill => (skill.Key, skill.Value))
        );
        // The failed trial is left out of the lookup, while Map1, read before it, stays.
        Assert.Null(ConfigGodsTrial.GetGodsTrial(GodsTrialType.Map2));
    }

    /// <summary>
    /// Enum.Parse would take all three: a number, a name with spaces around it, and a list of names
    /// joined by commas. The load has to be stricter than that and match a member's name.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData(" Map1")]
    [InlineData("Map1, Map2")]
    public void AGodsTrialTypeThatNamesNoMemberFailsTheLoad(string type)
    {
        var trials = Unchecked<ConfigGodsTrial>(new { id = 1, godsTrialType = type });

        Assert.NotEmpty(trials.Problems);
    }

    [Fact]
    public void ABadRaidBossLeavesTheOthersWhole()
    {
        var raids = Unchecked<ConfigRaidBoss>(
            new { id = 1, rewards = "[" },
            new { id = 2, enemyId = "0_18_x_0_0" },
            new { id = 3 },
            new { id = 4, listEnemyId = "['0_1_9_0_0;']" }
        );

        // Two problems for four rows, and the rows stay in the table: the last check below still
        // counts 4.
        Assert.Equal(2, raids.Problems.Count);
        Assert.Equal(0, ConfigTower.GetTowerEnemyPower(3));
        // The "x" is in the third field, so the id before it is still read.
        Assert.Equal(18, raids.GetConfigById(2)!.listEnemyInfo[0].id);
        Assert.Equal([3, 4], raids.GetNumConfigByIdStart(3, 2).Select(row => row.id));
        // Asking for 9 rows from id 1 gives the 4 there are, without failing.
        Assert.Equal(4, raids.GetNumConfigByIdStart(1, 9).Count);
    }

    [Fact]
    public void IdleRewardsFollowTheLastStageReached()
    {
        var idle = Table<ConfigIdleReward>(
            new
            {
                id = 1,
                Chapter = 10,
                Node = 1,
                CommonItemCooldown = 60,
            },
            new
            {
                id = 2,
                Chapter = 10,
                Node = 3,
                CommonItemCooldown = 60,
                HeroEssenceCooldown = 1400,
            },
            new
            {
                id = 3,
                Chapter = 10,
                Node = 10,
                RareItemCooldown = 1800,
                UltimateItemCooldown = 7200,
            }
        );

        // Stage 1005 is chapter 10, node 5. No row has node 5, so the last one not beyond it, node
        // 3, applies.
        var row = idle.GetConfigByStage(1005)!;
        // The 2 fits 60 minutes, or 3600 seconds, over a cooldown of 1400: 2.57 rounded down. A
        // cooldown left out yields 0 and no division by zero.
        Assert.Equal((2, 2, 0), (row.id, row.GetHeroEssenceProfitEach(60), row.GetBlessingEssenceProfitEach(60)));
        // A stage before the first row still gets the first row, not null.
        Assert.Equal(1, idle.GetConfigByStage(1)?.id);
        // Row 2 is passed over because its only item cooldown is the common one that row 1 already
        // has; row 3 is the first to bring new rarities.
        Assert.Equal(3, idle.GetNextConfigWithNewGear(1001)?.id);
        Assert.Null(idle.GetNextConfigWithNewGear(1010));
        Assert.Equal(ItemRarity.Ultimate, idle.Records[2].GetBestgearRarityPossible());
    }

    [Fact]
    public void AMatrixBoardHidesWhatIsNotOpenFromTheStart()
    {
        var stage = Table<ConfigMatrixGameMode>(
            new { matrix = "[{f:1,m:[[2,7,1],[20,2,22]],r:[[false,false,false],[true,false,false]]}]" }
        ).Records[0];

        // The 7 and the 22 are shown as 5. The 20 stays because its flag in "r" is true, and the 1
        // and 2 stay although theirs are false. The CHEST board below comes back unmasked.
        Assert.Equal([2, 5, 1, 20, 2, 5], stage.GetInitMatrixFloorFromStart(1, MatrixFloorType.NORMAL)!.Cast<int>());
        Assert.Equal([2, 7, 1, 20, 2, 22], stage.GetInitMatrixFloorFromStart(1, MatrixFloorType.CHEST)!.Cast<int>());
        // The board holds the tile 2 twice, at indexes 0 and 4, counted row by row. GetGateIndex
        // answers with the later one and GetGateTile with the earlier, so the two don't describe
        // the same tile here.
        Assert.Equal((4, new Vector2Int(0, 0)), (stage.GetGateIndex(1), stage.GetGateTile(1)));
        // Coordinates are column first here: the 20 in the second row is (0, 1).
        // GetListEnemyRevealAtStart gives the same tile row first, as (1, 0), so the two results
        // can't be compared directly.
        Assert.Equal([new(0, 1), new(2, 1)], stage.GetEnemyTiles(1));
        Assert.Equal([new(1, 0)], stage.GetListEnemyRevealAtStart(1));
        Assert.Equal(EMatrixTile.BOSS, stage.GetTileInfoByFloorIndex(1, 5)?.tile);
        // A floor that the matrix lacks gives (-1, -1), which callers must check before they index
        // a board.
        Assert.Equal(new Vector2Int(-1, -1), stage.GetGateTile(2));
    }

    /// <summary>
    /// The limits are inclusive: 45 seconds earns the star and 46 doesn't, and one dead hero is
    /// within the two allowed. Four living heroes miss the star for five, three races miss the one
    /// for four, and a God alone breaks NoHeroGodAndBeast.
    /// </summary>
    [Theory]
    [InlineData(EnemyStageRequireType.Win, 10, false)]
    [InlineData(EnemyStageRequireType.Least45sAnd2HeroDead, 45, true)]
    [InlineData(EnemyStageRequireType.Least45sAnd2HeroDead, 46, false)]
    [InlineData(EnemyStageRequireType.Least60sAnd5HeroAlive, 10, false)]
    [InlineData(EnemyStageRequireType.WithHero3GodOrDemonOrHuman, 10, true)]
    [InlineData(EnemyStageRequireType.WithHero4GodOrDemonOrHuman, 10, false)]
    [InlineData(EnemyStageRequireType.Different4Race, 10, false)]
    [InlineData(EnemyStageRequireType.NoHeroGodAndBeast, 10, false)]
    [InlineData(EnemyStageRequireType.HeroKill3, 10, true)]
    [InlineData(EnemyStageRequireType.HeroKill4, 10, false)]
    public void StarsAreJudgedOnTheBattle(EnemyStageRequireType star, int seconds, bool earned)
    {
        // The numbers are chosen to tell ways of counting apart. Kills are 3 and 2: HeroKill4
        // fails, so it needs one hero with 4 and not a total of 5. Humans and the God, dead one
        // included, come to 4, yet WithHero4GodOrDemonOrHuman fails, so that sum isn't what is
        // counted.
        var battle = new FormValueRequire
        {
            timeBattle = seconds,
            HeroEndBattle =
            [
                new() { heroRace = ERace.Human, totalKills = 3 },
                new() { heroRace = ERace.Human, isDead = true },
                new() { heroRace = ERace.Human },
                new() { heroRace = ERace.God, totalKills = 2 },
                new() { heroRace = ERace.Elf },
            ],
        };
        Assert.Equal(earned, ConfigFormationHiddenChallenge.IsValidBattle(star, battle));
    }

    [Theory]
    [InlineData(1, "{raceCondition:{t:'Elf',q:3}}", "3 of ChessName/UI_RACE_ELF")]
    [InlineData(2, "{winTimer:60,allHeroesAlive:1}", "within 60")]
    [InlineData(2, "{haveHeroes:{h:['hero_Ava']}}", "with ChessName/UI_HERO_AVA")]
    [InlineData(2, "{nonClasses:{c:[]}}", "")]
    public void AnAscensionFloorDescribesThisMonthsCondition(int type, string condition, string text)
    {
        // Keys missing here come back as they are, which is why race and hero names show as
        // "ChessName/..." keys. It also shows that allHeroesAlive adds nothing to the text, since
        // a key of its own would appear after "within 60".
        var words = new Dictionary<string, string>
        {
            ["UI_REQUIRE_RACE"] = "{1} of {0}",
            ["UI_REQUIRE_WIN_WITHIN"] = "within {0}",
            ["UI_HAVE_1_HERO"] = "with {0}",
        };
        // The row of month 4 has no rewards, so the texts depend on month 5 being taken as the
        // current one. An empty class list gives an empty text, not a sentence with a gap.
        var trail = Table<ConfigTrailAscension>(
            new { month = 4 },
            new { month = 5, reward = $"[{{f:7,r:[{{t:{type},c:{condition}}}]}}]" }
        );

        Assert.Equal(text, trail.DescribeQuestCondition(7, type, key => words.GetValueOrDefault(key, key)));
    }

    // The epic hero choice offers the summonable epic heroes, gods and demons aside, each once.
    [Fact]
    public void TheEpicHeroChoiceOffersTheSummonableEpicHeroesButGodsAndDemons()
    {
        // Each hero differs from hero_Open in one respect, so a wrong choice points to the rule
        // that failed. An unplayable hero is still offered; one with unableSummon is not.
        ConfigTables.configHero = Table<ConfigHero>(
            new
            {
                id = 1,
                catalogId = "hero_Open",
                classes = "Knight",
                races = "Elf",
                style = "Strength",
                rarity = "Epic",
            },
            new
            {
                id = 2,
                catalogId = "hero_Shop",
                classes = "Knight",
                races = "Elf",
                style = "Strength",
                rarity = "Epic",
                unableSummon = 1,
            },
            new
            {
                id = 3,
                catalogId = "hero_Boss",
                classes = "Knight",
                races = "Elf",
                style = "Strength",
                rarity = "Epic",
                unplayable = 1,
            },
            new
            {
                id = 4,
                catalogId = "hero_God",
                classes = "Knight",
                races = "God",
                style = "Strength",
                rarity = "Epic",
            },
            new
            {
                id = 5,
                catalogId = "hero_Demon",
                classes = "Knight",
                races = "Demon",
                style = "Strength",
                rarity = "Epic",
            },
            new
            {
                id = 6,
                catalogId = "hero_Rare",
                classes = "Knight",
                races = "Elf",
                style = "Strength",
                rarity = "Rare",
            }
        );
        var row = Table<ConfigTrailAscensionUltimateReward>(
            new
            {
                id = 3,
                unlockedAt = 2001,
                choiceRewards = "[{\"itemId\":\"Epic Hero\",\"quantity\":5}]",
            }
        ).Records[0];

        var choices = TrailAscensionChoices.ChoicesOf(row);

        // "Epic Hero" is expanded into one choice per hero, and each choice gives 1, not the
        // quantity 5 of the reward cell.
        Assert.Equal(["hero_Open 1", "hero_Boss 1"], choices.Select(choice => $"{choice.itemId} {choice.quantity}"));
    }

    [Fact]
    public void AStageWithoutGearOrBossHasNoListsForThem()
    {
        var stage = Unchecked<ConfigCampaignChapter>(new { id = 101, stage = "1_1" }).Records[0];

        // Absent gear rewards are null, unlike an enemy's missing gear, which is an empty list.
        // GetListItemReward copes with the null and returns an empty list.
        Assert.Null(stage.listGearReward);
        Assert.Null(stage.BossStats);
        Assert.False(stage.IsBossCampaign);
        Assert.Empty(stage.GetListItemReward());
    }

    // A stage's gear rewards are read before its enemies' gear, so a broken gear cell leaves them read.
    [Fact]
    public void ABrokenEnemyGearCellLeavesTheStagesGearRewardsRead()
    {
        var stage = Unchecked<ConfigCampaignChapter>(
            new
            {
                enemyId = "0_1_1_0_0",
                gearReward = "1001;2001",
                enemyGear = "{",
            }
        ).Records[0];

        Assert.Equal([1001, 2001], stage.listGearReward);
    }

    [Fact]
    public void ABrokenTowerGearCellLeavesTheFloorsRewardsRead()
    {
        // The rewards have to be read ahead of enemyGear in a tower row too. If they came after
        // it, the broken "{" would end the reading before they were filled.
        var floor = Unchecked<ConfigTower>(
            new
            {
                enemyId = "0_1_1_0_0",
                gearReward = "1001;2001",
                customItemReward = "[{itemId:'GE',quantity:5}]",
                enemyGear = "{",
            }
        ).Records[0];

        Assert.Equal([1001, 2001], floor.listGearReward);
        Assert.Equal("GE", Assert.Single(floor.CustomItemReward).itemId);
    }

    [Fact]
    public void AFormationRowWithoutEnemiesStandsAsNoFormation()
    {
        Table<ConfigEnemyFormation>(
            new
            {
                id = 1,
                gameMode = "DUNGEON_NORMAL",
                enemyId = "",
            },
            new
            {
                id = 2,
                gameMode = "DUNGEON_NORMAL",
                enemyId = "0_7;2_9;0_8",
            },
            new
            {
                id = 3,
                gameMode = "DUNGEON_EASY",
                enemyId = "1_1",
            }
        );

        // The row without enemies keeps its position as a null, so the next formation stays at
        // index 1. Dropping it would shift the later ones.
        Assert.Null(ConfigEnemyFormation.listDungeonNormal[0]);
        // Place 0 is written twice: the later id 8 replaces 7 but keeps the first position in the
        // order.
        Assert.Equal(
            [(0, 8), (2, 9)],
            ConfigEnemyFormation.listDungeonNormal[1]!.Values.Select(enemy => (enemy.idx, enemy.id))
        );
        Assert.Empty(ConfigEnemyFormation.listDungeonHard);
    }

    [Fact]
    public void TheTrialQueriesAskTheTrialTableRebuiltLast()
    {
        // Loaded directly and never put in a slot, yet the static queries below answer from it:
        // the load itself updates what they read.
        var trials = new ConfigGodsTrial();
        trials.LoadFromJson(
            Json.Write(
                new[]
                {
                    new
                    {
                        id = 4,
                        godsTrialType = "Map3",
                        active = true,
                        unlockAt = 50,
                    },
                }
            )
        );

        Assert.Empty(trials.Problems);
        Assert.Equal(4, ConfigGodsTrial.GetGodsTrial(GodsTrialType.Map3)?.id);
        // The unlock stage is inclusive: stage 50 is enough for unlockAt 50.
        Assert.True(ConfigGodsTrial.IsGodsTrialPlayerActive(GodsTrialType.Map3, playerStage: 50, playerVip: 0));
    }

    [Fact]
    public void AReloadListsTheFormationsFromEmptyUpToABrokenRow()
    {
        Table<ConfigEnemyFormation>(
            new
            {
                id = 1,
                gameMode = "DUNGEON_NORMAL",
                enemyId = "0_7",
            }
        );

        var reloaded = Unchecked<ConfigEnemyFormation>(
            new
            {
                id = 1,
                gameMode = "DUNGEON_HARD",
                enemyId = "1_5",
            },
            new
            {
                id = 2,
                gameMode = "DUNGEON_NORMAL",
                enemyId = "x_7",
            }
        );

        Assert.Single(reloaded.Problems);
        // The formation of the first load is gone, so the reload empties the shared lists before
        // it fills them. The broken row adds nothing, not even a null.
        Assert.Empty(ConfigEnemyFormation.listDungeonNormal);
        // The row before the broken one is kept. The 1 is the place in the team, from "1_5".
        Assert.Equal(5, Assert.Single(ConfigEnemyFormation.listDungeonHard)![1].id);
    }
}
