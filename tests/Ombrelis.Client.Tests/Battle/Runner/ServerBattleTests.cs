/*
 * Tests the runner that fights server battles without a screen, from its command line to the frame
 * and the log it leaves behind. The constructor puts settings with in-memory parts into the static
 * ServerBattle.Settings, then adds a ServerBattle component and hands it the base class's Battle.
 * A test changes the settings or fills the runner's team and bot lists, calls one step of the
 * runner, and reads the outcome from the runner, from Battle or from the captured log. As the
 * settings are static, they have to be in place before a call that reads them, and Dispose puts
 * blank ones back.
 */
using System.Globalization;
using MessagePack;
using Share.NetworkV2;

namespace Ombrelis.Client.Tests.Battle;

public sealed class ServerBattleTests : BattleFlowTest
{
    /// <summary>
    /// Filled through Settings.Log. Tests take the last entry, search the lines or compare counts,
    /// so a log line from an earlier step of the same test is still in it.
    /// </summary>
    readonly List<string> logged = [];
    /// <summary>
    /// Stands in for ending the process: Settings.Quit only adds one here, and the test goes on
    /// running.
    /// </summary>
    int quits;

    public ServerBattleTests()
    {
        // Installed before the component is added, so whatever it does on creation already sees
        // these settings.
        ServerBattle.Settings = new()
        {
            Arguments = [],
            Network = new MemoryNetwork(),
            Log = logged.Add,
            Quit = () => quits++,
            Secret = "from-the-environment",
        };
        Runner = new SceneObject("Runner").AddComponent<ServerBattle>();
        // RecordBattle's entries are read back from Battle.lastTeamBattleLog, so the runner must
        // hold this same Battle.
        Runner.gameManager = Battle;
    }

    ServerBattle Runner { get; }

    public override void Dispose()
    {
        // Static settings outlive the test object; left in place, they would go on feeding this
        // test's list and counter.
        ServerBattle.Settings = new();
        base.Dispose();
    }

    /// <summary>
    /// Puts the program's path first, as on a process's command line. This path has no hyphen, so
    /// it can hold no key; the "/srv/game-r" row builds its own array because its path must hold
    /// one.
    /// </summary>
    static string[] Line(params string[] pairs) => ["/opt/ombrelis/ombrelis", .. pairs];

    /// <summary>
    /// Each row is the entries, whether they are accepted, and a text: match, region, both players
    /// and port when accepted, otherwise the start of the last logged line. In the fourth row "-m"
    /// is the last entry, with no value after it, and parsing fails. In the "/srv/game-r" row the
    /// path holds "-r", so the 7 after it becomes the region.
    /// </summary>
    public static TheoryData<string[], bool, string> CommandLines =>
        new()
        {
            {
                Line("-m", "4", "-r", "2", "-p1", "AAA", "-p2", "BBB", "-t", "T", "-port", "7000"),
                true,
                "4 2 AAA BBB 7000"
            },
            { Line("-m", "4", "-r", "2", "-p1", "AAA", "-p2", "BBB", "-t", "T"), false, "Arguments invalid" },
            { Line("-m", "x", "-r", "2", "-p1", "AAA", "-p2", "BBB", "-t", "T", "-port", "1"), false, "Cannot parse" },
            {
                Line("-r", "2", "-p1", "AAA", "-p2", "BBB", "-t", "T", "-port", "1", "-sec", "S", "-m"),
                false,
                "Cannot parse"
            },
            // An entry that holds a key's text is that key, the program's path too, and the keys tested after one
            // are tested on its value.
            {
                Line("--match", "9", "-r", "2", "-p1", "AAA", "-p2", "BBB", "-t", "T", "-port", "1"),
                true,
                "9 2 AAA BBB 1"
            },
            {
                ["/srv/game-r", "7", "-m", "4", "-p1", "AAA", "-p2", "BBB", "-t", "T", "-port", "1", "end"],
                true,
                "4 7 AAA BBB 1"
            },
            {
                Line("-m", "4", "-r", "2", "-p1", "A-p2", "BBB", "-t", "T", "-port", "1", "end"),
                true,
                "4 2 A-p2 BBB 1"
            },
        };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void TheCommandLineIsReadByTheKeysItsEntriesHold(string[] arguments, bool accepted, string expected)
    {
        // The copy made by "with" keeps the log, network and secret from the constructor and
        // replaces just the arguments.
        ServerBattle.Settings = ServerBattle.Settings with { Arguments = arguments };

        Assert.Equal(accepted, Runner.ParseArg());

        if (accepted)
            Assert.Equal(
                expected,
                $"{Runner.match} {Runner.region} {Runner.playerId1} {Runner.playerId2} {Runner.port}"
            );
        else
            Assert.StartsWith(expected, logged[^1]);
    }

    [Fact]
    public void TheSecretComesFromTheEnvironmentWhenTheCommandLineHasNoneAndIsNeverLogged()
    {
        // There is no "-port" here and the line is still accepted, whereas the row of CommandLines
        // with neither "-port" nor "-sec" is refused.
        ServerBattle.Settings = ServerBattle.Settings with
        {
            Arguments = Line("-m", "4", "-r", "2", "-p1", "A", "-p2", "B", "-t", "T", "-sec", "given"),
        };
        Assert.True(Runner.ParseArg());
        Assert.Equal("given", Runner.secretKey);

        // The same runner parses twice, so the first secret is removed; otherwise "given" would
        // still be there when the second line, which has no "-sec", is read.
        Runner.secretKey = null;
        ServerBattle.Settings = ServerBattle.Settings with
        {
            Arguments = Line("-m", "4", "-r", "2", "-p1", "A", "-p2", "B", "-t", "T", "-port", "1"),
        };
        Assert.True(Runner.ParseArg());
        Assert.Equal("from-the-environment", Runner.secretKey);
        // Searches for parts of both secrets, so a log line that merely mentions the word
        // "environment" fails this too.
        Assert.DoesNotContain(logged, line => line.Contains("given") || line.Contains("environment"));
    }

    [Fact]
    public void AJobWithNoToolServerStillEndsAtItsTimeLimit()
    {
        ServerBattle.Settings = ServerBattle.Settings with
        {
            Arguments = Line("-m", "4", "-r", "2", "-p1", "A", "-p2", "B", "-t", "T", "-port", "1"),
        };
        // One step with valid arguments must not quit; this shows that the quit counted below
        // comes from the wait.
        Host.Step();
        Assert.Equal(0, quits);

        Host.Wait(601f);

        Assert.Contains(RunnerSettings.TimeoutMessage, logged);
        // Quit ends nothing here and the host keeps stepping, so the runner may ask more than
        // once; at least one request is required.
        Assert.True(quits >= 1);
    }

    [Fact]
    public void AnErrorFrameIsItsKindItsLengthAndASixElementRecord()
    {
        FrameWriter writer = new();

        ServerBattle.WriteResultFrame(
            writer,
            new()
            {
                match = 7,
                errCode = 13,
                messageLogs = ["one", "two"],
                region = 2,
            }
        );

        // Byte 0 is the kind, bytes 1 to 4 the body's length and the body starts at byte 5, so a
        // frame of 25 bytes would carry the length 20.
        var frame = writer.Written.ToArray();
        Assert.Equal(1, frame[0]);
        Assert.Equal(frame.Length - 5, BitConverter.ToInt32(frame, 1));
        var reader = new MessagePackReader(frame.AsMemory(5));
        Assert.Equal(6, reader.ReadArrayHeader());
        // Tuple parts are evaluated from left to right, so the reads follow the order of the
        // record: match, a number left at 0, then the error code. A nil, the messages and the
        // region complete the six elements.
        Assert.Equal((7, 0, 13), (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()));
        Assert.True(reader.TryReadNil());
        Assert.Equal(2, reader.ReadArrayHeader());
        Assert.Equal(("one", "two"), (reader.ReadString(), reader.ReadString()));
        Assert.Equal(2, reader.ReadInt32());
    }

    [Fact]
    public void TheTeamListKeepsThreeTeamsAndSkipsWhatDoesNotFit()
    {
        // Of the four heroes just i0 is kept, in the team its "f" of 1 names. The values 3 and -1
        // lie outside the three teams, and hero_Nobody is dropped for its id although its 0 would
        // fit. The fourth pet has no team to go to.
        var json = """
            {"h":[
              {"idx":0,"id":"hero_Capling","ins":"i0","t":9,"f":1},
              {"idx":1,"id":"hero_Capling","ins":"i1","t":0,"f":3},
              {"idx":2,"id":"hero_Capling","ins":"i2","t":0,"f":-1},
              {"idx":3,"id":"hero_Nobody","ins":"i3","t":0,"f":0}],
             "p":[{"id":"p0"},{"id":"p1"},{"id":"p2"},{"id":"p3"}]}
            """;

        var teams = ServerBattle.ReadTeams(json, out var error)!;

        Assert.Equal("", error);
        Assert.Equal([0, 1, 0], teams.Select(team => team.listHeroes!.Count));
        var hero = teams[1].listHeroes![0];
        // Neither 240 nor 5 appears in the JSON; ReadTeams arrives at both.
        Assert.Equal((240, 5, "i0"), (hero.level, hero.tier, hero.instanceId));
        Assert.Equal(["p0", "p1", "p2"], teams.Select(team => team.petData!.id));
        Assert.Contains(logged, line => line.Contains("hero_Nobody"));
    }

    [Fact]
    public void AnArenaSideWithoutAPetOrATreeStillHoldsTheirPlaces()
    {
        // The three lists run in parallel, one entry a team. A missing pet or tree is therefore a
        // null entry and not an empty list, which keeps the indexes in step.
        var (teams, pets, trees) = ServerBattle.ArenaLists(new() { listHeroes = [] });

        Assert.Single(teams);
        Assert.Null(Assert.Single(pets));
        Assert.Null(Assert.Single(trees));
    }

    /// <summary>
    /// Three ways to have no heroes, each with its own error text: no answer, an answer that is
    /// JSON null, and an empty hero list. A successful read gives an empty error instead.
    /// </summary>
    [Theory]
    [InlineData(null, "FunctionResult null")]
    [InlineData("null", "PlayerBattleDataResult result null")]
    [InlineData("{\"h\":[]}", "result.heroes.Available() false")]
    public void AnAnswerWithoutHeroesGivesNoTeams(string? json, string expected)
    {
        Assert.Null(ServerBattle.ReadTeams(json, out var error));
        Assert.Equal(expected, error);
    }

    /// <summary>
    /// In the first row the win moves the enemy from team 0 to 1; teams 1 and 2 are empty and each
    /// adds a win, so the index reaches 3, the number of teams, and the match is finished. In the
    /// second row the loss moves player 1 to the empty team 1, which adds a second loss, and stops
    /// at team 2, which has a hero.
    /// </summary>
    [Theory]
    [InlineData(BattleResult.WIN, "1", "1;0;0", 0, 3, true, "True,True,True")]
    [InlineData(BattleResult.LOSE, "1;0;1", "1", 2, 0, false, "False,False")]
    // Player 1's team after an empty one comes in even when it is empty too.
    [InlineData(BattleResult.LOSE, "1;0;0", "1", 2, 0, false, "False,False")]
    public void EmptyTeamsLoseWithoutFightingUntilASideRunsOut(
        BattleResult result,
        string first,
        string second,
        int playerTeam,
        int enemyTeam,
        bool finished,
        string wins
    )
    {
        (Runner.teamP1, Runner.teamP2) = (Teams(first), Teams(second));

        Assert.Equal(finished, Runner.RecordBattle(result, out var id));

        Assert.True(id >= 1_000_000_000_000);
        Assert.Equal((playerTeam, enemyTeam), (Runner.currTeamP1, Runner.currTeamP2));
        Assert.Equal(wins, string.Join(",", Battle.lastTeamBattleLog.Select(log => log.isPlayerWin)));
        // The first entry is the battle that was fought; those after it are the empty teams'
        // losses, and they are the ones checked for this mode.
        Assert.All(Battle.lastTeamBattleLog.Skip(1), log => Assert.Equal(GameMode.TOURNAMENT, log.gameMode));
    }

    // Every unit on the board in its order, once a hero id a side: a summon of its own kind keeps its place; a copy
    // that stands ahead of its hero gives the hero's figures, its own share folded in.
    [Fact]
    public void ABattlesLogListsEveryUnitInBoardOrderOnceAHeroId()
    {
        (Runner.teamP1, Runner.teamP2) = (Teams("1;1"), Teams("1;1"));
        // Id 901 differs from the 900 that the copy and the hero share, so the summon gets an
        // entry of its own.
        var summon = NewUnit(GameTag.Player, "summon");
        summon.LiveCharacter._Type = CharacterType.Summon;
        summon.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 901, maxHP = 500 });
        summon.LiveCharacter.skinId = 2;
        var copy = NewUnit(GameTag.Player, "copy");
        copy.LiveCharacter._Type = CharacterType.Illusions;
        copy.LiveCharacter.totalDealDamage = 30;
        var hero = NewUnit(GameTag.Player, "hero");
        hero.LiveCharacter.totalDealDamage = 100;
        // The order of adding is the board order the log must follow. The copy comes before its
        // hero on purpose: their entry takes the second place and sums 30 and 100 to 130.
        foreach (var unit in (AIController[])[summon, copy, hero, NewUnit(GameTag.Enemy, "enemy")])
            Battle.heroesManager.Add(unit);

        Runner.RecordBattle(BattleResult.WIN, out _);

        var log = Battle.lastTeamBattleLog[0];
        Assert.Equal(
            [(901, 2, 0L), (900, 0, 130L)],
            log.playerStatistics!.Select(entry => (entry.heroId, entry.skinId, entry.dealDamage))
        );
        // The enemy has id 900 as well and is still listed, because ids are merged within a side
        // and not across both.
        Assert.Equal([900], log.opponentStatistics!.Select(entry => entry.heroId));
    }

    /// <summary>The runner's battle start puts every hero on its cell of the board, wherever the board lies.</summary>
    [Fact]
    public void TheRunnersBattleStartPutsEachHeroOnItsCellOfTheBoard()
    {
        var board = Scenes.Find<ChessBoardHexagon>()!;
        // Moved off the origin so that a placement which ignores the board's own position gives
        // the wrong point.
        board.Transform.Position = new Vector3(10f, 0f, 4f);
        Battle.chessBoard = board;
        var hero = NewUnit(GameTag.Player, "hero");
        hero.LiveCharacter.GridPoint = ChessBoardHexagon.PLAYER_FORMATION[0];
        Battle.heroesManager.Add(hero);

        BattleStartChain.HeadlessStep(Battle, null, null, null, null);

        // PointFromGrid knows nothing of where the board lies, so the board's 10 and 4 are added
        // to X and Z.
        var cell = BoardGeometryHexagon.PointFromGrid(ChessBoardHexagon.PLAYER_FORMATION[0]);
        Assert.Equal(
            (cell.X + 10f, 0f, cell.Z + 4f),
            (hero.Transform.Position.X, hero.Transform.Position.Y, hero.Transform.Position.Z)
        );
    }

    [Fact]
    public void AnUndecidedBattleCountsAsLost()
    {
        (Runner.teamP1, Runner.teamP2) = (Teams("1;1"), Teams("1"));

        // NONE must act as LOSE: player 1 goes on to team 1 and player 2 stays at team 0.
        Runner.OnEndBattle(BattleResult.NONE);

        // Recorded as the controller calls: the loser's team has moved on when the call returns.
        Assert.Equal((1, 0), (Runner.currTeamP1, Runner.currTeamP2));
        Assert.False(Battle.lastTeamBattleLog[0].isPlayerWin);
    }

    [Fact]
    public void BotsArePairedWithLeaderboardPlayersServerByServer()
    {
        // Pairs come out as bot, then player. On server 1 the bot X meets A and B, and X's own
        // place on the leaderboard is passed over; server 2 gives Y and C. Server 3 has no bots,
        // so the fourth call gives empty names, and so does the fifth.
        Runner.leaderboardArena = new()
        {
            ["1"] = ["A", "X", "B"],
            ["2"] = ["C"],
            ["3"] = ["D"],
        };
        Runner.listBot = new() { ["1"] = ["X"], ["2"] = ["Y"] };

        List<(string, string)> pairs = [];
        for (var i = 0; i < 5; i++)
            pairs.Add(Runner.GetPlayerId());

        Assert.Equal([("X", "A"), ("X", "B"), ("Y", "C"), ("", ""), ("", "")], pairs);
    }

    // Whatever stops the walk (a list the tool server sent as nothing, or lists not yet come) is logged and ends it.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void APairingThatCannotBeMadeIsLoggedAndGivesNobody(bool noPlayers, bool noBots)
    {
        Runner.leaderboardArena = new() { ["1"] = noPlayers ? null! : ["A"] };
        // With noBots the server's entry exists but its list is null; without it the whole table
        // is null, as before the lists have come. No row has usable bots, so each must fail.
        Runner.listBot = noBots ? new() { ["1"] = null! } : null!;
        var lines = logged.Count;

        Assert.Equal(("", ""), Runner.GetPlayerId());
        Assert.True(logged.Count > lines);
    }

    // A bot match fields both sides as their records stand: no tree, skin or strengthening worked out for them.
    [Fact]
    public void ABotMatchFieldsBothSidesAsTheirRecordsStand()
    {
        // The skin and tree levels are set to 3 and 4 so that the zeros expected on the board show
        // they were not carried over; id and level are.
        static Dictionary<int, BattleHeroInfo> Side(int id) =>
            new()
            {
                [0] = new()
                {
                    idx = 0,
                    id = id,
                    instanceId = "",
                    level = 250,
                    skinId = 3,
                    levelTree = 4,
                },
            };
        (Runner.gameMode, Runner.chessBoard) = (GameMode.ARENA, Battle.chessBoard);
        (Runner.teamP1, Runner.teamP2) = ([Side(1)], [Side(2)]);

        Runner.ResetToNextTeamBattleMatchArena();

        Assert.Equal(
            ["Player 1 250 0 0 0", "Enemy 2 250 0 0 0"],
            Battle.heroesManager.listHeroOnBoard.Select(unit =>
            {
                var hero = unit.LiveCharacter;
                return $"{unit.SceneObject.Tag} {unit.Id} {hero.level} {hero.levelStrengthen} {hero.skinId} {hero.levelTree}";
            })
        );
    }

    // The number of heroes of each team, separated by ";".
    static List<Dictionary<int, BattleHeroInfo>> Teams(string teams) =>
        [
            .. teams
                .Split(';')
                .Select(team =>
                    Enumerable
                        .Range(0, int.Parse(team, CultureInfo.InvariantCulture))
                        .ToDictionary(slot => slot, slot => new BattleHeroInfo { idx = slot, id = 900 + slot })
                ),
        ];
}
