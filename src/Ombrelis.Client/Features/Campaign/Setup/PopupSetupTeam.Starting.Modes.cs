/*
 * Asks the server to begin a battle in the modes that OnStartBattle does not handle itself, and
 * readies the battle from the answer. StartOtherMode picks the request by mode. The clan war, the
 * clan bosses and the matrix send through managers of their own and repeat the steps of Begin by
 * hand; the others go through Begin. The order is the same on both paths: clear the served state,
 * send, take the answer, set up the battle, then call onStartCallback. StartGame passes
 * OnBattleBegun as that callback, which enters the prepare phase and uses up any served seed still
 * waiting. Work given as afterReport runs after the callback.
 */
using System.Globalization;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.Campaign;

// The begin requests of the other modes.
public sealed partial class PopupSetupTeam
{
    const string BotOpponent = "bot";
    /// <summary>
    /// Sent to the server as spelled here, in the begins of both the lunar boss and the world boss,
    /// so a changed spelling changes both requests.
    /// </summary>
    const string DarkKnight = "UI_DAKR_KNIGHT";
    /// <summary>
    /// The lunar begin sends this fixed id and takes nothing from param, unlike the friend boss,
    /// whose id comes from param.bossId.
    /// </summary>
    const int LunarBossId = 18;

    /// <summary>
    /// StartGame blocks the pointer before it gets here, and only a false report unblocks it. A new
    /// case must therefore lead to onStartCallback exactly once, on failure as well as on success.
    /// </summary>
    void StartOtherMode(GameMode mode, Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        switch (mode)
        {
            case GameMode.ARENA:
                RequestStartArena(onStartCallback);
                return;
            case GameMode.ARENA_SEVEN_HEROES:
                RequestStartArenaSeven(onStartCallback);
                return;
            case GameMode.TOURNAMENT:
                RequestStartTournament(onStartCallback);
                return;
            case GameMode.COLOSSEUM:
                RequestStartColosseum(onStartCallback);
                return;
            case GameMode.DUNGEON:
                RequestStartDungeon(onStartCallback);
                return;
            // The three clan bosses share one request path, so the mode is passed along for
            // RequestStartClanBoss to tell them apart.
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.CLAN_BOSS_REALM:
                RequestStartClanBoss(mode, onStartCallback);
                return;
            case GameMode.MATRIX:
                RequestStartMatrixBattle(onStartCallback);
                return;
            case GameMode.EVENT_LOST_SIGIL:
                RequestStartEventLostSigil(onStartCallback);
                return;
            case GameMode.EVENT_CAKE:
                RequestStartEventCake(onStartCallback);
                return;
            case GameMode.TRAIL_ASCENSION:
                // The request carries only this flag and the floor; the id of the helped player is
                // not passed on.
                var isHelp = !string.IsNullOrEmpty(setup.playerIdToHelp);
                RequestStartTrailAscension(onStartCallback, setup.floorTrailAscension, isHelp);
                return;
            case GameMode.LUNAR_BOSS:
                RequestStartLunarBoss(onStartCallback);
                return;
            case GameMode.FRIEND_BOSS:
                RequestStartFriendBoss(onStartCallback);
                return;
            case GameMode.WORLD_BOSS:
                RequestStartWorldBoss(onStartCallback);
                return;
            case GameMode.ARENA_TRIAL:
                RequestStartArenaTrial(onStartCallback, setup.floorArenaTrial, setup.arenaTrialHeroCatalogId);
                return;
            case GameMode.HIDDEN_CHALLENGE:
                RequestStartHiddenChallenge(onStartCallback);
                return;
            case GameMode.GODS_TRIAL:
                RequestStartGodsTrial(onStartCallback);
                return;
            case GameMode.RAID_BOSS:
                RequestStartRaidBoss(onStartCallback);
                return;
            case GameMode.SEVEN_LORDS:
                RequestStartSevenLords(onStartCallback);
                return;
            case GameMode.MAGICIAN_TRICK:
                RequestStartMagicTrick(onStartCallback);
                return;
            case GameMode.LEGION_WAR:
                RequestStartLegionWar(onStartCallback);
                return;
            case GameMode.CLAN_WAR:
                RequestStartClanWar(setup, onStartCallback);
                return;
            default:
                // The grand tournament, the test hero and modes without their own screen begin nothing here.
                onStartCallback(false);
                return;
        }
    }

    /// <summary>
    /// An attack begins through the clan client, which sends one begin at a time; the battle is fought from the seed
    /// and against the defence that the begin answered.
    /// </summary>
    void RequestStartClanWar(PopupSetupTeamParam setup, Action<bool> onStartCallback)
    {
        // This path does not run through Begin, so it clears the previous answer itself. Otherwise
        // a seed or line-up that no battle used up could reach this one.
        ForgetServed();
        ClientClanManager.RequestBattleBegin(
            setup.clanTower,
            setup.clanDefBase,
            response =>
            {
                // A null response is how the clan client reports failure. As in Begin, the phase
                // returns to NONE before the callback hears false.
                if (response is null)
                {
                    GameManager.instance.OrNull()?.gamePhase = GamePhase.NONE;
                    onStartCallback(false);
                    return;
                }
                // Only stores the answer. EnterPrepare is not called on this path, so the seed
                // waits until OnBattleBegun applies it, after the defence and the opponent's name
                // are set.
                TakeServed(response);
                if (GameManager.instance.OrNull() is not { } battle)
                {
                    // The server has begun the battle, so success is reported even though there is
                    // no GameManager to set up.
                    onStartCallback(true);
                    return;
                }
                battle.clanWarBattleId = response.battleId;
                // The served defence is handed over before the rating is read from heroesManager
                // for the enemy's power text.
                battle.FaceServedDefence(response.seed, response.defence);
                txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
                // The attacked base's defender, as the other clan's war has it, names the other side, and the
                // battle waits for the defender's profile.
                if (
                    ClientClanManager
                        .clanOpponentData?.clanWar?.GetOwnTowerDefenseBase(setup.clanTower, setup.clanDefBase)
                        ?.memberAssigned
                    is not { } defender
                )
                {
                    // Reached when any link of the chain is null: no opponent data, no war, no
                    // such base or nobody assigned to it. The battle then starts at once, and
                    // opponentName keeps the value it had.
                    onStartCallback(true);
                    return;
                }
                battle.opponentName = defender.displayName ?? "";
                // Success is reported from the profile's callback alone, so the prepare phase
                // waits for it. The result is discarded here and the battle starts whatever it
                // holds.
                PFDataManager.GetPlayerProfile(
                    defender.playFabId ?? "",
                    defender.server,
                    _ => onStartCallback(true),
                    getArenaFormation: true
                );
            }
        );
    }

    /// <summary>
    /// For modes whose answer needs no handling beyond what TakeServed keeps. EnterPrepare runs
    /// after TakeServed and before the callback, so the seed is applied to the draws just ahead of
    /// the first prepare.
    /// </summary>
    void BeginAndPrepare<TResponse>(INetRequest<TResponse> request, Action<bool> onStartCallback)
        where TResponse : INetData, INetResponse => Begin(request, onStartCallback, _ => EnterPrepare());

    /// <summary>
    /// The lambda fixes the request type, and with it the response type that the ticket reader
    /// sees. Arena and seven-hero arena differ only in what is passed here: request, ticket field
    /// and analytics call.
    /// </summary>
    public void RequestStartArena(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        BeginArena(
            (id, name, level, avatar, revenge, battle, frame) =>
                new ArenaBeginRequest(id, name, level, avatar, revenge, battle, frame),
            onStartCallback,
            response => response.freeTicketUsed,
            (reward, used) => reward.freeArenaTicketUsed = used,
            () => GameAnalytic.ArenaStart(PFDataManager.ArenaRank, setup.opponentRank)
        );
    }

    public void RequestStartArenaSeven(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        BeginArena(
            (id, name, level, avatar, revenge, battle, frame) =>
                new ArenaSevenBeginRequest(id, name, level, avatar, revenge, battle, frame),
            onStartCallback,
            response => response.freeTicketUsed,
            (reward, used) => reward.freeArenaSevenTicketUsed = used,
            () => GameAnalytic.ArenaSevenStart(PFDataManager.ArenaSevenRank, setup.opponentRank)
        );
    }

    /// <summary>
    /// Lets BeginArena build either arena's request from the same seven values. Arguments match by
    /// position, and level, avatar and frame are all int, so two swapped ones would still compile.
    /// </summary>
    delegate INetRequest<TResponse> ArenaChallenge<TResponse>(
        string? opponentId,
        string? opponentName,
        int opponentLevel,
        int opponentAvatar,
        bool isRevenge,
        long battleId,
        int opponentFrame
    )
        where TResponse : INetData, INetResponse;

    /// <summary>Both arenas fight from the begin's seed against the opponent's kept team and keep the free tickets the server counted.</summary>
    void BeginArena<TResponse>(
        ArenaChallenge<TResponse> challenge,
        Action<bool> onStartCallback,
        Func<TResponse, int> freeTicketUsed,
        Action<ArenaReward, int> keepFreeTickets,
        Action reportStart
    )
        where TResponse : INetData, INetResponse
    {
        var setup = param ?? new();
        Begin(
            challenge(
                setup.opponentId,
                setup.opponentName,
                setup.opponentLevel,
                setup.opponentAvatar,
                setup.isRevenge,
                setup.battleId,
                setup.opponentFrame
            ),
            onStartCallback,
            _ => EnterPrepare(),
            afterReport: response =>
            {
                // Runs after onStartCallback has heard true, so neither the analytics nor the
                // ticket count delays the start.
                reportStart();
                // The server's count replaces the stored one and is not added to it: an answer of
                // 3 stores 3, whatever was there. An answer of 0 stores nothing and leaves the old
                // count standing.
                if (freeTicketUsed(response) is > 0 and var used && Player is { } player)
                    keepFreeTickets(player.Data.KeyReward.ArenaReward, used);
            }
        );
    }

    public void RequestStartTournament(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        // Called before the request is built, because it may change the opponent's name inside
        // setup.
        var (id, name, level) = ChallengedOpponent(setup);
        Begin(
            new TournamentBeginRequest(id, name, level, setup.opponentAvatar, setup.opponentFrame),
            onStartCallback,
            response =>
            {
                // Seeds and awakenings are stored together, with null turned into an empty list,
                // so that nothing from an earlier match stays behind. This comes before
                // SeedTeamBattle(0) and before the first team is loaded.
                if (GameManager.instance.OrNull() is { } seeded)
                    (seeded.teamBattleSeeds, seeded.teamBattleAwakenings) = (
                        response.seeds ?? [],
                        response.awakenings ?? []
                    );
                GameManager.instance.OrNull()?.SeedTeamBattle(0);
                StartTeamAfterTeam(setup);
            },
            afterReport: response =>
            {
                if (response.freeTicketUsed > 0 && Player is { } player)
                    player.Data.KeyReward.TournamentReward.freeTournamentTicketUsed = response.freeTicketUsed;
                if (GameManager.instance.OrNull() is not { } battle)
                    return;
                // Set after the callback, so the prepare phase has already been entered when the
                // battle ids and the cleared round results arrive.
                battle.tournamentBattleId = response.tournamentBattleId ?? [];
                ForgetRounds(battle);
                // Takes the points as they stand at the start, or 0 without a player; the
                // analytics call below reads them back from here.
                battle.LastPlayerTP = Player?.Statistic.TournamentPoint ?? 0;
                GameAnalytic.TournamentStart(
                    battle.GetListHeroTournament(isDefTeam: false),
                    battle.LastPlayerTP,
                    setup.opponentTournamentPoint
                );
            }
        );
    }

    public void RequestStartColosseum(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        var (id, name, level) = ChallengedOpponent(setup);
        Begin(
            new ColosseumBeginRequest(id, name, level, setup.opponentAvatar, setup.opponentFrame),
            onStartCallback,
            response =>
            {
                // The awakenings are emptied because none are taken from this answer; without
                // that, those of an earlier tournament would remain in the shared field.
                if (GameManager.instance.OrNull() is { } seeded)
                    (seeded.teamBattleSeeds, seeded.teamBattleAwakenings) = (response.seeds ?? [], []);
                GameManager.instance.OrNull()?.SeedTeamBattle(0);
                StartTeamAfterTeam(setup);
            },
            afterReport: response =>
            {
                if (response.freeTicketUsed > 0 && Player is { } player)
                    player.Data.KeyEvent.eventColosseum.freeColosseumTicketUsed = response.freeTicketUsed;
                if (GameManager.instance.OrNull() is not { } battle)
                    return;
                // The colosseum keeps its battle ids in the tournament's field, so whichever of
                // the two modes began last owns the value.
                battle.tournamentBattleId = response.battleId ?? [];
                ForgetRounds(battle);
                // Shares LastPlayerTP with the tournament too, but fills it with colosseum points.
                // Code that reads it has to know which mode is being fought.
                battle.LastPlayerTP = Player?.Statistic.ColosseumPoint ?? 0;
            }
        );
    }

    /// <summary>The rounds of an earlier run of teams are not this run's.</summary>
    static void ForgetRounds(GameManager battle) => (battle.StrRoundResult, battle.StrTimeBattleTeam) = ("", "");

    /// <summary>A bot challenged in the tournament or the colosseum is sent without its name.</summary>
    static (string? Id, string? Name, int Level) ChallengedOpponent(PopupSetupTeamParam setup)
    {
        // The name is overwritten in the setup object itself, so later readers of that object see
        // the change too. The id and the level pass through unchanged.
        if (setup.opponentId == BotOpponent)
            setup.opponentName = "";
        return (setup.opponentId, setup.opponentName, setup.opponentLevel);
    }

    /// <summary>The modes fought team after team begin with their first team.</summary>
    void StartTeamAfterTeam(PopupSetupTeamParam setup)
    {
        // The index is reset first and the heroes are loaded next, because EnterPrepare seeds the
        // draws and expects both sides on the board. A player who was last editing team 2 still
        // starts with team 0.
        setup.team = 0;
        GameManager.instance.OrNull()?.LoadPlayerHeroes(true);
        EnterPrepare();
        SetupPet();
    }

    public void RequestStartClanBoss(GameMode mode, Action<bool> onStartCallback)
    {
        // The last arm serves CLAN_BOSS_KOL, but also any other mode a caller passes to this
        // public method.
        var boss = mode switch
        {
            GameMode.CLAN_BOSS_QOD => ClanBossType.QUEEN_OF_DARKNESS,
            GameMode.CLAN_BOSS_REALM => ClanBossType.REALM,
            _ => ClanBossType.KING_OF_LIGHT,
        };
        // The clan manager sends this begin, not Begin, so the earlier answer has to be cleared
        // here.
        ForgetServed();
        // The clan manager sends one boss begin at a time; the answer to the first is the one that counts.
        ClientClanManager.RequestBossFightBegin(
            boss,
            false,
            response =>
            {
                if (response is null)
                {
                    GameManager.instance.OrNull()?.gamePhase = GamePhase.NONE;
                    onStartCallback(false);
                    return;
                }
                // Must come before EnterPrepare, which moves the stored seed and heroes into the
                // battle and then clears them.
                TakeServed(response);
                EnterPrepare();
                GameAnalytic.ClanBossStart(boss.ToString().ToLowerInvariant());
                onStartCallback(true);
                UIManager.HideDialog(UIDialogName.PopupClanHunting);
            }
        );
    }

    public void RequestStartEventLostSigil(Action<bool> onStartCallback) =>
        Begin(
            new LostSigilBeginRequest(),
            onStartCallback,
            _ =>
            {
                EnterPrepare();
                if (GameManager.instance.OrNull() is not { } battle)
                    return;
                // Started anew for each battle, then given one number per fielded hero, parsed
                // from the races in its config row. A hero without a row adds nothing.
                battle.listRacesEvtLostSigil = [];
                foreach (var hero in battle.listPlayerBattle.Values)
                    if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is { } row)
                        battle.listRacesEvtLostSigil.Add((int)row.races.Parse<ERace>('&'));
            }
        );

    public void RequestStartLegionWar(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        // Records which tower and base are about to be attacked before the request goes out, so
        // the entry exists even if the begin fails. Tower 2, base 1 reads "tower 2 1".
        OrdinaryErrors.Write(
            string.Format(CultureInfo.InvariantCulture, "tower {0} {1}", setup.clanTower, setup.clanDefBase)
        );
        // Does not enter the prepare phase itself, so OnBattleBegun does so after the defence is
        // in place. With autoShowError off, a refusal is still told through ServerErrorHandler,
        // since commonErrorHandler keeps its default of true.
        Begin(
            new MemberBattleLegionWarBeginRequest(setup.clanTower, setup.clanDefBase),
            onStartCallback,
            response =>
            {
                if (GameManager.instance.OrNull() is not { } battle)
                    return;
                battle.clanLegionWarBattleId = response.battleId;
                battle.FaceServedDefence(response.seed, response.defence);
                txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
            },
            autoShowError: false
        );
    }

    public void RequestStartDungeon(Action<bool> onStartCallback) =>
        Begin(
            new DungeonStartBattleRequest(),
            onStartCallback,
            _ => EnterPrepare(),
            afterReport: _ =>
            {
                // Floor and node come from the player's local data, not from the answer. Without a
                // next node, node 0 is reported.
                if (Player?.Data.KeyGameMode.DungeonMode is { } dungeon)
                    GameAnalytic.DungeonStart(dungeon.floor, dungeon.nextNode?.node ?? 0);
            }
        );

    /// <summary>The vault's manager begins the tile's battle; the screen prepares it once the begin answers.</summary>
    public void RequestStartMatrixBattle(Action<bool> onStartCallback)
    {
        // The matrix manager sends the request, so this path clears, takes and reports by hand, in
        // the same order as the clan bosses.
        ForgetServed();
        QUV.MatrixGame.MatrixGameManager.SendRequestStartBattle(response =>
        {
            if (response is null)
            {
                GameManager.instance.OrNull()?.gamePhase = GamePhase.NONE;
                onStartCallback(false);
                return;
            }
            TakeServed(response);
            EnterPrepare();
            onStartCallback(true);
        });
    }

    public void RequestStartEventCake(Action<bool> onStartCallback) =>
        BeginAndPrepare(new EventCakeBeginRequest(), onStartCallback);

    /// <summary>Once the floor is begun and both teams stand, a validator watches the battle for the floor's conditions.</summary>
    public void RequestStartTrailAscension(Action<bool> onStartCallback, int floor, bool isHelp) =>
        Begin(
            new TrailAscensionStartBattleRequest(floor, isHelp),
            onStartCallback,
            _ =>
            {
                EnterPrepare();
                new TSQuestValidation().InitQuestCondition(floor);
            },
            afterReport: _ => GameAnalytic.AscensionTrialFloorStart(floor, GameManager.GetCurrentStageId())
        );

    // The bosses' refusals are shown by the request layer alone.
    public void RequestStartLunarBoss(Action<bool> onStartCallback) =>
        Begin(
            new LunarBossStartBattleRequest(LunarBossId, DarkKnight),
            onStartCallback,
            _ => EnterPrepare(),
            commonErrorHandler: false
        );

    /// <summary>
    /// Sends boss id 0 when there is no param. The hunting dialog is hidden only after a successful
    /// start has been reported, so a refusal leaves it as it was.
    /// </summary>
    public void RequestStartFriendBoss(Action<bool> onStartCallback) =>
        Begin(
            new FriendExploreBossStartBattleRequest(param?.bossId ?? 0),
            onStartCallback,
            _ => EnterPrepare(),
            commonErrorHandler: false,
            afterReport: _ => UIManager.HideDialog(UIDialogName.PopupClanHunting)
        );

    /// <summary>
    /// TakeServed also keeps the boss phase from this answer, so it is set before EnterPrepare
    /// runs.
    /// </summary>
    public void RequestStartWorldBoss(Action<bool> onStartCallback) =>
        Begin(
            new WorldBossStartBattleRequest(DarkKnight),
            onStartCallback,
            _ => EnterPrepare(),
            commonErrorHandler: false
        );

    /// <summary>
    /// The trial keeps no team: the begin names the heroes on the board, in the order they stand there, and the pet the
    /// battle fields: the team's one from the pet list, if the inventory holds it.
    /// </summary>
    public void RequestStartArenaTrial(Action<bool> onStartCallback, int floor, string heroCatalogId) =>
        BeginAndPrepare(
            new ArenaTrialStartBattleRequest(floor, heroCatalogId) { heroes = TrialLineUp(), pet = FieldedPet() },
            onStartCallback
        );

    /// <summary>
    /// Looks up the pet by team index. An index past the end of the list, an empty slot or a
    /// missing GameManager gives null: with one pet listed, team 1 sends none. The inventory lookup
    /// drops a pet the player does not hold.
    /// </summary>
    string? FieldedPet()
    {
        var pet = GameManager.instance.OrNull()?.myPetList.ElementAtOrDefault(param?.team ?? 0);
        return string.IsNullOrEmpty(pet) ? null : Player?.Inventory.FindFromInstanceId(pet)?.ItemInstanceId;
    }

    static List<BattleHeroInfo> TrialLineUp()
    {
        List<BattleHeroInfo> placed = [];
        // The board list is filtered to the player's living heroes that have a character. Its
        // order becomes the order sent, while idx carries each hero's formation place separately.
        // With no GameManager the list is empty.
        foreach (var unit in GameManager.instance.OrNull()?.heroesManager.listHeroOnBoard ?? [])
            if (unit.OrNull() is { IsPlayer: true, Character: { } character } hero && hero.IsAlive())
                placed.Add(
                    new()
                    {
                        id = hero.Id,
                        idx = hero.idxFormation,
                        instanceId = character.InstanceId,
                        signatureLevel = character.levelSignature,
                    }
                );
        return placed;
    }

    // The challenge's and the trial's refusals are shown by the request layer alone.
    public void RequestStartHiddenChallenge(Action<bool> onStartCallback) =>
        Begin(
            new HiddenChallengeStartBattleRequest(param?.mapCatalog ?? "", param?.mapStage ?? 0),
            onStartCallback,
            _ => EnterPrepare(),
            commonErrorHandler: false
        );

    /// <summary>A trial begins with its map and its stage; without them there is nothing to begin.</summary>
    public void RequestStartGodsTrial(Action<bool> onStartCallback)
    {
        if (param is not { curConfigGodsTrialRecord: { } trial, curConfigGodsTrialChallenge: { } challenge })
        {
            // Nothing is sent in this case, so no answer will ever report; the callback has to
            // hear false here or the screen would stay blocked.
            onStartCallback(false);
            return;
        }
        // Holds only the keys of the chosen runes, per side. A side missing from TrialSkillsTeams
        // gets no entry, while a side that is present without runes gets an empty list.
        Dictionary<string, List<string>> skills = [];
        foreach (var side in GodsTrialTeams.Sent)
            if (trial.TrialSkillsTeams.GetValueOrDefault(side) is { } runes)
                skills[side] = [.. runes.Keys];
        // The table numbers its floors from 0; they travel counted from 1.
        Begin(
            new GodsTrialStartBattleRequest(trial.GodsTrialType, challenge.stage + 1, skills),
            onStartCallback,
            commonErrorHandler: false
        );
    }

    /// <summary>The floor's run begins with its first team, judged from its first battle on.</summary>
    public void RequestStartRaidBoss(Action<bool> onStartCallback)
    {
        // The value is dropped; the line is there for what reading the property does, and it has
        // to happen before the first battle can start.
        _ = RaidBossQuest.instance;
        var floor = param?.raidBossId ?? 0;
        Begin(
            new RaidBossFloorBeginRequest(floor),
            onStartCallback,
            _ =>
            {
                // The first team is selected, then both sides are loaded, and only then does
                // EnterPrepare seed the draws and show the battle.
                param?.team = 0;
                if (GameManager.instance.OrNull() is not { } battle)
                    return;
                battle.LoadPlayerHeroes(true);
                // The enemy is loaded by the config's id; the floor number that was sent to the
                // server stands in when no config is set.
                battle.LoadEnemyFromRaidBossStage(param?.configRaidBoss?.id ?? floor);
                EnterPrepare();
                SetupPet();
            },
            autoShowError: false,
            afterReport: _ =>
            {
                if (GameManager.instance.OrNull() is not { } battle)
                    return;
                // Each team's dictionary is copied, so the report keeps its own set of entries
                // even if the battle adds or removes heroes later.
                GameAnalytic.RaidBossStart(
                    [
                        .. battle.listPlayerTeamRaidBossBattle.Values.Select(team => new Dictionary<int, HeroBoardInfo>(
                            team
                        )),
                    ],
                    floor
                );
            }
        );
    }

    /// <summary>
    /// Sends the player's current config id, or 0 without a player. No success step is given, so
    /// the prepare phase is entered only by OnBattleBegun.
    /// </summary>
    public void RequestStartSevenLords(Action<bool> onStartCallback) =>
        Begin(
            new SevenLordsBattleBeginRequest(Player?.Data.KeyGameMode.SevenLords.GetCurrentConfigId() ?? 0),
            onStartCallback,
            autoShowError: false
        );

    /// <summary>
    /// The answer's seed is picked out by SeedOf and waits until OnBattleBegun applies it, since
    /// this mode does not enter the prepare phase here.
    /// </summary>
    public void RequestStartMagicTrick(Action<bool> onStartCallback) =>
        Begin(new MagicianCircusStartBattleRequest(), onStartCallback, autoShowError: false);
}
