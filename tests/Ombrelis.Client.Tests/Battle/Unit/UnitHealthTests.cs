/*
 * Exercises a unit's health, fury and death through its public members and events. The tests share
 * one 1000-maximum, 900-health unit made by the Unit helper, and xUnit builds a new instance of
 * the class for each case, so handlers and changed attributes do not carry over. A test usually
 * subscribes local handlers, performs one or two changes, then compares both the stored attribute
 * and the values the handlers were given.
 */
namespace Ombrelis.Client.Tests;

public sealed class UnitHealthTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the unit's scene object
    /// is made.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly BaseCharacter unit = Unit(1000, 900);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHealBeyondTheMissingHealthTurnsItsSurplusIntoAShield()
    {
        var shields = new SceneObject("shields").AddComponent<ShieldManager>();
        unit.percentShieldingIsAmplified = 20f;
        List<(float, float)> absorbed = [];
        List<float> surplus = [];
        unit.OnAbsorbHP += (gained, offered, _) => absorbed.Add((gained, offered));
        unit.OnConvertHpToShield += (_, _, extra) => surplus.Add(extra);

        // Of the 300 offered, 100 fills the gap from 900 to 1000 and 200 is left over. Half of
        // that is converted, 100, and the 20% amplification makes it a shield of 120. The call
        // still returns the whole 300.
        Assert.Equal(300, unit.ReceiveBuffHP(300, 50f));
        Assert.Equal(1000f, unit.CurrentHp);
        Assert.Equal([(100f, 300f)], absorbed);
        Assert.Equal([200f], surplus);
        Assert.Equal(120f, shields.ShieldSystem.AllShieldsAvailable.Sum(static shield => shield.Shield.Amount));
    }

    [Fact]
    public void AHealOverAShrunkenMaximumShieldsNoMoreThanTheHeal()
    {
        var shields = new SceneObject("shields").AddComponent<ShieldManager>();
        var lent = new __BuffTimer(10f, 0f, 1000f);
        unit.DoModifyExtraMaxHp(lent, "skill");
        // The lent 1000 allows 1800 health, and the maximum is 1000 again before the heal.
        // Measuring the surplus as 1800 + 100 - 1000 would give 900; the expected 100 is the heal
        // itself, and 50% of it makes the shield of 50.
        unit.AttributeRef.currentHP = 1800;
        unit.RemoveModifyExtraMaxHp(lent, "skill");
        List<float> surplus = [];
        unit.OnConvertHpToShield += (_, _, extra) => surplus.Add(extra);

        Assert.Equal(100, unit.ReceiveBuffHP(100, 50f));
        Assert.Equal(1000f, unit.CurrentHp);
        Assert.Equal([100f], surplus);
        Assert.Equal(50f, shields.ShieldSystem.AllShieldsAvailable.Sum(static shield => shield.Shield.Amount));
    }

    /// <summary>
    /// The comparison has no tolerance, so the order of arithmetic matters: dividing first in
    /// single precision turns 300 of 1000 into 30.000002.
    /// </summary>
    [Theory]
    [InlineData(300, 1000, 30f)]
    [InlineData(1, 3, 100f / 3f)]
    [InlineData(700, 1000, 70f)]
    public void TheShareOfHealthIsExactAtWholePercents(long hp, long max, float percent)
    {
        var wounded = Unit(max, hp);
        Assert.Equal(percent, wounded.CurrentHpPercent);
    }

    [Fact]
    public void AHealAbove32BitsIsKeptWhole()
    {
        // Adding 2^32 to 2^32 gives 2^33, about 8.6 billion, which stays below the maximum so
        // nothing is cut off. A cast to 32 bits would reduce the heal to 0.
        var boss = Unit(10_000_000_000, 1L << 32);
        Assert.Equal(1L << 32, boss.ReceiveBuffHP(1L << 32, 0f));
        Assert.Equal(1L << 33, boss.AttributeRef.currentHP);
    }

    /// <summary>
    /// A raised maximum adds its gain to the health, 700 + 200 = 900. A lowered one only caps it:
    /// 1000 falls to 800, while 500 already fits.
    /// </summary>
    [Theory]
    [InlineData(700, 1200, 900)]
    [InlineData(1000, 800, 800)]
    [InlineData(500, 800, 500)]
    public void ANewMaximumMovesHealthWithIt(long hp, long max, long expected)
    {
        unit.AttributeRef.currentHP = hp;
        List<(long, long)> maxima = [];
        unit.OnMaxHPChanged += (prev, now) => maxima.Add((prev, now));
        unit.MaxHP = max;
        Assert.Equal(expected, unit.AttributeRef.currentHP);
        Assert.Equal([(1000L, max)], maxima);
    }

    [Fact]
    public void ASmallerBaseMaximumCapsHealthAtTheBaseWhateverAModifierLends()
    {
        unit.DoModifyExtraMaxHp(new __BuffTimer(10f, 0f, 500f), "skill");
        unit.AttributeRef.currentHP = 1500;
        // The setter writes the base while the getter adds the lent 500, so MaxHP reads 1400
        // although health is cut to 900.
        unit.MaxHP = 900;
        Assert.Equal((900L, 1400L), (unit.AttributeRef.currentHP, unit.MaxHP));
    }

    [Fact]
    public void HealthRoundsUpAndTheHooksHearWhatWasAsked()
    {
        List<float> asked = [];
        List<(float, float)> shares = [];
        unit.OnHPChange += (_, _, now) => asked.Add(now);
        unit.OnChangeHPPercent += (_, before, after) => shares.Add((before, after));
        // 150.2 is stored as 151. OnHPChange hears the requested 5000 before the cap, whereas the
        // percent hook gets the capped result, 100.
        unit.CurrentHp = 150.2f;
        unit.CurrentHp = 5000f;
        Assert.Equal(1000L, unit.AttributeRef.currentHP);
        Assert.Equal([151f, 5000f], asked);
        Assert.Equal([(90f, 151f * 100f / 1000f), (151f * 100f / 1000f, 100f)], shares);
    }

    [Fact]
    public void AmplifiedHealingIsCountedOnlyForTheLiving()
    {
        unit.percentHealingIsAmplified = 50f;
        unit.CurrentHp = 500f;
        // A rise counts as a heal: 10 becomes 15 with the 50% bonus, yet totalHeal gains the plain
        // 10. Once IsDied is set the same rise adds just 10 and leaves the total alone.
        unit.CurrentHp += 10f;
        Assert.Equal((515L, 10L), (unit.AttributeRef.currentHP, unit.totalHeal));
        unit.IsDied = true;
        unit.CurrentHp += 10f;
        Assert.Equal((525L, 10L), (unit.AttributeRef.currentHP, unit.totalHeal));
    }

    /// <summary>
    /// The fraction is dropped, 42.9 to 42, and negative fury is stored as it is.
    /// </summary>
    [Theory]
    [InlineData(130f, 100)]
    [InlineData(-5f, -5)]
    [InlineData(42.9f, 42)]
    public void FuryIsCappedButNotFloored(float asked, int stored)
    {
        var raised = 0;
        unit.OnFuryChange += () => raised++;
        unit.Fury = asked;
        Assert.Equal((stored, 1), (unit.AttributeRef.currentMana, raised));
    }

    [Fact]
    public void TheLastHandlerDecidesTheFury()
    {
        // Both handlers receive 20, and a multicast delegate returns its last result, so 30 wins
        // over a chained 50.
        unit.OnBeforeFuryChange += static fury => fury * 2f;
        unit.OnBeforeFuryChange += static fury => fury + 10f;
        unit.Fury = 20f;
        Assert.Equal(30f, unit.Fury);
    }

    [Fact]
    public void ClearingTheBattlesHandlersKeepsTheLastingOnes()
    {
        var (fury, shares, stuns) = (0, 0, 0);
        unit.OnFuryChange += () => fury++;
        unit.OnChangeHPPercent += (_, _, _) => shares++;
        unit.OnStun += () => stuns++;
        unit.ClearAllCallback();
        unit.Fury = 10f;
        unit.CurrentHp = 10f;
        unit.DoStun(new(1f), "skill");
        Assert.Equal((1, 1, 0), (fury, shares, stuns));
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, false, true)]
    public void ALethalHitAwaitsAResurrectionUnlessCursed(bool resurrects, bool cursed, bool waits, bool dies)
    {
        // An empty handler is enough, since having a subscriber is what makes the unit wait.
        if (resurrects)
            unit.OnResurrect += static _ => { };
        unit.IsCurse = cursed;
        unit.CurrentHp = 0f;
        Assert.Equal((waits, dies), (unit.IsResurrectting, unit.IsDied));
    }

    [Fact]
    public void AUnitThatIsAlreadyDeadIsNotKilledAgain()
    {
        var (deaths, heard) = (0, 0);
        unit.OnPrevDead += _ => deaths++;
        unit.OnRealDead += _ => heard++;
        unit.ImDead();
        unit.ImDead();
        unit.CurrentHp = 0f;
        Assert.Equal((true, 1, 1), (unit.IsDied, deaths, heard));
    }

    [Fact]
    public void AHealOverTimeHealsAtOnceAndOnEachInterval()
    {
        unit.AttributeRef.currentHP = 100;
        unit.ActivateHealOverTime(5f, 10f, 1f, EBuffHPType.Maximum);
        unit.DoUpdate(1f);
        var afterFirst = unit.AttributeRef.currentHP;
        // Nine more updates make ten in all, after which the effect has switched itself off while
        // _Amount keeps the 5 it was given.
        for (var i = 0; i < 9; i++)
            unit.DoUpdate(1f);
        Assert.True(afterFirst > 100);
        Assert.Equal((5, false), (unit._Amount, unit.isHeal));
    }

    /// <summary>
    /// Takes the maximum first, the reverse of the theories' argument order. The attributes are
    /// filled before InitOriginAttribute is handed them.
    /// </summary>
    internal static BaseCharacter Unit(long max, long hp)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.AttributeRef.baseAttr.maxHP, unit.AttributeRef.currentHP) = (max, hp);
        unit.InitOriginAttribute(unit.AttributeRef);
        return unit;
    }
}
