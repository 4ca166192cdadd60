/*
 * Builds up attack speed and attack damage with each use of the ultimate, up to maxStack.
 * Initialize puts a pair of zero-percent timers on the owner and hooks the skill; AddExtraPower
 * then raises the percentages on those live timers, or puts a new pair when the old one is gone.
 * The count in currentStack must move together with the percentages.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Vy's signature from 30: every use of her ultimate stacks more attack speed and attack damage on her for the rest
/// of the battle, up to a cap.
/// </summary>
public class VySign30 : BaseSignature
{
    [Authored]
    public int maxStack;

    [Authored]
    public float attackSpeedBuffPercent;

    [Authored]
    public float attackDamageBuffPercent;

    public BaseCharacter? _Owner;
    public int currentStack;
    public __BuffTimer? attackSpeedBuffTimer;
    public __BuffTimer? attackDamageBuffTimer;

    System.Action<Skill>? onUse;
    System.Action<Skill> Use => onUse ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        currentStack = 0;
        if (_Owner is null)
            return;
        Put(0f, 0f);
        if (_Owner.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= Use;
            ultimate.OnUseSkill += Use;
        }
    }

    /// <summary>
    /// Needs _Owner to be set: both callers check it first.
    /// </summary>
    void Put(float speed, float damage)
    {
        attackSpeedBuffTimer = new(TimerConstant.TIME_BATTLE, speed, 0f);
        attackDamageBuffTimer = new(TimerConstant.TIME_BATTLE, damage, 0f);
        _Owner!.DoModifyAttackSpeed(attackSpeedBuffTimer, this);
        _Owner.DoModifyAttackDamage(attackDamageBuffTimer, this);
    }

    public void AddExtraPower(Skill skill)
    {
        if (_Owner is not { } vy)
            return;
        // The attack speed timer answers for the pair: if it is no longer on her or has run out,
        // both are made anew and the count restarts at one.
        if (
            attackSpeedBuffTimer is null
            || attackDamageBuffTimer is null
            || vy.ExtraAttackSpeed?.IsExists(attackSpeedBuffTimer, this) != true
            || attackSpeedBuffTimer.IsCompleted()
        )
        {
            Put(attackSpeedBuffPercent, attackDamageBuffPercent);
            currentStack = 1;
            return;
        }
        // The time is renewed even at the cap. With 10 percent a stack and a cap of 3, four uses
        // give 10, 20, 30 and 30.
        attackSpeedBuffTimer.ResetTimer();
        attackDamageBuffTimer.ResetTimer();
        if (currentStack >= maxStack)
            return;
        attackSpeedBuffTimer.percent += attackSpeedBuffPercent;
        attackDamageBuffTimer.percent += attackDamageBuffPercent;
        currentStack++;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
