/*
 * Changes what a hit of the base class does according to the caster's hit points, checked at each
 * HitOne. Below maxHP the hit goes to the base or, without positive damage, is only shown; at
 * maxHP fury is stolen, and the hit follows only when StealEnemyHPAfterFullHP is set. StealMana
 * moves the fury from victim to caster.
 */
namespace KSkill;

/// <summary>Hits valued from hit points that leech while the caster is hurt, and steal fury once it is whole.</summary>
public class CreateDamageStealHPAndStealMP : CreateDamageBasedOnHp
{
    const float MostFury = 100f;

    [Authored]
    public bool StealEnemyHPAfterFullHP;

    /// <summary>
    /// Read only while the caster is hurt; a caster at full hit points steals fury whatever it
    /// says.
    /// </summary>
    [Authored]
    public bool StealEnemyMPAfterFullHP;

    /// <summary>Fury points taken a hit.</summary>
    [Authored]
    public FlatValue PercentManaSteal = new(0f);

    [Authored]
    public VFXSettings? VFXManaRestore;

    protected override bool Accepts(BaseCharacter victim) => victim.IsAlive();

    protected override void HitOne(IAbilityExecuter? caster, BaseCharacter victim, float damage)
    {
        var owner = caster as BaseCharacter;
        owner?.OnBuffHP?.Invoke(this);
        if (owner is not null && owner.CurrentHp < owner.AttributeRef.baseAttr.maxHP)
        {
            // Stealing goes before the hit, since StealMana takes nothing from a unit that the hit
            // has killed.
            if (StealEnemyMPAfterFullHP)
                StealMana(victim, owner);
            // Without positive damage, HitWithLeech neither leeches nor hits, and only shows the
            // effect and an empty result.
            if (damage > 0f)
                base.HitOne(caster, victim, damage);
            else
                HitPointDamage.HitWithLeech(
                    caster,
                    victim,
                    damage,
                    damageType,
                    Tag,
                    PercentLifeLeech,
                    vfxOnTarget,
                    hit: false
                );
            return;
        }
        if (owner is not null)
            StealMana(victim, owner);
        if (StealEnemyHPAfterFullHP)
            HitPointDamage.HitAndShow(caster, victim, damage, damageType, Tag, vfxOnTarget, hit: damage > 0f);
    }

    public void StealMana(BaseCharacter target, BaseCharacter owner)
    {
        if (!target.IsAlive() || target.IsIgnored || target.Fury <= 0f)
            return;
        VFXManaRestore?.Spawn(owner._Transform, true, -1f);
        // Flat points, limited to what the target has: a setting of 30 against 20 fury takes 20.
        // An owner at 90 then stops at 100 and the other 10 are lost.
        var taken = MathF.Min(PercentManaSteal, target.Fury);
        target.Fury -= taken;
        owner.Fury = MathF.Min(owner.Fury + taken, MostFury);
    }
}
