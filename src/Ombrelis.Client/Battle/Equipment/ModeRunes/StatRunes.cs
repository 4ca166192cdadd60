/*
 * Changes a unit once while the battle is set up: OnceAtStart calls Apply from OnInit when there
 * is a unit, and each subclass decides what to change. Many hand the unit a modifier record made
 * by Percent or Flat. These fill different slots of the record, so exchanging one for the other
 * changes what value means. Others write to the unit's fields directly, with no timer to end the
 * change. Apply keeps no flag, so the code relies on OnInit running once per battle; each further
 * run would add the change again.
 */
namespace QUV.Rune;

// The runes that set one modifier when the battle is set up and do nothing after.

/// <summary>A rune that changes its unit once, at the start.</summary>
public abstract class OnceAtStart : ModeRune
{
    public override void OnInit()
    {
        if (Unit is { } unit)
            Apply(unit);
    }

    protected abstract void Apply(BaseCharacter unit);
}

public sealed class Crit_Damage_Percent : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyPercentExtraCriticalDamage(Flat(value), unit);
}

public sealed class Crit_Damage_Resist_Percent : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyCriticalDamageResist(Flat(value), unit);
}

public sealed class Crit_Rate_Percent : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyCriticalRate(Flat(value), unit);
}

public sealed class Deal_Damage_Percent : OnceAtStart
{
    /// <summary>
    /// The percentage is turned into a fixed amount from the base attack: 50 on a base of 150 adds
    /// a flat 75. It is worked out once, so later changes to the base do not alter it.
    /// </summary>
    protected override void Apply(BaseCharacter unit) =>
        unit.DoModifyAttackDamage(Flat(value / 100f * unit.AttributeRef.baseAttr.atkDamage), unit);
}

public sealed class Decrease_Damage_Received : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyPercentDecreaseDamge(Flat(value), unit);
}

public sealed class Increase_Damage_Received : OnceAtStart
{
    /// <summary>
    /// Uses the same stat as Decrease_Damage_Received with the sign turned: value 15 is a decrease
    /// of -15, so the unit takes more.
    /// </summary>
    protected override void Apply(BaseCharacter unit) => unit.DoModifyPercentDecreaseDamge(Flat(-value), unit);
}

public sealed class Defense_Percent : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyDefense(Percent(value), unit);
}

public sealed class Evasion_Percent : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyEvasion(Flat(value), unit);
}

public sealed class Life_Leech_Percent : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyLifeLeech(Flat(value), unit);
}

public sealed class Attack_Speed_Percent : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyAttackSpeed(Percent(value), unit);
}

public sealed class Percent_Healing_Is_Amplified : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyPercentHealingIsAmplified(Percent(value), unit);
}

/// <summary>Attack for units of one style.</summary>
public abstract class AttackByStyle(EStyle style) : OnceAtStart
{
    /// <summary>
    /// A unit of another style gets no record at all.
    /// </summary>
    protected override void Apply(BaseCharacter unit)
    {
        if (unit.IsStyle(style))
            unit.DoModifyAttackDamage(Percent(value), unit);
    }
}

/// <summary>
/// The sealed classes fix the style and have a constructor without parameters, which
/// ModeRuneCatalog needs to create them by reflection. The abstract base is passed over there.
/// </summary>
public sealed class Atk_By_Style_Agility() : AttackByStyle(EStyle.Agility);

public sealed class Atk_By_Style_Strength() : AttackByStyle(EStyle.Strength);

public sealed class Atk_By_Style_Intelligence() : AttackByStyle(EStyle.Intelligence);

/// <summary>Damage dealt for each unit of the team that has a style, as one modifier.</summary>
public abstract class DamageByCountOfStyle(EStyle style) : OnceAtStart
{
    /// <summary>
    /// Counts the members found under the unit's team id, without checking whether they live and
    /// without leaving out the unit itself. Three matches with value 5 give one record of 15.
    /// </summary>
    protected override void Apply(BaseCharacter unit)
    {
        var count = 0;
        foreach (var member in FinderCharacter.FindBasedOnIdTeam(unit.IdTeam))
        {
            if (member is BaseCharacter mate && mate.IsStyle(style))
                count++;
        }
        // With no match there is nothing to give, so no empty record is added.
        if (count > 0)
            unit.DoModifyPercentDamageDeal(Flat(value * count), unit);
    }
}

public sealed class Damage_Deal_By_Count_Style_Agility() : DamageByCountOfStyle(EStyle.Agility);

public sealed class Damage_Deal_By_Count_Style_Strength() : DamageByCountOfStyle(EStyle.Strength);

public sealed class Damage_Deal_By_Count_Style_Intelligence() : DamageByCountOfStyle(EStyle.Intelligence);

public sealed class Increase_Dmg_Deal_Percent_Melee_Hero : OnceAtStart
{
    protected override void Apply(BaseCharacter unit)
    {
        if (unit.weaponRange == WeaponRange.Melee)
            unit.DoModifyPercentDamageDeal(Flat(value), unit);
    }
}

public sealed class Increase_Dmg_Deal_Percent_Ranger_Hero : OnceAtStart
{
    protected override void Apply(BaseCharacter unit)
    {
        if (unit.weaponRange == WeaponRange.Ranger)
            unit.DoModifyPercentDamageDeal(Flat(value), unit);
    }
}

public sealed class Have_Gear_Ult_Dmg_Received : OnceAtStart
{
    const int Ultimate = 5;

    protected override void Apply(BaseCharacter unit)
    {
        // One piece of this rarity is enough, and more of them do not raise the effect.
        if (unit.listGearEquipped.Exists(gear => gear.rarity == Ultimate))
            unit.DoModifyPercentDecreaseDamge(Percent(value), unit);
    }
}

public sealed class Percent_Damage_Deal_Time_Duration : OnceAtStart
{
    /// <summary>
    /// Here duration is the life of the record in seconds, in place of the default that outlasts
    /// the battle.
    /// </summary>
    protected override void Apply(BaseCharacter unit) => unit.DoModifyPercentDamageDeal(Flat(value, duration), unit);
}

public sealed class Movement_Speed_Percent_Time_Duration : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoModifyMovementSpeed(Percent(value, duration), unit);
}

public sealed class Decrease_Damage_Received_Reduce_In_Remain_Time : OnceAtStart
{
    /// <summary>
    /// Like Decrease_Damage_Received, but the record ends after duration and is marked as fading.
    /// </summary>
    protected override void Apply(BaseCharacter unit) =>
        unit.DoModifyPercentDecreaseDamge(Flat(value, duration, fading: true), unit);
}

public sealed class Increase_Dmg_Reduce_In_Remain_Time : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) =>
        unit.DoModifyPercentDamageDeal(Flat(value, duration, fading: true), unit);
}

public sealed class Decrease_PhysDamage_Reduce_In_Remain_Time : OnceAtStart
{
    protected override void Apply(BaseCharacter unit)
    {
        // One value feeds two records of the same length: flat physical resistance here and damage
        // dealt below.
        unit.DoModifyFlatPhysicResist(Flat(value, duration, fading: true), unit);
        unit.DoModifyPercentDamageDeal(Flat(value, duration, fading: true), unit);
    }
}

public sealed class Mana_Recovery_Injured : OnceAtStart
{
    /// <summary>
    /// Added to whatever the field already holds, so several sources sum up.
    /// </summary>
    protected override void Apply(BaseCharacter unit) => unit.PercentManaRecover += value;
}

public sealed class Race_Damage_Advantage_Percent : OnceAtStart
{
    /// <summary>
    /// Rounded to a whole percent before the division, with halves going to the even number: 12.5
    /// becomes 12 and adds 0.12.
    /// </summary>
    protected override void Apply(BaseCharacter unit) =>
        unit.elementalCounterFactor += MathF.Round(value, MidpointRounding.ToEven) / 100f;
}

public sealed class Raise_Max_HP : OnceAtStart
{
    protected override void Apply(BaseCharacter unit)
    {
        // The cast drops fractions: 50% of 1001 adds 500. It must be computed before the maximum
        // is raised, and the same amount then goes to current health, so a full unit stays full.
        // Runes that read the base maximum afterwards, such as those using RestoreHp, work from
        // the raised one.
        var added = (long)(value / 100f * unit.AttributeRef.baseAttr.maxHP);
        unit.AttributeRef.baseAttr.maxHP += added;
        unit.AttributeRef.currentHP += added;
    }
}

public sealed class Mana_Recovery_At_Start_Battle : OnceAtStart
{
    /// <summary>
    /// RestoreMana finds the unit through the rune itself, and caps the result at 100.
    /// </summary>
    protected override void Apply(BaseCharacter unit) => RestoreMana(value, 100);
}

public sealed class Immune_Dmg_At_Time : OnceAtStart
{
    protected override void Apply(BaseCharacter unit) => unit.DoIgnoreAllDamage(new __CCConst(duration), this);
}

public sealed class Decrease_Dmg_Forward : OnceAtStart
{
    protected override void Apply(BaseCharacter unit)
    {
        if (action is null)
            return;
        // A missing action just leaves the rune without effect, but one of the wrong kind stops
        // the setup with an exception instead of running something unintended.
        if (action is not DecreaseDamaged)
            throw new InvalidOperationException($"The rune {nameof(Decrease_Dmg_Forward)} needs a damage decrease.");
        // Called directly and not through ActOn, because no spell power factor is to be passed.
        action.Act(unit, [unit], null);
    }
}

/// <summary>Fills a slot of a rune's list and does nothing.</summary>
public sealed class Holder_Value : ModeRune;
