/*
 * Checks how the shield actions size their shields, how long these last, and what happens when
 * they break. Kind builds a configured action, Act places its shield in the shared ShieldSystem,
 * and ShieldsOn or ShieldOn reads it back by target. Strike sends a real hit through the shield,
 * so the health left shows how much was held. Time passes for shields only through Tick. The
 * expected numbers rest on units with 1000 health and an attack of 100.
 */
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Client.Tests;

public sealed class ShieldVariantTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter ally;
    readonly BaseCharacter foe;

    /// <summary>
    /// The strings are board cells, and the distances between them decide who is in range in the
    /// later tests. Caster and ally are neighbours on one team; the foe is on team 1.
    /// </summary>
    public ShieldVariantTests() => (caster, ally, foe) = (Hero("11"), Hero("12"), Hero("14", team: 1));

    static ShieldSystem Shields => ShieldManager.Instance.ShieldSystem;

    /// <summary>
    /// Matches targets by reference and includes shields from any source action, so one unit may
    /// have several entries.
    /// </summary>
    static ShieldSystem.ShieldFunc[] ShieldsOn(ICharacter unit) =>
        [.. Shields._AllShields.Where(shield => ReferenceEquals(shield.Shield.Target, unit))];

    static float ShieldOn(ICharacter unit) => ShieldsOn(unit).Sum(shield => shield.Shield.Amount);

    /// <summary>A pure skill hit of the given size from the foe.</summary>
    void Strike(BaseCharacter victim, float damage) =>
        new CreateDamage { PercentBasedOnCasterAttribute = damage, damageType = DamageType.Pure }.Act(
            foe,
            [victim],
            null
        );

    /// <summary>
    /// Advances the shield system in fixed steps, as timers and intervals are counted there. Units
    /// and skills do not move forward.
    /// </summary>
    static void Tick(float seconds)
    {
        for (var step = 0; step < Time.StepsIn(seconds); step++)
            Shields.DoUpdate(Timer.FixedDeltaTime);
    }

    /// <summary>
    /// Any name without its own case, such as "extra", yields ShieldMaxHpExtra. Both signature
    /// names give the same settings, since the test sets the caster's level. The effect and damage
    /// type are set last because all kinds need them.
    /// </summary>
    static CreateShield Kind(string kind)
    {
        CreateShield shield = kind switch
        {
            "max hp" => new ShieldBasedOnMaxHp { PercentBasedOnMaxHP = 0.2f },
            "signature below" or "signature reached" => new ShieldBuffFromSignature
            {
                SignatureLevelActivated = 3f,
                BasedDuration = 2f,
                BasedPercentBasedOnCasterAttackDamage = 20f,
                bonusDuration = 4f,
                bonusStat = 50f,
                flatDamage = 10f,
            },
            "with actions" => new ShieldAndSubWhenHasExisted { PercentBasedOnMaxHP = 0.3f },
            "health left" => new ShieldMaxHPCountHealthLeft { PercentBasedOnMaxHP = 0.25f, TimeExsist = 5f },
            _ => new ShieldMaxHpExtra
            {
                PercentBasedOnMaxHP = 0.1f,
                ExtraPerUnit = 0.05f,
                Range = 2,
                relationShip = RelationShip.Teamate,
                TimeExsist = 5f,
            },
        };
        (shield.damageType, shield.EffectOnTarget) = (DamageType.All, new("", 1f));
        return shield;
    }

    /// <summary>
    /// Below level 3 the signature shield is 20% of 100 attack plus 10 flat, so 30 for 2 seconds;
    /// at level 3 the bonus values replace the base ones, giving 50 + 10 = 60 for 4 seconds. The
    /// other rows are shares of 1000 health, and those lasting 3 seconds use the action's own
    /// default time.
    /// </summary>
    [Theory]
    [InlineData("max hp", 0, 200f, 3f)]
    [InlineData("signature below", 2, 30f, 2f)]
    [InlineData("signature reached", 3, 60f, 4f)]
    [InlineData("with actions", 0, 300f, 3f)]
    [InlineData("health left", 0, 250f, 5f)]
    [InlineData("extra", 0, 100f, 5f)]
    public void EachKindShieldsItsTargetByItsOwnRuleAndTakesTheHitFirst(
        string kind,
        int signature,
        float value,
        float seconds
    )
    {
        caster.levelSignature = signature;
        var shield = Kind(kind);

        shield.Act(caster, [ally], null);

        var placed = Assert.IsType<ShieldSystem.ShieldTimer>(Assert.Single(ShieldsOn(ally)));
        Assert.Equal(value, placed.Shield.Amount, 1e-3f);
        Assert.Equal(seconds, placed.TimeExist, 1e-3f);
        Assert.Same(shield, placed.Shield.CreateShieldAction);
        // The hit exceeds the shield by 50, so exactly 50 reaches health and the emptied shield
        // must leave the system.
        Strike(ally, value + 50f);
        Assert.Equal(950f, ally.CurrentHp);
        Assert.Empty(ShieldsOn(ally));
    }

    [Fact]
    public void ASignatureTriedInAHeroTrialGivesNoSignatureShieldOnceTheTrialIsOver()
    {
        // The trial still holds level 30 and its signature flag, but isTestingHero is off. Were
        // its level used, the shield would reach the bonus and be 60 instead of 30.
        Ui.Canvas("Trial", 0, Ui.View(out TestHeroManager trial)).Build();
        (trial.isTestingSignature, trial.playerSignatureLevel, trial.isTestingHero) = (true, 30, false);
        caster.levelSignature = -1;

        Kind("signature below").Act(caster, [ally], null);

        Assert.Equal(30f, Assert.Single(ShieldsOn(ally)).Shield.Amount, 1e-3f);
    }

    [Fact]
    public void TheDeadOfTheRelationAroundTheCasterEachAddToItsShield()
    {
        caster.MaxHP = 2000;
        // Three dead teammates lie within range 2 and add 5% each, while the one at 51 is too far
        // and the dead unit at 22 is on the other team. With 2000 health that makes 200 + 3 × 100
        // = 500.
        foreach (var cell in new[] { "01", "21", "10", "51" })
            Hero(cell).IsDied = true;
        Hero("22", team: 1).IsDied = true;
        var shield = (ShieldMaxHpExtra)Kind("extra");

        shield.Act(caster, [caster], null);

        Assert.Equal(500f, ShieldOn(caster), 1e-3f);
    }

    [Fact]
    public void AnExtraShieldThatBreaksActsOnceOnTheUnitsAroundItsVictim()
    {
        var neighbour = Hero("02");
        Witness around = new();
        var shield = (ShieldMaxHpExtra)Kind("extra");
        shield.SubAction = around;
        shield.Act(caster, [caster, ally], null);

        Strike(ally, 150f);
        // The caster still carries its shield, and breaking it must not run the sub-action a
        // second time. The one run reaches the neighbour but neither shielded unit.
        shield.Break(caster);

        Assert.Equal([neighbour], around.Acted);
        Assert.Equal(950f, ally.CurrentHp);
    }

    /// <summary>
    /// Both units hold 250, so a hit of 350 on a victim at 500 leaves 400. When the ally's shield
    /// breaks, the caster's untouched 250 heals it to 650 and the heal action runs on the
    /// neighbour. When the caster's own breaks, nothing is healed.
    /// </summary>
    [Theory]
    [InlineData("ally", 650f, 1000f, 1)]
    [InlineData("caster", 1000f, 400f, 0)]
    public void AnAllyWhoseShieldBreaksIsHealedByWhatTheCastersOwnStillHolds(
        string broken,
        float allyHp,
        float casterHp,
        int neighbours
    )
    {
        var neighbour = Hero("21");
        Witness onHeal = new();
        var shield = (ShieldMaxHPCountHealthLeft)Kind("health left");
        (shield.isHealNearby, shield.SubActionWhenHeal) = (true, onHeal);
        (shield.Range, shield.relationShip) = (2, RelationShip.Teamate);
        shield.Act(caster, [caster, ally], null);
        var victim = broken == "ally" ? ally : caster;
        victim.CurrentHp = 500f;

        Strike(victim, 350f);

        Assert.Equal([allyHp, casterHp], [ally.CurrentHp, caster.CurrentHp]);
        Assert.Equal(neighbours, onHeal.Acted.Count);
        Assert.All(onHeal.Acted, unit => Assert.Same(neighbour, unit));
    }

    [Fact]
    public void ActionsRunAroundTheOwnerOnTheirIntervalUntilItsOwnShieldIsGone()
    {
        Witness everyInterval = new();
        Witness perTarget = new();
        var shield = (ShieldAndSubWhenHasExisted)Kind("with actions");
        // Two intervals take 0.98 seconds, so one second holds exactly two runs without depending
        // on a run landing on the last step.
        shield.intervalToDoActions = 0.49f;
        shield.actionsTargetsFinderBasedOnOwnerPosition = new FixedTerm(foe);
        (shield.actions, shield.SubAction) = ([everyInterval], perTarget);
        shield.Act(caster, [caster], null);
        Assert.Equal([caster], perTarget.Acted);

        Tick(1f);
        Assert.Equal([foe, foe], everyInterval.Acted);

        // The hit of 400 uses up the shield of 300 and takes 100 health. Another second then adds
        // no runs, and the per-target action has been reset.
        Strike(caster, 400f);
        Tick(1f);
        Assert.Equal(2, everyInterval.Acted.Count);
        Assert.Equal(900f, caster.CurrentHp);
        Assert.True(perTarget.Resets > 0);
    }

    /// <summary>
    /// The ally holds two shields, 100 and 200, yet breaking them raises the event once, so it
    /// counts units and not shields. The caster's 100 remains unless it is listed too.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 1)]
    [InlineData(true, 0f, 2)]
    public void BreakingShieldsStripsEveryShieldOfItsTargetsAndNoOneElses(
        bool casterToo,
        float casterShield,
        int broken
    )
    {
        Witness alongside = new();
        BuffShield plain = new()
        {
            damageType = DamageType.All,
            flatDamage = 100f,
            EffectOnTarget = new("", 1f),
        };
        var byMaxHp = Kind("max hp");
        plain.Act(caster, [ally, caster], null);
        byMaxHp.Act(caster, [ally], null);
        var heard = 0;
        Shields.OnSomeoneShieldBroken += _ => heard++;
        List<ICharacter> stripped = casterToo ? [ally, caster] : [ally];

        new BreakShield { _SubAction = alongside }.Act(caster, stripped, null);

        Assert.Equal(stripped, alongside.Acted);
        Assert.Empty(ShieldsOn(ally));
        Assert.False(plain.IsContains(ally) || byMaxHp.IsContains(ally));
        Assert.Equal(casterShield, ShieldOn(caster));
        Assert.Equal(broken, heard);
        // A full 150 reaching health shows that no leftover shield still absorbs damage.
        Strike(ally, 150f);
        Assert.Equal(850f, ally.CurrentHp);
    }
}
