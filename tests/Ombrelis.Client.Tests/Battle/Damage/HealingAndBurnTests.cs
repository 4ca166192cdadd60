/*
 * Checks healing, life leech, burns over time and slows, each through its own system and on units
 * with chosen health and attack. Heals and leeches return what was really given, which the
 * target's missing health can limit, and the tests compare that with what was asked for. Burns
 * live in a manager that each test creates and advances by hand with DoUpate, so time passes only
 * as the test says. The heal and leech systems are singletons, so a listener added to one has to
 * be taken out again.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HealingAndBurnTests : IDisposable
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// The random stream is static, so it is seeded again for each test to make its draws
    /// repeatable.
    /// </summary>
    public HealingAndBurnTests() => RandomStream.Rules.Seed(3);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// An hp below maxHp makes a wounded unit, and the gap between them is the most that a heal or
    /// leech can give it.
    /// </summary>
    static BaseCharacter Unit(string name, long maxHp, long hp, float attack = 0f)
    {
        var unit = new SceneObject(name).AddComponent(new BaseCharacter { OriginAttackDamge = attack });
        unit.CreateModifierSets();
        unit.AttributeRef.baseAttr.maxHP = maxHp;
        unit.AttributeRef.currentHP = hp;
        return unit;
    }

    [Fact]
    public void DiggysHealGrowsAlongTheListUpToItsCap()
    {
        var healer = Unit("Diggy", 1000, 1000, attack: 200f);
        List<ICharacter> targets = [Unit("A", 1000, 500), Unit("B", 1000, 500)];

        var given = HealingSystem.Instance._DiggyHeal(healer, targets, new(100f), 0.01f, null);

        // The second target gets one and a half times the first one's 150. Both lack 500 health,
        // so neither figure is clipped by the maximum.
        Assert.Equal([150L, 225L], given);
    }

    [Fact]
    public void AHealMeasuredByHpIgnoresDamageScalersButAPlainHealTakesThem()
    {
        var healer = Unit("Healer", 1000, 800);
        var target = Unit("Target", 100000, 1);
        // The doubling visitor goes to both heals. The plain one turns 100.9 into 201.8 and cuts
        // it to 201, so the fraction is dropped after the scaling; the measured one stays at 8
        // instead of 16.
        List<IVisitor> extra = [new DamageNormalize { factor = 2f, normalizeTime = 1f }];

        var measured = HealingSystem.Instance._HealBasedOnAnotherHp(
            healer,
            [target],
            new(10f),
            EBuffHPType.CurrentHP,
            true,
            extra,
            0f
        );
        var plain = HealingSystem.Instance.Heal(healer, [target], new(100.9f), extra, 0f);

        Assert.Equal([8L], measured);
        Assert.Equal([201L], plain);
        // Two heals were given, but the healer's count rises by only one.
        Assert.Equal(1, healer.battleDetail.TotalHealCount);
    }

    [Fact]
    public void ATargetThatRefusesIsDroppedAndTheNextIsStillHealed()
    {
        var healer = Unit("Healer", 1000, 1000);
        var refusing = Unit("Refusing", 1000, 10);
        refusing.IsHeroGettingHeal = (_, _) => false;
        List<ICharacter> targets = [refusing, Unit("Willing", 1000, 10)];

        var given = HealingSystem.Instance.Heal(healer, targets, new(50f), null, 0f);

        Assert.Equal([50L], given);
        // The refusing target is removed from the caller's own list, so a caller that needs the
        // full list afterwards must keep a copy.
        Assert.Single(targets);
    }

    [Fact]
    public void LeechIsCutToWholePointsAndTheAttackerHearsWhatItAskedFor()
    {
        var attacker = Unit("Attacker", 1000, 980);
        attacker.OriginLifeLeech = 15f;
        attacker.CreateModifierSets();
        (float, float) heard = default;
        attacker.OnAbsorbHP += (gained, asked, _) => heard = (gained, asked);
        var hit = new DamagedHasVistior(333f);

        // The leech asks for 15% of 333, which is 49.95 and is cut to 49, but the attacker lacks
        // only 20 health. The result holds the 20 gained, while the event reports both numbers.
        var gained = LifeLeechSystem.Instance.BasicLeech(attacker, null, ref hit);

        Assert.Equal(20f, gained._Value);
        Assert.Equal((20f, 49f), heard);
        Assert.Equal(0, attacker.battleDetail.TotalLifeLeechCount);
        // The basic leech left the count at 0; the skill leech raises it.
        LifeLeechSystem.Instance.SkillLeech(attacker, null, ref hit, 0f);
        Assert.Equal(1, attacker.battleDetail.TotalLifeLeechCount);
    }

    [Fact]
    public void ALeechThatGivesNothingIsItsOwnResult()
    {
        var attacker = Unit("Attacker", 1000, 1000);
        var boost = new Boost();
        LifeLeechSystem.Instance.Add(attacker, boost);
        var hit = new DamagedHasVistior(100f);

        // The listener adds 5 to each of these two empty results. If empty leeches shared one
        // value, the calls made after its removal would read that 5 instead of 0.
        LifeLeechSystem.Instance.BasicLeech(attacker, null, ref hit);
        LifeLeechSystem.Instance.SkillLeech(attacker, null, ref hit, 0f);
        LifeLeechSystem.Instance.Remove(attacker, boost);

        Assert.Equal(0f, LifeLeechSystem.Instance.BasicLeech(attacker, null, ref hit)._Value);
        Assert.Equal(0f, LifeLeechSystem.Instance.SkillLeech(attacker, null, ref hit, 0f)._Value);
        // The system is a singleton, so it is emptied to keep this attacker out of other tests.
        LifeLeechSystem.Instance.Clear();
    }

    /// <summary>A listener that adds to whatever leech it is told of.</summary>
    sealed class Boost : ILeech
    {
        public void _Leech(ICharacter Owner, ICharacter? Victim, ref HealingValue _Damaged) => _Damaged._Value += 5f;
    }

    [Fact]
    public void ABurnTicksFirstAfterATenthAndThenEveryInterval()
    {
        var caster = Unit("Caster", 1000, 1000, attack: 100f);
        var victim = Unit("Victim", 1000, 1000);
        var burns = new BurnedDamagedManager();
        var ticks = new List<int>();
        caster.OnCreateBurnDamage += _ => ticks.Add(frame);
        burns.Apply(
            caster,
            victim,
            new BleedBurned
            {
                PercentAttack = 0.1f,
                _Duration = 3f,
                _Interval = 1f,
            }
        );

        // Four seconds of frames outlast the burn's three. Ticks fall near 0.1, 1.1 and 2.1
        // seconds; the next would come at 3.1, past the end, so there are three and the list is
        // empty afterwards.
        for (frame = 0; frame < 240; frame++)
            burns.DoUpate(1f / 60f);

        // Sixtieths add up to a hair under 1.1 and 2.1, so those ticks come a frame later.
        Assert.Equal([6, 67, 127], ticks);
        Assert.Empty(burns.AllBurnDamaged);
    }

    /// <summary>
    /// The loop advances this field and the burn callback reads it, so each tick is stamped with
    /// the frame whose update raised it.
    /// </summary>
    int frame;

    [Fact]
    public void AStrongerBurnOfAKindReplacesAWeakerOneAndAnEqualOneRestartsIt()
    {
        var caster = Unit("Caster", 1000, 1000, attack: 100f);
        var victim = Unit("Victim", 1000, 1000);
        var burns = new BurnedDamagedManager();
        var strong = new BleedBurned
        {
            PercentAttack = 1.2f,
            _Duration = 3f,
            _Interval = 1f,
        };
        burns.Apply(
            caster,
            victim,
            new BleedBurned
            {
                PercentAttack = 1f,
                _Duration = 3f,
                _Interval = 1f,
            }
        );
        burns.Apply(caster, victim, strong);
        // Moves the strong burn's clock off 0, without which the restart checked at the end would
        // prove nothing.
        burns.DoUpate(1f);
        // Weaker than the burn in place, 1 against 1.2, so it must not take over.
        burns.Apply(
            caster,
            victim,
            new BleedBurned
            {
                PercentAttack = 1f,
                _Duration = 3f,
                _Interval = 1f,
            }
        );
        // Equal in strength to the running burn, so the old object stays and only its time goes
        // back to 0.
        burns.Apply(
            caster,
            victim,
            new BleedBurned
            {
                PercentAttack = 1.2f,
                _Duration = 3f,
                _Interval = 1f,
            }
        );

        Assert.Same(strong, burns.AllBurnDamaged.Single());
        Assert.Equal(0f, strong.CurrentTime);
    }

    [Fact]
    public void ASlowAppliedTwiceRestartsItsTimersAndAResistantUnitTakesNone()
    {
        var target = Unit("Target", 1000, 1000);
        target.OriginAttackSpeed = 1f;
        target.CreateModifierSets();
        var tag = new Tag();
        var slow = new D_Slow(5f, 50f, 50f);
        var restarted = 0;
        target.OnResetSoft += (_, _, _) => restarted++;

        Assert.True(Debuff.Apply(slow, null, target, tag));
        Debuff.Apply(slow, null, target, tag);
        // Two applications leave the speed at half, so the second renews the 50% cut and does not
        // stack on it.
        Assert.Equal(0.5f, target.AttackSpeed, 1e-4f);
        Assert.Equal(2, restarted);
        // Removal takes the same tag that the slow was applied with, and brings the speed back to
        // 1 before resistance is tried.
        Debuff.Remove(slow, tag);
        Assert.Equal(1f, target.AttackSpeed, 1e-4f);

        // A debuff resistance of 100 makes Apply return false and leaves the speed untouched.
        target.DoModifyResistDebuff(new(5f, 0f, 100f), tag);
        Assert.False(Debuff.Apply(new D_Slow(5f, 50f, 50f), null, target, tag));
        Assert.Equal(1f, target.AttackSpeed, 1e-4f);
    }

    sealed class Tag : IAbilityTag
    {
        public int A_Tag => 1;
    }
}
