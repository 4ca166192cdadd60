using System.Globalization;

namespace Ombrelis.Battle;

// Reporting how a battle ended: once the connection is sure, exactly once, through the mode's completion.
public sealed partial class GameManager
{
    const float HelloDelay = 0.01f;
    const int CompletionTimeOut = 5;
    const float ResultDialogDelay = 3f;
    const float ReplayUploadDelay = 0.5f;

    // Each ended battle takes a number; a hello that answers late, or a re-login after the send, finds it spent.
    int completionNumber;
    int sentCompletion;

    /// <summary>Sends the mode's completion as soon as the server is known to be reachable.</summary>
    public void CheckNetworkAndSendBattleCompleted(BattleResult result)
    {
        lastBattleResult = result;
        var number = ++completionNumber;
        if (ServerAPINetwork.GetPlayerMe() is not { IsValidConnection: true })
        {
            WaitForReLogin(result);
            return;
        }
        After(HelloDelay, () => APINetworkHelper.SayHello((reachable, _) => OnHello(number, result, reachable)));
    }

    void OnHello(int number, BattleResult result, bool reachable)
    {
        if (number != completionNumber || sentCompletion == number)
            return;
        if (!reachable)
        {
            WaitForReLogin(result);
            return;
        }
        StopWaitingForReLogin();
        SendOnce(result);
    }

    void WaitForReLogin(BattleResult result)
    {
        _cacheCurrentBattleResult = result;
        MessageBus.Unsubscribe("OnReLoginSuccessful", OnReLoginSuccessful);
        MessageBus.Subscribe("OnReLoginSuccessful", OnReLoginSuccessful, immediate: true);
        Log.Info("listening OnReLoginSuccessful");
    }

    void StopWaitingForReLogin()
    {
        _cacheCurrentBattleResult = BattleResult.NONE;
        MessageBus.Unsubscribe("OnReLoginSuccessful", OnReLoginSuccessful);
    }

    /// <summary>Sends the outcome that waited for the connection to log in again.</summary>
    public void OnReLoginSuccessful(BusMessage message)
    {
        var kept = _cacheCurrentBattleResult;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "OnReLoginSuccessful {0}", kept));
        StopWaitingForReLogin();
        if (kept != BattleResult.NONE && sentCompletion != completionNumber)
            SendOnce(kept);
    }

    void SendOnce(BattleResult result)
    {
        sentCompletion = completionNumber;
        SendRequestBattleCompleted(result);
    }

    /// <summary>Builds the battle log and runs the completion of the mode.</summary>
    public void SendRequestBattleCompleted(BattleResult result)
    {
        LastBattleLog = GetBattleLogInfo(result);
        var param = PopupSetupTeam.param ?? new();
        switch (gameMode)
        {
            case GameMode.CAMPAIGN:
                RequestCampaignCompleted(result);
                break;
            case GameMode.TOWER:
                RequestTowerCompleted(result);
                break;
            case GameMode.ARENA:
                RequestArenaCompleted(result);
                break;
            case GameMode.TOURNAMENT:
                TournamentTeamBattleCompleted(result);
                break;
            case GameMode.DUNGEON:
                RequestDungeonCompleted(result);
                break;
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.CLAN_BOSS_REALM:
                ClanBossBattleCompleted();
                break;
            case GameMode.MATRIX:
                RequestMatrixBattleCompleted(result);
                break;
            case GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE:
                HandleFriendlyBattleComplete(result);
                break;
            case GameMode.EVENT_LOST_SIGIL:
                RequestEventLostSigilCompleted(result);
                break;
            case GameMode.TRAIL_ASCENSION:
                RequestTrailAscensionCompletedBattle(
                    result,
                    param.floorTrailAscension,
                    TSQuestValidation.questCompleted,
                    param.playerIdToHelp
                );
                break;
            case GameMode.ARENA_TRIAL:
                RequestArenaTrialCompletedBattle(result, param.floorArenaTrial, param.arenaTrialHeroCatalogId);
                break;
            case GameMode.HIDDEN_CHALLENGE:
                RequestHiddenChallengeCompleteBattle(result, param.mapStage, param.mapCatalog, param.listPlayers);
                break;
            case GameMode.GODS_TRIAL:
                if (param is { curConfigGodsTrialRecord: { } trial, curConfigGodsTrialChallenge: { } challenge })
                    RequestGodsTrialCompleteBattle(result, trial.GodsTrialType, challenge.stage, param.listPlayers);
                break;
            case GameMode.RAID_BOSS:
                RequestRaidBossCompleted(result, param.raidBossId);
                break;
            case GameMode.LUNAR_BOSS:
                HandleLunarBossComplete();
                break;
            case GameMode.CLAN_WAR:
                ClanWarBattleCompleted(result, param);
                break;
            case GameMode.FRIEND_BOSS:
                FriendExploreBossBattleCompleted();
                break;
            case GameMode.WORLD_BOSS:
                HandleWorldBossBattleComplete(result);
                break;
            case GameMode.EVENT_CAKE:
                RequestEventCakeCompleted(result);
                break;
            case GameMode.COLOSSEUM:
                SendRequestColosseumCompleted(result);
                break;
            case GameMode.SEVEN_LORDS:
                RequestSevenLordsCompleted(result);
                break;
            case GameMode.MAGICIAN_TRICK:
                RequestMagicianTrickCompleted();
                break;
            case GameMode.ARENA_SEVEN_HEROES:
                RequestArenaSevenCompleted(result);
                break;
            case GameMode.LEGION_WAR:
                RequestLegionWarCompleted(result);
                break;
        }
    }

    /// <summary>
    /// Sends a completion with the common settings. A time-out offers to send it again or to leave for the menu, so
    /// the battle never stands at its end with nothing to press; only the first answer of all the attempts counts.
    /// </summary>
    void SendCompletion<TResponse>(Func<INetRequest<TResponse>> build, Action<TResponse, ClientDataPlayer> onSuccess)
        where TResponse : INetData, INetResponse
    {
        var answered = false;
        var retries = 0;
        Attempt();

        void Attempt() =>
            ServerAPINetwork.SendRequest(
                build(),
                (response, player) =>
                {
                    if (answered)
                        return;
                    answered = true;
                    onSuccess(response, player);
                },
                (response, error) =>
                {
                    // The server may still be fighting the battle itself: it is asked again, as an arena battle is.
                    if (AskedAgainWhileJudging(error, ref retries, Attempt))
                        return;
                    answered = true;
                    ServerErrorHandler.HandleError(response, error);
                },
                timeOut: CompletionTimeOut,
                onTimeOut: () =>
                {
                    if (!answered)
                        OfferRetryOrExit(Attempt);
                }
            );
    }

    void OfferRetryOrExit(Action retry) =>
        UIManager.DemandAnswer(
            Localization.Get("UI_BATTLE_RESULT_TIMEOUT"),
            Localization.Get("UI_NOTICE"),
            MessageBox.Buttons.RetryCancel,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Retry)
                    retry();
                else
                    ForceGotoMainMenu();
            }
        );

    /// <summary>Opens the result dialog no sooner than three seconds after the request was sent.</summary>
    void ShowResultAfterRequest(float timeSinceRequest, PopupResult.Param result) =>
        AfterRequest(timeSinceRequest, () => UIManager.ShowDialog(UIDialogName.PopupResult, result));

    /// <summary>Opens the result dialog as <see cref="ShowResultAfterRequest(float, PopupResult.Param)"/> does, then runs what follows it.</summary>
    void ShowResultAfterRequest(float timeSinceRequest, PopupResult.Param result, Action then) =>
        AfterRequest(
            timeSinceRequest,
            () =>
            {
                UIManager.ShowDialog(UIDialogName.PopupResult, result);
                then();
            }
        );

    void AfterRequest(float timeSinceRequest, Action then)
    {
        var wait = ResultDialogDelay - (Time.Unscaled - timeSinceRequest);
        if (wait <= 0f)
            then();
        else
            Delay.CallUnscaled(wait, then, this);
    }

    bool HasRecordedReplay => ReplayManager.IsInstanceValid && ReplayManager.Instance.snapshots.list is { Count: > 0 };

    /// <summary>Stores the battle's replay under its id where one was recorded; nothing waits for the answer.</summary>
    void UploadRecordedReplay(long battleId)
    {
        if (HasRecordedReplay)
            ReplayManager.Instance.UploadReplay(battleId.ToString(CultureInfo.InvariantCulture), (_, _) => { });
    }

    /// <summary>A moment after the battle, stores its recorded replay, then logs it under the event's name however the upload went.</summary>
    void UploadReplayLater(long battleId, string logName)
    {
        if (!HasRecordedReplay)
            return;
        After(
            ReplayUploadDelay,
            () =>
                ReplayManager.Instance.UploadReplay(
                    battleId.ToString(CultureInfo.InvariantCulture),
                    (_, _) => SendLog(logName, battleId)
                )
        );
    }

    /// <summary>Uploads the recording, then writes it into the player's history however the upload went.</summary>
    void UploadReplayThenRecord(
        long replayId,
        string eventName,
        Dictionary<string, object?> body,
        bool noticeBan = false
    )
    {
        var id = replayId.ToString(CultureInfo.InvariantCulture);
        ReplayManager.Instance.UploadReplay(
            id,
            (stored, problem) =>
            {
                if (!stored)
                    Log.Warning($"Replay {id} was not stored: {problem}");
                body["ReplayId"] = id;
                body["Time"] = TimeElapsed;
                PFDataManager.Write(
                    eventName,
                    body,
                    () => SendLog("Replay", replayId),
                    error => OnReplayEventError(error, noticeBan)
                );
            }
        );
    }

    static void OnReplayEventError(string error, bool noticeBan)
    {
        if (noticeBan && error.Contains("currently banned", StringComparison.Ordinal))
            ServerErrorHandler.HandleError(BannedCode);
        Log.Warning($"The replay was not noted: {error}");
    }

    const int BannedCode = 30;
}
