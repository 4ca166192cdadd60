/*
 * Watches the owner's health percent and grants one spell of magic immunity when it drops below
 * hpPercentTriggerAbility. Both Initialize and the health event go through Check, which uses
 * isUseSignatureAbility to act once and then stops listening.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Tranqui's signature from 30: the first time his health falls low, magic cannot touch him for a while.</summary>
public class TranquiSign30 : BaseSignature
{
    [Authored]
    public float hpPercentTriggerAbility;

    [Authored]
    public float immuneMagicDuration;

    public BaseCharacter? _Owner;
    public bool isUseSignatureAbility;

    Action<CCharacter, float, float>? onPercent;

    Action<CCharacter, float, float> Percent => onPercent ??= OnChangeHPPercent;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not { } tranqui)
            return;
        // The event tells only of changes, so health that is already low at the start has to be
        // tested here.
        Check(tranqui.CurrentHpPercent);
        if (isUseSignatureAbility)
            return;
        tranqui.OnChangeHPPercent -= Percent;
        tranqui.OnChangeHPPercent += Percent;
    }

    public void OnChangeHPPercent(CCharacter unit, float previous, float current) => Check(current);

    public void Check(float current)
    {
        // The limit itself does not trigger: with 30 set, 30 does nothing and 29.9 does.
        if (isUseSignatureAbility || current >= hpPercentTriggerAbility || _Owner is not { } tranqui)
            return;
        // Set before the immunity is applied, so a health change raised meanwhile cannot trigger
        // it again.
        isUseSignatureAbility = true;
        tranqui.OnChangeHPPercent -= Percent;
        tranqui.DoIgnoreMagicDamage(new CCValueTimer(immuneMagicDuration), this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() => _Owner?.OnChangeHPPercent -= Percent;
}
