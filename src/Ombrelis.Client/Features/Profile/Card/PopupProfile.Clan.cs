/*
 * Lets a clan member of higher rank promote, demote or kick the clan mate whose profile card is
 * open. UpdateClanUI decides which buttons are offered, and the click handlers check again against
 * the clan data before they call ClientClanManager. The comparisons rely on ClanRoleType rising
 * from MEMBER through ELDER and DEPUTY to MASTER.
 */
namespace Ombrelis.Features.Profile;

public sealed partial class PopupProfile
{
    /// <summary>
    /// Null on the player's own card, without a clan, or when the player shown is not in the same
    /// clan; the methods here then do nothing.
    /// </summary>
    ClanMember? ShownMember =>
        IsMine ? null : ClientClanManager.myClan?.members.Find(member => member.playFabId == _player?.PlayerId);

    /// <summary>
    /// Falls back to MEMBER, the rank that may manage nobody, when there is no clan or no entry for
    /// the player.
    /// </summary>
    static ClanRoleType MyRole =>
        ClientClanManager.myClan?.members.Find(member => member.playFabId == Me?.PlayerId)?.role ?? ClanRoleType.MEMBER;

    void UpdateClanUI()
    {
        // Hidden first, so that the early return leaves no way to open the panel.
        btnClanManager.SetActive(false);
        if (ShownMember is not { } member || MyRole < ClanRoleType.DEPUTY || member.role >= MyRole)
            return;
        btnClanManager.SetActive(true);
        var (mine, theirs) = (MyRole, member.role);
        // A DEPUTY looking at a MEMBER is offered ELDER alone; a MASTER looking at a DEPUTY is
        // offered MASTER and the removal of the role.
        btnPromoteMaster.SetActive(mine == ClanRoleType.MASTER);
        btnPromoteDeputy.SetActive(theirs < ClanRoleType.DEPUTY && mine > ClanRoleType.DEPUTY);
        btnPromoteElder.SetActive(theirs == ClanRoleType.MEMBER && mine > ClanRoleType.ELDER);
        btnRemoveRole.SetActive(theirs != ClanRoleType.MEMBER && theirs < mine);
        TextRemoveRole.Value = $"{Localization.Get("UI_REMOVE")} {Localization.Get("UI_" + theirs)}";
    }

    public void OnClickedKickMember()
    {
        if (ShownMember is not { } member)
            return;
        if (member.role >= MyRole)
        {
            UIManager.Instance.AddFloatingText("UI_CANT_KICK_MEMBER_SAME_OR_HIGHER_RANK");
            return;
        }
        ClientClanManager.KickMember(
            member.playFabId,
            response =>
            {
                // A null response means that nothing was changed, so the panel stays open.
                if (response is null)
                    return;
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_KICK_MEMBER_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
                pnlClanManager.SetActive(false);
                btnClanManager.SetActive(false);
            }
        );
    }

    public void OnClickedChangeRoleMember(ClanRoleType role)
    {
        if (ShownMember is not { } member || !ValidToPromote(role))
            return;
        ClientClanManager.ChangeMemberRole(
            member.playFabId,
            role,
            response =>
            {
                if (response is null)
                    return;
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_CHANGE_ROLE_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
                // After a handover of MASTER the panel closes; any other change alters which
                // buttons apply, so they are worked out again.
                if (role == ClanRoleType.MASTER)
                {
                    btnClanManager.SetActive(false);
                    pnlClanManager.SetActive(false);
                }
                else
                    UpdateClanUI();
                MessageBus.Send(MessageType.OnClanChangeMemberRole);
            }
        );
    }

    bool ValidToPromote(ClanRoleType role)
    {
        if (ClientClanManager.myClan is not { } clan || ShownMember is not { } member)
            return false;
        if (GameConfigManager.configClan.Records.Count < 1 || clan.sharedInfo.level < 1)
            return false;
        // UpdateClanUI offers the handover to a MASTER alone, and it is not held to the role
        // limits below.
        if (role == ClanRoleType.MASTER)
            return true;
        var row = GameConfigManager.configClan.GetConfigByLevel(clan.sharedInfo.level);
        var (mine, theirs) = (MyRole, member.role);
        // With a limit of 2 for the role, a second holder is let in and a third is refused.
        if (clan.members.Count(each => each.role == role) >= row.GetMaxRoleMemberAvalable(role))
        {
            UIManager.Instance.AddFloatingText(
                Localization.Format(
                    "UI_ALREADY_HAVE_MAX_MEMBER(S)_WITH_ROLE",
                    Localization.Get("UI_" + role.ToString().ToUpperInvariant())
                )
            );
            return false;
        }
        if (role == mine || mine == theirs || role == theirs)
        {
            UIManager.Instance.AddFloatingText("UI_CHANGE_ROLE_INVALID");
            return false;
        }
        // An ELDER may not raise a MEMBER to DEPUTY, since the new role must stay below the one
        // who grants it.
        if (theirs < mine)
        {
            if (mine > role)
                return true;
            UIManager.Instance.AddFloatingText("UI_CANT_PROMOTE_HIGHER_ROLE");
            return false;
        }
        UIManager.Instance.AddFloatingText("UI_NOT_HAVE_ENOUGH_PERMISSION_TO_CHANGE_THIS_USER_ROLE");
        return false;
    }
}
