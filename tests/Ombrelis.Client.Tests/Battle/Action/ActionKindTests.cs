/*
 * Runs single kinds of battle action between heroes on two teams and checks the hit points left
 * over. Every test gets a fresh caster and a foe, each with 1000 hit points and 100 attack; Strike
 * deals a pure hit whose percentage therefore equals its damage. An action is started with Act,
 * moved on with DoUpdate if it lasts, and ended with Remove or Reset.
 */
namespace Ombrelis.Client.Tests;

public sealed class ActionKindTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter foe;

    public ActionKindTests() => (caster, foe) = (Hero("22"), Hero("24", team: 1));

    /// <summary>A pure skill hit of the given size.</summary>
    static void Strike(BaseCharacter from, BaseCharacter victim, float damage) =>
        new CreateDamage { PercentBasedOnCasterAttribute = damage, damageType = DamageType.Pure }.Act(
            from,
            [victim],
            null
        );

    /// <summary>
    /// Both kinds get the same amounts, so the two halves of the theory expect the same results.
    /// Any kind other than "absorb" gives the lasting one.
    /// </summary>
    static KSkill.Action Absorber(string kind, bool resetWithSkill) =>
        kind == "absorb"
            ? new AbsorbDamaged
            {
                FlatDecrease = 5f,
                PercentDecrease = 20f,
                IsResetWhenEndSkill = resetWithSkill,
            }
            : new AbsorbDamagedOT
            {
                FlatDecrease = 5f,
                PercentDecrease = 20f,
                IsResetWhenEndSkill = resetWithSkill,
            };

    /// <summary>Each hit of 100 loses 5 and a fifth of itself, until the absorber is taken off.</summary>
    [Theory]
    [InlineData("absorb", "", 850f)]
    [InlineData("absorb", "remove", 825f)]
    [InlineData("absorb", "reset", 850f)]
    [InlineData("absorb", "reset with skill", 825f)]
    [InlineData("absorb over time", "", 850f)]
    [InlineData("absorb over time", "remove", 825f)]
    [InlineData("absorb over time", "reset", 850f)]
    [InlineData("absorb over time", "reset with skill", 825f)]
    public void AnAbsorberTakesItsShareOfEveryHitUntilItIsTakenOff(string kind, string end, float hpAfterTwoHits)
    {
        var absorber = Absorber(kind, end == "reset with skill");
        absorber.Act(caster, [caster], null);

        Strike(foe, caster, 100f);
        Assert.Equal(925f, caster.CurrentHp);
        // Remove takes the absorber off whatever its flag says, while Reset does so only when
        // IsResetWhenEndSkill is set. Off, the second hit costs the full 100 (925 to 825); still
        // on, it costs 75 (925 to 850).
        if (end == "remove")
            absorber.Remove(caster, [caster], null);
        else if (end != "")
            absorber.Reset();
        Strike(foe, caster, 100f);

        Assert.Equal(hpAfterTwoHits, caster.CurrentHp);
        if (absorber is AbsorbDamagedOT lasting)
        {
            // No duration was given, so even 99 seconds do not complete it.
            lasting.DoUpdate(caster, [caster], 99f, null);
            Assert.False(lasting.IsCompleted);
        }
    }

    [Fact]
    public void SpellPowerGivenAtTheStartCountsForEveryLaterHit()
    {
        // FlatDecrease is left unset, so the flat part is the bonus alone: 100 - 10 - 20 = 70
        // damage, leaving 930.
        new AbsorbDamaged { PercentDecrease = 10f }.Act(caster, [caster], [new Battle.DamageBonus(10f)]);

        Strike(foe, caster, 100f);

        // Ten more on the flat part and ten more on the percent.
        Assert.Equal(930f, caster.CurrentHp);
    }

    /// <summary>
    /// Three hits of 10 make 970. Ignoring the target spares the unit at the centre but not the one
    /// beside it.
    /// </summary>
    [Theory]
    [InlineData(EFinderIgnore.None, 970f, 970f)]
    [InlineData(EFinderIgnore.Target, 1000f, 970f)]
    public void LastingFollowUpsRunAroundTheUnitsTheyStartedOnUntilTheyEnd(
        EFinderIgnore ignore,
        float reachedHp,
        float besideHp
    )
    {
        var beside = Hero("25", team: 1);
        var far = Hero("46", team: 1);
        ActionOTDoSubOT around = new()
        {
            subActionOT = new()
            {
                FindCharacter = new AOETerm { Range = 1f, relationShip = RelationShip.Enemies },
                ignore = ignore,
                subActionsBasedOnTargetBeaviour =
                [
                    new DoCreateDamage
                    {
                        Interval = 0.5f,
                        Duration = 1f,
                        flatDamage = 10f,
                        damageType = DamageType.Pure,
                    },
                ],
            },
        };
        // The run uses the copy, so the nested finder, ignore setting and damage have to survive
        // DeepCopy.
        around = (ActionOTDoSubOT)around.DeepCopy();

        around.Act(caster, [foe], null);
        // The updates name far as target, yet it must stay at 1000: the action keeps the units
        // given to Act. The bound of 120 steps is two seconds, twice the duration, and stops the
        // loop if the action never completes.
        for (var step = 0; step < 120 && !around.IsCompleted; step++)
            around.DoUpdate(caster, [far], 1f / 60f, null);

        Assert.True(around.IsCompleted);
        Assert.Equal([reachedHp, besideHp, 1000f], [foe.CurrentHp, beside.CurrentHp, far.CurrentHp]);
    }

    /// <summary>A physical hit of 100 against a resistance of 100 and a defense of 250, through what the hit ignores.</summary>
    [Theory]
    [InlineData(IgnoreResistant.None, 0f, 0f, false, 999f)]
    [InlineData(IgnoreResistant.Physical, 0f, 0f, false, 991f)]
    [InlineData(IgnoreResistant.Defense, 100f, 0f, false, 999f)]
    [InlineData(IgnoreResistant.Defense | IgnoreResistant.Physical, 100f, 0f, false, 910f)]
    [InlineData(IgnoreResistant.Defense | IgnoreResistant.Physical, 100f, 100f, true, 820f)]
    public void AHitThatRollsItsOwnCriticalIgnoresWhatItSaysItIgnores(
        IgnoreResistant ignore,
        float ignoredDefense,
        float criticalRate,
        bool critical,
        float hp
    )
    {
        var armoured = Hero("25", team: 1);
        armoured.charAttr.baseAttr.physicResist = 100f;
        armoured.charAttr.baseAttr.defense = 250;
        // The origin values and modifier sets are built again after the attributes change, so that
        // the hit meets the new resistance and defense.
        armoured.InitOriginAttribute(armoured.charAttr);
        armoured.CreateModifierSets();
        // A rate of 0 or 100 on both the caster and the blow makes the critical roll certain.
        caster.OriginCirticalRate = criticalRate;
        caster.CreateModifierSets();
        CreateDamageReduceResWithCrit blow = new()
        {
            PercentBasedOnCasterAttribute = 100f,
            damageType = DamageType.Physical,
            ignore = ignore,
            IgnoreAmount = ignoredDefense,
            PercentCriticalRate = criticalRate,
        };
        List<bool> rolls = [];
        blow.OnSkillDamage += (_, record) => rolls.Add(record.IsCritical);

        blow.Act(caster, [armoured], null);

        // One entry in the list also proves that the event was raised once for the blow.
        Assert.Equal([critical], rolls);
        // With the resistance in place only 1 damage gets through, even when defense is ignored.
        // Ignoring both lets 90 through, and the critical doubles that to 180.
        Assert.Equal(hp, armoured.CurrentHp);
    }

    [Theory]
    [InlineData(true, 1, 990f)]
    [InlineData(false, 0, 1000f)]
    public void AWatchedUnitThatDiesDrawsASoulThatStrikesTheFoesOnItsWayOutAndBack(
        bool watched,
        int souls,
        float inTheWayHp
    )
    {
        var inTheWay = Hero("23", team: 1);
        // Halfway between caster and foe, so the soul has to pass this unit.
        inTheWay.Transform.Position = (caster.Position + foe.Position) / 2f;
        var unwatched = Hero("46", team: 1);
        CreateSoul soul = new()
        {
            projectile = new()
            {
                boomerang = new()
                {
                    Speed = 10f,
                    Radius = 0.6f,
                    TypesOfCollision = CollisionType.AllEnemies,
                },
                actionWhenHitEnemies =
                [
                    new CreateDamage { PercentBasedOnCasterAttribute = 10f, damageType = DamageType.Pure },
                ],
            },
        };
        // Only units handed to Act are watched. The foe dies in both cases, but in the second
        // another unit was named, so no soul may appear.
        soul.Act(caster, watched ? [foe] : [unwatched], null);

        // 2000 is twice the foe's hit points, so this one hit kills.
        Strike(caster, foe, 2000f);
        for (var step = 0; step < 180; step++)
        {
            // The host is stepped before the action's own update in each round, both by the fixed
            // time step.
            Host.Step();
            soul.DoUpdate(caster, [], Timer.FixedDeltaTime, null);
        }

        Assert.Equal(souls, soul.projectiles.Count);
        // This also passes on an empty list, so the count above is what covers the unwatched case.
        Assert.All(soul.projectiles, flown => Assert.True(flown.CheckAllProjectilesCompleted()));
        Assert.Equal(inTheWayHp, inTheWay.CurrentHp);
    }

    /// <summary>
    /// Amount goes up once per Act, not per target: three calls with two units each give 3. Neither
    /// Remove nor Reset lowers it, and the 50 percent never reaches the units' attack speed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ALimitedSpeedUpOnlyCountsItsUses(int uses)
    {
        IncreaseAttackSpeedHasLimit counter = new() { percent = 50f };

        for (var use = 0; use < uses; use++)
            counter.Act(caster, [caster, foe], null);
        counter.Remove(caster, [caster], null);
        counter.Reset();

        Assert.Equal(uses, counter.Amount);
        Assert.Equal([1f, 1f], [caster.AttackSpeed, foe.AttackSpeed]);
    }
}
