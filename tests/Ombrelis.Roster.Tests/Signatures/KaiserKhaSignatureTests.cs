/*
 * Plays out staged battles to check how KaiserSign0 heals on the death of his duel's foe, and how
 * KhaSign0 turns her missing health into buffs and heals her. The tests call Start with both
 * teams, the hero level and the signature level, then find heroes by name and their running
 * signatures through Sign. From there they either let the battle run with Host.StepUntil or call a
 * signature's handler directly with chosen numbers. Tests that need altered settings pass -1 as
 * the signature level and start their own changed copy through AbilityManager.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class KaiserKhaSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Kaiser = 18;
    const int Kha = 37;
    const int Tusker = 104;

    /// <summary>
    /// Single makes the lookup strict: it throws if the hero has no signature of type T or more
    /// than one, and OfType counts derived types too.
    /// </summary>
    static T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Single();

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void AFoeThatFallsInHisDuelHealsHimOnceAndOnlyThatDuelsFoe(int level)
    {
        Start([Kaiser, Tusker], [Tusker, Tusker, Tusker], HeroLevel, level);
        var kaiser = Hero("Kaiser");
        var sign = Sign<KaiserSign0>(kaiser);
        var ultimate = kaiser.skillController!.FindUltimateSkill()!;

        kaiser.Fury = 100f;
        Host.StepUntil(() => sign.Target is not null, 10f);
        var foe = sign.Target!;
        var duel = (KaiserUltimateAbility)ultimate._AbilityController!.CachingInit!;
        Assert.Same(duel.Target, foe);
        // Half health leaves room for the heal, and the reading on the next line is the base from
        // which it is measured.
        kaiser.AttributeRef.currentHP = kaiser.MaxHP / 2;
        var wounded = kaiser.CurrentHp;

        foe.ImDead();
        var healed = kaiser.CurrentHp;
        var heal = kaiser.MaxHP * sign.PercentBasedOnMaxHp / 100f;
        Assert.InRange(healed - wounded, heal - 1f, heal); // whole points of health
        // ImDead has already brought the heal, so raising the death event again must add nothing.
        // The event may have no handlers left by now, hence the null check.
        foe.OnRealDead?.Invoke(foe);
        Assert.Equal(healed, kaiser.CurrentHp);

        // The next duel watches its own foe: the death of a unit of an ended duel heals nobody.
        Host.StepUntil(duel.IsCompleted, 10f);
        Host.Step();
        // If the lookup returns the duel's own foe, other is null, no event is raised and the last
        // assertion compares unchanged health.
        var other = foe == Hero("Tusker", "Enemy") ? null : Hero("Tusker", "Enemy");
        other?.OnRealDead?.Invoke(other);
        Assert.Equal(healed, kaiser.CurrentHp, 0);
    }

    // The heals take no note of whether their hero still stands, and a fallen hero healed stays fallen.
    [Theory]
    [InlineData("Kaiser")]
    [InlineData("Kha")]
    public void HisFoesDeathAndHerFirstSkillHealAFallenHeroWhoStaysFallen(string name)
    {
        Start([Kaiser, Kha], [Tusker, Tusker, Tusker], HeroLevel, 0);
        var hero = Hero(name);
        var foe = Battle.heroesManager.listHeroOnBoard.First(unit => unit.SceneObject.Tag == "Enemy").LiveCharacter;
        var kaiser = Sign<KaiserSign0>(Hero("Kaiser"));
        var kha = Sign<KhaSign0>(Hero("Kha"));
        if (name == "Kaiser")
        {
            // Only Kaiser's heal depends on a duel. Handing the signature a duel built here makes
            // it watch the foe without the ultimate being played.
            var duel = new KaiserUltimateAbility { Target = foe };
            kaiser.KaiserUltiamte(new AbilityController(), duel);
        }
        // The state is set directly instead of through ImDead, so the hero counts as fallen yet
        // holds 1 health, which is subtracted again when the heal is measured.
        hero.AttributeRef.currentHP = 1;
        hero.IsDied = true;

        if (name == "Kaiser")
            foe.OnRealDead?.Invoke(foe);
        else
            kha.OnKhaAbility1Completed(hero, hero.skillController!.FindUltimateSkill()!);

        var share = name == "Kaiser" ? kaiser.PercentBasedOnMaxHp : kha.percentMaxHealthHeal;
        var heal = hero.MaxHP * share / 100f;
        Assert.InRange(hero.CurrentHp - 1f, heal - 1f, heal);
        Assert.True(hero.IsDied);
    }

    // A duel that starts again before the last one ends watches only its own foe, each foe once; one that marks nobody
    // keeps the last foe watched until the duel ends.
    [Theory]
    [InlineData("other", 0, "other")]
    [InlineData("same", 1, "first")]
    [InlineData("none", 1, "first")]
    public void ADuelStartedAgainWatchesOnlyItsOwnFoeAndEachFoeOnce(string second, int heals, string kept)
    {
        Start([Kaiser, Tusker], [Tusker, Tusker, Tusker], HeroLevel, 0);
        var kaiser = Hero("Kaiser");
        var sign = Sign<KaiserSign0>(kaiser);
        var controller = new AbilityController();
        var enemies = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var (first, other) = (enemies[0], enemies[1]);
        // Both starts share this one duel object and only its Target changes, so the signature has
        // to tell the foes apart by the target at each start.
        var duel = new KaiserUltimateAbility();

        duel.Target = first;
        sign.KaiserUltiamte(controller, duel);
        duel.Target = second switch
        {
            "other" => other,
            "same" => first,
            _ => null,
        };
        sign.KaiserUltiamte(controller, duel);
        // With "none" the second start brings a null target, and the signature must still hold the
        // first foe.
        Assert.Same(kept == "other" ? other : first, sign.Target);

        kaiser.AttributeRef.currentHP = 1;
        first.OnRealDead?.Invoke(first);
        var heal = kaiser.MaxHP * sign.PercentBasedOnMaxHp / 100f;
        // With heals 0 the range is 0 to 0, so health must stay at 1. With heals 1 it is heal - 1
        // to heal, which a foe hooked twice would overshoot by healing double.
        Assert.InRange(kaiser.CurrentHp - 1f, heals * heal - heals, heals * heal);
    }

    /// <summary>
    /// The expected attack bonus is 0.3 percent per whole point of missing health: 10 percent left
    /// gives 90 * 0.3 = 27, and 45.5 left gives 54 * 0.3 = 16.2, with the half point not counted.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(45.5f, 16.2f)]
    [InlineData(10f, 27f)]
    public void HerWoundsSharpenHerAttackAndHerCritical(float hpPercent, float attackPercent)
    {
        Start([Tusker, Kha], [Tusker], HeroLevel, 0);
        var kha = Hero("Kha");
        var sign = Sign<KhaSign0>(kha);

        sign.OnChangeHPPercent(kha, 100f, hpPercent);

        Assert.Equal(attackPercent, sign.attackDamageBuffTimer!.percent, 3);
        // Dividing the attack bonus by its size per step gives the number of steps, fractions
        // included. The critical bonus must come from that same number.
        var steps = attackPercent / sign.percentAttackDamageBonus;
        Assert.Equal(steps * sign.percentCrititalRateBonus, sign.criticalRateBuffTimer!.flatValue, 3);
    }

    [Theory]
    [InlineData(0f, 3f, 1.5f)] // no step of missing health: nothing to divide by
    [InlineData(10f, 0f, 1.5f)] // no attack bonus: no critical bonus either
    public void WithoutAStepOrAnAttackBonusHerWoundsGiveNothing(float step, float attack, float crit)
    {
        Start([Tusker, Kha], [Tusker], HeroLevel, -1);
        var kha = Hero("Kha");
        // The copy keeps the changed settings off the object that GetAbility returned.
        var sign = (KhaSign0)AbilityManager.GetAbility("KhaSign0")!.DeepCopy();
        (sign.percentMissingHPForBonus, sign.percentAttackDamageBonus, sign.percentCrititalRateBonus) = (
            step,
            attack,
            crit
        );
        var controller = AbilityManager.AddExtraAbility(kha, sign)!;
        var critical = kha.CriticalRate;

        controller.StartAbility();
        // The instance at work is read from CachingInit, which is why StartAbility has to come
        // first.
        var running = (KhaSign0)controller.CachingInit!;
        running.OnChangeHPPercent(kha, 100f, 25f);

        // Null means no buff was made at all, unlike the full-health case above, where a timer
        // exists with a percent of 0.
        Assert.Null(running.attackDamageBuffTimer);
        Assert.Null(running.criticalRateBuffTimer);
        Assert.Equal(critical, kha.CriticalRate);
    }

    [Fact]
    public void OnlyAStepOfNothingSwitchesHerWoundBonusOff()
    {
        Start([Tusker, Kha], [Tusker], HeroLevel, -1);
        var kha = Hero("Kha");
        var sign = (KhaSign0)AbilityManager.GetAbility("KhaSign0")!.DeepCopy();
        (sign.percentMissingHPForBonus, sign.percentAttackDamageBonus) = (-10f, 2f);
        var controller = AbilityManager.AddExtraAbility(kha, sign)!;

        controller.StartAbility();
        var running = (KhaSign0)controller.CachingInit!;
        running.OnChangeHPPercent(kha, 100f, 45.5f);

        // A negative step is still divided by: 54 whole points missing / -10 * 2 = -10.8. The
        // bonus becomes a penalty instead of being switched off.
        Assert.Equal(-10.8f, running.attackDamageBuffTimer!.percent, 3);
    }

    [Fact]
    public void EachTimeHerMarkComesRoundSheHeals()
    {
        Start([Tusker, Kha], [Tusker], HeroLevel, 0);
        var kha = Hero("Kha");
        var sign = Sign<KhaSign0>(kha);
        var mark = kha.skillController!.FindPassiveSkill()!;
        kha.AttributeRef.currentHP = kha.MaxHP / 2;
        var wounded = kha.CurrentHp;

        Host.StepUntil(() => kha.CurrentHp > wounded + 1f, 10f);

        // This is a lower bound, less one point for rounding, so other healing in the same span
        // does not fail the test.
        Assert.True(kha.CurrentHp >= wounded + kha.MaxHP * sign.percentMaxHealthHeal / 100f - 1f);
        Assert.Contains(mark.OnCompleted!.GetInvocationList(), hook => hook.Target == sign);
    }
}
