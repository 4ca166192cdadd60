/*
 * Registers one attack modifier on the caster at zero strength and afterwards changes only its
 * percent. SwitchOn sets it from the number of units in __Amount, SwitchOff puts it back to zero,
 * and Exit unregisters it.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Medusa's second signature: while enough units stand near her she strikes harder, more for each of them.</summary>
public class MedusaSign10 : ProximitySign
{
    [Authored]
    public float PercentIncreaseAttack;

    [Authored]
    public float PercentPerAllies;

    [Authored]
    public int MaxAllies;

    [Authored]
    public VFXSettings? _Vfx;

    public SoftCCValueTimer? _AttackIncrease;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as CCharacter;
        (_CurrentInterval, _CurrentTime, _IsPromimitied, __Amount) = (0f, 0f, false, 0);
        // The object is kept in a field because the switches edit it in place and Exit must hand
        // the same one back.
        _AttackIncrease = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        _Owner?.DoModifyAttackDamage(_AttackIncrease, this);
    }

    protected override void SwitchOn()
    {
        if (_Owner is BaseCharacter medusa)
            _Vfx?.Spawn(medusa.Transform, false, -1f);
        // The first unit brings the base and each further one a step, up to MaxAllies. With base
        // 0.2, step 0.05 and a maximum of 4, three units give 0.3 and six give 0.35.
        if (_AttackIncrease is not null)
            _AttackIncrease.percent =
                (__Amount >= 1 ? PercentIncreaseAttack : 0f) + PercentPerAllies * (Math.Min(__Amount, MaxAllies) - 1);
    }

    protected override void SwitchOff()
    {
        _Vfx?.RemoveAll();
        if (_AttackIncrease is not null)
            _AttackIncrease.percent = 0f;
    }

    public override void Exit(AbilityController controller)
    {
        if (_AttackIncrease is not null)
            _Owner?.RemoveModifyAttackDamage(_AttackIncrease, this);
    }

    public override void Clear() { }
}
