/*
 * Chain link that raises the attacker's WhenAttackHit before later links run, or just passes on
 * without an attacker.
 */
namespace Ombrelis.Battle;

/// <summary>Tells the attacker that its attack hit.</summary>
public sealed class NotifyAttackHitSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        if (request.AttackerUnit is { } attacker)
            attacker.WhenAttackHit?.Invoke(attacker, request.VictimUnit!);
        return base.Handle(request);
    }
}
