/*
 * Chain link that overwrites the record's value with what the victim's reductions and resistance
 * leave, so later links read the lowered figure.
 */
namespace Ombrelis.Battle;

/// <summary>The victim's own reductions, then defense and resistance, leave the damage the hit deals.</summary>
public sealed class DecreaseDamagedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        var (attacker, victim, stats) = (request.AttackerUnit, request.VictimUnit!, request.Stats);
        var reduced = victim.PreProcessTakeDamage(
            stats._Value,
            stats._Value,
            stats.TypeOfDamaged,
            stats.IsCritical,
            attacker
        );
        // A value reduced below 1, such as 0.6, becomes 0 and skips the resistance step.
        stats._Value =
            reduced < 1
                ? 0
                : victim.CalculateThroughResistance(reduced, stats.TypeOfDamaged, attacker, request.Ignore, 0f);
        return base.Handle(request);
    }
}
