namespace Ombrelis.Server.Features;

/// <summary>
/// The gods' trials: one trial runs at a time, with the runes chosen when it began; its floors fall in order, and the
/// heroes keep their health and mana from floor to floor, as the server's own fight of each floor leaves them. Clearing the last floor ranks the trial's points and pays
/// every reward tier up to them that was not paid before.
/// </summary>
[Handlers]
static class GodsTrials
{
    /// <summary>Most mana a hero may carry to the next floor: the end-of-battle rune can fill it twice over.</summary>
    const int MostMana = 200;

    static GodsTrialSelectedResponse Select(Player player, GodsTrialSelectedRequest request)
    {
        var mode = player.Blocks.GameMode.GodsTrial;
        if (request.godsTrialType == GodsTrialType.None)
        {
            Refuse.If(request.listSkillSelected is { Count: > 0 }, PARAM_INVALID);
            Leave(player, mode);
            return new(request);
        }
        var trial = OpenTrial(player, request.godsTrialType);
        Refuse.If(mode.CurrentTrial.godsTrialType != GodsTrialType.None, PARAM_INVALID);
        var chosen = CheckedRunes(trial, request.listSkillSelected);
        var best = mode.GodsTrialDict.GetValueOrDefault(trial.GodsTrialType);
        mode.CurrentTrial = new(trial.GodsTrialType)
        {
            ListSkillSelected = chosen,
            CurrentPoint = PointsOf(trial, chosen),
            RewardsClaimed = [.. best?.RewardsClaimed ?? []],
        };
        (mode.listHeroes, mode.listHeroesEnemy) = ([], []);
        player.Private.Get<GodsTrialFight>().Clear();
        return new(request) { godsTrialType = trial.GodsTrialType, listSkillSelected = chosen };
    }

    static GodsTrialStartBattleResponse Start(Player player, GodsTrialStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.GODS_TRIAL,
            request,
            () =>
            {
                var mode = player.Blocks.GameMode.GodsTrial;
                var (trial, floor) = NextFloor(player, mode, request.godsTrialType, FloorOf(request.stageIndex));
                Refuse.Unless(
                    mode.listHeroes.Exists(hero => hero is { idx: >= 0, status: HeroStatus.ALIVE }),
                    FORMATION_HERO_INVALID
                );
                var fight = player.Private.Get<GodsTrialFight>();
                (fight.trial, fight.stage) = (trial.GodsTrialType, floor.stage);
                // The runes are those stored at the choice, whatever the request lists.
                return JudgedFights.Answer(
                    player,
                    FightOf(player, mode, floor),
                    new GodsTrialStartBattleResponse(request)
                    {
                        godsTrialType = trial.GodsTrialType,
                        listSkillSelected = mode.CurrentTrial.ListSkillSelected,
                    }
                );
            }
        );

    /// <summary>
    /// The floor as its screen fields it: the roster's placed living heroes at the trial's level and their own grade,
    /// with the health and mana the trial left them, the campaign's pet and the trial's awakened hero; the enemies a lost
    /// attempt left, or the floor's own at its strength; each side's chosen runes.
    /// </summary>
    static FightToJudge FightOf(Player player, GameModeGodsTrial mode, ConfigGodsTrialChallenge floor)
    {
        List<BattleHeroInfo> players = [];
        foreach (var hero in mode.listHeroes)
        {
            if (
                hero is not { idx: >= 0, status: HeroStatus.ALIVE }
                || player.Inventory.Find(hero.instanceId) is not { } item
            )
                continue;
            var rarity = ConfigTables.configHero.GetConfigRecordById(hero.id)?.GetHeroRarity ?? ItemRarity.Common;
            players.Add(
                new()
                {
                    idx = hero.idx,
                    id = hero.id,
                    instanceId = hero.instanceId,
                    level = ConfigGodsTrial.LEVEL_PLAYER_CAP,
                    tier = PFHero.GetTier(item, rarity),
                    division = PFHero.GetDivision(item),
                }
            );
        }
        // The kept fight holds copies: the run's own records change as the fight settles.
        List<BattleHeroInfo> enemies = mode.listHeroesEnemy is [_, ..] kept
            ? Copy(kept)
            :
            [
                .. floor.formation.Select(place => new BattleHeroInfo
                {
                    idx = place.idx,
                    id = place.id,
                    level = floor.level > 0 ? floor.level : Strongest,
                    tier = floor.tier > 0 ? floor.tier : TopGrade,
                    division = floor.division > 0 ? floor.division : TopGrade,
                }),
            ];
        Dictionary<int, BattleHeroInfo> bySlot = [];
        foreach (var enemy in enemies)
            bySlot.TryAdd(enemy.idx, enemy);
        List<PFItemRune> RunesOf(string team) =>
            [
                .. (mode.CurrentTrial.ListSkillSelected.GetValueOrDefault(team) ?? [])
                    .Select(name => ConfigTables.configRune.GetConfigByName(name))
                    .OfType<ConfigRuneRecord>()
                    .Select(rune => new PFItemRune { id = rune.id, currentStack = 1 }),
            ];
        return new()
        {
            mode = GameMode.GODS_TRIAL,
            stage = floor.stage,
            attack = DefendingTeams.TeamDataOf(
                player,
                [],
                player.Blocks.Formation.camp.petformation,
                mode.awakenSkillSelected
            ),
            players = players,
            playersOwned = true,
            enemies = bySlot,
            playerRunes = RunesOf(GodsTrialTeams.Player),
            enemyRunes = RunesOf(GodsTrialTeams.Enemy),
            playerStates = Copy(mode.listHeroes),
            enemyStates = mode.listHeroesEnemy is [_, ..] ? Copy(mode.listHeroesEnemy) : null,
        };
    }

    static List<BattleHeroInfo> Copy(List<BattleHeroInfo> heroes) =>
        Json.Read<List<BattleHeroInfo>>(Json.Write(heroes)) ?? [];

    static GodsTrialCompletedBattleResponse Complete(Player player, GodsTrialCompletedBattleRequest request)
    {
        if (
            JudgedFights.Recorded<GodsTrialCompletedBattleResponse>(player, GameMode.GODS_TRIAL, request) is
            { } recorded
        )
            return recorded;
        var mode = player.Blocks.GameMode.GodsTrial;
        var fight = player.Private.Get<GodsTrialFight>();
        Refuse.If(fight.trial == GodsTrialType.None, BATTLE_SESSION_IS_NULL);
        Refuse.Unless(
            fight.trial == request.godsTrialType && fight.stage == FloorOf(request.stageIndex),
            PARAM_INVALID
        );
        var (trial, floor) = NextFloor(player, mode, request.godsTrialType, FloorOf(request.stageIndex));
        var settled = JudgedFights.Close(
            player,
            GameMode.GODS_TRIAL,
            BATTLE_SESSION_IS_NULL,
            request.battleResult,
            request.sync
        );
        fight.Clear();
        var won = settled.Won;
        // The heroes and the enemies leave the battle as the server's own fight left them.
        var verdict = settled.Kept.verdict;
        JudgedTeams.CompareStates(player, "Gods' trial", request.heroesStatus, verdict?.playerStates);
        CarriedHeroes.Carry(mode.listHeroes, won ? verdict?.playerStates : null, won, healthMayRise: true, MostMana);
        if (!won)
        {
            mode.listHeroesEnemy = EnemiesAfter(floor, verdict is { Decided: true } ? verdict.enemyStates : null);
            return new(request) { giftPack = new() };
        }
        mode.listHeroesEnemy = [];
        mode.CurrentTrial.ListChallengeCompleted.Add(floor.stage);
        GiftPack pack = new();
        var firsts = player.Private.Get<GodsTrialFirstWins>();
        if (firsts.Add(trial.GodsTrialType, floor.stage))
            pack.AddGiftPack(GameShareUtils.ConvertCustomItemToGiftPack(floor.rewardFirstWin) ?? new());
        if (mode.CurrentTrial.ListChallengeCompleted.Count == trial.ListChallenger.Count)
            pack.AddGiftPack(Finish(player, mode, trial));
        return new(request) { giftPack = player.Grant(pack) };
    }

    /// <summary>The floor's battle begun and never reported, settled as a report of the server's fight of it would settle it.</summary>
    public static GodsTrialCompletedBattleResponse Unreported(Player player, KeptFight kept)
    {
        var fight = player.Private.Get<GodsTrialFight>();
        return Complete(
            player,
            new GodsTrialCompletedBattleRequest(
                fight.trial,
                SentOf(fight.stage),
                JudgedFights.ResultOf(kept),
                null,
                null
            )
        );
    }

    static GodsTrialGetLeaderBoardResponse Board(Player player, GodsTrialGetLeaderBoardRequest request)
    {
        Refuse.Unless(ConfigGodsTrial.GetGodsTrial(request.godsTrialType) is not null, PARAM_INVALID);
        var boards = player.Realm.Leaderboards;
        var own = BoardStatistic(request.godsTrialType, player.Account.Server);
        var all = boards.PerServer(server => BoardStatistic(request.godsTrialType, server));
        return new(request)
        {
            dataSv = Entries(player.Realm, boards.Page(own, 0, Leaderboards.MaxPage)),
            dataGb = Entries(player.Realm, boards.Page(all, 0, Leaderboards.MaxPage)),
            myrankSv = boards.PositionOf(own, player.Id) ?? -1,
            myrankGb = boards.PositionOf(all, player.Id) ?? -1,
        };
    }

    /// <summary>Another player's record of a trial: its points, date and runes, nothing else of theirs.</summary>
    static GodsTrialGetOtherPlayerInfoResponse OtherPlayer(Player player, GodsTrialGetOtherPlayerInfoRequest request)
    {
        Refuse.Unless(ConfigGodsTrial.GetGodsTrial(request.godsTrialType) is not null, PARAM_INVALID);
        var other = player.Realm.FindPlayer(request.playerId ?? "") is { HasEntered: true } found
            ? found
            : throw new Refusal(PARAM_INVALID);
        var record = other.Blocks.GameMode.GodsTrial.GodsTrialDict.GetValueOrDefault(request.godsTrialType);
        return new(request)
        {
            godsTrialData = record is null
                ? null
                : new(record.godsTrialType)
                {
                    CurrentPoint = record.CurrentPoint,
                    ListSkillSelected = record.ListSkillSelected,
                    lastCompletedDate = record.lastCompletedDate,
                },
            clanName = "",
        };
    }

    /// <summary>The trial's team takes the saved slots: new heroes join at full health, and a fallen one stays out.</summary>
    public static void SaveTeam(Player player, Dictionary<int, string> heroes)
    {
        var mode = player.Blocks.GameMode.GodsTrial;
        Refuse.If(mode.CurrentTrial.godsTrialType == GodsTrialType.None, PARAM_INVALID);
        foreach (var hero in mode.listHeroes)
            hero.idx = -1;
        foreach (var (slot, instanceId) in heroes)
        {
            var known = mode.listHeroes.Find(hero => hero.instanceId == instanceId);
            Refuse.If(known?.status == HeroStatus.DIED, FORMATION_HERO_INVALID);
            if (known is not null)
            {
                known.idx = slot;
                continue;
            }
            var row = ConfigTables.configHero.GetConfigRecordByCatalogId(player.Inventory.Find(instanceId)?.ItemId);
            Refuse.If(row is null, FORMATION_HERO_INVALID);
            mode.listHeroes.Add(
                new()
                {
                    idx = slot,
                    id = row!.id,
                    instanceId = instanceId,
                    hpPercent = 1f,
                    status = HeroStatus.ALIVE,
                }
            );
        }
    }

    static void Leave(Player player, GameModeGodsTrial mode)
    {
        mode.CurrentTrial = new(GodsTrialType.None);
        (mode.listHeroes, mode.listHeroesEnemy) = ([], []);
        player.Private.Get<GodsTrialFight>().Clear();
    }

    static ConfigGodsTrialRecord OpenTrial(Player player, GodsTrialType type)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.GodTrial, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        Refuse.Unless(ConfigGodsTrial.IsGodsTrialPlayerActive(type, player.Stage, player.VipLevel), LOCK_FEATURE);
        return ConfigGodsTrial.GetGodsTrial(type)!;
    }

    /// <summary>The running trial's next floor, which must be the one named.</summary>
    /// <summary>The table's floor a request names: floors travel counted from 1, the table numbers them from 0.</summary>
    static int FloorOf(int stageIndex) => stageIndex - 1;

    /// <summary>The number a request gives the table's floor.</summary>
    static int SentOf(int stage) => stage + 1;

    static (ConfigGodsTrialRecord Trial, ConfigGodsTrialChallenge Floor) NextFloor(
        Player player,
        GameModeGodsTrial mode,
        GodsTrialType type,
        int stage
    )
    {
        Refuse.Unless(type != GodsTrialType.None && mode.CurrentTrial.godsTrialType == type, PARAM_INVALID);
        var trial = OpenTrial(player, type);
        Refuse.Unless(stage == mode.CurrentTrial.ListChallengeCompleted.Count, PARAM_INVALID);
        var floor = trial.ListChallenger.Find(floor => floor.stage == stage) ?? throw new Refusal(PARAM_INVALID);
        return (trial, floor);
    }

    /// <summary>Each side's runes, each of that side in the trial and named once.</summary>
    static Dictionary<string, List<string>> CheckedRunes(
        ConfigGodsTrialRecord trial,
        Dictionary<string, List<string>>? asked
    )
    {
        Dictionary<string, List<string>> chosen = [];
        foreach (var (team, names) in asked ?? [])
        {
            var offered = trial.TrialSkillsTeams.GetValueOrDefault(team);
            Refuse.Unless(GodsTrialTeams.Sent.Contains(team) && offered is not null, PARAM_INVALID);
            Refuse.Unless(names.Count == names.Distinct().Count(), PARAM_INVALID);
            Refuse.Unless(names.TrueForAll(offered!.ContainsKey), PARAM_INVALID);
            if (names.Count > 0)
                chosen[team] = [.. names];
        }
        Refuse.If(chosen.Count == 0, PARAM_INVALID);
        return chosen;
    }

    static int PointsOf(ConfigGodsTrialRecord trial, Dictionary<string, List<string>> chosen) =>
        chosen.Sum(team => team.Value.Sum(name => trial.TrialSkillsTeams[team.Key].GetValueOrDefault(name)));

    /// <summary>The floor's enemies as a lost fight left them: only the floor's own heroes, at its own strength.</summary>
    static List<BattleHeroInfo> EnemiesAfter(ConfigGodsTrialChallenge floor, List<BattleHeroInfo>? reported)
    {
        List<BattleHeroInfo> enemies = [];
        foreach (var place in floor.formation)
        {
            var seen = reported?.Find(report => report?.idx == place.idx && report.id == place.id);
            var fell = seen is not null && (seen.status == HeroStatus.DIED || !(seen.hpPercent > 0f));
            enemies.Add(
                new()
                {
                    idx = place.idx,
                    id = place.id,
                    instanceId = $"{place.id}{place.idx}",
                    level = floor.level > 0 ? floor.level : Strongest,
                    tier = floor.tier > 0 ? floor.tier : TopGrade,
                    division = floor.division > 0 ? floor.division : TopGrade,
                    hpPercent = fell ? 0f : Math.Clamp(seen?.hpPercent ?? 1f, 0f, 1f),
                    mana = fell ? 0 : Math.Clamp(seen?.mana ?? 0, 0, MostMana),
                    status = fell ? HeroStatus.DIED : HeroStatus.ALIVE,
                }
            );
        }
        return enemies;
    }

    const int Strongest = 240;
    const int TopGrade = 5;

    /// <summary>The last floor fell: the points count on the board, and each tier up to them pays once.</summary>
    static GiftPack Finish(Player player, GameModeGodsTrial mode, ConfigGodsTrialRecord trial)
    {
        var current = mode.CurrentTrial;
        if (!mode.GodsTrialDict.TryGetValue(trial.GodsTrialType, out var record))
            mode.GodsTrialDict[trial.GodsTrialType] = record = new(trial.GodsTrialType);
        if (current.CurrentPoint >= record.CurrentPoint)
            (record.CurrentPoint, record.ListSkillSelected) = (current.CurrentPoint, current.ListSkillSelected);
        record.lastCompletedDate = UtcTime.Now;
        GiftPack pack = new();
        foreach (var (points, tier) in trial.DictRewards)
        {
            if (points > current.CurrentPoint || record.RewardsClaimed.Contains(points))
                continue;
            record.RewardsClaimed.Add(points);
            pack.AddGiftPack(tier);
        }
        current.RewardsClaimed = [.. record.RewardsClaimed];
        player.Statistics[BoardStatistic(trial.GodsTrialType, player.Account.Server)] = record.CurrentPoint;
        return pack;
    }

    static string BoardStatistic(GodsTrialType type, int server) => $"godsTrial{type}_{server}";

    static List<CacheLeaderboardEntry> Entries(Realm realm, List<Standing> page) =>
        page.ConvertAll(standing => Rankings.Describe(realm, standing));
}

/// <summary>The trial floor that the player has begun and not yet reported.</summary>
sealed class GodsTrialFight
{
    public GodsTrialType trial;
    public int stage;

    public void Clear() => (trial, stage) = (GodsTrialType.None, 0);
}

/// <summary>The floors whose first-win reward the player has had, by trial.</summary>
sealed class GodsTrialFirstWins
{
    public Dictionary<GodsTrialType, List<int>> floors = [];

    public bool Add(GodsTrialType trial, int stage)
    {
        var won = floors.TryGetValue(trial, out var list) ? list : floors[trial] = [];
        if (won.Contains(stage))
            return false;
        won.Add(stage);
        return true;
    }
}
