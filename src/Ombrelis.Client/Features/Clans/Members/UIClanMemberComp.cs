namespace Ombrelis.Features.Clans;

/// <summary>One member: place, picture, name, rank, activity and whether they are about.</summary>
public sealed partial class UIClanMemberComp : View
{
    public ClanMember? memberInfo;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>The frame, badge and number of the row's place.</summary>
    public void SetPlace(int index, PlateStyle frame)
    {
        imgBackground?.Style = frame;
        imgRank?.Sprite = SpriteResource.Instance.GetSpriteIconTopRank(Math.Min(index, 3));
        txtRank?.Value = $"{index + 1}";
    }

    const float RelayoutDelay = 0.025f;

    public void LoadUI(ClanMember member)
    {
        memberInfo = member;
        avatarComp.RenderUserAvatar(
            member.avatar,
            true,
            member.frame,
            member.playFabId,
            member.server,
            PopupProfile.Tab.Info,
            member.avatarUrl
        );
        txtName.Value = member.displayName ?? "";
        txtServer.Value = $"{Localization.Get("UI_SERVER")}: {Math.Max(1, member.server)}";
        txtLevel.Value = $"{member.level}";
        txtStatus.Value = StatusText(member.status, UtcTime.Now);
        txtAP.Value = $"{member.activityPoint}";
        img_checkin.SetActive(member.checkedIn == 1);
        var role = SpriteResource.Instance.GetClanRoleSprite(member.role);
        pnlRole.SetActive(role is not null);
        imgRole.Sprite = role;
        ExplainRole(member.role);
        btnFriendlyBattle.SetActive(member.playFabId != Player?.PlayerId);
        After(RelayoutDelay, refreshLayout);
    }

    /// <summary>Lays the row out again once its texts have taken their sizes.</summary>
    void refreshLayout() => RectTransform.ForceRebuild();

    const int LongestAbsenceDays = 7;

    /// <summary>Online (nothing where the text is missing), or how long ago the member was last seen, at most a week.</summary>
    public static string StatusText(int status, DateTime now) =>
        status == 0
            ? Localization.Find("UI_ONLINE") ?? ""
            : GameUtils.GetRestrictedStringTimeByTotalSecond(
                UtcTime.ConvertToUnixTimestamp(now) - status,
                LongestAbsenceDays
            );

    /// <summary>The role badge tells what the rank may do when tapped.</summary>
    void ExplainRole(ClanRoleType role)
    {
        (string, string)? terms = role switch
        {
            ClanRoleType.MEMBER => ("", ""),
            ClanRoleType.ELDER => ("UI_TOOLTIP_ELDER", "UI_TOOLTIP_ELDER_DESC"),
            ClanRoleType.DEPUTY => ("UI_TOOLTIP_DEPUTY", "UI_TOOLTIP_DEPUTY_DESC"),
            ClanRoleType.MASTER => ("UI_TOOLTIP_MASTER", "UI_TOOLTIP_MASTER_DESC"),
            _ => null,
        };
        if (terms is not var (title, content))
            return;
        (tooltipRole.isStatic, tooltipRole.key_title, tooltipRole.key_content) = (true, title, content);
    }

    void OnClickedGetPlayerInfo()
    {
        if (memberInfo is not { } member || Player is not { } player)
            return;
        if (member.playFabId == player.PlayerId)
            UIManager.ShowDialog(
                UIDialogName.PopupProfile,
                new PopupProfile.Param
                {
                    Player = player,
                    ActiveTabs = [PopupProfile.Tab.Info, PopupProfile.Tab.Setting],
                }
            );
        else
            Social.UIFriendComp.ShowFriendProfile(member.playFabId ?? "", member.server);
    }

    void OnClickedFriendlyClanBattle() =>
        GetBattleFormationByGameMode(
            GameMode.ARENA,
            () =>
                GetBattleFormationByGameMode(
                    GameMode.CAMPAIGN,
                    () =>
                    {
                        Log.Error("List Heroes Opponent Null");
                        UIManager.Instance.AddFloatingText(Localization.Get("UI_LIST_HEROES_OPPONENT_EMPTY"));
                    }
                )
        );

    void GetBattleFormationByGameMode(GameMode mode, Action onFailed)
    {
        if (memberInfo is not { } member)
            return;
        UIManager.ShowLoading();
        PFDataManager.FetchPlayerBattleData(
            member.playFabId ?? "",
            mode,
            data =>
            {
                UIManager.HideLoading();
                if (data?.listHeroes is not { Count: > 0 })
                {
                    onFailed();
                    return;
                }
                if (GameManager.instance.IsAlive())
                    GameManager.instance.opponentPetList = [data.petData ?? new(), new(), new()];
                // Another clan's card lists its members too: left open under the clan screen that the way back opens, a
                // later tap on that clan would find it shown already and could not bring it forward.
                var card = GetComponentInParent<PopupClanInfo>();
                UIManager.ShowDialog(
                    UIDialogName.PopupSetupTeam,
                    new Campaign.PopupSetupTeamParam
                    {
                        gameMode = GameMode.FRIENDLY_CLAN_BATTLE,
                        opponentId = member.playFabId ?? "",
                        opponentName = member.displayName ?? "",
                        opponentLevel = member.level,
                        opponentAvatar = member.avatar,
                        opponentFrame = member.frame,
                        opponentBattleData = data,
                    }
                );
                UIManager.HideDialog(UIDialogName.PopupClan);
                UIManager.HideDialog(UIDialogName.PopupClanMember);
                if (card is not null)
                    UIManager.HideDialog(UIDialogName.PopupClanInfo);
            }
        );
    }

    /// <summary>
    /// Back from a friendly clan battle: the clan screen, and over it the member list when the player is in a clan
    /// (that of <paramref name="list"/>, or of its last opening).
    /// </summary>
    public static void ReturnFrom(PopupClanMember.Param? list)
    {
        UIManager.ShowDialog(UIDialogName.PopupClan);
        if (Player is { IsJoinedClan: true })
            UIManager.ShowDialog(UIDialogName.PopupClanMember, list);
    }
}
