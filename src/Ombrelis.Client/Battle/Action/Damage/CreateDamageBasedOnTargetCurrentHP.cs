/*
 * Strikes each targetable unit with a value from the caster's attack, then lets CheckingHealth
 * execute it if it is left weak enough. An execution kills the target, gives the caster fury and
 * may terrify nearby enemies. After the last target, HealAfterBlow heals the caster from the sum
 * that the loop gathered in __TotalDamgedDeal. Caster and that sum belong to the current blow, and
 * the next Act overwrites them.
 */
namespace KSkill;

/// <summary>A blow that executes the targets it leaves weak enough, and may terrify the enemies around.</summary>
public class CreateDamageBasedOnTargetCurrentHP : DamagedAction, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public FlatValue PercentBasedOnCasterAttribute = new();

    [Authored]
    public DamageType damageType;

    /// <summary>The floating text takes its kind from the hit instead.</summary>
    [Authored]
    public HUDTextBehaviour.Type typeHudText;

    [Authored]
    public VFXSettings? EffectAtTarget;

    [Authored]
    public VFXSettings? EffectOnTarget;

    [Authored]
    public float PercentLifeLeech;

    /// <summary>Turns the execution on.</summary>
    [Authored]
    public bool IsLevel3;

    /// <summary>A target at or below this percent of its hit points after the blow dies.</summary>
    [Authored]
    public float PercentHPTriggerDead;

    /// <summary>The share of the caster's maximum fury given back by each execution.</summary>
    [Authored]
    public float PercentManaRestore;

    public float __TotalDamgedDeal;

    /// <summary>The percent of the blow's sum that heals a caster with a signature.</summary>
    [Authored]
    public float signatureLifeLeechFlatValue;

    [Authored]
    public __BuffTimer? signatureLifeLeechBuff;

    [Authored]
    public float signaturePercentShieldByAttack;

    [Authored]
    public float signatureShieldDuration;

    public event System.Action<ICharacter?, ICharacter>? onKillVictim;
    public event System.Action<ICharacter, float>? OnHeal;

    /// <summary>Set by the owning ability.</summary>
    public AkylaImmuneData? akylaImmuneData;

    /// <summary>
    /// Kept for the death handler, which is told only the victim but has to name the killer to the
    /// listeners of onKillVictim.
    /// </summary>
    public BaseCharacter? Caster;

    [Authored]
    public VFXSettings? EffectOnTargetDied;

    [Authored]
    public bool IsTerrifyEnemy;

    [Authored]
    public float terrifyRange;

    [Authored]
    public float terrifyTime;

    [Authored]
    public VFXSettings? bloodShedVfxSettings;

    public EffectBehaviour? bloodShedVfx;

    /// <summary>Carried for the owning ability.</summary>
    public SethUltimateAbility? sethUltimateAbility;

    public int A_Tag => (int)Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Caster = caster as BaseCharacter;
        Caster?.OnCreateSkillDamage?.Invoke(this);
        __TotalDamgedDeal = 0f;
        if (targets is not { Count: > 0 })
            return;
        // Read before the first hit, because the caster's life leech may change during the blow;
        // HealAfterBlow puts this value back at its end.
        var ownLeech = (caster as ICharacter)?.LifeLeech ?? 0f;
        foreach (var target in targets)
        {
            if (!target.IsTargetable() || target is not BaseCharacter victim)
                continue;
            // Subscribed before the hit, so that a death by the blow itself is heard as well as
            // one by execution.
            victim.OnRealDead += OnTargetDeadByUlt;
            var record = CalculateFlatValueFromAttribute(caster, extra);
            var damage = record._Value * SkillHits.RaceFactor(caster, victim);
            var result = SkillHits.Hit(victim, damage, damageType, record.IsCritical, caster, Tag);
            if (result.Status != EResultDamaged.Block)
                __TotalDamgedDeal += record._Value;
            SkillHits.ShowEffects(EffectAtTarget, EffectOnTarget, victim, caster?.Position ?? Vector3.Zero);
            if (Caster is not null)
                CheckingHealth(victim, Caster);
            SkillHits.ShowNumber(result, victim.Position);
        }
        if (caster is CCharacter healed)
            HealAfterBlow(healed, ownLeech, extra);
    }

    public DamagedHasVistior CalculateFlatValueFromAttribute(IAbilityExecuter? caster, List<IVisitor>? extra) =>
        AttackValue.Of(caster as ICharacter, PercentBasedOnCasterAttribute, extra);

    /// <summary>Executes a target left weak enough; either way the target's death is no longer watched.</summary>
    public void CheckingHealth(BaseCharacter hero, BaseCharacter caster)
    {
        if (!IsSpared(hero))
            Execute(hero, caster);
        // Unsubscribed only after Execute, so that a death raised inside ImDead still reaches the
        // handler.
        hero.OnRealDead -= OnTargetDeadByUlt;
    }

    public void OnTargetDeadByUlt(CCharacter victim) => onKillVictim?.Invoke(Caster, victim);

    /// <summary>Every enemy around the caster is terrified for the same time.</summary>
    public void OnUltimateAbilityKillVictim(BaseCharacter caster, BaseCharacter victim)
    {
        // One such effect is kept at a time: with several executions in a blow, each clears the
        // effect of the one before.
        if (bloodShedVfx.IsAlive())
        {
            bloodShedVfx!.StopEffect();
            EffectManager.Instance.OrNull()?.RemoveEffect(bloodShedVfx.SceneObject);
        }
        bloodShedVfx = bloodShedVfxSettings?.Spawn(caster.Position)?.GetComponent<EffectBehaviour>();
        CCValueTimer terror = new(terrifyTime);
        foreach (
            var enemy in FinderCharacter.FindAOECharacter(caster, caster.Position, terrifyRange, RelationShip.Enemies)
        )
            (enemy as CCharacter)?.DoTerrify(terror, caster);
    }

    /// <summary>
    /// Any one ground spares the target: execution turned off, a boss, hit points above the
    /// threshold, or Akyla's immunity. The comparison is strict, so at a threshold of 20 a target
    /// left with exactly 20 dies and one with 21 lives.
    /// </summary>
    bool IsSpared(BaseCharacter hero) =>
        !IsLevel3
        || hero.Controller?.IsBoss == true
        || hero.CurrentHpPercent > PercentHPTriggerDead
        || akylaImmuneData?.Spares(hero) == true;

    void Execute(BaseCharacter hero, BaseCharacter caster)
    {
        // A target that the blow has already killed is not killed again, but it still brings the
        // death effect, the fury and the terror.
        if (hero.IsAlive())
            hero.ImDead();
        EffectAtTarget?.RemoveAll();
        EffectOnTargetDied?.Spawn(hero.Position);
        // The share is a fraction, not a percent: 0.25 with a maximum of 200 gives back 50 fury.
        caster.Fury += PercentManaRestore * caster.MaxFury;
        if (IsTerrifyEnemy)
            OnUltimateAbilityKillVictim(caster, hero);
    }

    void HealAfterBlow(CCharacter caster, float ownLeech, List<IVisitor>? extra)
    {
        OnHeal?.Invoke(caster, __TotalDamgedDeal);
        if (!HasSignature(caster))
            signatureLifeLeechFlatValue = 0f;
        HealingSystem.Instance.Heal(caster, [caster], __TotalDamgedDeal * signatureLifeLeechFlatValue / 100f, null, 0f);
        var leech = __TotalDamgedDeal * new HealingValue(caster.LifeLeech).Accept(extra) / 100f;
        caster.ReceiveHp(caster, (long)leech, 0f);
        // The heal above used the leech as it stood after the hits. If it rose from 10 to 30
        // meanwhile and visitors leave it so, a sum of 1000 heals 300, and the caster then returns
        // to 10.
        caster.LifeLeech = ownLeech;
        PlayHitSound(caster, caster.Position);
    }

    /// <summary>
    /// Level 0 already counts as a signature, a negative level does not, and a caster that is no
    /// BaseCharacter has none. In a hero test with signatures on, any player level but -1 counts,
    /// whatever the caster's own.
    /// </summary>
    static bool HasSignature(CCharacter caster) =>
        (caster as BaseCharacter)?.levelSignature >= 0
        || TestHeroManager.instance is { isTestingHero: true, isTestingSignature: true, playerSignatureLevel: not -1 };
}
