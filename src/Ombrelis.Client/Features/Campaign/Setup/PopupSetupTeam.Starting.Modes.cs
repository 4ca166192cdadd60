using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.Campaign;

// The begin requests of the other modes.
public sealed partial class PopupSetupTeam
{
    const string BotOpponent = "bot";
    const string DarkKnight = "UI_DAKR_KNIGHT";
    const int LunarBossId = 18;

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
                BeginAndPrepare(new DungeonStartBattleRequest(), onStartCallback);
                return;
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.CLAN_BOSS_REALM:
                RequestStartClanBoss(mode, onStartCallback);
                return;
            case GameMode.MATRIX:
                BeginAndPrepare(new MatrixStartBattleRequest(setup.tileIndex), onStartCallback);
                return;
            case GameMode.EVENT_LOST_SIGIL:
                RequestStartEventLostSigil(onStartCallback);
                return;
            case GameMode.EVENT_CAKE:
                BeginAndPrepare(new EventCakeBeginRequest(), onStartCallback);
                return;
            case GameMode.TRAIL_ASCENSION:
                var isHelp = !string.IsNullOrEmpty(setup.playerIdToHelp);
                BeginAndPrepare(
                    new TrailAscensionStartBattleRequest(setup.floorTrailAscension, isHelp),
                    onStartCallback
                );
                return;
            case GameMode.LUNAR_BOSS:
                BeginAndPrepare(new LunarBossStartBattleRequest(LunarBossId, DarkKnight), onStartCallback);
                return;
            case GameMode.FRIEND_BOSS:
                BeginAndPrepare(new FriendExploreBossStartBattleRequest(setup.bossId), onStartCallback);
                return;
            case GameMode.WORLD_BOSS:
                BeginAndPrepare(new WorldBossStartBattleRequest(DarkKnight), onStartCallback);
                return;
            case GameMode.ARENA_TRIAL:
                var trial = new ArenaTrialStartBattleRequest(setup.floorArenaTrial, setup.arenaTrialHeroCatalogId);
                BeginAndPrepare(trial, onStartCallback);
                return;
            case GameMode.HIDDEN_CHALLENGE:
                BeginAndPrepare(
                    new HiddenChallengeStartBattleRequest(setup.mapCatalog, setup.mapStage),
                    onStartCallback
                );
                return;
            case GameMode.RAID_BOSS:
                Begin(new RaidBossFloorBeginRequest(setup.raidBossId), onStartCallback, autoShowError: false);
                return;
            case GameMode.MAGICIAN_TRICK:
                Begin(new MagicianCircusStartBattleRequest(), onStartCallback, autoShowError: false);
                return;
            case GameMode.LEGION_WAR:
                RequestStartLegionWar(onStartCallback);
                return;
            case GameMode.CLAN_WAR:
                Begin(
                    new ClanWarBattleBeginRequest(setup.clanTower, setup.clanDefBase),
                    onStartCallback,
                    response => GameManager.instance.OrNull()?.clanWarBattleId = response.battleId
                );
                return;
            default:
                // The grand tournament, the test hero and modes without their own screen begin nothing here.
                onStartCallback(false);
                return;
        }
    }

    void BeginAndPrepare<TResponse>(NetRequest<TResponse> request, Action<bool> onStartCallback)
        where TResponse : NetResponse, new() => Begin(request, onStartCallback, _ => EnterPrepare());

    public void RequestStartArena(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        Begin(
            new ArenaBeginRequest(
                setup.opponentId,
                setup.opponentName,
                setup.opponentLevel,
                setup.opponentAvatar,
                setup.isRevenge,
                setup.battleId,
                setup.opponentFrame
            ),
            onStartCallback,
            response =>
            {
                EnterPrepare();
                if (response.freeTicketUsed > 0 && Player is { } player)
                    player.Data.KeyReward.ArenaReward.freeArenaTicketUsed = response.freeTicketUsed;
            }
        );
    }

    public void RequestStartArenaSeven(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        Begin(
            new ArenaSevenBeginRequest(
                setup.opponentId,
                setup.opponentName,
                setup.opponentLevel,
                setup.opponentAvatar,
                setup.isRevenge,
                setup.battleId,
                setup.opponentFrame
            ),
            onStartCallback,
            response =>
            {
                EnterPrepare();
                if (response.freeTicketUsed > 0 && Player is { } player)
                    player.Data.KeyReward.ArenaReward.freeArenaSevenTicketUsed = response.freeTicketUsed;
            }
        );
    }

    public void RequestStartTournament(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        if (setup.opponentId == BotOpponent)
            setup.opponentName = "";
        Begin(
            new TournamentBeginRequest(
                setup.opponentId,
                setup.opponentName,
                setup.opponentLevel,
                setup.opponentAvatar,
                setup.opponentFrame
            ),
            onStartCallback,
            response =>
            {
                StartTeamAfterTeam(setup);
                if (response.freeTicketUsed > 0 && Player is { } player)
                    player.Data.KeyReward.TournamentReward.freeTournamentTicketUsed = response.freeTicketUsed;
                if (GameManager.instance.OrNull() is { } battle)
                {
                    battle.tournamentBattleId = response.tournamentBattleId ?? [];
                    battle.LastPlayerTP = Player?.Statistic.TournamentPoint ?? 0;
                }
            }
        );
    }

    public void RequestStartColosseum(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        if (setup.opponentId == BotOpponent)
            setup.opponentName = "";
        Begin(
            new ColosseumBeginRequest(
                setup.opponentId,
                setup.opponentName,
                setup.opponentLevel,
                setup.opponentAvatar,
                setup.opponentFrame
            ),
            onStartCallback,
            response =>
            {
                StartTeamAfterTeam(setup);
                if (GameManager.instance.OrNull() is { } battle)
                    battle.tournamentBattleId = response.battleId ?? [];
            }
        );
    }

    /// <summary>The modes fought team after team begin with their first team.</summary>
    void StartTeamAfterTeam(Param setup)
    {
        setup.team = 0;
        if (GameManager.instance.OrNull() is { } battle)
        {
            battle.LoadPlayerHeroes(true);
            battle.StrRoundResult = "";
            battle.StrTimeBattleTeam = "";
        }
        EnterPrepare();
        SetupPet();
    }

    public void RequestStartClanBoss(GameMode mode, Action<bool> onStartCallback)
    {
        var boss = mode switch
        {
            GameMode.CLAN_BOSS_QOD => ClanBossType.QUEEN_OF_DARKNESS,
            GameMode.CLAN_BOSS_REALM => ClanBossType.REALM,
            _ => ClanBossType.KING_OF_LIGHT,
        };
        Begin(
            new ClanBossFightBeginRequest(boss, false),
            onStartCallback,
            _ =>
            {
                EnterPrepare();
                GameAnalytic.ClanBossStart(boss.ToString().ToLowerInvariant());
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
                battle.listRacesEvtLostSigil = [];
                foreach (var hero in battle.listPlayerBattle.Values)
                    if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is { } row)
                        battle.listRacesEvtLostSigil.Add((int)row.races.Parse<ERace>('&'));
            }
        );

    public void RequestStartLegionWar(Action<bool> onStartCallback)
    {
        var setup = param ?? new();
        Log.Error($"tower {setup.clanTower} {setup.clanDefBase}");
        Begin(
            new MemberBattleLegionWarBeginRequest(setup.clanTower, setup.clanDefBase),
            onStartCallback,
            response => GameManager.instance.OrNull()?.clanLegionWarBattleId = response.battleId,
            autoShowError: false
        );
    }
}
