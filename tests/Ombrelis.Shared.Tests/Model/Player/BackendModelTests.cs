/*
 * Checks how a player's records take in server data, and the rules for droplets, bets and
 * tournament phases. Login data enters through ImportFromPlayFab and later receipts through Sync,
 * and the two differ in which value wins. Item data is read and changed through static helpers
 * such as PFHero and PFGear, which fall back to defaults and report bad input to the log that
 * NetLog captures. The tournament test also moves the clock, since a phase can end by time.
 */
using Ombrelis.Tests.Net;

namespace Ombrelis.Tests.Model;

public class BackendModelTests : SmallTables
{
    [Fact]
    public void AReceiptReplacesOnlyTheBalancesItNames()
    {
        var wallet = new PFCurrency { Gem = 1, Gold = 2 };

        // An empty receipt has no Currency entries to apply and must pass without effect.
        wallet.Sync(new());
        wallet.Sync(
            new()
            {
                Currency = new()
                {
                    ["GE"] = 5,
                    ["GP"] = 6,
                    ["??"] = 7,
                },
            }
        );

        // Gold keeps its 2 because no code in the receipt names it, and the unknown code "??" is
        // passed over without an exception.
        Assert.Equal((5, 2, 6), (wallet.Gem, wallet.Gold, wallet.ClanCoin));
    }

    [Fact]
    public void TheInventoryRevokesFirstAndKeepsItsOrder()
    {
        var inventory = new PFInventory();
        inventory.ImportFromPlayFab([Item("a"), Item("b", "{star:1}"), Item("c")]);

        // Revoking comes before updating, so "a" is removed and then added anew at the end, while
        // "b" is replaced where it stands. In the other order "a" would be lost. The unknown id is
        // ignored.
        inventory.Sync(
            new() { RevokeItems = ["a", "unknown"], JsonUpdateItems = [Json.Write(Item("a")), Json.Write(Item("b"))] }
        );

        Assert.Equal(["b", "c", "a"], inventory.Items.Select(item => item.ItemId));
        // An update replaces the whole item: the new "b" carries no custom data, so its earlier
        // star is gone and reads as 0.
        Assert.Equal(0, PFGear.GetStar(inventory.FindFromInstanceId("b")));
    }

    /// <summary>
    /// A login keeps the higher value, so ladder 900 leaves 1200, while a receipt writes 900.
    /// Limits still apply: stage 50 becomes 101, stage 200000 becomes 100000 and tower level 0
    /// becomes 1. The Elf tower stays at 20 even when a receipt says 12, and a receipt leaves "cb"
    /// at 0. The last but one row shows that a receipt may store a negative token count.
    /// </summary>
    [Theory]
    [InlineData("ladderPoint_2", 900, "LadderPoint", 1200, 900)]
    [InlineData("stage_3", 50, "Stage", 305, 101)]
    [InlineData("stage", 200_000, "Stage", 100_000, 100_000)]
    [InlineData("towerLevel", 0, "TowerLevel", 30, 1)]
    [InlineData("towerLevelElf_3", 12, "TowerLevelElf", 20, 20)]
    [InlineData("towerLevelElf_3", 40, "TowerLevel", 30, 30)]
    [InlineData("summonToken", -5, "SummonToken", 0, -5)]
    [InlineData("cb", 4, "CB", 4, 0)]
    public void LoginKeepsTheBestAndReceiptsOverwrite(string name, int value, string property, int atLogin, int synced)
    {
        Assert.Equal(
            atLogin,
            After(statistic => statistic.ImportFromPlayFab([new() { StatisticName = name, Value = value }]))
        );
        Assert.Equal(synced, After(statistic => statistic.Sync(new Dictionary<string, int> { [name] = value })));

        // Builds a new record for each call, so the login result cannot colour the receipt result.
        object? After(Action<PFStatistic> change)
        {
            var statistic = new PFStatistic
            {
                LadderPoint = 1200,
                Stage = 305,
                TowerLevel = 30,
                TowerLevelElf = 20,
            };
            change(statistic);
            return typeof(PFStatistic).GetProperty(property)!.GetValue(statistic);
        }
    }

    /// <summary>
    /// Server 1 uses the bare name and server 7 appends its number, except for "frame", which is
    /// the same on both. The default for an absent statistic is found from the name without its
    /// suffix, so "stage_7" still gives 101.
    /// </summary>
    [Theory]
    [InlineData("stage", "stage_7", 101)]
    [InlineData("towerLevelGod", "towerLevelGod_7", 1)]
    [InlineData("tournamentPoint", "tournamentPoint_7", 247)]
    [InlineData("frame", "frame", 0)]
    public void LeaderboardStatisticsAreNamedByServer(string name, string onServer7, int whenAbsent)
    {
        Assert.Equal(name, PFStatistic.GetKeyStatisticLeaderboardByServer(name, 1));
        Assert.Equal(onServer7, PFStatistic.GetKeyStatisticLeaderboardByServer(name, 7));
        Assert.Equal(whenAbsent, PFStatistic.GetValueFromStatisticModel([], onServer7));
    }

    /// <summary>A friend or a ranked player whose profile came without its statistics is still drawn.</summary>
    [Fact]
    public void AProfileSentWithoutItsStatisticsReadsEachStatisticsDefault()
    {
        var profile = new Ombrelis.Backend.PlayerProfileModel();

        Assert.Equal(
            (1, 101, 0),
            (
                PFStatistic.GetValueFromStatisticModel(profile.Statistics, "avatar"),
                PFStatistic.GetValueFromStatisticModel(profile.Statistics, "stage"),
                PFStatistic.GetValueFromStatisticValue(null, "status")
            )
        );
    }

    [Fact]
    public void ItemDataHasDefaultsAndRefusesWhatIsOutOfRange()
    {
        // The word in lv falls back to level 1, tier 1 is raised to 3, and the padded text ' 12 '
        // still parses as 12.
        var hero = Item("hero_Bo", "{lv:'high', t:1, sig:' 12 '}");
        // A stone count of 7 reads as 4, and the broken bonus text gives an empty result instead
        // of an exception.
        var gear = Item("blade", "{stone:7, bna:'{broken'}");
        using NetLog log = new();

        // The setters run before the getters below, so signature 12 and star 0 prove that the
        // refused values were logged and not stored.
        PFHero.SetSignature(hero, -2);
        PFGear.SetStar(gear, -1);
        PFHeroTrial.SetGearInfo(hero, "");

        Assert.Equal((1, 3, 12), (PFHero.GetLevel(hero), PFHero.GetTier(hero), PFHero.GetSignatureLevel(hero)));
        Assert.Equal(4, PFGear.GetEnhanceStone(gear));
        Assert.Empty(PFGear.GetGearAttrsBonus(gear));
        Assert.Equal((false, true), (PFGear.CanStackMe(Item("Gear_Ulti_1")), PFGear.CanStackMe(Item("Gear_1"))));
        Assert.Equal(0, PFGear.GetStar(gear));
        Assert.Contains("[Error] SET HERO SIGNATURE < -1, -2", log.Lines);
        Assert.Contains("[Error] SET GEAR STAR <= 0, -1", log.Lines);
        Assert.Contains("[Error] SET HERO TRIAL GEAR NULL", log.Lines);
        Assert.Contains(log.Lines, line => line.StartsWith("[Error]    at Newtonsoft.Json", StringComparison.Ordinal));
    }

    [Fact]
    public void AProfileWithoutContactAddressesIsUnverified()
    {
        // EmailVerified starts as true so that the import can be seen to clear it when no contact
        // addresses arrive.
        var profile = new PFProfile { EmailVerified = true, IsLinkedGameCenter = true };

        profile.ImportFromPlayFab(
            new() { LinkedAccounts = [new(), new() { Platform = LoginIdentityProvider.Facebook }] },
            new() { Username = "ava", FacebookInfo = new() }
        );

        Assert.False(profile.EmailVerified);
        // The exact text pins the numeric keys of the stored form, and shows that the name stays
        // "New Player" although the account has a Username.
        Assert.Equal(
            """{"1":true,"2":false,"3":false,"4":false,"5":"","6":true,"7":false,"8":null,"0":"New Player"}""",
            Json.Write(profile)
        );
    }

    /// <summary>
    /// A hero's last claimed grade is remembered, and a claim needs a higher one: Immortal allows
    /// Immortal+, which then blocks itself, as does Ultimate above it. With nothing claimed, Rare+
    /// is still too low and Epic is enough.
    /// </summary>
    [Theory]
    [InlineData(null, "Rare+", false)]
    [InlineData(null, "Epic", true)]
    [InlineData("Immortal", "Immortal+", true)]
    [InlineData("Immortal+", "Immortal+", false)]
    [InlineData("Ultimate", "Immortal+", false)]
    public void DropletsAreClaimedOncePerGrade(string? claimed, string grade, bool canClaim)
    {
        var tree = new KeyElderTree { dropletClaimed = claimed == null ? null : new() { ["hero_Ava"] = claimed } };

        Assert.Equal(canClaim, tree.CheckCanClaimedDroplet("hero_Ava", grade));
    }

    [Fact]
    public void ABetWinsItsShareOfTheOtherSideLessTheCut()
    {
        var pool = new GrandTournamentPoolBetInfo { totalBetTeamB200 = 4 };
        // Nobody has staked on team 0 yet, so there is no share to work out and the 100 stake
        // comes back alone.
        Assert.Equal(100, pool.GetGemReceive(typeGem: 0, team: 0));

        (pool.totalBetTeamA100, pool.totalBetTeamA300) = (2, 1);
        // Team A now holds 2 x 100 + 300 = 500 against 4 x 200 = 800. The winnings are 100 x 800 x
        // 0.9 / 500 = 144 on top of the stake.
        Assert.Equal(244, pool.GetGemReceive(typeGem: 0, team: 0));
        // The other way round, 200 x 500 x 0.9 / 800 = 112.5, and the total of 312.5 is paid as
        // 312.
        Assert.Equal(312, pool.GetGemReceive(typeGem: 1, team: 1));
    }

    [Fact]
    public void ATournamentPhaseEndsWithItsMatchesOrItsTime()
    {
        var tournament = Json.Read<TitleGrandTournament>(
            """
            {tb2:'2024-05-02T00:00:00Z', tb3:'2024-05-03T00:00:00Z', g1:{4:{}, 5:{m:[{b:1, r:0}, {b:2, r:-1}]}},
             b2:{1:[], 2:[], 3:[]}}
            """
        )!;

        // Match 2 is found under group 5, and a match in no group gives -1.
        Assert.Equal((5, -1), (tournament.GetGroupIdByMatch(2), tournament.GetGroupIdByMatch(3)));
        // A result of 0 counts as finished, while -1 marks a match still undecided.
        Assert.Equal((true, false), (tournament.IsMatchFinished(0, 5, 1), tournament.IsMatchFinished(0, 5, 2)));
        Assert.Equal((false, false), (tournament.IsFinishedPhase(0), tournament.IsFinishedPhase(1)));

        // Phase 0 ends because the clock reaches tb2, although match 2 has no result. Phase 1 ends
        // a day before tb3, once the missing fourth group is present.
        SetNow("2024-05-02");
        tournament.listBattleLogsQuarterFinals![4] = [];
        Assert.Equal((true, true), (tournament.IsFinishedPhase(0), tournament.IsFinishedPhase(1)));
    }
}
