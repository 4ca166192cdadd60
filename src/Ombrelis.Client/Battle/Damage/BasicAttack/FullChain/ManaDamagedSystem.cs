namespace Ombrelis.Battle;

/// <summary>The attacker's fury for a basic attack (more for a kill), and the victim's for the damage it took.</summary>
public sealed class ManaDamagedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        var victim = request.VictimUnit!;
        request.AttackerUnit?.OnManaReceiveWhenNormalAttackCompleted(victim.IsDied, 1f);
        if (!victim.IsDied)
            victim.CalculateManaReceive((int)request.Stats._Value, false);
        return base.Handle(request);
    }
}
