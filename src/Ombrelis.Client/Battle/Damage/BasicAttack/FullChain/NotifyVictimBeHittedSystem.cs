namespace Ombrelis.Battle;

/// <summary>The victim's hooks around the damage: the one before sees the priced hit, the one after may change what
/// the rest of the chain made of it (the last hook's answer counts).</summary>
public sealed class NotifyVictimBeHittedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        var (attacker, victim) = (request.AttackerUnit, request.VictimUnit!);
        victim.OnPrevCalculateTakeDamge?.Invoke(attacker!, victim, request.Stats._Value);
        var result = base.Handle(request);
        if (victim.OnAfterCalculateTakeDamge is { } after)
        {
            var dealt = result.Stats._Value;
            foreach (var hook in after.GetInvocationList())
                result.Stats._Value = ((Func<CCharacter?, CCharacter, float, int>)hook)(attacker, victim, dealt);
        }
        return result;
    }
}
