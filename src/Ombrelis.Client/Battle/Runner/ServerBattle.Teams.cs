using System.Globalization;
using Newtonsoft.Json;

namespace Ombrelis.Battle;

// Both players' teams, fetched from the backend before the first battle.
public sealed partial class ServerBattle
{
    const int TeamsPerPlayer = 3;
    const int RunnerHeroLevel = 240;
    const int RunnerGearLevel = 5;
    const int RunnerGearRarity = 5;
    const int LowestKeptGearTier = 3;
    const float QuitAfterFetchFailed = 60f;
    const float QuitAfterEmptyTeam = 10f;
    const float RunnerPrepareAfter = 0.1f;

    bool fetching;

    // An arena job's two sides whole, as the attacker's client holds them: unions and awakened heroes besides.
    PlayerBattleDataInfo? fetchedSide;
    PlayerBattleDataInfo? arenaSide1;
    PlayerBattleDataInfo? arenaSide2;

    /// <summary>
    /// The team-list fetch, whose answer the runner reads by these names. <c>m</c> names the match, so that a battle the
    /// server judges is fought with the teams it served at its begin.
    /// </summary>
    public sealed record PlayerBattleDataParam(string id, int gm, int m = 0);

    void StartJob() => StartRoutine(GetPlayerData());

    /// <summary>Fetches player 1's teams, then player 2's, puts both first teams on the board and prepares.</summary>
    public IEnumerable<Wait> GetPlayerData()
    {
        if (string.IsNullOrEmpty(playerId1) || string.IsNullOrEmpty(playerId2))
        {
            Log("Empty player Id");
            SendError(BattleServerErrorCode.GET_PLAYER_DATA_FAILED);
            DelayForceQuit(QuitAfterFetchFailed);
            yield break;
        }
        Log("GetPlayerData: " + playerId1 + " vs " + playerId2);
        var mode = gameMode;
        fetching = true;
        Fetch(
            playerId1,
            mode,
            (teams, pets, trees) => (teamP1, petTeam1, elderTreeTeam1) = (teams, pets, trees),
            attacker: true
        );
        yield return Wait.While(() => fetching);
        arenaSide1 = fetchedSide;
        if (teamP1 is not { Count: > 0 })
        {
            FailEmptyTeam("Team Player 1 Empty");
            yield break;
        }
        Log("Done get team 1");
        fetching = true;
        Fetch(playerId2, mode, (teams, pets, trees) => (teamP2, petTeam2, elderTreeTeam2) = (teams, pets, trees));
        yield return Wait.While(() => fetching);
        arenaSide2 = fetchedSide;
        if (teamP2 is not { Count: > 0 })
        {
            FailEmptyTeam("Team Player 2 Empty");
            yield break;
        }
        Log("Done get players data");
        PlaceFirstTeams();
    }

    // A fetch that fails is an error of the job, not a battle that one side lost.
    void FailEmptyTeam(string text)
    {
        Log(text);
        messageLogs.Add(text);
        SendError(BattleServerErrorCode.GET_PLAYER_DATA_FAILED);
        DelayForceQuit(QuitAfterEmptyTeam);
    }

    void Fetch(
        string playerId,
        GameMode mode,
        Action<List<Dictionary<int, BattleHeroInfo>>?, List<BattlePetData>, List<KeyElderTree>> store,
        bool attacker = false
    )
    {
        if (IsArenaKind(mode))
        {
            FetchPlayerTeamBattleDataArena(
                playerId,
                mode,
                attacker,
                team =>
                {
                    fetchedSide = team;
                    if (team is not null)
                    {
                        var (teams, pets, trees) = ArenaLists(team);
                        store(teams, pets, trees);
                    }
                    fetching = false;
                }
            );
            return;
        }
        FetchPlayerTeamBattleData(
            playerId,
            mode,
            (teams, error) =>
            {
                if (!string.IsNullOrEmpty(error))
                    messageLogs.Add(error);
                if (teams is not null)
                    store(
                        teams.ConvertAll(team => team.listHeroes ?? []),
                        [.. teams.Select(team => team.petData).OfType<BattlePetData>()],
                        [.. teams.Select(team => team.elderTree).OfType<KeyElderTree>()]
                    );
                fetching = false;
            }
        );
    }

    /// <summary>An arena side's one team, its pet and its tree, each in its place even when it has none.</summary>
    internal static (
        List<Dictionary<int, BattleHeroInfo>> Teams,
        List<BattlePetData> Pets,
        List<KeyElderTree> Trees
    ) ArenaLists(PlayerBattleDataInfo team) => ([team.listHeroes ?? []], [team.petData!], [team.elderTree!]);

    internal void PlaceFirstTeams()
    {
        if (gameManager is not { } game || chessBoard is not { } board)
            return;
        // An arena's heroes fight as the attacker's own client fields them: at their own levels.
        if (IsArenaKind(gameMode))
        {
            var (mine, theirs) = (ArenaSide(arenaSide1, teamP1, petTeam1), ArenaSide(arenaSide2, teamP2, petTeam2));
            FieldArena(
                game,
                board,
                mine,
                theirs,
                gameMode,
                Settings.FieldedAs,
                Settings.Seed,
                Settings.WoundsOf,
                Settings.Wounds,
                Settings.DefenceFacedOnly
            );
            return;
        }
        SeedTheMatch();
        var units = game.heroesManager;
        units.listHeroOnBoard = [];
        PlaceTeam(game, board, teamP1![0], GameTag.Player, gameMode);
        PlaceTeam(game, board, teamP2![0], GameTag.Enemy, gameMode);
        game.listPlayerTeamTournamentAtk = teamP1.ConvertAll(team => Formation(team, gameMode));
        game.gameMode = gameMode;
        game.gamePhase = GamePhase.NONE;
        game.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        After(RunnerPrepareAfter, () => OnPreparePhase(null));
    }

    // A side handed in as a team alone has no tree, union or awakened hero.
    static PlayerBattleDataInfo ArenaSide(
        PlayerBattleDataInfo? fetched,
        List<Dictionary<int, BattleHeroInfo>>? teams,
        List<BattlePetData> pets
    ) =>
        fetched
        ?? new()
        {
            listHeroes = At(teams, 0) ?? [],
            petData = At(pets, 0),
            awk = -1,
        };

    /// <summary>
    /// Puts an arena battle's two sides on the board and prepares it as the attacker's own client does, from the seed:
    /// the runner's arena jobs, and the server's judge when it fights one in its own process. <paramref name="fieldedAs"/>
    /// names the mode a battle of another mode fought as an arena battle was fielded in, whose preparation it follows;
    /// <paramref name="woundsOf"/> the mode whose wounds it carries (a clan war's), in which its units are made and
    /// prepared as the attacker's client makes them, its teams still placed as an arena's, and its heroes starting with
    /// <paramref name="wounds"/> as the attacker's client reads them from its war data. With
    /// <paramref name="defenceFacedOnly"/> (a war's base, a tournament's bot: the client holds no record of the
    /// defender's heroes) the defender's heroes fight without their runes and engravings.
    /// </summary>
    public static void FieldArena(
        GameManager game,
        ChessBoardHexagon board,
        PlayerBattleDataInfo attacker,
        PlayerBattleDataInfo defender,
        GameMode mode,
        GameMode? fieldedAs,
        long? seed,
        GameMode? woundsOf = null,
        List<BattleHeroInfo>? wounds = null,
        bool defenceFacedOnly = false
    )
    {
        // The mode is the battle's before its units are made, as the client's is: what a unit keeps of its health
        // as it takes its stats (a clan war's wounds) is the mode's.
        game.gameMode = woundsOf ?? fieldedAs ?? mode;
        var units = game.heroesManager;
        units.listHeroOnBoard = [];
        var (mine, theirs) = (attacker.listHeroes ?? [], defender.listHeroes ?? []);
        // A unit's decisions are taken in the order the units were made, and a team battle's client makes the
        // opponent's team before its own, which it loads last; the board still lists the player's side first.
        if (fieldedAs is not null)
        {
            PlaceTeam(game, board, theirs, GameTag.Enemy, mode, ownLevels: true);
            var enemies = units.listHeroOnBoard;
            units.listHeroOnBoard = [];
            PlaceTeam(game, board, mine, GameTag.Player, mode, ownLevels: true);
            units.listHeroOnBoard.AddRange(enemies);
            if (fieldedAs == GameMode.COLOSSEUM)
                DressForTheColosseum(units.listHeroOnBoard);
        }
        else
        {
            PlaceTeam(game, board, mine, GameTag.Player, mode, ownLevels: true);
            PlaceTeam(game, board, theirs, GameTag.Enemy, mode, ownLevels: true);
        }
        game.listPlayerTeamTournamentAtk = [Formation(mine, mode)];
        // The attacker's heroes are set up as its client sets up those of its own inventory, without the attack-speed
        // buff that another's hero with a signature, gear or artifact speed gets.
        var owned = BaseCharacter.GivenOwned;
        BaseCharacter.GivenOwned = OwnedIn(attacker);
        // The prepare reads the wounds as it starts, nobody being signed in to read them from.
        var given = GameManager.GivenStates;
        if (woundsOf is not null)
            GameManager.GivenStates = ([.. wounds ?? []], null);
        try
        {
            PrepareAsTheClient(game, attacker, defender, seed, defenceFacedOnly);
        }
        finally
        {
            BaseCharacter.GivenOwned = owned;
            GameManager.GivenStates = given;
        }
    }

    /// <summary>
    /// The attacker's heroes as the colosseum's formation screen dresses them: each unit's list becomes the standard
    /// set, while its stats keep coming from what it wears, as its client reads them from the inventory.
    /// </summary>
    static void DressForTheColosseum(List<AIController> units)
    {
        foreach (var unit in units)
        {
            if (unit.OrNull() is not { IsPlayer: true, LiveCharacter: var hero })
                continue;
            var worn = hero.listGearEquipped;
            hero.statGears = worn;
            hero.listGearEquipped =
                GearStoneRules.GetColosseumGear(
                    GameConfigManager.configHero.GetConfigRecordById(unit.Id),
                    GameConfigManager.configGear,
                    worn.Select(gear => (gear.id, gear.tier))
                ) ?? [];
        }
    }

    /// <summary>The instance ids of a player's line-up: the heroes its client finds in its own inventory.</summary>
    internal static HashSet<string> OwnedIn(PlayerBattleDataInfo team) =>
        (team.listHeroes ?? []).Values.Select(hero => hero.instanceId ?? "").Where(id => id != "").ToHashSet();

    // The job's seed makes the match the same wherever and however fast it is fought.
    static void SeedTheMatch() => SeedTheMatch(Settings.Seed);

    static void SeedTheMatch(long? seed)
    {
        if (seed is not { } drawn)
            return;
        RandomStream.Rules.Seed(drawn);
        RandomStream.Looks.Seed(drawn);
    }

    // Slots outside the formation hold no cell, so their heroes sit the battle out. An arena's heroes fight at their
    // own level and strengthening; a tournament's at the runner's one level; a bot match's as its records stand, bare
    // of tree, skin, engravings and runes.
    static void PlaceTeam(
        GameManager game,
        ChessBoardHexagon board,
        Dictionary<int, BattleHeroInfo> team,
        string tag,
        GameMode mode,
        bool ownLevels = false,
        bool asRecorded = false
    )
    {
        var player = tag == GameTag.Player;
        var cells = Cells(mode, player);
        foreach (var hero in team.Values)
        {
            if (hero.idx < 0 || hero.idx >= cells.Count)
                continue;
            // Fought as the attacker's client fights it, each side is made as that client makes it: its own heroes
            // with their skins and runes, the opponent's with their skins, tree and engravings, and strengthened
            // for the levels they stand above the plain ones when they come with no strengthening.
            var unit =
                asRecorded
                    ? game.LoadAIController(
                        hero.idx,
                        hero.id,
                        hero.instanceId,
                        hero.level,
                        hero.tier,
                        hero.division,
                        hero.levelStrengthen,
                        hero.signatureLevel,
                        hero.listGearEquipped,
                        tag,
                        0,
                        0,
                        null,
                        null
                    )
                : ownLevels
                    ? game.LoadAIController(
                        hero.idx,
                        hero.id,
                        hero.instanceId,
                        hero.level,
                        hero.tier,
                        hero.division,
                        player ? hero.levelStrengthen : StrengthenOf(hero),
                        hero.signatureLevel,
                        hero.listGearEquipped,
                        tag,
                        player ? 0 : hero.levelTree,
                        hero.skinId,
                        player ? null : hero.engraveLevel,
                        player ? hero.listRuneEquipped : null
                    )
                : game.LoadAIController(
                    hero.idx,
                    hero.id,
                    hero.instanceId,
                    RunnerHeroLevel,
                    hero.tier,
                    hero.division,
                    0,
                    hero.signatureLevel,
                    hero.listGearEquipped,
                    tag,
                    0,
                    0,
                    null,
                    null
                );
            if (unit is null)
                continue;
            game.heroesManager.listHeroOnBoard.Add(unit);
            if (tag == GameTag.Player)
                board.SetPlayerToBoard(unit.SceneObject, cells[hero.idx]);
            else
                board.SpawnHeroToBoard(unit.SceneObject, cells[hero.idx], tag);
        }
    }

    static int StrengthenOf(BattleHeroInfo hero) =>
        hero.level > RunnerHeroLevel && hero.levelStrengthen < 1
            ? (hero.level - RunnerHeroLevel) * 10
            : hero.levelStrengthen;

    // Seven-hero jobs stand on the seven-cell formations, every other kind on the five-cell ones.
    static IReadOnlyList<Vector2Int> Cells(GameMode mode, bool player) =>
        GameUtils.GetChessBoardByMaxTeam(GameShareUtils.GetMaxHeroBattle(mode), player);

    static Dictionary<int, HeroBoardInfo> Formation(Dictionary<int, BattleHeroInfo> team, GameMode mode)
    {
        var cells = Cells(mode, true);
        Dictionary<int, HeroBoardInfo> formation = [];
        foreach (var (slot, hero) in team)
        {
            if (slot < 0 || slot >= cells.Count)
                continue;
            formation[slot] = new()
            {
                id = hero.id,
                instanceId = hero.instanceId ?? "",
                gridPoint = cells[slot],
            };
        }
        return formation;
    }

    /// <summary>One player's team list through the backend's team-list function.</summary>
    public static void FetchPlayerTeamBattleData(
        string playerId,
        GameMode gameMode,
        Action<List<PlayerBattleDataInfo>?, string> callback
    )
    {
        try
        {
            RunTrustedScript(
                PFConstants.CS_GET_PLAYER_TEAM_BATTLE_DATA,
                new(playerId, (int)gameMode, instance?.match ?? 0),
                json => callback(ReadTeams(json, out var error), error),
                report => callback(null, report)
            );
        }
        catch (Exception problem)
        {
            Settings.Log(problem.ToString());
            DelayForceQuit(QuitAfterFetchFailed);
        }
    }

    /// <summary>
    /// One player's arena team, read as the attacker's client reads it: the attacker's heroes at their own tiers, the
    /// defender's as the arena reads an opponent.
    /// </summary>
    public static void FetchPlayerTeamBattleDataArena(
        string playerId,
        GameMode gameMode,
        bool attacker,
        Action<PlayerBattleDataInfo?> callback
    ) =>
        RunTrustedScript(
            PFConstants.CS_GET_PLAYER_BATTLE_DATA,
            new(playerId, (int)gameMode, instance?.match ?? 0),
            json =>
                callback(
                    LoggedJson.Read<PlayerBattleDataResult>(json, "The battle data of " + playerId)
                        is { heroes.Count: > 0 } result
                        ? new RivalTeams(result, ownTiers: attacker).AsOne()
                        : null
                ),
            _ => callback(null)
        );

    // No player signs in to the runner, so it calls the backend with the title's secret instead.
    static void RunTrustedScript(
        string function,
        PlayerBattleDataParam query,
        Action<string?> onResult,
        Action<string> onError
    ) =>
        PlayFabClientAPI.Call(
            BackendRoutes.ExecuteTrustedCloudScript,
            new()
            {
                FunctionName = function,
                FunctionParameter = Json.Write(query),
                TitleSecret = instance?.secretKey ?? Settings.Secret,
            },
            result => onResult(result.FunctionResult),
            error =>
            {
                var report = error.GenerateErrorReport();
                Settings.Log(report);
                onError(report);
            }
        );

    /// <summary>Three teams out of the function's answer, or none with the reason.</summary>
    public static List<PlayerBattleDataInfo>? ReadTeams(string? json, out string error)
    {
        if (json is null)
        {
            error = "FunctionResult null";
            return null;
        }
        PlayerBattleDataResult? result;
        try
        {
            result = Json.Read<PlayerBattleDataResult>(json);
        }
        catch (JsonException problem)
        {
            Settings.Log(problem.Message);
            result = null;
        }
        if (result is null)
        {
            error = "PlayerBattleDataResult result null";
            return null;
        }
        if (result.heroes is not { Count: > 0 })
        {
            error = "result.heroes.Available() false";
            return null;
        }
        error = "";
        return SplitTeams(result);
    }

    static List<PlayerBattleDataInfo> SplitTeams(PlayerBattleDataResult result)
    {
        var slots = new Dictionary<int, BattleHeroInfo>[TeamsPerPlayer];
        for (var team = 0; team < TeamsPerPlayer; team++)
            slots[team] = [];
        foreach (var hero in result.heroes!)
        {
            if (hero.f is < 0 or >= TeamsPerPlayer)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.id) is not { } row)
            {
                Settings.Log(
                    string.Format(CultureInfo.InvariantCulture, "Hero CatalogId {0} not found in Config", hero.id)
                );
                continue;
            }
            slots[hero.f][hero.idx] = Hero(result, hero, row);
        }
        var pets = new BattlePetData[TeamsPerPlayer];
        for (var team = 0; team < TeamsPerPlayer; team++)
            pets[team] = team < result.pet?.Count ? result.pet[team] : new();
        List<PlayerBattleDataInfo> teams = [];
        for (var team = 0; team < TeamsPerPlayer; team++)
            teams.Add(
                new()
                {
                    listHeroes = slots[team],
                    elderTree = result.elderTree,
                    heroUnion = result.heroUnion,
                    petData = pets[team],
                    strengthenBlessing = result.levelStrengthen,
                }
            );
        return teams;
    }

    static BattleHeroInfo Hero(PlayerBattleDataResult result, PlayerBattleHeroData hero, ConfigHeroRecord row)
    {
        var rarity = (int)row.GetHeroRarity;
        return new()
        {
            idx = hero.idx,
            id = row.id,
            instanceId = hero.ins,
            level = RunnerHeroLevel,
            tier = hero.t < rarity ? rarity : Math.Min(hero.t, (int)ItemRarity.Ultimate),
            division = hero.d,
            listGearEquipped = Gears(result, hero, row),
            signatureLevel = hero.sig,
            levelTree = hero.levelTree,
            skinId = hero.skin,
            engraveLevel = Engraves(hero.eng),
            listRuneEquipped = result.runes?.FindAll(rune => rune.hid == hero.ins) ?? [],
        };
    }

    static List<HeroGearInfo> Gears(PlayerBattleDataResult result, PlayerBattleHeroData hero, ConfigHeroRecord row)
    {
        var gears = HeroHelper.GetMaxHeroGear(row.catalogId) ?? [];
        foreach (var worn in result.gears ?? [])
        {
            if (worn.hid != hero.ins)
                continue;
            if (GameConfigManager.configGear.GetGearByCatalogId(worn.id) is { } gear)
                gears.Add(
                    new()
                    {
                        id = gear.id,
                        lv = RunnerGearLevel,
                        rarity = RunnerGearRarity,
                        tier = worn.t >= LowestKeptGearTier ? worn.t : 1,
                        isRaceBonus = true,
                    }
                );
            if (GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(worn.id) is { } artifact)
                gears.Add(new() { id = artifact.id, lv = RunnerGearLevel });
        }
        return gears;
    }

    static Dictionary<int, int> Engraves(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return [];
        try
        {
            return Json.Read<Dictionary<int, int>>(json) ?? [];
        }
        catch (JsonException problem)
        {
            Settings.Log(problem.Message);
            return [];
        }
    }
}
