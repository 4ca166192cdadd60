/*
 * Routes the formation screen's buttons and bus messages to currentState, the state in charge.
 * Buttons call the public methods directly, while messages arrive through the Listeners table that
 * Subscribe and Unsubscribe walk. With no state set the forwarded call is skipped, but the
 * screen's own follow-up, such as closing the pet panel or refreshing the save indicator, still
 * runs. Where there is a follow-up, it comes after the state has handled the event.
 */
namespace Ombrelis.Features.Campaign;

// The buttons and the messages of the screen, each handed to the state in charge.
public sealed partial class PopupSetupTeam
{
    const int IndicatorFrames = 2;

    (string name, Action<BusMessage> listener)[] Listeners =>
        field ??= [
            (MessageType.OnClickedChooseHero, OnClickedChooseHero),
            (MessageType.OnSelectSubFormation, OnSelectSubFormation),
            (MessageType.OnHeroDrop, OnHeroDrop),
            (MessageType.CloseSetupTeamMessage, CloseSetupTeamMessage),
            (MessageType.OnClearHeroFormation, OnClearHeroFormation),
            (MessageType.OnRetryLunarBoss, OnRetryLunarBoss),
            (MessageType.OnClickedChoosePet, OnClickedChoosePet),
        ];

    /// <summary>
    /// Walks the same cached table as Unsubscribe, so an entry added to Listeners is attached and
    /// detached without further changes.
    /// </summary>
    void Subscribe()
    {
        foreach (var (name, listener) in Listeners)
            MessageBus.Subscribe(name, listener);
    }

    void Unsubscribe()
    {
        foreach (var (name, listener) in Listeners)
            MessageBus.Unsubscribe(name, listener);
    }

    public void OnClickedBack()
    {
        // An open pet panel takes the first press for itself; a second press is needed to reach
        // the state.
        if (pnlPet.ActiveSelf)
        {
            pnlPet.SetActive(false);
            return;
        }
        // currentState is read when the delay ends, so the state in charge at that moment gets the
        // call, even if it changed after the press.
        AfterUnscaled(BackSeconds, () => currentState?.HandleOnClickedBack());
    }

    public void OnClickedBattle()
    {
        // The state goes first; if the pet panel is still visible and listSetup is empty
        // afterwards, the toggle can only close it, since a visible panel is an active one.
        currentState?.OnClickedBattle();
        if (pnlPet.ActiveInHierarchy && uISetupHero.listSetup.Count == 0)
            OnShowHidePopupPet();
    }

    public void OnShowHidePopupPet() => pnlPet.SetActive(!pnlPet.ActiveSelf);

    public void OnClickPick() => currentState?.OnClickPick();

    public void OnClickPnlRunes() => currentState?.OnClickedPanelRune();

    public void OnClickedSaveSubFormation() => currentState?.OnClickedSaveSubFormation();

    public void OnClickedSaveCurrentFormation()
    {
        currentState?.OnClickedSaveCurrentFormation();
        CheckShowSaveFormatonIndicator(IndicatorFrames);
    }

    public void OnClickedClearFormation()
    {
        currentState?.OnClickedClearFormation();
        pnlPet.SetActive(false);
    }

    public void OnClickedChooseTeam(int team)
    {
        // The pets are set up after the state has been told of the new team, so this order matters
        // if the state changes what SetupPet reads.
        currentState?.OnClickedChooseTeam(team);
        SetupPet();
    }

    public void OnClickedShowNextTeam()
    {
        currentState?.OnClickedChooseNextTeam();
        SetupPet();
    }

    /// <summary>Switches the hero list for the saved spare teams and back.</summary>
    public void OnToggeFormationChanged(bool showFormations)
    {
        // The hero list and race filter are shown exactly when the spare teams are not; the pet
        // panel closes in both directions.
        uISetupHero.scrollHero.SetActive(!showFormations);
        pnlRaceToggle.SetActive(!showFormations);
        formationTab.SetActive(showFormations);
        pnlPet.SetActive(false);
    }

    public void OnClickedUsePotion() => currentState?.HandleOnClickedUsePotion();

    public void OnClickedInfo() => currentState?.HandleOnClickedInfo();

    public void OnToggleChooseTeam(int team) => currentState?.OnToggleChooseTeam(team);

    public void OnToggleSubCastleTeam() => currentState?.OnToggleSubCastleTeam();

    void OnClickedChooseHero(BusMessage message)
    {
        currentState?.HandleOnClickedChooseHero(message);
        CheckShowSaveFormatonIndicator(IndicatorFrames);
    }

    void OnSelectSubFormation(BusMessage message)
    {
        currentState?.HandleOnSelectSubFormation(message);
        CheckShowSaveFormatonIndicator(IndicatorFrames);
    }

    void OnHeroDrop(BusMessage message)
    {
        currentState?.HandleOnHeroDrop(message);
        CheckShowSaveFormatonIndicator(IndicatorFrames);
    }

    void CloseSetupTeamMessage(BusMessage message) => currentState?.HandleOnClosePopupSetupTeamMessage(message);

    void OnClearHeroFormation(BusMessage message)
    {
        currentState?.HandleOnClearHeroFormationMessage(message);
        OnClearPets();
    }

    // A lunar boss retried from its result starts over from the boss's own screen, so the team has nothing to redo.
    void OnRetryLunarBoss(BusMessage message) { }

    void OnClickedChoosePet(BusMessage message)
    {
        // Pet choices go through the same state handler as hero choices, so a change to that
        // handler affects both.
        currentState?.HandleOnClickedChooseHero(message);
        CheckShowSaveFormatonIndicator(IndicatorFrames);
    }
}
