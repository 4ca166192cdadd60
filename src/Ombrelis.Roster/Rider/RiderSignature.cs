using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// What both Riders' signatures share: the frost a foe may take for striking him, the burn of a share of a victim's
/// health that a frost of his earns, the early first stamp at the signature's height, and the hook on each stamp's
/// start.
/// </summary>
public abstract class RiderSignature : BaseSignature, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public float percentTargetMaxHealthAsBonusDame;

    [Authored]
    public float percentAttackDamageCap;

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

    System.Action<Skill>? onUse;
    System.Action<int, int>? onMana;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onStruck;
    System.Action<AbilityController, BaseAbility?>? onStart;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onSwing;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onLand;

    System.Action<Skill> Use => onUse ??= OnUseUltimateSkill;
    System.Action<int, int> Mana => onMana ??= OnManaChange;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Struck => onStruck ??= OnTakeNormalAttack;
    System.Action<AbilityController, BaseAbility?> StartCast => onStart ??= OnUltimateAbilityBeforeStart;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Swing => onSwing ??= OnNormalAttackWhenDo;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Land => onLand ??= OnNormalAttackWhenHit;

    public int A_Tag => (int)Tag;

    protected static FrostManager? Frosts => AbilityManager.Instance.OrNull()?.FrostManager;

    /// <summary>Hears the ultimate's casts; at the signature's height casts it at once, or once his mana is enough.</summary>
    protected void HearUltimate(Skill ultimate, SkillController skills)
    {
        if (_Owner is null)
            return;
        ultimate.OnUseSkill -= Use;
        ultimate.OnUseSkill += Use;
        if (!isSign30)
            return;
        if (manaForFirstUlt <= _Owner.charAttr.currentMana)
            skills.UseSkill(ultimate);
        else
        {
            _Owner.OnCurrentManaChanged -= Mana;
            _Owner.OnCurrentManaChanged += Mana;
        }
    }

    /// <summary>Frosts foes that strike him with a copy of his first skill's frost.</summary>
    protected void HearStrikes(FrostAction? frost)
    {
        if (_Owner is null)
            return;
        frostActionConfig = frost;
        _Owner.OnTakeNormalAttackData -= Struck;
        _Owner.OnTakeNormalAttackData += Struck;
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
        if (percentApplyFrostToEnemyAttack < RandomStream.Rules.Range(1, 101))
            return;
        ((FrostAction)frostActionConfig.DeepCopy()).Act(_Owner, [attacker], null);
    }

    public void OnUseUltimateSkill(Skill skill)
    {
        if (skill._AbilityController is not { } cast)
            return;
        cast.OnAbilityBeforeStart -= StartCast;
        cast.OnAbilityBeforeStart += StartCast;
    }

    /// <summary>Hooks the stamp's own event as the ultimate's ability starts.</summary>
    public abstract void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? starting);

    /// <summary>Hears the unit's blows: each one swung, and each one landed.</summary>
    protected void HearBlows(BaseCharacter unit)
    {
        unit.OnNormalAttackWhenDo -= Swing;
        unit.OnNormalAttackWhenDo += Swing;
        unit.OnNormalAttackWhenHit -= Land;
        unit.OnNormalAttackWhenHit += Land;
    }

    /// <summary>What a blow swung does while the bonus is armed.</summary>
    public abstract void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data);

    /// <summary>The unit a frost of his has stunned as it ended, or null for anyone else's frost or no stun.</summary>
    protected CCharacter? StunnedByHisFrost(FrostEffect frost) =>
        ReferenceEquals(frost.Owner?.casterCaching, _Owner) && frost.target is CCharacter { IsStunned: true } stunned
            ? stunned
            : null;

    /// <summary>The armed bonus goes to a blow swung, and waits, a stack, for the blow to land.</summary>
    protected void StackArmedBonus()
    {
        isEnhanceNextAttackOrAbility = false;
        enhanceNextAttackStack++;
    }

    /// <summary>A blow landed while the bonus is stacked spends a stack on the burn of its victim.</summary>
    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (enhanceNextAttackStack < 1)
            return;
        enhanceNextAttackStack--;
        Bonus(victim);
    }

    /// <summary>The burn of a share of the victim's health, capped at a share of his attack.</summary>
    protected void Bonus(BaseCharacter victim)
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
            SkillHits.ShowNumber(SkillHits.Hit(target, amount, type, false, attacker, Tag), target.Transform.Position);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Clear() { }
}
