using System.Text.RegularExpressions;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// Every boss of the boss table, stood alone against a side of heroes as the boss modes field it: it carries the
/// skills of its boss row, and its ultimate and every skill it casts (all but its passives) go off in the fight.
/// </summary>
public sealed partial class BossBattleTests : HeroBattleTest
{
    const int Tusker = 104;
    const int Capling = 100;

    [GeneratedRegex("_Lv[0-9]+$")]
    private static partial Regex LevelSuffix();

    [Theory]
    [InlineData(18, "Kaiser")]
    [InlineData(27, "Succubus")]
    [InlineData(35, "Tranqui")]
    [InlineData(48, "NagaQueen")]
    [InlineData(57, "Bomber")]
    [InlineData(84, "FellowAwaken")]
    public void TheBossCarriesItsBossRowsSkillsAndCastsEachOfThem(int bossId, string name)
    {
        var row = GameConfigManager.configBoss.GetConfigRecordById(bossId)!;
        Assert.Equal(name, row.name);
        StartAgainstBoss([Tusker, Capling, Tusker, Capling, Tusker], bossId, 60);
        var boss = Assert
            .Single(Battle.heroesManager.listHeroOnBoard, unit => unit.SceneObject.Tag == "Enemy")
            .LiveCharacter;
        var skills = boss.skillController!.AllSkills;
        // A skill runs the ability that its entry's skill data names.
        Assert.Equal(
            row.abilities.Select(entry => AbilityManager.Get($"[DataSkill]{entry}")?.AbilityName),
            skills.Select(skill => LevelSuffix().Replace(skill.AbilityName, ""))
        );

        var cast = new HashSet<Skill>();
        boss.skillController.OnSkillUsed += skill => cast.Add(skill);
        var due = skills.Where(skill => skill is not PassiveSkill).ToList();
        Host.StepUntil(() => due.All(cast.Contains) || Battle.gamePhase == GamePhase.END, 60f);

        Assert.Empty(due.Where(skill => !cast.Contains(skill)).Select(skill => skill.AbilityName));
        Assert.True(Ultimates.GetValueOrDefault(boss) >= 1, $"{name} never cast its ultimate");
    }
}
