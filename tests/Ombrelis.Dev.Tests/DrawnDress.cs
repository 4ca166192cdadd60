using Ombrelis.Config;
using Ombrelis.Dev.Battle;
using Ombrelis.Model;

namespace Ombrelis.Dev.Tests;

/// <summary>What `dev battle` draws a hero to wear, checked over many seeds.</summary>
static class DrawnDress
{
    /// <summary>
    /// Checks what every hero drawn from seeds 1 to <paramref name="seeds"/> wears, and that one seed dresses them
    /// alike each time.
    /// </summary>
    /// <returns>What each seed's heroes wore, as <paramref name="worn"/> writes it.</returns>
    public static List<string> Check(
        int seeds,
        Func<long, BattleSetup> setup,
        Func<BattleSetup, string> worn,
        Action<BattleHeroInfo, ConfigHeroRecord> check
    )
    {
        List<string> seen = [];
        for (var seed = 1; seed <= seeds; seed++)
        {
            var drawn = setup(seed);
            var (player, enemy) = drawn.Teams();
            foreach (var hero in player.Concat(enemy))
                check(hero, ConfigTables.configHero.GetConfigRecordById(hero.id)!);
            Assert.Equal(worn(drawn), worn(drawn));
            seen.Add(worn(drawn));
        }
        return seen;
    }
}
