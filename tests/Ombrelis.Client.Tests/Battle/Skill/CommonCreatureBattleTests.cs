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

    [Fact]
    public void AFightOfTheCreaturesEndsWithUltimatesOnBothSides()
    {
        Battle.LoadPlayerFromList(Team("Snik", "Rattle", "Cobble", "Tusker", "Wick"));
        Battle.LoadEnemyFromList(Team("Capling", "Snik", "Rattle", "Cobble", "Tusker"));
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        var ended = Host.StepUntil(
            () =>
            {
                CountUltimates();
                return Battle.gamePhase == GamePhase.END;
            },
            100f
        );

        Assert.True(ended, "the fight did not end");
        Assert.NotEqual(BattleResult.NONE, Battle.battleResult);
        Assert.True(
            ultimates.Count(use => use.Key.StartsWith("Player", StringComparison.Ordinal) && use.Value > 0) >= 2,
            Uses()
        );
        Assert.True(
            ultimates.Count(use => use.Key.StartsWith("Enemy", StringComparison.Ordinal) && use.Value > 0) >= 2,
            Uses()
        );
    }

    string Uses() => string.Join(", ", ultimates.Select(use => $"{use.Key} {use.Value}"));

    /// <summary>Hooks each ultimate once it exists, since skills are given as the fight starts.</summary>
    void CountUltimates()
    {
        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
        {
            if (unit.Character.skillController?.AllSkills.OfType<UltimateSkill>().FirstOrDefault() is not { } ultimate)
                continue;
            var key = $"{unit.SceneObject.Tag} {unit.Character.Name} {unit.idxFormation}";
            if (ultimates.TryAdd(key, 0))
                ultimate.OnUseSkill += _ => ultimates[key]++;
        }
    }
}
