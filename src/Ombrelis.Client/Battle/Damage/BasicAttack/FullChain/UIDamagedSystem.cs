namespace Ombrelis.Battle;

/// <summary>Floats the damage dealt over the victim, unless the program runs headless.</summary>
public sealed class UIDamagedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        if (!PlatformUtils.IsHeadless && HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnDamaged(
                request.TypeOfDamaged,
                $"{(int)request.Stats._Value}",
                request.VictimUnit!.Position,
                request.Stats.IsCritical
            );
        return base.Handle(request);
    }
}
