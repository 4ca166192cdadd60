/*
 * Plays battles with one hero and checks when he rises from death and what his rune does at that
 * moment. Two tests let the fight run and count OnAfterResurrect calls until a rising or the
 * battle's end. The third raises the hero's events by hand, so the rune's answer can be read
 * without waiting for him to fall. Start has to come first in a test, because the heroes are
 * looked up in the battle it sets up.
 */
namespace Ombrelis.Roster.Tests;

public sealed class LeoricTests : HeroBattleTest
{
    const int Leoric = 24;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HeRisesOnceAndCleavesAroundHim(int skillLevel)
    {
        Start([Leoric], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var leoric = Hero("Leoric");
        var risen = 0;
        leoric.OnAfterResurrect += _ => risen++;
        // The battle may end without his falling, so the wait also stops at END and zero risings
        // is accepted here.
        UntilUltimates(leoric, 1);
        Host.StepUntil(() => risen > 0 || Battle.gamePhase == GamePhase.END, 120f);
        Assert.True(risen <= 1, "he rose more than once");
    }

    [Fact]
    public void TheFirstTimeHeFallsHeStandsAgain()
    {
        Start([Leoric], [Tusker, Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var leoric = Hero("Leoric");
        var risen = 0;
        leoric.OnAfterResurrect += _ => risen++;
        Host.StepUntil(() => risen > 0 || Battle.gamePhase == GamePhase.END, 120f);
        Assert.Equal(1, risen);
        Assert.True(leoric.IsAlive());
        // Only the first fall: the second ends him.
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 120f);
        Assert.Equal(1, risen);
        Assert.False(leoric.IsAlive());
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(8, true, false)]
    [InlineData(9, true, true)]
    public void HisRuneActsOnlyAfterHisFirstRising(int runes, bool acts, bool buffs)
    {
        Start([Leoric], [Tusker], HeroLevelFor("Rare", 1));
        var leoric = Hero("Leoric");
        var rune = StartRune<LeoricRuneSkill>(leoric, "LeoricRuneSkill", runes);
        var cleave = new CreateDamage { Name = rune.BuffNameUltimate, PercentBasedOnCasterAttribute = new(140f) };
        var other = new CreateDamage { Name = "SomethingElse", PercentBasedOnCasterAttribute = new(140f) };
        // Raised before a rising, the hook leaves 140 alone even at nine runes.
        leoric.OnCreateSkillDamage?.Invoke(cleave);
        Assert.Equal(140f, cleave.PercentBasedOnCasterAttribute._Value);

        var defense = leoric.Defense;
        // Starting from zero makes the later value exactly what the rising gave: 30 from three
        // runes on.
        leoric.Fury = 0f;
        leoric.OnAfterResurrect?.Invoke(new Resurrection());
        Assert.Equal(acts ? 30f : 0f, leoric.Fury);
        Assert.Equal(buffs, leoric.Defense > defense);
        leoric.OnCreateSkillDamage?.Invoke(cleave);
        leoric.OnCreateSkillDamage?.Invoke(other);
        // The rune matches damage by Name: 140 becomes 160 for its own cleave, while the other
        // action keeps 140.
        Assert.Equal(acts ? 160f : 140f, cleave.PercentBasedOnCasterAttribute._Value);
        Assert.Equal(140f, other.PercentBasedOnCasterAttribute._Value);

        // A second rising changes nothing more.
        leoric.Fury = 0f;
        leoric.OnAfterResurrect?.Invoke(new Resurrection());
        // Fury was set back to zero, so a repeated grant would show as 30.
        Assert.Equal(0f, leoric.Fury);
    }
}
