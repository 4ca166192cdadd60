/*
 * Fills a row from a suggestion in LoadData; a tap then fetches that clan's members before opening
 * the clan card, with CustomOnClickedJoinClan as its join action. Joining goes one of two ways:
 * straight to the request when the player has no clan, or through a check for room, a confirmation
 * and a leave request. Both end in Joined, which sends OnJoinClanSuccess on the message bus and
 * closes the card. The clan field is the state these steps share, so LoadData has to run before a
 * tap can do anything.
 */
namespace Ombrelis.Features.Events;

/// <summary>
/// A suggested clan: a tap shows its card and members, whose join button joins it here, leaving the player's quiet
/// clan first once they say yes.
/// </summary>
public sealed class UIComebackClanComp : View
{
    Text txtName = null!;
    Text txtLevel = null!;
    Text txtNumMember = null!;
    Text txtAP = null!;
    internal Image imgBadge = null!;

    public ClanSuggestData? clan;

    protected override Node Layout() =>
        UIClanComp
            .Row(null, out imgBadge, out txtName, out txtLevel, out txtNumMember, out txtAP)
            .OnClick(OnClicked)
            .Name("UIComebackClanComp");

    public void LoadData(ClanSuggestData data)
    {
        clan = data;
        // A suggestion without info is still drawn, from a default info object, but OnClicked
        // refuses it because clan.info itself stays null.
        var info = data.info ?? new();
        SceneObject.Name = "clan_" + info.name;
        txtName.Value = info.name ?? "";
        txtLevel.Value = $"Lv.{info.level}";
        txtNumMember.Value = ClanLook.Members(data.numMember, info.level);
        txtAP.Value = GameUtils.MinimizeValue(info.expPoint, false);
        // The badge's own icon, as it was chosen, without the level frame the clan's own screens add.
        imgBadge.Sprite = SpriteResource.Instance.GetSprite(
            GameConfigManager.configClanBadge.GetConfigById(info.badge)?.icon
        );
    }

    public void OnClicked()
    {
        if (clan?.info is not { id: { Length: > 0 } id } info)
        {
            Log.Error("Clan null or clanId empty");
            return;
        }
        ClientClanManager.RequestFetchMembers(
            id,
            response =>
            {
                if (response is null)
                    return;
                var members = response.members ?? [];
                UIManager.ShowDialog(
                    UIDialogName.PopupClanInfo,
                    new PopupClanInfo.Param
                    {
                        clanInfo = info,
                        listMembers = members,
                        countMember = members.Count,
                        OnClickedJoinClanAction = CustomOnClickedJoinClan,
                    }
                );
            }
        );
    }

    public void CustomOnClickedJoinClan()
    {
        if (clan?.info is not { id: { Length: > 0 } id } info)
            return;
        if (ClientClanManager.MemberMeInfo is null)
        {
            ClientClanManager.RequestJoinClan(id, Joined);
            return;
        }
        // Checked before the player is asked to leave, so that nobody gives up a clan for a full
        // one: with a maxMember of 30, a clan of 30 is refused. A level with no config row skips
        // the check.
        if (GameConfigManager.configClan.GetConfigByLevel(info.level) is { } row && info.CountMember >= row.maxMember)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_MAX_MEMBER"));
            return;
        }
        var mine = ClientClanManager.myClan;
        UIManager.ShowConfirmMessage(
            Localization.Format("UI_CONFIRM_LEAVE_AND_JOIN_NEW_CLAN", mine?.sharedInfo.name ?? "", info.name ?? ""),
            Localization.Get("UI_JOIN_NEW_CLAN_?"),
            answer =>
            {
                if (answer != MessageBox.DialogResult.Yes)
                    return true;
                // A master may leave only when alone in the clan: a count of 1 passes, 2 is
                // refused. The role is read when the answer comes, while the clan was taken before
                // the dialog opened.
                if (ClientClanManager.MyRole == ClanRoleType.MASTER && mine?.members.Count > 1)
                {
                    UIManager.Instance.AddFloatingText(Localization.Get("UI_MASTER_CANT_LEAVE_CLAN"));
                    return true;
                }
                // The join goes out from the leave request's callback, so the two requests follow
                // one another in that order.
                ClientClanManager.RequestLeaveClan(_ => ClientClanManager.RequestJoinClan(id, Joined, true));
                return true;
            }
        );
    }

    static void Joined(JoinClanResponse? response)
    {
        if (response is null)
            return;
        // An application gets its own notice, then takes the same path as a completed join: the
        // message, then the closed card.
        if (response.sentApplication)
            UIManager.Instance.AddFloatingText(
                Localization.Get("UI_SENT_CLAN_APPLICATION"),
                Vector2.Zero,
                FloatingType.OK
            );
        MessageBus.Send(MessageType.OnJoinClanSuccess);
        UIManager.HideDialog(UIDialogName.PopupClanInfo);
    }
}
