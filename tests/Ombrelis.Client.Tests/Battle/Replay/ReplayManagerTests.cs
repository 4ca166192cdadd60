/*
 * Runs the replay manager through recording, storing and playing a battle, against a real scene,
 * an effect pool and a file host on the local machine. The constructor builds the scene and leaves
 * a recording under way, so a test starts with the controller registered and the entry list empty.
 * Tests then let frames pass to record, call Watch to switch to playback, and compare either the
 * raw entries or the objects the pool has out. Upload and Download turn the manager's callbacks
 * into plain results by running frames until an answer arrives.
 */
using Ombrelis.Client.Tests.Assets;

namespace Ombrelis.Client.Tests.Battle;

public sealed class ReplayManagerTests : AssetTest
{
    const string Spark = "Spark";

    readonly LoopbackFileHost store = new();
    readonly GameManager controller;
    readonly ReplayManager replay;

    public ReplayManagerTests()
    {
        // Points the deployment's bucket at the local host, so uploads and downloads land in the
        // store the tests inspect.
        Content("Settings/Deployment.yaml", $"!Deployment {{ bucket: '{store.Address}' }}");
        // The controller asks for a board and a rune manager when it is made.
        SceneObject board = new("Board");
        for (var cell = 0; cell < ChessBoardHexagon.COLUMN * ChessBoardHexagon.ROW; cell++)
            _ = new SceneObject("Cell", board) { Tag = GameTag.ChessBoard };
        board.AddComponent<ChessBoardHexagon>();
        new SceneObject("Runes").AddComponent<PlayerRuneManager>();
        controller = new SceneObject("Controller").AddComponent<GameManager>();
        replay = new SceneObject("Replay").AddComponent<ReplayManager>();
        Effects.AddTemplate(SceneObject.Detached(Spark));
        Host.Step();
        StartBattle();
    }

    static Pool Effects => Pool.Named(POOL.KEY);

    /// <summary>
    /// Reads the manager's own list, so replacing an entry here changes what is played.
    /// </summary>
    List<byte[]> Entries => replay.snapshots.list;

    /// <summary>
    /// Frame markers are not packets and are dropped before the common header is read for its type.
    /// The query is lazy, so each use sees the list as it stands then.
    /// </summary>
    IEnumerable<ReplayType> Packets =>
        Entries
            .Where(entry => !ReplayFile.IsFrameMarker(entry))
            .Select(entry => ReplayCommonPacket.Read<ReplayCommonPacket>(entry).replayType);

    public override void Dispose()
    {
        store.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Playback shows one recorded step per frame whatever the speed, while recording at speed 3
    /// writes three steps a frame. The path repeats its first point, so a step in which nothing
    /// moved must still take up its own frame.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void AnUploadedFlightPlaysBackOneStepAFrame(float speed)
    {
        var spark = SpawnSpark();
        Vector3[] path = [new(1f, 0f, 2f), new(1f, 0f, 2f), new(4f, 1f, 2f)];
        spark.Transform.Rotation = Quaternion.Euler(new(0f, -90f, 0f));
        foreach (var point in path)
        {
            spark.Transform.Position = point;
            Host.Step();
        }
        // Stopping first keeps the frames spent waiting for the upload out of the replay. The
        // despawn is still written afterwards, so it plays on the frame after the third point.
        replay.StopRecord();
        replay.DespawnObject(spark.GetComponent<ReplayTransformBehaviour>()!.ReplayObjectId);
        Assert.True(Upload("42"));
        // With the list cleared and the spark destroyed, whatever shows later can only come from
        // the download.
        replay.ClearData();
        spark.DestroyNow();

        Assert.True(Download("42"));
        Watch();
        // At scale 0 a frame passes without playing any step, so even the spawn must wait.
        Time.Scale = 0f;
        Host.Step();
        Assert.Empty(Effects.Spawned);
        Time.Scale = speed;
        foreach (var point in path)
        {
            Host.Step();
            Assert.Equal(point, Assert.Single(Effects.Spawned).Transform.Position);
        }
        var shown = Effects.Spawned[0];
        // The recorded turn of -90 degrees reads back as -90 + 360 = 270.
        Assert.Equal(270f, shown.Transform.EulerAngles.Y, 0.01f);
        Assert.True(shown.ActiveSelf);
        Host.Step();
        Assert.False(shown.ActiveSelf);
        // This second spark is still active, which gives the next call something to return to the
        // pool.
        SpawnSpark();
        replay.DeactiveReplayTransformObject();
        // What still shows goes back to the pool; what the despawn packet hid stays out.
        Assert.Equal([shown], Effects.Spawned);
    }

    /// <summary>
    /// Two frames at speed 3 make 2 x 3 = 6 steps; at speed 0 no tick passes and no marker is
    /// written.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 2)]
    [InlineData(3f, 6)]
    public void EveryTickOfBattleIsOneRecordedStep(float speed, int steps)
    {
        Time.Scale = speed;
        Host.Step();
        Host.Step();

        Assert.Equal(steps, Entries.Count(ReplayFile.IsFrameMarker));
    }

    [Fact]
    public void APooledObjectIsAnnouncedOnceInEachBattleAndWrittenOnlyWhenItChanges()
    {
        // The second round shows that a reset forgets the pooled spark: it is announced again in
        // the new battle.
        for (var battle = 0; battle < 2; battle++)
        {
            StartBattle();
            // Two spawns give one announcement, and two steps at the same place give one position.
            // The move made after the return to the pool is not written.
            Effects.Despawn(SpawnSpark());
            var spark = SpawnSpark();
            Host.Step();
            Host.Step();
            Effects.Despawn(spark);
            spark.Transform.Position = Vector3.Up;
            Host.Step();

            // The controller writes the countdown the first time it records one.
            Assert.Equal(
                [ReplayType.SPAWN_EFFECT, ReplayType.POSITION],
                Packets.Where(type => type != ReplayType.TIME_COUNTDOWN)
            );
        }
    }

    [Fact]
    public void StatusIconsAreRecordedAndPlayedAfterAReset()
    {
        var icons = new SceneObject("Icons").AddComponent<Witness>();
        replay.RegisterStatusIcons(icons);
        StartBattle();
        var unit = new SceneObject("Unit").AddComponent<Witness>();
        replay.RegisterSpawnHeroObject(unit, "Stone");
        Host.Step();
        var spawn = ReplayCommonPacket.Read<ReplaySpawnHeroPacket>(Entries[0]);
        Assert.Equal(
            (ReplayType.SPAWN_HERO, 2, 77, "Stone"),
            (spawn.replayType, spawn.replayId, spawn.id, spawn.modelMaterial)
        );
        // Blanking the hero's spawn keeps it out of playback, and an empty entry must be passed
        // over without stopping the rest. The icons, registered before the reset, still hear the
        // one step recorded.
        Entries[0] = [];

        Watch();
        Host.Step();

        Assert.Equal([ReplayType.MANA], icons.Heard);
        Assert.Empty(unit.Heard);
    }

    // (1, 1, 1) means "not placed yet", and so does a point a hair beside it; one a little further is a place.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(1.000004f, true)]
    [InlineData(1.00002f, false)]
    public void AnEffectThatWasNotPlacedYetWaitsOutOfSight(float recordedZ, bool outOfSight)
    {
        var spark = Effects.Spawn(Spark, new(1f, 1f, recordedZ))!;
        // The spark is announced twice: under a name the pool lacks, which only logs an error when
        // played, and then under its own. Hence a single effect appears.
        replay.RegisterRelayTransformObject(spark, "Unknown");
        replay.RegisterSpawnEffect(spark, Spark);

        Watch();
        Host.Step();

        // Only x is moved out of sight. A z that is off by 0.000004 still counts as unplaced,
        // while one off by 0.00002 is kept as a real position.
        Assert.Equal(
            outOfSight ? new(-999f, 1f, 1f) : new(1f, 1f, recordedZ),
            Assert.Single(Effects.Spawned).Transform.Position
        );
        // The name that was never pooled is the replay's own fault, and said so.
        Assert.Equal(["Replay packet.fxName Unknown null"], Host.TakeErrors());
    }

    [Fact]
    public void WatchingAddsNoSpawnsToTheReplay()
    {
        Watch();
        SpawnSpark();

        Assert.Empty(Entries);
    }

    // A shot is announced whatever the state; only a replay being watched refuses it.
    [Theory]
    [InlineData(ReplayState.RECORDING, 1)]
    [InlineData(ReplayState.NONE, 1)]
    [InlineData(ReplayState.PLAYBACK, 0)]
    public void AShotIsAnnouncedUnlessAReplayIsWatched(ReplayState state, int spawns)
    {
        var shooter = new SceneObject("Shooter").AddComponent<AIController>();
        replay.SetState(state);

        // The spark comes straight from the pool without being registered, so a spawn packet can
        // only stem from the launch.
        shooter.Launch(Effects.Spawn(Spark, Vector3.Right)!, null, Spark);

        Assert.Equal(spawns, Packets.Count(type => type == ReplayType.SPAWN_EFFECT));
    }

    /// <summary>
    /// The last name is made of Arabic-Indic digits, which a Unicode digit test would accept; only
    /// 0 to 9 pass. Refusal comes before any request, so the store is never asked.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("12a")]
    [InlineData("../1")]
    [InlineData("١٢")]
    public void NamesAreDecimalDigitsOnly(string name)
    {
        Assert.False(Upload(name));
        Assert.False(Download(name));
        Assert.Empty(store.Asked);
    }

    [Fact]
    public void ABadDownloadFailsAndOnlyAnEmptyOneReplacesTheReplay()
    {
        // Recording stops so that the frames run while waiting add nothing, leaving END as the
        // only packet to compare.
        replay.StopRecord();
        replay.EndReplay(BattleResult.WIN);
        store.Files["replay/2"] = [1, 2, 3];
        store.Files["replay/3"] = ReplayFile.Pack(replay.snapshots)[..^6];
        // This one unpacks properly but holds no entries: the download still reports failure, yet
        // the list is replaced by an empty one.
        store.Files["replay/4"] = Compression.CompressDataZlib([0xC0]);

        Assert.All(["1", "2", "3"], name => Assert.False(Download(name)));
        Assert.Equal([ReplayType.END], Packets);
        Assert.False(Download("4"));
        Assert.Empty(Entries);
    }

    [Fact]
    public void TheLocalFileBringsTheReplayBack()
    {
        Assert.False(replay.LoadReplay());
        replay.EndReplay(BattleResult.LOSE);
        replay.SaveReplayToLocal();
        replay.ClearData();

        Assert.True(replay.LoadReplay());
        Assert.True(File.Exists($"{Folder}/quv.replay"));
        Assert.Equal((int)BattleResult.LOSE, ReplayCommonPacket.Read<ReplayIntPacket>(Assert.Single(Entries)).value);
    }

    /// <summary>
    /// Clearing comes first, so counts and indexes such as Entries[0] concern this battle alone.
    /// </summary>
    void StartBattle()
    {
        replay.ClearData();
        replay.RegisterReplayObject(controller);
        replay.StartRecord();
    }

    /// <summary>
    /// Recorded effects go back to the pool before playback begins, so what is spawned afterwards
    /// is the replay's doing.
    /// </summary>
    void Watch()
    {
        replay.PreparePlayBack();
        replay.DeactiveReplayTransformObject();
        replay.BeginPlayBack();
    }

    SceneObject SpawnSpark()
    {
        var spark = Effects.Spawn(Spark, Vector3.Right)!;
        replay.RegisterRelayTransformObject(spark, Spark, replayRotation: true);
        return spark;
    }

    bool Upload(string name) => Outcome(done => replay.UploadReplay(name, (stored, _) => done(stored)));

    bool Download(string name) => Outcome(done => replay.DownloadReplay(name, done));

    /// <summary>
    /// The outcome stays null until the callback answers, which tells a failure apart from no
    /// answer yet; a callback that answers at once works too.
    /// </summary>
    bool Outcome(Action<Action<bool>> start)
    {
        bool? outcome = null;
        start(result => outcome = result);
        PlayUntil(() => outcome is not null);
        return outcome == true;
    }

    /// <summary>Writes a packet to itself in every step, and remembers what it is played.</summary>
    sealed class Witness : Component, IReplayUnit
    {
        ushort id;

        public List<ReplayType> Heard { get; } = [];

        public SceneObject GetSceneObject() => SceneObject;

        public ushort GetReplayId() => id;

        public void SetReplayId(ushort newId) => id = newId;

        public ReplaySpawnHeroPacket DescribeSpawn() => new() { id = 77 };

        /// <summary>
        /// The packet carries the witness's current id, and goes out in every step even when
        /// nothing has changed.
        /// </summary>
        public List<byte[]> OnReplaySerialize() =>
            [new ReplayIntPacket { replayObjectId = id, replayType = ReplayType.MANA }.OnReplaySerialize()];

        public void OnReplayDeserialize(ReplayType type, byte[] bytes) => Heard.Add(type);
    }
}
