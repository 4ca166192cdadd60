/*
 * Chooses how a battle is replayed and starts it. OnWatchClicked asks PlaysFromMemory first; a
 * battle that must be fetched goes through Download, which calls back into one of the two
 * PlayStored methods only when the replay was found. Those put the log, mode and team on the
 * shared GameManager before playback, since it may still hold another battle. Every route ends in
 * Play.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Watching the battle again: from memory when it was just fought, else from the stored replays.
public sealed partial class PopupBattleStatistics
{
    /// <summary>
    /// Does nothing without a log or a GameManager. An arena battle plays from memory while
    /// LastBattleLog is set and is downloaded otherwise; a tournament is downloaded either way.
    /// </summary>
    public void OnWatchClicked()
    {
        if (param.battleLog is not { } log || GameManager.instance.OrNull() is not { } battle)
            return;
        if (PlaysFromMemory(battle))
            PlayFromMemory(battle, log);
        else if (Array.IndexOf(storedReplayModes, param.gameMode) >= 0)
            Download(log, () => PlayStoredFromHistory(battle, log));
        else
            Download(log, () => PlayStoredGroupBattle(battle, log));
    }

    /// <summary>The battle just fought plays from its recording; one from a history or a group stage is fetched.</summary>
    bool PlaysFromMemory(GameManager battle) =>
        Array.IndexOf(storedReplayModes, param.gameMode) >= 0
            ? battle.LastBattleLog is not null
                && param.gameMode is not (GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM)
            : GameConfigManager.configCampaignChapter.GetConfigById(battle.OldStage) is not { IsSpecialStage: true };

    /// <summary>Whether the battle just fought was recorded, so that it can be watched again.</summary>
    public static bool HasReplayInMemory =>
        ReplayManager.IsInstanceValid && ReplayManager.Instance.snapshots.list is { Count: > 0 };

    // A battle that was never recorded would play back as an empty board, so its Watch button goes.
    void HideWatchWithoutRecording()
    {
        // Only ever switches the button off, so Setup can call it last without undoing its earlier
        // choices. Battles that would be downloaded keep their button, as the recording in memory
        // says nothing about them.
        if (GameManager.instance.OrNull() is { } battle && PlaysFromMemory(battle) && !HasReplayInMemory)
            btnWatch.SetActive(false);
    }

    static void Download(PFBattleLogInfo log, Action played)
    {
        UIManager.ShowLoading();
        // An id below 1, such as 0, names no stored battle, so the player is told at once and no
        // request is sent. The loading screen has to be hidden here too, because the callback that
        // normally does it will not run.
        if (log.battleId < 1)
        {
            TooOld();
            UIManager.HideLoading();
            return;
        }
        ReplayManager.Instance.DownloadReplay(
            log.battleId.ToString(CultureInfo.InvariantCulture),
            found =>
            {
                UIManager.HideLoading();
                if (found)
                    played();
                else
                    TooOld();
            }
        );
    }

    static void TooOld() => UIManager.Instance.AddFloatingText(Localization.Get("UI_REPLAY_TOO_OLD"));

    /// <summary>
    /// Replays a battle of one of the storedReplayModes. The state set on the GameManager must be
    /// complete before Play, which starts the game from it.
    /// </summary>
    void PlayStoredFromHistory(GameManager battle, PFBattleLogInfo log)
    {
        UIRemote.Show(UIDirection.TAB_CAMPAIGN);
        battle.LastBattleLog = log;
        battle.isReplay = true;
        (battle.gameMode, battle.battleTeam) = (param.gameMode, param.battleTeam);
        // A pet without an id becomes an empty string instead of being dropped, so this list keeps
        // the length and order of myPetListReplay.
        battle.myPetList = [.. (log.myPets ?? []).Select(pet => pet.id ?? "")];
        (battle.myPetListReplay, battle.opponentPetList) = (log.myPets ?? [], log.oppPets ?? []);
        EnterReplay();
        Play(battle, log);
    }

    /// <summary>
    /// Replays a battle outside storedReplayModes, such as a special campaign stage. Both dialogs
    /// are closed first so that they do not cover the board.
    /// </summary>
    void PlayStoredGroupBattle(GameManager battle, PFBattleLogInfo log)
    {
        UIManager.HideDialog(UIDialogName.PopupBattleStatistics);
        UIManager.HideDialog(UIDialogName.PopupResult);
        OrdinaryErrors.Write("battle team " + param.battleTeam);
        OrdinaryErrors.Write("GameMode " + param.gameMode);
        OrdinaryErrors.Write("Battle Log " + log.battleId.ToString(CultureInfo.InvariantCulture));
        battle.LastBattleLog = log;
        (battle.gameMode, battle.battleTeam) = (param.gameMode, param.battleTeam);
        EnterReplay();
        Play(battle, log);
    }

    /// <summary>
    /// Brings the board into view: the main camera on, the main menu's content off. Either may be
    /// absent and is then skipped.
    /// </summary>
    static void EnterReplay()
    {
        GlobalData.mainCamera.OrNull()?.SetActive(true);
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.ActiveMenuUIContent = false;
    }

    /// <summary>
    /// Leaves the GameManager's mode, team and pets alone, as they still belong to the battle just
    /// fought.
    /// </summary>
    static void PlayFromMemory(GameManager battle, PFBattleLogInfo log)
    {
        Play(battle, log);
        UIManager.HideDialog(UIDialogName.PopupBattleStatistics);
        UIManager.HideDialog(UIDialogName.PopupResult);
    }

    /// <summary>
    /// The result passed on is the logged one, so the replay ends as the battle did.
    /// </summary>
    static void Play(GameManager battle, PFBattleLogInfo log)
    {
        MessageBus.Send(MessageType.OnStartReplay);
        ReplayManager.Instance.OrNull()?.BeginPlayBack();
        battle.ReplayGame(log.isPlayerWin ? BattleResult.WIN : BattleResult.LOSE);
    }
}
