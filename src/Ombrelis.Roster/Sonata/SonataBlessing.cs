namespace Ombrelis.Roster;

/// <summary>
/// Sonata's blessing on her friends: a blessed friend struck by a big enough hit spends one layer, takes less of it,
/// may be healed by a share of Sonata's maximum HP, and the blessing tells of it.
/// </summary>
public sealed class SonataBlessing
{
    /// <summary>The share of the victim's maximum HP at or above which a hit spends a layer, 0.3 for 30%.</summary>
    [Authored]
    public float PercentDamagedTrigger;

    /// <summary>The share of a triggering hit that is taken away, 0 to 1.</summary>
    [Authored]
    public float percentReduce;

    /// <summary>Worn by a blessed unit, one for each layer.</summary>
    [Authored]
    public VFXSettings? _Vfx;

    [Authored]
    public VFXSettings? _VfxBlessing;

    /// <summary>The heal of a triggering hit, a share of Sonata's maximum HP; 0 or less heals nothing.</summary>
    [Authored]
    public float percentHealingBasedOnSonataMaxHP;

    /// <summary>Sonata; without her the blessing never heals.</summary>
    public BaseCharacter? _Owner;

    /// <summary>Raised when the last layer on the last blessed unit is gone.</summary>
    public System.Action? OnComplete;

    /// <summary>Raised each time a layer takes a hit.</summary>
    public System.Action<ICharacter>? OnIgnoreDamage;

    /// <summary>The blessed units, each with one entry, its effect or none, per layer.</summary>
    public Dictionary<ICharacter, List<EffectBehaviour?>> _Effect = new(ReferenceEqualityComparer.Instance);

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onDamage;
    System.Action<CCharacter>? onDead;

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> Damage => onDamage ??= _Recalculate;
    System.Action<CCharacter> Dead => onDead ??= _UnRecalculate;

    public SonataBlessing() { }

    /// <summary>The same settings and listeners, over the same blessed units.</summary>
    public SonataBlessing(SonataBlessing source)
    {
        PercentDamagedTrigger = source.PercentDamagedTrigger;
        percentReduce = source.percentReduce;
        _Vfx = source._Vfx;
        _VfxBlessing = source._VfxBlessing;
        percentHealingBasedOnSonataMaxHP = source.percentHealingBasedOnSonataMaxHP;
        _Owner = source._Owner;
        OnComplete = source.OnComplete;
        OnIgnoreDamage = source.OnIgnoreDamage;
        _Effect = source._Effect;
    }

    public bool Complete() => _Effect.Count == 0;

    /// <summary>One more layer on the unit; Sonata herself is never blessed.</summary>
    public void Setup(BaseCharacter unit)
    {
        if (unit == _Owner)
            return;
        unit.OnCharacterReceiveDamage -= Damage;
        unit.OnCharacterReceiveDamage += Damage;
        unit.OnRealDead -= Dead;
        unit.OnRealDead += Dead;
        var effect = HeroLooks.Keep(this, _Vfx?.Spawn(unit.Transform, false)?.GetComponent<EffectBehaviour>());
        if (!_Effect.TryGetValue(unit, out var layers))
            _Effect[unit] = layers = [];
        layers.Add(effect);
    }

    /// <summary>The share of a triggering hit that the victim is spared.</summary>
    public int _Recalculate(float damage, DamageType type, bool critical, BaseCharacter attacker, BaseCharacter victim)
    {
        if (damage < PercentDamagedTrigger * victim.MaxHP)
            return 0;
        _VfxBlessing?.Spawn(victim.Position);
        _UnRecalculate(victim);
        if (percentHealingBasedOnSonataMaxHP > 0f && _Owner is { } sonata)
            HealingSystem.Instance.Heal(
                sonata,
                [victim],
                new HealingValue(percentHealingBasedOnSonataMaxHP * sonata.MaxHP),
                null,
                0f
            );
        OnIgnoreDamage?.Invoke(victim);
        return (int)MathF.Round(percentReduce * damage, MidpointRounding.ToEven);
    }

    /// <summary>Spends the unit's newest layer; its last one lets go of it.</summary>
    public void _UnRecalculate(CCharacter unit)
    {
        if (unit is null)
            return;
        if (_Effect.TryGetValue(unit, out var layers))
        {
            if (layers.Count > 0)
            {
                Stop(layers[^1]);
                layers.RemoveAt(layers.Count - 1);
            }
            if (layers.Count > 0)
                return;
            _Effect.Remove(unit);
        }
        Unhook(unit);
        if (_Effect.Count == 0)
            OnComplete?.Invoke();
    }

    public void ClearAllBlessing()
    {
        foreach (var (unit, layers) in _Effect)
        {
            if (unit is CCharacter body)
                Unhook(body);
            foreach (var effect in layers)
                Stop(effect);
        }
        _Effect.Clear();
    }

    public void RemoveAllVfxs()
    {
        _Vfx?.RemoveAll();
        _VfxBlessing?.RemoveAll();
    }

    void Unhook(CCharacter unit)
    {
        if (unit is BaseCharacter body)
            body.OnCharacterReceiveDamage -= Damage;
        unit.OnRealDead -= Dead;
    }

    // A layer's look that ran out may be another's by now.
    void Stop(EffectBehaviour? effect) => HeroLooks.Drop(this, effect);
}
