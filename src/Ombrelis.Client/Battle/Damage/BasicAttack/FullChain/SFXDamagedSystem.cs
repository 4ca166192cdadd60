/*
 * Chain link that plays the be-hit sound at the victim's position before the later links run.
 */
namespace Ombrelis.Battle;

/// <summary>Plays the victim's be-hit sound.</summary>
public sealed class SFXDamagedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        var victim = request.VictimUnit!;
        SfxManager.Instance.OrNull()?.Play3DBeHitted(victim.Id, victim.Position, true);
        return base.Handle(request);
    }
}
