namespace KSkill;

/// <summary>
/// A blade that flies out and comes back: it cuts the enemies it touches, keeps what each blade has dealt, and heals
/// the allies it touches by a share of all of that.
/// </summary>
public class FellowRavenUltimate : SwingBackActionCustom
{
    const int LastUltimateTag = 999;

    [Authored]
    public AbilityTag Tag;

    /// <summary>The damage, as a factor of the caster's attack.</summary>
    [Authored]
    public FlatValue PercentBasedOnCasterAttribute = new();

    [Authored]
    public DamageType damageType;

    /// <summary>The share of the recorded damage that heals an ally.</summary>
    [Authored]
    public FlatValue PercentLifeLeech = new(0f);

    /// <summary>What each blade has dealt, one entry per unblocked hit.</summary>
    public Dictionary<Projectile, List<float>> HpLeech = [];

    public override int A_Tag => (int)Tag;

    public virtual float CalculateFlatValueFromAttribute(IAbilityExecuter? controller, List<IVisitor>? extra) =>
        controller is BaseCharacter unit ? unit.AttackDamage * PercentBasedOnCasterAttribute.Accept(extra) : 0f;

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        extraData.Clear();
        if (extra is not null)
            extraData.AddRange(extra);
        base.DoUpdate(caster, targets, delaTime, extra);
    }

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (hits is not { Count: > 0 })
            return;
        List<ICharacter> enemies = [];
        List<ICharacter> allies = [];
        foreach (var unit in hits)
            (unit.IdTeam != projectile.IdTeamOwner ? enemies : allies).Add(unit);
        if (A_Tag is >= 1 and <= LastUltimateTag)
            ViewUltimate.Add(caster as BaseCharacter, this, hits);
        DoCreateDamage(caster, enemies, projectile);
        DoIncreaseHp(caster, allies, projectile);
    }

    void DoCreateDamage(ICharacter caster, List<ICharacter> targets, Projectile projectile)
    {
        var value = CalculateFlatValueFromAttribute(caster, ExtraSpellPower());
        foreach (var target in targets)
        {
            if (target is not BaseCharacter victim)
                continue;
            var damage = value * RaceCounter.CalculateFactor(caster as BaseCharacter, victim);
            var result = victim.OnTakeSkillDamage(
                damage,
                damage,
                damageType,
                false,
                caster._Transform?.SceneObject,
                Tag,
                false,
                true,
                IgnoreResistant.None,
                0f
            );
            HUDTextManager.Instance.OrNull()?.SpawnHUD(result, victim.Position);
            if (result.Status == EResultDamaged.Block)
                continue;
            if (!HpLeech.TryGetValue(projectile, out var dealt))
                HpLeech[projectile] = dealt = [];
            dealt.Add(result.Damaged);
        }
    }

    /// <summary>Every ally touched is healed once for each hit the blade has recorded so far.</summary>
    void DoIncreaseHp(ICharacter caster, List<ICharacter> targets, Projectile projectile)
    {
        if (!HpLeech.TryGetValue(projectile, out var dealt))
            return;
        foreach (var target in targets)
        {
            if (target is not CCharacter ally)
                continue;
            foreach (var damage in dealt)
                HealingSystem.Instance.Heal(caster, [ally], new(damage * PercentLifeLeech._Value), null, 0f);
        }
    }

    public override void Reset()
    {
        base.Reset();
        HpLeech.Clear();
    }
}
