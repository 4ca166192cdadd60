using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// QQTrox's signature: each of his first ultimates lets his demon out for a while: no crowd control takes him and
/// nothing moves him, his model changes, he steals life, and his attack grows by a step for the rest of the battle.
/// The uses past the last empowered one give nothing.
/// </summary>
public class QQTroxSign0 : BaseSignature, ISonataNothingTodo
{
    /// <summary>The life steal each empowered use gives, as a flat value on the action's first stat.</summary>
    const float LifeSteal = 20f;

    [Authored]
    public int maxUsageCount;

    /// <summary>Percent of attack added for each empowered use.</summary>
    [Authored]
    public float attackRatingBuffPercent;

    /// <summary>Seconds of immunity, of standing fast and of the changed model.</summary>
    [Authored]
    public float immuneBuffDuration;

    [Authored]
    public ModifierAttribute? PercentLifeSteal;

    [Authored]
    public ChangeMaterials? changeMaterialsConfig;

    [Authored]
    public float lifeLeechBuffFlatValue;

    public BaseCharacter? _Owner;
    public int currentUsageCount;
    public SoftCCValueTimer? attackRatingBuffTimer;
    public CCValueTimer? immuneBuffTimer;
    public CCValueTimer? cantChangePositionBuffTimer;
    public ChangeMaterials? changeMaterials;

    /// <summary>This battle's own copy of the life-steal action, so that the designer's is never written.</summary>
    ModifierAttribute? lifeSteal;

    System.Action<Skill>? onUltimate;
    System.Action<Skill> UltimateUsed => onUltimate ??= UseDemonicPower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        changeMaterials = changeMaterialsConfig?.DeepCopy() as ChangeMaterials;
        currentUsageCount = 0;
        lifeSteal = PercentLifeSteal?.DeepCopy() as ModifierAttribute;
        if (lifeSteal?.SoftProperties is [var first, ..])
            first.valueModify.flatValue = LifeSteal;
        if (_Owner is not { } owner)
            return;
        attackRatingBuffTimer = new __BuffTimer(TimerConstant.TIME_BATTLE, 0f, 0f);
        owner.DoModifyAttackDamage(attackRatingBuffTimer, this);
        if (owner.skillController?.FindUltimateSkill() is { } ultimate)
            ultimate.OnUseSkill += UltimateUsed;
    }

    public void UseDemonicPower(Skill skill)
    {
        if (currentUsageCount == maxUsageCount)
        {
            skill.OnUseSkill -= UltimateUsed;
            return;
        }
        if (_Owner is not { } owner)
            return;
        currentUsageCount++;
        immuneBuffTimer = new CCValueTimer(immuneBuffDuration);
        owner.DoImmune(immuneBuffTimer, this);
        cantChangePositionBuffTimer = new CCValueTimer(immuneBuffDuration);
        owner.DoCantChangedPosition(cantChangePositionBuffTimer, this);
        if (attackRatingBuffTimer is not null)
            attackRatingBuffTimer.percent = attackRatingBuffPercent * currentUsageCount;
        lifeSteal?.Act(owner, [owner], null);
        if (changeMaterials is not null)
        {
            changeMaterials.TimeExists = immuneBuffDuration;
            changeMaterials.Act(owner, [owner], null);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is { } owner)
            changeMaterials?.DoUpdate(owner, [], deltaTime, null);
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear()
    {
        changeMaterials?.Reset();
        if (_Owner.OrNull()?.skillController?.FindUltimateSkill() is { } ultimate)
            ultimate.OnUseSkill -= UltimateUsed;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
