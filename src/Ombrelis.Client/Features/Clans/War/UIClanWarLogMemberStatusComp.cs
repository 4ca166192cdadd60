using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>A defender in the war: the points their base still holds, their attacks, defences and tickets.</summary>
public sealed partial class UIClanWarLogMemberStatusComp : View
{
    string playerId = "";
    int server;

    public void LoadUI(ClanWarMemberStatus log)
    {
        if (log.memberAssigned is not { } member)
        {
            Log.Info("Member not assigned");
            return;
        }
        if (ConfigClanWar.GetTowerBase(log.tower) is null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Tower {0} not found in config", log.tower));
            return;
        }
        txtMemberName.Value = member.displayName ?? "";
        txtMemberLevel.Value = $"{member.level}";
        txtConquestStatus.Value = $"{log.conquestPoint}/{log.maxConquestPoint}";
        txtWinAttack.Value = $"{log.numWinAtk}";
        txtLoseAttack.Value = $"{log.numLoseAtk}";
        txtWinDefend.Value = $"{log.numWinDef}";
        txtLoseDefend.Value = $"{log.numLoseDef}";
        txtPlayerWarTicket.Value = $"{log.warTicketPlayer}";
        sliderConquest.Value = log.maxConquestPoint > 0 ? (float)log.conquestPoint / log.maxConquestPoint : 0f;
        // Avatar 0 was never a picture: such a member shows the first.
        if (member.avatar == 0)
            member.avatar = 1;
        avatar.RenderUserAvatar(member.avatar, true, member.frame, urlCustomAvatar: member.avatarUrl);
        (playerId, server) = (member.playFabId ?? "", member.server);
    }

    /// <summary>The member's profile, on its first tab.</summary>
    public void OnAvatarClick()
    {
        if (string.IsNullOrEmpty(playerId))
            return;
        PopupProfile.ShowPlayer(playerId, server, [PopupProfile.Tab.Info]);
    }
}
