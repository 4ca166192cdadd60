/*
 * Shows either the player's lent heroes or the applications for them, and sends the answers.
 * Refresh is the one redraw: it reads the player's friend data afresh when the dialog is shown,
 * the tab changes, OnMercenaryChanged arrives or an answer succeeds. Single answers, reject all
 * and auto lend all end in RequestApprove, with three parallel arrays where one index means one
 * application. They share a lock, taken before sending and released in the callback whatever the
 * outcome.
 */
namespace Ombrelis.Features.Social;

/// <summary>The lender's side: the heroes friends use now, the applications to answer, and this week's friend points.</summary>
public sealed partial class PopupMercenaryLoan : UIDialog
{
    public enum SubTab
    {
        RENT_OUT = 0,
        APPLY = 1,
    }

    readonly PreventSendMultiRequests _lockRequest = new();
    /// <summary>
    /// Not reset on hiding, so the same dialog shown again opens on the tab last chosen. The
    /// starting value agrees with the toggle that Layout switches on.
    /// </summary>
    SubTab _currentSubTab = SubTab.RENT_OUT;

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    /// <summary>
    /// The toggle is set without notifying because Refresh follows and draws the tab held in
    /// _currentSubTab anyway.
    /// </summary>
    public override void Shown()
    {
        base.Shown();
        (_currentSubTab == SubTab.APPLY ? tabApply : tabRentOut).SetWithoutNotify(true);
        Refresh();
        MessageBus.Subscribe(MessageType.OnMercenaryChanged, Refresh, immediate: true);
    }

    public override void Hidden()
    {
        base.Hidden();
        // Undoes the subscription made in Shown; without it a hidden dialog would go on redrawing
        // at each change.
        MessageBus.Unsubscribe(MessageType.OnMercenaryChanged, Refresh);
    }

    public void OnChangedTab(string subTab)
    {
        // Any name but APPLY chooses RENT_OUT.
        var chosen = subTab == nameof(SubTab.APPLY) ? SubTab.APPLY : SubTab.RENT_OUT;
        if (chosen == _currentSubTab)
            return;
        _currentSubTab = chosen;
        Refresh();
    }

    public void Refresh()
    {
        // Without a player nothing is redrawn, and the earlier texts and rows stay.
        if (Me is not { } me)
            return;
        var friend = me.Data.KeyFriend;
        TextFriendPoint.Value = MercenaryViews.Count(me.Currency.FriendPoint);
        var applicants = friend.loanApplicants.Slots;
        RentOutContents.SceneObject.SetActive(_currentSubTab == SubTab.RENT_OUT);
        ApplyContents.SceneObject.SetActive(_currentSubTab == SubTab.APPLY);
        if (_currentSubTab == SubTab.APPLY)
        {
            RenderApplyTab(applicants);
            nothingHere.SetActive(applicants.Count == 0);
        }
        else
        {
            RenderRentOutTab(friend.heroesOnLoan.Slots);
            nothingHere.SetActive(friend.heroesOnLoan.Slots.Count == 0);
        }
        // Set outside the branches, so the mark also tells of waiting applications while the lent
        // heroes are shown.
        NotifyApply.SetActive(applicants.Count > 0);
        TextCapFriendPoint.Value = Localization.Format(
            "MAX_FRIEND_POINT_WEEKLY",
            friend.loanApplicants.BonusFriendPoint,
            GameFormula.CapFriendPointForWeek
        );
    }

    public void RenderRentOutTab(List<HeroesOnLoanSlot> slots) =>
        RentOutContents.Show(slots, (row, slot) => row.Show(slot));

    public void RenderApplyTab(List<LoanApplicant> applicants) =>
        ApplyContents.Show(
            applicants,
            (row, applicant) =>
            {
                (row.OnApprove, row.OnReject) = (OnClickApproveButton, OnClickRejectButton);
                row.Show(applicant);
            }
        );

    public void OnClickApproveButton(LoanApplicantSlotView row, LoanApplicant applicant) =>
        AnswerOne(applicant, approve: true);

    public void OnClickRejectButton(LoanApplicantSlotView row, LoanApplicant applicant) =>
        AnswerOne(applicant, approve: false);

    // The tap is confirmed at once; a refusal still gets the network layer's error box.
    void AnswerOne(LoanApplicant applicant, bool approve)
    {
        if (_lockRequest.IsLocked())
            return;
        UIManager.Instance.AddFloatingText(approve ? "UI_FLOAT_ACCEPT_REQUEST" : "UI_FLOAT_REJECT");
        _lockRequest.Lock();
        // Null ids go out as empty text, which keeps each array at one entry.
        RequestApprove(
            [applicant.applicantId ?? ""],
            [applicant.heroItemId ?? ""],
            [approve],
            (_, _) => _lockRequest.Unlock()
        );
    }

    public void OnClickRejectAllButton()
    {
        if (_lockRequest.IsLocked() || Me is not { } me)
            return;
        var pending = me.Data.KeyFriend.loanApplicants.Slots;
        // With nothing pending the list is empty, and Answer then shows a message instead of
        // sending.
        Answer([.. pending.Select(each => (each, false))]);
    }

    /// <summary>
    /// Lends each asked-for hero to the first who asked for it. Later applications for the same hero stay waiting, so the
    /// player may still answer them once the hero comes back.
    /// </summary>
    public void OnClickAutoLendButton()
    {
        if (_lockRequest.IsLocked() || Me is not { } me)
            return;
        HashSet<string?> chosen = [];
        Answer([.. AutoLendChoices(me.Data.KeyFriend.loanApplicants.Slots, chosen)]);
    }

    /// <summary>
    /// HashSet.Add returns true only the first time it sees an id, so applications for heroes A, B,
    /// A yield the first two. The query is lazy and fills the set as it runs: a second pass with
    /// the same set would yield nothing, so the caller passes a new set and copies the result into
    /// a list at once.
    /// </summary>
    public static IEnumerable<(LoanApplicant, bool)> AutoLendChoices(
        List<LoanApplicant> pending,
        HashSet<string?> chosen
    ) => pending.Where(each => chosen.Add(each.heroItemId)).Select(each => (each, true));

    void Answer(List<(LoanApplicant Applicant, bool Approve)> answers)
    {
        if (answers.Count == 0)
        {
            UIManager.Instance.AddFloatingText("UI_NO_APPLICANT_REQUEST");
            return;
        }
        _lockRequest.Lock();
        // The three arrays are built from the same list in the same order, which keeps each
        // applicant, hero and answer at one index.
        RequestApprove(
            [.. answers.Select(each => each.Applicant.applicantId ?? "")],
            [.. answers.Select(each => each.Applicant.heroItemId ?? "")],
            [.. answers.Select(each => each.Approve)],
            (_, _) => _lockRequest.Unlock()
        );
    }

    /// <summary>
    /// On success the dialog is redrawn before the callback runs. On an error it is not redrawn,
    /// but the callback still runs, as otherwise the lock would stay taken and block every later
    /// answer.
    /// </summary>
    public void RequestApprove(
        string[] applicants,
        string[] heroItemIds,
        bool[] isApprove,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new FriendApproveLoanMercenaryRequest(applicants, heroItemIds, isApprove),
            (_, player) =>
            {
                Refresh();
                callback(true, player);
            },
            (_, error) =>
            {
                Log.Debug(
                    "Receive error RequestApproveLoanMercenary, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );

    void OnRentOutChosen() => OnChangedTab(nameof(SubTab.RENT_OUT));

    void OnApplyChosen() => OnChangedTab(nameof(SubTab.APPLY));
}
