namespace KSkill;

/// <summary>The walk of the damage actions that value each hit from hit points or defense and leech on every hit.</summary>
public static class HitPointDamage
{
    /// <summary>One target's hit: leech first, then the hit if the target is in the scene, its effect and its number.</summary>
    public static void HitWithLeech(
        IAbilityExecuter? caster,
        BaseCharacter victim,
        float damage,
        DamageType type,
        AbilityTag tag,
        FlatValue percentLifeLeech,
        VFXSettings? vfxOnTarget,
        bool hit = true
    )
    {
        if (caster is ICharacter leecher && damage > 0f)
            SkillHits.Leech(leecher, damage, percentLifeLeech);
        HitAndShow(caster, victim, damage, type, tag, vfxOnTarget, hit);
    }

    public static void HitAndShow(
        IAbilityExecuter? caster,
        BaseCharacter victim,
        float damage,
        DamageType type,
        AbilityTag tag,
        VFXSettings? vfxOnTarget,
        bool hit = true
    )
    {
        var result =
            hit && victim.SceneObject.ActiveInHierarchy
                ? SkillHits.Hit(victim, damage, type, false, caster, tag)
                : default;
        vfxOnTarget?.Spawn(victim._Transform, true, -1f);
        SkillHits.ShowNumber(result, victim.Position);
    }

    /// <summary>The value of one target's hit, rounded, and capped when asked.</summary>
    public static float Damage(
        IAbilityExecuter? caster,
        BaseCharacter victim,
        float value,
        List<IVisitor>? extra,
        float? capPercent
    )
    {
        var withExtras = new DamagedHasVistior(value).AcceptWithData(extra, victim);
        var damage = MathF.Round(withExtras * SkillHits.RaceFactor(caster, victim));
        if (capPercent is { } percent && caster is CCharacter unit)
            damage = MathF.Min(damage, percent * unit.AttackDamage * 0.01f);
        return damage;
    }

    /// <summary>The caster of an action that kills it dies after its hits.</summary>
    public static void DieIfAsked(IAbilityExecuter? caster, bool isCasterDead)
    {
        if (isCasterDead)
            (caster as BaseCharacter)?.ImDead();
    }
}
