/*
 * Listens to its owner's basic attacks from Initialize until Clear, which Exit also calls, and
 * answers each critical hit with a stun and an optional effect on the victim.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Haze's signature from 10: each critical basic hit of hers stuns its victim.</summary>
public sealed class HazeSign10 : BaseSignature, ISonata
{
    [Authored]
    public float TimeStun;

    [Authored]
    public VFXSettings? Vfx;

    public BaseCharacter? _Owner;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= Check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        // Adds without removing first, so each call needs a Clear before the next, or one critical
        // hit would stun twice.
        _Owner.OnNormalAttackWhenHit += Hit;
    }

    /// <summary>The stun passes through the victim's own modifiers, so a frozen curse lengthens it.</summary>
    public void Check(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (!data.isCritDmg)
            return;
        // Each hit gets a timer of its own, so victims stunned at the same time do not share one.
        victim.DoStun(new CCValueTimer(TimeStun), attacker);
        Vfx?.Spawn(victim.Transform, false, -1f);
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Clear();

    public override void Clear()
    {
        // Does nothing when no owner was found.
        if (_Owner.OrNull() is { } haze)
            haze.OnNormalAttackWhenHit -= Hit;
    }
}
