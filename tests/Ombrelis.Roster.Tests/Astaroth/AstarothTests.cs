namespace Ombrelis.Roster.Tests;

public sealed class AstarothTests : HeroBattleTest
{
    const int Astaroth = 7;
    const int Bertha = 51;
    const int Ava = 13;
    const int Akyla = 1;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AstarothStrikesTwiceAndCallsTheSignatureHooksOfBothStrikes(int skillLevel)
    {
        Start([Astaroth, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Epic", skillLevel));
        var astaroth = Hero("Astaroth");
        var hide = (AstarothAbility1)astaroth.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.Same(astaroth, hide.astaroth);
        List<string> strikes = [];
        astaroth.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
        {
            var cleave = (AstarothUltimateAbility)skill._AbilityController!.CachingInit!;
            cleave.onFirstStriked = _ => strikes.Add("first");
            cleave.onSecondStriked = _ => strikes.Add("second");
            cleave.onDoneTwoStrikes = _ => strikes.Add("done");
        };

        UntilUltimates(astaroth, 2);
        Host.Wait(2f);

        Assert.Equal(["first", "second", "done"], strikes.Take(3));
        Assert.True(
            astaroth.IsDied || strikes is ["first", "second", "done", "first", "second", "done"],
            string.Join(" ", strikes)
        );
    }
}
