/*
 * Takes the screen from the Battle button into the fight, and out again by cancelling or closing.
 * A press swaps the mode's state for an STClosingState, puts the team and phase on the
 * GameManager, and saves a changed formation before the game starts; a failed save resets the
 * phase and, for some modes, brings the mode's state back. OnCloseDialog fades the screen, clears
 * the board, hands the battle lists back to the campaign and announces the close.
 */
namespace Ombrelis.Features.Campaign;

// Pressing Battle, and every way out of the screen.
public abstract partial class STBaseState
{
    const float CloseSeconds = 0.35f;

    public virtual void OnClickedBattle()
    {
        if (popup.OrNull() is null)
        {
            Log.Error("Popup null ne");
            return;
        }
        var formation = Cloned(popup.uISetupHero.listSetup);
        // Checked before any flag, state or phase changes, so a refused empty team leaves the
        // screen as it was.
        if (formation.Count == 0)
        {
            Refuse("UI_FORMATION_EMPTY");
            return;
        }
        popup.flagStartBattle = true;
        // Has to be read before MoveToState overwrites currentState with the closing state.
        popup.lastState = popup.currentState;
        popup.MoveToState(new STClosingState());
        if (Battle is not { } battle)
        {
            popup.StartGame();
            return;
        }
        battle.listPlayerBattle = Cloned(formation);
        battle.gamePhase = GamePhase.PREPARE;
        if (popup.flagChangedTeam)
            popup.RequestSetupTeam(OnFormationSavedForBattle, isBack: false);
        else
            popup.StartGame();
    }

    // The modes whose screen takes its own state back after a failed save; the others stay closing until Back.
    static readonly HashSet<GameMode> ReturnAfterFailedSave =
    [
        GameMode.CAMPAIGN,
        GameMode.TOWER,
        GameMode.ARENA,
        GameMode.DUNGEON,
        GameMode.HIDDEN_CHALLENGE,
        GameMode.GODS_TRIAL,
        GameMode.RAID_BOSS,
        GameMode.SEVEN_LORDS,
        GameMode.MAGICIAN_TRICK,
        GameMode.ARENA_SEVEN_HEROES,
    ];

    void OnFormationSavedForBattle(bool success)
    {
        if (success)
        {
            Battle?.GetListFormationByGameMode(param);
            popup.StartGame();
            return;
        }
        // The press had set PREPARE; Escape works again only in phase NONE.
        Battle?.gamePhase = GamePhase.NONE;
        if (ReturnAfterFailedSave.Contains(param.gameMode))
            popup.ReturnToModeState();
    }

    public virtual void HandleOnClosePopupSetupTeamMessage(BusMessage message)
    {
        // Data of true means save, then close; false, null or another type closes without saving
        // and announces a cancel.
        if (message.Data is not true)
        {
            popup.CloseDialog();
            MessageBus.Send(MessageType.OnCancelSetupTeam);
            return;
        }
        if (Battle is not { } battle)
        {
            popup.CloseDialog();
            return;
        }
        battle.listPlayerBattle = battle.GetListFormationByGameMode(param);
        popup.RequestSetupTeam(
            success =>
            {
                // A failed save keeps the campaign's screen open; the other modes close whatever
                // the result.
                if (success || param.gameMode != GameMode.CAMPAIGN)
                    popup.CloseDialog();
                else if (battle.listPlayerBattle.Count == 0)
                    Refuse("UI_FORMATION_EMPTY");
            },
            isBack: true
        );
    }

    public virtual void OnCloseDialog()
    {
        popup.MoveToState(new STClosingState());
        popup.imgBlockRaycast.BlocksPointer = true;
        popup.PlayAnimation(popup.CloseAnim);
        // Opened again while it was closing, the screen is in use and must stay.
        var closing = popup.currentState;
        // Each close compares against its own STClosingState instance, so reopening within 0.35
        // seconds, which enters a mode's state, makes this timer do nothing.
        popup.AfterUnscaled(
            CloseSeconds,
            () =>
            {
                if (popup.currentState == closing)
                    UIManager.HideDialog(UIDialogName.PopupSetupTeam);
            }
        );
        popup.uISetupHero.SetActiveChooseHero(true);
        popup.uISetupHero.Hide();
        if (param.gameMode != GameMode.MATRIX && MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.ActiveMenuUIContent = true;
        popup.ChessBoard?.ActiveFormationRenderer(false);
        if (Battle is { } battle)
            LeaveBoard(battle);
        MessageBus.Send(MessageType.OnClosePopupSetupTeam, this, param.gameMode);
    }

    /// <summary>
    /// Gives the battle lists back to the campaign. When the campaign itself closes,
    /// listPlayerBattle becomes the same object as listPlayerCampaignMode, not a copy, so a change
    /// through one shows in the other.
    /// </summary>
    void LeaveBoard(GameManager battle)
    {
        battle.heroesManager.ClearAll();
        battle.listEnemyBattle.Clear();
        if (param.gameMode == GameMode.CAMPAIGN)
        {
            battle.listPlayerCampaignMode.Clear();
            battle.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);
            battle.listPlayerBattle = battle.listPlayerCampaignMode;
            battle.SaveListTeamFormationCampaign();
            MessageBus.Send(MessageType.OnClosePopupSetupTeamCampaign);
            return;
        }
        battle.SaveListTeamFormationCampaign();
        battle.SaveListPlayerBattleByGameMode(new() { gameMode = GameMode.CAMPAIGN });
    }

    public virtual void OnClickedClearFormation()
    {
        if (
            popup.flagStartBattle
            || UIManager.IsShowingLoading()
            || !IsPhaseNone
            || popup.currentState is STClosingState
        )
            return;
        popup.pnlConfirmClearHeroes.SetActive(true);
        // The panel goes with the clearing itself, which the state's handler of the message does.
        popup.btnConfirmClearHeroes.Clicked.Set(() =>
        {
            // Tested again at confirmation, because loading or a battle phase may have started
            // while the panel was open.
            if (!UIManager.IsShowingLoading() && IsPhaseNone)
                MessageBus.Send(MessageType.OnClearHeroFormation);
        });
    }

    protected static bool IsPhaseNone => (Battle?.gamePhase ?? GamePhase.NONE) == GamePhase.NONE;
}
