/*
 * Runs the legion war registration from opening to close. Shown subscribes to war updates, clears
 * the picks and loads the candidates; each tap on a row then toggles a pick in listMembersPick and
 * reloads the list, so that the rows, the count and the register button agree. Registering goes
 * through a confirmation to MasterRequestRegister, which sends the picked ids and clears the picks
 * on success. A war update reloads the list while the phase is still Register and closes the
 * screen otherwise.
 */
using Ombrelis.Features.Campaign;

namespace Ombrelis.Features.Clans;

/// <summary>
/// The legion war's registration: the clan's candidates with their defence teams, each member's own team through the
/// formation screen, and the master's choice of exactly ten, registered at once. It closes when registration does.
/// </summary>
public sealed partial class PopupLegionWarRegister : UIDialog
{
    /// <summary>
    /// These texts are both declared in the static constructor and written by the handlers; sharing
    /// the constants keeps the two from drifting apart.
    /// </summary>
    const string SetupTeamLine = "OnClickedSetupTeam";
    const string RegisterNoLine = "OnClickedRegister NO";
    const string RegisterLine = "OnClickedRegister";
    const string RegisteredLine = "MasterRequestRegister success";

    // The registration writes each of the leader's steps, every one an ordinary tap or answer.
    static PopupLegionWarRegister() =>
        Log.AllowOnOrdinaryPaths(SetupTeamLine, RegisterNoLine, RegisterLine, RegisteredLine);

    /// <summary>
    /// Used three ways: the most picks allowed, the exact number a request needs, and the size of
    /// listPlayer at which registration counts as complete.
    /// </summary>
    public const int Registered = 10;

    /// <summary>The sample candidates of the mock-up mode: how many, and the power each is shown with.</summary>
    const int SampleCandidates = 20;
    const long SamplePower = 1231000;

    /// <summary>
    /// The master's picks, held here until the request succeeds. Entries are matched by playFabId,
    /// because MemberOf builds new objects on each reload.
    /// </summary>
    List<ClanMember> listMembersPick = [];
    /// <summary>
    /// Read in Shown and kept while the screen is open, so a role that changes meanwhile counts
    /// from the next opening.
    /// </summary>
    bool isMasterClan;

    static ClientDataPlayer? PlayerMe => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        // Subscribed before the clan check, so that the early exit is also paired with the
        // unsubscribe in Hidden.
        MessageBus.Subscribe(MessageType.OnClanLegionWarUpdateData, OnClanLegionWarUpdate, immediate: true);
        if (ClientClanManager.myClan is not { } clan)
        {
            OnClickedClose();
            return;
        }
        // Must be set before LoadListMembers, since both the rows' choose buttons and the register
        // button depend on it.
        isMasterClan = ClientClanManager.MemberMeInfo?.role == ClanRoleType.MASTER;
        listMembersPick = [];
        LoadListMembers();
        // The countdown starts only when the war has a session with a phase; otherwise the rest of
        // the screen works without it.
        if (clan.legionWar?.legionSession?.phase is { } phase)
            txtTimePhase.Init(
                UtcTime.Now,
                phase.dtUpdatePhase,
                OnRegistrationOver,
                ClientClanManager.GetKeyLocalizeCountDownPhase(phase)
            );
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClanLegionWarUpdateData, OnClanLegionWarUpdate);
    }

    public override void OnEscapePress()
    {
        base.OnEscapePress();
        OnClickedClose();
    }

    /// <summary>
    /// Registration is over: a moment later the war is asked again, and the screen closes whatever it says, even when
    /// the player has left it meanwhile, so that the clan screen comes up on the war's next step.
    /// </summary>
    void OnRegistrationOver() =>
        Delay.CallUnscaled(
            LegionResync.Wait,
            () => ClientClanManager.RequestGetDataLegionWar(_ => OnClickedClose()),
            this
        );

    /// <summary>
    /// Takes samples in mock-up mode, else the war's candidates. A null or empty candidate list
    /// leaves the rows as they were, but the count and buttons are refreshed either way.
    /// </summary>
    public void LoadListMembers()
    {
        if (useMockupData)
            LoadData_Editor();
        else if (ClientClanManager.myClan?.legionWar?.listPlayerSetup is [_, ..] candidates)
            LoadData([.. candidates]);
        LoadBtnRegister();
    }

    /// <summary>
    /// Needs a clan with a legion war once the list is not empty, as both are dereferenced without
    /// a check; LoadListMembers has checked them before calling.
    /// </summary>
    public void LoadData(List<ClanTowerLegionBasePlayerDef> listMembers)
    {
        if (listMembers.Count == 0)
        {
            Log.Error("Empty Clan Member???");
            pnlMembers.Show(Array.Empty<ClanTowerLegionBasePlayerDef>(), (_, _) => { });
            return;
        }
        var war = ClientClanManager.myClan!.legionWar!;
        var registered = war.listPlayer ?? [];
        // A candidate without an assigned member counts as level 0. The sort is stable, so equal
        // levels keep the order they came in.
        var sorted = listMembers.OrderByDescending(entry => entry.memberAssigned?.level ?? 0).ToList();
        pnlMembers.Show(
            sorted,
            (row, candidate) =>
            {
                var member = MemberOf(candidate.memberAssigned ?? new());
                var picked = IsPicked(member);
                // Nobody shows as registered until the clan has joined, even if listPlayer already
                // holds entries.
                var joined = war.isJoin && registered.Exists(entry => entry.IsHeldBy(member.playFabId));
                // With 9 picked, the master can choose on every row; with 10, only the picked rows
                // keep their button, so that a pick can still be taken back. Once the clan has
                // joined, no row offers a choice.
                var canChoose = !war.isJoin && isMasterClan && (picked || listMembersPick.Count < Registered);
                row.LoadUI(candidate, joined, canChoose, picked, () => OnClickedChoosePlayer(member));
            }
        );
    }

    /// <summary>Twenty made-up candidates with no team, to lay the screen out without a clan's war.</summary>
    public void LoadData_Editor()
    {
        // Ids run from "Player 0" to "Player 19", each different, so picking works on samples just
        // as on real members.
        var samples = Enumerable
            .Range(0, SampleCandidates)
            .Select(i => new ClanTowerLegionBasePlayerDef
            {
                memberAssigned = new() { displayName = $"Player {i}", playFabId = $"Player {i}" },
                power = SamplePower,
            });
        pnlMembers.Show(
            samples,
            (row, candidate) =>
            {
                var member = MemberOf(candidate.memberAssigned!);
                var picked = IsPicked(member);
                var canChoose = isMasterClan && (picked || listMembersPick.Count < Registered);
                // Passing null for joined leaves the registered mark as the layout made it,
                // hidden.
                row.LoadUI(candidate, null, canChoose, picked, () => OnClickedChoosePlayer(member));
            }
        );
    }

    static ClanMember MemberOf(ClanPlayer person) =>
        new()
        {
            displayName = person.displayName,
            playFabId = person.playFabId,
            avatar = person.avatar,
            frame = person.frame,
            level = person.level,
            server = person.server,
            avatarUrl = person.avatarUrl,
        };

    bool IsPicked(ClanMember member) => listMembersPick.Exists(entry => entry.playFabId == member.playFabId);

    /// <summary>
    /// Also called on its own terms after each reload: the count shows local picks until the war
    /// lists ten registered players, and from then on both buttons are hidden.
    /// </summary>
    public void LoadBtnRegister()
    {
        txtMembersPick.Value = $"{listMembersPick.Count}/{Registered}";
        var war = ClientClanManager.myClan?.legionWar;
        if (war?.listPlayer?.Count == Registered)
        {
            // The local picks are cleared after a successful request and would read 0/10 here, so
            // the full count is written instead.
            txtMembersPick.Value = $"{Registered}/{Registered}";
            btnSetup.SetActive(false);
            btnRegister.SetActive(false);
            return;
        }
        btnRegister.SetActive(isMasterClan);
        // The master sees the button from the start, but it can be pressed only at exactly ten
        // picks.
        btnRegisterButton.Interactable = listMembersPick.Count == Registered;
    }

    /// <summary>
    /// Toggles a pick: a member already in the list is removed, another is added while there is
    /// room. An eleventh is ignored even if a tap gets through.
    /// </summary>
    public void OnClickedChoosePlayer(ClanMember member)
    {
        OrdinaryErrors.Write("OnClickedChoosePlayer " + member.displayName);
        var index = listMembersPick.FindIndex(entry => entry.playFabId == member.playFabId);
        if (index >= 0)
            listMembersPick.RemoveAt(index);
        else if (listMembersPick.Count < Registered)
            listMembersPick.Add(member);
        // Reloads every row, not just the tapped one, because the tenth pick takes the choose
        // button from all unpicked rows and removing one gives it back.
        LoadListMembers();
    }

    public void OnClickedSetupTeam()
    {
        Log.Error(SetupTeamLine);
        // Closes directly and not through OnClickedClose, which would also bring up PopupClan
        // alongside the formation screen.
        CloseDialog();
        PopupSetupTeamParam setup = new()
        {
            gameMode = GameMode.LEGION_WAR,
            isDefTeam = true,
            isDeployTeam = true,
        };
        PopupSetupTeam.param = setup;
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, setup);
    }

    public void OnClickedRegister() =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_CONFIRM_SETUP_PLAYERS_LEGION_WAR"),
            Localization.Get("UI_NOTICE"),
            answer =>
            {
                if (answer != MessageBox.DialogResult.Yes)
                {
                    Log.Error(RegisterNoLine);
                    return true;
                }
                Log.Error(RegisterLine);
                MasterRequestRegister(() =>
                {
                    // Runs only after the server accepts; a declined confirmation or a failed
                    // request keeps the picks for another try.
                    listMembersPick = [];
                    LoadListMembers();
                });
                return true;
            }
        );

    /// <summary>
    /// Returns without a request and without calling back when the clan has no id or the picks are
    /// not exactly ten. The callback runs on success alone, not on an error or a timeout.
    /// </summary>
    public void MasterRequestRegister(Action callback)
    {
        if (ClientClanManager.myClan?.sharedInfo.id is null || listMembersPick.Count != Registered)
            return;
        ServerAPINetwork.SendRequest(
            new ClanLegionWarRegisterRequest([.. listMembersPick.Select(member => member.playFabId ?? "")]),
            (_, _) =>
            {
                Log.Error(RegisteredLine);
                UIManager.HideLoading();
                callback();
            },
            (_, error) => ServerErrorHandler.HandleError(error),
            timeOut: 5,
            onTimeOut: () => { }
        );
    }

    void OnClanLegionWarUpdate(BusMessage message)
    {
        // An update that arrives while the screen is inactive drops the subscription and neither
        // reloads nor closes anything.
        if (!SceneObject.ActiveInHierarchy)
        {
            MessageBus.Unsubscribe(MessageType.OnClanLegionWarUpdateData, OnClanLegionWarUpdate);
            return;
        }
        // A missing clan, war, session or phase compares as unequal to Register, so it closes the
        // screen just like a later phase.
        if (ClientClanManager.myClan?.legionWar?.legionSession?.phase?.currentPhase == ClanLegionWarPhase.Register)
            LoadListMembers();
        else
            OnClickedClose();
    }

    /// <summary>
    /// The shared way out for the close button, escape, a missing clan and the end of registration:
    /// it closes this dialog, then opens PopupClan.
    /// </summary>
    void OnClickedClose()
    {
        // A dialog still showing cannot be hidden: one opened without a clan goes as soon as its showing is over.
        if (state == DialogState.Showing)
        {
            // Calls itself again after a zero delay, repeating until the state has moved on from
            // Showing.
            AfterUnscaled(0f, OnClickedClose);
            return;
        }
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupClan);
    }
}
