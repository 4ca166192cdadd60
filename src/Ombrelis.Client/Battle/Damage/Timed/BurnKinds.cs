/*
 * Defines how each kind of burn gets its damage and what else it does to the victim. Ardent and
 * bleed burns read the units afresh at each calculation, while ignite and poison fix their damage
 * at the first calculation that succeeds and return it from then on. Ignite can also hook into the
 * victim's healing, and the cask poison lowers attack and mana regeneration; both undo this in
 * Completed. DeepCopy gives each application fresh state, so that burns made from one template
 * don't disturb each other.
 */
namespace KSkill;

public enum EHPType
{
    Maximum = 1,
    Lost = 2,
    CurrentHP = 3,
}

/// <summary>Burns a share of the victim's HP, worked out at every tick.</summary>
[Authored]
public class ArdentBurned : BaseBurned
{
    public FlatValue flatDamaged = new();
    public FlatValue PercentBasedOnTarget = new();
    public EHPType hpType;

    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) =>
        DamagedBasedOnHp(hpType, victim, extra);

    public virtual float DamagedBasedOnHp(EHPType type, ICharacter? victim, List<IVisitor>? extra)
    {
        if (victim is not CCharacter unit)
            return 0f;
        // EHPType starts at 1, so an hpType left at 0 falls through to max HP, as Maximum does.
        // With 1000 max and 400 current HP, Lost gives 600; at 0.1 and 5 flat, the tick is 65.
        var basis = type switch
        {
            EHPType.CurrentHP => unit.CurrentHp,
            EHPType.Lost => unit.MaxHP - unit.CurrentHp,
            _ => unit.MaxHP,
        };
        return basis * PercentBasedOnTarget.Accept(extra) + flatDamaged.Accept(extra);
    }
}

/// <summary>Bleeds by the caster's attack as it is at each tick.</summary>
[Authored]
public class BleedBurned : BaseBurned
{
    public float PercentAttack;

    /// <summary>
    /// PercentAttack is a bare float, so visitors cannot raise it.
    /// </summary>
    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) =>
        caster is CCharacter unit ? unit.AttackDamage * PercentAttack : 0f;
}

/// <summary>Burns by the caster's attack when it was cast; may halve the victim's heals while it burns.</summary>
[Authored]
public class IgniteBurned : BaseBurned, IHealingCut
{
    public bool IsGrievousWounds;
    public FlatValue PercentBasedOnAttack = new();
    public float percentDecreaseHealing = 0.5f;

    [Transient]
    public List<ICharacter> CachingDebuff = [];

    [Transient]
    bool isFrozen;

    public override object DeepCopy()
    {
        // The copy gets its own list and starts unfrozen, so it works out its own damage even if
        // the template's was already fixed.
        var copy = (IgniteBurned)base.DeepCopy();
        (copy.CachingDebuff, copy.isFrozen) = ([], false);
        return copy;
    }

    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        if (isFrozen)
            return DamagedCalculated;
        // Nothing is frozen without a fitting caster and victim, so a later call can still fix the
        // damage.
        if (caster is not CCharacter unit || victim is not BaseCharacter)
            return DamagedCalculated;
        // Only the visitors of this one call count; those of later calls are ignored.
        DamagedCalculated = unit.AttackDamage * PercentBasedOnAttack.Accept(extra);
        isFrozen = true;
        return DamagedCalculated;
    }

    public override void DoApply()
    {
        base.DoApply();
        if (!IsGrievousWounds || victim is not CCharacter unit)
            return;
        CachingDebuff.Add(unit);
        // Removing first keeps a single subscription even if DoApply runs again on this burn.
        unit.PreReceiveHp -= CutHealing;
        unit.PreReceiveHp += CutHealing;
    }

    public override void Completed() => DetachHealingCut();

    /// <summary>Takes the healing cut off the victim.</summary>
    public void DetachHealingCut()
    {
        // Delegates match by object and method, so this takes off only this burn's own cut, and
        // does nothing if it never attached one.
        if (victim is CCharacter unit)
            unit.PreReceiveHp -= CutHealing;
        CachingDebuff.Remove(victim!);
    }

    /// <summary>
    /// The cast drops the fraction: at 0.5, 101 HP gives 50.
    /// </summary>
    long CutHealing(ICharacter unit, long hp) => (long)(hp * percentDecreaseHealing);
}

/// <summary>Poisons by the caster's attack when it was cast.</summary>
[Authored]
public class PoisonBurned : BaseBurned
{
    public FlatValue PercentBasedOnAttack = new();

    [Transient]
    bool isFrozen;

    public override object DeepCopy()
    {
        var copy = (PoisonBurned)base.DeepCopy();
        copy.isFrozen = false;
        return copy;
    }

    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        // The victim plays no part here: a CCharacter as caster is enough to fix the damage.
        if (isFrozen || caster is not CCharacter unit)
            return DamagedCalculated;
        DamagedCalculated = unit.AttackDamage * PercentBasedOnAttack.Accept(extra);
        isFrozen = true;
        return DamagedCalculated;
    }
}

/// <summary>A poison that also weakens the victim's attack and mana regeneration while it lasts.</summary>
[Authored]
public class PoisonCaskBurnd : PoisonBurned
{
    public __DebuffTimer PercentDecreaseManaRengen = new(0f, 0f, 0f, false);
    public __DebuffTimer PercentDecreaseAttackDamaged = new(0f, 0f, 0f, false);

    [Transient]
    public bool _IsBuffed;

    [Transient]
    bool applying;

    public override object DeepCopy()
    {
        var copy = (PoisonCaskBurnd)base.DeepCopy();
        // The timers are restarted and handed to the victim, so each copy needs its own; with
        // shared ones, one poison would restart another's.
        copy.PercentDecreaseManaRengen = new(PercentDecreaseManaRengen);
        copy.PercentDecreaseAttackDamaged = new(PercentDecreaseAttackDamaged);
        copy._IsBuffed = false;
        return copy;
    }

    public override void DoApply()
    {
        // Tells a Reset that runs within base.DoApply from one that comes through ReApply: only
        // the former raises OnApplyBurnToVictim.
        applying = true;
        base.DoApply();
        applying = false;
    }

    public override void Reset()
    {
        base.Reset();
        RestartTimer(PercentDecreaseAttackDamaged);
        RestartTimer(PercentDecreaseManaRengen);
        // The caster hears of a new poison before its weakening lands.
        if (applying && owner is BaseCharacter caster)
            caster.OnApplyBurnToVictim?.Invoke(this);
        // A restart finds _IsBuffed set and only renews the timers, so the weakening does not
        // stack.
        if (victim is CCharacter unit && !_IsBuffed)
        {
            unit.DoModifyAttackDamage(PercentDecreaseAttackDamaged, this);
            unit.DoModifyPercentManaRegen(PercentDecreaseManaRengen, this);
            _IsBuffed = true;
        }
        // An effect already in the game has its age put back to 0 and is shown again instead of a
        // second one being spawned.
        if (effectInGame?.GetComponent<EffectBehaviour>() is { } fx)
        {
            fx.duration = Duration;
            fx.Reset();
            effectInGame.SetActive(true);
        }
        else if (EffectOnVictim?.Spawn(victim?._Transform, false, SkinId) is { } spawned)
            effectInGame = spawned;
    }

    public override void Completed()
    {
        _IsBuffed = false;
        if (victim is not CCharacter unit)
            return;
        // Passes the same timer objects and source that Reset handed over.
        unit.RemoveModifyAttackDamage(PercentDecreaseAttackDamaged, this);
        unit.RemoveModifyPercentManaRegen(PercentDecreaseManaRengen, this);
    }

    void RestartTimer(__DebuffTimer timer)
    {
        // The weakening lasts as long as the burn, whatever time was authored on the timer, so
        // TotalTime is set before the reset.
        timer.TotalTime = Duration;
        timer.ResetTimer();
        if (victim is CCharacter unit)
            unit.OnResetSoft?.Invoke(timer, this, unit);
    }
}
