/*
 * Fights complete battles and checks that they end properly and repeat exactly. Fight seeds the
 * rules' random stream, loads both teams, starts the prepare phase and steps the host until the
 * battle ends, while an HpTracer notes the health of the units on each update. The returned text
 * holds result, end tick and trace, so two battles are the same when their texts are equal. A
 * second battle in one test needs ResetGame and a step first.
 */
namespace Ombrelis.Client.Tests;

/// <summary>Whole battles between heroes of a small table, fought to their end.</summary>
public sealed class FightTests : BattleFlowTest
{
    public FightTests()
    {
        var heroes = GameConfigManager.configHero;
        // The hero table is static, so the one in use before is put back when this test's world
        // ends.
        Host.World.Ended += () => GameConfigManager.configHero = heroes;
        GameConfigManager.configHero = new();
        GameConfigManager.configHero.LoadFromJson(
            """
            [{id:1, catalogId:'hero_Ava', name:'Ava', prefab:'Ava', classes:'Knight', races:'Human', style:'Strength',
              rarity:'Common', maxHP:1200, atkDamage:100, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:20,
              critRate:5},
             {id:2, catalogId:'hero_Ares', name:'Ares', prefab:'Ares', classes:'Warrior', races:'God', style:'Strength',
              rarity:'Common', maxHP:1100, atkDamage:110, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:15,
              critRate:5}]
            """
        );
        Battle.gameMode = GameMode.FRIENDLY_BATTLE;
    }

    /// <summary>
    /// The place of an id in the arguments is its slot: Team(2, 1) puts hero 2 in slot 0 and hero 1
    /// in slot 1.
    /// </summary>
    static List<BattleHeroInfo> Team(params int[] ids) =>
        [
            .. ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        level = 10,
                        instanceId = "",
                    }
            ),
        ];

    /// <summary>The result, the tick it came on, and every unit's HP on every tick before.</summary>
    string Fight(float speed, bool enemiesFirst = false)
    {
        // Seeded for each battle, because the second one of a test would otherwise go on from
        // wherever the first left the random stream.
        RandomStream.Rules.Seed(7);
        // A formation screen makes the stage's enemies as it opens and the player's heroes after; the server's judge
        // makes the player's side first.
        if (enemiesFirst)
            Battle.LoadEnemyFromList(Team(2, 1));
        Battle.LoadPlayerFromList(Team(1, 2));
        if (!enemiesFirst)
            Battle.LoadEnemyFromList(Team(2, 1));
        Time.Scale = speed;
        var tracer = new SceneObject("tracer").AddComponent<HpTracer>();
        // Ticks are counted from here, so that a battle fought later in the same world can give
        // the same end tick.
        tracer.Watch(Battle.heroesManager, Time.Ticks);
        MessageBus.Subscribe("OnEndBattle", tracer.End, immediate: true);
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 100f);
        Time.Scale = 1f;
        // Stepping also stops at its limit of 100, so a battle that never ended is caught here.
        Assert.Equal(GamePhase.END, Battle.gamePhase);
        tracer.SceneObject.DestroyNow();
        return $"{Battle.battleResult} {tracer.EndTick}\n{string.Join('\n', tracer.Trace)}";
    }

    sealed class HpTracer : Component
    {
        ChessManager? units;
        long start;

        public List<string> Trace { get; } = [];

        public long EndTick { get; private set; } = -1;

        public void Watch(ChessManager manager, long now) => (units, start) = (manager, now);

        /// <summary>
        /// The first end message sets the tick, and later ones leave it alone. -1 means that the
        /// battle is still running.
        /// </summary>
        public void End(BusMessage message) => EndTick = EndTick < 0 ? Time.Ticks - start : EndTick;

        protected override void OnUpdate()
        {
            if (units is not null && EndTick < 0)
                Trace.Add(string.Join(' ', units.listHeroOnBoard.Select(unit => unit.LiveCharacter.CurrentHp)));
        }
    }

    [Fact]
    public void ABattleEndsWithOneSideFallenAndNoTwoUnitsOnACell()
    {
        Fight(1f);

        // Time left on the countdown shows that the battle was decided by deaths and did not run
        // out.
        Assert.True(Battle.intCountdown > 0);
        var standing = Battle.heroesManager.listHeroOnBoard.Where(unit => !unit.LiveCharacter.IsDied).ToList();
        Assert.NotEmpty(standing);
        Assert.Single(standing.Select(unit => unit.SceneObject.Tag).Distinct());
        Assert.Equal(standing.Count, standing.Select(unit => unit.LiveCharacter.GridPoint).Distinct().Count());
    }

    [Fact]
    public void TheSameBattleFoughtAgainAtAnotherSpeedGoesTheSameWay()
    {
        var first = Fight(1f);
        Battle.ResetGame(false);
        Host.Step();

        var again = Fight(3f);

        // Compares the line with result and end tick first, so that a difference there is reported
        // without the long trace.
        Assert.Equal(first.Split('\n')[0], again.Split('\n')[0]);
        Assert.Equal(first, again);
    }

    [Fact]
    public void TheSameBattleGoesTheSameWayWhicheverSideWasMadeFirst()
    {
        var playersFirst = Fight(1f);
        Battle.ResetGame(false);
        Host.Step();

        var enemiesFirst = Fight(1f, enemiesFirst: true);

        // The trace follows the order of listHeroOnBoard, so this also fails when the units are
        // ordered by which side was made first.
        Assert.Equal(playersFirst, enemiesFirst);
    }
}
