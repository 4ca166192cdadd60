/*
 * Battles are started for real through the base class, and then either stepped until something
 * happens or pushed along by raising the hero's own events by hand. Passive hands each test the
 * running passive ability, whose public fields serve both as settings to change and as results to
 * check. Swing and Foes supply the blow and the targets that the hand-raised events need. Start
 * has to come first in each test, since units, skills and their running abilities are looked up in
 * the battle it sets up.
 */
namespace Ombrelis.Roster.Tests;

public sealed class VanTests : HeroBattleTest
{
    const int Van = 73;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Reads the running copy from the skill's controller, so it works only after Start. The cast
    /// throws if the passive is of another type.
    /// </summary>
    static VanAbility1 Passive(BaseCharacter van) =>
        (VanAbility1)van.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Read afresh from the board at each call, in board order. Indexing tells apart two foes that
    /// share a name, which a lookup by name cannot do.
    /// </summary>
    List<BaseCharacter> Foes() =>
        Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();

    /// <summary>
    /// A flat 100 damage, so whatever a hook adds shows as the excess over 100.
    /// </summary>
    static BasicAttackData Swing(BaseCharacter van, BaseCharacter foe) =>
        new()
        {
            attacker = van,
            victim = foe,
            dmgDealt = 100f,
        };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void WhenHisLastVictimFallsHeBlinksAndHisNextCutBleedsTheFoe(int skillLevel)
    {
        Start([Van, Tusker, Tusker], [Capling, Capling], HeroLevelFor("Epic", skillLevel));
        var van = Hero("Van");
        var passive = Passive(van);
        var teleports = 0;
        // Counted from before the first step, so that no early blink is missed.
        passive.afterTeleportingAction += () => teleports++;
        UntilUltimates(van, 1);
        // The wait stops at the cleared mark, at the battle's end or after 90 seconds, whichever
        // comes first. It proves nothing by itself, so the asserts below tell these outcomes
        // apart.
        Host.StepUntil(() => !passive.firstTimeFirstAttackMark || Battle.gamePhase == GamePhase.END, 90f);
        Assert.True(teleports > 0, "Van never blinked after his victim fell");
        Assert.False(passive.firstTimeFirstAttackMark, "no attack after a blink started the bleed");
        Assert.NotEmpty(passive.firstAttackAfterTeleportingDebuffUsed);
    }

    [Theory]
    // lost of 1000 HP, percent of lost HP, cap in percent of his attack (or -1 for his whole attack), extra damage
    [InlineData(0, 10, 1000, 0f)]
    [InlineData(500, 10, 1000, 50f)]
    [InlineData(500, 10, -1, -1f)]
    [InlineData(500, 10, 0, 0f)]
    public void HisCutsGrowWithTheHealthTheVictimHasLostUpToHisCap(int lost, int percent, int cap, float extra)
    {
        Start([Van], [Tusker], HeroLevelFor("Epic", 1));
        var van = Hero("Van");
        var foe = Hero("Tusker", "Enemy");
        var passive = Passive(van);
        passive.percentTargetLostHPToConvertToDamage = percent;
        // A cap of 1 % of his attack is below 50 for any attack under 5000.
        passive.maxDamageLimitByVanAttackPercent = cap < 0 ? 1 : cap;
        // With a maximum of 1000, the health lost is exactly the row's number: 500 lost at 10
        // percent gives 50 extra, and full health gives 0.
        foe.MaxHP = 1000;
        foe.CurrentHp = 1000 - lost;
        var data = Swing(van, foe);
        // The hook changes dmgDealt on the very object passed in, which is why the assert below
        // can read the result from data.
        van.OnNormalAttackWhenDo!.Invoke(van, foe, data);
        // The negative row runs with a cap of 1 percent, so an attack of 300 would allow 3 extra
        // instead of 50, for 103 in all.
        var expected = extra < 0 ? van.AttackDamage / 100f : extra;
        Assert.Equal(100f + expected, data.dmgDealt, 3);
    }

    [Fact]
    public void ABlinkDueDuringHisUltimateOrAStunWaitsUntilHeIsFree()
    {
        Start([Van], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var van = Hero("Van");
        var foe = Hero("Tusker", "Enemy");
        var passive = Passive(van);
        var ultimate = van.skillController!.FindUltimateSkill()!;
        // Raising the attack event makes this foe the passive's current target. Without that, the
        // foe's fall below would mean nothing to Van.
        van.OnNormalAttackWhenDo!.Invoke(van, foe, Swing(van, foe));
        Assert.Same(foe, passive.currentTarget);

        // The flag alone stands for an ultimate in progress. A victim falling now sets
        // teleportAfterUlti and leaves readyToTeleport unset.
        ultimate._isUsing = true;
        foe.OnRealDead!.Invoke(foe);
        Assert.True(passive.teleportAfterUlti);
        Assert.False(passive.readyToTeleport);
        // The fallen unit is no longer watched.
        Assert.DoesNotContain(foe.OnRealDead!.GetInvocationList(), hook => hook.Target == passive);

        var stun = new CCValueTimer(5f);
        // The same timer and the same source go to RemoveStun later, so that exactly this stun is
        // lifted.
        van.DoStun(stun, this);
        ultimate._isUsing = false;
        // The flag is cleared before the event is raised, so that the ultimate counts as over when
        // its completion turns the postponed blink into a ready one.
        ultimate.OnCompleted!.Invoke(van, ultimate);
        Assert.True(passive.readyToTeleport);
        // One step under the stun must neither use up the ready blink nor start it.
        Host.Step();
        Assert.True(passive.readyToTeleport);
        Assert.False(passive.IsTeleporting);

        van.RemoveStun(stun, this);
        // With the stun gone, a single step is enough to use up readyToTeleport and begin the
        // blink.
        Host.Step();
        Assert.False(passive.readyToTeleport);
        Assert.True(passive.IsTeleporting);
    }

    [Theory]
    // immortal runes, stacks kept after seven hits on one foe, whether a blink restarts his buffs
    [InlineData(2, 0, false)]
    [InlineData(3, 5, false)]
    [InlineData(9, 5, true)]
    public void HisRuneStacksOnOneFoeDropsOnAnotherAndAtNineBuffsEachBlink(int runes, int stacks, bool blinkBuff)
    {
        Start([Van], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var van = Hero("Van");
        var (first, second) = (Foes()[0], Foes()[1]);
        var rune = StartRune<VanRuneSkill>(van, "VanRuneSkill", runes);
        // Read after the rune has started, so only what the stacks add later can lift his attack
        // above it.
        var attack = van.AttackDamage;

        van.OnSwitchTarget?.Invoke(van, first);
        for (var hit = 0; hit < 7; hit++)
            first.OnReceiveNormalAttack?.Invoke(first, van);
        // Another's blow on his target never counts.
        first.OnReceiveNormalAttack?.Invoke(first, second);
        // Seven hits leave five stacks at three and at nine runes, so the count stops at five.
        // With two runes nothing stacks and his attack stays as it was.
        Assert.Equal(stacks, rune.currentBuffStackOnTheSameTarget);
        Assert.Equal(stacks > 0, van.AttackDamage > attack);

        van.OnSwitchTarget?.Invoke(van, second);
        Assert.Equal(0, rune.currentBuffStackOnTheSameTarget);
        Assert.Equal(attack, van.AttackDamage, 3);

        var evasion = van.Evasion;
        // Two blinks in a row must leave 20 evasion over the start and not 40: the second restarts
        // the buff instead of adding another.
        Passive(van).afterTeleportingAction?.Invoke();
        Passive(van).afterTeleportingAction?.Invoke();
        Assert.Equal(blinkBuff ? evasion + 20f : evasion, van.Evasion, 3);
    }

    [Theory]
    // his health in percent as he casts, whether the cast takes its hard-pressed form
    [InlineData(100, false)]
    [InlineData(40, false)]
    [InlineData(39, true)]
    public void HisUltimateTakesItsHardPressedFormBelowItsThreshold(int hpPercent, bool secondForm)
    {
        Start([Van, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var van = Hero("Van");
        var ultimate = van.skillController!.FindUltimateSkill()!;
        VanUltimateAbility? cast = null;
        ultimate.OnUseSkill += _ =>
        {
            // The cast's form is chosen as its ability starts, after the wind-up.
            var controller = ultimate._AbilityController!;
            // His health is set just before the ability starts, because the form is picked from it
            // at that moment. The rows put the border at 40 percent: 40 still gives the first
            // form, 39 the second.
            controller.OnAbilityBeforeStart += (_, _) => van.CurrentHp = van.MaxHP * hpPercent / 100f;
            // Only the first cast is kept, so a later one cannot replace the one being checked.
            controller.OnAbilityAfterStart += (_, ability) => cast ??= ability as VanUltimateAbility;
        };
        Host.StepUntil(() => cast is { _IsCompleted: true } || Battle.gamePhase == GamePhase.END, 60f);
        Assert.NotNull(cast);
        Assert.Equal(secondForm, cast.ulti2);
        Assert.NotEmpty(secondForm ? cast.ulti2Targets : cast.ulti1Targets);
    }

    [Fact]
    public void HisUltimateLeavesTheDesignersAssetHoldingNoUnitOfTheBattle()
    {
        Start([Van, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hero = Hero("Van");
        UntilUltimates(hero, 1);
        // The state the controller's casts are made from. A unit left in it would outlive the
        // battle, so it is searched after the cast has had up to 4 seconds to run on.
        var designed = hero.skillController!.FindUltimateSkill()!._AbilityController!._InitState!;
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 4f);
        Assert.Empty(UnitsKeptBy(designed));
    }

    // His ultimate waits for a full fury bar and for his blink to end.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HisUltimateWaitsWhileHeBlinks(bool blinking, bool passes)
    {
        Start([Van], [Tusker], HeroLevelFor("Epic", 1));
        var van = Hero("Van");
        var ultimate = van.skillController!.FindUltimateSkill()!;
        var trigger = ultimate.Triggers.OfType<VanUltiTrigger>().Single();
        // He looks his passive up while his bar is short, so that the check starts nothing.
        van.AttributeRef.currentMana = 0;
        // This check is what fills trigger.vanAbility1, which Decide relies on below.
        trigger.Check();
        // Straight into the bar: a fury change would ask the chain and start the ultimate at once.
        van.AttributeRef.currentMana = (int)van.MaxFury;
        // A teleport action being present is what counts as blinking. An empty one will do, since
        // it is never run.
        Passive(van).currentTeleportAction = blinking ? new TeleportAction() : null;

        Assert.Same(Passive(van), trigger.vanAbility1);
        // The bar is full in both rows, so only the blink can make the answer differ.
        Assert.Equal(passes, trigger.Decide(ultimate));
    }
}
