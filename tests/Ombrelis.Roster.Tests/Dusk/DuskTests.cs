namespace Ombrelis.Roster.Tests;

public sealed class DuskTests : HeroBattleTest
{
    const int Dusk = 67;
    const int Tusker = 104;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DuskSticksJavelinsAndTearsThemOutAndHisUltimateThrowsMore(int skillLevel)
    {
        Start([Dusk, Tusker, Cobble], [Dusk, Tusker, Cobble], HeroLevelFor("Rare", skillLevel));
        var dusk = Hero("Dusk");
        var javelins = (DuskAbility1)dusk.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var (stuck, torn, fromUltimate) = (0, 0, 0);
        javelins.OnAddAcuityToTarget += _ => stuck++;
        javelins.OnRemoveAcuityFromTarget += _ => torn++;
        dusk.skillController.OnAnotherAbility += (_, hits) => fromUltimate += hits.Count;
        List<ICharacter> stunned = [];
        javelins.OnRemoveAcuityFromTarget += target =>
        {
            if (target is CCharacter { IsStunned: true })
                stunned.Add(target);
        };

        UntilUltimates(dusk, 2);
        Assert.True(stuck > 0, "no javelin was stuck");
        Assert.True(fromUltimate > 0, "the ultimate's javelins hit nobody");
        Host.StepUntil(() => torn > 0 || Battle.gamePhase == GamePhase.END, 30f);
        Assert.True(torn > 0, "no set was torn out");
        Assert.Equal(skillLevel >= 2, javelins.IsLevel2);
        Assert.Equal(skillLevel >= 3, stunned.Count > 0);
    }
}
