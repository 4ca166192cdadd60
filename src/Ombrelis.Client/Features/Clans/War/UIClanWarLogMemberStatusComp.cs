namespace Ombrelis.Features.Clans;

/// <summary>A member in the war: the base they hold, and their attacks, defences and tickets.</summary>
public sealed partial class UIClanWarLogMemberStatusComp : View
{
    public void LoadUI(ClanWarMemberStatus log)
    {
        var member = log.memberAssigned;
        txtMemberName.Value = member?.displayName ?? "";
        txtMemberLevel.Value = Localization.Format("UI_LEVEL_SHORT", member?.level ?? 1);
        if (member is not null)
            avatar.RenderUserAvatar(member.avatar, true, member.frame, member.playFabId, member.server);
        txtConquestStatus.Value =
            log.tower > 0
                ? $"{ClanWarLook.TowerName(log.tower, false)} · {Localization.Format("UI_CLAN_WAR_BASE_NAME", log.defBase)} · {log.conquestPoint}/{log.maxConquestPoint}"
                : Localization.Get("UI_CLAN_WAR_NO_BASE");
        txtWinAttack.Value = $"{log.numWinAtk}";
        txtLoseAttack.Value = $"{log.numLoseAtk}";
        txtWinDefend.Value = $"{log.numWinDef}";
        txtLoseDefend.Value = $"{log.numLoseDef}";
        txtPlayerWarTicket.Value = $"{log.warTicketPlayer}";
    }
}
