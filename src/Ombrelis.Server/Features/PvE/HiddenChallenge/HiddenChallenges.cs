using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Features;

/// <summary>
/// The hidden challenge's maps: stages fall in order, an attempt is spent when a battle begins, and a won battle's
/// stars are the stage's own targets that the client judged met, kept with those won before.
/// </summary>
[Handlers]
static class HiddenChallenges
{
    static HiddenChallengeStartBattleResponse Start(Player player, HiddenChallengeStartBattleRequest request)
    {
        var progress = Progress(player);
        var (map, _) = Reachable(player, progress, request.mapCatalog, request.indexStage);
        Refuse.Unless(progress.countAttack > 0, HIDDEN_CHALLENGE_NOT_ENOUGH_CHANCE);
        progress.DecAttackTime();
        var fight = player.Private.Get<HiddenChallengeFight>();
        (fight.map, fight.stage) = (map.id, request.indexStage);
        return new(request);
    }

    static HiddenChallengeCompletedBattleResponse Complete(Player player, HiddenChallengeCompletedBattleRequest request)
    {
        var fight = player.Private.Get<HiddenChallengeFight>();
        Refuse.If(fight.map == 0, BATTLE_SESSION_IS_NULL);
        var progress = Progress(player);
        var (map, stage) = Reachable(player, progress, request.mapCatalog, request.indexStage);
        Refuse.Unless(fight.map == map.id && fight.stage == request.indexStage, PARAM_INVALID);
        (fight.map, fight.stage) = (0, 0);
        if (request.battleResult != BattleResult.WIN)
            return new(request) { giftPack = new() };
        var won = WonStars(stage, request.starsSet);
        var firstWin = !progress.IsStarGot(map.id, request.indexStage, (int)EnemyStageRequireType.Win);
        progress.IncStars(map.id, request.indexStage, won);
        var pack = firstWin ? GameShareUtils.ConvertCustomItemToGiftPack(stage.rewardFirstWin) ?? new() : new();
        return new(request) { giftPack = player.Grant(pack) };
    }

    static HiddenChallengeGetRewardResponse Claim(Player player, HiddenChallengeGetRewardRequest request)
    {
        var progress = Progress(player);
        var map = MapOf(request.mapCatalog);
        var tier = map.ListReward.GetValueOrDefault(request.starRequire) ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(progress.GetStars(map.id) >= request.starRequire, HIDDEN_CHALLENGE_STAR_NOT_ENOUGH);
        Refuse.Unless(progress.SetClaimedReward(map.id, request.starRequire), ALREADY_CLAIMED_REWARD);
        return new(request) { giftPack = player.Grant(GameShareUtils.ConvertCustomItemToGiftPack(tier) ?? new()) };
    }

    [On(Moment.NewDay)]
    static void Refill(Player player) => Progress(player);

    /// <summary>The player's record, with today's attempts refilled to the event's daily number.</summary>
    static EventHiddenChallenge Progress(Player player)
    {
        var progress = player.Blocks.Event.eventHiddenChallenge;
        var before = progress.timeReset;
        progress.Reset();
        if (DailyAttempts() is > 0 and var daily && (progress.timeReset != before || progress.countAttack > daily))
            progress.countAttack = daily;
        return progress;
    }

    static int DailyAttempts() => ConfigEvent.GetEvent(GameEventType.HiddenChallenge)?.maxDailyActive ?? 0;

    /// <summary>An open map's stage that the player may fight: the next one, or one already cleared.</summary>
    static (ConfigHiddenChallengeRecord Map, ConfigFormationHiddenChallenge Stage) Reachable(
        Player player,
        EventHiddenChallenge progress,
        string? catalog,
        int indexStage
    )
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.HiddenChallenge, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        var map = MapOf(catalog);
        Refuse.Unless(indexStage >= 1 && indexStage <= map.ListStageEnemies.Count, PARAM_INVALID);
        Refuse.Unless(indexStage <= progress.GetStageMap(map.id) + 1, HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE);
        return (map, map.ListStageEnemies[indexStage - 1]);
    }

    static ConfigHiddenChallengeRecord MapOf(string? catalog) =>
        GameConfigManager.ConfigHiddenChallenge.GetConfigByCatalogId(catalog ?? "") is { IsActive: true } map
            ? map
            : throw new Refusal(PARAM_INVALID);

    /// <summary>The win, and each of the stage's targets named, once; nothing the stage does not offer.</summary>
    static List<int> WonStars(ConfigFormationHiddenChallenge stage, List<int>? reported)
    {
        var asked = reported ?? [];
        Refuse.Unless(asked.Contains((int)EnemyStageRequireType.Win), PARAM_INVALID);
        List<int> won = [(int)EnemyStageRequireType.Win];
        foreach (var target in stage.enemyStageRequires)
        {
            if (asked.Contains((int)target) && !won.Contains((int)target))
                won.Add((int)target);
        }
        return won;
    }
}

/// <summary>The hidden-challenge stage that the player has begun and not yet reported.</summary>
sealed class HiddenChallengeFight
{
    public int map;
    public int stage;
}
