/*
 * Reports the event battles and shows what they earned. The lost-sigil and cake battles each send
 * one completion and share ShowEventResult. The lunar boss takes two steps:
 * HandleLunarBossComplete sends the share of the boss that fell, and its dialog leads either to
 * RetryLunarBoss, which starts over without confirming, or to ConfirmLunarBoss, which sends the
 * gift with the battle's log. That log is built before the first request and carried along until
 * the player chooses.
 */
namespace Ombrelis.Battle;

// Reporting the event battles: the two challenges against other players and the lunar boss, whose reward the player
// confirms or gives up for another try.
public sealed partial class GameManager
{
    /// <summary>
    /// Reports a lost-sigil battle. The races are sent as the request's record has them, though the server counts the
    /// sigils by the line-up it stored at the begin.
    /// </summary>
    void RequestEventLostSigilCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        SendCompletion(
            () => new LostSigilCompletedRequest(result, listRacesEvtLostSigil),
            (response, _) =>
            {
                ShowEventResult(timeSinceRequest, result, response.giftPack);
                // The heroes are noted after a win or a loss alike, but only once the server has
                // answered and only if there are names to write.
                if (heroesManager.ListHeroNameOnBattleHero(true) is { Count: > 0 } heroes)
                    PFDataManager.Write("EventLostSigil", new() { ["Heroes"] = Json.Write(heroes) });
            }
        );
    }

    void RequestEventCakeCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        SendCompletion(
            () => new EventCakeCompletedRequest(result),
            (response, _) => ShowEventResult(timeSinceRequest, result, response.giftPack)
        );
    }

    void ShowEventResult(float timeSinceRequest, BattleResult result, GiftPack? gift) =>
        AfterRequest(
            timeSinceRequest,
            () =>
                UIManager.ShowDialog(
                    UIDialogName.PopupResult,
                    new PopupResult.Param
                    {
                        result = result,
                        gameMode = gameMode,
                        giftPack = gift,
                    }
                )
        );

    /// <summary>Reports how much of the lunar boss fell, then offers the reward to confirm or a retry.</summary>
    void HandleLunarBossComplete()
    {
        // Without a boss there is no share to report, so the battle ends here with no request and
        // no dialog.
        if (BossShareAtEnd() is not { } percent)
        {
            Log.Error("No boss on the board to report the lunar boss battle with");
            return;
        }
        var timeSinceRequest = Time.Unscaled;
        // Built now, from the board as the battle left it, since the player may confirm much
        // later. A retry simply drops it.
        var log = LunarBossLogOf(percent);
        SendCompletion(
            () => new LunarBossCompleteBattleRequest(percent),
            (response, _) =>
                AfterRequest(
                    timeSinceRequest,
                    () =>
                        UIManager.ShowDialog(
                            UIDialogName.PopupConfirmReward,
                            new PopupConfirmReward.Param
                            {
                                giftPack = response.gift,
                                labelNegative = Localization.Get("UI_RETRY"),
                                labelPositive = Localization.Get("UI_CONFIRM"),
                                OnNegative = RetryLunarBoss,
                                OnPositive = () => ConfirmLunarBoss(response.gift, log),
                            }
                        )
                )
        );
    }

    /// <summary>
    /// No confirmation is sent on this path, so the gift offered is given up. The board is reset
    /// before the team setup opens for the next try.
    /// </summary>
    void RetryLunarBoss()
    {
        ResetGame(false);
        UIManager.HideDialog(UIDialogName.PopupConfirmReward);
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, new PopupSetupTeamParam { gameMode = GameMode.LUNAR_BOSS });
        // Delayed by three times Time.Delta, so it goes out after the calls above have returned
        // and not in the midst of them.
        MessageBus.Send(MessageType.OnRetryLunarBoss, delay: 3 * Time.Delta);
    }

    /// <summary>
    /// The confirm dialog stays open until the server accepts; only then does the result replace
    /// it. The recording is uploaded under the battle id the log was sent with, which ties the two
    /// together.
    /// </summary>
    void ConfirmLunarBoss(GiftPack? gift, LunarBossBattleLog log) =>
        SendCompletion(
            () => new LunarBossConfirmRewardRequest(gift, log),
            (_, _) =>
            {
                UIManager.ShowDialog(
                    UIDialogName.PopupResult,
                    new PopupResult.Param
                    {
                        result = BattleResult.WIN,
                        gameMode = GameMode.LUNAR_BOSS,
                        giftPack = gift,
                    }
                );
                UIManager.HideDialog(UIDialogName.PopupConfirmReward);
                UploadRecordedReplay(log.battleId);
            }
        );

    /// <summary>
    /// Without a player the log falls back to avatar and frame 0 and level 1. The item count is
    /// looked up in the reward config by the share dealt, not taken from the server's gift, and is
    /// 0 where no row matches. The battle id is drawn here, so each call gives a new one.
    /// </summary>
    LunarBossBattleLog LunarBossLogOf(float percent)
    {
        var player = ServerAPINetwork.GetPlayerMe();
        LunarBossBattleLog log = new()
        {
            avatar = player?.Statistic.Avatar ?? 0,
            frame = player?.Statistic.Frame ?? 0,
            level = player?.Statistic.Level ?? 1,
            battleId = Utils.RandomLong(),
            displayName = player?.Profile.DisplayName,
            playfabId = player?.PlayerId,
            itemGot = GameConfigManager.ConfigLunarBossReward.GetConfigByPercentDealt(percent)?.amount ?? 0,
        };
        (log.playerStatistics, log.opponentStatistics) = BoardSides();
        return log;
    }
}
