/*
 * Chain link that takes hits of 1 or more off the victim's health; smaller ones only pass along.
 */
namespace Ombrelis.Battle;

/// <summary>Takes the damage off the victim's health.</summary>
public sealed class ApplyDamagedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        if (request.Stats._Value >= 1)
            BaseCharacter._TakeDamage(request.AttackerUnit, request.VictimUnit!, request.Stats);
        return base.Handle(request);
    }
}
