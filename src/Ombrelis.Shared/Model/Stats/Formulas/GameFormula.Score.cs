/*
 * Scores heroes after a battle by the damage they dealt and took, and picks the best of a team. A
 * TeamTotals sums both teams once, when it is built, and its Score then measures one hero against
 * those sums. GetMVPHeroData shares one instance over the whole team, while GetMatchHeroScore
 * builds a new one for each call.
 */
using HeroScore = (global::BattleStatisticsHeroData hero, float score, float rating);

namespace Ombrelis.Model;

public static partial class GameFormula
{
    /// <summary>
    /// The first list must be the hero's own team, as its totals are what the hero's damage is
    /// measured against.
    /// </summary>
    public static HeroScore GetMatchHeroScore(
        List<BattleStatisticsHeroData> playerHeroesData,
        List<BattleStatisticsHeroData> enemyHeroesData,
        BattleStatisticsHeroData hero
    ) => new TeamTotals(playerHeroesData, enemyHeroesData).Score(hero);

    /// <summary>The hero with the best score; of equals, the last.</summary>
    public static HeroScore? GetMVPHeroData(
        List<BattleStatisticsHeroData>? heroesData,
        List<BattleStatisticsHeroData>? enemyData
    )
    {
        // Aggregate has no seed and would throw on an empty team.
        if (heroesData is not { Count: > 0 } || enemyData is not { Count: > 0 })
            return null;

        return heroesData
            .Select(new TeamTotals(heroesData, enemyData).Score)
            .Aggregate((best, next) => best.score > next.score ? best : next);
    }

    sealed class TeamTotals(List<BattleStatisticsHeroData> team, List<BattleStatisticsHeroData> enemies)
    {
        const float TopRating = 30;
        const float WeightOfDamageTaken = 0.4f;

        readonly float totalDamageTeamDealt = MathF.Max(Sum(team, hero => hero.dealDamage), 1);
        readonly float totalDamageTeamSuffered = MathF.Max(Sum(team, hero => hero.takeDamage), 1);
        readonly float totalTeamBasicHealth = Sum(team, BasicHealth);
        readonly float totalEnemyBasicHealth = Sum(enemies, BasicHealth);

        // Squaring favours the hero who carries most of the load.
        public HeroScore Score(BattleStatisticsHeroData hero)
        {
            float dealt = hero.dealDamage,
                taken = hero.takeDamage;
            // With 300 dealt of the team's 400 and 100 taken of 400, and 1000 basic health on each
            // side, this is about 0.225 + 0.01 = 0.235, a rating of 7.05. The added 1 keeps the
            // divisors above zero.
            var score =
                dealt * dealt / (totalDamageTeamDealt * totalEnemyBasicHealth + 1)
                + taken * taken * WeightOfDamageTaken / (totalTeamBasicHealth * totalDamageTeamSuffered + 1);
            // Only the rating is capped, so heroes who both show 30 can still be ranked by score.
            return (hero, score, Math.Clamp(TopRating * score, 0, TopRating));
        }

        static long BasicHealth(BattleStatisticsHeroData hero) =>
            GetTotalBaseStatValue(
                HeroRows.ById(hero.heroId).maxHP,
                0f,
                hero.level,
                hero.tier,
                hero.division,
                levelStrengthen: 0
            );

        static float Sum(List<BattleStatisticsHeroData> heroes, Func<BattleStatisticsHeroData, long> amount)
        {
            var sum = 0f;
            foreach (var hero in heroes)
                sum += amount(hero);
            return sum;
        }
    }
}
