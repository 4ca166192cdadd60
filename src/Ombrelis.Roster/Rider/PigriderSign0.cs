using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The Rider's signature: foes that strike him may be frosted, and when a frost of his ends in a stun his next blow,
/// or the next tick of his stamp, burns a share of each target's health; at its height his first stamp comes early.
/// </summary>
public class PigriderSign0 : BaseSignature, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public float percentTargetMaxHealthAsBonusDame;

    [Authored]
    public float percentAttackDamageCap;

    [Authored]
    public CharacterCustomEffectSettings? enhanceEffectSettings;

    [Authored]
    public float percentApplyFrostToEnemyAttack;

    [Authored]
    public bool isSign30;

    [Authored]
    public float manaForFirstUlt;

    public BaseCharacter? _Owner;
    public FrostAction? frostActionConfig;
    public bool isEnhanceNextAttackOrAbility;
    public int enhanceNextAttackStack;

    System.Action<FrostEffect>? onFrost;
    System.Action<Skill>? onUse;
    System.Action<int, int>? onMana;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onStruck;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onSwing;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onLand;
    System.Action<AbilityController, BaseAbility?>? onStart;
    System.Action<PigriderUltimateAbility, List<ICharacter>>? onTick;

    System.Action<FrostEffect> Frosted => onFrost ??= OnTargetAfterSubAction;
    System.Action<Skill> Use => onUse ??= OnUseUltimateSkill;
    System.Action<int, int> Mana => onMana ??= OnManaChange;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Struck => onStruck ??= OnTakeNormalAttack;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Swing => onSwing ??= OnNormalAttackWhenDo;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Land => onLand ??= OnNormalAttackWhenHit;
    System.Action<AbilityController, BaseAbility?> StartCast => onStart ??= OnUltimateAbilityBeforeStart;
    System.Action<PigriderUltimateAbility, List<ICharacter>> Tick => onTick ??= OnUltDealDameToTargets;

    public int A_Tag => (int)Tag;

    static FrostManager? Frosts => AbilityManager.Instance.OrNull()?.FrostManager;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        (isEnhanceNextAttackOrAbility, enhanceNextAttackStack) = (false, 0);
        if (_Owner?.skillController is not { } skills)
            return;
        if (Frosts is { } frosts)
        {
            frosts.OnTargetAfterSubAction -= Frosted;
            frosts.OnTargetAfterSubAction += Frosted;
        }
        foreach (var skill in skills.AllSkills.ToList())
        {
            if (skill.ability is not PigriderAbility1 && skill is UltimateSkill)
            {
                skill.OnUseSkill -= Use;
                skill.OnUseSkill += Use;
                if (!isSign30)
                    continue;
                if (manaForFirstUlt <= _Owner.charAttr.currentMana)
                    skills.UseSkill(skill);
                else
                {
                    _Owner.OnCurrentManaChanged -= Mana;
                    _Owner.OnCurrentManaChanged += Mana;
                }
            }
            else if (
                skill.ability is PigriderAbility1
                && percentApplyFrostToEnemyAttack > 0f
                && skill._AbilityController?.currentState is PigriderAbility1 first
            )
            {
                frostActionConfig = first.frostActionConfig;
                _Owner.OnTakeNormalAttackData -= Struck;
                _Owner.OnTakeNormalAttackData += Struck;
            }
        }
        _Owner.OnNormalAttackWhenDo -= Swing;
        _Owner.OnNormalAttackWhenDo += Swing;
        _Owner.OnNormalAttackWhenHit -= Land;
        _Owner.OnNormalAttackWhenHit += Land;
    }

    public void OnManaChange(int previous, int current)
    {
        if (_Owner is null || current < manaForFirstUlt)
            return;
        _Owner.OnCurrentManaChanged -= Mana;
        if (_Owner.skillController?.FindUltimateSkill() is { } ultimate)
            _Owner.skillController.UseSkill(ultimate);
    }

    public void OnTakeNormalAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (frostActionConfig is null || _Owner is null)
            return;
        var roll = RandomStream.Rules.Range(1, 101);
        if (percentApplyFrostToEnemyAttack < roll)
            return;
        var frost = (FrostAction)frostActionConfig.DeepCopy();
        frost.Act(_Owner, [attacker], null);
    }

    /// <summary>A frost of his that ended in a stun arms the bonus, once however many do.</summary>
    public void OnTargetAfterSubAction(FrostEffect frost)
    {
        if (
            _Owner is null
            || !ReferenceEquals(frost.Owner?.casterCaching, _Owner)
            || frost.target is not CCharacter { IsStunned: true }
            || isEnhanceNextAttackOrAbility
        )
            return;
        isEnhanceNextAttackOrAbility = true;
        enhanceEffectSettings?.InitChange(_Owner.Transform);
    }

    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (!isEnhanceNextAttackOrAbility)
            return;
        isEnhanceNextAttackOrAbility = false;
        enhanceNextAttackStack++;
        if (enhanceNextAttackStack <= 1)
            enhanceEffectSettings?.ForceStopAll();
    }

    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (enhanceNextAttackStack <= 0)
            return;
        enhanceNextAttackStack--;
        Bonus(victim);
    }

    public void OnUseUltimateSkill(Skill skill)
    {
        if (skill._AbilityController is not { } cast)
            return;
        cast.OnAbilityBeforeStart -= StartCast;
        cast.OnAbilityBeforeStart += StartCast;
    }

    public void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is not PigriderUltimateAbility stamp)
            return;
        stamp.OnDealDameToTargets -= Tick;
        stamp.OnDealDameToTargets += Tick;
    }

    public void OnUltDealDameToTargets(PigriderUltimateAbility stamp, List<ICharacter> targets)
    {
        stamp.OnDealDameToTargets -= Tick;
        if (!isEnhanceNextAttackOrAbility)
            return;
        isEnhanceNextAttackOrAbility = false;
        if (enhanceNextAttackStack <= 1)
            enhanceEffectSettings?.ForceStopAll();
        foreach (var target in targets)
        {
            if (target is BaseCharacter victim)
                Bonus(victim);
        }
    }

    void Bonus(BaseCharacter victim)
    {
        if (_Owner is null)
            return;
        var cap = _Owner.AttackDamage * percentAttackDamageCap / 100f;
        var amount = Math.Clamp(percentTargetMaxHealthAsBonusDame * victim.MaxHP / 100f, 0f, Math.Max(0f, cap));
        CreateDamage(_Owner, [victim], DamageType.Magical, amount);
    }

    public void CreateDamage(BaseCharacter attacker, List<BaseCharacter>? targets, DamageType type, float value)
    {
        foreach (var target in targets ?? [])
        {
            if (!target.IsTargetable())
                continue;
            var amount = value * RaceCounter.CalculateFactor(attacker, target);
            var result = target.OnTakeSkillDamage(
                amount,
                amount,
                type,
                false,
                attacker.SceneObject,
                Tag,
                false,
                true,
                IgnoreResistant.None,
                0f
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, target.Transform.Position);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (Frosts is { } frosts)
            frosts.OnTargetAfterSubAction -= Frosted;
        enhanceEffectSettings?.ForceStopAll();
    }

    public override void Clear() { }
}
