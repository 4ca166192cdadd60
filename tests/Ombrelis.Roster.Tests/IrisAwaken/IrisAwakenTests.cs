/*
 * Battles built around the awakened Iris check her passive, her ultimate's volleys, her rune and
 * her awakening. Each test calls Start before it looks up a unit or starts a rune, then either
 * steps the host until ultimates have been cast or calls the handlers itself with chosen field
 * values. The passive's TrackBuff list links the tests: hits and kills fill its four stats, and
 * the awakening later lends those stacks to her allies.
 */
namespace Ombrelis.Roster.Tests;

public sealed class IrisAwakenTests : HeroBattleTest
{
    const int IrisAwaken = 91;
    const int Cobble = 101;

    /// <summary>
    /// Reads the running passive out of its controller's CachingInit, so a change to the result
    /// changes the battle itself. A passive of another type throws at the cast.
    /// </summary>
    static IrisAwakenAbility1 Form(BaseCharacter iris) =>
        (IrisAwakenAbility1)iris.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void SheQuickensFirstThenRaisesHerStatsAndHerVolleysEnd(int skillLevel)
    {
        Start([IrisAwaken, Cobble, Cobble], [Cobble, Cobble, Cobble], HeroLevelFor("Legendary", skillLevel));
        var iris = Hero("IrisAwaken");
        var form = Form(iris);

        UntilUltimates(iris, 1);
        Assert.Equal(4, form.TrackBuff.Count);
        Assert.True(form.CachAttackSpeedAmount > 0f, "her opening hits gave no attack speed");
        IrisAwakenUltimate? volley = null;
        // Each poll assigns volley again, so the asserts below use the very instance that was seen
        // with an owner. StepUntil merely stops at its limit, which is why the outcome is asserted
        // separately.
        Host.StepUntil(
            () =>
                (
                    volley =
                        iris.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit as IrisAwakenUltimate
                )
                    is { _Owner: not null },
            3f
        );
        Host.StepUntil(() => volley!.IsCompleted(), 6f);
        Assert.True(volley!.IsCompleted(), "the volleys never ended");
        Assert.Equal(skillLevel >= 3, volley.isShootBonusArrowWhenKill);
        UntilUltimates(iris, 2);
        Assert.True(form.TrackBuff[0] > 0f, "no hit after the opening raised her attack");
    }

    [Fact]
    public void EachHitRaisesTheFirstStatUnderTheCapAndMayPassItAndAKillRaisesTheLast()
    {
        Start([IrisAwaken], [Cobble], HeroLevelFor("Legendary", 1));
        var iris = Hero("IrisAwaken");
        var enemy = Hero("Cobble", "Enemy");
        var form = Form(iris);
        // Moves the passive's clock to the end of the opening phase, where hits stop giving attack
        // speed and start to fill TrackBuff.
        form.currentTime = form.FirstBuffDuration;
        (form.SecondBuffAmount, form.SecondBufMaxAmount) = (1f, 10f);
        form.TrackBuff[0] = 9.5f;
        var maxed = 0;
        var lastFull = 0;
        form.OnOneStatMax += () => maxed++;
        form.OnGainMaxStack += () => lastFull++;
        var crit = iris.CriticalRate;

        // The cap is checked before a gain, not after it: 9.5 is under 10, so the first hit makes
        // 10.5. The second hit passes the full stat, reports it once and puts its 1 into the next.
        form.OnNormalAttackHitted(iris, enemy, null!, 0f);
        form.OnNormalAttackHitted(iris, enemy, null!, 0f);

        Assert.Equal([10.5f, 1f, 0f, 0f], form.TrackBuff);
        Assert.Equal(1, maxed);
        Assert.Equal(1, form.CachBuff);
        form.OnKillHero(iris, enemy);
        // The hit gave 1 to critical rate, and the kill adds its own gain to that same stat
        // because it was the last one raised.
        Assert.Equal(crit + 1f + form.BuffGainAmountWhenKillUsed, iris.CriticalRate, 3);

        (form.TrackBuff[1], form.TrackBuff[2], form.TrackBuff[3]) = (10f, 10f, 9.5f);
        // Passes three full stats and lifts the last from 9.5 to 10.5, which raises
        // OnGainMaxStack.
        form.OnNormalAttackHitted(iris, enemy, null!, 0f);
        Assert.Equal(1, lastFull);
        // With every stat at the cap a hit gives nothing, but still reports each capped stat it passes.
        form.OnNormalAttackHitted(iris, enemy, null!, 0f);
        Assert.Equal(1, lastFull);
        // One report from the second hit, three from the hit that filled the last stat, and four
        // from the hit that found them all full.
        Assert.Equal(1 + 3 + 4, maxed);
    }

    [Fact]
    public void TheRuneHidesHerLongerOnlyWhenMoreFell()
    {
        Start([IrisAwaken], [Cobble], HeroLevelFor("Legendary", 1));
        var iris = Hero("IrisAwaken");
        var rune = StartRune<IrisAwakenRuneSkill>(iris, "IrisAwakenRuneSkill", 3);

        rune.OnHeroUltiKill(2);
        var first = rune.CachTimer!;
        // A smaller count than the running one leaves the timer object in place; the 3 that
        // follows replaces it with a timer of three times the duration.
        rune.OnHeroUltiKill(1);
        Assert.Same(first, rune.CachTimer);
        Assert.True(iris.IsCantBeChosen);
        rune.OnHeroUltiKill(3);
        Assert.NotSame(first, rune.CachTimer);
        Assert.Equal(rune.CantChooseDuration * 3, rune.CachTimer!.RemainTime, 3);

        // Six reports against a limit of four show that the counter stops there.
        for (var i = 0; i < 6; i++)
            rune.OnOneStatIsMax();
        Assert.Equal(4, rune.attackSpeedCounter);
    }

    [Fact]
    public void HerAwakeningLendsHerStacksToHerAlliesAtEachUltimate()
    {
        // The battle starts her awakening in the prepare phase and it hooks her skills once they exist.
        Start([IrisAwaken, Cobble], [Cobble], HeroLevelFor("Legendary", 1));
        var iris = Hero("IrisAwaken");
        var ally = Hero("Cobble");
        Host.Step();
        var form = Form(iris);
        form.TrackBuff[0] = 20f;
        form.TrackBuff[1] = 7f;
        var (attack, crit) = (ally.AttackDamage, ally.CriticalRate);

        var ultimate = iris.skillController!.FindUltimateSkill()!;
        // Raises the event by hand, so the hooked awakening answers without a real cast whose hits
        // could move the figures.
        ultimate.OnUseSkill?.Invoke(ultimate);

        Assert.True(ally.AttackDamage > attack, "the ally's attack did not rise");
        Assert.Equal(crit + 7f, ally.CriticalRate, 3);
    }

    [Fact]
    public void AnAwakeningCopyNamedNullNeverHooksHerUltimate()
    {
        Start([IrisAwaken, Cobble], [Cobble], HeroLevelFor("Legendary", 1));
        var awakening = AbilityManager
            .Instance.AllAbilityInGame.Select(each => each.CachingInit)
            .OfType<IrisAwakenSkill>()
            .Single();
        awakening.CachAbility1 = null;
        awakening.Name = "null";

        // Name and cached passive are set beforehand, so a CachAbility1 still null after the step
        // shows that the copy started but hooked nothing.
        awakening.InitPartTwo(default);
        Host.Step();

        Assert.Null(awakening.CachAbility1);
        Assert.True(awakening.StartInit);
    }
}
