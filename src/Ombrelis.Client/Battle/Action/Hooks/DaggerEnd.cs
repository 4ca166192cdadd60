namespace KSkill;

/// <summary>
/// Marks the units its caster hits often enough: the next basic attack that a marked unit takes, whoever makes it,
/// hits harder, bleeds the unit and heals the attacker by a share of that one hit.
/// </summary>
public class DaggerEnd : Action
{
    /// <summary>The hits that mark a unit.</summary>
    [Authored]
    public int Stack;

    public Dictionary<ICharacter, int> BeHitted = [];
    public ICharacter? casterCaching;

    [Authored]
    public BleedBurned Bleed = new();

    /// <summary>The finishing attack's extra damage, as a fraction.</summary>
    [Authored]
    public FlatValue PercentDamageDeal = new();

    /// <summary>The share of the finishing attack's damage that heals the attacker.</summary>
    [Authored]
    public FlatValue PercentHpLeech = new();

    // The units listening for the finishing attack, each once.
    readonly List<BaseCharacter> marked = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not CCharacter unit)
            return;
        casterCaching = unit;
        if (unit.skillController is { } skills)
            skills.OnAnotherAbility += ApplyBladeEndEffect;
        unit.WhenAttackHit += ApplyBladeEndEffect;
    }

    public void ApplyBladeEndEffect(IAbilityExecuter caster, List<ICharacter> targetsBehaviour)
    {
        foreach (var unit in targetsBehaviour)
            ApplyBladeEndEffect(caster, unit);
    }

    public void ApplyBladeEndEffect(IAbilityExecuter caster, ICharacter target)
    {
        var count = BeHitted.GetValueOrDefault(target) + 1;
        BeHitted[target] = count;
        if (count < Stack || target is not BaseCharacter unit || marked.Contains(unit))
            return;
        unit.OnTakeNormalAttackData += TalonHitNormalAttack;
        marked.Add(unit);
    }

    public void TalonHitNormalAttack(BaseCharacter caster, BaseCharacter beAttacked, BasicAttackData dameData)
    {
        if (!BeHitted.TryGetValue(beAttacked, out var count) || count < Stack)
            return;
        caster.OnCreateSkillDamage?.Invoke(this);
        dameData.dmgDealt *= 1f + PercentDamageDeal.Accept(caster.GetPowerSpellFactor());
        if (Bleed.DeepCopy() is BleedBurned bleed)
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(caster, beAttacked, bleed);
        BeHitted.Remove(beAttacked);
        beAttacked.OnTakeNormalAttackData -= TalonHitNormalAttack;
        marked.Remove(beAttacked);
        caster.DamageDealOnViaNormalAttack += Healing;
    }

    /// <summary>The leech of the one finishing attack.</summary>
    public void Healing(BaseCharacter attacker, float dameDeal)
    {
        attacker.ReceiveHp(attacker, (long)(PercentHpLeech._Value * dameDeal), 0f);
        attacker.DamageDealOnViaNormalAttack -= Healing;
    }

    /// <summary>The marks stay; the action stays hooked until the reset.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset()
    {
        BeHitted = [];
        if (casterCaching is CCharacter striker)
        {
            if (striker.skillController is { } skills)
                skills.OnAnotherAbility -= ApplyBladeEndEffect;
            striker.WhenAttackHit -= ApplyBladeEndEffect;
        }
        foreach (var unit in marked)
            unit.OnTakeNormalAttackData -= TalonHitNormalAttack;
        marked.Clear();
        casterCaching = null;
    }
}
