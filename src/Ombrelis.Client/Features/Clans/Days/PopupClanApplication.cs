/*
 * Shows the clan's applications from a sorted copy and keeps its own counters beside it. Shown
 * subscribes to the bus and loads from the cached clan, or fetches the clan first; LoadData then
 * sets the list and counters and draws them. Single decisions arrive as bus messages carrying the
 * application, those for all from the two buttons, and both kinds go through
 * ClientClanManager.RequestHandleApplicant. Only a successful answer changes the rows and
 * counters, and each answer is checked against IsAlive, since the dialog may have closed
 * meanwhile.
 */
namespace Ombrelis.Features.Clans;

/// <summary>Who asks to join, the longest waiting first, to be taken in or turned away one by one or all at once.</summary>
public sealed partial class PopupClanApplication : UIDialog
{
    /// <summary>
    /// Both this and joinRequest are adjusted by hand after each answer, not read again from the
    /// cached clan.
    /// </summary>
    int currentMem;
    int maxMem;
    int joinRequest;
    List<ClanApplication> clanApps = [];

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        // Each subscription made here is undone in Hidden with the same handler, so a hidden
        // dialog no longer reacts.
        MessageBus.Subscribe(MessageType.OnAcceptMember, OnAcceptMember, immediate: true);
        MessageBus.Subscribe(MessageType.OnIgnoreMember, OnIgnoreMember, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanReceiveNewApplicant, OnNewApplicant, immediate: true);
        if (ClientClanManager.myClan is { } clan)
        {
            LoadData(clan.sharedInfo, clan.applications);
            return;
        }
        var id = Player?.Data.KeyClan.info.id ?? "";
        Refetch(id);
        // With a stored id the dialog stays open and is filled when the answer comes.
        if (id.Length > 0)
            return;
        Log.Error("Clan not joined caused by empty clan id");
        CloseDialog();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnAcceptMember, OnAcceptMember);
        MessageBus.Unsubscribe(MessageType.OnIgnoreMember, OnIgnoreMember);
        MessageBus.Unsubscribe(MessageType.OnClanReceiveNewApplicant, OnNewApplicant);
    }

    void OnAcceptMember(BusMessage message)
    {
        if (message.Data is ClanApplication application)
            OnAccept(application);
    }

    void OnIgnoreMember(BusMessage message)
    {
        if (message.Data is ClanApplication application)
            OnIgnore(application);
    }

    void Refetch(string id) =>
        ClientClanManager.RequestGetClanInfo(
            id,
            response =>
            {
                // The player's own clan is already in the cache when this runs, so LoadData takes
                // level and count from there. A failed fetch leaves the rows as they are.
                if (response is not null && this.IsAlive())
                    LoadData(response.sharedInfo ?? new(), response.applications);
            }
        );

    // A new applicant joins the rows as they stand; the counters stay as they are.
    void OnNewApplicant(BusMessage message)
    {
        // Added at the end, where the shortest wait belongs, without sorting again.
        if (message.Data is ClanApplication application && !clanApps.Contains(application))
            clanApps.Add(application);
        DrawRows();
    }

    void LoadData(SharedClanInfo info, List<ClanApplication>? applications)
    {
        // Sorted returns a new list, so removing rows here does not touch the cached applications.
        // At time 1000, one sent at 400 has waited 600 and comes before one sent at 900; remaining
        // ties go by name in descending order.
        clanApps = Sorted(applications ?? [], UtcTime.Now);
        joinRequest = clanApps.Count;
        // The cached clan's level decides the limit; the passed info serves only when no clan is
        // cached.
        maxMem = ClanLook.LevelRow(ClientClanManager.myClan?.sharedInfo.level ?? info.level).maxMember;
        currentMem = ClientClanManager.myClan?.sharedInfo.CountMember ?? info.CountMember;
        // The first drawing counts the members of the clan just loaded.
        DrawCounters(info.CountMember);
        DrawRows();
    }

    /// <summary>The longest waiting first, then the highest level, then by name.</summary>
    public static List<ClanApplication> Sorted(IEnumerable<ClanApplication> applications, DateTime now) =>
        [
            .. applications
                .OrderByDescending(application => UtcTime.ConvertToUnixTimestamp(now) - application.timeSent)
                .ThenByDescending(application => application.level)
                .ThenByDescending(application => application.displayName),
        ];

    void Redraw()
    {
        DrawCounters(currentMem);
        DrawRows();
    }

    void DrawCounters(int members)
    {
        txtNumMember.Value = $"{Localization.Get("UI_MEMBER_NO_ICON")}: {members}/{maxMem}";
        txtJoinRequest.Value = $"{joinRequest}/{MasterClan.MaxApplications}";
    }

    void DrawRows() => pnlApplication.Show(clanApps, (row, application) => row.LoadUI(application));

    void OnAccept(ClanApplication application)
    {
        // A full clan is turned down here, without asking the server.
        if (currentMem >= maxMem)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_MAX_MEMBER"));
            return;
        }
        ClientClanManager.RequestHandleApplicant(
            application.playFabId ?? "",
            ClanApplicationAct.ACCEPT,
            response =>
            {
                if (!this.IsAlive())
                    return;
                if (response is null)
                {
                    // The acceptance may have failed because the applicant is gone, so the list is
                    // fetched again, provided a clan id is stored.
                    if (Player?.Data.KeyClan.info.id is { Length: > 0 } id)
                        Refetch(id);
                    return;
                }
                // With 12 members and 3 requests, this leaves 13 and 2. The cached clan's own
                // count is raised elsewhere, when the news of the join arrives.
                clanApps.Remove(application);
                (currentMem, joinRequest) = (currentMem + 1, joinRequest - 1);
                Redraw();
            }
        );
    }

    void OnIgnore(ClanApplication application) =>
        ClientClanManager.RequestHandleApplicant(
            application.playFabId ?? "",
            ClanApplicationAct.REFUSE,
            response =>
            {
                // A failed refusal leaves the row in place, unlike a failed acceptance, which
                // fetches the list again.
                if (response is null || !this.IsAlive())
                    return;
                clanApps.Remove(application);
                joinRequest--;
                Redraw();
            }
        );

    void OnAcceptAllClicked()
    {
        // All must fit or none is accepted: at 27 of 30 members, 3 requests pass and 5 are refused
        // with a text.
        if (joinRequest + currentMem > maxMem)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_MAX_MEMBER"));
            return;
        }
        ClientClanManager.RequestHandleApplicant(
            "",
            ClanApplicationAct.ACCEPT_ALL,
            response =>
            {
                if (response is null || !this.IsAlive())
                    return;
                // The requests must be added before they are set to zero below: 27 and 3 become 30
                // and 0.
                currentMem += joinRequest;
                (clanApps, joinRequest) = ([], 0);
                Redraw();
            }
        );
    }

    /// <summary>
    /// Refusing takes up no places, so there is no check of the limit and the member count stays.
    /// </summary>
    void OnIgnoreAllClicked() =>
        ClientClanManager.RequestHandleApplicant(
            "",
            ClanApplicationAct.REFUSE_ALL,
            response =>
            {
                if (response is null || !this.IsAlive())
                    return;
                (clanApps, joinRequest) = ([], 0);
                Redraw();
            }
        );
}
