/*
 * Places, values and breaks the shields of an action and handles their effects. A placed shield is
 * known in three places: the action's list, the shield system and the per-unit count. Its
 * callbacks lead back into the action, so a hit that breaks it arrives at _BrokenByAttack and goes
 * on to Break.
 */
namespace KSkill;

public abstract partial class CreateShield
{
    protected void _DoBreak(ICharacter victim)
    {
        // The broken shields stay in the list with amount 0, so AnyShieldHolds turns false once
        // the last one is gone and the next DoUpdate ends the use.
        foreach (var shield in _AllShieldCreated)
            if (ReferenceEquals(shield.Shield.Target, victim))
                shield.Shield.Amount = 0f;
        if (CacheShieldWithObject.ContainsKey(victim))
            CacheShieldWithObject[victim] = 0f;
        if (EffectOnTarget is not null)
            RemoveEffectOn(victim);
        PlayBreakOnce(victim);
        CacheShieldWithObject.Remove(victim);
    }

    public virtual void _BrokenByAttack(ICharacter? attacker, ICharacter? victim, DamagedHasVistior? hit)
    {
        if (victim is not null)
            Break(victim);
    }

    /// <summary>Makes and registers one shield on the victim, and starts counting it.</summary>
    protected ShieldSystem.ShieldTimer? PlaceShield(
        ICharacter victim,
        IAbilityExecuter? caster,
        List<IVisitor>? extra,
        float duration
    )
    {
        var value = ValueFor(victim, caster, extra);
        var shield = ShieldCreator.Instance.Create(
            this,
            _OnReceiveDamaged,
            _BrokenByAttack,
            _Tick,
            victim as BaseCharacter,
            value,
            duration,
            damageType,
            caster as BaseCharacter
        );
        _AllShieldCreated.Add(shield);
        Manager?.ShieldSystem.Listen(victim, shield);
        // A second shield on the same unit leaves the running count alone. The count keeps its
        // fraction, whereas ShieldCreator rounds the shield's own amount.
        if (!CacheShieldWithObject.ContainsKey(victim))
            CacheShieldWithObject[victim] = ValueFor(victim, caster, extra);
        return shield;
    }

    /// <summary>
    /// With a base of 200 and an amplification of 50 the shield is worth 200 * 1.5 = 300.
    /// </summary>
    float ValueFor(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra) =>
        CalculateFlatValueFromAttribute(caster, extra) * (1f + victim.PercentShieldingIsAmplified / 100f);

    protected bool AnyShieldHolds()
    {
        foreach (var shield in _AllShieldCreated)
            if (shield.Shield.Amount > 0f)
                return true;
        return false;
    }

    /// <summary>
    /// A unit with a filter refuses a caster that is not a BaseCharacter; a unit without one
    /// accepts any caster.
    /// </summary>
    protected static bool Accepts(IAbilityExecuter? caster, ICharacter target) =>
        target is not BaseCharacter unit
        || unit.IsHeroGettingShield is not { } filter
        || (caster is BaseCharacter owner && filter(owner, unit));

    protected void SpawnEffectOn(ICharacter? victim, float duration)
    {
        if (victim is not null && EffectOnTarget is not null)
            EffectOnTarget.Spawn(victim._Transform, false, duration);
    }

    // A unit whose object is gone (an enemy cleared off the board after its battle) took the effects under it along.
    protected void RemoveEffectOn(ICharacter? target)
    {
        if (EffectOnTarget is not null && target?._Transform.IsAlive() == true && EffectManager.IsInstanceValid)
            EffectManager.Instance.RemoveEffectOnTarget(target._Transform, EffectOnTarget);
    }

    /// <summary>
    /// Guards against a second effect when both _DoBreak and _Tick see the same shield end.
    /// </summary>
    protected void PlayBreakOnce(ICharacter target)
    {
        if (brokenShieldChars.Contains(target))
            return;
        brokenShieldChars.Add(target);
        BreakEffectOnTarget?.Spawn(target._Transform, false, -1f);
    }
}
