/*
 * Fights headless battles on a table of two heroes, so that the outcomes do not hang on the game's
 * own hero table. ConfigTables.configHero is static, so each test remembers the former table,
 * loads Heroes into a new one and puts the former back in a finally, even when an assertion fails.
 * One test compares the outcomes of a seed at several speeds, the other reads the number of
 * fielded heroes from the count of statistics.
 */
using Ombrelis.Config;
using Ombrelis.Dev.Battle;
using Ombrelis.Model;

namespace Ombrelis.Dev.Tests;

/// <summary>The headless battles of the battle verb, with a small table of heroes of their own.</summary>
public sealed class BattleVerbTests
{
    /// <summary>
    /// The tests depend on both the names and the ids here: one setup asks for Ava and Ares by
    /// name, the other works out ids 1 and 2 from the slot.
    /// </summary>
    const string Heroes = """
        [{id:1, catalogId:'hero_Ava', name:'Ava', prefab:'Ava', classes:'Knight', races:'Human', style:'Strength',
          rarity:'Common', maxHP:1200, atkDamage:100, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:20,
          critRate:5, gender:'Female'},
         {id:2, catalogId:'hero_Ares', name:'Ares', prefab:'Ares', classes:'Warrior', races:'God', style:'Strength',
          rarity:'Common', maxHP:1100, atkDamage:110, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:15,
          critRate:5, gender:'Male'}]
        """;

    [Fact]
    public void ABattleFromASeedGoesTheSameWayAtAnySpeedAndAnyTimeInTheProcess() =>
        Sandbox.Run(host =>
        {
            var table = ConfigTables.configHero;
            try
            {
                ConfigTables.configHero = new();
                ConfigTables.configHero.LoadFromJson(Heroes);
                List<BattleOutcome> outcomes = [];
                // Speed 1 comes first and last, so the fourth battle also shows whether those
                // before it left anything behind that changes the fight.
                foreach (var speed in (float[])[1f, 3f, 2f, 1f])
                    outcomes.Add(HeadlessBattle.Fight(host, new(5, "Ava,Ares", null, 10, speed), null, outcomes.Count));

                Assert.Single(outcomes.Select(outcome => (outcome.Result, outcome.Ticks, outcome.Digest)).Distinct());
                // Four battles that all stayed undecided would agree as well, so a real result is
                // asked for.
                Assert.NotEqual(BattleResult.NONE, outcomes[0].Result);
                // Two heroes are named for the player, and the enemy side, left null, is filled
                // with five.
                Assert.Equal(2 + 5, outcomes[0].Statistics.Count);
            }
            finally
            {
                ConfigTables.configHero = table;
            }
        });

    [Theory]
    [InlineData(GameMode.FRIENDLY_BATTLE, 5)]
    [InlineData(GameMode.SEVEN_LORDS, 7)]
    public void TheBoardsModeSetsHowManyHeroesEachSideFields(GameMode board, int fielded) =>
        Sandbox.Run(host =>
        {
            var table = ConfigTables.configHero;
            try
            {
                ConfigTables.configHero = new();
                ConfigTables.configHero.LoadFromJson(Heroes);
                // Even slots get id 1 and odd slots id 2, the only ids in the table.
                BattleHeroInfo Hero(int slot) =>
                    new()
                    {
                        idx = slot,
                        id = slot % 2 + 1,
                        level = 10,
                        instanceId = "",
                    };
                // Each side is offered seven heroes on either board, so the five of a friendly
                // battle come from the board's mode: 2 * 5 = 10 statistics there, 2 * 7 = 14 with
                // seven lords.
                var outcome = HeadlessBattle.Fight(
                    host,
                    new(5, null, null, 10, 3f)
                    {
                        PlayerSide = [.. Enumerable.Range(0, 7).Select(Hero)],
                        EnemySide = Enumerable.Range(0, 7).ToDictionary(slot => slot, Hero),
                        Board = board,
                    },
                    null,
                    0
                );

                Assert.Equal(2 * fielded, outcome.Statistics.Count);
            }
            finally
            {
                ConfigTables.configHero = table;
            }
        });
}
