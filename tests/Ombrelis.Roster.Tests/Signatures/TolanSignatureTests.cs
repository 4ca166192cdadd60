/*
 * Covers Tolan's TolanSign0 signature: the third hit on one enemy steals mana and marks it, and
 * his ultimate's step then spends the mark. Sign starts a battle and returns the running signature
 * with the two foes, and Hits plays normal attacks by calling its handler. Tests then call
 * OnUltimateDamageEnemies, StealMana or the death event directly, so the order of hits is exact.
 * The mark is kept twice, as targetMarked on the signature and IsRowanMark on the enemy, and the
 * two have to agree.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class TolanSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Tolan = 69;
    const int Tusker = 104;

    TolanSign0 Sign(int level, out BaseCharacter tolan, out BaseCharacter a, out BaseCharacter b)
    {
        Start([Tolan], [Tusker, Tusker], HeroLevel, level);
        tolan = Hero("Tolan");
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        (a, b) = (foes[0], foes[1]);
        // Looked up by type and not by name, so the same call also finds the signature at levels
        // 20 and 30, where the asset has another name.
        return SignatureManager.Instance.listSignatureWithOwner[tolan].OfType<TolanSign0>().Single();
    }

    /// <summary>
    /// Hits land in the order given. The third argument is null, so the handler must get through
    /// these cases without reading it.
    /// </summary>
    static void Hits(TolanSign0 sign, BaseCharacter tolan, params BaseCharacter[] victims)
    {
        foreach (var victim in victims)
            sign.OnNormalAttackWhenHit(tolan, victim, null!);
    }

    [Theory]
    [InlineData(0, "TolanSign0")]
    [InlineData(10, "TolanSign0")]
    [InlineData(20, "TolanSign20")]
    [InlineData(30, "TolanSign30")]
    public void TheThirdHitOnOneEnemyStealsAndMarksAndTheStepSpendsItOnThatEnemy(int level, string asset)
    {
        var sign = Sign(level, out var tolan, out var a, out var b);
        Assert.Equal(asset, sign.Name);
        tolan.Fury = 0f;
        a.Fury = 50f;

        // Two hits each, taken in turn, mark nobody. Hits are counted per enemy, and striking
        // another does not reset the count, so the next hit on the first foe is its third.
        Hits(sign, tolan, a, b, a, b);
        Assert.Null(sign.targetMarked);
        Hits(sign, tolan, a);

        Assert.Same(a, sign.targetMarked);
        Assert.True(a.IsRowanMark);
        // The steal moves 20: the victim goes from 50 to 30 and Tolan from 0 to 20.
        Assert.Equal(30f, a.Fury);
        Assert.Equal(20f, tolan.Fury);
        Assert.Equal(2, sign.BeHitted[b]);
        // The marked enemy's count is removed, so it begins again from nothing, while the other
        // foe keeps its 2.
        Assert.False(sign.BeHitted.ContainsKey(a));

        var hp = a.CurrentHp;
        sign.OnUltimateDamageEnemies(a);
        Assert.True(a.CurrentHp < hp, "the marked enemy took no extra strike");
        Assert.False(a.IsStunned);
        Assert.Null(sign.targetMarked);
        Assert.False(a.IsRowanMark);

        // A later strike of the same step finds no mark.
        hp = a.CurrentHp;
        // The mark was spent by the strike before, so this call must do no damage.
        sign.OnUltimateDamageEnemies(a);
        Assert.Equal(hp, a.CurrentHp);
    }

    [Fact]
    public void AFoeBelowAnEmptyBarGivesNoFuryAndIsStillMarked()
    {
        var sign = Sign(0, out var tolan, out var a, out _);
        tolan.Fury = 0f;
        // A bar of -1 tests the lower bound: taking the smaller of 20 and -1 would move -1, so the
        // amount has to stop at 0. The mark does not depend on mana being gained.
        a.Fury = -1f;

        Hits(sign, tolan, a, a, a);

        Assert.Same(a, sign.targetMarked);
        Assert.Equal(0f, tolan.Fury);
        Assert.Equal(-1f, a.Fury);
    }

    [Fact]
    public void AStepLandingOnAnotherEnemyFirstStunsTheMarkedOneWithoutTheExtraStrike()
    {
        var sign = Sign(0, out var tolan, out var a, out var b);
        Hits(sign, tolan, a, a, a);
        var hp = a.CurrentHp;

        // The first enemy the step lands on decides the outcome. Landing on the unmarked foe stuns
        // the marked one and spends the mark, so the second call finds nothing to strike.
        sign.OnUltimateDamageEnemies(b);
        sign.OnUltimateDamageEnemies(a);

        Assert.True(a.IsStunned);
        Assert.Equal(hp, a.CurrentHp);
        Assert.False(a.IsRowanMark);
        Assert.Null(sign.targetMarked);
    }

    [Fact]
    public void AMarkedEnemyThatDiesTakesItsMarkAlong()
    {
        var sign = Sign(0, out var tolan, out var a, out var b);
        Hits(sign, tolan, a, a, a);

        a.IsDied = true;
        // Death is set through the flag, and one update is run so that the signature can drop a
        // mark on a dead target.
        sign.DoUpdate(null!, 0.1f);
        Assert.Null(sign.targetMarked);

        var hp = b.CurrentHp;
        sign.OnUltimateDamageEnemies(b);
        Assert.Equal(hp, b.CurrentHp);
        Assert.False(b.IsStunned);
    }

    [Fact]
    public void AnEnemyMarkedBeforeDyingLeavesTheNewMarkAlone()
    {
        var sign = Sign(0, out var tolan, out var a, out var b);
        Hits(sign, tolan, a, a, a);
        // Three hits on the second foe move the mark to it, after which the first foe's death must
        // not clear what is no longer its mark.
        Hits(sign, tolan, b, b, b);
        Assert.Same(b, sign.targetMarked);

        // The event is raised by hand, so only its handlers run. The later call for the current
        // holder shows that the right death does clear the mark.
        a.OnRealDead?.Invoke(a);

        Assert.Same(b, sign.targetMarked);
        Assert.True(b.IsRowanMark);
        b.OnRealDead?.Invoke(b);
        Assert.Null(sign.targetMarked);
    }

    /// <summary>
    /// From 95, a steal of 20 makes 115, which is 15 over the cap of 100. Level 30 stores the 15 in
    /// ManaNumberExtend; level 0 drops it. The expected figures hold with mana set to 150, so they
    /// do not scale with it.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)] // the overflow is lost
    [InlineData(30, 15f)] // kept and given back when the ultimate ends
    public void StolenManaBeyondAFullBarComesBackOnlyWhenKept(int level, float back)
    {
        var sign = Sign(level, out var tolan, out var a, out _);
        tolan.AttributeRef.mana = 150;
        tolan.Fury = 95f;
        a.Fury = 60f;
        // Stunned, so that the full bar does not set off his ultimate at once.
        tolan.DoStun(new CCValueTimer(10f), this);

        sign.StealMana(a);
        Assert.Equal(100f, tolan.Fury);
        Assert.Equal(back, sign.ManaNumberExtend);

        // The bar is emptied first, so what it holds after the ultimate ends is exactly the
        // refund. The store must then be 0, or the same mana would be paid twice.
        tolan.Fury = 0f;
        sign.OnFinishUseSkillUltimateWithManaSteal(tolan, null!);
        Assert.Equal(back, tolan.Fury);
        Assert.Equal(0f, sign.ManaNumberExtend);
    }

    /// <summary>
    /// The full steal is 20, so a victim with 5 gives 5 and one with 0 gives nothing, and its bar
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f)] // never more than the victim has
    [InlineData(0f, 0f)]
    public void AStealTakesNoMoreThanTheVictimHas(float victimFury, float taken)
    {
        var sign = Sign(0, out var tolan, out var a, out _);
        tolan.Fury = 0f;
        a.Fury = victimFury;

        sign.StealMana(a);

        Assert.Equal(0f, a.Fury);
        Assert.Equal(taken, tolan.Fury);
    }

    [Fact]
    public void InBattleHisStepIsHeardAndSpendsTheMark()
    {
        var sign = Sign(0, out var tolan, out var a, out _);
        Hits(sign, tolan, a, a, a);
        Assert.NotNull(sign.targetMarked);

        // Here nothing calls the step handler by hand: the full bar starts a real ultimate, and
        // the mark can only be spent if the signature is listening to it.
        tolan.Fury = 100f;
        Host.StepUntil(() => sign.targetMarked is null, 10f);

        Assert.NotNull(sign.currentRowanUltimate);
        Assert.Null(sign.targetMarked);
    }
}
