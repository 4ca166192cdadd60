/*
 * Tests Syllabear's charged blows, the rage of his ultimate and his rune skill. His passive counts
 * hits up to ChargeMax, turns empowered and raises OnEnpowered, and the rune listens to that event
 * and to OnEnpoweredEnd to stack and drop its buffs. The rage is followed through
 * characterTransformed, which holds entries only while it lasts, and currentRageDuration. Some
 * tests let the battle play until he casts; the rest raise hits, kills and events by hand so that
 * counts are exact.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SyllabearTests : HeroBattleTest
{
    const int Syllabear = 64;
    const int Tusker = 104;

    /// <summary>
    /// IsType accepts the exact type only, so a passive of another class fails here and not later
    /// in a test.
    /// </summary>
    static SyllabearAbility1 Passive(BaseCharacter bear) =>
        Assert.IsType<SyllabearAbility1>(bear.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit);

    static SyllaBearUltimate Rage(BaseCharacter bear) =>
        Assert.IsType<SyllaBearUltimate>(bear.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisBlowsQuickenAndLeapOnAndHisRageHardensHim(int skillLevel)
    {
        Start([Syllabear, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var bear = Hero("Syllabear");
        var passive = Passive(bear);
        var empowered = 0;
        // Subscribed before the battle is stepped, so the first empowerment is counted.
        passive.OnEnpowered += () => empowered++;
        var defence = bear.Defense;
        var raging = false;

        // His rage holds his mana, so a fight rarely sees two: watch the first one through.
        Host.StepUntil(
            () =>
            {
                // The flag is latched because his defence may drop again before the next look.
                // Requiring a cast as well keeps any other defence buff from passing for his rage.
                raging |= bear.Defense > defence && Ultimates.GetValueOrDefault(bear) > 0;
                return raging || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        Assert.True(empowered > 0, "his claws never blazed");
        Assert.NotEmpty(passive._IngameChain);
        // By now he has reached full charges, so the bonus is the whole ChargeMax times the share
        // per charge.
        Assert.Equal(passive.ChargeMax * passive.BonusAttackSpeedPerCharge, passive.attackSpeedValue.percent);
        Assert.True(raging, "his rage gave him no armour");
    }

    // Hits, and ticks of the empowerment's full length between them ("|"): whether he is empowered after each hit.
    [Theory]
    [InlineData("hhhhh", "....E")]
    [InlineData("hhhhhhh", "....EEE")]
    [InlineData("hhhhh|hhhh", "....E....")]
    [InlineData("hhhhh|hhhhh", "....E....E")]
    public void EveryChargeMaxHitsEmpowerHimAndHitsInsideDoNotStartAnother(string script, string expected)
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var bear = Hero("Syllabear");
        var foe = Hero("Tusker", "Enemy");
        var passive = Passive(bear);
        // The scripts are written for five charges; another value in the asset would make their
        // expected strings wrong.
        Assert.Equal(5, passive.ChargeMax);
        (passive.StackTotalCounter, passive.StackCounterEmpower, passive.isEmpowered) = (0, 0, false);
        var controller = bear.skillController!.FindPassiveSkill()!._AbilityController!;
        var seen = "";
        foreach (var step in script)
        {
            if (step == '|')
            {
                // One update of the full length ends the empowerment. In "hhhhh|hhhh" the fifth
                // hit empowers him, the bar ends it, and four more hits fall one short of the
                // next.
                passive.DoUpdate(controller, passive.DurationEmpower);
                continue;
            }
            passive.Hit(bear, foe, new() { attacker = bear, victim = foe });
            seen += passive.isEmpowered ? "E" : ".";
        }
        Assert.Equal(expected, seen);
        // Every script ends on the same bonus, five charges' worth: it stays after the empowerment
        // ends and does not grow when ten hits are landed.
        Assert.Equal(passive.BonusAttackSpeedPerCharge * passive.ChargeMax, passive.attackSpeedValue.percent);
    }

    [Fact]
    public void WithoutAChainAnEmpoweredHitStillReportsButStartsNothing()
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var bear = Hero("Syllabear");
        var foe = Hero("Tusker", "Enemy");
        var passive = Passive(bear);
        passive.AttackChainedEffect = null;
        var chains = passive._IngameChain.Count;
        var reported = 0;
        passive.OnEnpowered += () => reported++;
        // Set by hand so the very next hit counts as empowered without five hits to charge it.
        passive.isEmpowered = true;
        passive.Hit(bear, foe, new() { attacker = bear, victim = foe });
        Assert.Equal(1, reported);
        Assert.Equal(chains, passive._IngameChain.Count);
    }

    [Fact]
    public void HisRageStopsHisManaAndKillsLengthenItOnlyWhileItLasts()
    {
        Start([Syllabear, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 2));
        var bear = Hero("Syllabear");
        var foe = Hero("Tusker", "Enemy");
        UntilUltimates(bear, 1);
        var rage = Rage(bear);
        Host.StepUntil(() => rage.characterTransformed.Count > 0, 2f);
        // The hook must exist during the rage and turn an offered 30 into 0.
        Assert.Equal(0, bear.PrevExecuteManaChange!(30));
        var left = rage.currentRageDuration;
        // The kill is raised by hand, so the foe need not die; it must add exactly
        // ragingDurationExtend to the time left.
        bear.OnKill?.Invoke(bear, foe);
        Assert.Equal(left + rage.ragingDurationExtend, rage.currentRageDuration, 3);

        Host.StepUntil(() => rage.characterTransformed.Count == 0, 30f);
        Assert.Empty(rage.characterTransformed);
        // Either the hook is gone or it lets the whole amount through; both mean his mana flows
        // again.
        Assert.True(bear.PrevExecuteManaChange is null || bear.PrevExecuteManaChange(30) == 30);
        var after = rage.currentRageDuration;
        // The same event after the rage must leave the duration as it was, even if the handler is
        // still subscribed.
        bear.OnKill?.Invoke(bear, foe);
        Assert.Equal(after, rage.currentRageDuration);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void HisRageLastsItsBaseTimeAndTheUltimatesPerformTime(int skillLevel)
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevelFor("Epic", skillLevel));
        var bear = Hero("Syllabear");
        UntilUltimates(bear, 1);
        var rage = Rage(bear);
        Host.StepUntil(() => rage.characterTransformed.Count > 0, 2f);
        var perform = bear.skillController!.FindUltimateSkill()!.Perform.TotalTime;
        // A perform time of zero would let the range below pass without showing that it is added.
        Assert.True(perform > 0f, "the ultimate has no perform time to add");
        // Read on the tick that began the rage, which has already run that tick off.
        var full = rage.ragingBaseDuration + perform;
        // With a base of 6 and a perform time of 1.5, full is 7.5 and anything from 7.4 to 7.5
        // passes; leaving out the perform time would give 6 and fail.
        Assert.InRange(rage.currentRageDuration, full - 0.1f, full);
    }

    [Theory]
    [InlineData(2, 4, 0)]
    [InlineData(3, 4, 4)]
    [InlineData(3, 0, 0)]
    public void HisRuneStacksBuffsOnEmpoweredHitsAndTakesThemOffAtTheEnd(int runes, int max, int stacked)
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var bear = Hero("Syllabear");
        var foe = Hero("Tusker", "Enemy");
        var rune = StartRune<SyllabearRuneSkill>(bear, "SyllabearRuneSkill", runes);
        // The limit is set on the running rune before any hit. Six hits against a limit of 4 stop
        // at 4, a limit of 0 stacks nothing, and two runes never wake the effect.
        rune.maxHitStackBuffs = max;
        var passive = Passive(bear);
        var attack = bear.AttackDamage;

        passive.OnEnpowered?.Invoke();
        for (var hit = 0; hit < 6; hit++)
            bear.OnNormalAttackWhenHit?.Invoke(bear, foe, new() { attacker = bear, victim = foe });
        Assert.Equal(stacked, rune.currentHitCount);
        Assert.Equal(stacked > 0, bear.AttackDamage > attack);

        // The end event must clear the count and take the buffs off together, bringing his attack
        // back to the value read before them.
        passive.OnEnpoweredEnd?.Invoke();
        Assert.Equal(0, rune.currentHitCount);
        Assert.Equal(attack, bear.AttackDamage, 3);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void AtNineHisAlliesHitsCarryTheUltimatesActsForAWhile(int ultimateLevel, int acts)
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevelFor("Epic", ultimateLevel));
        var bear = Hero("Syllabear");
        var ally = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");
        var rune = StartRune<SyllabearRuneSkill>(bear, "SyllabearRuneSkill", 9);
        Assert.Equal(acts, rune.currentTeamatesActsWhenUlti.Count);
        // Level 2 uses its own list and level 3 and above another; Same checks that the rune holds
        // that very list and not merely an equal one.
        var expected = ultimateLevel >= 3 ? rune.teamatesActsWhenUltiLv3 : rune.teamatesActsWhenUltiLv2;
        if (acts > 0)
            Assert.Same(expected, rune.currentTeamatesActsWhenUlti);

        var ultimate = bear.skillController!.FindUltimateSkill()!;
        // The ally is hooked even at level 1, where the list of acts is empty.
        rune.OnUseUlti(ultimate);
        Assert.Contains(ally, rune.teamatesEnpowered);
        Assert.True(HasHook(ally, rune));
        // The window closes on the allies it opened on, even when the finder no longer sees them.
        rune.allTeamatesFinder = new AOETerm { Range = 0f, relationShip = RelationShip.Enemies };
        var controller = new AbilityController();
        // One update of the full window closes it; the bare controller only fills the parameter.
        rune.DoUpdate(controller, rune.teamatesEnpoweredTime);
        Assert.False(HasHook(ally, rune));
    }

    /// <summary>
    /// Looks for a handler bound to this rune instance. With no handlers at all the chain yields
    /// null, which compares as false.
    /// </summary>
    static bool HasHook(BaseCharacter ally, SyllabearRuneSkill rune) =>
        ally.OnNormalAttackWhenHit?.GetInvocationList().Any(hook => hook.Target == rune) == true;

    [Fact]
    public void HisRageLeavesTheDesignersAssetHoldingNoUnitOfTheBattle()
    {
        Start([Syllabear, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hero = Hero("Syllabear");
        UntilUltimates(hero, 1);
        // _InitState is read here instead of CachingInit, the running copy the other tests use,
        // because it is the asset that must stay free of battle units.
        var designed = hero.skillController!.FindUltimateSkill()!._AbilityController!._InitState!;
        // Gives the rage up to four more seconds to act, or stops when the battle ends, before the
        // asset is searched.
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 4f);
        Assert.Empty(UnitsKeptBy(designed));
    }
}
