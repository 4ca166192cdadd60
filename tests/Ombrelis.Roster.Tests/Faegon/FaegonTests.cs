namespace Ombrelis.Roster.Tests;

public sealed class FaegonTests : HeroBattleTest
{
    const int Faegon = 26;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FaegonSplashesWhenStruckAndHurlsOilAtTheWeakest(int skillLevel)
    {
        Start([Faegon, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var faegon = Hero("Faegon");
        var splashes = 0;
        faegon.skillController!.FindPassiveSkill()!.OnUseSkill += _ => splashes++;

        UntilUltimates(faegon, 1);
        Assert.True(splashes > 0, "being struck never set off his retort");
    }

    [Fact]
    public void AHitThatLandsWhileHisRetortRunsIsNotAnsweredAgain()
    {
        Start([Faegon], [Tusker], HeroLevelFor("Rare", 1));
        var (faegon, tusker) = (Hero("Faegon"), Hero("Tusker", "Enemy"));
        var retort = faegon.skillController!.FindPassiveSkill()!;
        retort.Triggers.OfType<FaegonTrigger>().Single().currentTime = 99f;
        var splashes = 0;
        // Another retort answering his splash at once: its hit lands before his trigger is reset.
        retort.OnUseSkill += _ =>
        {
            if (++splashes < 20)
                faegon.OnPrevCalculateTakeDamge?.Invoke(tusker, faegon, 10f);
        };

        faegon.OnPrevCalculateTakeDamge?.Invoke(tusker, faegon, 10f);

        Assert.Equal(1, splashes);
    }

    // A cooldown of 5 less 0.5 per hit reaches nothing after ten hits; an eleventh changes nothing.
    [Theory]
    [InlineData(3, 3.5f)]
    [InlineData(10, 0f)]
    [InlineData(11, 0f)]
    public void EveryHitAtThreeRunesBringsTheRetortCloserAndTheRuneEndRestoresIt(int hits, float cooldown)
    {
        Start([Faegon], [Tusker], HeroLevelFor("Rare", 1));
        var faegon = Hero("Faegon");
        var trigger = (FaegonTrigger)faegon.skillController!.FindPassiveSkill()!.Triggers[0];
        var designed = trigger.CoolDown;
        var rune = StartRune<FaegonRuneSkill>(faegon, "FaegonRuneSkill", 3);
        var enemy = Hero("Tusker", "Enemy");

        for (var i = 0; i < hits; i++)
            faegon.OnNormalAttackHitted?.Invoke(faegon, enemy, null!, 10f);

        Assert.Equal(cooldown, trigger.CoolDown, 3);
        rune.Exit(null!);
        Assert.Equal(designed, trigger.CoolDown);
    }

    // The wind-up lasts 1 s and the throw follows 0.5 s later: a use in the wind-up starts it again and gives one throw;
    // a use while the throw is pending starts a second sequence, and both throws come.
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.2f, 2)]
    public void AtNineRunesEachUltimateIsFollowedByASecondThrowAndAUseInTheWindUpStartsItAgain(float gap, int throws)
    {
        Start([Faegon], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var faegon = Hero("Faegon");
        var rune = StartRune<FaegonRuneSkill>(faegon, "FaegonRuneSkill", 9);
        Assert.NotNull(rune.ulti);
        var thrown = 0;
        var flying = 0;
        void Count()
        {
            thrown += Math.Max(0, rune.currentSecondUltiProjectiles.Count - flying);
            flying = rune.currentSecondUltiProjectiles.Count;
        }

        bool Watch()
        {
            Count();
            return false;
        }

        rune.OnUseUlti(rune.ulti!);
        Host.StepUntil(Watch, gap);
        rune.OnUseUlti(rune.ulti!);
        Host.StepUntil(Watch, 3f);

        Assert.Equal(throws, thrown);
    }
}
