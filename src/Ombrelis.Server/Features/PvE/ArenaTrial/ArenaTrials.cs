using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A featured hero's tower of floors, climbed one at a time with that hero in the team. Only the first win of the
/// floor the player stands on pays and raises it; floors below may be fought again for nothing. Won is the server's
/// own fight of the team the begin named.
/// </summary>
[Handlers]
static class ArenaTrials
{
    /// <summary>A newcomer's own trial lasts this long from the account's first day.</summary>
    static readonly TimeSpan NewcomerTrial = TimeSpan.FromDays(7);

    // Every hero of a trial, on either side, fights at the trial's own strength.
    const int TrialLevel = 240;
    const int TrialTier = 5;
    const int TrialDivision = 5;
    const int TrialSignatureLevel = 30;

    static ArenaTrialStartBattleResponse Begin(Player player, ArenaTrialStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.ARENA_TRIAL,
            request,
            () =>
            {
                var (trial, entry) = Open(player, request.heroCatalogId);
                Refuse.Unless(request.floor >= 1 && request.floor <= trial.ListFloorEnemies.Count, PARAM_INVALID);
                Refuse.If(request.floor > entry.currentFloor, PARAM_INVALID);
                var team = TeamOf(trial, request.heroes);
                // The pet is the player's own, fielded with its trained bonuses as in every other mode.
                Refuse.Unless(
                    string.IsNullOrEmpty(request.pet) || player.Inventory.Find(request.pet)?.ItemClass == CLASS_PET,
                    FORMATION_INVALID
                );
                var fight = player.Private.Get<ArenaTrialFight>();
                (fight.hero, fight.floor) = (trial.heroCatalogId, request.floor);
                var floor =
                    trial.ListFloorEnemies.Find(each => each.floor == request.floor)
                    ?? trial.ListFloorEnemies[request.floor - 1];
                Dictionary<int, BattleHeroInfo> enemies = [];
                foreach (var each in floor.formation ?? [])
                    enemies.TryAdd(each.idx, AtTrialStrength(each.id, each.idx, null, TrialSignatureLevel));
                return JudgedFights.Answer(
                    player,
                    new FightToJudge
                    {
                        mode = GameMode.ARENA_TRIAL,
                        // The player's tree, unions and pet reach the lent heroes as they reach the player's own.
                        attack = DefendingTeams.TeamDataOf(player, [], request.pet, 0),
                        players = team,
                        stage = request.floor,
                        enemies = enemies,
                    },
                    new ArenaTrialStartBattleResponse(request)
                );
            }
        );

    /// <summary>
    /// The team the begin names, checked against what the trial offers: its hero and the heroes it lends, each once, in
    /// a cell of its own, the trial's hero among them, at the trial's strength. A hero keeps the signature level it was
    /// placed with, the trial's or none, since the screen fields a hero placed by hand without one. None named is the
    /// trial's hero alone, as the screen first places it.
    /// </summary>
    static List<BattleHeroInfo> TeamOf(ConfigArenaTrialRecord trial, List<BattleHeroInfo>? named)
    {
        var own =
            ConfigTables.configHero.GetConfigRecordByCatalogId(trial.heroCatalogId) ?? throw new Refusal(PARAM_INVALID);
        if (named is not { Count: > 0 })
            return [AtTrialStrength(own.id, 0, null, TrialSignatureLevel)];
        Refuse.If(named.Count > GameShareUtils.GetMaxHeroBattle(GameMode.ARENA_TRIAL), FORMATION_INVALID);
        HashSet<string> offered = [trial.heroCatalogId, .. trial.ListPlayerHeroes];
        HashSet<int> heroes = [];
        HashSet<int> slots = [];
        List<BattleHeroInfo> team = [];
        foreach (var hero in named)
        {
            var row = ConfigTables.configHero.GetConfigRecordById(hero?.id ?? 0);
            Refuse.Unless(row is not null && offered.Contains(row.catalogId), FORMATION_HERO_NOT_FOUND);
            Refuse.Unless(heroes.Add(row!.id), FORMATION_HERO_DUPLICATE);
            Refuse.Unless(
                hero!.idx >= 0
                    && hero.idx < GameShareUtils.GetMaxHeroBattle(GameMode.ARENA_TRIAL)
                    && slots.Add(hero.idx),
                FORMATION_INVALID
            );
            Refuse.Unless(hero.signatureLevel is >= -1 and <= TrialSignatureLevel, FORMATION_INVALID);
            // The screen names a trial's hero by its catalogue id or by its id.
            var instanceId = hero.instanceId == row.catalogId ? row.catalogId : null;
            team.Add(AtTrialStrength(row.id, hero.idx, instanceId, hero.signatureLevel));
        }
        Refuse.Unless(heroes.Contains(own.id), FORMATION_INVALID);
        return team;
    }

    static BattleHeroInfo AtTrialStrength(int heroId, int slot, string? instanceId, int signatureLevel) =>
        new()
        {
            idx = slot,
            id = heroId,
            instanceId = instanceId ?? heroId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            level = TrialLevel,
            tier = TrialTier,
            division = TrialDivision,
            signatureLevel = signatureLevel,
        };

    static ArenaTrialCompletedBattleResponse Complete(Player player, ArenaTrialCompletedBattleRequest request)
    {
        if (
            JudgedFights.Recorded<ArenaTrialCompletedBattleResponse>(player, GameMode.ARENA_TRIAL, request) is
            { } recorded
        )
            return recorded;
        var fight = player.Private.Get<ArenaTrialFight>();
        Refuse.If(fight.floor == 0, BATTLE_SESSION_IS_NULL);
        Refuse.Unless(fight.floor == request.floor && fight.hero == request.heroCatalogId, BATTLE_SESSION_IS_NULL);
        var (trial, entry) = Open(player, request.heroCatalogId);
        var won = JudgedFights
            .Close(player, GameMode.ARENA_TRIAL, BATTLE_SESSION_IS_NULL, request.result, request.sync)
            .Won;
        fight.floor = 0;
        if (!won || request.floor != entry.currentFloor)
            return new(request);
        var record = player.Blocks.ArenaTrial.TrialHero;
        if (!record.arenaTrials.Contains(entry))
            record.arenaTrials.Add(entry);
        entry.currentFloor++;
        GiftPack pack = new();
        pack.AddCustomRewards(trial.ListReward.GetValueOrDefault(request.floor));
        return new(request) { giftPack = player.Grant(pack) };
    }

    /// <summary>The floor's battle begun and never reported, settled at the server's fight of it.</summary>
    public static ArenaTrialCompletedBattleResponse Unreported(Player player, KeptFight kept)
    {
        var fight = player.Private.Get<ArenaTrialFight>();
        return Complete(
            player,
            new ArenaTrialCompletedBattleRequest(JudgedFights.ResultOf(kept), fight.floor, fight.hero)
        );
    }

    [On(Moment.NewPlayer)]
    static void Welcome(Player player) =>
        player.Blocks.ArenaTrial.TrialHero.timeEndForNewbie = UtcTime.Now + NewcomerTrial;

    /// <summary>The trial of the hero while it is open to the player, and the player's entry, fresh when none is stored.</summary>
    static (ConfigArenaTrialRecord Trial, ArenaTrialInfo Entry) Open(Player player, string? heroCatalogId)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.TrialHero, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        var trial =
            ConfigTables.ConfigArenaTrial.GetConfigByCatalogId(heroCatalogId ?? "") ?? throw new Refusal(PARAM_INVALID);
        var record = player.Blocks.ArenaTrial.TrialHero;
        Refuse.Unless(IsOpen(trial, record), END_EVENT);
        var entry = record.arenaTrials.Find(each => each.heroId == trial.heroCatalogId);
        if (entry is not null)
            Roll(trial, entry);
        return (
            trial,
            entry
                ?? new()
                {
                    heroId = trial.heroCatalogId,
                    currentFloor = 1,
                    window = trial.dtStart,
                }
        );
    }

    /// <summary>A climb of an earlier window of the trial starts again at floor 1; one stored before windows rolled is kept.</summary>
    static void Roll(ConfigArenaTrialRecord trial, ArenaTrialInfo entry)
    {
        if (trial.activeNewbie || entry.window == trial.dtStart)
            return;
        if (entry.window != default)
            entry.currentFloor = 1;
        entry.window = trial.dtStart;
    }

    /// <summary>
    /// Rolls the stored climbs into the windows open now, and lists every trial open to the player that has none yet
    /// at its first floor, so that the events list shows it before its first win.
    /// </summary>
    [On(Moment.Login)]
    static void SignIn(Player player)
    {
        var record = player.Blocks.ArenaTrial.TrialHero;
        foreach (var entry in record.arenaTrials)
            if (ConfigTables.ConfigArenaTrial.GetConfigByCatalogId(entry.heroId ?? "") is { } trial)
                Roll(trial, entry);
        foreach (var trial in ConfigTables.ConfigArenaTrial.Records.Where(trial => IsOpen(trial, record)))
            if (!record.arenaTrials.Exists(entry => entry.heroId == trial.heroCatalogId))
                record.arenaTrials.Add(
                    new()
                    {
                        heroId = trial.heroCatalogId,
                        currentFloor = 1,
                        window = trial.dtStart,
                    }
                );
    }

    public static bool IsOpen(ConfigArenaTrialRecord trial, ArenaTrialHero record) =>
        trial.IsActive || (trial.activeNewbie && UtcTime.Now < record.timeEndForNewbie);
}

/// <summary>The arena trial floor that the player has begun; 0 when none.</summary>
sealed class ArenaTrialFight
{
    public string? hero;
    public int floor;
}
