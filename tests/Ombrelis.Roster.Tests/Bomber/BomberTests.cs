namespace Ombrelis.Roster.Tests;

public sealed class BomberTests : HeroBattleTest
{
    const int Bomber = 57;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void BomberSetsStasisBombsByTheClockAndHisKegBlastsTheEnemies(int skillLevel)
    {
        Start([Bomber, Tusker], [Bomber, Tusker], HeroLevelFor("Rare", skillLevel));
        var bomber = Hero("Bomber");
        var stasis = bomber.skillController!.FindPassiveSkill()!;
        var trigger = Assert.IsType<StasisbombTrigger>(Assert.Single(stasis.Triggers));
        List<int> bombedAt = [];
        stasis.OnUseSkill += _ => bombedAt.Add(Battle.intCountdown);
        List<List<ICharacter>> blasts = [];
        bomber.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
            ((BomberUltimateAbility)skill._AbilityController!.CachingInit!).OnDamageEnemies += hit => blasts.Add(hit);

        UntilUltimates(bomber, 2);
        Host.StepUntil(() => blasts.Count >= 2 || Battle.gamePhase == GamePhase.END, 5f);
        Assert.Equal(2, blasts.Count);
        Assert.Contains(blasts, hit => hit.Exists(unit => unit.IdTeam != bomber.IdTeam));
        Assert.True(bombedAt.Count >= 1, "no stasis bomb was set");
        Assert.All(bombedAt, (at, index) => Assert.True(at <= trigger.TimerTrigger[index]));
    }
}
