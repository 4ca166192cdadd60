/*
 * Puts two Pharmacists into one battle and checks that each one's buffs, rune doses and bubble
 * stay tied to their own owner. Each fact starts a battle, takes the live ability or rune objects
 * off the heroes through Tonic, Pair or StartRune, then forces one side's state by hand. It then
 * compares both sides, since the untouched one must not move.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Two Pharmacists facing each other, each with his own tonic and rune.</summary>
public sealed class PharmacistMirrorTests : HeroBattleTest
{
    const int Pharmacist = 47;
    const int Tusker = 104;

    /// <summary>
    /// Reads the state the passive is running, so it works only after Start; the type assert fails
    /// if something else runs there.
    /// </summary>
    static PharmacistAbility1 Tonic(BaseCharacter pharmacist) =>
        Assert.IsType<PharmacistAbility1>(
            pharmacist.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit
        );

    [Fact]
    public void EachTonicLeavesItsOwnPharmacistWhenHeFallsLowWhoeverDosedLast()
    {
        Start([Pharmacist, Tusker], [Pharmacist, Tusker], HeroLevelFor("Rare", 1));
        var (left, right) = (Hero("Pharmacist"), Hero("Pharmacist", "Enemy"));
        var (leftTonic, rightTonic) = (Tonic(left), Tonic(right));
        Host.StepUntil(() => leftTonic.isUsingHighBuff && rightTonic.isUsingHighBuff, 10f);
        // The other one doses last.
        rightTonic.BuffWhenHealthHigh();
        // Both baselines are taken with both buffs on, so a lost buff on either side shows as a
        // drop.
        var (leftAttack, rightAttack) = (left.AttackDamage, right.AttackDamage);

        // Thresholds are percentages of MaxHP: with a threshold of 50, this would put him at 40
        // percent.
        left.CurrentHp = left.MaxHP * (leftTonic.HealthLostBuffTriggered - 10f) / 100f;
        Host.Step();

        Assert.False(leftTonic.isUsingHighBuff);
        Assert.True(left.AttackDamage < leftAttack, "his tonic stayed on him");
        Assert.Equal(rightAttack, right.AttackDamage, 2);
    }

    [Fact]
    public void EachRuneShakesItsOwnDosesOffItsFoe()
    {
        // Both on the left, since each rune hooks team 1: one foe for each.
        Start([Pharmacist, Pharmacist], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var (left, right) = Pair("Player");
        var leftRune = StartRune<PhamarcistRuneSkill>(left, "PharmacistRuneSkill", 3);
        StartRune<PhamarcistRuneSkill>(right, "PharmacistRuneSkill", 3);
        var (leftFoe, rightFoe) = Pair("Enemy");
        var (leftFoeResist, rightFoeResist) = (leftFoe.PhysicResist, rightFoe.PhysicResist);

        // Raising the hook by hand gives each foe one hit from a different Pharmacist. A missing
        // subscriber would pass silently here, so the next assert checks that both doses landed.
        leftFoe.OnTakeDameFromSkill?.Invoke(left, leftFoe, new DamagedHasVistior(10f, DamageType.Magical));
        rightFoe.OnTakeDameFromSkill?.Invoke(right, rightFoe, new DamagedHasVistior(10f, DamageType.Magical));
        Assert.True(leftFoe.PhysicResist < leftFoeResist && rightFoe.PhysicResist < rightFoeResist);

        // Only the left rune is advanced, by its whole stack time in one call, so the right one's
        // dose has no time to expire.
        leftRune.DoUpdate(null!, leftRune.maxStackTime);

        Assert.Empty(leftRune.enemiesBuffsAndDebuffsStack);
        Assert.Equal(leftFoeResist, leftFoe.PhysicResist, 2);
        Assert.True(rightFoe.PhysicResist < rightFoeResist, "the other's dose came off with his");
    }

    (BaseCharacter First, BaseCharacter Second) Pair(string side)
    {
        // Takes the side's first two units in board-list order; fewer than two would throw at the
        // index.
        var units = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
            .Select(unit => unit.LiveCharacter)
            .ToList();
        return (units[0], units[1]);
    }

    [Fact]
    public void EachPharmacistWearsHisOwnBubbleWhateverTheOtherSwitchesTo()
    {
        Start([Pharmacist, Tusker], [Pharmacist, Tusker], HeroLevelFor("Rare", 1));
        var (left, right) = (Hero("Pharmacist"), Hero("Pharmacist", "Enemy"));
        var (leftTonic, rightTonic) = (Tonic(left), Tonic(right));
        Host.Step();
        Assert.True(Shown(leftTonic, left) && Shown(rightTonic, right), "a bubble is missing at the start");

        // Only the right one falls below HealthTriggered, so the left bubble has no reason of its
        // own to change.
        right.CurrentHp = right.MaxHP * (rightTonic.HealthTriggered - 10f) / 100f;
        Host.Step();
        Assert.Equal(0, rightTonic.vfxIndex);
        Assert.True(Shown(leftTonic, left), "his bubble went with the other's switch");
        Assert.True(Shown(rightTonic, right));
    }

    /// <summary>His bubble is out and hangs on him.</summary>
    static bool Shown(PharmacistAbility1 tonic, BaseCharacter pharmacist) =>
        tonic.bubbleVfx.OrNull() is { } bubble
        && BattlePool.Current.IsSpawned(bubble.SceneObject)
        && ReferenceEquals(bubble.Transform.Parent, pharmacist.Transform);
}
