/*
 * Attaches handlers to a unit's combat events in OnInit and does its work when the battle raises
 * them. Some handlers return or rewrite a number, such as a heal or the damage of a hit; others
 * count events or answer them with modifiers, heals or emptied mana. The abstract bases own the
 * subscription and the filtering, and leave one decision to their subclasses. Each handler is
 * removed before it is added, so a repeated OnInit still leaves one. A subclass that overrides
 * OnInit to reset its counter must also call the base, or nothing is subscribed.
 */
namespace QUV.Rune;

// The runes that change, block or answer the hits, heals, kills and deaths of their unit.

public sealed class Decrease_Health_Recovery_Percent : ModeRune
{
    public override void OnInit()
    {
        if (Unit is not { } unit)
            return;
        unit.PreReceiveHp -= Lessen;
        unit.PreReceiveHp += Lessen;
    }

    /// <summary>
    /// With value 25, a heal of 1001 becomes 750.75, and the cast drops the fraction to give 750.
    /// </summary>
    long Lessen(ICharacter healer, long amount) => (long)(amount * (1f - value / 100f));
}

/// <summary>Changes the damage of hits its unit takes, basic attacks and skills alike.</summary>
public abstract class OnHitTaken : ModeRune
{
    public override void OnInit()
    {
        if (Unit is not { } unit)
            return;
        unit.OnTakeNormalAttackData -= Attacked;
        unit.OnTakeNormalAttackData += Attacked;
        unit.OnTakeDameFromSkill -= Struck;
        unit.OnTakeDameFromSkill += Struck;
        // Basic attacks and skills are covered for every subclass; abilities, ultimates and burns
        // only where AlsoAbilities is true. The property is read once here, so changing its answer
        // later has no effect on the subscriptions.
        if (!AlsoAbilities)
            return;
        unit.OnTakeDameFromAbility -= Struck;
        unit.OnTakeDameFromAbility += Struck;
        unit.OnTakeDameFromUltimate -= Struck;
        unit.OnTakeDameFromUltimate += Struck;
        unit.OnTakeDameFromBurn -= Struck;
        unit.OnTakeDameFromBurn += Struck;
    }

    protected virtual bool AlsoAbilities => false;

    void Attacked(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit)
    {
        // The handler returns nothing, so the new damage leaves through the hit object. Without an
        // attacker there is no race to compare, and the hit stays as it was.
        if (attacker is not null && Unit is { } unit)
            hit.dmgDealt = Changed(attacker, unit, hit.dmgDealt);
    }

    void Struck(CCharacter attacker, CCharacter victim, DamagedHasVistior hit)
    {
        // The pattern also turns away a null attacker, and any attacker that is not a
        // BaseCharacter, leaving their damage unchanged.
        if (attacker is BaseCharacter striker && Unit is { } unit)
            hit._Value = Changed(striker, unit, hit._Value);
    }

    protected abstract float Changed(BaseCharacter attacker, BaseCharacter unit, float damage);
}

public sealed class Decrease_Dmg_At_Off_Counter_Race : OnHitTaken
{
    /// <summary>
    /// Damage passes whole when the check holds for attacker against unit. Otherwise it shrinks by
    /// value percent: with 25, a hit of 200 becomes 150.
    /// </summary>
    protected override float Changed(BaseCharacter attacker, BaseCharacter unit, float damage) =>
        RaceCounter.Check(attacker.Races, unit.Races) ? damage : damage - damage * value / 100f;
}

public sealed class Block_DMG_From_Race_Demon_Human_Elf : OnHitTaken
{
    public int usedTimes;

    public override void OnInit()
    {
        usedTimes = 0;
        base.OnInit();
    }

    /// <summary>
    /// Only basic attacks and skills come here, since AlsoAbilities keeps its default; abilities,
    /// ultimates and burns from these races keep their damage.
    /// </summary>
    protected override float Changed(BaseCharacter attacker, BaseCharacter unit, float damage) =>
        attacker.Races is ERace.Elf or ERace.Human or ERace.Demon ? 0f : damage;
}

public sealed class Block_DMG_From_Race_God_Beast_Undead : OnHitTaken
{
    public int usedTimes;

    /// <summary>
    /// Widens the block to abilities, ultimates and burns.
    /// </summary>
    protected override bool AlsoAbilities => true;

    protected override float Changed(BaseCharacter attacker, BaseCharacter unit, float damage) =>
        attacker.Races is ERace.Beast or ERace.Undead or ERace.God ? 0f : damage;
}

/// <summary>
/// Sends back a share of each hit onto the attacker's health, written straight onto it: no shield, immunity or
/// reduction stands in its way, no hit is raised, so a reflection never reflects again, and no health hook hears it. An
/// attacker left with nothing dies as any other.
/// </summary>
public sealed class ReflectDamagePercent : ModeRune
{
    /// <summary>The unit's own copy of the rune's damage record; the reflection itself does not go through it.</summary>
    public CreateDamage? DamageConfigInGame;

    public override void OnInit()
    {
        DamageConfigInGame = CopyOf<CreateDamage>(dmgconfig);
        if (Unit is not { } unit)
            return;
        unit.OnPrevCalculateTakeDamge -= Reflect;
        unit.OnPrevCalculateTakeDamge += Reflect;
    }

    void Reflect(CCharacter? attacker, CCharacter victim, float damage)
    {
        // The unit's own damage to itself is left out, or it would be hurt a second time by its
        // own reflection.
        if (attacker is not BaseCharacter striker || Unit is not { } unit || ReferenceEquals(striker, unit))
            return;
        var reflected = value / 100f * damage;
        var health = striker.AttributeRef;
        // The clamp stops health at 0: with 80 left and 100 reflected, the result is 0 and not
        // -20. That exact 0 is what the death check below tests.
        var now = Math.Clamp((long)(health.currentHP - reflected), 0L, health.baseAttr.maxHP);
        health.currentHP = now;
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(
                new(now, reflected, false, DamageType.Pure, EResultDamaged.Hit),
                striker.Transform.Position
            );
        // Health written to nothing would leave a unit standing at 0.
        if (now == 0)
            striker.ExecuteWhenHpSmallOrEqualZero();
    }
}

/// <summary>
/// Gives a damage decrease that is taken back after a number of damage events. The number is held
/// in duration and the strength in value.
/// </summary>
public sealed class Percent_Decrease_Damge_Times : ModeRune
{
    public int countTimes;
    public bool done;
    public float cacheDecrease;

    public override void OnInit()
    {
        (countTimes, done, cacheDecrease) = (0, false, value * 0.75f);
        if (Unit is not { } unit)
            return;
        // Three quarters of value is given, so 40 becomes 30. The amount is cached so that the
        // record taking it back matches exactly.
        unit.DoModifyPercentDecreaseDamge(Flat(cacheDecrease), unit);
        unit.OnPrevCalculateTakeDamge -= Counted;
        unit.OnPrevCalculateTakeDamge += Counted;
    }

    void Counted(CCharacter? attacker, CCharacter victim, float damage)
    {
        countTimes++;
        // With duration 3, the third event takes the decrease back. The count keeps rising, so if
        // the unit is not alive at that event, a later one can still do it.
        if (done || !UnitLives || countTimes < duration || Unit is not { } unit)
            return;
        done = true;
        unit.DoModifyPercentDecreaseDamge(Flat(-cacheDecrease), unit);
    }
}

public sealed class Recovery_Percent_HP_On_Slain_Enemy : ModeRune
{
    public override void OnInit()
    {
        if (Unit is not { } unit)
            return;
        unit.OnKill -= Slain;
        unit.OnKill += Slain;
    }

    public override void OnEndBattle()
    {
        if (Unit is { } unit)
            unit.OnKill -= Slain;
    }

    void Slain(CCharacter killer, CCharacter victim)
    {
        // Only a BaseCharacter already marked dead when the event arrives earns the heal.
        if (victim is not BaseCharacter { IsDied: true } || Unit is not { } unit)
            return;
        // Halves go to the even number: 10% of 1005 is 100.5, which heals 100. It goes through
        // ReceiveHp as a heal, unlike RestoreHp, which writes health directly.
        var heal = MathF.Round(value * unit.AttributeRef.baseAttr.maxHP / 100f, MidpointRounding.ToEven);
        unit.ReceiveHp(unit, (long)heal, 0f);
    }
}

/// <summary>Acts on the living teammates of its unit when the unit dies.</summary>
public abstract class OnOwnDeath : ModeRune
{
    public override void OnInit()
    {
        if (Unit is not { } unit)
            return;
        unit.OnDead -= Died;
        unit.OnDead += Died;
    }

    public override void OnEndBattle()
    {
        if (Unit is { } unit)
            unit.OnDead -= Died;
    }

    void Died(BaseCharacter dead)
    {
        foreach (var unit in FinderCharacter.FindCharacters(dead, RelationShip.Teamate))
        {
            // The dead unit is left out by reference as well as by its flag, so it does not depend
            // on IsDied being set before the event is raised.
            if (unit is BaseCharacter { IsDied: false } mate && !ReferenceEquals(mate, dead))
                Mourn(mate);
        }
    }

    protected abstract void Mourn(BaseCharacter mate);
}

public sealed class Increase_DMG_Deal_Percent_On_Team_Slain : OnOwnDeath
{
    /// <summary>
    /// Each living teammate gets a record of its own, lasting past the end of the battle, so the
    /// deaths of several carriers add up.
    /// </summary>
    protected override void Mourn(BaseCharacter mate) => mate.DoModifyPercentDamageDeal(Flat(value), mate);
}

public sealed class Decrease_ATK_Percent_Def_Percent_On_Team_Slain : OnOwnDeath
{
    protected override void Mourn(BaseCharacter mate)
    {
        mate.DoModifyAttackDamage(Percent(-value), mate);
        mate.DoModifyDefense(Percent(-value), mate);
    }
}

/// <summary>Counts its unit's ultimates.</summary>
public abstract class CountsUltimates : ModeRune
{
    public override void OnInit()
    {
        if (Unit is not { } unit)
            return;
        unit.OnUseSkill -= Used;
        unit.OnUseSkill += Used;
    }

    /// <summary>
    /// The base does not unsubscribe by itself; a subclass that wants counting to end has to call
    /// this.
    /// </summary>
    protected void StopCounting()
    {
        if (Unit is { } unit)
            unit.OnUseSkill -= Used;
    }

    void Used(CCharacter unit, Skill skill)
    {
        // OnUseSkill is raised with other skills too, so the type decides what counts.
        if (skill is UltimateSkill)
            Counted();
    }

    protected abstract void Counted();
}

public sealed class Silent_After_Used_Ulti_Times : CountsUltimates
{
    public int countTimes;

    public override void OnInit()
    {
        countTimes = 0;
        base.OnInit();
    }

    protected override void Counted() => countTimes++;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        // From the third ultimate on, mana is emptied once a second, and can build up between two
        // ticks. The limit is fixed here and does not come from value.
        if (Every(1f, dt) && UnitLives && countTimes > 2 && Unit is { } unit)
            unit.AttributeRef.currentMana = 0;
    }
}

public sealed class Block_Ultimate_After_Used_Times : CountsUltimates
{
    public int usedTimes;

    public override void OnInit()
    {
        usedTimes = 0;
        base.OnInit();
    }

    protected override void Counted() => usedTimes++;

    public override void OnEndBattle() => StopCounting();

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        timeUpdate += dt;
        // Checked on each update without a period, so mana is held at 0 once the count reaches
        // value. With value 2, that is after the second ultimate.
        if (value <= usedTimes && Unit is { } unit)
            unit.AttributeRef.currentMana = 0;
    }
}
