using Ombrelis.Client.Tests.Net;
using Share.APIServer.Request.WorldBoss;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests;

/// <summary>A campaign battle that has just ended, with a connection to a scripted API server.</summary>
public sealed class BattleCompletionTests : ConnectedTest
{
    readonly GameManager battle;

    public BattleCompletionTests()
    {
        SceneObject root = new("Battle");
        root.AddComponent<Timer>();
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        battle = new SceneObject("GameManager", root).AddComponent<GameManager>();
        root.AddComponent<ReplayManager>();
        root.AddComponent<AWSStorageManager>();
        battle.gameMode = GameMode.CAMPAIGN;
        Connect();
        Api.On<HelloRequest>(request => new HelloResponse(request.Header));
    }

    int Completions => Api.Received.OfType<CampaignStageCompletedRequest>().Count();

    // Both arenas report their end as "arena_end"; "arena_seven_end" is a name no battle sends.
    [Theory]
    [InlineData(GameMode.ARENA, "arena_end", "arena_seven_end")]
    [InlineData(GameMode.ARENA_SEVEN_HEROES, "arena_end", "arena_seven_end")]
    public void EachArenaReportsItsEndAsAnArenaEnd(GameMode mode, string end, string other)
    {
        battle.gameMode = mode;
        GameAnalytic.useDelay = false;
        List<string> reported = [];
        object? heroes = null;
        LocalJournal.Current.Written += entry =>
        {
            reported.Add(entry.Name);
            if (entry.Name == end)
                heroes = entry.Values?.GetValueOrDefault("hero_id");
        };
        // The fielded heroes go by their model and grade: an owned copy's own grade, else the hero's rarity; a hero
        // the table lacks is left out.
        ItemInstance sun = new()
        {
            ItemId = "hero_Sun",
            ItemInstanceId = "sun-1",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(sun, (int)ItemRarity.Epic);
        PFHero.SetDivision(sun, 1);
        ServerAPINetwork.GetPlayerMe()!.Inventory.Grant(sun);
        // The controller has loaded the stored formations by then; the battle fields its own team.
        Settle();
        battle.listPlayerBattle = new()
        {
            [0] = new() { id = 62, instanceId = "sun-1" },
            [1] = new() { id = 999_999, instanceId = "nobody" },
            [2] = new() { id = 104, instanceId = "lent-tusker" },
        };
        Api.On<ArenaCompletedRequest>(request => new ArenaCompletedResponse(request)
        {
            battleResult = BattleResult.LOSE,
        });
        Api.On<ArenaSevenCompletedRequest>(request => new ArenaSevenCompletedResponse(request)
        {
            battleResult = BattleResult.LOSE,
        });

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.LOSE);
        Settle();

        Assert.Contains(end, reported);
        Assert.DoesNotContain(other, reported);
        // The completion carries the board's sync check, for the server to compare with its judge's fight.
        Assert.NotNull(Api.Received.OfType<ISyncedCompletion>().Single().sync);
        Assert.Equal("Sun_Epic+;Tusker_Common", heroes?.ToString());
    }

    [Fact]
    public void AnArenaWinLearnsThePlaceItMovedThePlayerTo()
    {
        battle.gameMode = GameMode.ARENA;
        ServerAPINetwork.GetPlayerMe()!.Statistic.Stage = 2601;
        Settle();
        PFDataManager.ArenaRank = 40;
        var board = GameShareKeyLeaderboard.GetKeyGroupArena(ServerAPINetwork.HomeServer);
        Api.On<ArenaCompletedRequest>(request => new ArenaCompletedResponse(request)
        {
            battleResult = BattleResult.WIN,
            playerNewLP = 1040,
            playerLPChanged = 40,
        });
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request)
        {
            rank = request.nameLeaderboard == board ? 12 : 99,
        });

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();

        Assert.Equal(12, PFDataManager.ArenaRank);
    }

    // A match's team battles are each fought from their own seed: the completion carries each one's sync check by its
    // team, as the board kept it when that battle ended.
    [Fact]
    public void AColosseumMatchReportsTheSyncCheckOfEachTeamBattle()
    {
        battle.gameMode = GameMode.COLOSSEUM;
        Api.On<ColosseumCompletedRequest>(request => new ColosseumCompletedResponse(request)
        {
            battleResult = BattleResult.WIN,
        });
        battle.heroesManager.Sync.Kept.ticks.Add(1);

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();

        var sent = Api.Received.OfType<ColosseumCompletedRequest>().Single();
        Assert.Equal([0], sent.syncs!.Keys);
        Assert.Equal([1], sent.syncs[0].ticks);
    }

    [Fact]
    public void AHelloThatAnswersLateStillSendsTheResultOnlyOnce()
    {
        Api.On<HelloRequest>(_ => null);

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Host.Wait(2.5f);
        Assert.Equal((0, BattleResult.WIN), (Completions, battle._cacheCurrentBattleResult));

        Api.Send(new HelloResponse(Api.Received.OfType<HelloRequest>().Last().Header));
        Settle();
        MessageBus.Send("OnReLoginSuccessful");
        Settle();

        Assert.Equal((1, BattleResult.NONE), (Completions, battle._cacheCurrentBattleResult));
    }

    [Fact]
    public void AResultThatTimesOutCanBeSentAgain()
    {
        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Host.Wait(5.5f);
        Assert.True(Shows("UI_BATTLE_RESULT_TIMEOUT"));

        Api.On<CampaignStageCompletedRequest>(request => new CampaignStageCompletedResponse(request)
        {
            battleResult = BattleResult.WIN,
            newStage = 102,
        });
        Tap("UI_RETRY");

        Assert.Equal(2, Completions);
        Assert.Equal((102, 102), (GameManager.PlayerMe.Statistic.Stage, battle.NextStage));
    }

    [Fact]
    public void ACampaignReplayIsNotedInThePlayersHistoryEvenWhenItsUploadFailed()
    {
        Api.On<CampaignStageCompletedRequest>(request => new CampaignStageCompletedResponse(request)
        {
            battleResult = BattleResult.WIN,
            newStage = 102,
        });
        ReplayManager.Instance.snapshots.list.Add([1, 2, 3]);

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Host.Wait(1f);

        Assert.Contains(Backend.Calls, call => call.Url.Contains("replay/", StringComparison.Ordinal));
        var noted = Assert.Single(Backend.Received(BackendRoutes.WritePlayerEvent));
        Assert.Equal("replaycampaign", noted.EventName);
        Assert.Equal(["Heroes", "ReplayId", "Stage", "Time"], noted.Body!.Keys.Order());
        Assert.Equal("101", noted.Body["Stage"]?.ToString());
    }

    [Fact]
    public void CampaignLossesCountUpUntilAWin()
    {
        var answer = BattleResult.LOSE;
        Api.On<CampaignStageCompletedRequest>(request => new CampaignStageCompletedResponse(request)
        {
            battleResult = answer,
            newStage = 102,
        });

        for (var battles = 0; battles < 2; battles++)
        {
            battle.CheckNetworkAndSendBattleCompleted(BattleResult.LOSE);
            Host.Wait(1f);
        }
        Assert.Equal((2, 1), (Preferences.GetInt("retryCampaign"), PFDataManager.notices!.campaignFirstLose));
        Assert.Equal(101, GameManager.PlayerMe.Statistic.Stage);

        answer = BattleResult.WIN;
        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Host.Wait(1f);
        Assert.Equal((0, 102), (Preferences.GetInt("retryCampaign"), GameManager.PlayerMe.Statistic.Stage));
    }

    [Fact]
    public void ACircusReplayIsNotedInThePlayersHistoryEvenWhenItsUploadFailed()
    {
        battle.gameMode = GameMode.MAGICIAN_TRICK;
        Api.On<MagicianCircusCompleteBattledRequest>(request => new MagicianCircusCompleteBattledResponse(request));
        ReplayManager.Instance.snapshots.list.Add([1, 2, 3]);

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Host.Wait(4f);

        var sent = Assert.Single(Api.Received.OfType<MagicianCircusCompleteBattledRequest>());
        var noted = Assert.Single(Backend.Received(BackendRoutes.WritePlayerEvent));
        Assert.Equal("replaymagiciantrick", noted.EventName);
        Assert.Equal(sent.replayId, noted.Body!["ReplayId"]?.ToString());
        Assert.Equal(["ReplayId", "Time", "TotalDamage"], noted.Body.Keys.Order());
    }

    /// <summary>
    /// The circus's completion reports the statistics as the battle stood on the tick it ended, as the judge's fight
    /// reads them: a blow that lands while the completion waits to go out counts for nothing.
    /// </summary>
    [Fact]
    public void ACircusBattleReportsWhatItsHeroesDidByTheTickItEnded()
    {
        battle.gameMode = GameMode.MAGICIAN_TRICK;
        Api.On<MagicianCircusCompleteBattledRequest>(request => new MagicianCircusCompleteBattledResponse(request));
        var (hero, circus) = (Unit("Player"), Unit("Enemy"));
        battle.heroesManager.Add(hero);
        battle.heroesManager.Add(circus);
        (hero.LiveCharacter.totalDealDamage, circus.LiveCharacter.totalTakeDamage) = (700, 700);
        battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        // A shot in flight when the battle ended.
        (hero.LiveCharacter.totalDealDamage, circus.LiveCharacter.totalTakeDamage) = (900, 900);

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();

        var sent = Assert.Single(Api.Received.OfType<MagicianCircusCompleteBattledRequest>());
        Assert.Equal(
            (700L, 700L, 700L),
            (
                sent.totalDamage,
                sent.playerStatisticsTeam!.Single().dealDamage,
                sent.opponentStatisticsTeam!.Single().takeDamage
            )
        );

        static AIController Unit(string tag)
        {
            var unit = new SceneObject(tag) { Tag = tag }.AddComponent<AIController>();
            unit.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, maxHP = 1000 });
            return unit;
        }
    }

    /// <summary>
    /// The world boss's log (and the lunar boss's, read alike) keeps every unit on the board as the battle stood on the
    /// tick it ended, as every other report does: a blow that lands while the completion waits to go out counts for
    /// nothing.
    /// </summary>
    [Fact]
    public void ABossLogKeepsTheBoardAsTheBattleEnded()
    {
        battle.gameMode = GameMode.WORLD_BOSS;
        Api.On<WorldBossBattleCompleteRequest>(request => new WorldBossBattleCompleteResponse(request));
        var hero = new SceneObject("Player") { Tag = "Player" }.AddComponent<AIController>();
        hero.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, maxHP = 1000 });
        var body = new SceneObject("Enemy") { Tag = "Enemy" };
        body.AddComponent<BossCharacter>().Data = new CharacterData(new UnitInfoData { id = 35, maxHP = 1000 });
        var boss = body.AddComponent<AIController>();
        battle.heroesManager.Add(hero);
        battle.heroesManager.Add(boss);
        (hero.LiveCharacter.totalDealDamage, boss.LiveCharacter.totalTakeDamage) = (700, 700);
        battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        // A shot in flight when the battle ended.
        (hero.LiveCharacter.totalDealDamage, boss.LiveCharacter.totalTakeDamage) = (900, 900);

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();

        var log = Assert.Single(Api.Received.OfType<WorldBossBattleCompleteRequest>()).battleLog!;
        Assert.Equal(
            (700L, 700L),
            (log.playerStatistics!.Single().dealDamage, log.opponentStatistics!.Single().takeDamage)
        );
    }

    /// <summary>
    /// A boss fight claims what the boss took as the battle ended, the share of its budget or the damage, as the judge
    /// scores it: a hit that lands while the completion waits to go out claims nothing more.
    /// </summary>
    [Theory]
    [InlineData(GameMode.WORLD_BOSS, 30f)]
    [InlineData(GameMode.LUNAR_BOSS, 30f)]
    [InlineData(GameMode.CLAN_BOSS_KOL, 300f)]
    [InlineData(GameMode.FRIEND_BOSS, 300f)]
    public void ABossFightClaimsWhatTheBossTookAsTheBattleEnded(GameMode mode, float claimed)
    {
        battle.gameMode = mode;
        Api.On<WorldBossBattleCompleteRequest>(request => new WorldBossBattleCompleteResponse(request));
        Api.On<LunarBossCompleteBattleRequest>(request => new LunarBossCompleteBattleResponse(request));
        Api.On<ClanBossFightCompletedRequest>(request => new ClanBossFightCompletedResponse(request));
        Api.On<FriendExploreBossBattleCompleteRequest>(request => new FriendExploreBossBattleCompleteResponse(request));
        var hero = new SceneObject("Player") { Tag = "Player" }.AddComponent<AIController>();
        hero.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, maxHP = 1000 });
        var body = new SceneObject("Enemy") { Tag = "Enemy" };
        var boss = body.AddComponent<BossCharacter>();
        boss.Data = new CharacterData(new UnitInfoData { id = 35, maxHP = 1000 });
        battle.heroesManager.Add(hero);
        battle.heroesManager.Add(body.AddComponent<AIController>());
        (boss.DamagedReceive, boss.MaxDamagedCanReceive) = (300, 1000);
        battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        // A shot in flight when the battle ended.
        boss.DamagedReceive = 900;

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();

        var claim = Assert.Single(
            Api.Received.Select(request =>
                request switch
                {
                    WorldBossBattleCompleteRequest world => world.percentDealt,
                    LunarBossCompleteBattleRequest lunar => lunar.percentDealt,
                    ClanBossFightCompletedRequest clan => clan.damage,
                    FriendExploreBossBattleCompleteRequest friend => friend.damage,
                    _ => (float?)null,
                }
            ),
            each => each is not null
        );
        Assert.Equal(claimed, claim!.Value, 3);
    }

    /// <summary>
    /// A hidden challenge's stars count the heroes on the board as the battle ended: a body a hero takes after the end
    /// (a form cast on the last tick), which shares the hero's instance, meets no target the battle did not meet.
    /// </summary>
    [Fact]
    public void AHiddenChallengesStarsCountTheHeroesOnTheBoardAsTheBattleEnded()
    {
        battle.gameMode = GameMode.HIDDEN_CHALLENGE;
        AIController Body()
        {
            var body = new SceneObject("Player") { Tag = "Player" }.AddComponent<AIController>();
            body.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, maxHP = 1000 });
            body.LiveCharacter.InstanceId = "mine-0";
            return body;
        }
        battle.heroesManager.Add(Body());
        battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        var late = Body();
        late.LiveCharacter.battleDetail.TotalKills = 3;
        battle.heroesManager.Add(late);

        // The fourth stage of the first map has two targets beside the win: at most one hero lost, and three kills by one.
        var stars = battle.HiddenChallengeStars(BattleResult.WIN, 4, "Odyssey1", [new() { instanceId = "mine-0" }]);

        Assert.Equal([(int)EnemyStageRequireType.Win, (int)EnemyStageRequireType.Least30sAnd1HeroDead], stars ?? []);
    }

    /// <summary>
    /// The result's list judges a hidden challenge's targets from the board as it is listed: a hero that took its third
    /// kill after the end meets the target of three kills by one, which the stars reported at the end did not.
    /// </summary>
    [Fact]
    public void AHiddenChallengesListJudgesItsTargetsFromTheBoardAsItIsListed()
    {
        var previous = PopupSetupTeam.param;
        Host.World.Ended += () => PopupSetupTeam.param = previous;
        battle.gameMode = GameMode.HIDDEN_CHALLENGE;
        PopupSetupTeam.param = new() { mapCatalog = "Odyssey1", mapStage = 4 };
        var hero = new SceneObject("Player") { Tag = "Player" }.AddComponent<AIController>();
        hero.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, maxHP = 1000 });
        hero.LiveCharacter.InstanceId = "mine-0";
        battle.heroesManager.Add(hero);
        battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        hero.LiveCharacter.battleDetail.TotalKills = 3;
        battle.intCountdown = 50;
        Ui.Canvas("Screen", 0, Ui.View(out UICompletedQuest list)).Build();

        list.LoadData(new(), new(), new(), GameMode.HIDDEN_CHALLENGE);
        Host.Step();

        var rows = list.SceneObject.GetComponentsInChildren<CompletedQuestRow>();
        Assert.Equal([true, false, true], rows.Select(row => row.img_complete.ActiveSelf));
    }

    /// <summary>
    /// A raid floor's first team that lost hands on the enemies standing on the board as the battle ended: a unit that
    /// comes on after the end (a summon cast on the last tick) does not wait for the second team.
    /// </summary>
    [Fact]
    public void ARaidsFirstTeamHandsOnTheEnemiesStandingAsTheBattleEnded()
    {
        battle.gameMode = GameMode.RAID_BOSS;
        AIController Enemy(int slot)
        {
            var body = new SceneObject("Enemy") { Tag = "Enemy" }.AddComponent<AIController>();
            body.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 104, maxHP = 1000 });
            body.LiveCharacter.MaxHP = 1000;
            (body.LiveCharacter.CurrentHp, body.idxFormation) = (400, slot);
            return body;
        }
        battle.heroesManager.Add(Enemy(0));
        battle.ChangeGamePhase(GamePhase.END, BattleResult.LOSE);
        battle.heroesManager.Add(Enemy(1));
        PopupSetupTeamParam param = new() { gameMode = GameMode.RAID_BOSS };

        battle.CarrySurvivorsOver(param);

        Assert.Equal([(0, 400f)], (param.cacheEnemyStatistics ?? []).Select(each => (each.idx, each.hp)));
    }

    /// <summary>
    /// A war attack reports its heroes as they stood on the board as the battle ended: a body a hero takes after the end,
    /// which shares the hero's instance, adds no report of its own.
    /// </summary>
    [Fact]
    public void AWarAttackReportsItsHeroesAsTheBattleEnded()
    {
        battle.gameMode = GameMode.CLAN_WAR;
        // No clan request of an earlier battle stands in the way.
        ClientClanManager.ClearAll();
        Api.On<ClanWarBattleCompletedRequest>(request => new ClanWarBattleCompletedResponse(request));
        AIController Body()
        {
            var body = new SceneObject("Player") { Tag = "Player" }.AddComponent<AIController>();
            body.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, maxHP = 1000 });
            body.LiveCharacter.InstanceId = "mine-0";
            return body;
        }
        battle.heroesManager.Add(Body());
        battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        battle.heroesManager.Add(Body());

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();

        var sent = Assert.Single(Api.Received.OfType<ClanWarBattleCompletedRequest>());
        Assert.Equal(["mine-0"], (sent.listHeroesStatus ?? []).Select(hero => hero.instanceId));
    }

    /// <summary>
    /// A lunar boss reward confirmed opens the result and asks no battle log screen to fetch again: only the world boss
    /// does.
    /// </summary>
    [Fact]
    public void AConfirmedLunarBossRewardLeavesTheLogScreensAlone()
    {
        battle.gameMode = GameMode.LUNAR_BOSS;
        Api.On<LunarBossCompleteBattleRequest>(request => new LunarBossCompleteBattleResponse(request));
        Api.On<LunarBossConfirmRewardRequest>(request => new LunarBossConfirmRewardResponse(request));
        var body = new SceneObject("Enemy") { Tag = "Enemy" };
        body.AddComponent<BossCharacter>().Data = new CharacterData(new UnitInfoData { id = 35, maxHP = 1000 });
        battle.heroesManager.Add(body.AddComponent<AIController>());
        battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        var refetches = 0;
        void Heard(BusMessage _) => refetches++;
        MessageBus.Subscribe(Ombrelis.Features.Events.UILunarBossLog.UPDATE_BATTLE_LOG_MESSAGE, Heard);

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();
        Host.Wait(3.5f);
        Tap("UI_CONFIRM");
        MessageBus.Unsubscribe(Ombrelis.Features.Events.UILunarBossLog.UPDATE_BATTLE_LOG_MESSAGE, Heard);

        Assert.Single(Api.Received.OfType<LunarBossConfirmRewardRequest>());
        Assert.True(UIManager.Instance.GetTopDialogShowing() is PopupResult);
        Assert.Equal(0, refetches);
    }

    /// <summary>
    /// A team battle's log lists every unit on the board with its own figures: a hero and its summon each have a row, and
    /// so does a boss; the hero's figures count what its summon did, as the battle's log counted it in; a blow that lands
    /// after the end counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(GameMode.TOURNAMENT, BattleResult.WIN)]
    [InlineData(GameMode.RAID_BOSS, BattleResult.LOSE)]
    public void ATeamBattlesLogListsEveryUnitOnTheBoard(GameMode mode, BattleResult result)
    {
        battle.gameMode = mode;
        var previous = PopupSetupTeam.param;
        Host.World.Ended += () => PopupSetupTeam.param = previous;
        PopupSetupTeam.param = new() { gameMode = mode };
        var cache = new SceneObject("Menu").AddComponent<UICachedDataManager>();
        AIController Unit(string tag, CharacterType kind, int id, long dealt)
        {
            var body = new SceneObject(tag) { Tag = tag }.AddComponent<AIController>();
            body.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = id, maxHP = 1000 });
            (body.LiveCharacter.MaxHP, body.LiveCharacter.CurrentHp) = (1000, 1000);
            (body.LiveCharacter._Type, body.LiveCharacter.totalDealDamage) = (kind, dealt);
            return body;
        }
        var hero = Unit("Player", CharacterType.Character, 900, 700);
        battle.heroesManager.Add(hero);
        battle.heroesManager.Add(Unit("Player", CharacterType.Summon, 900, 50));
        battle.heroesManager.Add(Unit("Enemy", CharacterType.Boss, 35, 300));
        battle.ChangeGamePhase(GamePhase.END, result);
        hero.LiveCharacter.totalDealDamage = 900;

        battle.CheckNetworkAndSendBattleCompleted(result);
        Settle();

        var log = mode == GameMode.TOURNAMENT ? battle.lastTeamBattleLog[0] : cache.cachedListRaidBossTeamBattle[0];
        Assert.Equal([750L, 50L], (log.playerStatistics ?? []).Select(entry => entry.dealDamage));
        Assert.Equal([35], (log.opponentStatistics ?? []).Select(entry => entry.heroId));
        // A log built again counts the summon once.
        battle.LastBattleLog = null;
        Assert.Equal(
            [750L],
            (battle.GetBattleLogInfo(result).playerStatistics ?? []).Select(entry => entry.dealDamage)
        );
        Assert.Equal([750L, 50L, 300L], battle.EveryUnitAtEnd().Select(each => each.Entry.dealDamage));
    }

    /// <summary>
    /// A lost dungeon battle reports every enemy on the board, a copy an enemy made included.
    /// </summary>
    [Fact]
    public void ALostDungeonBattleReportsTheCopiesOfItsEnemies()
    {
        battle.gameMode = GameMode.DUNGEON;
        Api.On<DungeonCompletedNodeRequest>(request => new DungeonCompletedNodeResponse(request));
        ServerAPINetwork.GetPlayerMe()!.Data.KeyGameMode.DungeonMode.listHeroes =
        [
            new()
            {
                id = 61,
                instanceId = "mine-0",
                hpPercent = 1f,
            },
        ];
        AIController Unit(string tag, CharacterType kind)
        {
            var body = new SceneObject(tag) { Tag = tag }.AddComponent<AIController>();
            body.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 61, maxHP = 1000 });
            (body.LiveCharacter.MaxHP, body.LiveCharacter.CurrentHp) = (1000, 500);
            (body.LiveCharacter.InstanceId, body.LiveCharacter._Type) = ("mine-0", kind);
            return body;
        }
        battle.heroesManager.Add(Unit("Player", CharacterType.Character));
        battle.heroesManager.Add(Unit("Enemy", CharacterType.Character));
        battle.heroesManager.Add(Unit("Enemy", CharacterType.Illusions));

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.LOSE);
        Settle();

        var sent = Assert.Single(Api.Received.OfType<DungeonCompletedNodeRequest>());
        Assert.Equal(2, sent.enemiesStatus?.Count);
    }

    // A war attack's report refused while the server still fights it is refused like any other: not sent again until the
    // player asks for it.
    [Fact]
    public void AWarAttackReportRefusedWhileTheServerFightsItIsShownAndNotSentAgain()
    {
        battle.gameMode = GameMode.CLAN_WAR;
        ClientClanManager.ClearAll();
        Api.On<ClanWarBattleCompletedRequest>(request => new CommonErrorResponse(
            request,
            NetAPIErrorCode.REQUEST_PROCESSING
        ));

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();
        Host.Wait(10f);

        Assert.Single(Api.Received.OfType<ClanWarBattleCompletedRequest>());
        Assert.Contains("Retry", VisibleTexts());
    }

    /// <summary>
    /// A refused completion of a fight between players is explained once, a code the game has no words for included; a
    /// refused legion war attack still shows its result, so the player can leave the battle.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ARENA, 99_999, "Network Error. ErrorCode = 99999")]
    [InlineData(GameMode.TOURNAMENT, 99_999, "Network Error. ErrorCode = 99999")]
    [InlineData(GameMode.COLOSSEUM, 99_999, "Network Error. ErrorCode = 99999")]
    [InlineData(GameMode.LEGION_WAR, 99_999, "Network Error. ErrorCode = 99999")]
    [InlineData(GameMode.LEGION_WAR, NetAPIErrorCode.NOT_ENOUGH_GEM, "You do not have enough gems.")]
    public void ARefusedCompletionIsExplainedOnce(GameMode mode, int error, string message)
    {
        battle.gameMode = mode;
        Api.On<ArenaCompletedRequest>(request => new CommonErrorResponse(request, error));
        Api.On<TournamentCompletedRequest>(request => new CommonErrorResponse(request, error));
        Api.On<ColosseumCompletedRequest>(request => new CommonErrorResponse(request, error));
        Api.On<MemberBattleLegionWarCompletedRequest>(request => new CommonErrorResponse(request, error));

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();

        Assert.Single(VisibleTexts(), text => text == message);
        Assert.Equal(mode == GameMode.LEGION_WAR, UIManager.Instance.GetTopDialogShowing() is PopupResult);
    }

    [Fact]
    public void ALegionWarAnswerWithNoReplayRecorderStillShowsItsResult()
    {
        battle.gameMode = GameMode.LEGION_WAR;
        Api.On<MemberBattleLegionWarCompletedRequest>(request => new MemberBattleLegionWarCompletedResponse(request));
        ReplayManager.Instance.DestroyNow();

        battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Settle();
        Host.Wait(3.5f);

        Assert.True(UIManager.Instance.GetTopDialogShowing() is PopupResult);
    }
}
