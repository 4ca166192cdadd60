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
        Assert.NotSame(MessagePackSerializerOptions.Standard, options);
        var packet = new ReplaySpawnProjectilePacket { replayId = 7, projectileName = "arrow" };
        var read = MessagePackSerializer.Deserialize<ReplaySpawnProjectilePacket>(
            MessagePackSerializer.Serialize(packet, options),
            options
        );
        Assert.Equal((7, "arrow"), (read.replayId, read.projectileName));
    }
}
