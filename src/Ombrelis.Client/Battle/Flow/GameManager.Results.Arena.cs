using System.Globalization;

namespace Ombrelis.Battle;

// Reporting an arena battle. The server fights it again from the same seed and both teams; until its own fight is
// in, it answers that it is still judging, and the completion asks again.
public sealed partial class GameManager
{
    const string RetryArena = "retryArena";
    const float JudgingRetrySeconds = 2f;
    const int JudgingRetries = 150;
    const float SevenReplayDelay = 1f;

    public void RequestArenaCompleted(BattleResult result) => SendArenaCompletion(GameMode.ARENA, result);

    public void RequestArenaSevenCompleted(BattleResult result) =>
        SendArenaCompletion(GameMode.ARENA_SEVEN_HEROES, result);

    /// <summary>
    /// Fights an attack on a war base as the server fights it: against the defence the begin served, with what its
    /// heroes wear, from the server's own seed.
    /// </summary>
    public void FaceServedDefence(long seed, string? defence)
    {
        if (LoggedJson.Read<PlayerBattleDataResult>(defence, "The defence of the base") is { heroes.Count: > 0 } served)
        {
            var team = new RivalTeams(served).AsOne();
            opponentPetList = [team.petData ?? new(), new(), new()];
            LoadEnemyFromList(team);
        }
        RandomStream.Rules.Seed(seed);
        RandomStream.Looks.Seed(seed);
    }

    void SendArenaCompletion(GameMode mode, BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        var power = heroesManager.GetPlayerPowerRating();
        var enemyPower = heroesManager.GetEnemyPowerRating();
        // Named while the fielded team is still the battle's: the board may be reset before the answer comes.
        var heroes = ArenaHeroNames(listPlayerBattle, PlayerMe?.Inventory);
        var (mine, theirs) = (LastBattleLog?.playerStatistics, LastBattleLog?.opponentStatistics);
        var tree = PlayerMe?.Data.KeyElderTree;
        // Taken once: the board may be reset while the server is still judging.
        var sync = heroesManager.SyncSoFar();
        var retries = 0;
        Ask();

        void Ask()
        {
            var (theirTree, myPets, theirPets) = (
                heroesManager.opponentElderTree,
                myPetListBattleData,
                opponentPetList
            );
            if (mode == GameMode.ARENA_SEVEN_HEROES)
                Send(
                    new ArenaSevenCompletedRequest(result, mine, theirs, power, 0, tree, theirTree, myPets, theirPets)
                    {
                        sync = sync,
                    }
                );
            else
                Send(
                    new ArenaCompletedRequest(result, mine, theirs, power, 0, tree, theirTree, myPets, theirPets)
                    {
                        sync = sync,
                    }
                );
        }

        // Both arenas' completions are answered, refused and timed alike; only their records differ.
        void Send<TResponse>(INetRequest<TResponse> request)
            where TResponse : INetData, INetResponse, IArenaBattleVerdict, new() =>
            ServerAPINetwork.SendRequest(
                request,
                (response, _) =>
                    OnArenaAnswer(
                        mode,
                        response.BattleResult,
                        response.GiftPack,
                        Points(
                            response.PlayerNewLP,
                            response.PlayerLPChanged,
                            response.OpponentNewLP,
                            response.OpponentLPChanged
                        ),
                        response.BattleId,
                        heroes,
                        power,
                        enemyPower,
                        timeSinceRequest
                    ),
                (response, error) =>
                {
                    if (!AskedAgainWhileJudging(error, ref retries, Ask))
                        ServerErrorHandler.HandleError(response, error);
                },
                timeOut: CompletionTimeOut
            );
    }

    /// <summary>
    /// Asks a refused completion again a while later when the server says it is still judging: its own fight of the
    /// battle has not come in yet. False once it has asked as often as it may, or for any other refusal.
    /// </summary>
    bool AskedAgainWhileJudging(int error, ref int retries, System.Action ask)
    {
        if (error != NetAPIErrorCode.REQUEST_PROCESSING || retries++ >= JudgingRetries)
            return false;
        Delay.CallUnscaled(JudgingRetrySeconds, ask, this);
        return true;
    }

    static PointResult Points(int playerNew, int playerChanged, int opponentNew, int opponentChanged) =>
        new()
        {
            playerNewPoint = playerNew,
            playerPointChanged = playerChanged,
            opponentNewPoint = opponentNew,
            opponentPointChanged = opponentChanged,
        };

    void OnArenaAnswer(
        GameMode mode,
        BattleResult battleResult,
        GiftPack? gift,
        PointResult points,
        long battleId,
        List<string> heroes,
        long playerPower,
        long enemyPower,
        float timeSinceRequest
    )
    {
        if (mode == GameMode.ARENA)
        {
            CountArenaStreak(battleResult, gift);
            // The fight moved the player's points, and with them the place that the arena's own card and the hub
            // read: learnt again now rather than at the next sign-in.
            UICachedDataManager.GetPlayerRanks();
        }
        ShowResultAfterRequest(
            timeSinceRequest,
            new()
            {
                result = battleResult,
                gameMode = mode,
                giftPack = gift,
                pointResult = points,
            }
        );
        if (LastBattleLog is { } log)
            (log.pointResult, log.battleId) = (points, battleId);
        if (HasRecordedReplay)
        {
            if (mode == GameMode.ARENA)
                UploadArenaReplay(battleId);
            else
                After(SevenReplayDelay, () => UploadArenaReplay(battleId));
        }
        // The seven-hero arena's end is reported as the arena's own.
        GameAnalytic.ArenaEnd(battleResult, heroes, playerPower, enemyPower, "lose");
    }

    /// <summary>
    /// The fielded heroes as the arena's end reports them: each model with the grade the player's copy has reached, or
    /// with its rarity when the player holds no such copy. A hero the table lacks is left out.
    /// </summary>
    internal static List<string> ArenaHeroNames(Dictionary<int, HeroBoardInfo> formation, PFInventory? inventory)
    {
        List<string> names = [];
        foreach (var entry in formation.Values)
        {
            if (entry is null || GameConfigManager.configHero.GetConfigRecordById(entry.id) is not { } row)
                continue;
            var grade = inventory?.FindFromInstanceId(entry.instanceId) is { } owned
                ? GameFormula.GetNameTierDivision(PFHero.GetTier(owned, row.GetHeroRarity), PFHero.GetDivision(owned))
                : row.GetHeroRarity.ToString();
            names.Add($"{row.prefab}_{grade}");
        }
        return names;
    }

    void UploadArenaReplay(long battleId) =>
        ReplayManager.Instance.UploadReplay(
            battleId.ToString(CultureInfo.InvariantCulture),
            (_, _) => SendLog("Replay", battleId)
        );

    /// <summary>Losses in a row, and the first loss of the account, for the analytics.</summary>
    void CountArenaStreak(BattleResult battleResult, GiftPack? gift)
    {
        var previous = Preferences.GetInt(RetryArena);
        if (battleResult == BattleResult.WIN)
        {
            if (gift is not null)
                GameAnalytic.EarnVirtualCurrency(
                    gift.PrimitiveInts,
                    "arena_win_reward",
                    GameManager.PlayerMe?.Statistic.Stage ?? 0
                );
            Preferences.Set(RetryArena, 0);
            return;
        }
        var notices = PFDataManager.notices ??= new();
        if (notices.arenaFirstLose == 0)
        {
            notices.arenaFirstLose = 1;
            PFDataManager.UpdateNotices();
            GameAnalytic.ArenaFirstLose();
        }
        EngineExtensions.IncrPlayerPref(RetryArena);
        if (previous == 2)
            GameAnalytic.ArenaTripleLoseStreak();
        else if (previous == 1)
            GameAnalytic.ArenaDoubleLoseStreak();
        if (gift is not null)
            GameAnalytic.EarnVirtualCurrency(
                gift.PrimitiveInts,
                "arena_lose_reward",
                GameManager.PlayerMe?.Statistic.Stage ?? 0
            );
    }
}
