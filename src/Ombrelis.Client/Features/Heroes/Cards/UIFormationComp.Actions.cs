/*
 * Answers the taps on a formation card. A defence card opens the team setup for its mode through
 * OpenTeam, while a spare team's card announces its idx on the message bus or opens the editor.
 * The same idx keys the server requests, the saved formations and the board layouts in
 * listPlayerSubFormation. Moving up and clearing change those layouts only once the server has
 * answered, and then refresh what is shown.
 */
namespace Ombrelis.Features.HeroScreens;

// What the card's buttons do: edit the team, put it on the board, rename it, move it up or clear it.
public sealed partial class UIFormationComp
{
    const float OpenTeamSeconds = 0.2f;

    static PopupSetupTeam? Screen => GameManager.instance.OrNull()?.popupSetupTeam;

    /// <summary>
    /// Also false when there is no setup screen at all, since the pattern does not match null.
    /// </summary>
    static bool ScreenIsOpen => Screen is { state: DialogState.Shown };

    /// <summary>In the heroes tab: edits this spare team on the board.</summary>
    public void OnClickedFormation() =>
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.NONE,
                subFormation = true,
                idxSubFormation = idx,
            }
        );

    /// <summary>In the formation screen: puts this spare team on the board.</summary>
    public void OnSelectFormation()
    {
        // Without a parent that came from the team setup there is no board waiting for a choice,
        // so the tap opens the editor instead.
        if (parent is null || !parent.fromSetupTeamUI)
        {
            OnClickedFormation();
            return;
        }
        var screen = Screen;
        var phase = GameManager.instance.OrNull()?.gamePhase ?? GamePhase.NONE;
        // The tap is dropped silently while a battle is starting, loading is shown or a game phase
        // is running, so the team cannot change under them.
        if (screen is { flagStartBattle: true } || UIManager.IsShowingLoading() || phase != GamePhase.NONE)
            return;
        if (screen?.currentState is STClosingState)
            return;
        var setup = PopupSetupTeam.param ?? new();
        // A tower bound to one race refuses the whole team if a single hero is of another;
        // TowerRace.Normal skips this check.
        if (setup.gameMode == GameMode.TOWER && setup.towerRace != TowerRace.Normal && HoldsOtherRaces(setup.towerRace))
        {
            UIManager.Instance.OrNull()?.AddFloatingText("UI_FORMATION_CONTAIN_HERO(ES)_FROM_OTHER_RACES");
            return;
        }
        if (!CheckHasBlockedHero())
        {
            MessageBus.Send(MessageType.OnSelectSubFormation, this, idx);
            CheckSelectedFormationBeingUsed();
            return;
        }
        // In a campaign with group stages already passed, a team with a blocked hero is refused
        // without asking; elsewhere the player may confirm the move.
        if (setup.gameMode == GameMode.CAMPAIGN && setup.groupStagePassed is { Count: > 0 })
            return;
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_CONFIRM_MOVE_HEROES_FROM_OTHER_TEAM"),
            Localization.Get("UI_NOTICE"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    MessageBus.Send(MessageType.OnSelectSubFormation, this, idx);
                return true;
            }
        );
    }

    /// <summary>
    /// Reads the portraits on the card, not the saved team. Empty slots and portraits without a row
    /// are passed over, and races match by the enum member's exact name, so renaming a member would
    /// break the comparison.
    /// </summary>
    bool HoldsOtherRaces(TowerRace race) =>
        contentListHero.Shown.Any(portrait =>
            !portrait.Empty && portrait.config is { } row && row.races != race.ToString()
        );

    /// <summary>A tap on the card itself: only a spare team's card puts its team on the board or opens it.</summary>
    void OnClickedCard()
    {
        if (defenceOf == GameMode.TOURNAMENT)
            OnClickedTournamentFormation();
        else if (defenceOf == GameMode.COLOSSEUM)
            OnClickedColosseumFormation();
        else if (ShowsSpareTeam)
            OnSelectFormation();
    }

    /// <summary>
    /// On a card that shows no spare team this same call hides the panel.
    /// </summary>
    public void OnClickedOpenSetting() => pnlSettings.SetActive(ShowsSpareTeam);

    /// <summary>
    /// The name opens the settings of a spare team that holds heroes and answers nothing on an empty one; on a card that
    /// only shows a team it is part of the card's own tap.
    /// </summary>
    void OnClickedName()
    {
        if (nameOpensSettings)
            OnClickedOpenSetting();
        else if (!ShowsSpareTeam)
            OnClickedCard();
    }

    public void OnClickedChangeName()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupChangeSubFormationName,
            new PopupChangeSubFormationName.Param { givenFormationIdx = idx, giveFormationName = txtTitle.Value }
        );
        pnlSettings.SetActive(false);
    }

    public void OnClickedMoveUp()
    {
        pnlSettings.SetActive(false);
        // The team at index 0 has none above it to swap with, so no request is sent.
        if (idx < 1)
            return;
        ServerAPINetwork.SendRequest(
            new SwapSubFormationRequest(idx),
            (_, player) => OnMovedUp(player),
            (response, code) => ServerErrorHandler.HandleError(response, code)
        );
    }

    /// <summary>
    /// Swaps the team with the one above it in both the board layouts and the saved formations.
    /// With idx 2, entries 1 and 2 trade places.
    /// </summary>
    void OnMovedUp(ClientDataPlayer player)
    {
        if (GameManager.instance.OrNull() is { } battle)
        {
            var spare = battle.listPlayerSubFormation;
            // Both layouts are read before either is written, or the first Put would overwrite the
            // one the second still needs.
            var (upper, lower) = (spare.GetValueOrDefault(idx - 1), spare.GetValueOrDefault(idx));
            Put(spare, idx - 1, lower);
            Put(spare, idx, upper);
        }
        var saved = player.Data.KeyFormation;
        // The two saved entries keep their places and trade only heroes and names; if either is
        // absent, neither is touched.
        if (saved.GetSubFormationByIndex(idx - 1) is { } above && saved.GetSubFormationByIndex(idx) is { } below)
            ((above.l, below.l), (above.name, below.name)) = ((below.l, above.l), (below.name, above.name));
        // Sent after both swaps, so that listeners reading the teams find the new order.
        MessageBus.Send(MessageType.OnMoveUpFormation);
        UIManager
            .Instance.OrNull()
            ?.AddFloatingText(Localization.Get("UI_MOVE_UP_SUCCESSFULLY"), Vector2.Zero, FloatingType.OK);
    }

    static void Put(
        Dictionary<int, Dictionary<int, HeroBoardInfo>> spare,
        int index,
        Dictionary<int, HeroBoardInfo>? formation
    )
    {
        // A missing layout stays a missing key: if only the upper team had one, it moves to idx
        // and the key above is removed.
        if (formation is null)
            spare.Remove(index);
        else
            spare[index] = formation;
    }

    public void OnClickedRemoveHeroes()
    {
        if (listHeroSetup.Count == 0)
        {
            UIManager.Instance.OrNull()?.AddFloatingText("UI_FORMATION_ALREADY_EMPTY");
            return;
        }
        ServerAPINetwork.SendRequest(
            new ClearSubFormationRequest(idx),
            (_, _) => OnCleared(),
            (response, code) => ServerErrorHandler.HandleError(response, code)
        );
        pnlSettings.SetActive(false);
        btnSetting.SetActive(false);
        // From here a tap on the spare team's name does nothing.
        nameOpensSettings = false;
    }

    void OnCleared()
    {
        // Emptied, not dropped: the team setup edits the spare team's own board layout in place.
        if (GameManager.instance.OrNull()?.listPlayerSubFormation.GetValueOrDefault(idx) is { } layout)
            layout.Clear();
        // Replaced by a new list, so another holder of the old one keeps its heroes.
        listHeroSetup = [];
        LoadHeroes(owner, [], parent, parent?.GetFormationNameByIndex(idx) ?? "", null);
    }

    public void OnClickedTournamentFormation() => OpenTeam(GameMode.TOURNAMENT, UIDialogName.PopupTournament);

    public void OnClickedColosseumFormation() => OpenTeam(GameMode.COLOSSEUM, UIDialogName.PopupInfinityColosseum);

    /// <summary>
    /// Covers the screen with loading for 0.2 seconds of unscaled time, which passes even when game
    /// time is stopped, then shows the setup for this defence team before hiding the dialog it came
    /// from. Does nothing if the setup is already shown.
    /// </summary>
    void OpenTeam(GameMode mode, UIDialogName opener)
    {
        if (ScreenIsOpen)
            return;
        UIManager.ShowLoading();
        Delay.CallUnscaled(
            OpenTeamSeconds,
            () =>
            {
                UIManager.HideLoading();
                UIManager.ShowDialog(
                    UIDialogName.PopupSetupTeam,
                    new PopupSetupTeamParam
                    {
                        gameMode = mode,
                        isDefTeam = true,
                        setupTournamentFormation = true,
                        team = idx,
                    }
                );
                UIManager.HideDialog(opener);
            }
        );
    }
}
