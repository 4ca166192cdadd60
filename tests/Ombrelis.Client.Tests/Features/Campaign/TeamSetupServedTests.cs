using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>
/// Whatever the mode, a battle begun by the Battle button is prepared once and fights the player's side as its begin
/// answered it where the board holds it otherwise, and says which field parted; a mode whose begin enters the prepare
/// itself hands the answered side over twice, and the second must not undo the first.
/// </summary>
public sealed class TeamSetupServedTests : TeamSetupTest
{
    const int ServedLevel = 120;

    /// <summary>A mode, and whether its begin answers its heroes bare (as the judge fields them) or as the team JSON.</summary>
    public static TheoryData<GameMode, bool> Modes =>
        new()
        {
            { GameMode.CAMPAIGN, false },
            { GameMode.TOWER, false },
            { GameMode.SEVEN_LORDS, false },
            { GameMode.TRAIL_ASCENSION, false },
            { GameMode.ARENA_TRIAL, true },
            { GameMode.HIDDEN_CHALLENGE, true },
            { GameMode.WORLD_BOSS, false },
            { GameMode.LUNAR_BOSS, false },
            { GameMode.CLAN_BOSS_KOL, false },
            { GameMode.FRIEND_BOSS, false },
            { GameMode.MATRIX, false },
            { GameMode.RAID_BOSS, false },
        };

    [Theory, MemberData(nameof(Modes))]
    public void ABattleIsPreparedOnceAndFightsTheSideItsBeginAnsweredAndSaysWhatParted(GameMode mode, bool bare)
    {
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_" + Heroes[0])!;
        BattleHeroInfo served = new()
        {
            idx = 0,
            id = hero.id,
            instanceId = InstanceOf(0),
            level = ServedLevel,
            tier = (int)hero.GetHeroRarity,
            hpPercent = 1f,
        };
        PlayerBattleDataResult team = new()
        {
            heroes =
            [
                new()
                {
                    idx = 0,
                    id = hero.catalogId,
                    ins = InstanceOf(0),
                    lv = ServedLevel,
                    t = (int)hero.GetHeroRarity,
                },
            ],
        };
        T Answered<T>(T answer)
            where T : IServedBegin
        {
            answer.seed = 5;
            answer.lineUp = bare ? null : Json.Write(team);
            answer.heroes = bare ? [served] : null;
            return answer;
        }
        Api.On<CampaignStageBeginRequest>(request => Answered(new CampaignStageBeginResponse(request)));
        Api.On<TowerBeginRequest>(request => Answered(new TowerBeginResponse(request)));
        Api.On<SevenLordsBattleBeginRequest>(request => Answered(new SevenLordsBattleBeginResponse(request)));
        Api.On<TrailAscensionStartBattleRequest>(request => Answered(new TrailAscensionStartBattleResponse(request)));
        Api.On<ArenaTrialStartBattleRequest>(request => Answered(new ArenaTrialStartBattleResponse(request)));
        Api.On<HiddenChallengeStartBattleRequest>(request => Answered(new HiddenChallengeStartBattleResponse(request)));
        Api.On<WorldBossStartBattleRequest>(request => Answered(new WorldBossStartBattleResponse(request)));
        Api.On<LunarBossStartBattleRequest>(request => Answered(new LunarBossStartBattleResponse(request)));
        Api.On<ClanBossFightBeginRequest>(request => Answered(new ClanBossFightBeginResponse(request)));
        Api.On<FriendExploreBossStartBattleRequest>(request =>
            Answered(new FriendExploreBossStartBattleResponse(request))
        );
        Api.On<MatrixStartBattleRequest>(request => Answered(new MatrixStartBattleResponse(request)));
        Api.On<RaidBossFloorBeginRequest>(request => Answered(new RaidBossFloorBeginResponse(request)));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        PopupSetupTeam.param!.gameMode = mode;
        // A raid floor fields its first team, at the floor's row.
        if (mode == GameMode.RAID_BOSS)
        {
            Battle.listPlayerTeamRaidBossBattle[0] = new(
                Battle.GetListFormationByGameMode(new() { gameMode = GameMode.CAMPAIGN })
            );
            (PopupSetupTeam.param.raidBossId, PopupSetupTeam.param.configRaidBoss) = (
                1,
                GameConfigManager.ConfigRaidBoss.GetConfigById(1)
            );
        }
        var logger = Log.Logger;
        WrittenLines recorded = new();
        Log.Logger = recorded;
        var prepares = 0;
        void Prepared(BusMessage _) => prepares++;
        MessageBus.Subscribe("OnPreparePhase", Prepared, immediate: true);
        try
        {
            screen.OnClickedBattle();
            Settle();
        }
        finally
        {
            Log.Logger = logger;
            MessageBus.Unsubscribe("OnPreparePhase", Prepared);
        }

        // Prepared once, as the judge prepares it: a second prepare gives the battle-start rules a second go.
        Assert.Equal(1, prepares);
        var fielded = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
            .ToDictionary(unit => unit.LiveCharacter.InstanceId, unit => unit.LiveCharacter.level);
        // The hero the answer leaves out stands as the board made it: at its own level, or a raid floor's.
        var own = mode == GameMode.RAID_BOSS ? GameConfigManager.ConfigRaidBoss.GetConfigById(1)!.capLevel : 10;
        Assert.Equal((ServedLevel, own), (fielded[InstanceOf(0)], fielded[InstanceOf(1)]));
        Assert.Equal(
            $"The begin holds {InstanceOf(0)}'s level at {ServedLevel}, the board at {own}: the battle fights the begin's.",
            Assert.Single(recorded.Written, line => line.Contains("'s level at", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// A raid floor's second team comes on after the first has lost, as the judge fields it if it does: it fights as the
    /// begin answered it where the board holds it otherwise, and the battle says which field parted, as the first does.
    /// </summary>
    [Fact]
    public void ARaidsSecondTeamFightsAsItsBeginAnsweredIt()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_" + Heroes[1])!;
        PlayerBattleDataResult second = new()
        {
            heroes =
            [
                new()
                {
                    idx = 1,
                    id = hero.catalogId,
                    ins = InstanceOf(1),
                    lv = ServedLevel,
                    t = (int)hero.GetHeroRarity,
                },
            ],
        };
        Api.On<RaidBossFloorBeginRequest>(request => new RaidBossFloorBeginResponse(request)
        {
            seed = 5,
            secondLineUp = Json.Write(second),
        });
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        PopupSetupTeam.param!.gameMode = GameMode.RAID_BOSS;
        var teams = Battle.GetListFormationByGameMode(new() { gameMode = GameMode.CAMPAIGN });
        Battle.listPlayerTeamRaidBossBattle[0] = new(teams);
        Battle.listPlayerTeamRaidBossBattle[1] = new(teams);
        (PopupSetupTeam.param.raidBossId, PopupSetupTeam.param.configRaidBoss) = (
            1,
            GameConfigManager.ConfigRaidBoss.GetConfigById(1)
        );
        var own = GameConfigManager.ConfigRaidBoss.GetConfigById(1)!.capLevel;
        screen.OnClickedBattle();
        Settle();
        // The first team fights as the board holds it: the begin answered only the second.
        Assert.Equal(
            own,
            Battle
                .heroesManager.listHeroOnBoard.Single(unit => unit.LiveCharacter.InstanceId == InstanceOf(1))
                .LiveCharacter.level
        );

        var logger = Log.Logger;
        WrittenLines recorded = new();
        Log.Logger = recorded;
        try
        {
            Battle.ResetToNextTeamBattle(1);
            Host.Wait(1.5f);
        }
        finally
        {
            Log.Logger = logger;
        }

        var fielded = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
            .ToDictionary(unit => unit.LiveCharacter.InstanceId, unit => unit.LiveCharacter.level);
        Assert.Equal((own, ServedLevel), (fielded[InstanceOf(0)], fielded[InstanceOf(1)]));
        Assert.Equal(
            $"The begin holds {InstanceOf(1)}'s level at {ServedLevel}, the board at {own}: the battle fights the begin's.",
            Assert.Single(recorded.Written, line => line.Contains("'s level at", StringComparison.Ordinal))
        );
        Assert.Null(GameManager.ServedSecondLineUp);
    }

    /// <summary>
    /// A mode that carries wounds from battle to battle starts its heroes with the health and mana its begin answered
    /// where the player's stored run holds them otherwise; the run takes the begin's, and the battle says so.
    /// </summary>
    [Theory]
    [InlineData(GameMode.DUNGEON)]
    [InlineData(GameMode.MATRIX)]
    public void AWoundedModesBattleStartsItsHeroesAsTheBeginHoldsThem(GameMode mode)
    {
        var id = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_" + Heroes[0])!.id;
        BattleHeroInfo Wounded(float health, int mana) =>
            new()
            {
                idx = 0,
                id = id,
                instanceId = InstanceOf(0),
                hpPercent = health,
                mana = mana,
            };
        List<BattleHeroInfo> stored = [Wounded(0.5f, 10)];
        if (mode == GameMode.DUNGEON)
            Player.Data.KeyGameMode.DungeonMode.listHeroes = stored;
        else
            Player.Data.KeyMatrix.matrix.listHeroes = stored;
        Api.On<DungeonStartBattleRequest>(request => new DungeonStartBattleResponse(request)
        {
            seed = 5,
            states = [Wounded(0.7f, 40)],
        });
        Api.On<MatrixStartBattleRequest>(request => new MatrixStartBattleResponse(request)
        {
            seed = 5,
            states = [Wounded(0.7f, 40)],
        });
        var screen = Open(GameMode.CAMPAIGN, 0);
        PopupSetupTeam.param!.gameMode = mode;
        var logger = Log.Logger;
        WrittenLines recorded = new();
        Log.Logger = recorded;
        try
        {
            screen.OnClickedBattle();
            Settle();
        }
        finally
        {
            Log.Logger = logger;
        }

        Assert.Equal((0.7f, 40), (stored[0].hpPercent, stored[0].mana));
        Host.Wait(1f);
        var unit = Battle.heroesManager.listHeroOnBoard.Single(each => each.IsPlayer).LiveCharacter;
        Assert.Equal(0.7f, unit.CurrentHp / unit.MaxHP, 3);
        Assert.Contains(
            $"The begin holds {InstanceOf(0)} at 0.7 health, 40 mana and ALIVE, the board at 0.5, 10 and ALIVE: the battle fights the begin's.",
            recorded.Written
        );
    }

    /// <summary>
    /// The world boss's aura turns with the event's days; its battle fights the phase the begin answered, as the
    /// server's fight of it does, however the client's clock reads the days, and the schedule tells it again after.
    /// </summary>
    [Fact]
    public void AWorldBossBattleFightsTheAuraPhaseItsBeginAnswered()
    {
        var scheduled = TranquiPhase.Current();
        var served = scheduled == 1 ? 0 : 1;
        Api.On<WorldBossStartBattleRequest>(request => new WorldBossStartBattleResponse(request)
        {
            seed = 5,
            bossPhase = served,
        });
        Api.On<WorldBossBattleCompleteRequest>(request => new WorldBossBattleCompleteResponse(request));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        PopupSetupTeam.param!.gameMode = GameMode.WORLD_BOSS;

        screen.OnClickedBattle();
        Settle();
        Assert.Equal(served, TranquiPhase.Current());

        Battle.SendRequestBattleCompleted(BattleResult.WIN);
        Settle();
        // This board holds no boss to report: only that the battle is over matters here.
        Host.TakeErrors();
        Assert.Equal(scheduled, TranquiPhase.Current());
    }
}

/// <summary>
/// A trail floor's, a Seven Lords floor's and a vault event tile's enemies grow from the team's grade, which the client
/// reads at login and the server as the fight begins: a hero ascended since then moves the server's. The battle fights
/// the enemies the begin answered, and says which field parted.
/// </summary>
public sealed class TeamSetupServedEnemiesTests : TeamSetupTest
{
    [Theory]
    [InlineData(GameMode.TRAIL_ASCENSION)]
    [InlineData(GameMode.SEVEN_LORDS)]
    [InlineData(GameMode.MATRIX)]
    public void AFloorFightsTheEnemiesItsBeginAnswered(GameMode mode)
    {
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        PopupSetupTeam.param!.gameMode = mode;
        // The Seven Lords' screen fields the floor's lords by slot, with no instance of their own, as the server's table
        // holds them.
        var lords = mode == GameMode.SEVEN_LORDS;
        if (lords)
            Battle.LoadEnemyFromList(GameConfigManager.ConfigSevenLords.Records[0].listEnemyInfo);
        var board = Battle.heroesManager.listHeroOnBoard.Where(unit => !unit.IsPlayer).ToList();
        Assert.NotEmpty(board);
        List<BattleHeroInfo> served =
        [
            .. board.Select(unit => new BattleHeroInfo
            {
                id = unit.Id,
                idx = unit.idxFormation,
                instanceId = lords ? null : unit.LiveCharacter.InstanceId,
                level = unit.LiveCharacter.level + 7,
                tier = unit.LiveCharacter.tier,
                division = unit.LiveCharacter.division + 1,
            }),
        ];
        Api.On<TrailAscensionStartBattleRequest>(request => new TrailAscensionStartBattleResponse(request)
        {
            seed = 5,
            enemies = served,
        });
        Api.On<SevenLordsBattleBeginRequest>(request => new SevenLordsBattleBeginResponse(request)
        {
            seed = 5,
            enemies = served,
        });
        Api.On<MatrixStartBattleRequest>(request => new MatrixStartBattleResponse(request)
        {
            seed = 5,
            enemies = served,
        });
        var logger = Log.Logger;
        WrittenLines recorded = new();
        Log.Logger = recorded;
        try
        {
            screen.OnClickedBattle();
            Settle();
        }
        finally
        {
            Log.Logger = logger;
        }

        var fielded = Battle
            .heroesManager.listHeroOnBoard.Where(unit => !unit.IsPlayer)
            .Select(unit => (unit.LiveCharacter.InstanceId, unit.LiveCharacter.level, unit.LiveCharacter.division))
            .Order();
        Assert.Equal(
            served.Select(enemy => (lords ? "" : enemy.instanceId ?? "", enemy.level, enemy.division)).Order(),
            fielded
        );
        var first = board[0].LiveCharacter;
        Assert.Contains(
            $"The begin holds {first.InstanceId}'s division at {served[0].division}, the board at {served[0].division - 1}: the battle fights the begin's.",
            recorded.Written
        );
    }
}

/// <summary>
/// An event boss grows to the player's power, average grade and blessing: the client reads the grade at login, the
/// judge as the fight begins. The boss grows from what the begin answered, and the battle says which figure parted.
/// </summary>
public sealed class TeamSetupServedBossTests : TeamSetupTest
{
    [Theory]
    [InlineData(GameMode.WORLD_BOSS, 35)]
    [InlineData(GameMode.LUNAR_BOSS, 18)]
    [InlineData(GameMode.FRIEND_BOSS, 48)]
    public void AnEventBossGrowsFromWhatItsBeginAnswered(GameMode mode, int boss)
    {
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        PopupSetupTeam.param!.gameMode = mode;
        Battle.heroesManager.DestroyUnitsByGameTag(GameTag.Enemy);
        Battle.LoadBoss(boss);
        ServedBossGrowth served = new()
        {
            power = Player.Statistic.PowerLostSigil + 90_000,
            tier = Player.TierAverage + 2,
            division = (Player.DivisionAverage + 1) % 3,
            blessing = Player.GetHeroLevelStrengthenBlessing(),
        };
        Api.On<WorldBossStartBattleRequest>(request => new WorldBossStartBattleResponse(request)
        {
            seed = 5,
            bossGrowth = served,
        });
        Api.On<LunarBossStartBattleRequest>(request => new LunarBossStartBattleResponse(request)
        {
            seed = 5,
            bossGrowth = served,
        });
        Api.On<FriendExploreBossStartBattleRequest>(request => new FriendExploreBossStartBattleResponse(request)
        {
            seed = 5,
            bossGrowth = served,
        });
        // The judge's growth, from the same figures.
        KaiserEventBoss.Given = (served.power, served.tier, served.division, served.blessing);
        var judged = Grown(Battle);
        KaiserEventBoss.Given = null;
        var logger = Log.Logger;
        WrittenLines recorded = new();
        Log.Logger = recorded;
        try
        {
            screen.OnClickedBattle();
            Settle();
        }
        finally
        {
            Log.Logger = logger;
        }

        var fielded = Battle.heroesManager.listHeroOnBoard.Single(unit => !unit.IsPlayer).LiveCharacter;
        Assert.Equal((served.tier, served.division), (fielded.tier, fielded.division));
        Assert.Equal(judged, (fielded.level, fielded.tier, fielded.division));
        Assert.Contains(
            $"The begin holds the boss's tier at {served.tier}, the board at {Player.TierAverage}: the battle fights the begin's.",
            recorded.Written
        );
    }

    static (int Level, int Tier, int Division) Grown(GameManager battle)
    {
        var unit = battle.heroesManager.listHeroOnBoard.Single(unit => !unit.IsPlayer).LiveCharacter;
        unit.InitAttribute(unit.Data ?? new(unit.Id));
        return (unit.level, unit.tier, unit.division);
    }
}
