/*
 * Sends the clan's requests through the two Send overloads and brings the cached clan in line with
 * what the server grants. With the shorter overload the effect runs first and the callback second,
 * so a caller reads an updated cache; the longer one is used where the order, the error handling
 * or the options differ. Both normally show an error and then give the callback null. A guarded
 * request whose command is already in flight is dropped without a callback. Some effects are
 * shared with the server's pushes, above all kicks, which either side may report first.
 */
namespace Ombrelis.Features.Clans;

// The clan's requests and what each answer changes in the cached clan.
public sealed partial class ClientClanManager
{
    public static void RequestCreateClan(
        string clanName,
        string clanNotice,
        int clanBadge,
        int levelRequired,
        ClanVerificationType verificationType,
        string lang,
        Action<ClanCreateResponse?>? callback
    )
    {
        // Kept in a variable because the success handler builds the new clan from it; only the
        // clan id is taken from the answer.
        ClanCreateRequestData data = new()
        {
            clanName = clanName,
            clanNotice = clanNotice,
            clanBadge = clanBadge,
            levelRequired = levelRequired,
            clanVerification = verificationType,
            lang = lang,
        };
        Send(
            new ClanCreateRequest(data),
            response => OnResponseCreateClanSuccess(data, response.clanId),
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );
    }

    /// <summary>The new clan, built here from what was asked: its founder is its only member and master.</summary>
    public static void OnResponseCreateClanSuccess(ClanCreateRequestData data, string? clanId)
    {
        // The player may be null, in which case the founder's entry falls back to level 1 and
        // avatar 0.
        var player = Player;
        MasterClan clan = new()
        {
            sharedInfo = new()
            {
                id = clanId,
                name = data.clanName,
                notice = data.clanNotice,
                level = 1,
                levelRequired = data.levelRequired,
                badge = data.clanBadge,
            },
            members =
            [
                new()
                {
                    playFabId = player?.PlayerId,
                    displayName = player?.Profile.DisplayName,
                    level = player?.Statistic.Level ?? 1,
                    avatar = player?.Statistic.Avatar ?? 0,
                    avatarUrl = player?.Profile.Avatar,
                    role = ClanRoleType.MASTER,
                },
            ],
        };
        myClan = clan;
        // The count has to match the one listed member, or RemoveMember would take the list for a
        // partial one.
        clan.sharedInfo.CountMember = 1;
        UIManager.Instance.AddFloatingText(Localization.Get("UI_CREATE_CLAN_SUCCESS"), Vector2.Zero, FloatingType.OK);
        UIManager.HideDialog(UIDialogName.PopupClanCreate);
        GameAnalytic.JoinGroup(data.clanName, player?.Statistic.Stage ?? 0);
        Post(MessageType.OnClanPlayerCreated, data);
    }

    public static void RequestJoinClan(
        string clanId,
        Action<JoinClanResponse?>? callback,
        bool ignorePenalty = false
    ) =>
        Send(
            new JoinClanRequest(clanId, ignorePenalty),
            response =>
            {
                // When sentApplication is set, the player has only applied and is not yet a
                // member, so the cached clan stays untouched. The steps after this block run in
                // both cases.
                if (!response.sentApplication)
                {
                    myClan = new() { sharedInfo = response.clanInfo ?? new(), members = response.members ?? [] };
                    // The player is in the clan, so the count is at least 1 even when the answer
                    // lists no members.
                    myClan.sharedInfo.CountMember = Math.Max(1, response.members?.Count ?? 0);
                    (myClan.joinedClanWar, myClan.seasonClanWar) = (response.joinedClanWar, response.seasonClanWar);
                    _messageHistory = response.messageHistory ?? new();
                    Post(MessageType.OnClanPlayerMeJoinedClan, response);
                }
                // The date of the newest gift is set back to the earliest possible value, where
                // OnReceiveNewGift sets it to today; UpdateNotices then works from the new value.
                if (PFDataManager.notices is { } notices)
                    notices.dateTimeNewGift = DateTime.MinValue;
                PFDataManager.UpdateNotices();
                callback?.Invoke(response);
                GameAnalytic.JoinClan(clanId);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );

    public static void RequestLeaveClan(Action<LeaveClanResponse?>? callback) =>
        Send(
            new LeaveClanRequest(),
            callback,
            _ =>
            {
                // ClearAll empties the cached clan along with the history, the search results, the
                // request locks and the kick records. The stored clan info is reset separately,
                // since SetUpWithClan takes the clan id from it.
                ClearAll();
                Player?.Data.KeyClan.info.Reset();
                Post(MessageType.OnClanPlayerMeLeft);
            }
        );

    public static void RequestKickMember(string memberPlayFabId, Action<ClanKickMemberResponse?>? callback)
    {
        // Noted before sending, because the news of the kick can come before the answer. Say 1
        // member is listed of 20: the news lowers the count to 19 and moves the id to
        // kicksCounted, and the answer then finds it there and leaves 19. Without the note the
        // answer would make it 18.
        kicksAsked.Add(memberPlayFabId);
        Send(
            new ClanKickMemberRequest(memberPlayFabId),
            callback,
            _ =>
            {
                // The clan may have been cleared while the answer was on its way; then there is
                // nobody to count out.
                if (myClan is null)
                    return;
                RemoveKickedMember(memberPlayFabId, isAnswer: true);
            }
        );
    }

    public static void RequestSearchClan(string keySearch, string lang, Action<ClanSearchResponse?>? callback)
    {
        // Without a network instance the search ends here and the callback does not run.
        if (!ServerAPINetwork.HasInstance)
            return;
        Send(
            new ClanSearchRequest(keySearch, lang),
            callback,
            response =>
            {
                // The member counts come in a separate list matched by position. With three clans
                // and the counts 12 and 30, the third clan gets 0.
                foreach (var (index, clan) in (response.clans ?? []).Index())
                {
                    clan.CountMember = response.clanCountMembers?.ElementAtOrDefault(index) ?? 0;
                    // Results pile up over several searches until ClearAll. A clan found before
                    // keeps its earlier entry, so the new one with the same id is not added.
                    if (!clanSearchFound.Exists(found => found.id == clan.id))
                        clanSearchFound.Add(clan);
                }
            }
        );
    }

    /// <summary>
    /// Sent unguarded, so another option can be asked for while an answer is still due, and each
    /// answer reaches its own callback. The lock list then holds the command more than once, and
    /// each answer takes one entry off.
    /// </summary>
    public static void RequestSortClanOptions(ClanSortOptions option, Action<ClanSortOptionsResponse?>? callback) =>
        Send(
            new ClanSortOptionsRequest(option),
            response => callback?.Invoke(response),
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null),
            guarded: false
        );

    /// <summary>The own clan's place on the board by that option; not to be asked without a clan.</summary>
    public static void RequestSortMyClanOptions(ClanSortOptions option, Action<MyClanSortOptionsResponse?>? callback) =>
        Send(new MyClanSortOptionsRequest(option, myClan?.sharedInfo.id), callback, _ => { });

    /// <summary>
    /// Sets a clan dialog up with the player's clan, fetched first where it is not yet known; a dialog whose clan cannot
    /// be had closes.
    /// </summary>
    public static void SetUpWithClan(ClientDataPlayer player, UIDialog dialog, Action setup)
    {
        // With a cached clan, setup runs before this method returns; otherwise it runs later, from
        // the answer.
        if (myClan is not null)
        {
            setup();
            return;
        }
        RequestGetClanInfo(
            player.Data.KeyClan.info.id ?? "",
            response =>
            {
                // The dialog may have been closed during the wait, and setup must not run on it
                // then.
                if (!dialog.IsAlive())
                    return;
                // Null stands for an error or a time-out, after which there is no clan to show.
                if (response is null)
                    dialog.CloseDialog();
                else
                    setup();
            }
        );
    }

    public static void RequestGetClanInfo(string clanId, Action<ClanGetInfoResponse?>? callback) =>
        Send(
            new ClanGetInfoRequest(clanId),
            response =>
            {
                // Details of another clan go only to the callback; the cache holds none but the
                // player's own.
                if (response.isMyClan)
                {
                    // The member list starts with the player alone, while the count below covers
                    // the whole clan. RemoveMember recognises a partial list by that gap, for
                    // example 1 listed of 20, until RequestFetchMembers brings the rest.
                    myClan = new()
                    {
                        sharedInfo = response.sharedInfo ?? new(),
                        applications = response.applications ?? [],
                        blocks = response.blocks ?? [],
                        members = response.memberMe is { } me ? [me] : [],
                        legionWar = response.legionWar,
                        joinedClanWar = response.joinedClanWar,
                        seasonClanWar = response.seasonClanWar,
                    };
                    myClan.sharedInfo.CountMember = response.countMember;
                    _messageHistory = response.messageHistory ?? new();
                }
                // Called after the cache is filled, so that a caller such as SetUpWithClan can
                // read myClan in its setup.
                callback?.Invoke(response);
            },
            (_, error) =>
            {
                // The stored clan id is the server's to clear: its sync follows the kick.
                if (error == NetAPIErrorCode.CLAN_PLAYER_REQUEST_HAD_LEFT)
                {
                    // This error means that the player is no longer in the clan, so the cache is
                    // dropped and a message of its own is shown in place of the usual error
                    // handling.
                    ClearAll();
                    UIManager.ShowMessage(Localization.Get("UI_YOU_HAD_BEEN_KICKED"));
                }
                else
                    ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null),
            showLoading: false
        );

    public static void RequestFetchMembers(string clanId, Action<ClanGetMembersResponse?>? callback) =>
        Send(
            new ClanGetMembersRequest(clanId),
            callback,
            response =>
            {
                // The online list holds positions in the member list, not ids. With 0 and 2 online
                // among three members, the first and third get status 0 and the second gets its
                // login time.
                var online = response.listOnline ?? [];
                foreach (var (index, member) in (response.members ?? []).Index())
                    member.status = online.Contains(index) ? 0 : (int)member.loginAt;
                // Another clan's members get their status too, but do not replace the cached list.
                if (response.isPlayerClan && myClan is not null)
                {
                    // From here the count equals the length of a non-empty list, so RemoveMember
                    // no longer treats the list as partial.
                    myClan.sharedInfo.CountMember = Math.Max(1, response.members?.Count ?? 0);
                    myClan.members = response.members ?? [];
                }
            }
        );

    /// <summary>
    /// Name and other settings share one request type: the first argument is 0 here and 1 in
    /// RequestChangeClanOtherSetting. Only the name is written to the cache, not the fixed values
    /// sent beside it.
    /// </summary>
    public static void RequestChangeClanName(string newName, Action<ClanChangeSettingResponse?>? callback) =>
        Send(
            new ClanChangeSettingRequest(0, newName, "", 0, 0, ClanVerificationType.OPEN, "en", false),
            callback,
            _ =>
            {
                if (myClan is not null)
                    myClan.sharedInfo.name = newName;
            }
        );

    public static void RequestChangeClanOtherSetting(
        string notice,
        int badgeId,
        int levelRequired,
        ClanVerificationType verificationType,
        string? lang,
        bool autoStartHunting,
        Action<ClanChangeSettingResponse?>? callback
    ) =>
        Send(
            new ClanChangeSettingRequest(
                1,
                "",
                notice,
                badgeId,
                levelRequired,
                verificationType,
                string.IsNullOrEmpty(lang) ? "en" : lang,
                autoStartHunting
            ),
            callback,
            _ =>
            {
                // Four of the settings are kept in the cached info; the language and the automatic
                // start of hunting only go to the server.
                if (myClan?.sharedInfo is not { } info)
                    return;
                (info.notice, info.badge, info.levelRequired, info.verificationType) = (
                    notice,
                    badgeId,
                    levelRequired,
                    verificationType
                );
            }
        );

    public static void RequestChangeRoleMember(
        string targetPlayerId,
        ClanRoleType targetRole,
        Action<ClanChangeRoleResponse?>? callback
    ) =>
        Send(
            new ClanChangeRoleRequest(targetPlayerId, targetRole),
            callback,
            _ =>
            {
                // Making someone else master costs the player that role, so their own entry drops
                // to member and the change is announced. Other role changes post nothing from
                // here.
                if (targetRole == ClanRoleType.MASTER && MemberMeInfo is { } me)
                {
                    me.role = ClanRoleType.MEMBER;
                    Post(MessageType.OnClanPlayerMeChangedRole, ClanRoleType.MEMBER);
                }
                if (myClan?.FindMemberById(targetPlayerId) is { } target)
                    target.role = targetRole;
            }
        );

    public static void RequestHandleApplicant(
        string playFabId,
        ClanApplicationAct act,
        Action<ClanApplicationResponse?>? callback
    ) =>
        Send(
            new ClanApplicationRequest(playFabId, act),
            response =>
            {
                if (myClan is not null)
                {
                    // The acts for all empty the list whatever id was passed; the dialog passes an
                    // empty one. Single acts remove by id.
                    if (act is ClanApplicationAct.ACCEPT_ALL or ClanApplicationAct.REFUSE_ALL)
                        myClan.applications.Clear();
                    else
                        myClan.applications.RemoveAll(application => application.playFabId == playFabId);
                }
                // The callback comes before the post, so a dialog that asked has updated its own
                // rows when the listeners are told.
                callback?.Invoke(response);
                Post(
                    act is ClanApplicationAct.REFUSE or ClanApplicationAct.REFUSE_ALL
                        ? MessageType.OnClanRemoveApplicant
                        : MessageType.OnClanAcceptApplicant
                );
            },
            (_, error) =>
            {
                // An applicant who is no longer there gets a specific text. The callback still
                // hears null, on which the applications dialog fetches the list anew after a
                // failed acceptance.
                if (error == NetAPIErrorCode.CLAN_APPLICANT_NOT_FOUND)
                    UIManager.ShowMessage(Localization.Get("CLAN_APPLICANT_NOT_FOUND"));
                else
                    ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );

    public static void RequestSendChat(string message, int emote, Action<ClanChatResponse?>? callback) =>
        Send(new ClanChatRequest(message, emote), callback, _ => { });

    public static void RequestGetChatHistory(Action<ClanGetChatHistoryResponse?>? callback) =>
        Send(
            new ClanGetChatHistoryRequest(),
            response =>
            {
                // The fetched history replaces the cached one whole; an answer without one leaves
                // an empty history, not the old entries.
                _messageHistory = response.chatHistory ?? new();
                callback?.Invoke(response);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            null
        );

    /// <summary>
    /// The answer itself changes nothing in the cache. The new hunting points are written by
    /// OnReceiveStartHuntingMessage when the server's push arrives.
    /// </summary>
    public static void RequestStartHuntingQoD(ClanBossType bossType, Action<ClanStartHuntingResponse?>? callback) =>
        Send(new ClanStartHuntingRequest(bossType), callback, _ => { });

    public static void RequestBossFightBegin(
        ClanBossType bossType,
        bool useQuickBattle,
        Action<ClanBossFightBeginResponse?>? callback
    ) =>
        Send(
            new ClanBossFightBeginRequest(bossType, useQuickBattle),
            response =>
            {
                // The caller handles the answer first; the extra message goes out only for a quick
                // battle.
                callback?.Invoke(response);
                if (useQuickBattle)
                    Post(MessageType.OnUseQuickClanBoss);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );

    public static void RequestBossFightCompleted(
        long damage,
        ClanBattleLog log,
        Action<ClanBossFightCompletedResponse?>? callback
    ) => Send(new ClanBossFightCompletedRequest(damage, log), callback, _ => { });

    public static void RequestCheckIn(Action<ClanCheckInResponse?>? callback) =>
        Send(
            new ClanCheckInRequest(),
            response =>
            {
                callback?.Invoke(response);
                Post(MessageType.OnClanCheckedInSuccess);
                // The name is read after the callback and the post, and is null if no clan is
                // cached by then. The clan's total of check-ins is not raised here but set by
                // OnReceiveMemberCheckedInMessage.
                GameAnalytic.ClanCheckIn(myClan?.sharedInfo.name);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );

    /// <summary>
    /// The log goes only to the callback and is not cached.
    /// </summary>
    public static void RequestGetBattleLog(int logType, Action<ClanGetBattleLogResponse?>? callback) =>
        Send(new ClanGetBattleLogRequest(logType), callback, _ => { });

    /// <inheritdoc cref="RequestKickMember"/>
    public static void KickMember(string? playerId, Action<ClanKickMemberResponse?> answered) =>
        RequestKickMember(playerId ?? "", answered);

    /// <inheritdoc cref="RequestChangeRoleMember"/>
    public static void ChangeMemberRole(
        string? playerId,
        ClanRoleType role,
        Action<ClanChangeRoleResponse?> answered
    ) => RequestChangeRoleMember(playerId ?? "", role, answered);
}
