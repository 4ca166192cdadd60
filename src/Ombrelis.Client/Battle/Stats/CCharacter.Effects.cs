using static KSkill.EffectOnNormalAttack;

namespace Ombrelis.Battle;

public partial class CCharacter
{
    public OrderedDictionary<object, UpgradePowerSpell> MappingUpgradePowerSpell { get; } = [];

    /// <summary>Handed to every skill of the unit, ahead of its upgrades.</summary>
    public List<IVisitor> _AnotherModifier { get; } = [];

    /// <summary>Carried by the unit's next basic attacks.</summary>
    public List<__Effect> EffectOnNormalAttack { get; } = [];

    /// <summary>Fired at whoever hits the unit with a basic attack.</summary>
    public List<Effect> EffectOnCasterWhenAttack { get; } = [];

    public List<Effect> AffectWhenTakeDamge { get; } = [];
    public List<TrackingCharacter> TrackingAttackToGainBuffList { get; } = [];

    /// <summary>Forgets the upgrades, extra visitors and basic-attack effects of an earlier battle.</summary>
    public void ClearSkillLists()
    {
        MappingUpgradePowerSpell.Clear();
        _AnotherModifier.Clear();
        EffectOnNormalAttack.Clear();
    }

    /// <summary>An owner has one upgrade at a time, and a much stronger one does not displace it.</summary>
    public void AddUpgradePowerSpell(object? owner, UpgradePowerSpell upgrade)
    {
        if (owner is null)
            return;
        if (!MappingUpgradePowerSpell.TryGetValue(owner, out var held) || held.CompareTo(upgrade) >= 0)
            MappingUpgradePowerSpell[owner] = upgrade;
    }

    public void RemoveUPgradePowerSpell(object owner, UpgradePowerSpell upgrade)
    {
        if (MappingUpgradePowerSpell.GetValueOrDefault(owner) == upgrade)
            MappingUpgradePowerSpell.Remove(owner);
    }

    public List<UpgradePowerSpell> PowerSpells() => [.. MappingUpgradePowerSpell.Values];

    /// <summary>What scales the values of the skills that the unit casts.</summary>
    /// <param name="room">Room for as many more, which the caller adds.</param>
    public List<IVisitor> GetPowerSpellFactor(int room = 0)
    {
        var count = _AnotherModifier.Count + room;
        foreach (var (_, upgrade) in MappingUpgradePowerSpell)
            count += upgrade.Modifier.Count;
        List<IVisitor> visitors = new(count);
        visitors.AddRange(_AnotherModifier);
        foreach (var (_, upgrade) in MappingUpgradePowerSpell)
            visitors.AddRange(upgrade.Modifier);
        return visitors;
    }

    public void AddEffectOnNormalAttack(__Effect effect) => EffectOnNormalAttack.Add(effect);

    public bool RemoveEffect(__Effect effect) => EffectOnNormalAttack.Remove(effect);

    /// <summary>The effects that the attack now starting carries, in a list of its own. Each is spent by it.</summary>
    public List<__Effect> GetEffectOnNormalAttack()
    {
        List<__Effect> carried = [];
        for (var i = 0; NextRunning(EffectOnNormalAttack, i) is { } effect; i++)
        {
            if (!effect.IsTrigger())
                continue;
            carried.Add(effect);
            effect.IncreaseAmountCounter();
        }
        return carried;
    }

    public void DoIncreaseCounterOnNormalAttack() => Charge(EffectOnNormalAttack);

    public void EffectOnCasterWhenAttack_AddEffect(Effect effect) => EffectOnCasterWhenAttack.Add(effect);

    public bool EffectOnCasterWhenAttack_RemoveEffect(Effect effect) => EffectOnCasterWhenAttack.Remove(effect);

    public void EffectOnCasterWhenAttack_DoEffectOnNormalAttack(ICharacter caster, ICharacter attacker) =>
        Fire(EffectOnCasterWhenAttack, caster, attacker, spend: true);

    public void DoIncreaseCounterOnCasterAttack() => Charge(EffectOnCasterWhenAttack);

    public void AddAffectWhenTakeDamge(Effect effect) => AffectWhenTakeDamge.Add(effect);

    public bool RemoveAffectWhenTakeDamge(Effect effect) => AffectWhenTakeDamge.Remove(effect);

    public void DoAffectWhenTakeDamge(ICharacter caster, ICharacter attacker) =>
        Fire(AffectWhenTakeDamge, caster, attacker, spend: false);

    public void AddTrackingAttackToGainBuff(TrackingCharacter tracker) => TrackingAttackToGainBuffList.Add(tracker);

    public bool RemoveTrackingAttackToGainBuff(TrackingCharacter tracker) =>
        TrackingAttackToGainBuffList.Remove(tracker);

    static void Charge<T>(List<T> effects)
        where T : __Effect
    {
        for (var i = 0; NextRunning(effects, i) is { } effect; i++)
            effect.DoIncreaseCounter();
    }

    static void Fire(List<Effect> effects, ICharacter caster, ICharacter attacker, bool spend)
    {
        for (var i = 0; NextRunning(effects, i) is { } effect; i++)
        {
            if (!effect.IsTrigger())
                continue;
            effect.DoAct(caster, [attacker], null);
            if (spend)
                effect.IncreaseAmountCounter();
        }
    }

    /// <summary>The effect at an index once the completed ones there have been dropped.</summary>
    static T? NextRunning<T>(List<T> effects, int index)
        where T : __Effect
    {
        while (index < effects.Count && effects[index].IsCompleted())
            effects.RemoveAt(index);
        return index < effects.Count ? effects[index] : null;
    }
}
