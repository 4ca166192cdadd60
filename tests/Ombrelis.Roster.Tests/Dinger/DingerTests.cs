namespace Ombrelis.Roster.Tests;

public sealed class DingerTests : HeroBattleTest
{
    const int Dinger = 21;
    const int Wick = 105;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DingerHecklesEnemyCastersAndFiresAVolleyForEachMageBesideHim(int skillLevel)
    {
        Start([Dinger, Wick, Cobble], [Wick, Cobble, Cobble], HeroLevelFor("Rare", skillLevel));
        var dinger = Hero("Dinger");
        var heckle = (DingerAbility1)dinger.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var heckled = 0;
        heckle.OnInitProjectile += () => heckled++;
        List<DingerUltimateAbility> casts = [];
        List<int> kin = [];
        dinger.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
        {
            casts.Add((DingerUltimateAbility)skill._AbilityController!.CachingInit!);
            kin.Add(
                Battle.heroesManager.listHeroOnBoard.Count(unit =>
                    unit.Character != dinger
                    && unit.Character.IdTeam == dinger.IdTeam
                    && !unit.Character.IsDied
                    && unit.Classes.IsSet(EClass.Mage)
                )
            );
        };

        UntilUltimates(dinger, 2);
        Host.StepUntil(() => casts[^1].IsCompleted() || Battle.gamePhase == GamePhase.END, 5f);
        Assert.True(heckled > 0, "no enemy cast was heckled");
        var first = casts[0];
        Assert.InRange(first.AmountIncrease, 0, kin[0]);
        Assert.Equal(first.AmountRocket + first.AmountIncrease, first._RippleInGame.Count);
        Assert.Equal([1, 2], first._RippleInGame.Take(2).Select(volley => volley.IndexRocket));
    }
}
