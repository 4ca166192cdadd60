using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Jeatah's signature: from the start she is watched by a tracker that counts her hits or her skills and
/// rewards each of them with its buffs, for as long as she lives.
/// </summary>
public sealed class JeatahAwakenSign0 : BaseSignature
{
    [Authored]
    public TrackingCharacter? TrackingTrigger;

    public BaseCharacter? _Owner;

    /// <summary>This battle's own tracker, so that two of her never share one count.</summary>
    public TrackingCharacter? _Tracking;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null || controller.Caster is null)
            return;
        _Tracking = TrackingTrigger?.DeepCopy() as TrackingCharacter;
        _Tracking?.Act(controller.Caster, [_Owner], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    /// <summary>The tracker keeps what it gave.</summary>
    public override void Clear() { }
}
