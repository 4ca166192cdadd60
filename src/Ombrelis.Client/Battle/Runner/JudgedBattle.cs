using Ombrelis.Features.Campaign;
using Ombrelis.Features.PvE;
using Ombrelis.Model;
using Ombrelis.Net;

namespace Ombrelis.Battle;

/// <summary>For tools: how a judged fight is staged, in place of the judge's own undrawn scene stepped at its pace.</summary>
public sealed class JudgedStaging
{
    // A battle is the same at any speed; many ticks a frame spare the frames' own work.
    const float JudgesSpeed = 20f;

    /// <summary>Builds the battle's scene, whose root holds its <see cref="GameManager"/>; the judge's own by default.</summary>
    public Func<SceneObject>? Scene { get; init; }

    /// <summary>Ticks a frame.</summary>
    public float Speed { get; init; } = JudgesSpeed;

    /// <summary>Called before each frame of the battle; it may pause it, and must give it back its speed.</summary>
    public Action<GameManager>? Frame { get; init; }

    /// <summary>Frames that <see cref="Frame"/> may hold the battle paused, beyond its own length.</summary>
    public int PausedFrames { get; init; }

    /// <summary>
    /// The player's own formation, from which a battle between players takes the attacker's awakened hero as the
    /// player's client reads it, in place of the one the begin kept; null to take the begin's.
    /// </summary>
    public KeyFormation? OwnFormation { get; init; }

    /// <summary>
    /// The pets the player's own inventory holds, in which the player's pet on the board is found as the player's client
    /// finds it, in place of the pet the begin kept; null to take the begin's.
    /// </summary>
    public IReadOnlyList<ItemInstance>? OwnPets { get; init; }

    /// <summary>The player's pet is looked up in the player's own inventory, where the staging gives one.</summary>
    internal void HoldOwnPets()
    {
        if (OwnPets is { } pets)
            PetBuffGiver.GivenPets = pets;
    }

    /// <summary>Steps the battle until it ends, or until it has run <paramref name="seconds"/> of battle.</summary>
    public bool StepUntilEnd(HeadlessHost host, GameManager battle, float seconds)
    {
        Time.Scale = Speed;
        var frame = Frame;
        return host.StepUntil(
            () =>
            {
                if (battle.gamePhase == GamePhase.END)
                    return true;
                frame?.Invoke(battle);
                return false;
            },
            // A hand on the battle may slow it to the slowest speed the player has.
            seconds / (frame is null ? Speed : 1f)
                + PausedFrames / (float)Time.StepsPerSecond
        );
    }
}

/// <summary>
/// The server's own fight of a battle against the game's enemies, in a world with no player: the line-up the begin
/// kept, the stage's enemies as the client loads them, the seed the server drew, stepped as fast as it goes.
/// </summary>
public static class JudgedBattle
{
    // The prepare takes 3 s and the countdown 90; a boss is fought for its own time.
    const float LongestBattle = 100f;

    // The twisted realm's boss stands larger on the board, as its formation screen puts it.
    const float RealmScale = 2.25f;

    const int WorldBoss = 35;
    const int LunarBoss = 18;

    // The dungeon's mystery boss stands this much larger, with the abilities of this hero, as its formation screen has it.
    const float MysteryBossScale = 2.8f;
    const int MysteryBossAbilitiesOf = 57;

    /// <param name="prepared">For tools: called with both sides on the board, before the prepare (not for an arena battle,
    /// which the runner's own steps place and prepare at once).</param>
    /// <param name="staging">For tools: the fight staged otherwise than the judge stages it (drawn, at another speed).</param>
    public static FightVerdict Fight(
        HeadlessHost host,
        FightToJudge fight,
        Action<GameManager>? prepared = null,
        JudgedStaging? staging = null
    )
    {
        GameManager? battle = null;
        SceneObject? root = null;
        TSQuestValidation? trail = null;
        var setup = PopupSetupTeam.param;
        try
        {
            // Set before the scene starts: its first frames read the player's stage too.
            GameManager.GivenStage = fight.playerStage;
            root = staging?.Scene?.Invoke() ?? ServerScene.BuildBattle("JudgedBattle");
            host.Step();
            battle = root.GetComponentInChildren<GameManager>() ?? throw new InvalidOperationException("No battle.");
            staging ??= new();
            if (ServerBattle.IsArenaKind(fight.mode))
                return FightArena(host, fight, battle, staging);
            // The stage's enemies are loaded as the formation screen of the mode loads them.
            PopupSetupTeam.param = new() { gameMode = fight.mode, towerRace = fight.towerRace };
            if (fight.mode == GameMode.RAID_BOSS)
                JudgeRaid(fight);
            if (fight.playerRunes is not null || fight.enemyRunes is not null)
                PlayerRuneManager.Given = (fight.playerRunes, fight.enemyRunes);
            PlayerRuneManager.GivenHard = fight.hard;
            if (fight.playerStates is not null || fight.enemyStates is not null)
                GameManager.GivenStates = (
                    [.. fight.playerStates ?? []],
                    fight.enemyStates is null ? null : [.. fight.enemyStates]
                );
            battle.gameMode = fight.mode;
            battle.towerRace = fight.towerRace;
            var team = new RivalTeams(fight.attack, ownTiers: true).AsOne();
            var heroes = fight.players ?? WithMercenaries(fight, [.. (team.listHeroes ?? []).Values]);
            // The line-up's heroes are the player's own, as the client's inventory holds them, and so are a raid's second
            // team's and the heroes a mode fields bare from the player's roster.
            var owned = ServerBattle.OwnedIn(team);
            if (fight.secondTeam is { } secondOwned)
                owned.UnionWith(ServerBattle.OwnedIn(new RivalTeams(secondOwned, ownTiers: true).AsOne()));
            if (fight.players is { } given && fight.playersOwned)
                owned.UnionWith(given.Select(hero => hero.instanceId ?? "").Where(id => id != ""));
            BaseCharacter.GivenOwned = owned;
            // The awakened hero the mode's formation keeps, if it stands in the team, as the client's battle reads it;
            // else the battle awakens the first awakened hero it fields.
            PopupSetupTeam.param.awakenSkillUsed =
                team.awk >= 1 && heroes.Exists(hero => hero.id == team.awk) ? team.awk : -1;
            // The stage's pet comes on before either side, as the hidden challenge's screen summons it.
            if (fight.enemyPet is { } theirPet)
            {
                battle.heroesManager.SummonPet(theirPet, GameTag.Enemy);
                battle.opponentPetList = [theirPet];
            }
            LoadPlayers(battle, fight, heroes);
            if (!LoadEnemies(battle, fight))
                return new() { id = fight.id, failure = $"The server fights no {fight.mode} battles." };
            var board = battle.heroesManager;
            // The player's pet is the player's own, as the client's inventory holds it.
            PetBuffGiver.FieldAsOwned(board, team.petData);
            staging.HoldOwnPets();
            if (team.petData is { } pet)
                board.SummonPet(pet, GameTag.Player);
            // The enemy's pet of the team being fought gives its side its bonuses, as the battle screen names it as the
            // battle is prepared.
            board.opponentPetOnBoard = battle.opponentPetList.ElementAtOrDefault(PopupSetupTeam.param.team);
            board.myAwk = team.awk;
            var (theirTree, theirs) = Opponent(fight);
            battle.fieldedSides = new(
                ElderTreeBuffManager.OwnTreeAt(team.elderTree, fight.playerStage),
                theirTree,
                team.heroUnion,
                heroes,
                theirs
            )
            {
                StuckDays = fight.stuckDays,
                DungeonBoost = fight.enemyBoost,
            };
            // The formation screen rates both sides as they stand, which some of a hidden challenge's stars compare.
            (PopupSetupTeam.param.playerPowerRate, PopupSetupTeam.param.enemyPowerRate) = (
                board.GetPlayerPowerRating(),
                (int)board.GetEnemyPowerRating()
            );
            prepared?.Invoke(battle);
            // A trail floor's chests whose conditions only the battle tells are judged as the client judges them, by
            // the same watcher, from the start of the battle.
            if (fight.mode == GameMode.TRAIL_ASCENSION)
                (trail = new()).InitQuestCondition(fight.stage);
            RandomStream.Rules.Seed(fight.seed);
            RandomStream.Looks.Seed(fight.seed);
            battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
            var seconds = fight.bossSeconds > 0 ? fight.bossSeconds + 10f : LongestBattle;
            var ended = staging.StepUntilEnd(host, battle, seconds);
            // A raid floor's first team that lost hands the enemies left standing to the second, as the client does.
            if (ended && fight.secondTeam is { } second && battle.battleResult != BattleResult.WIN)
            {
                battle.CarrySurvivorsOver(PopupSetupTeam.param);
                battle.ResetToNextTeamBattle(1);
                var next = new RivalTeams(second, ownTiers: true).AsOne();
                List<BattleHeroInfo> nextHeroes = [.. next.listHeroes?.Values ?? Enumerable.Empty<BattleHeroInfo>()];
                // The second team comes on from the floor's formation, as the first did.
                battle.LoadPlayerHeroes(nextHeroes, false);
                PetBuffGiver.FieldAsOwned(board, next.petData);
                staging.HoldOwnPets();
                if (next.petData is { } nextPet)
                    board.SummonPet(nextPet, GameTag.Player);
                battle.fieldedSides = new(
                    ElderTreeBuffManager.OwnTreeAt(next.elderTree, fight.playerStage),
                    null,
                    next.heroUnion,
                    nextHeroes,
                    null
                );
                ended = staging.StepUntilEnd(host, battle, seconds);
            }
            Time.Scale = 1f;
            if (!ended)
                return new() { id = fight.id, failure = "The battle did not end." };
            return VerdictOf(fight, battle);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return new() { id = fight.id, failure = "The battle broke: " + failure.Message };
        }
        finally
        {
            Time.Scale = 1f;
            trail?.UnSubscribe();
            TSQuestValidation.questCompleted.Clear();
            RaidBossQuest.GivenLastTeam = null;
            PlayerRuneManager.Given = null;
            PlayerRuneManager.GivenHard = false;
            KaiserEventBoss.Given = null;
            TranquiPhase.Given = null;
            GameManager.GivenStates = null;
            GameManager.GivenStage = 0;
            BaseCharacter.GivenOwned = null;
            PetBuffGiver.GivenPets = null;
            PopupSetupTeam.param = setup;
            // Reset as no mode, so that no mode's screen opens in a world that has no player to show it to.
            battle.OrNull()?.gameMode = GameMode.NONE;
            battle.OrNull()?.ResetGame(false);
            battle.OrNull()?.heroesManager.ClearAll();
            Pool.Find(POOL.KEY)?.DespawnAll();
            root.OrNull()?.DestroyNow();
            host.Step();
        }
    }

    /// <summary>
    /// A battle between two players, fought as the runner fights it and as the attacker's client does: both teams as
    /// the server served them at the begin, the attacker's at their own tiers, placed and prepared by the runner's own
    /// steps, from the begin's seed.
    /// </summary>
    static FightVerdict FightArena(HeadlessHost host, FightToJudge fight, GameManager battle, JudgedStaging staging)
    {
        if (fight.defence is not { } defence || BoardSet.Current is not { } board)
            return new() { id = fight.id, failure = "An arena battle needs both teams and a board." };
        var attacker = new RivalTeams(fight.attack, ownTiers: true).AsOne();
        var defender = new RivalTeams(defence).AsOne();
        // The runner is handed the attacker's awakened hero with the team; the judge's battle reads it from here. A
        // battle staged as the player's client fights it reads it from the player's own formation instead.
        var chosen = staging.OwnFormation is { } own
            ? GameManager.FormationAwakening(own, fight.fieldedAs ?? fight.mode, 0)
            : attacker.awk;
        var awakened = chosen >= 1 && (attacker.listHeroes ?? []).Values.Any(hero => hero.id == chosen);
        PopupSetupTeam.param = new()
        {
            gameMode = fight.woundsOf ?? fight.mode,
            awakenSkillUsed = awakened ? chosen : -1,
        };
        // A war that carries its wounds starts its heroes as the attacker's client reads them from its war data.
        ServerBattle.FieldArena(
            battle,
            board,
            attacker,
            defender,
            fight.mode,
            fight.fieldedAs,
            fight.seed,
            fight.woundsOf,
            fight.playerStates,
            fight.defenceFacedOnly
        );
        staging.HoldOwnPets();
        var ended = staging.StepUntilEnd(host, battle, LongestBattle);
        Time.Scale = 1f;
        return ended ? VerdictOf(fight, battle) : new() { id = fight.id, failure = "The battle did not end." };
    }

    /// <summary>
    /// A raid floor is set up as its formation screen sets it up: the floor's row, its first team, and the validator of
    /// its requirements fresh, with the floor's last team (the second, else the first) for the requirements that the
    /// client judges of the team it did not have to field, with the borrowed heroes the begin kept for it.
    /// </summary>
    static void JudgeRaid(FightToJudge fight)
    {
        var setup = PopupSetupTeam.param!;
        setup.configRaidBoss = GameConfigManager.ConfigRaidBoss.GetConfigById(fight.stage);
        (setup.raidBossId, setup.team) = (fight.stage, 0);
        RaidBossQuest.instance.ResetCondition(true);
        var last = new RivalTeams(fight.secondTeam ?? fight.attack, ownTiers: true).AsOne();
        List<BattleHeroInfo> team = [.. last.listHeroes?.Values ?? Enumerable.Empty<BattleHeroInfo>()];
        foreach (var borrowed in fight.lastTeamMercenaries ?? [])
            if (
                RaidBossQuest.FreshHero(borrowed.slot, borrowed.hero.GetHeroItemInstance(fight.mercenaryLevel)) is
                { } hero
            )
                team.Add(hero);
        RaidBossQuest.GivenLastTeam = team;
    }

    /// <summary>
    /// The player's side as the client's formation screen loads it: a line-up of the player's formation, borrowed heroes
    /// with their runes, through the formation's loader; heroes the mode fields bare, as the records stand.
    /// </summary>
    static void LoadPlayers(GameManager battle, FightToJudge fight, List<BattleHeroInfo> heroes)
    {
        if (fight.players is not null)
            battle.LoadPlayerFromList(heroes);
        else
            battle.LoadPlayerHeroes(heroes, false);
    }

    /// <summary>The team with its borrowed heroes, in the order of its formation's slots, as the client makes them.</summary>
    static List<BattleHeroInfo> WithMercenaries(FightToJudge fight, List<BattleHeroInfo> own)
    {
        // A dungeon run's recruits stand with the player's own heroes, in the formation's order.
        own.AddRange(fight.supporters ?? []);
        if (fight.mercenaries is not { Count: > 0 } borrowed)
            return fight.supporters is { Count: > 0 } ? InOrder(fight, own) : own;
        foreach (var each in borrowed)
        {
            var slot = each.hero;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(slot.heroItemId) is not { } row)
                continue;
            var mercenary = MercenaryManager.Fielded(slot, row, each.instanceId, fight.mercenaryLevel);
            mercenary.idx = each.slot;
            // The player's own block dresses a borrowed hero, as the formation loader dresses it; not its lender's look.
            mercenary.skinId = WornSkin(fight.attack, each.instanceId);
            own.Add(mercenary);
        }
        return InOrder(fight, own);
    }

    static int WornSkin(PlayerBattleDataResult team, string instanceId) =>
        team.skins?.Find(skin => skin.hid == instanceId) is { } worn
            ? GameConfigManager.configHeroSkin.GetConfigByItemId(worn.id)?.id ?? 0
            : 0;

    static List<BattleHeroInfo> InOrder(FightToJudge fight, List<BattleHeroInfo> heroes)
    {
        var order = fight.slotOrder ?? [];
        return [.. heroes.OrderBy(hero => order.IndexOf(hero.idx) is var at and >= 0 ? at : int.MaxValue)];
    }

    static bool LoadEnemies(GameManager battle, FightToJudge fight)
    {
        switch (fight.mode)
        {
            case GameMode.CAMPAIGN when fight.enemies is { } group:
                battle.LoadEnemyFromList(group);
                return true;
            case GameMode.CAMPAIGN:
                battle.LoadEnemyFromCampaignStage(fight.stage);
                return true;
            case GameMode.TOWER:
                battle.LoadEnemyFromTowerLevel(fight.stage);
                return true;
            case GameMode.RAID_BOSS:
                battle.LoadEnemyFromRaidBossStage(fight.stage);
                return true;
            case GameMode.TRAIL_ASCENSION when fight.enemies is { } floor:
                battle.LoadEnemyFromList([.. floor.Values]);
                return true;
            case GameMode.SEVEN_LORDS when fight.enemies is { } lords:
                battle.heroesManager.DestroyUnitsByGameTag(GameTag.Enemy);
                battle.LoadEnemyFromList(lords);
                return true;
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.CLAN_BOSS_REALM:
                battle.heroesManager.DestroyUnitsByGameTag(GameTag.Enemy);
                battle.LoadClanBoss(
                    (ClanBossType)fight.stage,
                    fight.mode == GameMode.CLAN_BOSS_REALM ? RealmScale : 1f
                );
                return true;
            case GameMode.DUNGEON when fight.mysteryBoss && fight.enemies is { Count: > 0 } boss:
                battle.heroesManager.DestroyUnitsByGameTag(GameTag.Enemy);
                var values = GameConfigManager.ConfigSingleValue;
                battle.LoadMysteryBoss(
                    boss.Values.First(),
                    Vector3.One * MysteryBossScale,
                    values.GetFloatValue(ConfigSingleValueName.DUNGEON_BOSS_HP_MUL, 1f),
                    values.GetFloatValue(ConfigSingleValueName.DUNGEON_BOSS_CRIT_CHANCE, 1f),
                    GameConfigManager.configHero.GetConfigRecordById(MysteryBossAbilitiesOf)?.abilityList ?? ""
                );
                return true;
            case GameMode.DUNGEON when fight.enemies is { } step:
                battle.LoadEnemyFromList([.. step.Values]);
                return true;
            case GameMode.FRIEND_BOSS:
                // A boss of the event bosses' kind grows to the fighter, and the world boss's aura takes its phase, from
                // what the begin keeps.
                KaiserEventBoss.Given = (fight.bossPower, fight.bossTier, fight.bossDivision, fight.bossBlessing);
                TranquiPhase.Given = fight.bossPhase;
                battle.heroesManager.DestroyUnitsByGameTag(GameTag.Enemy);
                battle.LoadBoss(fight.stage);
                return true;
            case GameMode.WORLD_BOSS or GameMode.LUNAR_BOSS:
                KaiserEventBoss.Given = (fight.bossPower, fight.bossTier, fight.bossDivision, fight.bossBlessing);
                TranquiPhase.Given = fight.bossPhase;
                battle.heroesManager.DestroyUnitsByGameTag(GameTag.Enemy);
                battle.LoadBoss(fight.mode == GameMode.WORLD_BOSS ? WorldBoss : LunarBoss);
                return true;
            case GameMode.MATRIX when fight.enemies is { } tile:
                battle.LoadEnemyFromList([.. tile.Values]);
                // The tiles around a vault's foes raise their attack, as its formation screen raises it.
                foreach (var unit in battle.heroesManager.listHeroOnBoard)
                {
                    if (unit.OrNull() is not { IsPlayer: false } enemy)
                        continue;
                    var record = tile.Values.FirstOrDefault(each =>
                        each.id == enemy.Id && each.instanceId == enemy.LiveCharacter.InstanceId
                    );
                    if (record is not { damageBoostPercent: > 0 })
                        continue;
                    var attack = enemy.LiveCharacter.AttributeRef.baseAttr;
                    attack.atkDamage += (int)
                        MathF.Round(record.damageBoostPercent * attack.atkDamage, MidpointRounding.ToEven);
                }
                return true;
            case GameMode.GODS_TRIAL when fight.enemies is { } floor:
                battle.LoadEnemyFromList([.. floor.Values]);
                return true;
            case GameMode.HIDDEN_CHALLENGE when fight.enemies is { } stage:
                battle.LoadEnemyFromList([.. stage.Values]);
                return true;
            case GameMode.ARENA_TRIAL when fight.enemies is { } trial:
                battle.LoadEnemyFromList([.. trial.Values]);
                return true;
            case GameMode.EVENT_CAKE or GameMode.EVENT_LOST_SIGIL when fight.defence is { } defence:
                // Another player's recorded team, with its pet, tree and awakened hero, as the challenge's screen loads it.
                var rival = new RivalTeams(defence).AsOne();
                battle.opponentPetList = [rival.petData ?? new(), new(), new()];
                battle.LoadEnemyFromList(rival);
                return true;
            case GameMode.MAGICIAN_TRICK when fight.enemies is { } circus:
                // The circus's heroes take no damage: the battle measures only what the player deals.
                battle.LoadEnemyFromList([.. circus.Values]);
                foreach (var unit in battle.heroesManager.listHeroOnBoard)
                    if (unit.OrNull() is { SceneObject.Tag: GameTag.Enemy, Character: { } each })
                        each.IgnoreDmgByGameMode = true;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A recorded opponent's tree and heroes, whose runes its side wears as the client's battle reads them from the served
    /// team. The client's battle gives no engravings to the opponent of a challenge, which is no arena fight, so the
    /// heroes go without theirs.
    /// </summary>
    static (KeyElderTree? Tree, List<BattleHeroInfo>? Heroes) Opponent(FightToJudge fight)
    {
        if (fight.defence is not { } defence)
            return (null, null);
        List<BattleHeroInfo> heroes =
        [
            .. new RivalTeams(defence).AsOne().listHeroes?.Values ?? Enumerable.Empty<BattleHeroInfo>(),
        ];
        foreach (var hero in heroes)
            hero.engraveLevel = [];
        return (defence.elderTree, heroes);
    }

    /// <summary>The modes whose battle is scored by the damage its boss took.</summary>
    static bool ScoredByBoss(GameMode mode) =>
        mode is GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.CLAN_BOSS_REALM or GameMode.FRIEND_BOSS;

    static FightVerdict VerdictOf(FightToJudge fight, GameManager battle)
    {
        var result = battle.battleResult == BattleResult.WIN ? BattleResult.WIN : BattleResult.LOSE;
        var (roster, enemyStates) = fight.mode is GameMode.GODS_TRIAL or GameMode.DUNGEON or GameMode.MATRIX
            ? battle.CarriedStates(fight.playerStates ?? [], result)
            : ((List<BattleHeroInfo>?)null, (List<BattleHeroInfo>?)null);
        // A war attack's heroes as the battle ended, fallen or standing, from which the war's wounds are taken.
        if (fight.woundsOf == GameMode.CLAN_WAR)
            roster = battle.WarHeroesAtEnd(result);
        List<BattleStatisticsHeroData> mine = [];
        List<BattleStatisticsHeroData> theirs = [];
        foreach (var (record, isPlayer) in battle.GetUnitStatistics())
            (isPlayer ? mine : theirs).Add(record);
        return new()
        {
            id = fight.id,
            result = battle.battleResult == BattleResult.WIN ? BattleResult.WIN : BattleResult.LOSE,
            // A clan boss is scored by what it took as the battle ended, as the client reports it.
            damage =
                ScoredByBoss(fight.mode) && battle.BossDamageAtEnd() is { } taken
                    ? taken
                    : mine.Sum(hero => hero.dealDamage),
            playerStatistics = mine,
            opponentStatistics = theirs,
            playerStates = roster,
            enemyStates = enemyStates,
            share = fight.mode is GameMode.WORLD_BOSS or GameMode.LUNAR_BOSS ? battle.BossShareAtEnd() ?? 0f : 0f,
            sync = battle.heroesManager.SyncAsRead(),
            requirements = fight.mode switch
            {
                GameMode.RAID_BOSS => [.. RaidBossQuest.questCompletedCacheNode],
                // The grades of a trail floor's chests that the battle itself met, each once.
                GameMode.TRAIL_ASCENSION => [.. TSQuestValidation.questCompleted.Distinct().Order()],
                GameMode.HIDDEN_CHALLENGE => battle.HiddenChallengeStars(
                    battle.battleResult == BattleResult.WIN ? BattleResult.WIN : BattleResult.LOSE,
                    fight.stage,
                    fight.map ?? "",
                    fight.players
                ),
                _ => null,
            },
        };
    }
}
