namespace KSkill;

/// <summary>A shield by attack and defense that can take from its value only hits of its own kind.</summary>
public class TimbleShieldByAttackOrDefense : BuffShield
{
    /// <summary>Hits of its own kind come off the value; hits of other kinds are taken whole.</summary>
    [Authored]
    public bool cancelAllDmgTypeButThisDmgType;

    public System.Action<TimbleShieldByAttackOrDefense>? OnShieldEnded;
    public System.Action<TimbleShieldByAttackOrDefense>? OnShieldCreated;
    public ShieldSystem.ShieldTimer? casterShieldCache;

    public override void AddShield(ICharacter victim, IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        EffectOnTarget?.Spawn(victim._Transform, false, -1f);
        var shield = PlaceShield(victim, caster, extra, TimeExsist._Value);
        if (ReferenceEquals(victim, caster))
            casterShieldCache = shield;
        OnShieldCreated?.Invoke(this);
    }

    public override int OnCharacterReceiveDamage(
        float dame,
        DamageType type,
        bool IsCritical,
        BaseCharacter? Attacker,
        ICharacter? Victim
    )
    {
        if (Victim is null || !CacheShieldWithObject.TryGetValue(Victim, out var cached))
        {
            if (Victim is BaseCharacter unit)
                unit.OnCharacterReceiveDamage -= OnCharacterReceiveDamage;
            return 0;
        }
        if (!cancelAllDmgTypeButThisDmgType)
            return base.OnCharacterReceiveDamage(dame, type, IsCritical, Attacker, Victim);
        if (type != damageType)
            return Maths.CeilToInt(dame);
        var taken = MathF.Min(dame, cached);
        CacheShieldWithObject[Victim] = cached - taken;
        return Maths.CeilToInt(taken);
    }

    public override void _BrokenByAttack(ICharacter? attacker, ICharacter? victim, DamagedHasVistior? hit)
    {
        if (victim is not null)
            Break(victim);
    }

    public override void Break(ICharacter Vitim)
    {
        _DoBreak(Vitim);
        OnShieldEnded?.Invoke(this);
    }

    /// <summary>Ends the use; the shields stay until they expire and take nothing from then on.</summary>
    public void ClearAllTimberShield()
    {
        foreach (var target in CacheShieldWithObject.Keys)
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnCharacterReceiveDamage -= OnCharacterReceiveDamage;
            OnShieldEnded?.Invoke(this);
        }
        Manager?.ShieldAction.Remove(this);
        _AllShieldCreated.Clear();
        CacheShieldWithObject.Clear();
        EffectOnTarget?.RemoveAll();
    }
}
