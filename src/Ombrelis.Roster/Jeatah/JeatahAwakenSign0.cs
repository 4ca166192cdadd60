namespace KSignature;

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

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= Checked;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null || controller.Caster is null)
            return;
        _Owner.OnNormalAttackWhenHit += Hit;
        _Tracking = TrackingTrigger?.DeepCopy() as TrackingCharacter;
        _Tracking?.Act(controller.Caster, [_Owner], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) => Clear();

    /// <summary>Her hits are heard no more; the tracker keeps what it gave.</summary>
    public override void Clear()
    {
        if (_Owner.OrNull() is { } jeatah)
            jeatah.OnNormalAttackWhenHit -= Hit;
    }

    /// <summary>Hears each of her basic hits and leaves them as they are: the tracker does the counting.</summary>
    public void Checked(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) { }
}
