namespace KSkill;

/// <summary>A physical hit like a basic attack, with its own critical chance, that gives no mana.</summary>
public class MadhawkPassive : DamagedAction
{
    [Authored]
    public FlatValue PercentBasedOnCasterAttribute = new();

    /// <summary>Carried by the assets; the hit is always physical.</summary>
    [Authored]
    public DamageType damageType;

    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    /// <summary>Percent.</summary>
    [Authored]
    public int criticalRate;

    [Authored]
    public float ManaPercentReceive = 0.5f;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Valued as a skill's damage, though the hit is priced as a basic attack: the visitors still see it, and those
        // that roll a chance take their draw.
        if (caster is CCharacter unit)
            CalculateFlatValueFromAttribute(unit, extra);
        if (caster is BaseCharacter attacker)
        {
            foreach (var target in targets ?? [])
            {
                if (target is BaseCharacter victim)
                    Strike(attacker, victim);
            }
        }
        PlayHitSound(caster, caster.Position);
    }

    /// <summary>The caster's attack damage by the percent, with what the visitors add.</summary>
    public float CalculateFlatValueFromAttribute(CCharacter caster, List<IVisitor>? extra) =>
        caster.AttackDamage * PercentBasedOnCasterAttribute.Accept(extra) / 100f;

    void Strike(BaseCharacter attacker, BaseCharacter victim)
    {
        var priced = BasicDamagedCreater.Instance.Attack(attacker, victim);
        attacker.OnCreateSkillDamage?.Invoke(this);
        var critical = RandomStream.Rules.Range(0, 100) < criticalRate;
        var damage = priced.Stats._Value * PercentBasedOnCasterAttribute._Value;
        var hit = BasicAttackCreater.Instance.Create(
            damage,
            damage,
            DamageType.Physical,
            critical,
            attacker.GetEffectOnNormalAttack(),
            victim,
            IgnoreResistant.None,
            0f
        );
        (hit.attacker, hit.Launcher, hit.ManaReceivePercent) = (attacker, attacker.SceneObject, 0f);
        victim.Controller?._TakeBasicAttackNotIncreateCounter(BasicAttackCreater.Instance.Create(hit));
        BasicAttackCreater.Instance.Free(hit);
        BasicDamagedCreater.Instance.Free(priced);
    }
}
