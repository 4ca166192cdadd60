/*
 * Gives the owner a short attack speed and attack damage buff on each use of the ultimate.
 * Initialize hooks the skill's use event and puts two timers worth zero percent on the owner;
 * AddExtraPower later fills in those same two timers and restarts them. Clear takes the hook off
 * again, while DoUpdate does nothing.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Vy's signature: each use of her ultimate quickens and sharpens her attacks for a few seconds.</summary>
public class VySign0 : BaseSignature
{
    [Authored]
    public float buffDuration;

    [Authored]
    public float attackSpeedBuffPercent;

    [Authored]
    public float attackDamageBuffPercent;

    public BaseCharacter? _Owner;
    public SoftCCValueTimer? attackSpeedBuffTimer;
    public SoftCCValueTimer? attackDamageBuffTimer;
    public Skill? ultimate;

    System.Action<Skill>? onUse;
    System.Action<Skill> Use => onUse ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        ultimate = _Owner.skillController?.FindUltimateSkill();
        if (ultimate is not null)
        {
            // Removing first keeps a second Initialize from subscribing twice; it works because
            // Use hands back the same cached delegate.
            ultimate.OnUseSkill -= Use;
            ultimate.OnUseSkill += Use;
        }
        attackSpeedBuffTimer = new __BuffTimer(buffDuration, 0f, 0f);
        attackDamageBuffTimer = new __BuffTimer(buffDuration, 0f, 0f);
        _Owner.DoModifyAttackSpeed(attackSpeedBuffTimer, this);
        _Owner.DoModifyAttackDamage(attackDamageBuffTimer, this);
    }

    public void AddExtraPower(Skill skill)
    {
        if (_Owner is not { } vy || attackSpeedBuffTimer is null || attackDamageBuffTimer is null)
            return;
        // The percentages are set, not added, so a second use while the buff runs renews its time
        // without making it stronger: 30 stays 30.
        attackSpeedBuffTimer.percent = attackSpeedBuffPercent;
        attackDamageBuffTimer.percent = attackDamageBuffPercent;
        attackSpeedBuffTimer.ResetTimer();
        // Listeners hear of the restart after the timer has been reset.
        vy.OnResetSoft?.Invoke(attackSpeedBuffTimer, this, vy);
        attackDamageBuffTimer.ResetTimer();
        vy.OnResetSoft?.Invoke(attackDamageBuffTimer, this, vy);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear()
    {
        if (_Owner?.skillController is not null && ultimate is not null)
            ultimate.OnUseSkill -= Use;
    }
}
