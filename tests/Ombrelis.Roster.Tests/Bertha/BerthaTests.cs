namespace Ombrelis.Roster.Tests;

public sealed class BerthaTests : HeroBattleTest
{
    const int Bertha = 51;
    const int Akyla = 1;
    const int Ava = 13;

    static List<BerthaBurned> Burns() =>
        [
            .. AbilityManager
                .Instance.BurnedDamaged.AllBurnDamaged.OfType<BerthaBurned>()
                .Where(burn => !burn.IsCompleted()),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void BerthaBrandsFriendsAndEveryUnitHerBrandsBurnHealsLess(int skillLevel)
    {
        Start([Bertha, Akyla, Akyla], [Bertha, Akyla, Akyla], HeroLevelFor("Epic", skillLevel));
        var bertha = Hero("Bertha");
        var brand = (BerthaAbility1)bertha.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

        Host.StepUntil(() => Burns().Select(burn => burn.victim).Distinct().Count() >= 2, 60f);
        Assert.True(Burns().Select(burn => burn.victim).Distinct().Count() >= 2, "two units burn at once");
        Assert.NotEmpty(brand._Teammates);
        Assert.All(brand._Teammates, ally => Assert.Equal(bertha.IdTeam, ally.IdTeam));
        foreach (var burn in Burns())
        {
            var victim = (CCharacter)burn.victim!;
            Assert.Equal((long)(1000 * burn.PercentDecreaseHealing), victim.PreReceiveHp!(victim, 1000));
        }

        UntilUltimates(bertha, 2);
        Assert.NotEmpty(BerthaCaching.Instance._DefenseStolen);
    }
}
