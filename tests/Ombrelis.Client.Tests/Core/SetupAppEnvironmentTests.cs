using System.Runtime.CompilerServices;
using MessagePack;
using Ombrelis.Battle;

namespace Ombrelis.Client.Tests;

public sealed class SetupAppEnvironmentTests
{
    [Fact]
    public void LoadingTheClientChoosesTheDefaultCodecsThatServeItsRecords()
    {
        RuntimeHelpers.RunModuleConstructor(typeof(ReplaySpawnProjectilePacket).Module.ModuleHandle);

        var options = MessagePackSerializer.DefaultOptions;
        Assert.Same(WireCodec.Options, options);
        var packet = new ReplaySpawnProjectilePacket { replayId = 7, projectileName = "arrow" };
        var read = MessagePackSerializer.Deserialize<ReplaySpawnProjectilePacket>(
            MessagePackSerializer.Serialize(packet, options),
            options
        );
        Assert.Equal((7, "arrow"), (read.replayId, read.projectileName));
    }

    [Fact]
    public void TheEnginesVectorsAreStandardCodecsAndTheReplayPacketsTheRecordsOwn()
    {
        Assert.IsType<Vector3Formatter>(StandardCodecs.Instance.GetFormatter<Vector3>());
        Assert.IsType<FixedPairFormatter>(StandardCodecs.Instance.GetFormatter<Vector2Int>());
        Assert.Null(StandardCodecs.Instance.GetFormatter<ReplaySpawnHeroPacket>());
        Assert.NotNull(RecordCodecs.Instance.GetFormatter<ReplaySpawnHeroPacket>());
        Assert.NotNull(RecordCodecs.Instance.GetFormatter<List<byte[]>>());
    }
}
