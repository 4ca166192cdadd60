/*
 * Act listens for kills on each target, places a shield on it through AddShield and registers this
 * action with the manager. A kill calls ResetShield, which refills the shield in place or adds
 * one. CacheShieldWithObject holds the amounts by unit and casterShieldCache the caster's own
 * timer, and the refill writes to both.
 */
namespace KSkill;

/// <summary>A shield of a share of the caster's max HP that is refilled or renewed whenever its unit kills.</summary>
public class GolemusShieldMaxHp : ShieldBasedOnMaxHp
{
    /// <summary>
    /// Caster and visitors of the last start, kept because a kill reports only killer and victim
    /// while ResetShield needs them to value the shield.
    /// </summary>
    public IAbilityExecuter? _Caster;
    public List<IVisitor>? _Extra;
    public new System.Action<ICharacter>? OnShieldBroken;
    public System.Action<GolemusShieldMaxHp>? OnShieldCreated;
    public System.Action<GolemusShieldMaxHp>? OnShieldReset;

    /// <summary>The shield on the caster itself.</summary>
    public ShieldSystem.ShieldTimer? casterShieldCache;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Owner = caster;
        CacheShieldWithObject.Clear();
        currentOverTime = 0f;
        foreach (var target in targets ?? [])
        {
            if (target is CCharacter unit)
            {
                // Unsubscribing first leaves one handler per unit however often Act runs, so one
                // kill resets the shield once.
                unit.OnKill -= ResetShield;
                unit.OnKill += ResetShield;
            }
            AddShield(target, caster, extra);
        }
        // Registered once even when Act is repeated.
        if (Manager is { } manager && !manager.ShieldAction.AllShields.Contains(this))
            manager.ShieldAction.Add(this);
        (_Caster, _Extra) = (caster, extra);
    }

    public override void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        EffectOnTarget?.Spawn(victim._Transform, false, -1f);
        var shield = PlaceShield(victim, caster, extra, TimeExsist._Value);
        // Only a shield placed on the caster itself is remembered for refilling.
        if (ReferenceEquals(victim, caster))
            casterShieldCache = shield;
        OnShieldCreated?.Invoke(this);
    }

    /// <summary>
    /// Turns a percent into a factor: 20 gives 1.2, and 0 leaves the shield as it is.
    /// </summary>
    static float Amplified(ICharacter unit) => 1f + unit.PercentShieldingIsAmplified / 100f;

    public override void _BrokenByAttack(ICharacter? attacker, ICharacter? victim, DamagedHasVistior? hit)
    {
        if (victim is not null)
            Break(victim);
    }

    public override void Break(ICharacter victim)
    {
        base.Break(victim);
        // The timer is removed only while the shield system still lists it.
        if (
            casterShieldCache is { } own
            && Manager is { } manager
            && manager.ShieldSystem._ShieldsHasTimer.Contains(own)
        )
            manager.ShieldSystem.RemoveShield(own);
        // With no cached timer, the next kill places a new shield instead of refilling the broken
        // one.
        casterShieldCache = null;
        OnShieldBroken?.Invoke(victim);
    }

    /// <summary>A kill refills the killer's own shield in place, or gives the killer a new one.</summary>
    public void ResetShield(CCharacter attacker, CCharacter victim)
    {
        if (CacheShieldWithObject.ContainsKey(attacker) && casterShieldCache is { } own)
        {
            // The amount is worked out afresh and replaces what is left: a value of 500 with 20
            // percent amplification sets 600, even if 100 remained.
            var amount = CalculateFlatValueFromAttribute(_Caster, _Extra) * Amplified(attacker);
            CacheShieldWithObject[attacker] = amount;
            own.Shield.Amount = amount;
        }
        else
        {
            AddShield(attacker, _Caster, _Extra);
        }
        OnShieldReset?.Invoke(this);
    }
}
