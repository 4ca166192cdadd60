using System.Globalization;

namespace Ombrelis.Battle;

public sealed partial class GameManager
{
    const long MagicTrickIdSpan = 80_000_000_000_000;
    const long MagicTrickIdBase = 10_000_000_000_000;

    /// <summary>
    /// Reports a circus battle: always a win, scored by the damage the player's heroes dealt by the battle's end. The
    /// result opens a few seconds after the answer, and the replay goes up under the battle's id.
    /// </summary>
    void RequestMagicianTrickCompleted()
    {
        var player = ServerAPINetwork.GetPlayerMe();
        PFBattleLogInfo log = new()
        {
            isPlayerWin = true,
            playerStatistics = [],
            opponentStatistics = [],
            myElderTree = player?.Data.KeyElderTree,
            myPets = myPetListBattleData,
            battleId = MagicTrickBattleId(Random.Shared.NextInt64(long.MinValue, long.MaxValue)),
        };
        // As the battle stood on the tick it ended, with its summons and copies folded in: blows still landing while the
        // result waits count for nothing.
        foreach (var (record, isPlayer) in GetUnitStatistics())
            (isPlayer ? log.playerStatistics : log.opponentStatistics).Add(record);
        var totalDamage = log.playerStatistics.Sum(hero => hero.dealDamage);
        var replayId = log.battleId.ToString(CultureInfo.InvariantCulture);
        SendCompletion(
            () =>
                new MagicianCircusCompleteBattledRequest(
                    totalDamage,
                    replayId,
                    log.playerStatistics,
                    log.opponentStatistics,
                    log.myElderTree,
                    log.myPets
                ),
            (_, _) =>
                ShowResultAfterRequest(
                    Time.Unscaled,
                    new() { result = BattleResult.WIN, gameMode = GameMode.MAGICIAN_TRICK },
                    () =>
                    {
                        if (HasRecordedReplay)
                            UploadMagicTrickReplay(log.battleId, totalDamage);
                    }
                )
        );
    }

    /// <summary>Uploads the recording under the battle's id, then notes where it lies, whether the upload went or not.</summary>
    void UploadMagicTrickReplay(long battleId, long totalDamage)
    {
        var id = battleId.ToString(CultureInfo.InvariantCulture);
        var spent = TimeElapsed;
        ReplayManager.Instance.UploadReplay(
            id,
            (_, _) =>
                PFDataManager.Write(
                    "ReplayMagicianTrick",
                    new()
                    {
                        ["ReplayId"] = id,
                        ["Time"] = spent,
                        ["TotalDamage"] = totalDamage,
                    },
                    () => SendLog("Replay", battleId),
                    error => Log.Warning($"The circus replay was not noted: {error}")
                )
        );
    }

    /// <summary>A circus battle's id, from 10,000,000,000,000 up to 89,999,999,999,999, from any drawn number.</summary>
    public static long MagicTrickBattleId(long drawn) => Math.Abs(drawn % MagicTrickIdSpan) + MagicTrickIdBase;
}
