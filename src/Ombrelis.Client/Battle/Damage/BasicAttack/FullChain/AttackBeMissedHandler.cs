using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

/// <summary>The miss branch: "UI_DODGE" over the victim, unless the program runs headless.</summary>
public sealed class AttackBeMissedHandler : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        if (!PlatformUtils.IsHeadless && HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(
                TextKind.STATUS_DODGE,
                Localization.Get("UI_DODGE"),
                request.VictimUnit!.Position
            );
        return base.Handle(request);
    }
}
