using System.Buffers.Binary;
using System.Net;
using Share.NetworkV2;

namespace Ombrelis.Client.Tests.Battle;

/// <summary>A whole team-list match in a server scene, reported to a tool server in memory.</summary>
public sealed class RunnerMatchTests : ClientTest, INetEvents
{
    readonly MemoryNetwork network = new();
    readonly INetTransport tool;
    readonly List<byte[]> frames = [];
    int quits;

    public RunnerMatchTests()
    {
        var heroes = GameConfigManager.configHero;
        Host.World.Ended += () => GameConfigManager.configHero = heroes;
        GameConfigManager.configHero = new();
        GameConfigManager.configHero.LoadFromJson(
            """
            [{id:1, catalogId:'hero_Ava', name:'Ava', prefab:'Ava', classes:'Knight', races:'Human', style:'Strength',
              rarity:'Common', maxHP:1200, atkDamage:100, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:20,
              critRate:5},
             {id:2, catalogId:'hero_Ares', name:'Ares', prefab:'Ares', classes:'Warrior', races:'God', style:'Strength',
              rarity:'Common', maxHP:1100, atkDamage:110, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:15,
              critRate:5}]
            """
        );
        tool = network.CreateReliableUdp(this);
        tool.Listen(IPAddress.Loopback, 9000, RunnerSettings.DefaultConnectKey);
        ServerBattle.Settings = new()
        {
            Arguments = ["ombrelis", "-m", "5", "-r", "2", "-p1", "ONE", "-p2", "TWO", "-t", "T", "-port", "9000"],
            Network = new Recording(network, frames),
            Quit = () => quits++,
            Log = _ => { },
        };
    }

    public override void Dispose()
    {
        ServerBattle.Settings = new();
        tool.Dispose();
        base.Dispose();
    }

    static Dictionary<int, BattleHeroInfo> Team(params int[] ids) =>
        ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        tier = 1,
                        instanceId = "",
                    }
            )
            .ToDictionary(hero => hero.idx);

    [Fact]
    public void TheLoserSendsItsNextTeamAndTheMatchEndsInOneResultFrame()
    {
        ServerBattle? runner = null;
        // Player 1 brings three heroes and an empty team; player 2 one hero and a second team.
        Scenes.Register(
            SceneName.ServerOnly,
            () =>
            {
                runner = ServerScene.Build(GameMode.TOURNAMENT);
                (runner.teamP1, runner.teamP2) = ([Team(1, 2, 1), []], [Team(2), Team(1)]);
            }
        );
        Scenes.Load(SceneName.ServerOnly);
        Host.Step(3);
        Assert.NotNull(runner);
        Assert.True(runner.connection?.IsConnected);

        runner.PlaceFirstTeams();
        // Each battle's replay upload answers in the machine's time, between battles, which virtual time would outrun.
        Assert.True(
            System.Threading.SpinWait.SpinUntil(
                () => Host.StepUntil(() => frames.Count > 0, Time.Step),
                TimeSpan.FromMinutes(3)
            )
        );

        var frame = Assert.Single(frames);
        Assert.Equal(1, frame[0]);
        Assert.Equal(frame.Length - 5, BinaryPrimitives.ReadInt32LittleEndian(frame.AsSpan(1)));
        var result = WireCodec.Decode<BattleResultData>(frame.AsMemory(5));
        Assert.Equal((5, 2, 0), (result.match, result.region, result.errCode));
        var logs = result.battleLogs!;
        Assert.True(logs.Count >= 2);
        Assert.Equal(result.result == BattleResult.WIN, logs[^1].isPlayerWin);
        Assert.All(logs.Where(log => log.gameMode != GameMode.TOURNAMENT), log => Assert.NotEqual(0, log.battleId));
        Host.Wait(31f);
        Assert.True(quits >= 1);
    }

    // Units decide in the order they were made, and a cell both sides step toward goes to the first: a team battle's
    // client makes the opponent's team before its own, while an arena battle's runner makes the attacker's first. The
    // board lists the attacker's side first either way.
    [Theory]
    [InlineData(null, new[] { 1, 2, 2, 1 })]
    [InlineData(GameMode.TOURNAMENT, new[] { 2, 1, 1, 2 })]
    [InlineData(GameMode.COLOSSEUM, new[] { 2, 1, 1, 2 })]
    public void ATeamBattleMakesTheOpponentsUnitsBeforeTheAttackers(GameMode? fieldedAs, int[] decidingOrder)
    {
        ServerBattle.Settings = ServerBattle.Settings with { FieldedAs = fieldedAs, Seed = 3 };
        ServerBattle? runner = null;
        Scenes.Register(
            SceneName.ServerOnly,
            () =>
            {
                runner = ServerScene.Build(GameMode.ARENA);
                (runner.teamP1, runner.teamP2) = ([Team(1, 2)], [Team(2, 1)]);
            }
        );
        Scenes.Load(SceneName.ServerOnly);
        Host.Step(3);

        runner!.PlaceFirstTeams();

        var deciding = Timer
            .Instance.UpdateAction!.GetInvocationList()
            .Select(step => step.Target)
            .OfType<CharacterBehaviour>()
            .Select(unit => unit.OwnerBaseAI!.AIController!.LiveCharacter);
        Assert.Equal(decidingOrder, deciding.Select(unit => unit.Id));
        Assert.Equal(
            [true, true, false, false],
            runner.gameManager!.heroesManager.listHeroOnBoard.Select(unit => unit.IsPlayer)
        );
    }

    // A clan war's attack, which the runner fights as an arena battle, makes its units as the attacker's client makes
    // them in the war, and as the server's judge does: its heroes start with the wounds the begin kept.
    [Theory]
    [InlineData(GameMode.CLAN_WAR, 0.5f, 30f)]
    [InlineData(null, 1f, 0f)]
    public void AWarAttackStartsItsHeroesWithTheWoundsTheJobCarries(GameMode? woundsOf, float share, float mana)
    {
        var mine = Team(1);
        mine[0].instanceId = "mine-0";
        BattleHeroInfo wounded = new()
        {
            idx = 0,
            id = 1,
            instanceId = "mine-0",
            hpPercent = 0.5f,
            mana = 30,
        };
        ServerBattle.Settings = ServerBattle.Settings with
        {
            Seed = 3,
            WoundsOf = woundsOf,
            Wounds = woundsOf is null ? null : [wounded],
        };
        ServerBattle? runner = null;
        Scenes.Register(
            SceneName.ServerOnly,
            () =>
            {
                runner = ServerScene.Build(GameMode.ARENA);
                (runner.teamP1, runner.teamP2) = ([mine], [Team(2)]);
            }
        );
        Scenes.Load(SceneName.ServerOnly);
        Host.Step(3);
        using StartingBoard atStart = new();
        runner!.PlaceFirstTeams();
        Host.StepUntil(() => atStart.Count > 0, 10f);

        Assert.Equal([(true, share, mana), (false, 1f, 0f)], atStart.PlayersFirst());
        Assert.Null(GameManager.GivenStates);
    }

    // A runner's battle that runs out of time goes to the side with more left standing (a tie is the first player's
    // loss), an arena battle as well as a team-list match.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, 2, 1, true, BattleResult.WIN)]
    [InlineData(GameMode.TOURNAMENT, 1, 1, true, BattleResult.LOSE)]
    [InlineData(GameMode.TOURNAMENT, 2, 1, false, BattleResult.LOSE)]
    [InlineData(GameMode.ARENA, 2, 1, true, BattleResult.WIN)]
    [InlineData(GameMode.ARENA, 1, 2, true, BattleResult.LOSE)]
    public void ATimeOutInTheRunnerIsDecidedByWhoStillStands(
        GameMode mode,
        int players,
        int enemies,
        bool timedOut,
        BattleResult expected
    )
    {
        ServerBattle? runner = null;
        Scenes.Register(ServerScene.For(mode), () => runner = ServerScene.Build(mode));
        Scenes.Load(ServerScene.For(mode));
        Host.Step(3);
        var game = runner!.gameManager!;
        // One fallen player is there too and does not count; a battle that ends before the time keeps its result.
        for (var i = 0; i < players + 1; i++)
            game.heroesManager.Add(Unit(GameTag.Player, dead: i == players));
        for (var i = 0; i < enemies; i++)
            game.heroesManager.Add(Unit(GameTag.Enemy, dead: false));
        game.gamePhase = GamePhase.BATTLE;
        game.intCountdown = timedOut ? 0 : 1;

        game.ChangeGamePhase(GamePhase.END, BattleResult.LOSE);

        Assert.Equal(expected, game.battleResult);
    }

    static AIController Unit(string tag, bool dead)
    {
        var unit = new SceneObject("unit") { Tag = tag }.AddComponent<AIController>();
        unit.LiveCharacter.Data = new CharacterData(
            new UnitInfoData
            {
                id = 1,
                classes = "Knight",
                races = "Human",
                style = "Strength",
                rarity = "Common",
                maxHP = 1000,
            }
        );
        unit.LiveCharacter.IsDied = dead;
        return unit;
    }

    /// <summary>Keeps the bytes of every frame that the runner sends, as the tool server would get them.</summary>
    sealed class Recording(INetwork inner, List<byte[]> sent) : INetwork
    {
        public INetTransport CreateReliableUdp(INetEvents events) =>
            new Transport(inner.CreateReliableUdp(events), sent);

        public INetTransport CreateTcp(INetEvents events) => inner.CreateTcp(events);

        sealed class Transport(INetTransport inner, List<byte[]> sent) : INetTransport
        {
            public INetPeer? Connect(string address, int port, string key = "", int localPort = 0) =>
                inner.Connect(address, port, key, localPort) is { } peer ? new Peer(peer, sent) : null;

            public int Listen(IPAddress address, int port, string key = "") => inner.Listen(address, port, key);

            public void Poll() => inner.Poll();

            public void Dispose() => inner.Dispose();
        }

        sealed class Peer(INetPeer inner, List<byte[]> sent) : INetPeer
        {
            public bool IsConnected => inner.IsConnected;

            public string Address => inner.Address;

            public void Send(ReadOnlySpan<byte> frame)
            {
                sent.Add(frame.ToArray());
                inner.Send(frame);
            }

            public void Disconnect(ReadOnlySpan<byte> payload = default) => inner.Disconnect(payload);
        }
    }

    void INetEvents.OnConnected(INetPeer peer) { }

    void INetEvents.OnReceived(INetPeer peer, FrameReader message) { }

    void INetEvents.OnDisconnected(INetPeer peer, Disconnection info) { }
}
