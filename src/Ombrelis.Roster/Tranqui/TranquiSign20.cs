/*
 * Registers one healing modifier on the owner in Initialize, and needs no updates or events after
 * that.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Tranqui's signature from 20: every heal he receives, all battle long, is stronger.</summary>
public class TranquiSign20 : BaseSignature
{
    [Authored]
    public float healthAmplifyFlatvalue;

    public BaseCharacter? _Owner;
    public __BuffTimer? healthAmplifyTimer;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not { } tranqui)
            return;
        // The timer is given the battle-long duration, which is why Exit and Clear have nothing to
        // take back.
        healthAmplifyTimer = new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, healthAmplifyFlatvalue);
        tranqui.DoModifyPercentHealingIsAmplified(healthAmplifyTimer, this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
