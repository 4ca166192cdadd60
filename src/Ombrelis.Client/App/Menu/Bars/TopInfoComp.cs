/*
 * Runs the two shortcut columns from start to teardown. OnStart subscribes to the messages that
 * show, hide or change the columns, then starts DefaultUIButton, which removes the buttons of
 * finished offers and events over a few frames, folds both columns and sets their arrows. Later
 * taps arrive through the OnClickShowOrHideIcons methods and end in a fold or an unfold, after
 * which the arrow's notice is worked out again from the dots. Claims and purchases reach
 * UpdateRemoveButtonEvent, which takes a button out and closes the left column if it is open.
 */
namespace Ombrelis.App;

/// <summary>The menu's two columns of shortcuts: events and offers on the left, the player's own things on the right.</summary>
public sealed partial class TopInfoComp : ManualSingletonMono<TopInfoComp>
{
    const string PersonalOffer = "btn_personal_offer";
    const string FirstPurchase = "btn_first_purchase";
    const string Gloria = "btn_event_gloria";
    const string GiftOfTime = "btn_event_gift_of_time";
    const string NewYear = "btn_event_x2_reward";
    const string SummonUnlimited = "btn_event_summon_unlimited";
    const string Feedback = "btn_feedback";
    const string EventsButton = "btn_event";

    /// <summary>
    /// Read from the player's data once, in DefaultUIButton; while true, the events dot no longer
    /// lights the left arrow.
    /// </summary>
    bool destroyFirstPurchase;

    /// <summary>
    /// The player whose events OnStart subscribed to, kept so that OnDestroy detaches from the same
    /// object even if GameManager.PlayerMe has changed since. Null until OnStart has run.
    /// </summary>
    ClientDataPlayer? followed;

    public bool IsLeftShow
    {
        get => leftUI.IsOpen;
        set => leftUI.IsOpen = value;
    }

    public bool IsRightShow
    {
        get => rightUI.IsOpen;
        set => rightUI.IsOpen = value;
    }

    static ClientDataPlayer Player => GameManager.PlayerMe;

    static bool HasRewardGiftOfTime =>
        Player.IsEventActive(GameEventType.GiftOfTime) && !Player.Data.KeyEvent.eventGiftOfTime.claimedReward;

    /// <summary>
    /// One column in motion blocks the toggling of both, since ShowLeft and ShowRight each ask
    /// this.
    /// </summary>
    bool isTweening => leftUI.IsTweening || rightUI.IsTweening;

    public void SetActiveLeftRightUI(bool active)
    {
        leftUI.SetActive(active);
        rightUI.SetActive(active);
    }

    public void OnClickShowOrHideIcons_Left()
    {
        // Only the player's tap asks CanToggle; UpdateRemoveButtonEvent calls ShowLeft directly.
        if (leftUI.CanToggle)
            ShowLeft();
    }

    public void OnClickShowOrHideIcons_Right()
    {
        if (rightUI.CanToggle)
            ShowRight();
    }

    public void ShowOffers()
    {
        UIManager.ShowDialog(UIDialogName.PopupOffers);
        // A closed column can wait, because UnfoldLeft refreshes the offers itself on the next
        // opening.
        if (IsLeftShow)
            listPersonalOfferComp.Refresh();
    }

    protected override void OnStart()
    {
        foreach (
            var message in (string[])
                [MessageType.OnShowPopupSetupTeam, MessageType.OnMoveToHeroTab, MessageType.OnMoveToMerchantTab]
        )
            MessageBus.Subscribe(message, HideColumns);
        foreach (
            var message in (string[])
                [
                    MessageType.OnClosePopupSetupTeamCampaign,
                    MessageType.OnMoveToFortressTab,
                    MessageType.OnMoveToCountrysideTab,
                    MessageType.OnMoveToCampaignTab,
                ]
        )
            MessageBus.Subscribe(message, ShowColumns);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Subscribe(MessageType.OnBuyOffer, OnBuyOffer);
        MessageBus.Subscribe(MessageType.OnBoughtFirstPurchase, OnBoughtFirstPurchase);
        MessageBus.Subscribe(MessageType.OnClaimedPersonalOffer, OnClaimedPersonalOffer);
        MessageBus.Subscribe(MessageType.OnClaimedGiftOfTimeReward, OnClaimedGiftOfTimeReward);
        followed = Player;
        followed.Data.OnNewComerLoginRewardChanged += OnNewComerLoginRewardChanged;
        followed.Statistic.OnStageLevelChanged += OnStageLevelChanged;
        StartRoutine(DefaultUIButton());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (followed is null)
            return;
        followed.Data.OnNewComerLoginRewardChanged -= OnNewComerLoginRewardChanged;
        followed.Statistic.OnStageLevelChanged -= OnStageLevelChanged;
    }

    // The columns hear these without answering them.
    static void OnNewComerLoginRewardChanged() { }

    static void OnStageLevelChanged(int stage) { }

    IEnumerable<Wait> DefaultUIButton()
    {
        // Must be set before the arrows are updated below, as LightFirstLeftDot reads it.
        destroyFirstPurchase = Player.Data.KeyBigOffer.firstPurchase.IsClaimed();
        KeepButtonIf(FirstPurchase, !destroyFirstPurchase);
        yield return Wait.Frame;
        KeepButtonIf(Gloria, Player.Data.KeyEvent.eventGloria.timeEnd > UtcTime.Now);
        yield return Wait.Frame;
        KeepButtonIf(GiftOfTime, HasRewardGiftOfTime);
        KeepButtonIf(NewYear, Player.IsEventActive(GameEventType.NewYear));
        // Decides only whether the button survives the start; UnfoldLeft asks the player's own
        // event state again before showing it.
        KeepButtonIf(SummonUnlimited, ConfigEvent.IsEventActive(GameEventType.SummonUnlimited));
        // The arrows read the shortcuts' dots, which the notice manager sets as it starts.
        yield return Wait.Frame;
        leftUI.HideFolding();
        rightUI.HideFolding();
        UpdateNotiLeftArrow();
        UpdateNotiRightArrow();
        // The pattern also fails on a null list, so neither a missing nor an empty list opens the
        // dialog.
        if (Player.Data.KeyShop.personalOffers.offers is { Count: > 0 })
            After(0.5f, ShowOffers);
    }

    /// <summary>
    /// Works in one direction only: an unneeded button is destroyed, and a needed one is left as it
    /// is.
    /// </summary>
    void KeepButtonIf(string name, bool isNeeded)
    {
        if (!isNeeded)
            UpdateRemoveButtonEvent(name);
    }

    /// <summary>
    /// A name that is not in the left column, such as that of a button already removed, ends the
    /// call at once, so repeated claims do no harm.
    /// </summary>
    void UpdateRemoveButtonEvent(string name)
    {
        if (leftUI.Find(name) is not { } button)
            return;
        button.Destroy();
        var events = leftUI.Find(EventsButton);
        events?.SetActive(true);
        if (IsLeftShow)
        {
            // The events button is hidden just before the fold and shown again by the delayed step
            // below. ShowLeft folds here because the column is open, but does nothing while either
            // column is still moving.
            events?.SetActive(false);
            ShowLeft();
        }
        // The events button comes back once the column has half folded over the gap.
        After(
            SideColumn.SetTimeTweenIcons * 0.5f,
            () =>
            {
                // Asked again after the wait, since the events button may have been missing from
                // the start or destroyed meanwhile.
                if (events.IsAlive())
                {
                    events.GetComponent<CanvasGroup>()?.Alpha = 1f;
                    events.SetActive(true);
                }
            }
        );
    }

    /// <summary>
    /// Toggles, despite its name: an open column folds and a closed one unfolds. Calls made during
    /// a tween are dropped, not queued.
    /// </summary>
    void ShowLeft()
    {
        if (isTweening)
            return;
        if (IsLeftShow)
            FoldLeft();
        else
            UnfoldLeft();
    }

    void ShowRight()
    {
        if (isTweening)
            return;
        if (IsRightShow)
        {
            // Folding hands the arrow's update to Fold as a callback, while unfolding below
            // updates it at once.
            rightUI.Fold(SideColumn.SetTimeTweenIcons, UpdateNotiRightArrow);
            return;
        }
        rightUI.Unfold(_ => true, rightUI.IconCount - 1);
        UpdateNotiRightArrow();
    }

    /// <summary>
    /// Passes half of the time that the right column uses. UpdateRemoveButtonEvent waits the same
    /// span before it brings the events button back, so the two should change together.
    /// </summary>
    void FoldLeft() => leftUI.Fold(SideColumn.SetTimeTweenIcons / 2f, UpdateNotiLeftArrow);

    /// <summary>
    /// Also called by OnClaimedPersonalOffer on a column that is already open, so it must not
    /// assume a closed one. The offers are refreshed first, because the result decides both the
    /// icon filter and the count.
    /// </summary>
    void UnfoldLeft()
    {
        var hasOffer = listPersonalOfferComp.Refresh();
        listPersonalOfferComp.SetActive(hasOffer);
        var gloriaRuns = Player.Data.KeyEvent.eventGloria.timeEnd > UtcTime.Now;
        // The second argument drops by one more when Gloria runs and there is no personal offer.
        // With an IconCount of 8 it is 7, or 6 in that case.
        leftUI.Unfold(
            icon =>
                icon.Name switch
                {
                    PersonalOffer => hasOffer,
                    SummonUnlimited => Player.IsEventActive(GameEventType.SummonUnlimited),
                    _ => true,
                },
            leftUI.IconCount - 1 - (gloriaRuns && !hasOffer ? 1 : 0)
        );
        UpdateNotiLeftArrow();
    }

    void UpdateNotiLeftArrow() => leftUI.HasNews = LightFirstLeftDot();

    /// <summary>
    /// Goes through the sources in order and stops at the first that decides. The gift's dot is put
    /// out first and lit only in its own branch, so a waiting personal offer lights the arrow but
    /// leaves that dot dark. With no offer, first purchase claimed, and a gift unclaimed but its
    /// event over, the result is false without the summon dot being asked.
    /// </summary>
    bool LightFirstLeftDot()
    {
        notiEventGiftOfTime.OrNull()?.SetActive(false);
        if (!destroyFirstPurchase && notiEvent.ActiveSelf || listPersonalOfferComp.HasOffer())
            return true;
        // An unclaimed gift of time speaks for the arrow, lit or not, while its button stands.
        if (notiEventGiftOfTime.IsAlive() && !Player.Data.KeyEvent.eventGiftOfTime.claimedReward)
        {
            var isActive = Player.IsEventActive(GameEventType.GiftOfTime);
            notiEventGiftOfTime.SetActive(isActive);
            return isActive;
        }
        return notiEventSummonUnlimited.IsAlive() && notiEventSummonUnlimited.CheckShowNotice();
    }

    void UpdateNotiRightArrow() => rightUI.HasNews = notiBag.ActiveSelf || notiFriend.ActiveSelf || notiMail.ActiveSelf;

    void ShowColumns() => SetActiveLeftRightUI(true);

    void HideColumns() => SetActiveLeftRightUI(false);

    void OnChangeLanguage() => UIDialogManager.Instance.Discard(UIDialogName.PopupProfile);

    /// <summary>
    /// Refreshes only the list's content; the icons are not laid out again, as they are after a
    /// claim.
    /// </summary>
    void OnBuyOffer() => listPersonalOfferComp.Refresh();

    // Every big offer's claim says so, and the button goes at once; the next start asks the first-purchase reward
    // itself again. The events dot still lights the arrow until then.
    void OnBoughtFirstPurchase() => UpdateRemoveButtonEvent(FirstPurchase);

    void OnClaimedGiftOfTimeReward() => UpdateRemoveButtonEvent(GiftOfTime);

    void OnClaimedPersonalOffer()
    {
        if (IsLeftShow)
            UnfoldLeft();
    }
}
