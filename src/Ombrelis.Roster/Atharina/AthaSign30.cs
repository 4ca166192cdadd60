/*
 * Answers each hit on the owner with a burn on the attacker. Initialize registers for the owner's
 * damage, _Hurt builds and applies the burn, and Exit ends the registration.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Atharina's last signature: whoever damages her burns by a share of its own attack damage.</summary>
public class AthaSign30 : BaseSignature, IHurt, ISonata
{
    [Authored]
    public AthaBurned? _Burn;

    public BaseCharacter? _Atha;

    public override void Initialize(AbilityController controller)
    {
        _Atha = controller._CharacterOwner as BaseCharacter;
        NotifyDamage.Instance.AddVictimNotify(_Atha, this);
    }

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        if (Attacker is not BaseCharacter attacker || Victim is not BaseCharacter atha || _Burn is null)
            return;
        // Each hit needs its own copy, because AthaBurned computes its damage only while the
        // stored value is zero: a shared burn would keep the first attacker's figure for all later
        // ones.
        var burn = (AthaBurned)_Burn.DeepCopy();
        (burn.owner, burn.victim) = (atha, attacker);
        // Fixes the damage at the attacker's attack damage of this moment, before the burn is
        // handed over.
        burn.CalculateDamagedValue(atha, attacker, null);
        AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(atha, attacker, burn);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => NotifyDamage.Instance.RemoveVictim(_Atha, this);

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
