using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// Begins as the server keeps them, drawn from a seed across the modes that the judge fights: the mode, its stage or
/// floor or boss, five heroes a side (seven on the Seven Lords' board) at a drawn level, grade, signature and relic,
/// the health and mana carried into the modes that carry them, and the begin's seed.
/// </summary>
static class SyncBegins
{
    /// <summary>Every mode whose completion the judge settles, with the boards that the arena's battles stand in for.</summary>
    public static readonly string[] Modes =
    [
        "campaign",
        "campaign-group",
        "tower",
        "raid",
        "trail",
        "lords",
        "clan-boss",
        "realm-boss",
        "dungeon",
        "dungeon-boss",
        "friend-boss",
        "world-boss",
        "lunar-boss",
        "vault",
        "gods-trial",
        "hidden-challenge",
        "arena-trial",
        "circus",
        "cake",
        "lost-sigil",
        "arena",
        "arena-seven",
        "colosseum",
        "tournament",
        "clan-war",
        "legion-war",
    ];

    static readonly int[] Levels = [1, 20, 60, 100, 140, 200, 240, 300, 360];

    /// <summary>The modes whose begin names its enemies slot by slot, drawn here as the heroes are.</summary>
    static readonly Dictionary<string, GameMode> OfDrawnEnemies = new(StringComparer.Ordinal)
    {
        ["trail"] = GameMode.TRAIL_ASCENSION,
        ["lords"] = GameMode.SEVEN_LORDS,
        ["hidden-challenge"] = GameMode.HIDDEN_CHALLENGE,
        ["arena-trial"] = GameMode.ARENA_TRIAL,
    };
    static readonly int[] Relics = [0, 0, 10, 30, 45, 60];

    // Read once the tables are in.
    static TowerRace[] Races =>
        [.. Enum.GetValues<TowerRace>().Where(race => GameManager.TowerTableOrNone(race) is { Records.Count: > 0 })];

    /// <summary>
    /// The begin of <paramref name="seed"/>, in the mode given or one drawn from it, and for a battle between players
    /// whose formation keeps the attacker's awakened hero, that formation as the player saved it.
    /// </summary>
    public static (string Mode, FightToJudge Fight, KeyFormation? Own) Draw(long seed, string? only)
    {
        var begin = DrawBare(seed, only);
        FieldPets(begin.Fight, seed);
        LendOne(begin.Fight, seed);
        return begin;
    }

    /// <summary>The friend who lends a hero to a begin's team, whose record the player's client holds from the share fetch.</summary>
    public const string Lender = "SYNCLENDER";

    /// <summary>
    /// Now and then, in a campaign stage or a tower floor, the team's last hero borrowed from <see cref="Lender"/>: the
    /// team as the server keeps it, with the player's elder tree, and that hero as its loan describes it, at the team's
    /// level. From a stream of its own, so that every other draw of the begin stays as it was.
    /// </summary>
    static void LendOne(FightToJudge fight, long seed)
    {
        if (fight.mode is not (GameMode.CAMPAIGN or GameMode.TOWER) || fight.players is not { Count: > 1 } players)
            return;
        RandomStream draw = new((ulong)seed * 0xA0761D6478BD642F + 9);
        if (draw.Range(0, 3) != 0)
            return;
        var lent = players[^1];
        if (ConfigTables.configHero.GetConfigRecordById(lent.id)?.catalogId is not { } kind)
            return;
        RentMercenarySlot loan = new()
        {
            heroItemId = kind,
            ownerId = Lender,
            tier = lent.tier,
            division = lent.division,
            sig = lent.signatureLevel,
            engrave = lent.engraveLevel is { } relic ? Json.Write(relic) : null,
        };
        fight.attack = Served(players[..^1]);
        // A player whose tree has opened, with a tree of their own: the borrowed hero takes its lender's in its place.
        fight.playerStage =
            (GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.ElderTree))?.stage ?? 0) + 1;
        int Branch() => draw.Range(0, 21);
        fight.attack.elderTree = new()
        {
            levelTree = draw.Range(1, 31),
            levelAssassin = Branch(),
            levelKnight = Branch(),
            levelMage = Branch(),
            levelRanger = Branch(),
            levelSupporter = Branch(),
            levelWarrior = Branch(),
        };
        fight.players = null;
        fight.mercenaries =
        [
            new()
            {
                slot = lent.idx,
                instanceId = loan.GetInstanceId(),
                hero = loan,
            },
        ];
        fight.mercenaryLevel = lent.level;
        fight.slotOrder = [.. players.Select(hero => hero.idx)];
    }

    /// <summary>Whether a begin fields a hero borrowed from <see cref="Lender"/>.</summary>
    public static bool Borrows(FightToJudge fight) => fight.mercenaries is { Count: > 0 };

    static (string Mode, FightToJudge Fight, KeyFormation? Own) DrawBare(long seed, string? only)
    {
        RandomStream draw = new((ulong)seed * 0x9E3779B97F4A7C15 + 1);
        var mode = only ?? Modes[draw.Range(0, Modes.Length)];
        var level = Levels[draw.Range(0, Levels.Length)];
        var signature = draw.Range(-1, 6);
        var relic = Relics[draw.Range(0, Relics.Length)];
        var heroes = ConfigTables
            .configHero.Records.Where(hero => hero.unplayable != 1)
            .OrderBy(hero => hero.id)
            .ToList();
        if (heroes.Count == 0)
            throw new DevException("The tables hold no playable hero.");
        var size = mode is "lords" or "arena-seven" ? 7 : 5;
        List<BattleHeroInfo> Side(string prefix) =>
            [
                .. Enumerable
                    .Range(0, size)
                    .Select(slot => Hero(draw.Pick(heroes).id, slot, prefix, level, signature, relic, draw)),
            ];
        Dictionary<int, BattleHeroInfo> Enemies() => Side("enemy").ToDictionary(hero => hero.idx);
        var players = Side("player");
        FightToJudge fight = new()
        {
            id = seed,
            seed = (long)(((ulong)seed * 0xBF58476D1CE4E5B9) ^ 0x94D049BB133111EB),
            players = players,
        };
        switch (mode)
        {
            case var named when OfDrawnEnemies.TryGetValue(named, out var drawn):
                fight.mode = drawn;
                fight.enemies = Enemies();
                break;
            case "campaign":
                fight.mode = GameMode.CAMPAIGN;
                fight.stage = draw.Pick(ConfigTables.configCampaignChapter.Records).id;
                fight.stuckDays = draw.Range(0, 4);
                break;
            case "campaign-group":
                fight.mode = GameMode.CAMPAIGN;
                fight.enemies = Enemies();
                break;
            case "tower":
                fight.mode = GameMode.TOWER;
                fight.towerRace = draw.Pick(Races);
                fight.stage = draw.Pick(GameManager.TowerTableOf(fight.towerRace).Records).level;
                break;
            case "raid":
                fight.mode = GameMode.RAID_BOSS;
                fight.stage = draw.Pick(ConfigTables.ConfigRaidBoss.Records).id;
                // A second team, which comes on against the enemies left standing if the first loses.
                fight.secondTeam = Served(Side("second"));
                break;
            case "clan-boss":
                fight.mode = draw.Range(0, 2) == 0 ? GameMode.CLAN_BOSS_KOL : GameMode.CLAN_BOSS_QOD;
                fight.stage = (int)(
                    fight.mode == GameMode.CLAN_BOSS_KOL ? ClanBossType.KING_OF_LIGHT : ClanBossType.QUEEN_OF_DARKNESS
                );
                break;
            case "realm-boss":
                fight.mode = GameMode.CLAN_BOSS_REALM;
                fight.stage = (int)ClanBossType.REALM;
                break;
            case "dungeon":
            case "dungeon-boss":
                fight.mode = GameMode.DUNGEON;
                fight.enemies = Enemies();
                fight.mysteryBoss = mode == "dungeon-boss";
                fight.hard = draw.Range(0, 2) == 0;
                fight.enemyBoost = draw.Range(0, 2) == 0 ? null : draw.Range(0f, 0.5f);
                fight.playerStates = Carried(players, draw);
                break;
            case "friend-boss":
                // Any boss the exploration turns up, grown as the event bosses grow.
                fight.mode = GameMode.FRIEND_BOSS;
                fight.stage = draw.Pick(ConfigTables.ConfigFriendExploreBossItemRate.Records).id;
                GrowBoss(fight, draw);
                break;
            case "world-boss":
            case "lunar-boss":
                fight.mode = mode == "world-boss" ? GameMode.WORLD_BOSS : GameMode.LUNAR_BOSS;
                GrowBoss(fight, draw);
                break;
            case "vault":
                fight.mode = GameMode.MATRIX;
                fight.enemies = Enemies();
                foreach (var enemy in fight.enemies.Values)
                    enemy.damageBoostPercent = draw.Range(0, 3) * 0.1f;
                fight.playerStates = Carried(players, draw);
                break;
            case "gods-trial":
                fight.mode = GameMode.GODS_TRIAL;
                fight.enemies = Enemies();
                fight.playerStates = Carried(players, draw);
                fight.enemyStates = Carried([.. fight.enemies.Values], draw);
                break;
            case "circus":
                fight.mode = GameMode.MAGICIAN_TRICK;
                fight.enemies = ConfigTables.ConfigMagicianCircusSetup.GetFirst()?.listEnemyInfo ?? Enemies();
                break;
            case "cake":
            case "lost-sigil":
                fight.mode = mode == "cake" ? GameMode.EVENT_CAKE : GameMode.EVENT_LOST_SIGIL;
                fight.defence = Served(Side("rival"));
                break;
            default:
                fight.mode = mode == "arena-seven" ? GameMode.ARENA_SEVEN_HEROES : GameMode.ARENA;
                fight.fieldedAs = mode switch
                {
                    "colosseum" => GameMode.COLOSSEUM,
                    "tournament" => GameMode.TOURNAMENT,
                    "clan-war" => GameMode.CLAN_WAR,
                    "legion-war" => GameMode.LEGION_WAR,
                    _ => null,
                };
                // A war's attacker faces the base's served team with no record of its heroes, as the server keeps it.
                fight.defenceFacedOnly = fight.fieldedAs is GameMode.CLAN_WAR or GameMode.LEGION_WAR;
                var own = Awakened(players, fight.fieldedAs ?? fight.mode, seed);
                fight.attack = Served(players);
                // The server keeps the awakened hero the player's formation chose, one that stands in the team.
                fight.attack.awk = own is null
                    ? null
                    : [GameManager.FormationAwakening(own, fight.fieldedAs ?? fight.mode, 0)];
                fight.players = null;
                fight.defence = Served(Side("rival"));
                return (mode, fight, own);
        }
        return (mode, fight, null);
    }

    /// <summary>
    /// For a battle whose formation keeps the attacker's awakened hero (the arenas' attack, the tournament's and the
    /// colosseum's first team), now and then two awakened heroes in the side, and the formation as the player saved it
    /// on its screen: none chosen, or the first or the second of them. From a stream of its own, so that every other
    /// draw of the begin stays as it was.
    /// </summary>
    static KeyFormation? Awakened(List<BattleHeroInfo> players, GameMode mode, long seed)
    {
        if (mode is not (GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES or GameMode.TOURNAMENT or GameMode.COLOSSEUM))
            return null;
        RandomStream draw = new((ulong)seed * 0xD1B54A32D192ED03 + 3);
        var awakened = ConfigTables
            .configHero.Records.Where(hero => hero is { unplayable: not 1, isAwakenHero: 1 })
            .OrderBy(hero => hero.id)
            .ToList();
        if (awakened.Count >= 2 && draw.Range(0, 2) == 0)
        {
            var first = draw.Pick(awakened);
            var second = draw.Pick(awakened.Where(hero => hero.id != first.id).ToList());
            (players[0].id, players[^1].id) = (first.id, second.id);
        }
        List<int> fielded =
        [
            .. players
                .Select(hero => ConfigTables.configHero.GetConfigRecordById(hero.id))
                .Where(row => row is { isAwakenHero: 1 })
                .Select(row => row!.id)
                .Distinct(),
        ];
        var chosen = draw.Range(0, 3) is var pick and > 0 && pick <= fielded.Count ? fielded[pick - 1] : 0;
        KeyFormation own = new();
        switch (mode)
        {
            case GameMode.ARENA:
                own.arena.awakenSkillSelectedAtk = chosen;
                break;
            case GameMode.ARENA_SEVEN_HEROES:
                own.arenaSevenHeroes.awakenSkillSelectedAtk = chosen;
                break;
            case GameMode.TOURNAMENT:
                own.tournament.awk = [chosen, 0, 0];
                break;
            default:
                own.colosseumFormation.awk = [chosen.ToString(CultureInfo.InvariantCulture)];
                break;
        }
        return own;
    }

    /// <summary>
    /// Now and then a pet with the attacker's team (and a raid's second team) where the server keeps one, and now and
    /// then one with the opponent's recorded team or the stage's enemies where the mode has them: a pet of the shipped
    /// table, each of its three attributes at a level the training can reach, as the server keeps it with the team.
    /// From a stream of its own, so that every other draw of the begin stays as it was.
    /// </summary>
    static void FieldPets(FightToJudge fight, long seed)
    {
        var pets = ConfigTables.ConfigPet.Records.OrderBy(pet => pet.id).ToList();
        if (pets.Count == 0)
            return;
        RandomStream draw = new((ulong)seed * 0x94D049BB133111EB + 5);
        BattlePetData? Pet(string side) =>
            draw.Range(0, 2) == 0
                ? null
                : new()
                {
                    id = draw.Pick(pets).catalogId,
                    ins = "sync-pet-" + side,
                    lv_str = draw.Range(0, ConfigPet.MAX_LEVEL_BUFF + 1),
                    lv_int = draw.Range(0, ConfigPet.MAX_LEVEL_BUFF + 1),
                    lv_agl = draw.Range(0, ConfigPet.MAX_LEVEL_BUFF + 1),
                };
        if (Pet("player") is { } mine)
            fight.attack.pet = [mine];
        if (fight.secondTeam is { } second && Pet("second") is { } next)
            second.pet = [next];
        if (fight.defence is { } defence)
        {
            if (Pet("rival") is { } theirs)
                defence.pet = [theirs];
        }
        else if (fight.mode == GameMode.HIDDEN_CHALLENGE)
            fight.enemyPet = Pet("enemy");
    }

    /// <summary>
    /// The pets of the begin's teams as the player's own inventory holds them: granted bare, each attribute's level
    /// written once the training has raised it.
    /// </summary>
    public static List<ItemInstance> Inventory(FightToJudge fight) =>
        [
            .. (fight.attack.pet ?? [])
                .Concat(fight.secondTeam?.pet ?? [])
                .Where(pet => !string.IsNullOrEmpty(pet.id))
                .Select(pet =>
                {
                    ItemInstance item = new() { ItemId = pet.id!, ItemInstanceId = pet.ins ?? "" };
                    foreach (var (attribute, level) in Trained(pet))
                        if (level >= 1)
                            PFPet.SetLevel(attribute, item, level);
                    return item;
                }),
        ];

    static (EAttribute, int)[] Trained(BattlePetData pet) =>
        [(EAttribute.Strength, pet.lv_str), (EAttribute.Inteligence, pet.lv_int), (EAttribute.Agility, pet.lv_agl)];

    /// <summary>The modes whose enemies the client works out from the grade it read at sign-in, and the begin answers.</summary>
    static readonly HashSet<GameMode> OfGradedEnemies =
    [
        GameMode.TRAIL_ASCENSION,
        GameMode.SEVEN_LORDS,
        GameMode.MATRIX,
    ];

    /// <summary>
    /// For a mode whose enemies grow from the player's grade: the drawn side's enemies as a client that signed in before
    /// its heroes ascended works them out (a grade and a level of its own), with the begin's enemies answered, which the
    /// battle must field in their place before it fights; for a boss that grows to the player, the growth answered in
    /// place of the judge's own.
    /// </summary>
    public static void AsSignedInEarlier(GameManager battle, FightToJudge fight, long seed)
    {
        // A boss that grows to the player grows, in the player's battle, from what the begin answered.
        if (fight.mode is GameMode.WORLD_BOSS or GameMode.LUNAR_BOSS or GameMode.FRIEND_BOSS)
        {
            KaiserEventBoss.Given = null;
            KaiserEventBoss.Served = new()
            {
                power = fight.bossPower,
                tier = fight.bossTier,
                division = fight.bossDivision,
                blessing = fight.bossBlessing,
            };
            return;
        }
        if (fight.enemies is not { } enemies || !OfGradedEnemies.Contains(fight.mode))
            return;
        RandomStream draw = new((ulong)seed * 0x2545F4914F6CDD1D + 7);
        var (tierDown, division, levels) = (draw.Range(0, 3), draw.Range(0, 6), draw.Range(-40, 41));
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { IsPlayer: false } enemy)
                continue;
            var character = enemy.LiveCharacter;
            character.tier = Math.Max(character.tier - tierDown, 0);
            character.division = division;
            character.level = Math.Max(character.level + levels, 1);
        }
        GameManager.ServedEnemies = Json.Read<List<BattleHeroInfo>>(Json.Write(enemies.Values.ToList()));
    }

    // What an event boss grows from, and the world boss's aura phase, outside the event's days too.
    static void GrowBoss(FightToJudge fight, RandomStream draw)
    {
        fight.bossPower = draw.Range(10_000, 5_000_000);
        fight.bossTier = draw.Range(0, 6);
        fight.bossDivision = draw.Range(0, 6);
        fight.bossBlessing = draw.Range(0, 30);
        fight.bossPhase = draw.Range(-1, TranquiPhase.highestPhase);
    }

    static BattleHeroInfo Hero(int id, int slot, string side, int level, int signature, int relic, RandomStream draw) =>
        new()
        {
            idx = slot,
            id = id,
            instanceId = string.Create(CultureInfo.InvariantCulture, $"sync-{side}-{slot}"),
            level = level,
            // A signature works from the fourth grade on.
            tier = signature >= 0 ? draw.Range(4, 7) : draw.Range(0, 7),
            division = draw.Range(0, 6),
            signatureLevel = signature,
            engraveLevel = relic > 0 ? new() { [0] = relic } : null,
        };

    // The health and mana that a mode carries from battle to battle, some heroes fallen.
    static List<BattleHeroInfo> Carried(List<BattleHeroInfo> heroes, RandomStream draw) =>
        [
            .. heroes.Select(hero => new BattleHeroInfo
            {
                idx = hero.idx,
                id = hero.id,
                instanceId = hero.instanceId,
                level = hero.level,
                tier = hero.tier,
                division = hero.division,
                hpPercent = draw.Range(0, 5) == 0 ? 1f : draw.Range(0.05f, 1f),
                mana = draw.Range(0, 101),
                status = draw.Range(0, 8) == 0 ? HeroStatus.DIED : HeroStatus.ALIVE,
            }),
        ];

    /// <summary>A team as the server serves another player's, or holds the player's own.</summary>
    static PlayerBattleDataResult Served(List<BattleHeroInfo> heroes) =>
        new()
        {
            heroes =
            [
                .. heroes.Select(hero => new PlayerBattleHeroData
                {
                    idx = hero.idx,
                    id = ConfigTables.configHero.GetConfigRecordById(hero.id)?.catalogId,
                    ins = hero.instanceId,
                    lv = hero.level,
                    t = hero.tier,
                    d = hero.division,
                    sig = hero.signatureLevel,
                    eng = hero.engraveLevel is { } relic ? Json.Write(relic) : null,
                }),
            ],
        };
}
