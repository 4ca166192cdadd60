/*
 * Pins the results of GameFormula's static methods for hero grades, gem prices, coins, arena
 * seasons, daily races, gear growth and attribute bonuses. Most tests pass plain numbers and
 * compare the answer. Some season and race methods read the time themselves, so their tests must
 * move the clock with SetNow before calling them. Grades are pairs of tier and division whose
 * order follows the ETier values.
 */
namespace Ombrelis.Tests.Model;

public class GameFormulaTests : ClockedTests
{
    /// <summary>
    /// Each step's answer feeds the next, so one wrong link fails the rest of the walk. The last
    /// pass also asks for the grade after the final one, and whatever comes back must lead back to
    /// the final grade.
    /// </summary>
    [Fact]
    public void TheLadderPassesThroughEveryNamedGrade()
    {
        var (tier, division) = (0, 0);
        foreach (var step in Enum.GetValues<ETier>())
        {
            Assert.Equal((tier, division), GameFormula.GetTierDivisionByETier(step));
            Assert.Equal(
                (tier, division),
                GameFormula.GetTierDivisionByName(GameFormula.GetNameTierDivision(tier, division))
            );
            var next = GameFormula.GetNextAscendTierDivision(tier, division, isSpecialRace: false);
            Assert.Equal((tier, division), GameFormula.GetPrevAscension(next.tier, next.division));
            (tier, division) = next;
        }

        // Text that names no grade falls back to (0, 0), and a pair past the top grade (5, 5) is
        // named Common.
        Assert.Equal((0, 0), GameFormula.GetTierDivisionByName("ultimate 3"));
        Assert.Equal("Common", GameFormula.GetNameTierDivision(5, 6));
    }

    /// <summary>
    /// The rate counts rows of the cap table. One row below (2, 0) is (1, 1), and steps past either
    /// end stop at (0, 0) or (5, 5).
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 2, 1)]
    [InlineData(2, 0, -1, 1, 1)]
    [InlineData(3, 1, 0, 3, 1)]
    [InlineData(1, 0, -5, 0, 0)]
    [InlineData(5, 3, 5, 5, 5)]
    [InlineData(0, 0, 99, 5, 5)]
    public void ATeamGradeMovesAlongTheLevelCapsAndStopsAtTheirEnds(
        int tier,
        int division,
        int idxRate,
        int newTier,
        int newDivision
    )
    {
        // One row per ETier value in enum order makes neighbouring rows neighbouring grades.
        var caps = new ConfigHeroLevelCap();
        caps.LoadFromJson(
            Json.Write(
                Enum.GetValues<ETier>()
                    .Select(step =>
                    {
                        var (stepTier, stepDivision) = GameFormula.GetTierDivisionByETier(step);
                        return new
                        {
                            id = (int)step + 1,
                            tier = $"{(ItemRarity)stepTier}",
                            division = stepDivision,
                            levelCap = 10 * ((int)step + 1),
                        };
                    })
            )
        );
        // Neither hero starts on a grade that the rows pass in, so the result shows that the
        // argument decides and not a hero's own grade.
        List<BattleHeroInfo> team = [new() { tier = 4 }, new() { division = 1 }];

        GameFormula.UpdateTeamTierDivision(caps, team, tier, division, idxRate);

        Assert.All(team, hero => Assert.Equal((newTier, newDivision), (hero.tier, hero.division)));
    }

    /// <summary>
    /// Grade (3, 1) asks for (3, 1) with both flags off but (2, 1) with the first one on. With both
    /// on, even (5, 4) asks only for (3, 1). The lowest grade has no requirement, which is null.
    /// </summary>
    [Fact]
    public void EachKindOfHeroHasItsOwnFodder()
    {
        Assert.Equal(new((3, 1), false, true, 1), GameFormula.GetHeroAscendRequire((3, 1), false, false));
        Assert.Equal(new((2, 1), true, true, 1), GameFormula.GetHeroAscendRequire((3, 1), true, false));
        Assert.Equal(new((3, 1), true, true, 1), GameFormula.GetHeroAscendRequire((5, 4), true, true));
        Assert.Null(GameFormula.GetHeroAscendRequire((0, 0), false, false));
        Assert.Equal(150, GameFormula.GetRequireShardAscendByTier(2, 7));
    }

    /// <summary>
    /// The three prices agree up to the third purchase from a base of 20. The ticket then stays at
    /// 100 from the seventh to the twelfth, where the matchmaking refresh costs 200 and the daily
    /// deal 240.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 20, 20)]
    [InlineData(3, 40, 40, 40)]
    [InlineData(7, 120, 100, 120)]
    [InlineData(12, 240, 100, 200)]
    public void PricesClimbEverySecondPurchase(int bought, int deal, int ticket, int refresh)
    {
        Assert.Equal(deal, GameFormula.GetGemCostRefreshDailyDeal(20, bought));
        Assert.Equal(ticket, GameFormula.GetGemCostBuyColosseumTicket(20, bought));
        Assert.Equal(refresh, GameFormula.GetGemCostRefreshColosseumMatchmaking(20, bought));
    }

    /// <summary>
    /// Nine seconds at one coin a second pay nothing, while ten pay 10. Half an hour at 25 an hour
    /// makes 12.5 coins, of which 12 are paid.
    /// </summary>
    [Theory]
    [InlineData(9, 3600, 0)]
    [InlineData(10, 3600, 10)]
    [InlineData(1800, 25, 12)]
    public void GladiatorCoinsAccrueByTheSecond(int seconds, int perHour, int coins) =>
        Assert.Equal(coins, GameFormula.GetTotalCumGladiatorCoin(seconds, perHour));

    /// <summary>
    /// On the reset day the new season already counts, yet the arena is closed at 11:59 and open at
    /// 12:00. It is open at 11:00 a week later, so the closed morning belongs to the reset day.
    /// </summary>
    [Theory]
    [InlineData("2021-12-18 12:59", 1, "2021-12-19", false)]
    [InlineData("2021-12-19 11:59", 2, "2022-01-02", true)]
    [InlineData("2021-12-19 12:00", 2, "2022-01-02", false)]
    [InlineData("2021-12-26 11:00", 2, "2022-01-02", false)]
    public void ArenaSeasonsCountWholeDays(string now, int season, string nextReset, bool closed)
    {
        SetNow(now);

        Assert.Equal(season, GameFormula.GetCurrentSeasonArena(UtcTime.Now));
        Assert.Equal(Utc(nextReset), GameFormula.GetNextDateResetSeasonArena(UtcTime.Now));
        Assert.Equal(closed, GameFormula.IsTimeDuringResetSeasonArena());
    }

    [Theory]
    [InlineData("2021-11-05 12:00", "2021-11-20")]
    [InlineData("2021-11-12 12:00", "2021-11-20")]
    [InlineData("2021-11-19 12:00", "2021-12-04")]
    [InlineData("2021-11-20 12:00", "2021-12-04")]
    [InlineData("2021-11-27 13:00", "2021-12-04")]
    [InlineData("2021-12-03 13:00", "2021-12-04")]
    [InlineData("2021-12-04 13:00", "2021-12-18")]
    [InlineData("2021-12-11 13:00", "2021-12-18")]
    public void TheArenaResetsEveryFortnightCountingTowardsTheFirstSeasonBeforeIt(string now, string nextReset) =>
        Assert.Equal(Utc(nextReset), GameFormula.GetNextDateResetSeasonArena(Utc(now)));

    /// <summary>
    /// The first and last rows lie a week apart and share both race and tower state.
    /// </summary>
    [Theory]
    [InlineData("2023-06-27", ERace.Elf, false)]
    [InlineData("2023-06-30", ERace.Undead, false)]
    [InlineData("2023-07-02", ERace.Human, true)]
    [InlineData("2023-07-03", ERace.Beast, true)]
    [InlineData("2023-07-04", ERace.Elf, false)]
    public void RacesAndTowersTakeTurnsByDay(string now, ERace race, bool godTowerOpen)
    {
        SetNow(now);

        Assert.Equal(
            (race, godTowerOpen),
            (GameFormula.GetCurrentRaceToday(), GameFormula.CheckTimeTowerRace(TowerRace.God))
        );
    }

    /// <summary>
    /// Ten percent a level makes 1900 health at level 9, but the capped variant stops Epic gear at
    /// level 5 with 1500. Attack speed and evasion stop at one and a half times their base in both
    /// variants, so 0.15 gives 0.225 and not 0.285.
    /// </summary>
    [Fact]
    public void GearStopsGrowingAtTheCapOfItsRarity()
    {
        var gear = new BaseAttribute
        {
            maxHP = 1000,
            atkSpeed = 0.15f,
            evasion = 10,
        };

        var capped = GameFormula.GetGearStatLevelUp(gear, 9, (int)ItemRarity.Epic);
        var free = GameFormula.GetGearStatNoLimit(gear, 9, (int)ItemRarity.Epic);

        Assert.Equal((5, 1500, 0.225f, 15), (capped.level, capped.maxHP, capped.atkSpeed, capped.evasion));
        Assert.Equal((9, 1900, 0.225f, 15), (free.level, free.maxHP, free.atkSpeed, free.evasion));
    }

    /// <summary>
    /// Both calls take their percentage from basic, so each adds 1234 (1234.5 rounded to even).
    /// Evasion 0.125 counts as 0.12 and attack 2.5 as 2 in each call. The flat 500 health leaves
    /// this total unchanged.
    /// </summary>
    [Fact]
    public void BonusesRoundHalvesToEvenAndDoNotCompound()
    {
        var basic = new BaseAttribute { maxHP = 12345 };
        var total = basic.Clone();
        var bonus = new BonusAttribute();
        bonus.AddBonusAttribute(
            new Dictionary<string, float>
            {
                ["bonusMaxHPPercent"] = 10,
                ["bonusEvasion"] = 0.125f,
                ["bonusAtkDamage"] = 2.5f,
                ["bonusMaxHP"] = 500,
            }
        );

        total.AddBonusAttribute(basic, bonus);
        total.AddBonusAttribute(basic, bonus);

        Assert.Equal((12345 + 2 * 1234, 0.24f, 4), (total.maxHP, total.evasion, total.atkDamage));
    }
}
