using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's signature: foes that strike him may be frosted back; when a frost of his stuns its target, the
/// next attack of his side on it earns a burn of a share of its victim's health; each taunt of his frozen stamp
/// steels his whole side by the number it holds; at its height his first stamp comes early.
/// </summary>
public class RiderAwakenSign0 : BaseSignature, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    [Authored]
    public float buffDuration;

    [Authored]
    public float buffPercentPerEnemy;

    [Authored]
    public float buffAttackPercentPerEnemy;

    [Authored]
    public float percentTargetMaxHealthAsBonusDame;

    [Authored]
    public float percentAttackDamageCap;

    [Authored]
    public VFXSettings? enhanceEffectSettings;

    [Authored]
    public float percentApplyFrostToEnemyAttack;

    [Authored]
    public bool isSign30;

    [Authored]
    public float manaForFirstUlt;

    public BaseCharacter? _Owner;
    public List<ICharacter> CharacterList = [];
    public FrostAction? frostActionConfig;
    public bool isEnhanceNextAttackOrAbility;
    public int enhanceNextAttackStack;

    List<KSkill.Action?> buffsUsed = [];

    System.Action<FrostEffect>? onFrost;
    System.Action<Skill>? onUse;
    System.Action<int, int>? onMana;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onStruck;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onSwing;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onLand;
    System.Action<AbilityController, BaseAbility?>? onStart;
    System.Action<RiderAwakenUltimate, List<ICharacter>>? onTaunt;

    System.Action<FrostEffect> Frosted => onFrost ??= OnTargetAfterSubAction;
    System.Action<Skill> Use => onUse ??= OnUseUltimateSkill;
    System.Action<int, int> Mana => onMana ??= OnManaChange;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Struck => onStruck ??= OnTakeNormalAttack;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Swing => onSwing ??= OnNormalAttackWhenDo;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Land => onLand ??= OnNormalAttackWhenHit;
    System.Action<AbilityController, BaseAbility?> StartCast => onStart ??= OnUltimateAbilityBeforeStart;
    System.Action<RiderAwakenUltimate, List<ICharacter>> Taunt => onTaunt ??= OnUltTauntEnemy;

    public int A_Tag => (int)Tag;

    static FrostManager? Frosts => AbilityManager.Instance.OrNull()?.FrostManager;

    List<BaseCharacter> Side() =>
        _Owner is null
            ? []
            : [.. FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam).OfType<BaseCharacter>().Where(unit => !unit.IsDied)];

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        (CharacterList, isEnhanceNextAttackOrAbility, enhanceNextAttackStack) = ([], false, 0);
        buffsUsed = HeroActions.Own(buffsUsed, BuffList);
        if (_Owner?.skillController is not { } skills)
            return;
        if (Frosts is { } frosts)
        {
            frosts.OnTargetAfterSubAction -= Frosted;
            frosts.OnTargetAfterSubAction += Frosted;
        }
        foreach (var skill in skills.AllSkills.ToList())
        {
            if (
                skill.ability is RiderAwakenAbility
                && percentApplyFrostToEnemyAttack > 0f
                && skill._AbilityController?.currentState is RiderAwakenAbility first
            )
            {
                frostActionConfig = first.frostAction;
                _Owner.OnTakeNormalAttackData -= Struck;
                _Owner.OnTakeNormalAttackData += Struck;
            }
            if (skill is not UltimateSkill)
                continue;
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
        foreach (var unit in Side())
        {
            unit.OnNormalAttackWhenDo -= Swing;
            unit.OnNormalAttackWhenDo += Swing;
            unit.OnNormalAttackWhenHit -= Land;
            unit.OnNormalAttackWhenHit += Land;
        }
    }

    public void OnManaChange(int previous, int current)
    {
        if (_Owner is null || current < manaForFirstUlt)
            return;
        _Owner.OnCurrentManaChanged -= Mana;
        if (_Owner.skillController?.FindUltimateSkill() is { } ultimate)
            _Owner.skillController.UseSkill(ultimate);
    }

    public void OnTakeNormalAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (frostActionConfig is null || _Owner is null)
            return;
        if (percentApplyFrostToEnemyAttack < RandomStream.Rules.Range(1, 101))
            return;
        ((FrostAction)frostActionConfig.DeepCopy()).Act(_Owner, [attacker], null);
    }

    public void OnTargetAfterSubAction(FrostEffect frost)
    {
        if (
            _Owner is null
            || !ReferenceEquals(frost.Owner?.casterCaching, _Owner)
            || frost.target is not CCharacter { IsStunned: true } target
        )
            return;
        isEnhanceNextAttackOrAbility = true;
        if (!CharacterList.Contains(target))
            CharacterList.Add(target);
        if (enhanceEffectSettings is null)
            return;
        enhanceEffectSettings.RemoveAll();
        foreach (var unit in Side())
            enhanceEffectSettings.Spawn(unit.Transform, false, -1f);
    }

    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (!isEnhanceNextAttackOrAbility || CharacterList.Count == 0)
            return;
        var index = CharacterList.FindIndex(each => ReferenceEquals(each, victim));
        if (index < 0)
            return;
        isEnhanceNextAttackOrAbility = false;
        enhanceNextAttackStack++;
        CharacterList.RemoveAt(index);
    }

    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (enhanceNextAttackStack < 1 || _Owner is null)
            return;
        enhanceNextAttackStack--;
        var cap = _Owner.AttackDamage * percentAttackDamageCap / 100f;
        var value = Math.Max(0f, Math.Min(percentTargetMaxHealthAsBonusDame * victim.MaxHP / 100f, cap));
        CreateDamage(_Owner, [victim], DamageType.Magical, value);
    }

    public void CreateDamage(BaseCharacter attacker, List<BaseCharacter> targets, DamageType type, float value)
    {
        foreach (var target in targets)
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

    public void OnUseUltimateSkill(Skill skill)
    {
        if (skill._AbilityController is not { } cast)
            return;
        cast.OnAbilityBeforeStart -= StartCast;
        cast.OnAbilityBeforeStart += StartCast;
    }

    public void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is not RiderAwakenUltimate stamp)
            return;
        stamp.OnTauntEnemy -= Taunt;
        stamp.OnTauntEnemy += Taunt;
    }

    /// <summary>His side is steeled by the number of foes the ring holds at its end.</summary>
    public void OnUltTauntEnemy(RiderAwakenUltimate stamp, List<ICharacter> taunted)
    {
        if (taunted.Count == 0 || _Owner is null)
            return;
        var n = taunted.Count;
        if (_Owner.Controller?.CharAnimator.OrNull() is { } animator)
        {
            animator.OnSetSkillIndex(1);
            animator.OnStartPerformSkill(1f);
        }
        var side = Side();
        foreach (var unit in side)
        {
            foreach (var action in buffsUsed)
            {
                if (action is { IsDestroyed: false })
                    action.Act(_Owner, [unit], null);
            }
            unit.DoModifyDefense(new __BuffConst(buffDuration, buffPercentPerEnemy * n, 0f), this);
            unit.DoModifyMagicResist(new __BuffConst(buffDuration, 0f, buffPercentPerEnemy * n), this);
            unit.DoModifyAttackDamage(new __BuffConst(buffDuration, buffAttackPercentPerEnemy * n, 0f), this);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (Frosts is { } frosts)
            frosts.OnTargetAfterSubAction -= Frosted;
        enhanceEffectSettings?.RemoveAll();
    }

    public override void Clear() { }
}
