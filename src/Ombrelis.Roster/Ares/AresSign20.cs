/*
 * Registers one immunity timer and one recovery timer on the owner for the whole battle, then has
 * SwitchOn and SwitchOff change those same objects instead of adding and removing effects. Clear,
 * which Exit also calls, takes both off again.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Ares's second signature: immunity and recovery while enough units stand near him.</summary>
public class AresSign20 : ProximitySign
{
    [Authored]
    public float PercenRecovery;

    public SoftCCValueTimer? _Recovery;
    public CCValueTimer? _ImmuneTime;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as CCharacter;
        if (_Owner is not { } ares)
            return;
        _ImmuneTime = new __CCConst(TimerConstant.TIME_BATTLE, false);
        // Put in the same state SwitchOff leaves it in before it is registered, so immunity waits
        // for SwitchOn.
        _ImmuneTime.Reset();
        ares.DoImmune(_ImmuneTime, this);
        _Recovery = new(TimerConstant.TIME_BATTLE, 0f, 0f);
        if (PercenRecovery > 0f)
            ares.DoModifyRecoveryBasedOnMaxHp(_Recovery, this);
    }

    protected override void SwitchOn()
    {
        _ImmuneTime?.ResetTimer();
        _ImmuneTime?.Force(true);
        // Without a positive PercenRecovery the timer was never registered, so there is nothing to
        // raise.
        if (PercenRecovery > 0f && _Recovery is not null)
            _Recovery.flatValue = PercenRecovery;
    }

    protected override void SwitchOff()
    {
        if (_Recovery is not null)
            _Recovery.flatValue = 0f;
        _ImmuneTime?.Reset();
    }

    public override void Exit(AbilityController controller) => Clear();

    public override void Clear()
    {
        // The owner stays null if Initialize found no CCharacter, and then nothing was registered.
        if (_Owner is null)
            return;
        if (_ImmuneTime is not null)
            _Owner.RemoveImmune(_ImmuneTime, this);
        if (_Recovery is not null)
            _Owner.RemoveModifyRecoveryBasedOnMaxHp(_Recovery, this);
    }
}
