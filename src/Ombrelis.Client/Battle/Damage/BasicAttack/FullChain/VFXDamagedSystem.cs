/*
 * Chain link that puts a pooled hit effect on the victim.
 */
namespace Ombrelis.Battle;

/// <summary>Shows the attacker's hit effect at the victim.</summary>
public sealed class VFXDamagedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        // With no attacker, controller or effect to show, the visual is skipped and the chain
        // still goes on.
        if (
            request.AttackerUnit?.Controller is { } launcher
            && BattlePool.Current.Spawn(launcher._RangerTypeData.hitFx) is { } effect
        )
        {
            effect.Transform.Position = request.VictimUnit!.Position;
            effect.SetActive(true);
        }
        return base.Handle(request);
    }
}
