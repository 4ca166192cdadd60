namespace KSkill;

/// <summary>Damage over time that may leave its victims alive and give them no fury.</summary>
public class DoCreateDamageModifyManaAndNonKillAble : DamageOverTime
{
    /// <summary>A hit never takes a unit below 2 hit points.</summary>
    const float SpareHp = 2f;

    [Authored]
    public bool IsNonLethal;

    [Authored]
    public bool IsNotGainMana;

    /// <summary>The victim's fury before the hit being made.</summary>
    public float CachMana;

    protected override ResultDamaged Hit(IAbilityExecuter? caster, BaseCharacter victim, float damage)
    {
        if (IsNonLethal && damage > victim.CurrentHp)
            damage = victim.CurrentHp - SpareHp;
        if (!IsNotGainMana)
            return base.Hit(caster, victim, damage);
        CachMana = victim.Fury;
        var result = base.Hit(caster, victim, damage);
        victim.Fury = CachMana;
        return result;
    }
}
