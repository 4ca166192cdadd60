/*
 * Runs the hidden challenge from the start of a battle to its rewards. Start checks the stage,
 * spends an attempt, notes the map and stage in HiddenChallengeFight and hands both teams to
 * JudgedFights. Complete must then name that same map and stage; on a win it stores the stars and
 * grants the first-win gift. Unreported builds a report from the kept fight and sends it through
 * Complete, so both ways of settling pass the same checks. Claim pays a map's reward tiers against
 * its star total. Start, Complete and Claim reach the player's event record through Progress,
 * which first brings the attempts up to date.
 */
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Features;

/// <summary>
/// The hidden challenge's maps: stages fall in order, an attempt is spent when a battle begins, and a won battle's
/// stars are the stage's own targets that the server's own fight of it met, kept with those won before.
/// </summary>
[Handlers]
static class HiddenChallenges
{
    static HiddenChallengeStartBattleResponse Start(Player player, HiddenChallengeStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.HIDDEN_CHALLENGE,
            request,
            () =>
            {
                var progress = Progress(player);
                // Reachable comes before the attempt is taken, so a locked, unknown or
                // out-of-order stage is refused without costing one.
                var (map, _) = Reachable(player, progress, request.mapCatalog, request.indexStage);
                Refuse.Unless(progress.countAttack > 0, HIDDEN_CHALLENGE_NOT_ENOUGH_CHANCE);
                progress.DecAttackTime();
                var fight = player.Private.Get<HiddenChallengeFight>();
                (fight.map, fight.stage) = (map.id, request.indexStage);
                // Stages count from 1 and the list from 0, so stage 1 reads element 0; Reachable
                // has already kept the number within the list.
                var stage = map.ListStageEnemies[request.indexStage - 1];
                // The pet and awakened skill come from this formation even when TeamOf falls back
                // to the campaign's heroes.
                var saved = player.Blocks.Formation.hiddenChallengeFormation;
                Dictionary<int, BattleHeroInfo> enemies = [];
                // If a formation names a slot twice, the first enemy keeps it, where a plain Add
                // would throw.
                foreach (var enemy in stage.formation)
                    enemies.TryAdd(enemy.idx, AtFullStrength(enemy.id, enemy.idx, null));
                FightToJudge judged = new()
                {
                    mode = GameMode.HIDDEN_CHALLENGE,
                    attack = DefendingTeams.TeamDataOf(player, [], saved.petformation, saved.awakenSkillSelected),
                    players = TeamOf(player),
                    playersOwned = true,
                    stage = request.indexStage,
                    map = map.catalogId,
                    enemies = enemies,
                    enemyRunes = [.. stage.buffs.Select(id => new PFItemRune { id = id, currentStack = 1 })],
                    enemyPet = stage.pet,
                };
                return JudgedFights.Answer(player, judged, new HiddenChallengeStartBattleResponse(request));
            }
        );

    // Both sides of a hidden challenge fight at full strength.
    const int Level = 360;
    const int FullStrength = 5;

    static BattleHeroInfo AtFullStrength(int heroId, int slot, string? instanceId) =>
        new()
        {
            idx = slot,
            id = heroId,
            instanceId = instanceId,
            level = Level,
            tier = FullStrength,
            division = FullStrength,
        };

    /// <summary>
    /// The team as the stage's screen fields it: the saved hidden-challenge team with no borrowed hero and each hero
    /// once (a second copy names the first's slot), or else the campaign team.
    /// </summary>
    static List<BattleHeroInfo> TeamOf(Player player)
    {
        Dictionary<int, (int Id, string InstanceId)> team = [];
        foreach (var (slot, instanceId) in player.Blocks.Formation.hiddenChallengeFormation.formation ?? [])
        {
            if (string.IsNullOrEmpty(instanceId) || slot < 0 || slot >= GameConst.MAX_HERO_EACH_SIDE)
                continue;
            // A saved hero may since have left the inventory; it is skipped, and the rest of the
            // team still fights.
            if (GameShareUtils.IsMercenary(instanceId) || player.Inventory.Find(instanceId) is not { } hero)
                continue;
            if (ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
                continue;
            // With no match, FirstOrDefault gives a pair whose key is 0, which is also a real
            // slot. The null InstanceId is what tells "not found" from "found in slot 0".
            if (team.FirstOrDefault(entry => entry.Value.Id == row.id) is { Value.InstanceId: not null } same)
            {
                // The later copy replaces the earlier one in the earlier slot: with hero 7 saved
                // as copy A in slot 1 and then copy B in slot 3, the team has B in slot 1 and slot
                // 3 stays empty.
                team[same.Key] = (row.id, instanceId);
                continue;
            }
            team[slot] = (row.id, instanceId);
        }
        // The campaign team steps in only when no saved hero passed the checks above; a single
        // valid one is enough to keep the saved team.
        if (team.Count == 0)
            foreach (var (slot, instanceId) in player.Blocks.Formation.camp.l ?? [])
                if (
                    player.Inventory.Find(instanceId) is { } hero
                    && ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row
                )
                    team[slot] = (row.id, instanceId);
        return [.. team.Select(pair => AtFullStrength(pair.Value.Id, pair.Key, pair.Value.InstanceId))];
    }

    static HiddenChallengeCompletedBattleResponse Complete(Player player, HiddenChallengeCompletedBattleRequest request)
    {
        // This must precede the session check: the first report clears the session, so a repeat
        // would be refused there instead of receiving its recorded answer.
        if (
            JudgedFights.Recorded<HiddenChallengeCompletedBattleResponse>(player, GameMode.HIDDEN_CHALLENGE, request) is
            { } recorded
        )
            return recorded;
        var fight = player.Private.Get<HiddenChallengeFight>();
        // Map 0 means no battle is open, both before the first Start and after a settled fight.
        Refuse.If(fight.map == 0, BATTLE_SESSION_IS_NULL);
        var progress = Progress(player);
        var (map, stage) = Reachable(player, progress, request.mapCatalog, request.indexStage);
        Refuse.Unless(fight.map == map.id && fight.stage == request.indexStage, PARAM_INVALID);
        var settled = JudgedFights.Close(
            player,
            GameMode.HIDDEN_CHALLENGE,
            BATTLE_SESSION_IS_NULL,
            request.battleResult,
            request.sync
        );
        (fight.map, fight.stage) = (0, 0);
        // A lost battle leaves the stars as they were, and the attempt spent at the start is not
        // returned.
        if (!settled.Won)
            return new(request) { giftPack = new() };
        // The client's stars serve only for the comparison below; what is stored comes from the
        // server's verdict.
        var claimed = WonStars(stage, request.starsSet);
        // The stars are those the server's own fight earned, of the stage's targets.
        var won = WonStars(stage, [(int)EnemyStageRequireType.Win, .. settled.Kept.verdict?.requirements ?? []]);
        // Both lists are sorted first, so only a difference in content is logged, and the log does
        // not stop the reward.
        if (!won.Order().SequenceEqual(claimed.Order()))
            SharedLog.Difference(
                $"Hidden challenge {map.catalogId} stage {request.indexStage} of {player.Id}: the client reported the stars {string.Join(",", claimed)}, the server's fight {string.Join(",", won)}."
            );
        // Read before IncStars records this win; asked afterwards, a first win would look like a
        // repeat and lose its gift.
        var firstWin = !progress.IsStarGot(map.id, request.indexStage, (int)EnemyStageRequireType.Win);
        progress.IncStars(map.id, request.indexStage, won);
        var pack = firstWin ? GameShareUtils.ConvertCustomItemToGiftPack(stage.rewardFirstWin) ?? new() : new();
        return new(request) { giftPack = player.Grant(pack) };
    }

    /// <summary>The stage's battle begun and never reported, settled at the server's fight and the stars it earned.</summary>
    public static HiddenChallengeCompletedBattleResponse Unreported(Player player, KeptFight kept) =>
        Complete(
            player,
            new HiddenChallengeCompletedBattleRequest(
                kept.fight.map,
                player.Private.Get<HiddenChallengeFight>().stage,
                JudgedFights.ResultOf(kept),
                [(int)EnemyStageRequireType.Win, .. kept.verdict?.requirements ?? []]
            )
        );

    static HiddenChallengeGetRewardResponse Claim(Player player, HiddenChallengeGetRewardRequest request)
    {
        var progress = Progress(player);
        var map = MapOf(request.mapCatalog);
        var tier = map.ListReward.GetValueOrDefault(request.starRequire) ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(progress.GetStars(map.id) >= request.starRequire, HIDDEN_CHALLENGE_STAR_NOT_ENOUGH);
        // SetClaimedReward both marks the tier and reports whether it was still unclaimed, so it
        // has to follow the star check: a refusal for too few stars must not leave the tier
        // marked.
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
        // A moved timeReset is the sign that Reset began a new period. With a daily number of 3, a
        // new period gives 3, an old one with 5 left is cut to 3, and an old one with 1 left keeps
        // 1. A daily number of 0 leaves the count as Reset left it.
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
        // With 2 as the map's stage progress, stages 1 to 3 may be fought and stage 4 is refused.
        Refuse.Unless(indexStage <= progress.GetStageMap(map.id) + 1, HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE);
        return (map, map.ListStageEnemies[indexStage - 1]);
    }

    static ConfigHiddenChallengeRecord MapOf(string? catalog) =>
        ConfigTables.ConfigHiddenChallenge.GetConfigByCatalogId(catalog ?? "") is { IsActive: true } map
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
            // Walking the stage's own targets drops unknown and repeated entries: a report of Win,
            // A, A, B on a stage offering A and C yields Win, A. The second test keeps Win single
            // should the stage list it too.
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
