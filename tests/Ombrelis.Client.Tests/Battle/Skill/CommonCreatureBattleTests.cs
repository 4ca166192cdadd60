/*
 * Plays whole battles between two fixed teams and checks that both sides use ultimates and that
 * game speed does not alter the outcome. Fight loads the teams, starts the battle and steps the
 * host until the END phase, while CountUltimates fills the ultimates dictionary on each poll. It
 * then packs the outcome into one string, so that two fights can be compared with a single
 * assertion.
 */
namespace Ombrelis.Client.Tests;

/// <summary>Five Common creatures against five, from the shipped tables, fought to the end.</summary>
public sealed class CommonCreatureBattleTests : BattleFlowTest
{
    readonly Dictionary<string, int> ultimates = [];

    public CommonCreatureBattleTests()
    {
        var root = Battle.SceneObject.Parent!;
        root.AddComponent<SkillManager>();
        root.AddComponent<ShieldManager>();
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        Battle.gameMode = GameMode.FRIENDLY_BATTLE;
        Host.Step();
    }

    static List<BattleHeroInfo> Team(params string[] names) =>
        [
            .. names.Select(
                (name, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = GameConfigManager.configHero.Records.Single(row => row.name == name).id,
                        level = 60,
                        instanceId = "",
                    }
            ),
        ];

    /// <summary>The result, the tick of the end, and each unit's HP and ultimates at the end.</summary>
    string Fight(float speed)
    {
        ultimates.Clear();
        // The rules' random stream gets the same seed in each fight; without it two runs could
        // differ for reasons other than speed.
        RandomStream.Rules.Seed(11);
        Battle.LoadPlayerFromList(Team("Snik", "Rattle", "Cobble", "Tusker", "Wick"));
        Battle.LoadEnemyFromList(Team("Capling", "Snik", "Rattle", "Cobble", "Tusker"));
        Time.Scale = speed;
        var start = Time.Ticks;
        var end = -1L;
        // Keeps the tick of the first end event only: once end is 0 or more, later events leave it
        // as it is.
        MessageBus.Subscribe("OnEndBattle", () => end = end < 0 ? Time.Ticks : end, immediate: true);
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        var ended = Host.StepUntil(
            () =>
            {
                CountUltimates();
                return Battle.gamePhase == GamePhase.END;
            },
            100f
        );
        // The speed goes back to 1 before the assertion, so a fight that runs out of time does not
        // leave the clock fast for later code.
        Time.Scale = 1f;
        Assert.True(ended, "the fight did not end");
        var health = Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter.CurrentHp);
        return $"{Battle.battleResult} {end - start} {string.Join(' ', health)} | {Uses()}";
    }

    [Fact]
    public void AFightOfTheCreaturesEndsWithUltimatesOnBothSides()
    {
        Fight(1f);

        Assert.NotEqual(BattleResult.NONE, Battle.battleResult);
        Assert.True(UsersOn("Player") >= 2, Uses());
        Assert.True(UsersOn("Enemy") >= 2, Uses());
    }

    [Fact]
    public void TheSameFightAtThreeTimesTheSpeedGoesTheSameWay()
    {
        var first = Fight(1f);
        Battle.ResetGame(false);
        Host.Step();

        // The string holds the length in ticks as well as result, HP and ultimate counts, so a
        // fight at speed 3 must match in all of them.
        Assert.Equal(first, Fight(3f));
    }

    /// <summary>
    /// Counts the units of a side that used their ultimate at least once, not the uses; a key
    /// starts with the unit's tag, which names the side.
    /// </summary>
    int UsersOn(string side) =>
        ultimates.Count(use => use.Key.StartsWith(side, StringComparison.Ordinal) && use.Value > 0);

    string Uses() => string.Join(", ", ultimates.Select(use => $"{use.Key} {use.Value}"));

    /// <summary>Hooks each ultimate once it exists, since skills are given as the fight starts.</summary>
    void CountUltimates()
    {
        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
        {
            if (
                unit.LiveCharacter.skillController?.AllSkills.OfType<UltimateSkill>().FirstOrDefault()
                is not { } ultimate
            )
                continue;
            var key = $"{unit.SceneObject.Tag} {unit.LiveCharacter.Name} {unit.idxFormation}";
            // TryAdd succeeds only for a key not yet known, so repeated polls hook an ultimate
            // once and no use is counted twice.
            if (ultimates.TryAdd(key, 0))
                ultimate.OnUseSkill += _ => ultimates[key]++;
        }
    }
}
