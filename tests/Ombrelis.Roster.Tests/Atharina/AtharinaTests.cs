namespace Ombrelis.Roster.Tests;

public sealed class AtharinaTests : HeroBattleTest
{
    const int Atharina = 11;
    const int Akyla = 1;
    const int Bertha = 51;
    const int Ava = 13;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AtharinaMarksWhomSheHurtsAndGainsNoFuryWhileHerStormStrikes(int skillLevel)
    {
        Start([Atharina, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Epic", skillLevel));
        var atharina = Hero("Atharina");
        var mark = (AtharinaAbility1)atharina.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        AtharinaUltimateAbility? Storm() =>
            atharina.skillController.FindUltimateSkill()?._AbilityController?.CachingInit as AtharinaUltimateAbility;

        Host.StepUntil(() => Storm() is { Atha: not null, _AmountTick: >= 1 } || atharina.IsDied, 60f);
        var storm = Storm()!;
        Assert.Same(atharina, storm.Atha);
        var fury = atharina.Fury;
        Host.Wait(1f);
        Assert.True(storm.IsCompleted() || atharina.Fury <= fury, "no fury while the storm lasts");
        Assert.True(mark._CachingCharacter.Count > 0 || mark._Attack!.flatValue > 0f, "a hurt enemy was marked");

        UntilUltimates(atharina, 2);
    }
}
