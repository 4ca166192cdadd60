using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

/// <summary>Tells a victim and the player that a basic attack was dodged.</summary>
public static class DamagedBeMissedSystem
{
    public static void MissedExecute(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        victim.NotifyDodge?.Invoke(attacker, victim, data);
        if (!PlatformUtils.IsHeadless && HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(TextKind.STATUS_DODGE, Localization.Get("UI_DODGE"), victim.Position);
    }
}
